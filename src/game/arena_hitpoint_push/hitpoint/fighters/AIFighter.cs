/*
 * Builds an opponent out of a navigation agent and a machine with two states, wander and attack,
 * then updates that machine each frame. Finding a target or taking revenge leads from wander to
 * attack, and each listed end of an attack leads back. A fall is final under the arena's own
 * rules; otherwise the opponent may come back once, after a delay.
 */
namespace PatchworkZoo.Game;

/// <summary>An opponent. It shows its reach while the player is near enough to care.</summary>
public sealed class AIFighter() : BaseFighter(ROLE_TYPE.MONSTER)
{
    private const float DieTime = 1.5f;

    private static readonly NewTransition[] EndsOfAnAttack =
    [
        NewTransition.OutOfAttackRande, NewTransition.OutOfChaseRandeOrDie, NewTransition.OutOfLockTime,
        NewTransition.OutOfSeachRange, NewTransition.TargetDie,
    ];

    /// <summary>
    /// Set at the first revival and not cleared, so a second fall is final.
    /// </summary>
    private bool misRelived;

    /// <summary>
    /// Without a difficulty config the distance comparison is false, and the arrow stays hidden.
    /// </summary>
    private bool SeesPlayer => mPlayer.Children is [{ Active: true } player, ..]
        && !player.Require<BaseFighter>().IsInvalidStatus() && DistanceTo(player) < difficultConfig?.viewRange;

    protected override void OnStart()
    {
        base.OnStart();
        // The states use the agent without a null check, so it has to exist before the machine
        // first updates.
        initFighter();
        AddMark(UIDefine.EF_enemyMarkPath);

        var (wander, attack) = (new NewWander(mFSMSystem), new NewAttack(mFSMSystem));
        wander.AddTransition(NewTransition.FindTarget, NewFSMBehavior.Attack);
        wander.AddTransition(NewTransition.BeAttackedRevenge, NewFSMBehavior.Attack);
        foreach (var end in EndsOfAnAttack)
            attack.AddTransition(end, NewFSMBehavior.Wander);
        mFSMSystem.AddState(wander);
        mFSMSystem.AddState(attack);
    }

    protected override void OnPhysicsStep()
    {
        if (IsInvalidStatus())
            return;
        currLockTargetTime += Time.Delta;
        // DashAhead sets this time back to zero, so the pointer's scale follows the time since the
        // last dash.
        SetPointerScale(currAIMoveTime += Time.Delta);
    }

    protected override void OnFrame()
    {
        ShowArrow(SeesPlayer);
        mFSMSystem.Update();
    }

    protected override void OnFall()
    {
        PlayDieAction();
        agent!.Enabled = false;
        if (HitPointRules.AreOwn)
        {
            mIsDie = true;
            CountFall();
        }
        else if (!misRelived && !Match.mIsFirstFight && TolvUtils.Random() < ConfigManager.AIReliveRatio)
        {
            float[] wait = ConfigManager.AIReliveRangeWaitRange;
            // The roll picks a point between the two configured bounds: with 2 and 4, a roll of
            // 0.5 gives 3, and DieTime makes the whole wait 4.5.
            waitForRelive(float.Lerp(wait[0], wait[1], TolvUtils.Random()));
        }
        else
        {
            mIsDie = true;
            Log.Info($"{mName}Die!!!");
        }
    }

    private void initFighter() =>
        agent = Node.Add(new NavAgent { Speed = Speed, StoppingDistance = 2, AngularSpeed = 320, Acceleration = 100 });

    /// <summary>
    /// The fighter is not marked dead here, only as reviving, until the timer brings it back.
    /// </summary>
    private void waitForRelive(float time)
    {
        (misRelived, mIsReliving) = (true, true);
        this.After(DieTime + time, () =>
        {
            // If the match ends during the wait, the fighter stays down.
            if (Match.State == FightStateType.Over)
                return;
            mIsActioning = mIsReliving = mIsAttacking = false;
            RefillBlood();
            // It is moved while still inactive, so it does not appear where it fell.
            Node.Position = mAI.Require<NewCreateAIComponent>().getARandomPos();
            (Node.LocalRotation, Node.Active) = (Quaternion.Identity, true);
        });
    }
}
