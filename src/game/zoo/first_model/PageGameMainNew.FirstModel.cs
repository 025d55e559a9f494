/*
 * Opens the pop-ups for a tapped cell and stages the opening of a room's door. ConnectFirstModel
 * must run first, since it creates _configuredGuide and hooks up the events and buttons. A tap
 * reaches OpenCellPopup, which remembers the cell in mChooseRoomCell and shows the merge or the
 * fight pop-up; the breed button then takes the price and hands the cell to the merge page. A door
 * takes two events: the first aims the camera and clears the view, the second undoes both and
 * presents the new animal.
 */
namespace PatchworkZoo.Game;

// The pop-ups of a cell in the first zoo model, and the sequence in which a door opens.
public sealed partial class PageGameMainNew
{
    private const float ParentModelSize = 30;
    private const float ParentYaw = 125;
    private const float DoorViewHeight = 30;
    private const float DoorViewZoom = 1.5f;

    private static readonly Quaternion DoorViewAngle = Geometry.Euler(30, 0, 0);

    private StepOverlay _configuredGuide = null!;
    /// <summary>
    /// Kept so that GetVec can point the tutorial at the exit button of the unlock page.
    /// </summary>
    private UI_page_unlock? m_pageLock;

    private static void _showAnimalCellMerge(UI_panel_float_animal view, int animalIdx, float yaw)
    {
        var animal = ConfigManager.animalConfig[animalIdx];
        view.m_nameMark.m_name.Text = animal.Name();
        view.m_animalHolder.ShowModel(TolvUtils.gen3dAnimal(animal, disablePhysical: true), ParentModelSize, yaw);
    }

    private static void waitToSetUnlockDoor()
    {
        // The flag is cleared in either case, but the monster's grid status is opened here just
        // when there are no fields.
        Player.mWaitUnlockAction = false;
        if (!HasFields)
            Player.setMonsterGridStatusOpen(Player.NowMonsterId);
    }

    private void ConnectFirstModel()
    {
        _configuredGuide = Node.Add(new StepOverlay(ui) { ReportsConfigVersion = true });
        this.Listen(GameEvents.Open_Guide, GuideUI);
        this.Listen(GameEvents.Close_Guide, () => _configuredGuide.Close());
        this.Listen(GameEvents.Zoo_roomStatusChange, onRoomUnlockStatusChange);
        this.Listen(GameEvents.Zoo_roomUnlockActionDone, onRoomUnlockActionDone);
        // A declined offer of coins ends the wait for them.
        this.Listen(GameEvents.ZooV2_backToMain, () => coinColletAct = null);
        ui.m_pnl_merge.m_btnBack.OnClick(onTouchBackMain);
        ui.m_pnl_merge.m_btnBreed.OnClick(onTouchMergeBreed);
        ui.m_pnl_fight.m_btnBack.OnClick(onTouchBackMain);
        ui.m_pnl_fight.m_btnFight.OnClick(onTouchFight);
        ui.m_pnl_fight.m_btnFightAd.OnClick(onTouchFightAd);
    }

    /// <summary>
    /// The target is looked up at the moment of the call, so the pop-up or page that holds it must
    /// exist by then.
    /// </summary>
    private void GuideUI() => _configuredGuide.GuideUI(GetVec(Player.CurrGuideIDX));

    /// <summary>What a step of the configured tutorial points at.</summary>
    private Widget? GetVec(int step) => step switch
    {
        ZooLessons.Merge => ui.m_pnl_merge.m_btnBreed,
        ZooLessons.Fight => m_mergeUI?.m_btnFight,
        _ => ZooLessons.IsAtNewAnimal ? m_pageLock?.m_pnl.m_btnExit : null,
    };

    private void OpenCellPopup(ZooRoomCell cell)
    {
        if (cell.mStatus == ZOO_STATUS.LOCK)
            return;
        // Set before the pop-up opens, because SetSaleBtnView below reads the chosen cell to see
        // whether it has defective animals.
        mChooseRoomCell = cell;
        if (cell.mStatus == ZOO_STATUS.UNLOCK)
            OpenMergePopup(cell, cell.mMonsterCfg!);
        else
            OpenFightPopup(cell, cell.mMonsterCfg!);
        SetSaleBtnView();
        MoveCameraTo(cell.mCameraPos, mCameraInitAngle);
    }

