/*
 * Moves an opponent with no test for obstacles: StartMove turns a goal into a heading and a
 * walking time, and OnFrame then swings the node toward that heading, pushes it along its own
 * forward and runs the time down. AgentDone looks at the time alone, so the fighter may stop short
 * of the goal or beyond it.
 */
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

/// <summary>Steers without a map: it swings toward the goal and walks for as long as the way should take.</summary>
public sealed class Fight4NavmeshAgent(BaseFighter4? mFighterST) : Component, ISteering
{
    // Whatever its real speed, it plans with this one.
    private const float PlannedSpeed = 10;
    private const float TurnRedrawInterval = 2;
    private const float LowestGoal = -5;

    private Quaternion mDestRotation;
    private float mRatateLerp = CustomNvmeshRotateRangeLerp[0];
    private float mThisRotateLerpTime;
    private float _timeLeft;

    public bool Pause { get; set; }

    public void StartMove(Vector3 position)
    {
        // A goal 25 away gives 25 / 10 = 2.5 seconds; one lower than -5 gives 0, so AgentDone
        // holds at once.
        var way = position - Node.Position;
        (mDestRotation, _timeLeft) =
            (Geometry.LookRotation(way), position.Y < LowestGoal ? 0 : way.Length() / PlannedSpeed);
    }

    public void StopMove() => _timeLeft = 0;

    public bool AgentDone() => _timeLeft <= 0;

    public bool fixNavmeshPosition() => true;

    protected override void OnFrame()
    {
        // The pause comes before both timers, so a paused walk keeps its remaining time.
        if (Pause)
            return;
        if ((mThisRotateLerpTime += Time.Delta) >= TurnRedrawInterval)
            refreshRotateLerp();
        if (AgentDone())
            return;
        Node.Rotation = Quaternion.Lerp(Node.Rotation, mDestRotation, mRatateLerp);
        Node.Position = (Node.Position + Node.Forward * Time.Delta * Fight_4_speed * (mFighterST?.Speed ?? 1)).Flat();
        _timeLeft -= Time.Delta;
    }

    private void refreshRotateLerp() =>
        (mThisRotateLerpTime, mRatateLerp) =
            (0, Rng.Range(CustomNvmeshRotateRangeLerp[0], CustomNvmeshRotateRangeLerp[1]));
}
