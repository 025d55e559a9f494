using System.Globalization;
using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>Keeps the game's memory close to what it uses.</summary>
public static partial class Memory
{
    // The rasteriser's shader compiler and the runtime's own: they run when something is first drawn or run, and
    // rarely after, yet every page of their code that ever ran stays mapped.
    private static readonly string[] Compilers = ["libLLVM", "libclrjit"];

    // Often enough that a new scene's shaders leave the compiler's pages behind within a few seconds.
    private static readonly TimeSpan DropEvery = TimeSpan.FromSeconds(4);

    private const int DontNeed = 4;

    private static (nint Start, nuint Length)[]? s_compilerCode;
    private static Timer? s_dropper;

    /// <summary>
    /// Collects everything and returns the freed pages to the system, for a moment when a pause goes unseen. Left
    /// alone, the collector keeps a scene that has gone, and its pages, while the next one is built on top, and the C
    /// heap keeps what the renderer and the picture library have freed.
    /// </summary>
    /// <param name="renderer">Keeps renderers of the scene that has gone, until it is told to forget them.</param>
    public static void GiveBack(Renderer renderer)
    {
        renderer.ForgetScene();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux())
            return;
        TrimCHeap(0);
        DropCompilerCode();
    }

    /// <summary>
    /// From now on, now and then unmaps the compilers' code on a thread of its own, which the frames do not wait for.
    /// Call it once the window is open, when the shader compiler is loaded.
    /// </summary>
    public static void KeepDroppingCompilerCode()
    {
        if (OperatingSystem.IsLinux())
            s_dropper ??= new Timer(_ => DropCompilerCode(), null, DropEvery, DropEvery);
    }

    /// <summary>
    /// Unmaps the pages of the compilers' code. Nothing is lost: the pages are read again from the file's cache
    /// when next run.
    /// </summary>
    public static void DropCompilerCode()
    {
        s_compilerCode ??= FindCompilerCode();
        foreach (var (start, length) in s_compilerCode)
            Advise(start, length, DontNeed);
    }

    private static (nint, nuint)[] FindCompilerCode()
    {
        List<(nint, nuint)> code = [];
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            // Start-end, permissions, offset, device, inode and path.
            string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields is not [var range, "r-xp", _, _, _, var path] || !Array.Exists(Compilers, path.Contains))
                continue;
            // Held open for good, so that the range can never be unmapped and given to other memory.
            if (!NativeLibrary.TryLoad(path.Trim(), out _))
                continue;
            string[] ends = range.Split('-');
            nint start = nint.Parse(ends[0], NumberStyles.HexNumber);
            nint end = nint.Parse(ends[1], NumberStyles.HexNumber);
            code.Add((start, (nuint)(end - start)));
        }
        return [.. code];
    }

    // Unlike the C heap's own trimming, this also returns free pages from the middle of the heap.
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimCHeap(nuint keep);

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
