/*
 * Records each lifecycle callback as a word in a list the caller owns, so a test can compare the
 * order of callbacks, also across probes that share a list. The overrides go through Note, which
 * puts the probe's name straight before the word: a probe named "a" writes "acreate".
 */
namespace PatchworkZoo.Engine.Tests;

/// <summary>Writes down the callbacks it gets.</summary>
internal sealed class Probe(List<string> heard, string name = "") : Component
{
    public Action? Created { get; init; }

    public Action? EachFrame { get; set; }

    protected override void OnCreate()
    {
        // Noted before the hook runs, so whatever Created sets off is heard after this probe's own
        // "create".
        Note("create");
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateFrame() => Note("late");

    protected override void OnVisibilityChanged(bool visible) => Note(visible ? "seen" : "unseen");

    protected override void OnPauseChanged(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string what) => heard.Add(name + what);
}
