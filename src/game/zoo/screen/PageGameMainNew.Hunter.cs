namespace PatchworkZoo.Game;

// The hunter in its bubble, and sending it to battle.
public sealed partial class PageGameMainNew
{
    private const float BubbleModelSize = 19;

    // The social client's standard events, by the number of the battle that earns them.
    private static readonly Dictionary<int, string> Milestones = new()
    {
        [1] = "fb_mobile_tutorial_completion",
        [3] = "fb_mobile_level_achieved",
    };

    private ZooMonster? mNowSelectZooMonster;

    private static void CountBattle()
    {
        GameAnalytics.Track(GameAnalytics.BattleStart, ("animal_id", Player.NowMonsterId));
        int battles = ++Player.FightTimes;
        if (!Milestones.TryGetValue(battles, out string? milestone))
            return;
        SocialHelper.trackCustomEvent($"fight{battles}");
        SocialHelper.trackStandardEvent("fight", battles, milestone);
    }

    private static void checkStopAnimators(Node model)
    {
        model.Get<AnimalsBodyComponent>()?.isPlayAni = false;
        model.GetAllInTree<Animator>().ForEach(animator => animator.Speed = 0);
    }

    private void ConnectHunter()
    {
        this.Listen(GameEvents.ZooV2_changeNowFightMonster, pleaseSwitchFighteMonster);
        this.Listen(GameEvents.ZooV2_refreshHuntPrice, refreshHuntPrice);
        this.Listen(GameEvents.Zoo_mergeFight, onTouchFight);
        this.Listen(GameEvents.ZooV2_leaveMain, onZooV2LeaveMain);
        this.Listen(GameEvents.ZooV2_backToMain, onZooV2BackToMain);
        BottomBar.m_btnHunt.OnClick(onTouchFight);
        BottomBar.m_bbl.OnClick(onTouchHuntMonsterInfo);
        BottomBar.m_actionChangeMonster.Hook("switch", refreshNowFightMonster);
    }

    private void onZooV2LeaveMain() => BottomBar.m_hasHunt.Yes = false;

    private void onZooV2BackToMain() =>
        BottomBar.m_hasHunt.Yes = ui.m_mode.Page != Mode.Breeding && Player.NowFightMonster != 0;

    private void refreshHuntPrice() => BottomBar.m_btnHunt.m_price.Text = ConfigManager.EnergyHuntCost.ToString();

    private void pleaseSwitchFighteMonster()
    {
        BottomBar.m_actionChangeMonster.Play();
        refreshNowFighterSelectZooMonster();
    }

    private void refreshNowFightMonster()
    {
        BottomBar.m_btnHunt.Visible = BottomBar.m_bbl.Visible = Player.Hunter is not null;
        if (Player.Hunter is not { } hunter)
            return;
        var model = TolvUtils.genCreature(hunter, disablePhysical: true);
        checkStopAnimators(BottomBar.m_bbl.m_animal.ShowModel(model, BubbleModelSize));
    }

    private void refreshNowFighterSelectZooMonster()
    {
        mNowSelectZooMonster?.removeSelectEFfect();
        mNowSelectZooMonster = Cells.Select(cell => cell.GetZooMonsterByMonsterDId(Player.NowFightMonster))
            .OfType<ZooMonster>().FirstOrDefault();
        mNowSelectZooMonster?.addSelectEffect();
    }

    private void onTouchHuntMonsterInfo()
    {
        if (!mNowSelectZooMonster.IsAlive())
            return;
        var hunter = mNowSelectZooMonster.GetMonsterDetail();
        mChooseMonsterV2DefaultIdx = Player.GetZooV2MonsterList(hunter.roomIdx).ToList().IndexOf(hunter.id);
        onTouchRoomCell(mNowSelectZooMonster.GetRoomCell(), forceMonster: true);
        Guide.finishAnyOf(GUIDE_STEP.ZOOV2_TOUCH_MONSTER_INFO);
    }

    private void onTouchFight()
    {
        if (HasFields && !PayForHunt())
            return;
        Match.mIsFirstFight = HasFields
            ? Guide.isInGuide()
            : ConfigManager.New_Fight != 4 && Player.NowMonsterId == 1 && Player.MaxUnlockRoom <= 1;
        Player.mCanGenCoinsEarning = true;
        PageLoadSceneHelper.ShowLoadPageForLoadScene(SceneNames.Arena, ui);
        CountBattle();
    }

    private bool PayForHunt()
    {
        Guide.finishAnyOf(GUIDE_STEP.ZOOV2_TOUCH_HUNT, GUIDE_STEP.ZOOV2_TOUCH_HUNT2);
        int cost = Guide.isInGuide() ? 0 : ConfigManager.EnergyHuntCost;
        if (Player.Energy < cost)
        {
            OpenPopup<PageAddEnergy>(UI_page_addEnergy.CreateInstance());
            return false;
        }
        if (Player.Hunter is not { } hunter)
            return false;
        Player.Energy -= cost;
        Player.NowMonsterId = hunter.monsterIdx;
        Bus.Dispatch(GameEvents.ZooV2_leaveMain);
        return true;
    }
}
