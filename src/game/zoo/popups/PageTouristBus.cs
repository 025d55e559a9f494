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
        dialog.m_title2.Text = $"+ [color=#33FF99]{TouristFactory.createTortiseNum}[/color]";
        dialog.m_ui_bus.ShowModel(TolvUtils.gen3dObj(UIDefine.tortiseBus), ModelSize).GetInTree<Animator>()!.Enabled = false;
    }

    protected override void StartNow()
    {
        ui.m_pl.m_btn_colse.OnClick(() =>
        {
            Bus.Dispatch(GameEvents.ShowTotiseBusBtn);
            onTouchClose();
        });
        ui.m_pl.m_btn_ad.OnClick(() => platformAdHelper.showRewardVideo(CallBus, null, AdPlacements.TouristBus));
        TolvUtils.DO_pagePopShow(ui.m_pl, ui.m_bg);
    }

    // The page stays, unseen and deaf, so that nothing can come between the video and the bus.
    private void CallBus()
    {
        (ui.Alpha, ui.Enabled) = (0, false);
        Bus.Dispatch(GameEvents.RefreshCameraToDoorEnter);
        ui.After(CameraTravelTime, () => Bus.Dispatch(GameEvents.CreateTortiseTeam)).Then(onTouchClose);
    }
}
