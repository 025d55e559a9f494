/*
 * Runs the match clock from its sliding intro to the moment time runs out. showGameTickAction
 * animates the clock in, then starts the fight together with the routine gameTimeTick, whose
 * passes, a second apart, redraw the clock and pick a big digit, a warning or the time-out. The
 * seconds left live in mGameTickTime, outside the routine, so a stage change can stop the count
 * and ResumeCountdown can start a new routine from the same value.
 */
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

// The time limit, where the remote configuration asks for one. The first battle only plays its intro.
public sealed partial class PageGameNewFight4
{
    private const int TimeLeftText = 179;
    private const int SecondsText = 180;
    private const int IntroText = 181;
    private const int BigDigits = 3;

    private Routine? mTimeTickRoutine;
    private int mGameTickTime = Fight_4_time;
    private int mGameTimeAddTimes;

    private void showGameTickAction()
    {
        var clock = ui.m_titleCd;
        // Read before the clock is moved to the middle of the screen, since the last tween brings
        // it back to this height.
        float restY = clock.Y;
        (ui.m_ReturnButton.Enabled, clock.m_hasTitle.Yes) = (false, true);
        _refreshGameTick();
        UIDefine.SetUIText(IntroText, clock.m_cdTitle);
        (clock.Position, clock.Scale) = (new Vector2(-clock.Width, ui.Height / 2), new Vector2(1.5f));
        clock.MoveXTo((ui.Width - clock.Width) / 2, 0.8f, Ease.SineOut).Then(() =>
        {
            clock.m_timeShow.Play();
            clock.MoveYTo(restY, 0.5f, Ease.SineOut).Delay(1).OnStart(Shrink).Then(Go);
        });

        void Shrink()
        {
            clock.m_hasTitle.Yes = false;
            clock.ScaleTo(1, 0.5f, Ease.Linear);
        }

        void Go()
        {
            ui.m_ReturnButton.Enabled = true;
            // Without a routine the clock keeps its starting time, and StopCountdown accepts the
            // null.
            if (!Match.mIsFirstFight)
                mTimeTickRoutine = StartRoutine(gameTimeTick());
            startFight();
        }
    }

    private IEnumerable<Wait> gameTimeTick()
    {
        for (; mGameTickTime >= 0; mGameTickTime--)
        {
            _refreshGameTick();
            if (mGameTickTime == 0)
                OnTimeOut();
            else if (mGameTickTime <= BigDigits)
                showTimeCD3();
            // Tested apart from the digits above, so a warning can fall on the same second as one.
            if (mGameTickTime == Fight_4_showLeftTip || mGameTickTime == Fight_4_showLeftTip2)
                WarnOfTime();
            yield return Wait.Seconds(1);
        }
    }

    private void StopCountdown() => mTimeTickRoutine?.Stop();

    private void ResumeCountdown(int addedSeconds)
    {
        if (Match.State == FightStateType.Over)
            return;
        // onAddTime listens for this and does the adding. The old routine is stopped before the
        // new one starts, or two would count down the same field.
        Bus.Dispatch(GameEvents.Fight4_addTime, addedSeconds);
        StopCountdown();
        mTimeTickRoutine = StartRoutine(gameTimeTick());
    }

    private void _refreshGameTick() => ui.m_titleCd.m_time.Text = $"{mGameTickTime / 60}:{mGameTickTime % 60:00}";

    private void showTimeCD3()
    {
        var digit = ui.m_timeCD;
        (digit.Text, digit.Visible, digit.Scale) = ($"{mGameTickTime}", true, Vector2.Zero);
        digit.KillTweens();
        // 0.75 s in and 0.25 s out fill the one second until the next digit.
        digit.ScaleTo(1, 0.75f, Ease.BackOut).Then(() => digit.ScaleTo(0, 0.25f, Ease.SineIn));
    }

    private void WarnOfTime()
    {
        var banner = ui.m_timeleft30;
        (banner.m_labelTimeOut30.Text, banner.Visible) =
            (UIDefine.getFormatTxtByStringIdx(TimeLeftText, mGameTickTime), true);
        banner.m_actionShow.Play(() => banner.Visible = false);
    }

    private void onAddTime(int seconds)
    {
        mGameTickTime += seconds;
        ui.m_addTime.Text = $"+{seconds}{UIDefine.getTxtByStringIdx(SecondsText)}";
        ui.m_actionAddTime.Play();
    }

    private void OnTimeOut()
    {
        // Only accepted offers count: with a limit of 1, the first time-out opens the offer,
        // accepting it makes the count 1, and the second time-out ends the match.
        if (mGameTimeAddTimes >= Fight_4_time_out_limit)
        {
            Match.State = FightStateType.Over;
            return;
        }
        OnRockerTouchEnd();
        Pages.Open<PageAddTime>(ui, UI_page_addTime.CreateInstance());
    }

    private void onTimeOutAddTime()
    {
        mGameTimeAddTimes++;
        ResumeCountdown(Fight_4_time_out_add_time);
    }
}
