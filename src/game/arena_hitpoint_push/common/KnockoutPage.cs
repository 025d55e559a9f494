namespace PatchworkZoo.Game;

/// <summary>What the pages of the hit-point and push arenas share: rank list, counters, relive and result.</summary>
public abstract class KnockoutPage : ArenaPage<UI_Page_newFight>
{
    private const float HintFadeTime = 1;
    private const int TipsAbovePlayer = 150;

    private PageGameResult? m_PageResult;

    public override ArenaHud Hud => new(ui.m_rocker, ui.m_touchPoint, ui.m_ReturnButton, ui.m_guide);

    protected static bool IsTutorial => Match.mIsFirstFight || Guide.isInGuide();

    protected StepOverlay Steps { get; private set; } = null!;

    protected override void Init()
    {
        base.Init();
        // Before this page listens, so that the result is set by the time it hears of the end.
        ui.m_rank.Node.Add<PagePanelRank>();
        ui.m_buff_atk.Visible = ui.m_buff_dfc.Visible = ui.m_buff_spd.Visible = false;
        Steps = Node.Add(new StepOverlay(ui));
    }

    // The player's data outlives the scene, and would keep all of it alive in the zoo.
    protected override void FinishNow()
    {
        base.FinishNow();
        (Player.guideTower, Player.guideMonRecard) = (null, null);
    }

    protected override void AddListener()
    {
        this.Listen(GameEvents.RefreshPlayerKillNum, context => RefreshPlayShowNum((int?)context.Data));
        this.Listen(GameEvents.Open_Guide, OpenGuide);
        this.Listen(GameEvents.Close_Guide, CloseGuide);
        this.Listen(GameEvents.GameStateChange, KeepTipsOffTheReliveOffer);
    }

    /// <param name="kills">The player's, when they have changed.</param>
    protected abstract void RefreshPlayShowNum(int? kills);

    protected void ShowCounters(string standing, int? kills)
    {
        ui.m_killNum.Text = standing;
        if (kills is not null)
            ui.m_killNumTitle1.Text = $"x {kills}";
    }

    protected override void OfferRelive() => Pages.Open<PageGameRelive>(ui, UI_page_relive.CreateInstance());

    protected override void ShowResult()
    {
        m_PageResult = Pages.Open<PageGameResult>(ui, UI_page_result.CreateInstance());
        if (!ConfigManager.New_func_zoon_enable)
            m_PageResult.initResult(Match.IsWin ? MakeWinner() : null);
    }

    /// <summary>The model for a result page that cannot know the hunter; null for the configured one.</summary>
    protected virtual Node? MakeWinner() => null;

    protected void CloseGuide()
    {
        if (Steps.Close())
            ui.m_guideTips.Visible = false;
    }

    /// <summary>The tutorial's tips wait for the hint on how to move, and then hover over the player.</summary>
    protected void FadeInTips()
    {
        Guide.hideTips();
        ui.m_guide.FadeTo(1, HintFadeTime).Then(() =>
        {
            Guide.unHideTips();
            float lowerEdge = TolvUtils.getScreenPosFrom3dTo2d(newAnimal!.Position).Y - TipsAbovePlayer;
            Guide.setTipModeOffsetY((int)(lowerEdge - ui.m_guideTips.Height));
        });
    }

    private static void KeepTipsOffTheReliveOffer(EventContext context)
    {
        if (context.Data is FightStateType.Relive)
            Guide.hideTips();
        else if (context.Data is FightStateType.ReliveDo or FightStateType.Over)
            Guide.unHideTips();
    }

    private void OpenGuide() =>
        Steps.GuideUI(PageGameResult.IsAtItsStep && m_PageResult is { IsOpen: true } ? m_PageResult.WayOut : null);
}
