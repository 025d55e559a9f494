namespace PatchworkZoo.Engine;

/// <summary>
/// What a tween's frame reads first, beside the runner's other entries: a frame that changes nothing reads no tween.
/// A tween mirrors its settings here while it is listed.
/// </summary>
internal struct TweenEntry(Tween tween, ILifetime? target)
{
    public readonly Tween Tween = tween;
    public readonly ILifetime? Target = target;
    public ILifetime? Owner;
    public double Elapsed;
    public float TimeScale = 1;

    /// <summary>The length of all its runs, past which it completes; infinite for a tween that repeats forever.</summary>
    public float Span;

    /// <summary>Its tween has been renewed and has a later entry.</summary>
    public bool IsDead;

    public bool IsEnded;
    public bool IsPaused;
    public bool IsUnscaled;
    public bool IsStarted;

    /// <summary>A timer with no update callback: until it completes, a frame only counts its time.</summary>
    public bool IsQuiet;

    public readonly bool IsActive => !IsEnded && !Tween.HasEnded(Target) && !Tween.HasEnded(Owner);
}
