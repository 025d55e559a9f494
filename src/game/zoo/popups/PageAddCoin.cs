namespace PatchworkZoo.Game;

/// <summary>Coins earned while away, which a video doubles, or missing coins, which a video supplies.</summary>
public sealed class PageAddCoin : ZooPopup<UI_page_addCoin>
{
    private int mAddNum;

    public enum Kind
    {
        Offline,
        Supply,
    }

    public void setPageType(Kind type, int num)
    {
        (mAddNum, ui.m_pnl.m_num.Text) = (num, $"+{num}");
        ui.m_pnl.m_type.Page = type == Kind.Offline ? "offline" : "supply";
        if (type == Kind.Offline)
            Pay();
    }

    protected override void Init() => ui.m_pnl.m_hasAd.Yes = ConfigManager.HAS_REWEARD_AD;

    protected override void StartNow()
    {
        ui.m_pnl.m_btnOk.OnClick(onTouchClose);
        ui.m_pnl.m_btnClose.OnClick(onTouchClose);
        ui.m_pnl.m_btnCollect.OnClick(onTouchCollect);
        ui.m_pnl.m_btnDouble.OnClick(onTouchDouble);
        TolvUtils.DO_pagePopShow(ui.m_pnl, ui.m_bg);
    }

    private void onTouchCollect() => PayForVideo(AdPlacements.SupplyGold);

    private void onTouchDouble() => PayForVideo(AdPlacements.OfflineDouble);

    private void PayForVideo(string placement) => platformAdHelper.showRewardVideo(() =>
    {
        Pay();
        onTouchClose();
    }, null, placement);

    private void Pay() => Bus.Dispatch(GameEvents.UI_addCoinMoneyWithAction, mAddNum);
}
