/*
 * Gives a test its own bare world, lets time pass in even steps and fails the test if the world
 * logged a fault.
 */
namespace PatchworkZoo.Game.Tests;

/// <summary>The UI, the tables and a new player in a world whose scenes are empty.</summary>
public abstract class PackageFixture : IDisposable
{
    /// <summary>
    /// Shared by each world the test starts, so Dispose sees the faults of all of them.
    /// </summary>
    private readonly MemoryLog _log = new();

    protected PackageFixture() => Start();

    public void Dispose()
    {
        World.Current.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_log.Faults);
    }

    protected static void Run(float seconds, int framesPerSecond = Time.FramesPerSecond)
    {
        // Rounded, because a product such as 0.35 times the rate may fall just short of a whole
        // number of frames.
        for (int frame = 0; frame < MathF.Round(seconds * framesPerSecond); frame++)
            World.Current.Step(1f / framesPerSecond);
    }

    protected static List<T> OnRoot<T>() => [.. UiRoot.Instance.Descendants.OfType<T>()];

    /// <summary>
    /// A test can call this again to begin anew under other settings. They are reset before
    /// MainTest is added, so it starts with them.
    /// </summary>
    protected void Start(params string[] settings)
    {
        var catalog = new Catalog();
        foreach (string scene in GameContent.Catalog.SceneNames)
            catalog.AddScene(scene, () => { });
        _ = new World(new Host { Catalog = catalog, Log = _log });
        Settings.Reset(settings);
        new Node("Main").Add<MainTest>();
    }
}
