/*
 * Lets the player stay, which only closes this pop-up, or leave, which ends the match without a
 * result and sends the arena home.
 */
namespace PatchworkZoo.Game;

/// <summary>Asks whether to give up the match, which goes on meanwhile.</summary>
public sealed class PageLeaveGame : MatchPopUp<UI_page_leaveGame>
{
    private const int QuestionText = 87;

    protected override void Init() => UIDefine.SetUIText(QuestionText, ui.m_pnl.m_txt);

    protected override void StartNow()
    {
        base.StartNow();
        TolvUtils.DO_pagePopShow(ui.m_pnl, ui.m_bg);
        ui.m_pnl.m_btnClose.OnClick(ui.Dispose);
        ui.m_pnl.m_btn_continue.OnClick(ui.Dispose);
        ui.m_pnl.m_btn_leave.OnClick(onTouchLeave);
    }

    private void onTouchLeave()
    {
        Dispose();
        // Cleared before the match quits, since the arena's end routine reads it to decide on the
        // result page.
        Match.mNeedShowResult = false;
        Match.forceQuitGame();
        Bus.Dispatch(GameEvents.UI_leaveGame);
    }
}
