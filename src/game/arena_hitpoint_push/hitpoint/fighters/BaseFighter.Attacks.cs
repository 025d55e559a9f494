namespace PatchworkZoo.Game;

/// <summary>A dash in flight. It hurts nobody but its target, and only on touching it.</summary>
public readonly record struct RecordAttackTime(Node attackTarget, double timeRecord);

public abstract partial class BaseFighter
{
    private const float DashTime = 0.2f;
    private const float StraightDashTime = 0.3f;
    private const float StrikeDistance = 5;

    private RecordAttackTime? _record;
    private TweenSpares _dashes = null!, _forgets = null!;
    private Action? _forget;

    /// <summary>An opponent's dash is in flight, and obstacles do not put it off.</summary>
    public bool recordAIAttack { get; set; }

    /// <summary>An opponent's dash. It goes the way the fighter faces, and so may miss.</summary>
    public Tween DashAhead(Node target)
    {
        ShowArrow(false);
        (recordAIAttack, currAIMoveTime) = (true, 0);
        Record(target);
        return Dash(Node.Forward, DashTime);
    }

    /// <summary>Under the classic rules: jumps at the nearest fighter within reach, and strikes.</summary>
    /// <param name="lockTarget">If given, the attack is made only if this is that fighter.</param>
    public void checkFindATargetAndAttack(Node? lockTarget)
    {
        if (IsInvalidStatus() || (lockTarget is not null && Blood < 2))
            return;
        var chosen = Nearest(ConfigManager.NEW_ATTACK_RANGE, lockTarget is null
            ? static (_, _) => true
            : static (self, other) => other.RoleType == ROLE_TYPE.PLAYER || other.Blood <= self.Blood);
        if (chosen is null || (lockTarget ?? chosen.Node) != chosen.Node)
            return;

        (mTargetRotation, mIsAttacking) = (FacingTo(chosen.Node.Position), true);
        if (DistanceTo(chosen.Node) <= StrikeDistance)
        {
            attackTarget(chosen);
            return;
        }
        Node.RotateTo(mTargetRotation, DashTime);
        MoveBy(mTargetRotation.Rotate(Vector3.UnitZ) * (DistanceTo(chosen.Node) - StrikeDistance), DashTime)
            .Then(() => attackTarget(chosen));
    }

    /// <summary>The player strikes without a dash.</summary>
    public void CauseHurt(BaseFighter target)
    {
        if (HitPointRules.AreOwn && RoleType == ROLE_TYPE.PLAYER && !IsInvalidStatus())
            attackTarget(target);
    }

    /// <summary>The player's dash: through the nearest opponent in the sector, or else harmlessly ahead.</summary>
    protected void ToForwardAttack()
    {
        Node.KillTweens();
        if (NearestInSector() is not { } target)
        {
            Dash(Node.Forward, StraightDashTime);
            return;
        }
        Record(target.Node);
        Node.Rotation = FacingTo(target.Node.Position);
        Dash(Node.Forward, DashTime);
    }

    protected override void OnContactEnter(in Contact contact) => Touch(contact);

    protected override void OnContactStay(in Contact contact) => Touch(contact);

    private Tween Dash(Vector3 direction, float duration) => MoveBy(direction * ChangeAttackRange, duration);

    private Tween MoveBy(Vector3 way, float duration) =>
        _dashes.Keep(
            Node.MoveTo(checkPosOfmapBounds(Node.Position + way.Flat()), duration, reusing: _dashes.Spent()));

    private void Record(Node target)
    {
        _record = new RecordAttackTime(target, Time.RealNow);
        _forgets.Keep(this.After(DashTime, _forget ??= Forget, _forgets.Spent()));
    }

    private void Forget() => _record = null;

    // Stopped at once: only for the first dash and the first record to renew.
    private void MakeAttackTweens() =>
        (_dashes, _forgets) = (new(Node.MoveTo(Node.Position, 0)), new(this.After(0, _forget ??= Forget)));

    private void Touch(in Contact contact)
    {
        if (!HitPointRules.AreOwn || contact.IsTrigger || IsInvalidStatus())
            return;
        var touched = contact.Other.Node;
        if (_record?.attackTarget == touched && touched.Require<BaseFighter>() is var other && StrikesBefore(other))
            attackTarget(other);
        if (!recordAIAttack && touched.Layer is Layers.Wall or Layers.Obstacle)
            ChangeBehavior();
    }

    // Of two that dash at each other, the one that started first lands its blow. In a tie, the first to touch does.
    private bool StrikesBefore(BaseFighter other) =>
        other._record is not { } counter || counter.attackTarget != Node
        || _record!.Value.timeRecord <= counter.timeRecord;

    private void ChangeBehavior()
    {
        mFSMSystem.mTarget = null;
        if (RoleType == ROLE_TYPE.MONSTER && CheckTargetIsAttackRange() is null)
            mFSMSystem.ChangeBehavior(NewTransition.OutOfSeachRange);
    }
}
