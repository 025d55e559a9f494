/*
 * Alternates walks to random points with timed searches for prey. Act starts and cuts short the
 * walks and stores any prey as the machine's target; ReasonToTrans then moves on to the attack
 * once that target is alive and the opening delay has passed. Under the arena's own rules,
 * switching the agent off is what calls for the next walk.
 */
namespace PatchworkZoo.Game;

/// <summary>Walks from point to point, looking for someone to attack.</summary>
public sealed class NewWander : NewFSMState
{
    private const float wanderScope = 30;
    private const float LongestWalk = 3;
    private const float TurnTime = 0.5f;

    private readonly Action _walkToGoal;
    private Tween _turn;
    private Vector3 _goal;
    private float stopTime;
    private float SeachTime;
    private bool isEnter = true;

    // Never reset: only a fighter's first attack waits for it.
    private float delayTimeEnterAttack = 3;

    // Its turn and callback are made with it, so that its walks make none.
    public NewWander(NewFSMSystem machine) : base(machine, NewFSMBehavior.Wander)
    {
        _walkToGoal = WalkToGoal;
        _turn = machine.mySelf.RotateTo(Quaternion.Identity, 0);
        _turn.Kill();
    }

    private static float SearchInterval => HitPointRules.AreOwn ? 0.8f : 0.5f;

    private NavAgent Agent => Fighter.agent!;

    public override void DoBeforEnter() => (isEnter, SeachTime, stopTime) = (true, 0, 0);

    /// <summary>
    /// A turn left running would send the fighter to its old goal in the middle of the attack.
    /// </summary>
    public override void DoAfterEnd() => _turn.Kill();

    public override void Act()
    {
        if (Fighter.mIsAttacking)
            return;
        delayTimeEnterAttack -= Time.Delta;
        // In the first fight the opponent neither walks nor searches, though its opening delay
        // still runs down.
        if (Match.mIsFirstFight)
            return;

        stopTime += Time.Delta;
        // Under the own rules a fighter that arrives early waits until the walk's three seconds
        // are up. BeginWalk zeroes stopTime, so the check below does not stop the new walk at
        // once.
        if (isEnter || (HitPointRules.AreOwn ? !Agent.Enabled : Fighter.AgentDone()))
            BeginWalk();
        if (stopTime > LongestWalk)
            Agent.Enabled = false;
        if ((SeachTime += Time.Delta) > SearchInterval)
        {
            SeachTime = 0;
            checkTarget();
        }
    }

    public override void ReasonToTrans()
    {
        if (fsm.mTarget.IsAlive() && delayTimeEnterAttack <= 0)
            fsm.ChangeBehavior(NewTransition.FindTarget);
    }

    private void BeginWalk()
    {
        (isEnter, stopTime, Agent.Enabled) = (false, 0, true);
        var self = fsm.mySelf;
        // The own rules pick from a square reaching 60 units (2 * 30) each way from the world's
        // origin; the others centre it on the fighter.
        var around = HitPointRules.AreOwn ? Vector3.Zero : self.Position;
        var wish = around + new Vector3(Rng.Range(-2f, 2f), 0, Rng.Range(-2f, 2f)) * wanderScope;
        // When no ground is found the agent stays enabled with its time at zero, so under the own
        // rules the next try comes after three seconds.
        if (!NavArea.TrySample(wish, wanderScope, out var goal))
            return;
        if (!HitPointRules.AreOwn)
        {
            Fighter.WalkTo(goal);
            return;
        }
        // The old path is dropped before the turn, and the new walk starts only when the turn is
        // done.
        Fighter.StopMove();
        _goal = goal;
        _turn = self.RotateTo(Fighter.FacingTo(goal), TurnTime, reusing: _turn).Then(_walkToGoal);
    }

    private void WalkToGoal() => Fighter.WalkTo(_goal);

    private void checkTarget()
    {
        var prey = HitPointRules.AreOwn
            ? checkFindTarget()
            : Fighter.Nearest(ConfigManager.NEW_SEACH_RANGE, static (self, other) =>
                self.Blood > 1 && other.Blood <= self.Blood);
        // A search that finds nobody leaves the former target in place.
        if (prey is not null)
            fsm.mTarget = prey.Node;
    }

    private BaseFighter? checkFindTarget() =>
        Fighter.Nearest(ConfigManager.NEW_SEACH_RANGE, static (_, other) => !other.IsProtected);
}
