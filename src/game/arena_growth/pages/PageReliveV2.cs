/*
 * Puts two answers to the player, both of which go through an ad. Accepting asks for a reward
 * video, whose callback sets the match to ReliveDo; declining asks for an interstitial, whose
 * callback quits the match. The page is disposed of in those callbacks and not on the click
 * itself.
 */
namespace PatchworkZoo.Game;

/// <summary>Offers the eaten player a second life for a video. The way to decline shows late.</summary>
public sealed class PageReliveV2 : MatchPopUp<UI_page_reliveV2>
{
    private const int TitleText = 204;
    private const int AcceptText = 205;
    private const int DeclineText = 206;
    private const float DeclineDelay = 3;

    protected override void Init()
    {
        UIDefine.SetUIText(TitleText, ui.m_pnl.m_title);
        ui.m_pnl.m_btnGet.Title = UIDefine.getTxtByStringIdx(AcceptText);
        ui.m_pnl.m_btnClose.Title = UIDefine.getTxtByStringIdx(DeclineText);
    }

    protected override void StartNow()
    {
        base.StartNow();
        TolvUtils.DO_pagePopShow(ui.m_pnl, ui.m_bg);
        var decline = ui.m_pnl.m_btnClose;
        (decline.Alpha, decline.Enabled) = (0, false);
        // A delay of 3 seconds and a fade of 1 mean that the button takes clicks about 4 seconds
        // after the page has opened.
        decline.FadeTo(1, 1, Ease.SineIn).Delay(DeclineDelay).Then(() => decline.Enabled = true);
        decline.OnClick(onTouchClose);
        ui.m_pnl.m_btnGet.OnClick(onTouchAdd);
    }

    private void onTouchAdd() => platformAdHelper.showRewardVideo(() =>
    {
        Match.State = FightStateType.ReliveDo;
        Dispose();
    }, null, AdPlacements.Relive);

    private void onTouchClose() => platformAdHelper.showIntersitialAd(() =>
    {
        Dispose();
        Match.forceQuitGame();
    }, AdPlacements.Relive);
}
