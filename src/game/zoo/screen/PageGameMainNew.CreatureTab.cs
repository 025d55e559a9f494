namespace PatchworkZoo.Game;

// The field panel's tab on which creatures are browsed, chosen and sold.
public sealed partial class PageGameMainNew
{
    private const float BrowseTime = 0.55f;
    private const float BrowseDistance = 200;
    private const float ArrivingSize = 30;
    private const float ArrivedSize = 35;

    private static readonly Quaternion CreatureViewAngle = Geometry.Euler(29, 0, 0);

    private ZooMonster? mNowChooseZooMonster;
    private int mChooseMonsterV2Idx;
    private int mChooseMonsterV2DefaultIdx;

    private IReadOnlyList<int> mChooseV2RoomMonsterList => Player.GetZooV2MonsterList(ChosenField);

    private CZooV2MonsterDetail mChooseMonsterV2 =>
        Player.GetZooV2MonsterDetailById(mChooseV2RoomMonsterList[mChooseMonsterV2Idx])!;

    private void ConnectCreatureTab()
    {
        this.Listen(GameEvents.ZooV2_pleaseSellMonster, pleaseSellMonster);
        FieldPanel.m_tabMonster.OnClick(onZooV2TabMonster);
        FieldPanel.m_btn_next.OnClick(__onZooV2MonsterNext);
        FieldPanel.m_btn_last.OnClick(__onZooV2MonsterLast);
        FieldPanel.m_btnChoose.OnClick(onTouchZooV2ChooseFightMonster);
        FieldPanel.m_btnSell.OnClick(_onTouchSellMonster);
        FieldPanel.m_labelEarn.Text = ZooTexts.Earns.Text();
    }

    private void onZooV2TabMonster()
    {
        ShowTab(fence: false);
        mChooseMonsterV2Idx = mChooseMonsterV2DefaultIdx;
        _changeToRefreshZooV2Monster(side: 1);
        MoveCameraTo(mChooseRoomCell!.mCameraMonsterPos, CreatureViewAngle);
    }

    private void __onZooV2MonsterNext() => Browse(+1);

    private void __onZooV2MonsterLast() => Browse(-1);

    private void Browse(int step)
    {
        mChooseMonsterV2Idx += step;
        _changeToRefreshZooV2Monster(step);
    }

    /// <param name="side">From which side its model slides in.</param>
    private void _changeToRefreshZooV2Monster(int side)
    {
        mChooseMonsterV2Idx = Math.Clamp(mChooseMonsterV2Idx, 0, mChooseV2RoomMonsterList.Count - 1);
        var creature = mChooseMonsterV2;
        ReleaseFocusedCreature();
        mNowChooseZooMonster = mChooseRoomCell!.GetZooMonsterByMonsterDId(creature.id);
        mNowChooseZooMonster?.focusMe();
        if (ConfigManager.FocusMonsterInUI)
            SlideInModel(creature, side);
        Describe(creature);
        __refreshV2MonsterSwitchBtn();

        bool isHunter = creature.id == Player.NowFightMonster;
        FieldPanel.m_btnChoose.Enabled = FieldPanel.m_btnSell.Enabled = !isHunter;
        FieldPanel.m_btnChoose.Title = (isHunter ? ZooTexts.chosen : ZooTexts.choose).Text();
    }

    private void __refreshV2MonsterSwitchBtn()
    {
        FieldPanel.m_btn_last.Visible = mChooseMonsterV2Idx > 0;
        FieldPanel.m_btn_next.Visible = mChooseMonsterV2Idx < mChooseV2RoomMonsterList.Count - 1;
    }

    // In the growth arena a patchwork is as good as a monster, so only its origin is worth telling.
    private void Describe(CZooV2MonsterDetail creature)
    {
        string origin = ZooWording.Origin(creature.FirstParent, creature.SecondParent);
        (FieldPanel.m_labelCreate.Text, FieldPanel.m_labelDesc.Text, FieldPanel.m_monsterType.Page) =
            ConfigManager.New_Fight == 4 ? ("", origin, "good")
            : creature.IsComposed ? ("", ZooTexts.noPerfectMonster.Text(), "bad")
            : (origin, UIDefine.getTxtByStringIdx(ConfigManager.monsterConfig[creature.monsterIdx].statDesc), "good");
        FieldPanel.m_name.Text = TolvUtils.NameFormat(creature.FirstParent.Name(), creature.SecondParent.Name());
        FieldPanel.m_earnValue.Text = $"{creature.Earning}{ZooTexts.PerMinute.Text()}";
    }

    private void SlideInModel(CZooV2MonsterDetail creature, int side)
    {
        var model = FieldPanel.m_anml.ShowModel(TolvUtils.genCreature(creature, disablePhysical: true), ArrivingSize);
        model.LocalPosition = new Vector3(side * BrowseDistance, 0, 0);
        model.ScaleTo(ArrivedSize, BrowseTime, Ease.SineOut);
        model.MoveLocalTo(Vector3.Zero, BrowseTime, Ease.BackOut);
    }

    private void ReleaseFocusedCreature()
    {
        mNowChooseZooMonster?.releaseFocus();
        mNowChooseZooMonster = null;
    }

    private void onTouchZooV2ChooseFightMonster()
    {
        Player.NowFightMonster = mChooseMonsterV2.id;
        onCancelTouch();
    }

    private void _onTouchSellMonster()
    {
        FieldPanel.m_anml.Visible = false;
        Pages.Open<PageSell>(ui, UI_page_sell.CreateInstance()).showPage(mChooseMonsterV2, _refreshAfterSell);
    }

    private void _refreshAfterSell()
    {
        FieldPanel.m_anml.Visible = true;
        if (mChooseV2RoomMonsterList.Count == 0)
        {
            onTouchBackMain();
            return;
        }
        __refreshCapacity();
        _changeToRefreshZooV2Monster(side: 0);
    }

    private void pleaseSellMonster()
    {
        mChooseMonsterV2DefaultIdx = 0;
        onTouchRoomCell(Cells[0], forceMonster: true);
    }
}
