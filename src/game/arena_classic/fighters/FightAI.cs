using static PatchworkZoo.Game.FSMSystem.Transition;

namespace PatchworkZoo.Game;

public enum AIAttackState
{
    ActionAttackAll,
    ActionAttackPlayer,
    PassiveAttack,
}

public enum MoveType
{
    FrequentMove,
    OccMove,
}

/// <summary>A classic opponent: a monster that fights everyone, or an animal that only fights back.</summary>
public sealed class FightAI : FighterScript
{
    private const float SearchInterval = 0.1f;
    private const float StoppingDistance = 5;
    private const float AngularSpeed = 360;
    private const float DyingTime = 1.5f;
    private const float WorldReach = 92;

    // From this share of its hit points down, every fifth that is missing adds a tenth to the chance of fleeing.
    private const float Wounded = 0.8f;

    private FightMain? playerScript;
    private FSMSystem? fsm;
    private float searchTime;
    private bool misRelived;
    private bool _canMove = true;
    private bool _canFight = true;

    public FightAI(CMonsterConfig monster, bool canRelive) : base(monster.statCfg, monster.price) =>
        (RoleType, misRelived) = (ROLE_TYPE.MONSTER, !canRelive);

    public FightAI(CAnimalConfig animal) : base(animal.statCfg, price: 0) =>
        (RoleType, currentAttackState, currentMoveType) =
            (ROLE_TYPE.ANIMAL, AIAttackState.PassiveAttack, MoveType.OccMove);

    /// <summary>A monster, which counts as a rival.</summary>
    public bool IsMix => RoleType == ROLE_TYPE.MONSTER;

    public AIAttackState currentAttackState { get; set; }

    public MoveType currentMoveType { get; }

    public NavAgent agent { get; private set; } = null!;

    public AIBehavior Behavior => fsm?.behavior ?? AIBehavior.NullBehavior;

    public static bool IsPositionOutWorld(Vector3 position) =>
        MathF.Abs(position.X) > WorldReach || MathF.Abs(position.Z) > WorldReach;

    public void setGuideMoveFight(bool canMove, bool canFight)
    {
        (_canMove, _canFight) = (canMove, canFight);
        fsm?.Restrict(canMove, canFight);
    }

    public override void BeAttacked(FighterScript attacker)
    {
        if (HpPercent <= Wounded && TolvUtils.Random() < MathF.Floor((1 - HpPercent) * 5) / 10 + EdgeOf(attacker))
            fsm?.ChangeBehavior(HealthTooFew);
    }

    public void GetDamageToChase()
    {
        if (currentAttackState == AIAttackState.PassiveAttack)
            currentAttackState = AIAttackState.ActionAttackAll;
    }

    public bool AgentDone() => _canMove && agent.Enabled && agent.RemainingDistance <= agent.StoppingDistance;

    public void WalkTo(Vector3 point)
    {
        agent.Enabled = true;
        agent.SetDestination(point);
    }

    public void StandFacing(FighterScript target)
    {
        agent.Enabled = false;
        TurnTowards(target);
    }

    public void MoveToTarget()
    {
        if (_attackTarget is not { } target)
            return;
        if (DistanceTo(target) >= ConfigManager.FightKeepRange && DistanceTo(target) < ConfigManager.FightRange)
            StandFacing(target);
        else
            WalkTo(target.Node.Position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Require<Collider>().IsTrigger = ConfigManager.ANIMAL_IS_TRIGGER == 1;
        agent = Node.Add(new NavAgent
        {
            StoppingDistance = StoppingDistance,
            Speed = BaseSpeed,
            Acceleration = 2 * Speed,
            AngularSpeed = AngularSpeed,
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        playerScript = Scenes.Require(ArenaNames.Player).GetInTree<FightMain>();
        fsm = new FSMSystem(this, _canMove, _canFight);
    }

    protected override void OnFrame()
    {
        if (!IsStanding)
            return;
        fsm!.Update();
        if ((searchTime += Time.Delta) < SearchInterval)
            return;
        searchTime = 0;
        if (SearchTarget() is not { } target)
            return;
        _attackTarget = target;
        fsm.ChangeBehavior(FindTarget);
    }

    protected override void refreshSpeed() => agent.Speed = Speed;

    protected override void onKillATarget(FighterScript victim, FighterScript killer)
    {
        if (killer == this && victim.RoleType != ROLE_TYPE.ANIMAL)
        {
            CountKill(victim);
            refreshSpeed();
        }
        if (victim == this)
        {
            Die();
        }
        else if (victim == _attackTarget)
        {
            _attackTarget = null;
            fsm!.ChangeBehavior(TargetDie);
        }
    }

    // The first in sight rather than the nearest, and the other opponents before the player.
    private FighterScript? SearchTarget()
    {
        if (currentAttackState == AIAttackState.PassiveAttack)
            return null;
        if (currentAttackState == AIAttackState.ActionAttackAll)
        {
            foreach (var sibling in Node.Parent!.Children)
            {
                if (sibling.Get<FightAI>() is { } other && other != this && CanSee(other))
                    return other;
            }
        }
        return playerScript.IsAlive() && CanSee(playerScript) ? playerScript : null;
    }

    private bool CanSee(FighterScript other) => other.IsStanding && DistanceTo(other) < AttackRange;

    private void Die()
    {
        Fall();
        agent.Enabled = false;
        Bus.Dispatch(GameEvents.ChangeKillNum);
        if (!misRelived && IsMix && TolvUtils.Random() < ConfigManager.AIReliveRatio)
            waitForRelive(Rng.Range(ConfigManager.AIReliveRangeWaitRange[0], ConfigManager.AIReliveRangeWaitRange[1]));
        else
            DeadBehavior();
    }

    private void waitForRelive(float time)
    {
        Log.Info($"{mName}Die but will relive after {time}");
        misRelived = true;
        this.After(DyingTime + time, () =>
        {
            (mIsActioning, Node.Position) = (false, CreateAIComponent.getARandomPos());
            Rise();
        });
    }

    private void DeadBehavior()
    {
        Log.Info($"{mName}Die!!!");
        IsDie = true;
        this.After(DyingTime, Vanish);
    }
}
