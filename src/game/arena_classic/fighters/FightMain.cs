using static PatchworkZoo.Game.PlayerBehavior;

namespace PatchworkZoo.Game;

public enum PlayerBehavior
{
    Idle = 1,
    Lock,
    Chase,
    Attack,
    Relive = 6,
}

/// <summary>The player's fighter. It follows the joystick, and left alone it attacks whoever is nearest.</summary>
public sealed class FightMain : FighterScript
{
    private const float SearchInterval = 0.1f;
    private const float LongestChase = 3;
    private const float LongestMiss = 1;
    private const float DyingTime = 1;
    private const float LockTurnShare = 0.1f;

    // The cosine of the angle within which it faces a target.
    private const float Facing = 0.9f;

    private Node AI = null!;
    private Quaternion targetRotation = Quaternion.Identity;
    private FighterScript? _lockTarget;
    private PlayerBehavior mOldState;

    // Since the last search, the start of the chase, or the last touch of the attacked.
    private float _stateTime;

    public FightMain(CMonsterConfig monster) : base(monster.statCfg, monster.price) => RoleType = ROLE_TYPE.PLAYER;

    public PlayerBehavior PLAYER_STATE
    {
        get;
        private set
        {
            if (value == field)
                return;
            (mOldState, field, _stateTime) = (field, value, 0);
            setWeaponColliderEnable(false);
            PlayAnimation(value == Attack ? AnimalsBodyComponent.AttackState : AnimalsBodyComponent.WalkState);
            if (value == Idle)
                _attackTarget = _lockTarget = null;
        }
    } = Idle;

    public override bool isReadyPlayer() => true;

    public override void BeAttacked(FighterScript attacker)
    {
        if (_attackTarget is null)
            (_lockTarget, PLAYER_STATE) = (attacker, PlayerBehavior.Lock);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AI = Scenes.Require(ArenaNames.AI);
        this.Listen(GameEvents.StartMove, () => InputManager.Instance._isMoving = true);
        this.Listen(GameEvents.StayMove, () => InputManager.Instance._isMoving = true);
        this.Listen(GameEvents.StopMove, () => InputManager.Instance._isMoving = false);
        this.Listen(GameEvents.UpdateForward,
            e => targetRotation = Geometry.LookRotation(Joystick.ForwardOf(e).Flat()));
        Show(false);
        this.After(ConfigManager.waitBornTime, () => Show(true));
        Templates.Spawn(UIDefine.EF_playerMarkPath, Node).LocalEuler = new Vector3(0, 180, 0);
    }

    protected override void OnFrame()
    {
        if (mIsActioning || PLAYER_STATE == Relive)
            return;
        _stateTime += Time.Delta;
        if (InputManager.Instance._isMoving)
            FollowJoystick();
        else if (PLAYER_STATE == Idle)
            FindEnemy();
        else if (PLAYER_STATE == PlayerBehavior.Lock)
            FaceTarget();
        else if (PLAYER_STATE == Chase)
            ChaseTarget();
        else
            AttackTarget();
    }

    protected override void onKillATarget(FighterScript victim, FighterScript killer)
    {
        if (killer == this && victim is FightAI { IsMix: true })
        {
            CountKill(victim);
            Bus.Dispatch(GameEvents.KillNumTips, 1);
            Bus.Dispatch(GameEvents.ChangeKillNum, KillNum);
        }
        if (victim == this)
            Die();
        else if (victim == _attackTarget || victim == _lockTarget)
            PLAYER_STATE = Idle;
    }

    protected override void onGameStateChange(FightStateType state)
    {
        base.onGameStateChange(state);
        if (state == FightStateType.Relive)
        {
            PLAYER_STATE = Relive;
        }
        else if (state == FightStateType.ReliveDo)
        {
            Rise();
            PLAYER_STATE = Idle;
        }
    }

    private void Die()
    {
        Fall();
        // Let go of the target, whose death would otherwise wake the fallen player.
        PLAYER_STATE = Idle;
        Bus.Dispatch(GameEvents.ChangeKillNum, KillNum);
        Log.Info("Player Die!!!");
        this.After(DyingTime, () =>
        {
            mIsActioning = false;
            if (Match.IsPlayerRelived)
                Match.forceQuitGame();
            else
                Match.State = FightStateType.Relive;
        });
    }

    private void Advance() => Node.Position += Node.Forward.Flat() * Speed * Time.Delta;

    private bool IsFacing(FighterScript other) =>
        (other.Node.Position - Node.Position).Flat().Normalized() is var way
        && (way == Vector3.Zero || Vector3.Dot(Node.Forward, way) > Facing);

    private void FollowJoystick()
    {
        Advance();
        TurnTowards(targetRotation);
        PLAYER_STATE = Idle;
    }

    private void FindEnemy()
    {
        if (_stateTime <= SearchInterval)
            return;
        (_stateTime, float best) = (0, AttackRange);
        foreach (var child in AI.Children)
        {
            if (child.Get<FightAI>() is { IsStanding: true } enemy && DistanceTo(enemy) < best)
                (_lockTarget, best) = (enemy, DistanceTo(enemy));
        }
        if ((_attackTarget = _lockTarget) is not null)
            PLAYER_STATE = PlayerBehavior.Lock;
    }

    private void FaceTarget()
    {
        if (!_lockTarget.IsAlive())
        {
            PLAYER_STATE = Idle;
        }
        else if (DistanceTo(_lockTarget) > ConfigManager.FightRange)
        {
            PLAYER_STATE = Chase;
        }
        else
        {
            TurnTowards(_lockTarget);
            if (IsFacing(_lockTarget))
                (_attackTarget, PLAYER_STATE) = (_lockTarget, Attack);
        }
    }

    private void ChaseTarget()
    {
        var chased = mOldState == PlayerBehavior.Lock ? _lockTarget : _attackTarget;
        if (_stateTime > LongestChase || !chased.IsAlive())
        {
            PLAYER_STATE = Idle;
            return;
        }
        TurnTowards(chased);
        Advance();
        if (isCollisionHappenNow())
            PLAYER_STATE = mOldState;
    }

    private void AttackTarget()
    {
        if (_attackTarget is not { } target)
        {
            PLAYER_STATE = Idle;
            return;
        }
        if (isCollisionHappenNow())
            _stateTime = 0;

        if (!IsFacing(target))
        {
            (_lockTarget, _attackTarget, PLAYER_STATE) = (target, null, PlayerBehavior.Lock);
        }
        else if (_stateTime > LongestMiss)
        {
            PLAYER_STATE = Chase;
        }
        else
        {
            TurnTowards(target, LockTurnShare);
            SwingWeapons();
        }
        TurnTowards(target);
    }
}
