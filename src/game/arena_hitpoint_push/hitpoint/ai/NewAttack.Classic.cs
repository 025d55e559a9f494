/*
 * Pursues the target when Act chooses Chase: it strikes within the attack range, walks closer
 * within the search range, and beyond that only counts time. ReasonToTrans reads the two timers
 * that Chase advances and decides whether to give up; entering the state resets both.
 */
namespace PatchworkZoo.Game;

// Under the classic rules the fighter simply runs its target down.
public sealed partial class NewAttack
{
    private const float Patience = 5;
    private const float GiveUpChance = 0.5f;
    private const float ChaseTurnPerFrame = 0.3f;

    private float mLockTime;
    private float mOutSeachTime;

    public override void ReasonToTrans()
    {
        if (!HitPointRules.AreClassic)
            return;
        // The lock timer restarts whether or not the roll succeeds, so a chase that goes on is
        // rolled for again five seconds later.
        if (mLockTime >= Patience)
        {
            mLockTime = 0;
            if (TolvUtils.Random() <= GiveUpChance)
                fsm.ChangeBehavior(NewTransition.OutOfLockTime);
        }
        // Time out of range adds up over separate spells: three seconds away, a return, then two
        // more end the attack.
        if (mOutSeachTime >= Patience)
            fsm.ChangeBehavior(NewTransition.OutOfSeachRange);
    }

    private void Chase()
    {
        mLockTime += Time.Delta;
        if (fsm.mTarget is not { IsDestroyed: false } target)
            return;
        if (TargetDistance <= ConfigManager.NEW_ATTACK_RANGE)
            Strike(target);
        else if (TargetDistance <= ConfigManager.NEW_SEACH_RANGE)
            CloseIn(target);
        else
            mOutSeachTime += Time.Delta;
    }

    private void Strike(Node target)
    {
        if (Fighter.mIsAttacking)
            return;
        Fighter.checkFindATargetAndAttack(target);
        // The attack may be declined, so the agent is switched off only if one has begun.
        if (Fighter.mIsAttacking)
            Agent.Enabled = false;
    }

    private void CloseIn(Node target)
    {
        Self.Rotation = Quaternion.Slerp(Self.Rotation, Fighter.FacingTo(target.Position), ChaseTurnPerFrame);
        if (Fighter.AgentDone())
            Fighter.WalkTo(target.Position);
    }
}
