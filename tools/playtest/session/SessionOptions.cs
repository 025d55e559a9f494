namespace PatchworkZoo.Playtest;

public sealed record SessionOptions
{
    /// <summary>The text of save.json.</summary>
    public string Save { get; init; } = "{}";

    /// <summary>Start-up values, as "Name=Value".</summary>
    public IReadOnlyList<string> Settings { get; init; } = [];

    /// <summary>The session puts in its own pointer, clock, save, journal and ads.</summary>
    public Host Host { get; init; } = new() { Seed = 1 };

    public AdKind[] ReadyAds { get; init; } = [AdKind.Rewarded];

    public Vector2 Size { get; init; } = new(540, 960);
}

/// <summary>A device clock that only moves when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public static readonly DateTimeOffset Start = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now { get; set; } = Start;

    public override DateTimeOffset GetUtcNow() => Now;
}

/// <summary>The game threw, or did not do what a player was waiting for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
