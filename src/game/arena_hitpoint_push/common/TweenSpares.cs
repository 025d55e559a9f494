namespace PatchworkZoo.Game;

/// <summary>
/// The tweens that one call has made. One that is over serves the call again; those that still run keep their
/// callbacks, as a new tween would leave them.
/// </summary>
public sealed class TweenSpares
{
    // More of one call seldom run at once.
    private const int Room = 4;

    private readonly List<Tween> _made = new(Room);

    /// <param name="first">Made by the call ahead of need and stopped here at once, for its first use to renew.</param>
    public TweenSpares(Tween first)
    {
        first.Kill();
        _made.Add(first);
    }

    public Tween? Spent()
    {
        foreach (var tween in _made)
        {
            if (!tween.IsActive)
                return tween;
        }
        return null;
    }

    public Tween Keep(Tween tween)
    {
        if (!_made.Contains(tween))
            _made.Add(tween);
        return tween;
    }
}
