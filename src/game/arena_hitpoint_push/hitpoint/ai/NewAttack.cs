namespace PatchworkZoo.Game;

/// <summary>
/// Charges at the target, locks on whoever comes within reach, follows that one for a moment and then dashes, or
/// thinks better of it.
/// </summary>
public sealed partial class NewAttack : NewFSMState
{
    private const float EntryTurnTime = 0.5f;
    private const float RunLength = 200;
    private const float rangeInFllowTime = 2;
    private const float rangeOutFllowTime = 1;
    private const float FollowTurnPerFrame = 0.13f;

    private readonly TweenSpares _entryTurns, _responses, _locks;
    private readonly Action _runAhead, _respond, _decide, _drop;
    private readonly Action<float> _turnToTarget;
    private Tween? _entryTurn;
    private Tween _followTurn;
    private Tween? _response;
    private Quaternion _aim;
    private float fllowTime;
    private bool isRangeBoolIn;
    private bool setRangeOutTime;

    // A fighter's timers, turns and callbacks are made with it, so that its attacks make none.
    public NewAttack(NewFSMSystem machine) : base(machine, NewFSMBehavior.Attack)
    {
        (_runAhead, _respond, _decide, _drop, _turnToTarget) = (RunAhead, Respond, Decide, Drop, TurnToTarget);
        _entryTurns = new(machine.mySelf.RotateTo(Quaternion.Identity, 0));
        (_responses, _locks) = (new(machine.mFighter.After(0, _decide)), new(machine.mFighter.After(0, _respond)));
        _followTurn = machine.mFighter.TweenValue(0, 1, 0, _turnToTarget);
        _followTurn.Kill();
    }

    private CDifficultConfig? config => Fighter.difficultConfig;

    private Node Self => fsm.mySelf;

    private NavAgent Agent => Fighter.agent!;

    private float TargetDistance => Fighter.DistanceTo(fsm.mTarget!);

    public override void DoBeforEnter()
    {
        _response?.Kill();
        (Fighter.recordAIAttack, isRangeBoolIn, setRangeOutTime) = (false, false, false);
        mLockTime = mOutSeachTime = 0;
        if (!HitPointRules.AreOwn)
            return;
        Fighter.mIsAttacking = false;
        SetTargetPoint();
    }

    public override void DoAfterEnd()
    {
        _entryTurn?.Kill();
        _followTurn.Kill();
        _response?.Kill();
        (Fighter.recordAIAttack, Fighter.mIsAttacking, Agent.Enabled, fsm.mTarget) = (false, false, false, null);
    }

    public override void Act()
    {
        if (HitPointRules.AreOwn)
            Hunt();
        else if (ConfigManager.New_Fight != 3)
            Chase();
    }

    // A timer or turn is made again only once it is over: one that still runs keeps its callback.
    private void SetTargetPoint() => _entryTurn = _entryTurns.Keep(Self
        .RotateTo(Fighter.FacingTo(fsm.mTarget!.Position), EntryTurnTime, reusing: _entryTurns.Spent())
        .Then(_runAhead));

    private void RunAhead() =>
        Fighter.WalkTo(BaseFighter.checkPosOfmapBounds(Self.Position + Self.Forward * RunLength));

    private void Hunt()
    {
        if (BaseFighter.IsColliderBoard(Self.Position))
        {
            Drop();
            return;
        }
        if (!Fighter.mIsAttacking && fsm.mTarget.IsAlive() && Fighter.CheckTargetIsAttackRange() is { } prey)
            LockOn(prey);

        // Paths end short of the wall, so the end of the run stands in for bumping into it.
        bool ranOut = !Fighter.mIsAttacking && _entryTurn?.IsActive != true && Fighter.AgentDone();
        if (ranOut || (Fighter.mIsAttacking && isRangeBoolIn && fllowTime <= 0))
            Drop();
        else if (Fighter.mIsAttacking && isRangeBoolIn)
            Follow();
    }

    private void LockOn(Node prey)
    {
        // Only a lock makes an attacker: one without a target and a timer would stand still for good.
        (fsm.mTarget, Fighter.mIsAttacking) = (prey, true);
        _followTurn.Kill();
        _locks.Keep(Fighter.After(config?.lockResponseTime ?? 0, _respond, _locks.Spent()));
    }

    private void Respond()
    {
        (isRangeBoolIn, setRangeOutTime, fllowTime) = (true, true, rangeInFllowTime);
        _response = _responses.Keep(Fighter.After(config?.enemyResponseTime ?? 0, _decide, _responses.Spent()));
    }

    private void Follow()
    {
        fllowTime -= Time.Delta;
        if (!fsm.mTarget.IsAlive())
            return;
        // A tween, since those run after the agent, which would turn the fighter back along its path.
        if (!_followTurn.IsActive)
        {
            _aim = Self.Rotation;
            _followTurn = Fighter.TweenValue(0, 1, rangeInFllowTime, _turnToTarget,
                reusing: _followTurn);
        }

        float beyondReach = TargetDistance - Fighter.ChangeAttackRange;
        if (beyondReach <= 0)
            Fighter.StopMove();
        if (fsm.mTarget.Require<BaseFighter>().IsInvalidStatus())
            Drop();
        else if (beyondReach >= 0 && setRangeOutTime)
            (setRangeOutTime, fllowTime) = (false, rangeInFllowTime);
    }

    private void TurnToTarget(float _)
    {
        if (fsm.mTarget.IsAlive())
            Self.Rotation = _aim = Quaternion.Slerp(_aim, Fighter.FacingTo(fsm.mTarget.Position), FollowTurnPerFrame);
    }

    private void Decide()
    {
        if (fsm.mTarget is not { IsDestroyed: false } target)
            return;
        if (TargetDistance > Fighter.ChangeAttackRange)
            fllowTime = rangeOutFllowTime;
        if (!Fighter.SectorArea(target))
            return;
        if (target == Match.mRealPlayerTsfm)
            Bus.Dispatch(GameEvents.NewGuide_warnKill);
        if (config is not null && Rng.Range(0, 100) >= config.attackPro)
            Drop();
        else if (!Fighter.IsInvalidStatus())
            Fighter.DashAhead(target).Then(_drop);
    }

    private void Drop()
    {
        (Fighter.recordAIAttack, Fighter.mIsAttacking, fsm.mTarget) = (false, false, null);
        fsm.ChangeBehavior(NewTransition.OutOfSeachRange);
    }
}
