/*
 * Runs the tutorial steps on this page, keyed to the player's current guide index. The FightGuide
 * event opens a step and its delayed tip, a touch can close the walking step or the classic fight
 * step, and the late frame checks the distance to the goal and places the arrow over the current
 * target. If a match begins on the walking step under the arena's own rules, its opponents are
 * created only when the Fight step opens.
 */
namespace PatchworkZoo.Game;

// The configured tutorial: walk to the goal, make a dash, fell one opponent.
public sealed partial class PageGameNewFight
{
    private const float LessonTipDelay = 0.5f;
    private const float HealTipDelay = 3.2f;
    private const float GoalRadius = 3;

    private static readonly Vector2 OverGoal = new(0, 105);
    private static readonly Vector2 OverOpponent = new(0, 170);
    private static readonly Vector2 OverTower = new(150, 150);

    private Node guideSceneEffect = null!;
    private Tween? _pendingTip;
    /// <summary>
    /// Despite its name, true lets the arrow over the tower show, and false takes it away.
    /// </summary>
    private bool closeArrow = true;

    // The second zoo model never closes the steps before and after these.
    private static bool HasLessons => ConfigManager.New_func_zoon_enable && ConfigManager.ZooVersion == 1;

    protected override void OnLateFrame()
    {
        // Comes before the lesson checks, since the zoo's tutorial does not depend on them.
        if (Guide.isInGuide())
            updateNewGuide();
        if (!HasLessons || Player.MaxUnlockRoom > 1 || !Hunter.IsAlive())
            return;
        // ReachGoal destroys the goal, so the test for a living node comes first and keeps the
        // arrival from counting twice.
        if (guideSceneEffect.IsAlive() && guideSceneEffect.Active && Hunter.DistanceTo(guideSceneEffect) <= GoalRadius)
            ReachGoal();
        PlaceGuideArrow();
    }

    private void FightGuide()
    {
        if (!HasLessons || ConfigManager.New_Fight is not (1 or 2))
            return;
        Steps.Open();
        // Heal gets no tip here; FinishLessonByTouch opens that one with a longer delay.
        if (StepOverlay.Current is not { idx: >= Lesson.Walk and <= Lesson.Fight } lesson)
            return;
        if (lesson.idx == Lesson.Fight && HitPointRules.AreOwn)
        {
            StartCreateAI();
            ShowCounters("2/2", kills: null);
        }
        OpenGuideFightTips(lesson, LessonTipDelay);
    }

    private void FightGuide_1(EventContext context)
    {
        if (HasLessons)
            Steps.ShowHole((Widget)context.Data!);
    }

    private void OpenGuideFightTips(CGuideConfig lesson, float delay)
    {
        // Otherwise an earlier tip still waiting would appear as well, on its own schedule.
        _pendingTip?.Kill();
        // The match state is read when the delay ends, so a match that is over by then keeps the
        // tip hidden.
        _pendingTip = this.After(delay, () =>
        {
            (ui.m_guideTips.Y, ui.m_guideTips.Visible) = (ui.m_emptyPos.Y, Match.State != FightStateType.Over);
            Steps.PrintText(lesson, ui.m_guideTips.m_title1);
        });
    }

    /// <returns>False if the touch is spent on it.</returns>
    private bool FinishLessonByTouch()
    {
        if (Player.CurrGuideIDX == Lesson.Walk)
            CloseGuide();
        // Close comes last because it acts as well as answers: it must run only on the classic
        // Fight step. If it closes nothing, the touch steers as usual.
        if (!HitPointRules.AreClassic || Player.CurrGuideIDX != Lesson.Fight || !Steps.Close())
            return true;
        Steps.Open();
        if (StepOverlay.Current is not { } lesson)
            return false;
        OpenGuideFightTips(lesson, HealTipDelay);
        this.After(HealTipDelay, () => closeArrow = false);
        return true;
    }

    private void ReachGoal()
    {
        guideSceneEffect.DestroyNow();
        ui.m_rocker.m_rockerBg.Visible = ui.m_rocker.m_dragOne.Visible = false;
        Bus.Dispatch(GameEvents.FightGuide, Player.guideMonRecard);
    }

    private void PlaceGuideArrow()
    {
        // The first arm takes Fight only under the classic rules. Otherwise Fight falls through to
        // the opponent, and Heal to the default, which hides the arrow.
        var (target, lift) = Player.CurrGuideIDX switch
        {
            Lesson.Fight or Lesson.Heal when HitPointRules.AreClassic =>
                (closeArrow ? Player.guideTower : null, OverTower),
            Lesson.Fight => (Player.guideMonRecard, OverOpponent),
            Lesson.Walk or Lesson.Dash => (guideSceneEffect, OverGoal),
            _ => default,
        };
        ui.m_guideArrow.Visible = target is { ActiveInScene: true };
        // The lift is subtracted, so OverTower also shifts the arrow 150 to the left.
        if (ui.m_guideArrow.Visible)
            ui.m_guideArrow.Center = TolvUtils.getScreenPosFrom3dTo2d(target!.Position) - lift;
    }
}
