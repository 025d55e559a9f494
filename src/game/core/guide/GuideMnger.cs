using static PatchworkZoo.Game.GUIDE_STEP;

namespace PatchworkZoo.Game;

/// <summary>
/// The tutorial's step machine. It announces each step on the bus; the page that owns the step answers with
/// <see cref="showGuide"/> and finishes it when the player has acted.
/// </summary>
public sealed class GuideMnger
{
    // Before a step is announced, the screen gets time to settle.
    private const float ShortDelay = 0.1f;
    private const float SceneDelay = 0.5f;
    private const float PanelDelay = 0.8f;

    private PageGameGuide? mGuideST;
    private Tween? mTween;
    private Tween? _unblocking;

    public static GuideMnger Instance => World.Shared<GuideMnger>();

    public GUIDE_STEP Step { get; private set; } = DONE;

    public PageGameGuide? Overlay => mGuideST is { IsOpen: true } ? mGuideST : null;

    public UI_page_guide? GuideUI => Overlay?.ui;

    private bool WaitsForItsPage => Step is MERGE_FIGHT or ZOOV2_TOUCH_DAD or ZOOV2_MERGE_OK or ZOOV2_RESULT_EGG
        or ZOOV2_RESULT_COLLECT or ZOOV2_BREED2 or ZOOV2_TOUCH_DAD2 or ZOOV2_BREED2_OK;

    public bool isInGuide() =>
        ConfigManager.ZooVersion == 2 ? Step is >= ZOOV2_BREED and < ZOOV2_DONE : Step is >= START and < DONE;

    /// <summary>Starts the tutorial, or picks it up at the point that the save suggests.</summary>
    public void startGuide()
    {
        if (!Player.IsNew)
            return;
        Step = ConfigManager.ZooVersion == 1 ? START
            : Player.NowFightMonster == 0 ? ZOOV2_BREED
            : Player.GetZooV2MonsterList(1).Count >= 2 ? ZOOV2_TOUCH_HUNT2
            : Player.OwnedAnimals.Count >= 2 ? ZOOV2_BREED2
            : ZOOV2_TOUCH_HUNT; // The first egg has not been won yet, so there is nothing to breed.
        prepareGuide(force: true);
    }

    /// <summary>For a page that is ready to show a step which waits for it.</summary>
    public void checkPrePareGuide()
    {
        if (isInGuide())
            prepareGuide(force: true);
    }

    public void showGuide(Widget hostView)
    {
        initForFight3();
        var corner = hostView.ToRoot(Vector2.Zero);
        UiRoot.Instance.Add(mGuideST!.ui);
        mGuideST.showContent(corner, hostView.ToRoot(hostView.Size) - corner, GuideTexts.For(Step));
    }

    public void finishGuide(GUIDE_STEP guide)
    {
        hideGuideUI();
        if (guide != Step)
            return;
        Step++;
        GameAnalytics.Track(GameAnalytics.GuideStep, ("guidestep", (int)Step));
        if (Step is DONE or ZOOV2_DONE)
            Player.IsNew = false;
        else
            prepareGuide(force: false);
    }

    /// <summary>Finishes the current step if it is one of these, and otherwise leaves the overlay alone.</summary>
    public void finishAnyOf(params ReadOnlySpan<GUIDE_STEP> steps)
    {
        if (steps.Contains(Step))
            finishGuide(Step);
    }

    public void hideGuideUI() => Overlay?.hideGuide();

    public void initForFight3()
    {
        if (Overlay is null)
            initForFight1(UiRoot.Instance);
    }

    /// <summary>Lends the overlay to a battle's own tutorial.</summary>
    public PageGameGuide initForFight1(Panel parent)
    {
        if (Overlay is { } overlay)
            return parent.Add(overlay.ui).Node.Require<PageGameGuide>();
        mGuideST = Pages.Open<PageGameGuide>(parent, UI_page_guide.CreateInstance());
        mGuideST.hideGuide();
        return mGuideST;
    }

    public void releaseForFight1()
    {
        if (GuideUI is { } ui)
            UiRoot.Instance.Add(ui);
    }

    public void showSequenceTipMode(IReadOnlyList<string> list) => Overlay?.showTipMode(list);

    public void setTipModeOffsetY(int y) => Overlay?.setTipModePosY(y);

    public void hideTips() => Overlay?.hideTips();

    public void unHideTips() => Overlay?.unHideTips();

    public void forceFinishAllGuide() => Step = ConfigManager.ZooVersion == 2 ? ZOOV2_DONE : DONE;

    private void prepareGuide(bool force)
    {
        if (WaitsForItsPage && !force)
            return;
        float delay = Step switch
        {
            START or ZOOV2_BREED or ZOOV2_TOUCH_3D_MONSTER => SceneDelay,
            ZOOV2_TOUCH_MONSTER_INFO or ZOOV2_MONSTER_INFO_CLOSE or ZOOV2_TOUCH_HUNT2 => PanelDelay,
            _ => ShortDelay,
        };
        // A click between two steps could open a page under the overlay. From the announcement on, the overlay
        // itself takes the pointer until its hole has arrived. The block ends in real time, or a page that has
        // stopped the clock could never be left.
        UiInput.IsBlocked = true;
        _unblocking?.Kill();
        _unblocking = Tween.After(delay, () => UiInput.IsBlocked = false).Unscaled();
        mTween?.Kill();
        mTween = Tween.After(delay, () => Bus.Dispatch(GameEvents.NewGuide_prepare, Step));
    }
}
