using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>Keeps the game's memory close to what it uses.</summary>
public static partial class Memory
{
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
        if (OperatingSystem.IsLinux())
            TrimCHeap(0);
    }

    // Unlike the C heap's own trimming, this also returns free pages from the middle of the heap.
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimCHeap(nuint keep);
}
