using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace PatchworkZoo.Engine;

/// <summary>Asks the processor to start loading an object that is read soon, without waiting for it.</summary>
internal static class Prefetch
{
    public static unsafe void Object(object? value)
    {
        // The address is only a hint: should the collector move the object meanwhile, nothing is read from it.
        if (value is not null && Sse.IsSupported)
            Sse.Prefetch0(*(void**)Unsafe.AsPointer(ref value));
    }
}
