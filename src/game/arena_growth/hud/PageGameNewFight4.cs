/*
 * Leads a growth match from set-up to result. Init prepares the displays and the stage's spawn
 * settings, AddListener ties the match's events to handlers across the class, and BeginMatch calls
 * startFight at once or lets the countdown's intro call it. startFight creates the player and then
 * the opponents. Match carries the state, the coins and the final weight, and ending a match means
 * setting its State to Over.
 */
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

/// <summary>The growth arena's screen, which also runs its match.</summary>
public sealed partial class PageGameNewFight4 : ArenaPage<UI_Page_newFight4>
{
    private const float HandOverTime = 0.3f;
    private const int TutorialCoins = 100;

    private GuideHelperV4 mGuideHelper = null!;

    /// <summary>None during the countdown's intro.</summary>
    public PlayerFighter4? mPlayerST { get; private set; }

    public override ArenaHud Hud => new(ui.m_rocker, ui.m_touchPoint, ui.m_ReturnButton, ui.m_guide);

    private static Fight4Map mMapST => Match.mapFight4ST;

    protected override void Init()
    {
        base.Init();
        mGuideHelper = Scenes.Require(ArenaNames.Guide).Require<GuideHelperV4>();
        // The reward bar adds to this sum, but pays nothing in the first fight.
        Match.mGoldRward = Match.mIsFirstFight ? TutorialCoins : 0;
        InitControls();
        InitDisplays();
        ui.m_titleCd.Visible = Fight_4_game_tick;
        // The spawner starts later, in startFight, so the stage's values are in place before it
        // does.
        refreshEnemyEatIntervalConfig();
        FighterBodies.Prepare();
    }

    protected override void AddListener()
    {
        this.Listen(GameEvents.Fight4_reachMax, onReachMax);
        this.Listen(GameEvents.Fight4_addMass, context => onPlayerMassChange((int)context.Data!));
        this.Listen(GameEvents.Fight4_start_mapStageChange, StopCountdown);
        this.Listen(GameEvents.Fight4_end_mapStageChange, context => onMapStageChangeEnd((int)context.Data!));
        this.Listen(GameEvents.Fight4_addTime, context => onAddTime((int)context.Data!));
        this.Listen(GameEvents.Fight4_timeoutAddTime, onTimeOutAddTime);
        this.Listen(GameEvents.Fight4_timeoutAbort, () => Match.State = FightStateType.Over);
        this.Listen(GameEvents.RefreshPlayerKillNum, RefreshPlayShowNum);
        // Unboxing needs the exact type: a sender must dispatch 0f here, as an int 0 would throw.
        this.Listen(GameEvents.Fight4_flash_show, context => ui.m_flash.Play(delay: (float)context.Data!));
        this.Listen(GameEvents.Fight4_flash_hide, () => ui.m_flashSwitch.FadeTo(0, 0.1f));
        this.Listen(GameEvents.Fight4_hide_ui_for_record, onHideUIForRecord);
    }

    protected override void BeginMatch()
    {
        this.After(HandOverTime, DismissZooPage).Unscaled();
        if (Fight_4_game_tick)
            showGameTickAction();
        else
            startFight();
        // During the intro there is no player yet, and PlayerMass then gives 0.
        refreshEggs();
    }

    protected override void OfferRelive() => Pages.Open<PageReliveV2>(ui, UI_page_reliveV2.CreateInstance());

    protected override void OnMatchOver()
    {
        Time.Scale = 1;
        // A clock left running could still reach zero and open the time-out offer over the ended
        // match.
        StopCountdown();
    }

    // Only now, since a bite that began before the end still counts.
    protected override void OnGameEnd()
    {
        // The peak mass counts, not the last one; it is 0 if the match ends before startFight has
        // made a player.
        Match.mFight4Weight = mPlayerST?.MaxMass ?? 0;
        SettleRewards();
    }

    protected override void ShowResult()
    {
        if (Fight_4_egg_rewardV2)
        {
            // IsWin is read when the callback runs, not when the page opens.
            Pages.Open<PageEggV2Result>(ui, UI_page_resultEggV2.CreateInstance())
                .showPage(Match.mEggType, () => Bus.Dispatch(GameEvents.UI_closeResult, Match.IsWin));
        }
        else
        {
            Pages.Open<PageGameResultFgiht4>(ui, UI_page_resultFight4.CreateInstance()).initResult(MakeHunter(true));
        }
    }

    protected override void onCloseResult(bool won)
    {
        base.onCloseResult(won);
        platformAdHelper.showIntersitialAd(null, AdPlacements.BattleResultClose);
    }

    // The first zoo model keeps no record of its hunter.
    private static Node MakeHunter(bool disablePhysical) => Player.Hunter is { } hunter
        ? TolvUtils.genCreature(hunter, disablePhysical)
        : TolvUtils.gen3dMonster(ConfiguredHunter, disablePhysical);

    /// <summary>
    /// Copies the current stage's row into static settings, so it has to run again after each stage
    /// change and needs a row for that stage.
    /// </summary>
    private static void refreshEnemyEatIntervalConfig()
    {
        var row = enemyEatIntevalDic[mMapST.NowStage];
        (Fight_4_eat_interval, Fight_4_monster_num, Fight_4_size_ratio) =
            ([row.s1, row.s2, row.s3], row.num, row.numRatio);
    }

    private void startFight()
    {
        // The player comes first because the spawner and the guide are both handed it, and its
        // colours and mass are set before any opponent is asked for.
        var creature = Enter(MakeHunter(false));
        mPlayerST = creature.Add(new PlayerFighter4 { mName = UIDefine.getTxtByStringIdx(ArenaNames.PlayerNameText) });
        // Each parent falls back by itself to the configured hunter's, whether the hunter or only
        // that parent is missing.
        mPlayerST.initParentColor(
            Player.Hunter?.parent1 ?? ConfiguredHunter.parent[0], Player.Hunter?.parent2 ?? ConfiguredHunter.parent[1]);
        mMapST.initClearSightPlayer(creature);
        mPlayerST.initMonster(ui.m_bloodView, Fight_4_defaultMass, Fight_4_defaultMass);

        var spawner = mAI.Require<Fight4CreateAIComponent>();
        Match.genFightAINames();
        spawner.StartCreateAI(mPlayerST, ui.m_bloodView);
        Match.State = FightStateType.Fight;
        if (Match.mIsFirstFight || Guide.isInGuide())
            mGuideHelper.initHelper(ui, creature, spawner);
    }

    private void onMapStageChangeEnd(int stage)
    {
        // NowStage is already the new stage here. The countdown was stopped when the change began,
        // and resumes below with the bonus seconds.
        refreshEnemyEatIntervalConfig();
        ShowNewStage(stage);
        if (Fight_4_game_tick && !Match.mIsFirstFight)
            ResumeCountdown(Fight_4_stage_up_add_time);
    }

    private void onReachMax()
    {
        // The Pause set below makes a repeated event end here, so the page opens once until the
        // fight goes on.
        if (Match.State != FightStateType.Fight)
            return;
        OnRockerTouchEnd();
        Pages.Open<PageReachMax>(ui, UI_page_reachmax.CreateInstance());
        Match.State = FightStateType.Pause;
        GameAnalytics.Track(GameAnalytics.BattleFinishMax);
    }
}
