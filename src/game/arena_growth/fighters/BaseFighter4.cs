namespace PatchworkZoo.Game;

/// <summary>A creature of the growth arena. It eats those that are no heavier, and grows by their mass.</summary>
public abstract partial class BaseFighter4 : Component
{
    // Further from the player, a fighter's mass is not shown.
    private const float LabelRange = 30;

    private Color mParent1Color = Color.White;
    private Color mParent2Color = Color.White;

    public abstract ROLE_TYPE RoleType { get; }

    public bool IsPlayer => RoleType == ROLE_TYPE.PLAYER;

    public string mName { get; init; } = "";

    public int KillNum { get; protected set; }

    public bool IsDie { get; protected set; }

    public Panel_player_mass mBloodViewST { get; private set; } = null!;

    protected static Fight4Map Map => Match.mapFight4ST;

    /// <summary>Its death or the end of the match is playing.</summary>
    protected bool mIsActioning { get; set; }

    protected bool mIsReliving { get; set; }

    protected Node mBUFFHost { get; private set; } = null!;

    private Node mEffectHost { get; set; } = null!;

    private Node mAI { get; set; } = null!;

    private Node mPlayer { get; set; } = null!;

    private Node mBodyView => Node.Children[0];

    private BaseFighter4? PlayerFighter => mPlayer.Children is [var player, ..] ? player.Get<BaseFighter4>() : null;

    /// <summary>It can neither eat nor be eaten.</summary>
    public bool IsInvalidStatus() => IsDie || mIsActioning || mIsReliving || mIsBeAttacking;

    /// <summary>Gives it its first mass and its label.</summary>
    /// <param name="pointMass">The player's mass, against which the label is coloured.</param>
    public void initMonster(Panel bloodHost, int mass, int pointMass)
    {
        if (mBloodViewST is not null)
            return;
        var label = bloodHost.TakeSpare<UI_player_mass>() ?? UI_player_mass.CreateInstance();
        mBloodViewST = bloodHost.Insert(0, label).Node.Add(new Panel_player_mass(this));
        Mass = mass;
        if (!IsPlayer)
            mBloodViewST.updatePointMass(pointMass);
    }

    /// <summary>The scraps that it bursts into have the colours of these two animals.</summary>
    public void initParentColor(int parent1, int parent2)
    {
        (mParent1Color, mParent2Color) = (ColorOf(parent1), ColorOf(parent2));

        static Color ColorOf(int animal) =>
            Color.TryParse(ConfigManager.animalConfig[animal].color, out var color) ? color : Color.White;
    }

    protected override void OnCreate()
    {
        mAI = Scenes.Require(ArenaNames.AI);
        mPlayer = Scenes.Require(ArenaNames.Player);
        mEffectHost = Scenes.Require(ArenaNames.Effect);
        mBUFFHost = mBodyView.BuffAnchor();
        mArcScaleRatio = mBUFFHost.Add(new AutoScaleHolder(Node));
        SrcInViewScale = mBodyView.LocalScale.X;
    }

    protected override void OnStart()
    {
        mBodyView.Get<Animator>()?.PoseOnlyInView();
        startBiteCD();
        if (NeedShowArrowRange())
            SetArrow();
        startArcBiteCD();
        this.Listen(GameEvents.Fight4_start_mapStageChange, OnZoomStart);
        this.Listen(GameEvents.Fight4_end_mapStageChange, OnZoomEnd);
        this.Listen(GameEvents.KillATargetNew, context =>
        {
            if (Node.ActiveInScene && IsConcerned((Node)context.Data!, (Node)context.Initiator!))
                StartRoutine(AfterKill((Node)context.Data!, (Node)context.Initiator!));
        });
    }

    protected override void OnLateFrame()
    {
        checkMapBounds();
        if (!Match.mIsFirstFight && PlayerFighter is { } player)
            mBloodViewST.IsShow = Vector3.Distance(player.Node.Position, Node.Position) < LabelRange;
    }

    protected override void OnDestroy()
    {
        CancelEats();
        mBloodViewST?.Release();
    }

    protected virtual void OnZoomStart()
    {
        CancelEats();
        CanBiteArc = false;
    }

    protected abstract void OnZoomEnd();

    protected virtual bool IsConcerned(Node victim, Node eater) => victim == Node || eater == Node;

    /// <summary>At the end of the frame in which one fighter has eaten another.</summary>
    protected abstract void OnKill(Node victim, Node eater);

    /// <summary>It vanishes in a burst of scraps.</summary>
    protected void PlayDieAction()
    {
        Node.Active = false;
        var burst = Match.CreateAndPlayANewEffect(mEffectHost, Node.Position, EFFECT_TYPE.DIE);
        foreach (var scrap in burst.GetAllInTree<MeshRenderer>())
            scrap.Material.Color = TolvUtils.Random() > 0.5f ? mParent1Color : mParent2Color;
    }

    private void checkMapBounds() => Map.checkBound(Node, IsPlayer);

    private IEnumerable<Wait> AfterKill(Node victim, Node eater)
    {
        yield return Wait.EndOfFrame;
        OnKill(victim, eater);
    }
}
