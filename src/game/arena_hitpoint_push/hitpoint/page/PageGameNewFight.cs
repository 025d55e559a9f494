/*
 * Sets up the hit-point match and connects the player, opponents, towers and counters to the page.
 * Init looks up the goal and the tower in the scene, and BeginMatch creates the player and then
 * either starts the opponents at once or leaves that to the Fight lesson. Touches go through the
 * lesson logic before they reach the base page, and the frame step points edge markers at the
 * opponents still standing. Buff events drive the cooldown icons.
 */
namespace PatchworkZoo.Game;

/// <summary>The hit-point arena: one dash fells anyone, and the last one standing wins.</summary>
public sealed partial class PageGameNewFight : KnockoutPage
{
    public const string TowersName = "BLOOD";
    public const string GoalName = "GuideEffect";

    private const float MarkerInset = 55;

    /// <summary>
    /// Shared scratch list: the markers and the danger check each refill it before reading it, so
    /// nothing may rely on its contents between calls.
    /// </summary>
    private readonly List<BaseFighter> _opponents = [];
    private EdgeMarkers<UI_cpt_arrow> _markers = null!;
    /// <summary>
    /// Raised by an event. Until then the count of standing opponents may be low only because some
    /// have yet to appear.
    /// </summary>
    private bool mIsGenAllMonsters;

    /// <summary>
    /// Set in startFight, so it must not be used before BeginMatch.
    /// </summary>
    public PlayerFighter Hunter { get; private set; } = null!;

    /// <summary>
    /// The arms are tried in order: a first fight with New_Fight 1 takes the first, any other first
    /// fight the second. Only a match with the zoo uses the point.
    /// </summary>
    private static Vector3 StartPoint => (ConfigManager.New_Fight, Match.mIsFirstFight) switch
    {
        (1, true) => new(32.7f, 0, -10.1f),
        (_, true) => new(27.9f, 0, -33),
        _ => new(17.2f, 0, -21.6f),
    };

    protected override void Init()
    {
        base.Init();
        _markers = new EdgeMarkers<UI_cpt_arrow>(ui.m_arrowPnl, UI_cpt_arrow.CreateInstance, MarkerInset);
        // The first fight is a duel, which would leave the board all but empty.
        ui.m_rank.Visible = !Match.mIsFirstFight;
        guideSceneEffect = Scenes.Require(GoalName);
        Player.guideTower = Scenes.Require(TowersName).Child("2");
    }

    protected override void AddListener()
    {
        base.AddListener();
        this.Listen(GameEvents.UI_buffAdd, onBuffAdd);
        this.Listen(GameEvents.UI_buffRemove, onBuffRemove);
        this.Listen(GameEvents.Game_genAllMonsters, () => mIsGenAllMonsters = true);
        this.Listen(GameEvents.FightGuide, FightGuide);
        this.Listen(GameEvents.FightGuide_1, FightGuide_1);
        // Sent by the player's dash during the Dash lesson, which reads the guide step again right
        // afterwards.
        this.Listen(GameEvents.FightGuide_2, CloseGuide);
        this.Listen(GameEvents.NewGuide_warnKill, checkShowRunTip);
    }

    protected override void BeginMatch()
    {
        startFight();
        // Also decides whether there can be a walking lesson, since that needs a goal to walk to.
        guideSceneEffect.Active = Match.mIsFirstFight && HasLessons;
        bool isFirstLesson = guideSceneEffect.Active && Player.CurrGuideIDX == Lesson.Walk;
        // In a walking lesson under the arena's own rules the opponents have to wait: FightGuide
        // creates them at the Fight step, and doing it here too would start them twice.
        if (!isFirstLesson || !HitPointRules.AreOwn)
            StartCreateAI();
        if (isFirstLesson)
            Bus.Dispatch(GameEvents.FightGuide, guideSceneEffect);
        if (IsTutorial)
            BeginTutorial();
    }