    private void OpenFightPopup(ZooRoomCell cell, CMonsterConfig monster)
    {
        var popup = ui.m_pnl_fight;
        (ui.m_mode.Page, popup.m_needAd.Page) = (Mode.FightPopup, "no");
        popup.m_earn.Text = $"{monster.earn}{ZooTexts.PerMinuteOfCell.Text()}";
        popup.m_fightName.Text = UIDefine.getTxtByStringIdx(monster.name);
        UI_slideShow(popup, withFade: true);
        // Leaves the monster and the cell in Player, where they outlast this pop-up.
        Player.NowMonsterId = monster.idx;
        (Player.currFightRoomID, Player.currFightRoomCellIdx) = (cell.roomIdx, cell.roomCellIdx);
        Player.cellFightDiff = ConfigManager.monsterConfig[cell.roomCellIdx].dif;
    }

    private void OpenMergePopup(ZooRoomCell cell, CMonsterConfig monster)
    {
        var popup = ui.m_pnl_merge;
        // The tutorial's first step shows nothing: opening a cell is all that it asks for.
        if (Player.CurrGuideIDX == ZooLessons.TapCell && Player.GetCondition())
        {
            // Opening and closing at once passes the step without anything to see. It comes before
            // the check for the Merge step below, which reads the index again.
            _configuredGuide.Open();
            _configuredGuide.Close();
        }
        ui.m_mode.Page = Mode.MergePopup;
        if (Player.CurrGuideIDX == ZooLessons.Merge)
            GuideUI();
        UI_slideShow(popup, withFade: true);
        popup.m_mergeCost.Text = monster.price.ToString();
        popup.m_right.m_nameMark.m_mirror.Page = "yes";
        _showAnimalCellMerge(popup.m_left, monster.parent[0], ParentYaw);
        // The second parent gets the opposite yaw, 125 against -125, and a mirrored name mark, so
        // that the two are shown as a symmetrical pair.
        _showAnimalCellMerge(popup.m_right, monster.parent[1], -ParentYaw);
        cell.PauseOrResumeAnimalMotion(true);
    }

    private void onTouchMergeBreed()
    {
        // The mode is checked because this is also called later through RetryMerge, when the
        // pop-up may be closed. The pattern keeps the cell in a local, which stays valid whatever
        // onCancelTouch does to the choice.
        if (ui.m_mode.Page != Mode.MergePopup || mChooseRoomCell is not { mMonsterCfg: { } monster } cell)
            return;
        if (Player.CurrGuideIDX == ZooLessons.Merge)
            _configuredGuide.Close();
        if (!Purchases.TryPay(monster.price))
        {
            // When the payment fails, the attempt is stored to be made again once coins arrive.
            // ZooV2_backToMain clears it.
            coinColletAct = () => RetryMerge(cell);
            return;
        }
        onCancelTouch();
        OpenMergePage().startMerge(cell);
        Missions.MissionCount(MISSION_TYPE.MERGE, 1);
    }

    // The player may have turned to another cell while the coins were flying.
    private void RetryMerge(ZooRoomCell cell)
    {
        // Goes through the whole touch handler again, so the price is taken on this second pass;
        // the first took nothing.
        if (mChooseRoomCell == cell)
            onTouchMergeBreed();
    }

    /// <summary>
    /// The fight starts from the video's callback, through the same handler as the plain fight
    /// button.
    /// </summary>
    private void onTouchFightAd() => platformAdHelper.showRewardVideo(onTouchFight, null, AdPlacements.Fight);

    private void onRoomUnlockStatusChange()
    {
        mHasAction = true;
        refreshBlackCover();
        refreshCameraPosToRoomDoor();
        ClearView(true);
    }

    // The mission card and the bus button would stand right in front of the door.
    private void ClearView(bool clear)
    {
        foreach (var widget in (Widget[])[MissionCard, ui.m_btn_bus])
        {
            // Touch is switched along with the fade, since a widget faded to 0 could still take
            // taps.
            widget.Touchable = !clear;
            widget.FadeTo(clear ? 0 : 1, SlideTime);
        }
    }

    private void refreshCameraPosToRoomDoor()
    {
        AimAtField(Player.MaxUnlockRoom);
        // Works from the scroll position as AimAtField leaves it: X is kept, the height becomes
        // 30, and Z moves by half a room.
        mCameraScrollPos = mCameraScrollPos with { Y = DoorViewHeight, Z = mCameraScrollPos.Z - ZooRoomOffset / 2 };
        (mCameraAngle, _zoom) = (DoorViewAngle, DoorViewZoom);
    }

    private void onRoomUnlockActionDone()
    {
        refreshCameraPosToNowRoom();
        ClearView(false);
        showNewUnlockAnimal();
    }

    /// <summary>
    /// m_pageLock is assigned within the call, so it is set before showPage starts the animations
    /// that end in Open_Guide. GetVec then finds the exit button.
    /// </summary>
    private void showNewUnlockAnimal() => Pages.Open<PageGameUnlock>(ui, m_pageLock = UI_page_unlock.CreateInstance())
        .showPage(ConfigManager.GetZooConfig(Player.MaxUnlockRoom).animalIdx);
}
