namespace PatchworkZoo.Game;

/// <summary>A fighter of the classic arena: hit points, levels, buffs, and weapons that hit on contact.</summary>
public abstract partial class FighterScript : Component, IBuffTarget
{
    protected const float TurnShare = 0.3f;

    private const float GrowInTime = 1;
    private const float FadeTime = 0.15f;
    private const float ExitTime = 0.4f;

    private Node mBodyView = null!;
    private Collider _bodyCollider = null!;
    private Animator mAnimator = null!;
    private ScenePanel _healthPanel = null!;
    private BuffHolderManager mBuffMnger = null!;
    private BuffAuras _auras = null!;

    public string mName { get; init; } = "";

    public ROLE_TYPE RoleType { get; protected init; }

    public int KillNum { get; private set; }

    public int killReward { get; private set; }

    /// <summary>Dead for good.</summary>
    public bool IsDie { get; protected set; }

    /// <summary>Dying, or leaving a match that is over: it neither gives nor takes hits.</summary>
    public bool mIsActioning { get; protected set; }

    /// <summary>Whether it is there to be fought.</summary>
    public bool IsStanding => !mIsActioning && !IsDie && mBodyView.ActiveInScene;

    private UI_prg_blood _uiHealth => (UI_prg_blood)_healthPanel.Panel;

    public virtual bool isReadyPlayer() => false;

    public bool IsBuffValid(NEW_BUFF_TYPE type) => mBuffMnger.isBuffValid(type);

    public void TouchABuff(BuffScript buff)
    {
        if (buff.mType == BUFF_TYPE.EXP)
        {
            PlayEffect(EFFECT_TYPE.EXP_ADD);
            NowExp++;
        }
        else
        {
            PlayEffect(EFFECT_TYPE.BLOOD_ADD);
            NowHp += BuffScript.Healing;
        }
        Bus.Dispatch(GameEvents.Fight1_addBuff, buff);
    }

    public void TouchABuff(BuffPickup buff)
    {
        mBuffMnger.addBuff(buff.mType);
        _auras.Show(buff.mType);
        if (buff.mType == NEW_BUFF_TYPE.SPEED)
            refreshSpeed();
    }

    public void breakABuff(NEW_BUFF_TYPE type)
    {
        _auras.Hide(type);
        if (type == NEW_BUFF_TYPE.SPEED)
            refreshSpeed();
    }

    public void PlayAnimation(string name) => mAnimator.CrossFade(name, FadeTime);

    public float DistanceTo(FighterScript other) => Vector3.Distance(Node.Position, other.Node.Position);

    public void TurnTowards(FighterScript other, float share = TurnShare)
    {
        if (DistanceTo(other) > 0)
            TurnTowards(Geometry.LookRotation(other.Node.Position - Node.Position), share);
    }

    protected void TurnTowards(Quaternion heading, float share = TurnShare) =>
        Node.Rotation = Quaternion.Lerp(Node.Rotation, heading, share);

    protected override void OnCreate()
    {
        (Node.LocalScale, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Node.ScaleTo(1, GrowInTime, Ease.Linear);
        Node.Layer = isReadyPlayer() ? Layers.Player : Layers.Enemy;
        (mBodyView, _bodyCollider) = (Node.Children[0], Node.Require<Collider>());
        mAnimator = Node.GetInTree<Animator>()!;
        mWeaponColliderList = mBodyView.GetAllInTree<SphereCollider>();
        mBuffMnger = new BuffHolderManager(needDispatch: isReadyPlayer(), this);
        _auras = new BuffAuras(mBodyView.BuffAnchor());
        FightInit();
    }

    protected override void OnStart()
    {
        mAnimator.PoseOnlyInView();
        this.Listen(GameEvents.KillATarget, context => onKillATarget(
            ((Node)context.Data!).Require<FighterScript>(), ((Node)context.Initiator!).Require<FighterScript>()));
        this.Listen(GameEvents.GameStateChange, context => onGameStateChange((FightStateType)context.Data!));
    }

    protected abstract void onKillATarget(FighterScript victim, FighterScript killer);

    protected virtual void onGameStateChange(FightStateType state)
    {
        if (state != FightStateType.Over)
            return;
        // Whatever it was waiting for, a relive for instance, must not happen any more.
        this.KillTweens();
        mIsActioning = true;
        this.After(ExitTime, Vanish);
    }

    protected virtual void refreshSpeed() { }

    protected void CountKill(FighterScript victim) =>
        (KillNum, killReward) = (KillNum + 1, killReward + victim.getBeKillReward());

    protected void Fall()
    {
        Player.totalKillNum++;
        (mIsActioning, _attackTarget) = (true, null);
        setWeaponColliderEnable(false);
        Show(false);
        PlayEffect(EFFECT_TYPE.DIE);
    }

    protected void Rise()
    {
        Player.totalKillNum--;
        Show(true);
        NowHp = MaxHealth;
        Bus.Dispatch(GameEvents.ChangeKillNum);
    }

    /// <summary>Out of sight it touches nothing either, so that the dead collect no pickups.</summary>
    protected void Show(bool shown) => mBodyView.Active = _healthPanel.Node.Active = _bodyCollider.Enabled = shown;

    protected void Vanish()
    {
        Match.RecycleEffectsIn(Node);
        Node.Destroy();
    }

    private void FightInit()
    {
        _healthPanel = Match.GetHealthBar(Node);
        _uiHealth.m_type.Page = RoleType.ToString().ToLowerInvariant();
        _uiHealth.m_name.Text = mName;
        ShowLevel();
        NowHp = MaxHealth;
        mWeaponColliderList.ForEach(weapon => (weapon.Node.Layer, weapon.Enabled) = (Layers.Body, false));
    }

    private void PlayEffect(EFFECT_TYPE type) => Match.CreateAndPlayANewEffect(Node, Node.Position, type);
}
