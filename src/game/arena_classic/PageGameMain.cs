/*
 * Runs a match in the classic arena from set-up to result and turns joystick input into movement.
 * Init finds the scene's helpers and prepares the HUD; BeginMatch brings on the player's fighter,
 * then hands over to GuideHelperV1 for the first battle or to CreateAIComponent for later ones.
 * Either of them ends the match by setting Match.State. OnGameEnd then fixes the place from the
 * ranking, and ShowResult opens the result page. Drags pass through the guide helper in every
 * match, not just the first.
 */
namespace PatchworkZoo.Game;

/// <summary>The classic arena: sixteen fighters gather experience and bite each other until one is left.</summary>
public sealed partial class PageGameMain : ArenaPage<UI_Main>
{
    public const string BuffFactory = "BuffFactory";

    // A fighter's body and its weapon.
    private const int CollidersPerFighter = 2;

    private GuideHelperV1 mGuideHelper = null!;
    private CreateAIComponent _spawner = null!;
    private StepOverlay _steps = null!;
    private PageGameResult? m_PageResult;

    /// <summary>Gone shortly after the match.</summary>
    public FightMain mPlayerST { get; private set; } = null!;

    public override ArenaHud Hud => new(ui.m_rocker, ui.m_touchPoint, ui.m_ReturnButton, ui.m_guide);

    protected override Wait ResultDelay => Wait.EndOfFrame;

    protected override bool LeavingOpensTheDoor => false;

    protected override void Init()
    {
        base.Init();
        // What a match comes to hold, so that no fighter or pickup that joins the physics grows its lists.
        Physics.MakeRoomFor((1 + ConfigManager.fightMonsterLimit) * CollidersPerFighter + ConfigManager.maxBuffLimit);
        mGuideHelper = Scenes.Require(ArenaNames.Guide).Require<GuideHelperV1>();
        _spawner = mAI.Require<CreateAIComponent>();
        _steps = Node.Add(new StepOverlay(ui));
        InitHud();
        initRank();
    }

    protected override void AddListener()
    {
        ListenForHud();
        ui.m_touchPoint.OnClick(OnTouchPointClick);
        this.Listen(GameEvents.RefreshRank, refreshRank);
        this.Listen(GameEvents.CreatePellmire, context => OnCreatePellmire((Node)context.Data!));
        this.Listen(GameEvents.Close_Guide, () => _steps.Close());
        // The overlay gets the result page's way out if that page is open and at its step, and
        // null in every other case.
        this.Listen(GameEvents.Open_Guide, () =>
            _steps.GuideUI(
                PageGameResult.IsAtItsStep && m_PageResult is { IsOpen: true } ? m_PageResult.WayOut : null));
    }

    protected override void BeginMatch()
    {
        Match.genFightAINames();
        Match.State = FightStateType.Fight;
        var hunter = Player.ConfiguredHunter;
        // The fighter has to be in place before any rival: StartCreate sends RefreshRank, and its
        // handler reads mPlayerST.
        mPlayerST = Enter(TolvUtils.gen3dMonster(hunter, disablePhysical: false))
            .Add(new FightMain(hunter) { mName = UIDefine.getTxtByStringIdx(ArenaNames.PlayerNameText) });
        mPlayerST.NowExp = 0;
        OnChangeKillNum();
        if (Match.mIsFirstFight)
            mGuideHelper.initHelper(
                Scenes.Require(BuffFactory).Require<BuffFactoryScript>(), mPlayerST, ui.m_mGuideHost, _spawner);
        else
            _spawner.StartCreateAI(mPlayerST.Node);
        DismissZooPage();
    }

    protected override void OfferRelive() => Pages.Open<PageGameRelive>(ui, UI_page_relive.CreateInstance());

    protected override void OnMatchOver()
    {
        (Match.mZooV2Exp, Match.mZooV2ExpPercent) = (mPlayerST.NowExp, mPlayerST.NowExpPercent);
        // The buffs' timers end with the fighter, so nothing else would take their icons away.
        ui.m_exp.Visible = ui.m_buff_atk.Visible = ui.m_buff_dfc.Visible = ui.m_buff_spd.Visible = false;
    }

    protected override void OnGameEnd()
    {
        // The kill that ends a match sets the state instead of sending RefreshRank, so the ranking
        // must be rebuilt here or the place would be out of date.
        refreshRank();
        Match.setResult(OwnRow.pos);
    }

    protected override void ShowResult()
    {
        m_PageResult = Pages.Open<PageGameResult>(ui, UI_page_result.CreateInstance());
        if (!ConfigManager.New_func_zoon_enable)
            m_PageResult.initResult(null);
    }

    // A touch alone does not break off a fight; only a drag does.
    protected override void OnRockerTouchBegin()
    {
        Rocker.Begin();
        // Opens the guide's gate for this touch; without it canTouchMove stays false and no drag
        // steers.
        mGuideHelper.startMove();
    }

    protected override void OnRockerTouchMove()
    {
        // Clearing the flag makes this a one-time report, sent on the first drag.
        if (Player.IsFirstGudie == 1)
        {
            Analytics.Track(GameAnalytics.GuideStep, ("guidestep", "fight"));
            Player.IsFirstGudie = 0;
        }
        // Comes before the gate, and is harmless in a normal match: the helper was never started
        // there, so it returns at once and canTouchMove depends on the touch alone.
        mGuideHelper.keepMove();
        if (!mGuideHelper.canTouchMove())
            return;
        Rocker.MoveKnob();
        Rocker.SendForward(Rocker.GroundOffset);
        Bus.Dispatch(GameEvents.StartMove);
    }

    protected override void OnRockerTouchEnd()
    {
        base.OnRockerTouchEnd();
        mGuideHelper.stopMove();
    }

    private void OnTouchPointClick()
    {
        var goal = Joystick.GetRasycHitPoint(Pointer.Position);
        // The rocker takes an offset and the event takes a point: from (10, 0, 5) to (13, 0, 9),
        // the rocker gets (3, 0, 4).
        Rocker.SendForward(goal - mPlayerST.Node.Position);
        Bus.Dispatch(GameEvents.MoveToTarget, goal);
    }

    private void OnCreatePellmire(Node creature)
    {
        creature.SetParent(mPlayer);
        TolvUtils.InitTransform(creature);
    }
}
