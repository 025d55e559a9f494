/*
 * Derives a fighter's size, speed and dash reach from its kills and the configuration, and passes
 * them on to the body view, the nav agent and the arrow. Creation records the body's starting
 * scale, the start step adds the arrow under the arena's own rules, and each kill then pushes the
 * new values out. Arrow and agent are both optional, so the helpers that touch them do nothing
 * without one. The late frame clamps the fighter to the square map.
 */
namespace PatchworkZoo.Game;

/// <summary>A fighter of the hit-point arena. Every kill makes it bigger and slower, and lengthens its reach.</summary>
public abstract partial class BaseFighter : KnockoutFighter, IBuffTarget
{
    /// <summary>How long the joystick must be held for a dash.</summary>
    public const float moveTimeMax = 0.7f;

    private const float MAP_BOUND = 98;
    private const float ReachPerKill = 0.75f;
    /// <summary>
    /// Reached at 40 kills, since 40 * 0.75 is 30. Later kills add no reach.
    /// </summary>
    private const float MostReachGained = 30;
    private const float HasteFactor = 2;

    /// <summary>
    /// Null until the start step, and after it too unless the arena's own rules apply.
    /// </summary>
    private DirectionArrow? arrow;
    private float mBodyViewInitScale;

    protected BaseFighter(ROLE_TYPE role) : base(role)
    {
        mFSMSystem = new NewFSMSystem(this);
        mBuffMnger = new BuffHolderManager(needDispatch: role == ROLE_TYPE.PLAYER, this);
    }

    public NewFSMSystem mFSMSystem { get; }

    /// <summary>Only opponents have one.</summary>
    public NavAgent? agent { get; protected set; }

    /// <summary>Just revived: no opponent picks it as a target.</summary>
    public virtual bool IsProtected => false;

    /// <summary>
    /// The bonuses are summed before they multiply: a starting scale of 2 and bonuses of 0.5 in all
    /// give 3.
    /// </summary>
    public float BodySize => mBodyViewInitScale * (1 + SumOverLevels(KillNum, static level => level.bodySize));

    public float Speed => (ConfigManager.New_Fight is 2 or 3 ? Pace : mStatCfg.move_speed) * ConfigManager.MoveSpeedUnit
        * (mBuffMnger.isBuffValid(NEW_BUFF_TYPE.SPEED) ? HasteFactor : 1);

    /// <summary>The length of its dash.</summary>
    public float ChangeAttackRange => (difficultConfig?.attackRange ?? ConfigManager.PlayAttackRange)
        + MathF.Min(ReachPerKill * KillNum, MostReachGained);

    /// <summary>The facing that the player steers toward.</summary>
    protected Quaternion mTargetRotation { get; set; } = Quaternion.Identity;

    /// <summary>
    /// True when clamping would move the point: x = 98 is still inside, x = 98.5 is not.
    /// </summary>
    public static bool IsColliderBoard(Vector3 p) => p != checkPosOfmapBounds(p);

    public static Vector3 checkPosOfmapBounds(Vector3 p) =>
        new(Math.Clamp(p.X, -MAP_BOUND, MAP_BOUND), p.Y, Math.Clamp(p.Z, -MAP_BOUND, MAP_BOUND));

    public override void initMonster(int monsterIdx, CDifficultConfig? config)
    {
        // The difficulty config is passed on only under the arena's own rules.
        base.initMonster(monsterIdx, HitPointRules.AreOwn ? config : null);
        mBloodViewST ??= CreateBloodView();
    }

    /// <summary>Grows as if by a kill.</summary>
    public void ScaleChange()
    {
        KillNum++;
        mBodyView.LocalScale = new Vector3(BodySize);
    }

    /// <summary>
    /// A fighter without an enabled agent counts as arrived, so waiting for the end of a walk
    /// cannot hang on it.
    /// </summary>
    public bool AgentDone() => agent is not { Enabled: true } || agent.RemainingDistance <= agent.StoppingDistance;

    public void StopMove() => agent?.IsStopped = true;

    public void WalkTo(Vector3 goal)
    {
        if (agent is null || !Node.ActiveInScene)
            return;
        (agent.Enabled, agent.IsStopped) = (true, false);
        agent.SetDestination(goal);
    }

    protected override void OnCreate()
    {
        // The scale has to be read before any growth, because BodySize multiplies it by the sum
        // for all kills.
        base.OnCreate();
        (mBodyViewInitScale, _auras) = (mBodyView.LocalScale.X, new BuffAuras(mBUFFHost));
        MakeAttackTweens();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (HitPointRules.AreOwn)
            arrow = new DirectionArrow(Node) { Reach = ChangeAttackRange };
    }

    protected override void OnLateFrame() => Node.LocalPosition = checkPosOfmapBounds(Node.LocalPosition.Flat());

    protected override void OnKill(Node victim)
    {
        if (HasFallen)
            return;
        // Under the classic rules this adds a heart and fills it. Under the arena's own the setter
        // keeps the maximum at 1.
        mBloodViewST!.BloodMax++;
        mBodyView.LocalScale = new Vector3(BodySize);
        SetAttackCircleSize();
        refreshSpeed();
    }

    protected override void Forget(Node victim) => mFSMSystem.Forget(victim);

    protected void ShowArrow(bool shown) => arrow?.IsShown = shown;

    protected void SetPointerScale(float time) => arrow?.ShowCharge(time / moveTimeMax);

    /// <summary>
    /// The agent keeps its own copy of the speed, so a change in Speed reaches it only through this
    /// call.
    /// </summary>
    protected void refreshSpeed() => agent?.Speed = Speed;

    private void SetAttackCircleSize() => arrow?.Reach = ChangeAttackRange;
}
