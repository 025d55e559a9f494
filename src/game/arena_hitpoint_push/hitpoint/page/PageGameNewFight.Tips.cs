/*
 * Switches the tutorial overlay between the tips for fighting and the tip to run. About twice a
 * second the late frame's call looks for a standing opponent that has the player in its wedge, and
 * picks the tips accordingly; an event can also ask for the run tip directly.
 */
namespace PatchworkZoo.Game;

// While the zoo's tutorial runs, tips hover over the player: how to fight, or that it is time to run.
public sealed partial class PageGameNewFight
{
    private const float HintDelay = 0.1f;
    private const float UncoverDelay = 0.3f;
    private const float DangerCheckInterval = 0.5f;

    private static readonly Elang[] FightTips = [Elang.hold, Elang.aim, Elang.release];
    private static readonly Elang[] RunTips = [Elang.run];

    private Elang[]? _shownTips;
    private float mGuideTipTime;

    private enum Elang
    {
        /// <summary>
        /// A text index. The others count on from it, so run is 116.
        /// </summary>
        hold = 113,
        aim,
        release,
        run,
    }

    private void BeginTutorial()
    {
        this.After(HintDelay, () => ShowMoveHint(true)).Unscaled();
        this.After(UncoverDelay, DismissZooPage).Unscaled();
        checkShowGuideTips();
        FadeInTips();
    }

    private void updateNewGuide()
    {
        if ((mGuideTipTime += Time.Delta) <= DangerCheckInterval)
            return;
        mGuideTipTime = 0;
        KnockoutFighter.CollectStanding(mAI, _opponents);
        bool inDanger = false;
        foreach (var opponent in _opponents)
            inDanger |= opponent.SectorArea(Hunter.Node);
        ShowTips(inDanger ? RunTips : FightTips);
    }

    private void checkShowGuideTips() => ShowTips(FightTips);

    private void checkShowRunTip() => ShowTips(RunTips);

    /// <summary>
    /// Compares array references, not contents, so callers must pass the shared arrays. A new array
    /// would restart the overlay at each check.
    /// </summary>
    private void ShowTips(Elang[] tips)
    {
        // After the match the overlay belongs to the result page.
        if (tips == _shownTips || !Guide.isInGuide() || Match.State == FightStateType.Over)
            return;
        // Remembered only past the checks above, so tips that were turned away can still be shown
        // later.
        _shownTips = tips;
        Guide.initForFight3();
        Guide.showSequenceTipMode(Array.ConvertAll(tips, tip => UIDefine.getTxtByStringIdx((int)tip)));
    }
}
