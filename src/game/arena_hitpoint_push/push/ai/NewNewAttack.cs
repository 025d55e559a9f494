/*
 * Chases fsm.mTarget until a reason to stop turns up, and every way out leads back to Wander. Act
 * renews the agent's destination, while ReasonToTrans watches the target's life and the time
 * spent. Both pause while mIsAttacking is on, as it is during a tweened push.
 */
namespace PatchworkZoo.Game;

/// <summary>Runs at its target, aiming anew twice a second, until it bumps into someone or loses interest.</summary>
public sealed class NewNewAttack : NewNewFSMState
{
    private const float AimInterval = 0.5f;
    private const float Patience = 5;

    private readonly CustomNavmeshAgent _agent;
    /// <summary>
    /// Seconds of this chase, not counting those spent in a tweened push.
    /// </summary>
    private float mOutSeachTime;
    private float currTimeDis;

    public NewNewAttack(NewNewFSMSystem machine, CustomNavmeshAgent agent) : base(machine, NewFSMBehavior.Attack)
    {
        _agent = agent;
        AddTransition(NewTransition.OutOfAttackRande, NewFSMBehavior.Wander);
        AddTransition(NewTransition.OutOfChaseRandeOrDie, NewFSMBehavior.Wander);
        AddTransition(NewTransition.OutOfLockTime, NewFSMBehavior.Wander);
        AddTransition(NewTransition.OutOfSeachRange, NewFSMBehavior.Wander);
        AddTransition(NewTransition.TargetDie, NewFSMBehavior.Wander);
    }

    public override void DoBeforEnter() => mOutSeachTime = 0;

    /// <summary>
    /// Wander turns any target it finds set into a new attack, so the old one has to go.
    /// </summary>
    public override void DoAfterEnd() => (fsm.mTarget, Fighter.mIsAttacking) = (null, false);

    public override void Act()
    {
        if (Fighter.mIsAttacking)
            return;
        mOutSeachTime += Time.Delta;
        currTimeDis += Time.Delta;
        // An agent still on its way waits for more than 0.5 s before it aims again; one that has
        // ended its way aims at once.
        if ((currTimeDis <= AimInterval && !_agent.mThisWanderEnd) || !fsm.mTarget.IsAlive())
            return;
        currTimeDis = 0;
        // A target beyond the edge is given up, not followed.
        if (Fighter.battleMap.IsOutBound(fsm.mTarget.Position))
            fsm.ChangeBehavior(NewTransition.OutOfLockTime);
        else
            _agent.startMove(fsm.mTarget.Position);
    }

    public override void ReasonToTrans()
    {
        if (Fighter.mIsAttacking)
            return;
        if (!fsm.mTarget.IsAlive())
            fsm.ChangeBehavior(NewTransition.TargetDie);
        else if (mOutSeachTime >= Patience)
            fsm.ChangeBehavior(NewTransition.OutOfSeachRange);
    }
}