    protected override void RefreshPlayShowNum(int? kills)
    {
        // The player counts as one: with a limit of 9 and a totalKillNum of 3 the counter reads
        // 7/10.
        int all = ConfigManager.fightMonsterLimit + 1;
        if (Match.mIsFirstFight)
            ShowCounters("1/2", kills: 1);
        else
            ShowCounters($"{all - Player.totalKillNum}/{all}", kills);
    }

    protected override Node MakeWinner() => genComposeAnimal(disablePhysical: true);

    protected override void OnRockerTouchBegin()
    {
        // A touch that the lesson has used up must not start a run as well.
        if (!FinishLessonByTouch())
            return;
        base.OnRockerTouchBegin();
        ShowMoveHint(false);
    }

    protected override void OnRockerTouchEnd()
    {
        base.OnRockerTouchEnd();
        ShowMoveHint(IsTutorial && Match.State != FightStateType.Over);
    }

    protected override void OnFrame()
    {
        // The order matters: the markers do not advance until all opponents have been generated.
        if (!mIsGenAllMonsters || !_markers.Advance())
            return;
        KnockoutFighter.CollectStanding(mAI, _opponents);
        if (_opponents.Count > ConfigManager.SHOW_ARROW_LIMIT)
            ui.m_arrowPnl.Visible = false;
        else
            _markers.Point(_opponents, Hunter.Node);
    }

    // Without the zoo, the hunter is whatever was bred last.
    private static Node genComposeAnimal(bool disablePhysical)
    {
        if (Player.mLastMergeData?.randomData is { } composed)
            return TolvUtils.genComposeAnimal(composed, TolvUtils.OwnLayers, disablePhysical);
        // Without merge data the index is 0. If the table has no monster for the index, the
        // configured hunter stands in.
        var monster = ConfigManager.monsterConfig.GetValueOrDefault(Player.mLastMergeData?.monsterIdx ?? 0);
        return TolvUtils.gen3dMonster(monster ?? Player.ConfiguredHunter, disablePhysical);
    }

    private void startFight()
    {
        bool hasZoo = ConfigManager.New_func_zoon_enable;
        int all = ConfigManager.fightMonsterLimit + 1;
        ShowCounters(hasZoo && Match.mIsFirstFight ? "1/2" : $"{all}/{all}", kills: 0);
        var monster = Player.ConfiguredHunter;
        var model = Enter(hasZoo ? TolvUtils.gen3dMonster(monster, false) : genComposeAnimal(disablePhysical: false));
        // Placed before the fighter component is added, so that it comes to life at its start
        // point.
        if (hasZoo)
            model.Position = StartPoint;
        Hunter = model.Add(new PlayerFighter
        {
            mName = UIDefine.getTxtByStringIdx(ArenaNames.PlayerNameText),
            mBloodHost = ui.m_bloodView,
        });
        // No difficulty config is given, so the dash reach rests on the player's configured range.
        Hunter.initMonster(monster.idx, null);
        Match.genFightAINames();
    }

    private void StartCreateAI()
    {
        mAI.Require<NewCreateAIComponent>().StartCreateAI(ui.m_bloodView, DismissZooPage);
        Match.State = FightStateType.Fight;
        // Gives each tower its recharge bar. A tower heals without one too, but then shows no
        // progress.
        foreach (var tower in Scenes.Require(TowersName).GetAllInTree<NewBloodTower>())
            tower.initTower(ui.m_bloodView);
    }

    private void onBuffAdd(EventContext context) => IconOf(context)?._makeBuffIconCD();

    private void onBuffRemove(EventContext context) => IconOf(context)?._stopBuffIconCD();

    /// <summary>
    /// A buff of another type has no icon, and the handlers then do nothing.
    /// </summary>
    private UI_cell_buff? IconOf(EventContext context) => context.Data switch
    {
        NEW_BUFF_TYPE.SPEED => ui.m_buff_spd,
        NEW_BUFF_TYPE.DEFENCE => ui.m_buff_dfc,
        NEW_BUFF_TYPE.ATTACK => ui.m_buff_atk,
        _ => null,
    };
}
