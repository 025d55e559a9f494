/*
 * Shows the hunter and its mass, turns that mass into a list of eggs, and hands the list to the
 * reward page. initResult plays the opening animation, whose completion calls CountEggs. From
 * there the egg count appears at once or, if the mass is on show, after the mass has run down and
 * the stars have flown. Both ways end in OfferEgg, which makes the touch area visible. A touch
 * opens the reward page, which is given Close as a callback to end this page and announce the
 * result.
 */
namespace PatchworkZoo.Game;

/// <summary>The result where eggs are counted: the hunter takes a bow, and its mass turns into eggs.</summary>
public sealed class PageGameResultFgiht4 : TolviScript<UI_page_resultFight4>
{
    private const int MassTitleText = 176;

    // The egg that every hunt brings.
    private const int FreeEgg = 10;

    /// <summary>
    /// CountEggs appends to this list, so it must run just once for each page.
    /// </summary>
    private readonly List<int> mFight4_eggList = [FreeEgg];

    private static bool ShowsMass => ConfigManager.Fight_4_showEggOrMass == 2;

    private UI_panel_resultFight4 Panel => ui.m_pnl;

    public void initResult(Node hunter)
    {
        MediaManager.PlaySound(RES_SOUND_TYPE.RESULT);
        Bus.Dispatch(GameEvents.Close_Guide);
        Panel.m_pnlMass.Visible = ShowsMass;
        ShowMassLeft(1);
        // Hooked up before the animation plays, because the rest of the page depends on this
        // callback.
        Panel.m_win.Hook("complete", CountEggs);
        Panel.m_win.Play();

        Panel.m_animal.ShowWinner(hunter);
        if (Player.Hunter is { IsComposed: true })
        {
            hunter.LocalScale = Vector3.One;
            hunter.ScaleTo(Celebration.ModelSize, 1.8f, Ease.BackOut);
        }
        else
        {
            hunter.GetInTree<Animator>()?.PlayVictory();
        }
        GrowthReport.TrackFinish();
    }

    protected override void Init() => UIDefine.SetUIText(MassTitleText, Panel.m_massTitle);

    protected override void StartNow()
    {
        ui.m_touch.OnClick(onTouchEmpty);
        this.Listen(GameEvents.NewGuide_prepare, context =>
        {
            if (context.Data is GUIDE_STEP.ZOOV2_RESULT_EGG)
                Guide.showGuide(Panel.m_egg);
        });
    }

    /// <summary>
    /// The cast cuts off the fraction: half of a mass of 25 reads 12kg.
    /// </summary>
    private void ShowMassLeft(float share) => Panel.m_massNum.Text = $"{(int)(Match.mFight4Weight * (double)share)}kg";

    private void ShowEggNum(float eggs) => Panel.m_num.Text = $"x{(int)eggs}";

    private void CountEggs()
    {
        // During the guide a second free egg joins the list before those earned by mass. With 3
        // eggs from the tally the list holds 5, and outside the guide 4.
        if (Guide.isInGuide())
            mFight4_eggList.Add(FreeEgg);
        mFight4_eggList.AddRange(EggTally.Of(Match.mFight4Weight).Eggs);
        Missions.MissionCount(MISSION_TYPE.GET_EGG, mFight4_eggList.Count);
        ShowEggNum(ShowsMass ? 0 : mFight4_eggList.Count);
        // A mass of zero still gets a run of 0.1 seconds, so the same chain of callbacks leads on
        // to OfferEgg.
        if (ShowsMass)
            ui.TweenValue(1, 0, Match.mFight4Weight > 0 ? 1 : 0.1f, ShowMassLeft, Ease.Linear).Then(TurnMassIntoEggs);
        else
            OfferEgg();
    }

    private void TurnMassIntoEggs()
    {
        Panel.m_fadeMass.Play();
        Celebration.FlyStars(Match.mFight4Weight, Panel.m_massNum, Panel.m_egg,
            () => ui.TweenValue(0, mFight4_eggList.Count, 0.5f, ShowEggNum, Ease.Linear).Then(OfferEgg));
    }

    private void OfferEgg()
    {
        bool isGuided = ConfigManager.ZooVersion == 2 && Guide.isInGuide();
        if (isGuided)
            Guide.checkPrePareGuide();
        (Panel.m_finger.Visible, ui.m_touch.Visible) = (!isGuided, true);
        Panel.m_eggShake.Play(delay: 0.1f, runs: Tween.Forever);
    }

    private void onTouchEmpty()
    {
        MediaManager.PlaySound(RES_SOUND_TYPE.CLICK);
        Guide.finishGuide(GUIDE_STEP.ZOOV2_RESULT_EGG);
        ui.m_touch.Visible = Panel.m_finger.Visible = Panel.m_egg.Visible = Panel.m_num.Visible =
            Panel.m_animal.Visible = false;
        Pages.Open<PageEggReward>(ui, UI_page_reward.CreateInstance())
            .showPageFight4(mFight4_eggList, Close, () => Panel.Visible = false);
    }

    private void Close()
    {
        Guide.finishGuide(GUIDE_STEP.RESULT_RETURN);
        Dispose();
        Bus.Dispatch(GameEvents.UI_closeResult, Match.IsWin);
    }
}
