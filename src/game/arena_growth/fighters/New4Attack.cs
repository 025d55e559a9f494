/*
 * Keeps the steering aimed at a moving prey and decides when to give up. Act runs the clocks and
 * sends the steering, while ReasonToTrans turns a dead prey, a spent clock or a stuck fighter into
 * a transition back to Wander. Both do nothing while the fighter is attacking.
 */
namespace PatchworkZoo.Game;

/// <summary>Runs at its prey for a while, even if that has grown the heavier meanwhile.</summary>
internal sealed class New4Attack : FighterState<AIFighter4>
{
    private const float AimInterval = 0.5f;
    private const float LongestChase = 5;

    private StuckWatch _watch;
    private float mOutSeachTime;
    private float currTimeDis;

    public New4Attack(New4FSMSystem machine) : base(machine, NewFSMBehavior.Attack)
    {
        AddTransition(NewTransition.OutOfAttackRande, NewFSMBehavior.Wander);
        AddTransition(NewTransition.OutOfChaseRandeOrDie, NewFSMBehavior.Wander);
        AddTransition(NewTransition.OutOfLockTime, NewFSMBehavior.Wander);
        AddTransition(NewTransition.OutOfSeachRange, NewFSMBehavior.Wander);
        AddTransition(NewTransition.TargetDie, NewFSMBehavior.Wander);
    }

    public override void DoBeforEnter()
    {
        mOutSeachTime = 0;
        _watch.Reset(fsm.mySelf.Position);
    }

    /// <summary>
    /// Wander changes to Attack whenever a target is set, so a prey left here would start the chase
    /// again.
    /// </summary>
    public override void DoAfterEnd() => fsm.mTarget = null;

    public override void Act()
    {
        if (Fighter.IsAttacking || !fsm.mTarget.IsAlive())
            return;
        // Time spent attacking does not count toward the five seconds.
        mOutSeachTime += Time.Delta;
        // StartMove takes a point, not the prey, so the goal is renewed about twice a second, or
        // sooner when the steering is done.
        if ((currTimeDis += Time.Delta) > AimInterval || Fighter.Steering.AgentDone())
        {
            Fighter.Steering.StartMove(fsm.mTarget.Position);
            currTimeDis = 0;
        }
    }

    public override void ReasonToTrans()
    {
        if (Fighter.IsAttacking)
            return;
        if (!fsm.mTarget.IsAlive())
        {
            fsm.ChangeBehavior(NewTransition.TargetDie);
        }
        else if (mOutSeachTime >= LongestChase)
        {
            fsm.ChangeBehavior(NewTransition.OutOfSeachRange);
        }
        else if (_watch.IsStuckAt(fsm.mySelf.Position))
        {
            fsm.ChangeBehavior(NewTransition.OutOfLockTime);
            Log.Info($"{fsm.mySelf.Name} attack meet daze,please help check");
        }
    }
}
