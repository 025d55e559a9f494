/*
 * Ties the generic state machine to one fighter and holds the target and attacker nodes that its
 * states share through fsm.
 */
namespace PatchworkZoo.Game;

/// <summary>The state machine of the hit-point, push and growth arenas' fighters.</summary>
public class FighterMachine<TFighter>(TFighter fighter) : StateMachine<NewFSMBehavior, NewTransition>
    where TFighter : Component
{
    public TFighter mFighter => fighter;

    public Node mySelf => fighter.Node;

    public Node? mTarget { get; set; }

    public Node? mAttacker { get; set; }

    /// <summary>Lets go of a fighter that has fallen.</summary>
    public void Forget(Node victim)
    {
        if (victim == mTarget)
        {
            // Cleared before the switch, so the hooks of the old and new state no longer see the
            // fallen target.
            mTarget = null;
            ChangeBehavior(NewTransition.TargetDie);
        }
        // Checked separately, as one victim can be both; losing the attacker triggers no
        // transition.
        if (victim == mAttacker)
            mAttacker = null;
    }
}

public abstract class FighterState<TFighter>(FighterMachine<TFighter> machine, NewFSMBehavior behaviorID)
    : MachineState<NewFSMBehavior, NewTransition>(behaviorID)
    where TFighter : Component
{
    protected FighterMachine<TFighter> fsm => machine;

    protected TFighter Fighter => machine.mFighter;
}

/// <summary>
/// The values index the machine's state array through a bit cast to int, so they must stay
/// int-backed and non-negative.
/// </summary>
public enum NewFSMBehavior
{
    NullBehavior,
    Wander,
    Chase,
    Daze,
    Attack,
    Injured,
    Dead,
    Escape,
}

public enum NewTransition
{
    NullTrans,
    FindTarget,
    BeAttackedRevenge,
    HurtBackEnough,
    OutOfChaseRandeOrDie,
    OutOfLockTime,
    OutOfAttackRande,
    OutOfSeachRange,
    InAttackRange,
    HealthTooFew,
    StopEscape,
    TargetDie,
}
