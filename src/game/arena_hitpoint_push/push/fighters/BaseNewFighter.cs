namespace PatchworkZoo.Game;

/// <summary>A fighter of the push arena. It has one life, which ends beyond the island's edge.</summary>
public abstract partial class BaseNewFighter : KnockoutFighter
{
    private const float GrowthPerPoint = 0.3f;
    private const float PulseStep = 0.1f;
    private const float SinkDepth = -10;
    private const float SinkTime = 0.35f;
    private const float SplashScale = 8;

    private const int PulseLegs = 3;

    private Tween? _pulse;
    private Action? _nextPulseLeg;
    private Vector3 _pulseSize;
    private Vector3 _pulseSwell;
    private int _pulseLeg;
    private bool _hasFallen;

    protected BaseNewFighter(ROLE_TYPE role, int titleIdx) : base(role) =>
        (mFSMSystem, mTitleIdx) = (new NewNewFSMSystem(this), titleIdx);

    public NewNewFSMSystem mFSMSystem { get; }

    /// <summary>Only an opponent has one.</summary>
    public CustomNavmeshAgent? agent { get; protected set; }

    public CustomRigibody mCustomRigibody { get; private set; } = null!;

    public MapScale battleMap { get; private set; } = null!;

    public Panel_player_title mPlayerTitleST { get; private set; } = null!;

    /// <summary>Picks the colour of its badge.</summary>
    public int mTitleIdx { get; }

    /// <summary>Its score: its own kills and those of its last victim. Size and weight follow it.</summary>
    public int killNumExtend { get; private set; }

    public float mTimePlayed { get; private set; }

    public override bool HasFallen => _hasFallen;

    public float Speed => Pace * ConfigManager.MoveSpeedUnit_fight3;

    public float BodySize => 1 + SumOverLevels(killNumExtend, static _ => GrowthPerPoint);

    protected Node mMark { get; private set; } = null!;

    public override void initMonster(int monsterIdx, CDifficultConfig? config)
    {
        base.initMonster(monsterIdx, config);
        mPlayerTitleST ??= mBloodHost.Add(UI_player_title.CreateInstance()).Node.Add(new Panel_player_title(this));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        battleMap = Scenes.Require(MapScale.NodeName).Require<MapScale>();
        mMark = AddMark(UIDefine.EF_playerMark2Path);
        mMark.Add<AutoNoScale>();
        AddAura(EFFECT_TYPE.FOWER_SPEED);
        mCollisionReboundTrailing = AddAura(EFFECT_TYPE.ADD_SKOCK);
        mCollisionReboundTrailing.Active = false;
        mCustomRigibody = Node.Add(new CustomRigibody(this));
    }

    protected override void OnLateFrame()
    {
        mTimePlayed += Time.Delta;
        if (!ConfigManager.Fight_3_use_force && !isColliderProcess)
            mCollisionReboundTrailing.Active = false;
        // A tweened push is judged at its end.
        if (checkNewMapBounds() && !isColliderProcess)
            beAttacked(mLastCollisionTarget ?? this);
    }

    protected override void OnKill(Node victim)
    {
        killNumExtend = KillNum + (victim.Get<BaseNewFighter>()?.KillNum ?? 0);
        AnnounceKill(victim);
    }

    protected override void Forget(Node victim) => mFSMSystem.Forget(victim);

    protected void ReturnAt(Vector3 place)
    {
        _hasFallen = isColliderProcess = mIsAttacking = false;
        (Node.Position, Node.LocalScale, Node.Active) = (place, new Vector3(BodySize), true);
        agent?.Enabled = true;
    }

    /// <summary>Lets the world know of a kill, and then calls <see cref="Grow"/>.</summary>
    protected virtual void AnnounceKill(Node victim) => Grow();

    protected void Grow()
    {
        mPlayerTitleST.updateScore(killNumExtend + 1);
        if (HasFallen)
            return;
        Pulse(new Vector3(BodySize / 4));
        mMark.Require<AutoNoScale>().setScale(BodySize);
    }

    /// <summary>Goes under, and is gone with a splash.</summary>
    protected Tween Sink()
    {
        mIsActioning = true;
        Node.KillTweens();
        return Node.MoveLocalTo(Axis.Y, SinkDepth, SinkTime, Ease.SineIn).Then(() =>
        {
            Node.Active = false;
            PlayDieAction();
        });
    }

    // On the surface: the water hides whatever lies below it.
    protected void PlayDieAction() =>
        Match.CreateAndPlayANewEffect(mEffectHost, Node.Position.Flat(), EFFECT_TYPE.WATER_SPLASH).LocalScale =
            new Vector3(SplashScale);

    private bool checkNewMapBounds()
    {
        var inside = battleMap.checkBound(Node.Position, out bool isOut);
        if (isOut && ConfigManager.Fight_3_map_type == 1)
            Node.Position = inside;
        return isOut;
    }

    private void attackNewTarget(BaseNewFighter tgt) => tgt.beAttacked(this);

    private void beAttacked(BaseNewFighter attacker)
    {
        if (HasFallen)
            return;
        (_hasFallen, mFSMSystem.mAttacker) = (true, attacker.Node);
        agent?.Enabled = false;
        Bus.Dispatch(GameEvents.KillATargetNew, Node, attacker.Node);
    }

    /// <summary>Swells, shrinks and settles at its size.</summary>
    private void Pulse(Vector3 swell)
    {
        (_pulseSize, _pulseSwell, _pulseLeg) = (new Vector3(BodySize), swell, 0);
        PulseLeg();
    }

    // Each leg renews the last one's tween, so that a pulse leaves no garbage.
    private void PulseLeg()
    {
        var scale = _pulseLeg switch
        {
            0 => _pulseSize + _pulseSwell,
            1 => _pulseSize - _pulseSwell,
            _ => _pulseSize,
        };
        _pulse = Node.ScaleTo(scale, PulseStep, Ease.SineOut, reusing: _pulse);
        if (++_pulseLeg < PulseLegs)
            _pulse.Then(_nextPulseLeg ??= PulseLeg);
    }
}
