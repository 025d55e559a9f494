/*
 * An opponent whose Wander and Attack states choose destinations for one shared
 * CustomNavmeshAgent, which does the walking. A fall stops the agent, counts the loss and sinks
 * the body.
 */
namespace PatchworkZoo.Game;

public sealed class AINewFighter(int titleIdx) : BaseNewFighter(ROLE_TYPE.MONSTER, titleIdx)
{
    private const float DieTime = 1.5f;

    /// <summary>Takes it out for a while. Under the present rules no opponent comes back.</summary>
    public void waitForRelive(float time)
    {
        (mIsReliving, Node.Active) = (true, false);
        PlayDieAction();
        this.After(DieTime + time, () =>
        {
            (mIsReliving, Node.LocalRotation) = (false, Quaternion.Identity);
            ReturnAt(mAI.Require<KnockoutSpawner>().getARandomPos());
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        agent = Node.Add(new CustomNavmeshAgent(this));
        // The agent has to exist first, since both states keep the reference they are given here.
        mFSMSystem.AddState(new NewNewWander(mFSMSystem, agent));
        mFSMSystem.AddState(new NewNewAttack(mFSMSystem, agent));
        mMark.Active = false;
    }

    protected override void OnFrame()
    {
        // It makes no decisions before the fight starts or once it has fallen.
        if (Match.State == FightStateType.Fight && !HasFallen)
            mFSMSystem.Update();
    }

    protected override void OnFall()
    {
        CountFall();
        DeadBehavior();
    }

    private void DeadBehavior()
    {
        mIsDie = true;
        // Ends the walk and its gait tween before Sink takes over the movement.
        agent!.stopMove();
        Sink();
    }
}
