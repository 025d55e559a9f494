namespace PatchworkZoo.Engine;

/// <summary>
/// A change over time, running from the moment it is made. It reads its start value at its first update, and dies
/// with its target without completing. On its own, with nothing to change, it is a timer.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    // Sums of sixtieths fall a hair short of round numbers.
    internal const double Tolerance = 1e-4;

    private float _duration;
    private Ease _ease;
    private ILifetime? _owner;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private TweenRunner _runner = null!;
    private int _runs = 1;
    private bool _backAndForth;
    private bool _unscaled;
    private bool _started;
    private bool _ended;
    private bool _paused;
    private float _timeScale = 1;

    internal Tween(ILifetime? target, float duration, Ease ease)
    {
        Target = target;
        Begin(duration, ease);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !_ended && !HasEnded(Target) && !HasEnded(_owner);

    public bool IsPaused
    {
        get => _paused;
        set
        {
            _paused = value;
            if (IsListed)
                _runner.EntryOf(this).IsPaused = value;
        }
    }

    /// <summary>This tween's own speed, on top of the world's time scale.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            _timeScale = value;
            if (IsListed)
                _runner.EntryOf(this).TimeScale = value;
        }
    }

    internal ILifetime? Target { get; }

    /// <summary>Where its live entry stands in the runner's list; -1 while it has none.</summary>
    internal int ListedAt { get; set; } = -1;

    // Its settings go to its entry too, and its time is counted there alone: a tween no longer listed has no frames.
    private bool IsListed => ListedAt >= 0;

    // Nothing to write and nothing to call until it completes.
    private bool IsQuiet => GetType() == typeof(Tween) && _onUpdate is null;

    private float Span => _runs == Forever ? float.PositiveInfinity : _duration * _runs;

    /// <summary>A timer for something that lives as long as the world; else use <c>owner.After(…)</c>.</summary>
    public static Tween After(float seconds, Action action) => new Tween(null, seconds, Ease.Linear).Then(action);

    /// <summary>Tweens up to four numbers of a target. With static lambdas this allocates only the tween.</summary>
    /// <param name="reusing">As for <see cref="NodeTweens.MoveTo(Node, Vector3, float, Ease, Tween?)"/>.</param>
    public static Tween Of<T>(
        T target, Func<T, Vector4> get, Action<T, Vector4> set, Vector4 to, float duration, Ease ease,
        Tween? reusing = null)
        where T : ILifetime => PropertyTween<T>.Of(target, get, set, to, duration, ease, reusing);

    public Tween Delay(float seconds)
    {
        if (IsListed)
            _runner.EntryOf(this).Elapsed = -seconds;
        return this;
    }

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        if (IsListed)
            _runner.EntryOf(this).IsQuiet = IsQuiet;
        return this;
    }

    /// <summary>Runs on completion.</summary>
    public Tween Then(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Ignores the world's time scale.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        if (IsListed)
            _runner.EntryOf(this).IsUnscaled = true;
        return this;
    }

    /// <summary>Also dies with <paramref name="owner"/>.</summary>
    public Tween OwnedBy(ILifetime owner)
    {
        _owner = owner;
        if (IsListed)
            _runner.EntryOf(this).Owner = owner;
        return this;
    }

    /// <summary>Runs <paramref name="runs"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Repeat(int runs, bool backAndForth = false)
    {
        (_runs, _backAndForth) = (runs, backAndForth);
        if (IsListed)
            _runner.EntryOf(this).Span = Span;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => End();

    /// <summary>A timer whose holder is done with <paramref name="reusing"/>, made by this call for this owner.</summary>
    internal static Tween Timer(ILifetime? owner, float seconds, Tween? reusing)
    {
        if (reusing is null || reusing.GetType() != typeof(Tween) || reusing.Target != owner)
            return new Tween(owner, seconds, Ease.Linear);
        reusing.Renew(seconds, Ease.Linear);
        return reusing;
    }

    /// <summary>
    /// Stops it, without completing, and makes it a new tween of the same target: it forgets its callbacks and its
    /// settings, and comes last in the order of updates.
    /// </summary>
    private protected void Renew(float duration, Ease ease)
    {
        (_owner, _onStart, _onUpdate, _onComplete) = (null, null, null, null);
        (_runs, _backAndForth, _unscaled, _started, _ended) = (1, false, false, false, false);
        (_paused, _timeScale) = (false, 1);
        Begin(duration, ease);
    }

    /// <summary>A new entry for the runner, with this tween's settings.</summary>
    internal TweenEntry Entry() => new(this, Target)
    {
        Owner = _owner,
        TimeScale = _timeScale,
        Span = Span,
        IsEnded = _ended,
        IsPaused = _paused,
        IsUnscaled = _unscaled,
        IsStarted = _started,
        IsQuiet = IsQuiet,
    };

    private protected virtual void ReadStart() { }

    // Most targets are nodes: asked as such, they spare a call through an interface of many kinds of target.
    internal static bool HasEnded(ILifetime? lifetime) =>
        lifetime is Node node ? node.IsDestroyed : lifetime?.IsDestroyed == true;

    private void Begin(float duration, Ease ease)
    {
        _duration = duration > 0 ? duration : 0; // Also for NaN, as from no distance at no speed.
        _ease = ease;
        _runner = World.Current.Tweens;
        _runner.Add(this);
    }

    private protected virtual void Write(float progress) { }

    private void End()
    {
        _ended = true;
        if (IsListed)
            _runner.EntryOf(this).IsEnded = true;
    }

    /// <summary>A frame at <paramref name="elapsed"/> seconds past the delay, which the runner counts.</summary>
    internal void Seek(double elapsed)
    {
        if (!_started)
        {
            _started = true;
            _runner.EntryOf(this).IsStarted = true;
            _onStart?.Invoke();
            if (!IsActive)
                return;
            ReadStart();
        }

        bool finished = _runs != Forever && elapsed + Tolerance >= _duration * _runs;
        double cycles = finished ? _runs : elapsed / Math.Max(_duration, Tolerance);
        long run = finished ? _runs - 1 : (long)cycles;
        float progress = (float)(cycles - run);
        Write(_ease.Apply(_backAndForth && run % 2 == 1 ? 1 - progress : progress));
        _onUpdate?.Invoke();
        if (finished && IsActive)
        {
            End();
            _onComplete?.Invoke();
        }
    }
}
