/*
 * Holds the strings by which senders and listeners on the bus find each other. Components register
 * through Listen, which ties the listener to its owner, and may take an EventContext to receive
 * what was sent along. A name is the only link between the two sides, so two constants with the
 * same value would become one event. Values repeat the constant's name except for ZooV2_leaveMain,
 * whose value starts with a small z; use the constants and not typed-out strings.
 */
namespace PatchworkZoo.Game;

/// <summary>The names of all events on the bus.</summary>
public static class GameEvents
{
    // The application, the tutorial and the match
    public const string GameStateChange = "GameStateChange";
    public const string KillATarget = "KillATarget";
    /// <summary>
    /// Sent by GuideMnger with the current GUIDE_STEP as its data, after a delay of 0.1, 0.5 or 0.8
    /// seconds that depends on the step. Steps that wait for their page are not announced when the
    /// step before them finishes, but only once checkPrePareGuide is called.
    /// </summary>
    public const string NewGuide_prepare = "NewGuide_prepare";
    /// <summary>
    /// GuideMnger does not send this or Close_Guide; the one event it dispatches is
    /// NewGuide_prepare.
    /// </summary>
    public const string Open_Guide = "Open_Guide";
    public const string Close_Guide = "Close_Guide";
    public const string Fight4_mission_refresh = "Fight4_mission_refresh";
    public const string GAME_active = "GAME_active";
    public const string GAME_deactive = "GAME_deactive";

    // Money and energy
    public const string UI_moneyChanged = "UI_moneyChanged";
    public const string UI_energyChanged = "UI_energyChanged";
    public const string UI_addCoinMoneyWithAction = "UI_addCoinMoneyWithAction";
    public const string UI_goldSupply = "UI_goldSupply";
    /// <summary>
    /// Differs from UI_flyCoinAction below only by the "3d"; they are separate events.
    /// </summary>
    public const string UI_flyCoin3dAction = "UI_flyCoin3dAction";

    // The zoo
    public const string ZooV2_leaveMain = "zooV2_leaveMain";
    public const string ZooV2_backToMain = "ZooV2_backToMain";
    public const string ZooV2_addMonster = "ZooV2_addMonster";
    public const string ZooV2_removeMonster = "ZooV2_removeMonster";
    public const string ZooV2_changeNowFightMonster = "ZooV2_changeNowFightMonster";
    public const string ZooV2_refreshHuntPrice = "ZooV2_refreshHuntPrice";
    public const string ZooV2_lastFocusRoomChange = "ZooV2_lastFocusRoomChange";
    /// <summary>
    /// Not the same event as Zoo_roomStatusChange: the prefix is part of the name, and a listener
    /// to one does not hear the other.
    /// </summary>
    public const string ZooV2_roomStatusChange = "ZooV2_roomStatusChange";
    public const string ZooV2_unlockNewRoom = "ZooV2_unlockNewRoom";
    public const string ZooV2_hideMonsters = "ZooV2_hideMonsters";
    public const string ZooV2_showMonsters = "ZooV2_showMonsters";
    public const string ZooV2_closeBreed = "ZooV2_closeBreed";
    public const string ZooV2_merge = "ZooV2_merge";
    public const string ZooV2_pleaseSellMonster = "ZooV2_pleaseSellMonster";
    public const string ZooV2_pleaseUnlockFence = "ZooV2_pleaseUnlockFence";
    public const string ZooV2_pleaseUpgradeFence = "ZooV2_pleaseUpgradeFence";
    /// <summary>
    /// Reads like a flag, but is an event name like its neighbours and holds no state.
    /// </summary>
    public const string IsOpenMergeView = "IsOpenMergeView";
    public const string Zoo_mergeFight = "Zoo_mergeFight";
    public const string Zoo_roomStatusChange = "Zoo_roomStatusChange";
    public const string Zoo_roomCellStatusChange = "Zoo_roomCellStatusChange";
    /// <summary>
    /// Has no underscore after its prefix, so a search for "Zoo_" misses it.
    /// </summary>
    public const string ZooRoomCellInfo = "ZooRoomCellInfo";
    public const string Zoo_roomUnlockActionDone = "Zoo_roomUnlockActionDone";
    /// <summary>
    /// The animal is spelled differently here and in ShowTotiseBusBtn, so a search for either
    /// spelling finds only one of the two.
    /// </summary>
    public const string CreateTortiseTeam = "CreateTortiseTeam";
    public const string RefreshCameraToDoorEnter = "RefreshCameraToDoorEnter";
    public const string ShowTotiseBusBtn = "ShowTotiseBusBtn";

