namespace PatchworkZoo.Game;

/// <summary>The zoo's main screen. This file is its frame; each of its jobs has a file of its own.</summary>
public sealed partial class PageGameMainNew : TolviUIPanelScript<UI_page_main>
{
    private const float NotchHeight = 40;
    private const float SlideTime = 0.35f;

    private Panel_accelerate mAccelerateST = null!;

    /// <summary>Whether the zoo itself is showing, with no panel or tab in front of it.</summary>
    public bool IsInMain => ui.m_mode.Page == Mode.Main;

    private static bool HasFields => ConfigManager.ZooVersion == 2;

    private UI_panel_main_btm BottomBar => ui.m_mainBtm;

    protected override void Init()
    {
        // It carries the loading page into the battle scene, whose own page then ends it.
        Node.SurvivesSceneChange = true;
        Player.mainSceneGameUIPanel = Node;

        mAccelerateST = BottomBar.m_btnSpeedUp.Node.Add<Panel_accelerate>();
        BottomBar.m_btnSpeedUp.Visible = false;
        BottomBar.Visible = HasFields;
        ui.m_btn_bus.Title = ZooTexts.Bus.Text();
        ui.m_btn_bus.Visible = ConfigManager.HAS_REWEARD_AD;
        if (TolvUtils.isNotchScreen())
            ui.m_coin.Y += NotchHeight;
        FindMap();
    }

    protected override void StartNow()
    {
        ConnectMap();
        ConnectCoins();
        ConnectFieldPanel();
        ConnectHunter();
        ConnectBreeding();
        ConnectMissions();
        ConnectFirstModel();
        ConnectSalePanel();
        this.Listen(GameEvents.NewGuide_prepare, onGuidePrepare);
        StartRoutine(Open());
    }

    protected override void OnFrame()
    {
        refreshShowEnergyCD();
        if (mCamera.IsAlive() && IsInMain)
            ApproachCameraTarget();
    }

    protected override void FinishNow() => Match.clearAllRes();

    private IEnumerable<Wait> Open()
    {
        initMap();
        refreshCameraPosToNowRoom();
        onMoneychanged();
        onEnergyChanged();
        refreshMission();
        if (HasFields)
            ResumeTutorial();
        yield return Wait.NextFrame; // The fields have started now, and know their creatures and what they have earned.

        BottomBar.m_hasHunt.Yes = Player.NowFightMonster != 0;
        refreshNowFightMonster();
        refreshNowFighterSelectZooMonster();
        refreshHuntPrice();
        if (Player.mWaitUnlockAction)
            waitToSetUnlockDoor();
        checkShowFinger();
        if (Player.mCanGenCoinsEarning)
            waitToRevertCoinBackGener();
        else
            onShowOfflinePage();
    }

    private T OpenPopup<T>(Panel view) where T : PageScript, new()
    {
        Bus.Dispatch(GameEvents.ZooV2_leaveMain);
        return Pages.Open<T>(ui, view);
    }

    /// <summary>Slides a panel up to its place at the bottom of the screen.</summary>
    private void UI_slideShow(Widget panel, bool withFade, float delay = 0)
    {
        panel.KillTweens();
        (panel.Y, panel.Alpha) = (ui.Height, withFade ? 0 : 1);
        panel.FadeTo(1, SlideTime);
        panel.MoveYTo(ui.Height - panel.Height, SlideTime, Ease.SineOut).Delay(delay);
    }

    private static class Mode
    {
        public const string Main = "main";
        public const string Breeding = "sub";
        public const string FieldPanel = "levelup";
        public const string MergePopup = "popMerge";
        public const string FightPopup = "popFight";
        public const string Sale = "monSale";
    }
}
