/*
 * Gives a test its own world on a scripted pointer and an in-memory log, and moves it on by fixed
 * frames instead of the clock.
 */
namespace PatchworkZoo.Engine.Tests;

/// <summary>An empty world for one test, which fails if a callback threw.</summary>
public abstract class WorldFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the host receives finished objects.
    /// </summary>
    protected WorldFixture() => World = new World(new Host { Catalog = Catalog, Pointer = Finger, Log = Log });

    protected World World { get; }

    protected Catalog Catalog { get; } = new();

    protected ScriptedPointer Finger { get; } = new();

    protected MemoryLog Log { get; } = new();

    public virtual void Dispose()
    {
        // The world goes first, so that faults logged while it closes are still checked below.
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Log.Faults);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step(Time.NominalFrame);
    }

    protected void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));
}
