/*
 * Shows two texts and two buttons, each of which closes the page and then dispatches its own
 * event: one to add time, one to give up. What happens next is left to the listeners of those
 * events.
 */
namespace PatchworkZoo.Game;

/// <summary>Offers more time when the countdown has run out.</summary>
public sealed class PageAddTime : MatchPopUp<UI_page_addTime>
{
    private const int TitleText = 177;
    private const int OfferText = 178;

    protected override void Init()
    {
        UIDefine.SetUIText(TitleText, ui.m_pnl.m_pageTitle);
        UIDefine.SetUIText(OfferText, ui.m_pnl.m_desc);
    }

    protected override void StartNow()
    {
        base.StartNow();
        TolvUtils.DO_pagePopShow(ui.m_pnl, ui.m_bg);
        ui.m_pnl.m_btnUp.OnClick(() => Answer(GameEvents.Fight4_timeoutAddTime));
        ui.m_pnl.m_btnClose.OnClick(() => Answer(GameEvents.Fight4_timeoutAbort));
    }

    private void Answer(string answer)
    {
        Dispose();
        Bus.Dispatch(answer);
    }
}
