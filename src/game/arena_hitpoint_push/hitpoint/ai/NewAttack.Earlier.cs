/*
 * Hunts by sector instead of by lock: NewAct winds up a dash when the target is in the sector, and
 * otherwise walks closer or counts time out of range.
 */
namespace PatchworkZoo.Game;

public sealed partial class NewAttack
{
    private const int StepsPerRoll = 3;

    private int record;
    private bool isAttack;

    /// <summary>A simpler hunt, without lock or follow. No fighter uses it at present.</summary>
    public void NewAct()
    {
        // Decided on calls 3, 6, 9 and so on, and kept in between. A missing config compares as
        // false, so WindUp can rely on having one.
        if (++record % StepsPerRoll == 0)
            isAttack = config?.hit_ratio > 0;
        mLockTime += Time.Delta;
        if (fsm.mTarget is not { IsDestroyed: false } target)
            return;
        if (Fighter.SectorArea(target))
            WindUp(target);
        else if (TargetDistance > ConfigManager.NEW_SEACH_RANGE)
            mOutSeachTime += Time.Delta;
        else if (Fighter.AgentDone())
            Fighter.WalkTo(target.Position);
    }

    private void WindUp(Node target)
    {
        if (!isAttack || Fighter.mIsAttacking)
            return;
        Fighter.checkFindNewATargetAndAttack(target);
        if (!Fighter.mIsAttacking)
            return;
        Agent.Enabled = false;
        // The dash starts after the response time plus 1, and the attacking flag clears 1 later,
        // whether or not the dash has ended.
        Fighter.After(config!.enemyResponseTime + 1, () =>
        {
            Fighter.DashAhead(target).Then(() => Fighter.recordAIAttack = false);
            Fighter.After(1, () => Fighter.mIsAttacking = false);
        });
    }
}
