namespace PatchworkZoo.Desktop;

/// <summary>Keeps the game's memory close to what it uses.</summary>
public static class Memory
{
    /// <summary>
    /// Collects everything and returns the freed pages to the system, for a moment when a pause goes unseen. Left
    /// alone, the collector keeps a scene that has gone, and its pages, while the next one is built on top.
    /// </summary>
    public static void GiveBack() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
