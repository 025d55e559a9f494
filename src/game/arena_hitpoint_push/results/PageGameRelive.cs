/*
 * Counts down to Match.forceQuitGame unless a rewarded video brings the player back first. One
 * tween is both the clock and the source of the display, which ShowTimeLeft redraws at each step.
 * The video's callback closes the page and moves the match to ReliveDo.
 */
namespace PatchworkZoo.Game;

/// <summary>Offers the fallen player a video to come back, until its countdown ends the match.</summary>
public sealed class PageGameRelive : MatchPopUp<UI_page_relive>
{
    private Tween? mTween;
    /// <summary>
    /// The second last shown, so that the number pulses only when it changes.
    /// </summary>
    private int mIntCD;

    /// <summary>Starts the countdown afresh. It runs in scaled time, which stands still during the video.</summary>
    public void ResetGame()
    {
        float wait = ConfigManager.ReliveWaitTimeS;
        ShowTimeLeft(wait);
        // An old countdown left running would still end the match.
        mTween?.Kill();
        mTween = ui.TweenValue(wait, 0, wait, ShowTimeLeft, Ease.Linear).Then(Match.forceQuitGame);
    }

    protected override void StartNow()
    {
        base.StartNow();
        ui.m_pnl.m_btn_ok.OnClick(onTouchRelive);
        ResetGame();
    }

    private void onTouchRelive() => platformAdHelper.showRewardVideo(() =>
    {
        // The page may have closed while the video ran, and then the match state must stay as it
        // is.
        if (!IsOpen)
            return;
        Dispose();
        Match.State = FightStateType.ReliveDo;
    }, null, AdPlacements.Revive);

    private void ShowTimeLeft(float reliveCD)
    {
        var panel = ui.m_pnl;
        // With a wait of 10 s and 2.5 s to go, left is 0.25, the fill 0.75 and the number 3.
        float left = reliveCD > 0 ? reliveCD / ConfigManager.ReliveWaitTimeS : 0;
        panel.m_prg_relive.FillAmount = 1 - left;
        panel.m_prgUp.Scale = panel.m_prgDown.Scale = new Vector2(left, 1);
        int seconds = (int)MathF.Ceiling(reliveCD);
        if (seconds != mIntCD)
            Pulse(panel.m_time, panel.m_timeBound, mIntCD = seconds);
    }

    private static void Pulse(Label number, Widget frame, int seconds)
    {
        // The last fade ends a full second after its start, so it may still be running when the
        // next number comes.
        number.KillTweens();
        frame.KillTweens();
        (number.Text, number.Scale, number.Alpha) = ($"{seconds}", new Vector2(1.3f), 1);
        number.ScaleTo(1, 0.3f, Ease.SineOut);
        number.FadeTo(0, 0.9f, Ease.SineIn).Delay(0.1f);
        frame.Scale = new Vector2(1.4f, 1);
        frame.ScaleTo(1, 0.4f, Ease.BackOut);
    }
}
