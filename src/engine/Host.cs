namespace PatchworkZoo.Engine;

/// <summary>Everything that a world takes from outside. The defaults need no window, device or network.</summary>
public sealed record Host
{
    public Catalog Catalog { get; init; } = new();

    /// <summary>The folder that <see cref="Assets"/> reads.</summary>
    public string AssetRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public IPointerSource Pointer { get; init; } = new ScriptedPointer();

    public ILogSink Log { get; init; } = new MemoryLog();

    public ISave Save { get; init; } = new MemorySave();

    public ITextMeasurer TextMeasurer { get; init; } = new RoughTextMeasurer();

    public IJournal Journal { get; init; } = new MemoryJournal();

    public IAdClient Ads { get; init; } = new LocalAdClient(cardItem: "");

    public ISocialClient Social { get; init; } = new LocalSocialClient();

    /// <summary>The server of the remote configuration. Without one nothing touches the network.</summary>
    public Uri? ConfigHost { get; init; }

    public TimeSpan HttpTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Where sounds go; without one they play silently for their length.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>
    /// Runs when a scene has gone and before the next is built, and again once it is built: when the most memory is
    /// free, behind the loading page.
    /// </summary>
    public Action? BetweenScenes { get; init; }
}
