namespace PatchworkZoo.Game;

/// <summary>Offers the tourist bus for a video.</summary>
public sealed class PageTouristBus : ZooPopup<UI_page_touristBus>
{
    private const float CameraTravelTime = 0.8f;
    private const float ModelSize = 10;

    protected override void Init()
    {
        var dialog = ui.m_pl;
        (dialog.m_title.Text, dialog.m_desc.Text) = (ZooTexts.Bus.Text(), ZooTexts.BusDescription.Text());
        (dialog.m_title1.Text, dialog.m_btn_ad.Title) = (ZooTexts.Visitors.Text(), ZooTexts.CallBus.Text());
    }

    protected override void StartNow()
    {
        ui.m_pl.m_btn_colse.OnClick(Decline);
        ui.m_pl.m_btn_ad.OnClick(onTouchADClose);
        initDataList();
        TolvUtils.DO_pagePopShow(ui.m_pl, ui.m_bg);
    }

    private void initDataList()
    {
        var bus = ui.m_pl.m_ui_bus.ShowModel(TolvUtils.gen3dObj(UIDefine.tortiseBus), ModelSize);
        bus.GetInTree<Animator>()!.Enabled = false;
        ui.m_pl.m_title2.Text = $"+ [color=#33FF99]{TouristFactory.createTortiseNum}[/color]";
    }

    private void Decline()
    {
        Bus.Dispatch(GameEvents.ShowTotiseBusBtn);
        onTouchClose();
    }

    private void onTouchADClose() => platformAdHelper.showRewardVideo(CallBus, null, AdPlacements.TouristBus);

    // The page stays, unseen and deaf, so that nothing can come between the video and the bus.
    private void CallBus()
    {
        (ui.Alpha, ui.Enabled) = (0, false);
        Bus.Dispatch(GameEvents.RefreshCameraToDoorEnter);
        ui.After(CameraTravelTime, () => Bus.Dispatch(GameEvents.CreateTortiseTeam)).Then(onTouchClose);
    }
}
