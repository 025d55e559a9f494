namespace PatchworkZoo.Game;

/// <summary>No pen has room: offers to sell a creature or to enlarge the zoo.</summary>
public sealed class PageFenceFull : ZooPopup<UI_page_fenceFull>
{
    public void showPage(bool canUpgrade)
    {
        ui.m_pnl.m_desc.Text = (canUpgrade ? ZooTexts.UpgradeOrSell : ZooTexts.BuyOrSell).Text();
        ui.m_pnl.m_btnUp.Title = (canUpgrade ? ZooTexts.Upgrade : ZooTexts.NewField).Text();
        ui.m_pnl.m_btnUp.OnClick(() => Ask(canUpgrade ? GameEvents.ZooV2_pleaseUpgradeFence : GameEvents.ZooV2_pleaseUnlockFence));
    }

    protected override void Init() => (ui.m_pnl.m_pageTitle.Text, ui.m_pnl.m_btnSell.Title) = (ZooTexts.ZooFull.Text(), ZooTexts.Sell.Text());

    protected override void StartNow()
    {
        ui.m_pnl.m_btnSell.OnClick(() => Ask(GameEvents.ZooV2_pleaseSellMonster));
        ui.m_pnl.m_btnClose.OnClick(onTouchClose);
        TolvUtils.DO_pagePopShow(ui.m_pnl, ui.m_bg);
    }

    private void Ask(string request)
    {
        Bus.Dispatch(request);
        onTouchClose();
    }
}
