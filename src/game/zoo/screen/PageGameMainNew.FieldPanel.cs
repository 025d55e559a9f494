namespace PatchworkZoo.Game;

// Buying a field, and the panel of an open one with its fence tab.
public sealed partial class PageGameMainNew
{
    private const float AdAfterPurchase = 1;
    private const float BottomBarReturnDelay = 0.3f;

    private static readonly Vector2 UidSize = new(200, 32);
    private static readonly Color UidGrey = new(0.5f, 0.5f, 0.5f);
    private static readonly TextStyle UidStyle = new("AGENCYR", 25, default, 0);

    private ZooRoomCell? mChooseRoomCell;

    private UI_panel_upgradeBottom FieldPanel => ui.m_pnl_level;

    private int ChosenField => mChooseRoomCell!.roomIdx;

    private CZoonV2UpgradeConfig? mNextUpgradeZooV2 =>
        ConfigManager.zooV2UpgradeDic.GetValueOrDefault(Player.GetZooV2Level(ChosenField) + 1);

    private static void TrackField(string name, int field) => Analytics.Track(name, ("Landid", field.ToString()));

    private void ConnectFieldPanel()
    {
        this.Listen(GameEvents.ZooV2_pleaseUpgradeFence, pleaseUpgradeFence);
        FieldPanel.m_btnLevelup.OnClick(onTouchLevelUpZoo);
        FieldPanel.m_btnClose.OnClick(onTouchBackMain);
        FieldPanel.m_tabFence.OnClick(onZooV2TabFence);
        ui.m_empty.OnClick(onCancelTouch);
        FieldPanel.m_btnLevelup.Title = ZooTexts.Upgrade.Text();
        FieldPanel.m_listUpgrade.Renderer = CellRenderLevel;
        ConnectCreatureTab();
        AddUidLabel();
    }

    private void AddUidLabel()
    {
        var uid = FieldPanel.Add(new Label { Size = UidSize, Color = UidGrey, Style = UidStyle });
        uid.Text = Player.Uid.ToString();
        uid.Position = (FieldPanel.Size - uid.Size) * new Vector2(0.5f, 1);
    }

    private void onTouchRoomCell(ZooRoomCell roomCell, bool forceMonster)
    {
        if (Player.isOpenDoor)
            return;
        if (roomCell.mStatus == ZOO_STATUS.Buy)
            Buy(roomCell);
        else if (!HasFields)
            OpenCellPopup(roomCell);
        else if (roomCell.mStatus == ZOO_STATUS.OPEN)
            OpenFieldPanel(roomCell, forceMonster);
    }

    private void Buy(ZooRoomCell cell)
    {
        if (!Purchases.TryPay(cell.Price))
            return;
        Player.unlockRoomGrids(cell.roomIdx, cell.roomCellIdx);
        TrackField(GameAnalytics.UnlockLand, cell.roomIdx);
        MediaManager.PlaySound(RES_SOUND_TYPE.UPGRADE_FENCEL);
        cell.After(AdAfterPurchase, static () => platformAdHelper.showIntersitialAd(null, AdPlacements.UnlockLand));
    }

    private void OpenFieldPanel(ZooRoomCell cell, bool onCreatures)
    {
        mChooseRoomCell = cell;
        ui.m_mode.Page = Mode.FieldPanel;
        UI_slideShow(FieldPanel, withFade: true);
        refreshTabMonsterVisible();
        Bus.Dispatch(GameEvents.ZooV2_hideMonsters);
        if (onCreatures && FieldPanel.m_tabMonster.Visible)
            onZooV2TabMonster();
        else
            onZooV2TabFence();
    }

    private void refreshTabMonsterVisible()
    {
        FieldPanel.m_tabMonster.Visible = Player.GetZooV2MonsterList(ChosenField).Count > 0;
        FieldPanel.m_tabFence.X = FieldPanel.m_tabMonster.Visible ? FieldPanel.m_tabMonster.Width : 0;
    }

    private void ShowTab(bool fence)
    {
        FieldPanel.m_tab.Page = fence ? "fence" : "monster";
        (FieldPanel.m_tabFence.m_st.Page, FieldPanel.m_tabMonster.m_st.Page) =
            fence ? ("enable", "disable") : ("disable", "enable");
        FieldPanel.m_name.Text = ZooTexts.PenLevel.With(Player.GetZooV2Level(ChosenField));
        __refreshCapacity();
    }

    private void __refreshCapacity() => FieldPanel.m_capacity.Text =
        ZooTexts.Capacity.With(Player.GetZooV2MonsterList(ChosenField).Count, Player.GetRoomCapacity(ChosenField));

    private void onZooV2TabFence()
    {
        ReleaseFocusedCreature();
        ShowTab(fence: true);
        FieldPanel.m_listUpgrade.Count = ConfigManager.maxLevelUpgrade;
        var next = mNextUpgradeZooV2;
        FieldPanel.m_btnLevelup.Enabled = next is not null;
        FieldPanel.m_labelNext.Text = next is null ? ZooTexts.MaxLevel.Text() : ZooTexts.NextLevel.With(next.size);
        FieldPanel.m_btnLevelup.m_price.Text = next is null ? ZooTexts.MaxLevel.Text() : $"{next.price * ChosenField}";
        MoveCameraTo(mChooseRoomCell!.mCameraPos, mCameraInitAngle);
    }

    private void CellRenderLevel(int index, Widget obj) =>
        ((UI_cell_level)obj).m_st.Yes = index < Player.GetZooV2Level(ChosenField);

    private void onTouchLevelUpZoo()
    {
        if (mNextUpgradeZooV2 is not { } next || !Purchases.TryPay(next.price * ChosenField))
            return;
        Player.ZooV2LevelUp(ChosenField);
        TrackField(GameAnalytics.LandUp, ChosenField);
        Missions.MissionCount(MISSION_TYPE.UPGRADE_FENCE, 1);
        onZooV2TabFence();
        mChooseRoomCell!.playFenceLevelup();
        MediaManager.PlaySound(RES_SOUND_TYPE.UPGRADE_FENCEL);
    }

    private void pleaseUpgradeFence()
    {
        mChooseMonsterV2DefaultIdx = 0;
        var cell = Cells.Find(c =>
            Player.IsThisRoomOpenAnyGrid(c.roomIdx) && Player.GetZooV2Level(c.roomIdx) < ConfigManager.maxLevelUpgrade);
        if (cell is not null)
            onTouchRoomCell(cell, forceMonster: false);
    }

    private void onTouchBackMain()
    {
        Guide.finishAnyOf(GUIDE_STEP.ZOOV2_MONSTER_INFO_CLOSE);
        onCancelTouch();
        platformAdHelper.showIntersitialAd(null, AdPlacements.MainPopReturn);
    }

    private void onCancelTouch()
    {
        ReleaseFocusedCreature();
        if (!IsInMain)
            UI_slideShow(BottomBar, withFade: false, BottomBarReturnDelay);
        ui.m_mode.Page = Mode.Main;
        MoveCameraTo(mCameraScrollPos, mCameraAngle);
        mChooseRoomCell?.PauseOrResumeAnimalMotion(false);
        (mChooseRoomCell, coinColletAct) = (null, null);
        if (HasFields)
            Bus.Dispatch(GameEvents.ZooV2_showMonsters);
    }
}
