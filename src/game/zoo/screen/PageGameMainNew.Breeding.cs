namespace PatchworkZoo.Game;

// The two tabs of the bottom bar, and the way from the breed page to the merge screen.
public sealed partial class PageGameMainNew
{
    private const float BreedFadeTime = 0.55f;
    private const float TabSwitchTime = 0.5f;
    private const string NoSpaceToast = "TODO:空间已满";

    private PageBreed? mPageBreed;
    private UI_page_merge? m_mergeUI;

    private static void changeAction(UI_btn_mainTab active, UI_btn_mainTab other)
    {
        (active.m_st.Page, other.m_st.Page) = ("enable", "disable");
        active.m_cover.ScaleTo(Vector2.One, TabSwitchTime, Ease.BackOut);
        other.m_cover.ScaleTo(Vector2.UnitY, TabSwitchTime, Ease.QuintOut);
    }

    private void ConnectBreeding()
    {
        this.Listen(GameEvents.ZooV2_merge, onZooV2Merge);
        this.Listen(GameEvents.ZooV2_closeBreed, onTouchZoo);
        this.Listen(GameEvents.IsOpenMergeView, OpenMergeView);
        BottomBar.m_btnZoo.OnClick(onTouchZoo);
        BottomBar.m_btnBreed.OnClick(onTouchBreed);
        BottomBar.m_btnBreed.m_icon2.m_title.Text = ZooTexts.Breed.Text();
        // The highlight seems to slide across from one tab to the other.
        BottomBar.m_btnBreed.m_cover.Pivot = new Vector2(1, 0.5f);
        BottomBar.m_btnZoo.m_cover.Pivot = new Vector2(0, 0.5f);
    }

    private void OpenMergeView(EventContext context) => isOpenComView = (bool)context.Data!;

    private void onTouchBreed()
    {
        MediaManager.PlaySound(RES_SOUND_TYPE.CLICK);
        Guide.finishAnyOf(GUIDE_STEP.ZOOV2_BREED, GUIDE_STEP.ZOOV2_BREED2);
        if (ui.m_mode.Page == Mode.Breeding || Player.isOpenDoor)
            return;
        if (Player.GetAFreeRoomForZooV2() == 0)
        {
            OpenPopup<PageFenceFull>(UI_page_fenceFull.CreateInstance()).showPage(Player.IsAnyRoomCanUpgrade());
            return;
        }

        hideFinger();
        changeAction(BottomBar.m_btnBreed, BottomBar.m_btnZoo);
        (ui.m_mode.Page, BottomBar.m_hasHunt.Yes) = (Mode.Breeding, false);
        mPageBreed ??= CreateBreedPage();
        var page = mPageBreed.ui;
        page.KillTweens();
        (page.Visible, page.Touchable, page.Alpha, page.m_bg.Alpha) = (true, true, 1, 0);
        mPageBreed.openPage();
        mPageBreed.DoShowAction();
        // The tutorial's next step is announced when the page has arrived, and nothing may close it before.
        UiInput.IsBlocked = Guide.isInGuide();
        page.m_bg.KillTweens();
        page.m_bg.FadeTo(1, SlideTime, Ease.SineOut).Then(Guide.checkPrePareGuide);
    }

    private PageBreed CreateBreedPage()
    {
        var page = ui.Insert(ui.Children.IndexOf(BottomBar), UI_page_breed.CreateInstance());
        page.MakeFullScreen();
        return page.Node.Add<PageBreed>();
    }

    private void onTouchZoo()
    {
        MediaManager.PlaySound(RES_SOUND_TYPE.CLICK);
        if (ui.m_mode.Page != Mode.Breeding)
            return;
        ui.m_mode.Page = Mode.Main;
        changeAction(BottomBar.m_btnZoo, BottomBar.m_btnBreed);
        var page = mPageBreed!.ui;
        mPageBreed.DoHideAction();
        page.Touchable = false;
        page.FadeTo(0, BreedFadeTime, Ease.SineIn).Then(() => page.Visible = false);
        onZooV2BackToMain();
        BottomBar.m_btnHunt.Alpha = 0;
        BottomBar.m_btnHunt.FadeTo(1, BreedFadeTime, Ease.SineIn);
    }

    private void onZooV2Merge(EventContext context) => onShowMergeUI(
        ConfigManager.animalConfig[(int)context.Data!], ConfigManager.animalConfig[(int)context.Initiator!]);

    private void onShowMergeUI(CAnimalConfig a1, CAnimalConfig a2)
    {
        onTouchZoo();
        int field = Player.GetAFreeRoomForZooV2();
        if (field == 0)
            ToastManager.ShowToast(NoSpaceToast);
        if (field == 0 || !OpenMergePage().startMergeV3(a1, a2, field))
        {
            // Nothing was bred, so nothing is owed; and a refund is no income for a mission.
            Player.UpdateMoney(PageBreed.PriceToPay(a1, a2));
            onMoneychanged();
            return;
        }
        Player.LastFocusRoom = field;
        if (Guide.Step != GUIDE_STEP.ZOOV2_MERGE_OK)
            Missions.MissionCount(MISSION_TYPE.MERGE, 1);
    }

    private PageGameMerge OpenMergePage() => OpenPopup<PageGameMerge>(m_mergeUI = UI_page_merge.CreateInstance());
}
