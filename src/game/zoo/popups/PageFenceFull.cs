namespace PatchworkZoo.Game;

/// <summary>No pen has room: offers to sell a creature or to enlarge the zoo.</summary>
public sealed class PageFenceFull : ZooPopup<UI_page_fenceFull>
{
    private bool _canUpgrade;

    public void showPage(bool canUpgrade)
    {
        ui.m_pnl.m_desc.Text = (canUpgrade ? ZooTexts.UpgradeOrSell : ZooTexts.BuyOrSell).Text();
        ui.m_pnl.m_btnUp.Title = (canUpgrade ? ZooTexts.Upgrade : ZooTexts.NewField).Text();
        _canUpgrade = canUpgrade;
    }

    protected override void Init() =>
        (ui.m_pnl.m_pageTitle.Text, ui.m_pnl.m_btnSell.Title) = (ZooTexts.ZooFull.Text(), ZooTexts.Sell.Text());

    protected override void StartNow()
    {
        ui.m_pnl.m_btnSell.OnClick(onTouchSell);
        ui.m_pnl.m_btnUp.OnClick(onTouchUp);
        ui.m_pnl.m_btnClose.OnClick(onTouchClose);
        TolvUtils.DO_pagePopShow(ui.m_pnl, ui.m_bg);
    }

    private void onTouchSell() => Ask(GameEvents.ZooV2_pleaseSellMonster);

    private void onTouchUp() =>
        Ask(_canUpgrade ? GameEvents.ZooV2_pleaseUpgradeFence : GameEvents.ZooV2_pleaseUnlockFence);

    private void Ask(string request)
    {
        Bus.Dispatch(request);
        onTouchClose();
    }
}
