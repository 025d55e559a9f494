namespace PatchworkZoo.Game;

// The pop-ups of a cell in the first zoo model, and the sequence in which a door opens.
public sealed partial class PageGameMainNew
{
    private const float ParentModelSize = 30;
    private const float DoorViewHeight = 30;

    private static readonly Quaternion DoorViewAngle = Geometry.Euler(30, 0, 0);

    private StepOverlay _configuredGuide = null!;
    private UI_page_unlock? m_pageLock;

    private static void _showAnimalCellMerge(UI_panel_float_animal view, int animalIdx, float yaw)
    {
        var animal = ConfigManager.animalConfig[animalIdx];
        view.m_nameMark.m_name.Text = animal.Name();
        view.m_animalHolder.ShowModel(TolvUtils.gen3dAnimal(animal, disablePhysical: true), ParentModelSize, yaw);
    }

    private static void waitToSetUnlockDoor()
    {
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
        ui.m_pnl_merge.m_btnBack.OnClick(onTouchBackMain);
        ui.m_pnl_merge.m_btnBreed.OnClick(onTouchMergeBreed);
        ui.m_pnl_fight.m_btnBack.OnClick(onTouchBackMain);
        ui.m_pnl_fight.m_btnFight.OnClick(onTouchFight);
        ui.m_pnl_fight.m_btnFightAd.OnClick(onTouchFightAd);
    }

    private void GuideUI() => _configuredGuide.GuideUI(GetVec(Player.CurrGuideIDX));

    /// <summary>What a step of the configured tutorial points at.</summary>
    private Widget? GetVec(int step) => step switch
    {
        2 => ui.m_pnl_merge.m_btnBreed,
        3 => m_mergeUI?.m_btnFight,
        _ => step == Player.guideConfigDic.Count ? m_pageLock?.m_pnl.m_btnExit : null,
    };

    private void OpenCellPopup(ZooRoomCell cell)
    {
        if (cell.mStatus == ZOO_STATUS.LOCK)
            return;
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
        (Player.NowMonsterId, Player.currFightRoomID, Player.currFightRoomCellIdx) = (monster.idx, cell.roomIdx, cell.roomCellIdx);
        Player.cellFightDiff = ConfigManager.monsterConfig[cell.roomCellIdx].dif;
    }

    private void OpenMergePopup(ZooRoomCell cell, CMonsterConfig monster)
    {
        var popup = ui.m_pnl_merge;
        // The tutorial's first step shows nothing: opening a cell is all that it asks for.
        if (Player.CurrGuideIDX == 1 && Player.GetCondition())
        {
            _configuredGuide.Open();
            _configuredGuide.Close();
        }
        ui.m_mode.Page = Mode.MergePopup;
        if (Player.CurrGuideIDX == 2)
            GuideUI();
        UI_slideShow(popup, withFade: true);
        popup.m_mergeCost.Text = monster.price.ToString();
        popup.m_right.m_nameMark.m_mirror.Page = "yes";
        _showAnimalCellMerge(popup.m_left, monster.parent[0], yaw: 125);
        _showAnimalCellMerge(popup.m_right, monster.parent[1], yaw: -125);
        cell.PauseOrResumeAnimalMotion(true);
    }

    private void onTouchMergeBreed()
    {
        if (ui.m_mode.Page != Mode.MergePopup || mChooseRoomCell is not { mMonsterCfg: { } monster } cell)
            return;
        if (Player.CurrGuideIDX == 2)
            _configuredGuide.Close();
        if (!Purchases.TryPay(monster.price))
        {
            coinColletAct = () =>
            {
                if (mChooseRoomCell == cell)
                    onTouchMergeBreed();
            };
            return;
        }
        onCancelTouch();
        OpenMergePage().startMerge(cell);
    }

    private void onTouchFightAd() => platformAdHelper.showRewardVideo(onTouchFight, null, AdPlacements.Fight);

    private void onRoomUnlockStatusChange()
    {
        mHasAction = true;
        refreshBlackCover();
        refreshCameraPosToRoomDoor();
    }

    private void refreshCameraPosToRoomDoor()
    {
        AimAtField(Player.MaxUnlockRoom);
        mCameraScrollPos = mCameraScrollPos with { Y = DoorViewHeight, Z = mCameraScrollPos.Z - ZooRoomOffset / 2 };
        mCameraAngle = DoorViewAngle;
    }

    private void onRoomUnlockActionDone()
    {
        refreshCameraPosToNowRoom();
        showNewUnlockAnimal();
    }

    private void showNewUnlockAnimal() => Pages.Open<PageGameUnlock>(ui, m_pageLock = UI_page_unlock.CreateInstance())
        .showPage(ConfigManager.GetZooConfig(Player.MaxUnlockRoom).animalIdx);
}
