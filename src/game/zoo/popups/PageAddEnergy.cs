namespace PatchworkZoo.Game;

/// <summary>Refills the energy for a video.</summary>
public sealed class PageAddEnergy : ZooPopup<UI_page_addEnergy>
{
    protected override void Init() =>
        (ui.m_pnl.m_title.Text, ui.m_pnl.m_btnGet.Title) = (ZooTexts.OutOfEnergy.Text(), ZooTexts.Free.Text());

    protected override void StartNow()
    {
        ui.m_pnl.m_btnClose.OnClick(onTouchClose);
        ui.m_pnl.m_btnGet.OnClick(onTouchAdd);
        TolvUtils.DO_pagePopShow(ui.m_pnl, ui.m_bg);
    }

    private void onTouchAdd() => platformAdHelper.showRewardVideo(() =>
    {
        Player.Energy += ConfigManager.EnergyMax;
        onTouchClose();
    }, null, AdPlacements.AddEnergy);
}