    // Listened to, but sent by nothing yet
    public const string UI_flyCoinAction = "UI_flyCoinAction";
    public const string ChangeFirstStage = "ChangeFirstStage";
    public const string ChangeSecondStage = "ChangeSecondStage";
    public const string FinishFirstStage = "FinishFirstStage";
    public const string HideMixStage = "HideMixStage";
    public const string ShowMixStage = "ShowMixStage";
    public const string HideOverStageComposition = "HideOverStageComposition";
    public const string ShowOverStageComposition = "ShowOverStageComposition";
    public const string ShowResult3dStage = "ShowResult3dStage";
    public const string NewPlayStartRestoreScene = "NewPlayStartRestoreScene";

    // The arenas
    public const string StartMove = "StartMove";
    public const string StayMove = "StayMove";
    public const string StopMove = "StopMove";
    public const string UpdateForward = "UpdateForward";
    public const string MoveToTarget = "MoveToTarget";
    public const string UI_closeResult = "UI_closeResult";
    public const string UI_leaveGame = "UI_leaveGame";
    /// <summary>
    /// Separate from KillATarget above; code that must react to both has to listen to both.
    /// </summary>
    public const string KillATargetNew = "KillATargetNew";
    public const string Game_genAllMonsters = "Game_genAllMonsters";
    public const string RefreshRank = "RefreshRank";
    public const string RefreshPlayerKillNum = "RefreshPlayerKillNum";
    public const string KillNumTips = "KillNumTips";
    public const string ChangeKillNum = "ChangeKillNum";
    public const string ExpChanged = "ExpChanged";
    public const string LevelChanged = "LevelChanged";
    public const string Fight1_addBuff = "Fight1_addBuff";
    public const string UI_buffAdd = "UI_buffAdd";
    public const string UI_buffRemove = "UI_buffRemove";
    public const string RecycleBuff = "RecycleBuff";
    /// <summary>
    /// Separate from RecycleBuff, so sending one does not reach those who listen only to the other.
    /// </summary>
    public const string NewRecycleBuff = "NewRecycleBuff";
    public const string FightGuide = "FightGuide";
    /// <summary>
    /// The number belongs to the name and is not data: FightGuide, FightGuide_1 and FightGuide_2
    /// each need their own listener.
    /// </summary>
    public const string FightGuide_1 = "FightGuide_1";
    public const string FightGuide_2 = "FightGuide_2";
    public const string NewGuide_warnKill = "NewGuide_warnKill";
    public const string Fight4_addMass = "Fight4_addMass";
    public const string Fight4_addTime = "Fight4_addTime";
    public const string Fight4_playerMassRefresh = "Fight4_playerMassRefresh";
    public const string Fight4_reachMax = "Fight4_reachMax";
    /// <summary>
    /// Start and end are two events, so whoever changes something for the time between them must
    /// listen to both.
    /// </summary>
    public const string Fight4_start_mapStageChange = "Fight4_start_mapStageChange";
    public const string Fight4_end_mapStageChange = "Fight4_end_mapStageChange";
    public const string Fight4_flash_show = "Fight4_flash_show";
    public const string Fight4_flash_hide = "Fight4_flash_hide";
    public const string Fight4_hide_ui_for_record = "Fight4_hide_ui_for_record";
    public const string Fight4_show_test = "Fight4_show_test";
    /// <summary>
    /// The longer name is an event of its own and not a variant that listeners to Fight4_show_test
    /// would also get.
    /// </summary>
    public const string Fight4_show_test_god = "Fight4_show_test_god";
    public const string Fight4_test_god_add_mass = "Fight4_test_god_add_mass";
    public const string Fight4_timeoutAbort = "Fight4_timeoutAbort";
    public const string Fight4_timeoutAddTime = "Fight4_timeoutAddTime";
    public const string CreatePellmire = "CreatePellmire";
    public const string ChangeSpeed = "ChangeSpeed";
}
