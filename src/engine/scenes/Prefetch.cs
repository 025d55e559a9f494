using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace PatchworkZoo.Engine;

/// <summary>Asks the processor to start loading an object that is read soon, without waiting for it.</summary>
internal static class Prefetch
{
    private const int CacheLine = 64;

    public static unsafe void Object(object? value)
    {
        // The address is only a hint: should the collector move the object meanwhile, nothing is read from it.
        if (value is not null && Sse.IsSupported)
            Sse.Prefetch0(*(void**)Unsafe.AsPointer(ref value));
    }

    /// <summary>The first <paramref name="bytes"/> of an object that spans several cache lines.</summary>
    public static unsafe void Object(object? value, int bytes)
    {
        if (value is null || !Sse.IsSupported)
            return;
        Lines(*(byte**)Unsafe.AsPointer(ref value), bytes);
    }

    /// <summary>The whole of a run of items laid side by side.</summary>
    public static unsafe void Items<T>(ReadOnlySpan<T> items)
    {
        if (items.IsEmpty || !Sse.IsSupported)
            return;
        Lines((byte*)Unsafe.AsPointer(ref MemoryMarshal.GetReference(items)), items.Length * Unsafe.SizeOf<T>());
    }

    // Each line that the bytes touch, the last one too when they do not begin a line.
    private static unsafe void Lines(byte* start, int bytes)
    {
        for (int offset = 0; offset < bytes; offset += CacheLine)
            Sse.Prefetch0(start + offset);
        Sse.Prefetch0(start + bytes - 1);
    }
}
