namespace PatchworkZoo.Engine;

/// <summary>An animation from the package. It runs in real time, whatever the time scale.</summary>
public sealed class Transition : ILifetime
{
    private readonly Panel _owner;
    private readonly TransitionPlan _plan;
    private readonly Widget[] _targets;
    private readonly Action<float> _seek;
    private Dictionary<string, Action>? _hooks;
    private Tween? _tween;
    private float _time;
    private bool _isSeeking;

    internal Transition(Panel owner, TransitionPlan plan, Widget[] targets) =>
        (_owner, _plan, _targets, _seek) = (owner, plan, targets, Seek);

    public string Name => _plan.Name;

    public float Length => _plan.Length;

    public bool IsPlaying => _tween?.IsActive == true;

    public bool IsDestroyed => _owner.IsDestroyed;

    /// <summary>Plays from the start, in place of a run under way, whose completion is then not reported.</summary>
    public void Play(Action? completed = null, float delay = 0, int runs = 1)
    {
        Stop();
        _time = -1;
        if (delay <= 0)
            Pose(0);
        // The last run's tween is renewed, unless a hook plays again from within it: that one is still at work.
        _tween = this.TweenValue(0, Length, Length, _seek, Ease.Linear, _isSeeking ? null : _tween).Unscaled()
            .Delay(delay).Repeat(runs).Then(completed);
    }

    public void Stop() => _tween?.Kill();

    /// <summary>Makes, stopped, the tween that its first play would make, for a play that must allocate nothing.</summary>
    public void MakeReady()
    {
        if (_tween is not null)
            return;
        _tween = this.TweenValue(0, Length, Length, _seek, Ease.Linear);
        _tween.Kill();
    }

    /// <summary>Sets what runs each time the animation passes a label.</summary>
    public void Hook(string label, Action action)
    {
        if (!_plan.Labels.ContainsKey(label))
            throw new ArgumentException($"The transition '{Name}' has no label '{label}'.");
        (_hooks ??= [])[label] = action;
    }

    private void Seek(float time)
    {
        float before = _time;
        _time = time;
        if (!_plan.Loops || _owner.IsShown)
            Pose(time);
        if (_hooks is null)
            return;
        _isSeeking = true;
        try
        {
            foreach (var (label, at) in _plan.Labels)
            {
                bool passed = time < before ? before < at || at <= time : before < at && at <= time;
                if (passed && _hooks.TryGetValue(label, out var hook))
                    hook();
            }
        }
        finally
        {
            _isSeeking = false;
        }
    }

    private void Pose(float time)
    {
        for (int i = 0; i < _targets.Length; i++)
            _plan.Tracks[i].Apply(_targets[i], time);
    }
}
