namespace PatchworkZoo.Game;

// Each of these can be given at start-up with --set; Settings puts them back for every new game.
public static partial class ConfigManager
{
    // Switches
    public static int version = 2;
    public static int configVersion = 1;
    public static int ZooVersion = 2; // 1: rooms of cells, 2: fields.
    public static int New_Fight = 4; // 1: classic, 2: hit points, 3: push, 4: growth.
    public static bool New_func_zoon_enable = true; // Off: the composition scene stands in for the zoo.
    public static bool LANGUAGE_CN = false;
    public static bool HAS_REWEARD_AD = true; // Off: no videos are offered, and so no relive.
    public static bool TEST_KEEP_MERGEA_FAIL = false;
    public static bool FocusMonsterInUI = false; // Off: the chosen creature steps forward in the zoo itself.
    public static bool ShowInterstitialAd = true;
    public static int FUNC_animal = 7;
    public static int FUNC_monster = 15;
    public static int FUNC_room = 6; // Rooms of the first zoo model.

    // The zoo
    public static int RoomEarnBenefit = 10; // Coins a minute per creature, for each field after the first.
    public static int RoomCoinValueRatio = 2;
    public static float BusAccelerateRatio = 2;
    public static int ARoomCoinMaxLimit = 100;
    public static bool CoinEarnByTourist = false;
    public static bool CoinAllowGenInOtherRoom = false;
    public static int AccelerateCostTime = 60; // Seconds that a full gauge lasts.
    public static int AccelerateRecoverTime = 180;
    public static int EnergyHuntCost = 3;
    public static int EnergyMax = 15;
    public static int EnergyRecoverInterval = 180; // Seconds.
    public static int ZooV2ChestExp = 25;
    public static float TOURIST_BUS_VALUE = 5; // Times a field's coin cap.
    public static int offlineMaxMinute = 30;
    public static int offlineMinMinute = 10;
    public static float offlineReduceRatio = 0.2f; // Share of the usual earnings.
    public static float[] SCALE_grid = [3, 2.4f, 1.5f, 1.3f]; // By the slot that SCALE_orderDict gives a room.
    public static float[] SCALE_genor = [1, 0.8f, 0.6f, 0.5f];
    public static int EARN_COIN_RATIO = 10; // Money per flying coin.
    public static int maxZooRoom = 11;
    public static int maxLevelUpgrade = 6;
    public static int zooV2FightInitPrice = 100;

    // The growth arena
    public static bool Fight_4_egg_rewardV2 = true;
    public static bool Fight_4_agent_use_engine = true;
    public static int Fight_4_showEggOrMass = 1; // 2: the stage bar, else the egg bar.
    public static bool Fight_4_game_tick = false; // Matches have a time limit.
    public static float Fight_4_rotate_lerp = 0.4f;
    public static float[] Fight_4_bite_scale_range = [1, 2];
    public static float[] Fight_4_speed_reduce_range = [0.8f, 0.6f];
    public static float Fight_4_arc_time = 0.6f;
    public static float Fight_4_arc_nap_time = 0.35f;
    public static float Fight_4_combo_speedX = 1;
    public static float Fight_4_arc_scaleMax = 0.45f;
    public static bool Fight_4_useArcAttack = false;
    public static bool Fight_4_collision_ai_range = true;
    public static int Fight_4_defaultMass = 10;
    public static int Fight_4_time = 90;
    public static int Fight_4_showLeftTip = 30;
    public static int Fight_4_showLeftTip2 = 15;
    public static int Fight_4_stage_up_add_time = 30;
    public static int Fight_4_time_out_add_time = 30;
    public static int Fight_4_time_out_limit = 2;
    public static float Fight_4_speed = 11;
    public static float MoveSpeedUnit_fight4 = 13;
    public static int Fight_4_scale_base = 3; // How much the map shrinks per stage.
    public static int Fight_4_max_egg_price_ratio = 2;
    public static int Fight_4_mass_max = 2_100_000_000;
    public static int Fight_4_monster_num = 30;
    public static int[] Fight_4_size_ratio = [60, 24, 6]; // Small, medium and large opponents.
    public static float[] Fight_4_scale = [0.6f, 1, 3]; // Body scale, by size.
    public static float[] Fight_4_eat_interval = [10, 20, 30]; // Seconds between bites, by size.
    public static float Fight_4_arcEat_delay = 3;
    public static float fight_4_comboCD = 5;
    public static int maxMapStage = 5;
    public static float[] CustomNvmeshRotateRangeLerp = [0.04f, 0.08f];

    // The push arena
    public static int Fight_3_map_type = 2;
    public static float Fight_3_map_scale = 0.6f;
    public static float Fight_3_back_time = 0.3f;
    public static float Fight_3_bonus_back_time = 0.45f;
    public static int Fight_3_targetLimit = 9;
    public static int Fight_3_targetLimit_guide = 5;
    public static bool Fight_3_use_force = true;
    public static bool Fight_3_hit_switch_target = true;
    public static float[] Fight_3_rank_reward = [1, 0.5f, 0.33f, 0.25f, 0.2f, 0.11f, 0.07f, 0.04f, 0.02f, 0.02f];
    public static float MoveRangeUnit = 14;
    public static float MoveSpeedUnit_fight3 = 22;

    // The classic, hit-point and push arenas
    public static int ANIMAL_IS_TRIGGER = 1;
    public static float NEW_ATTACK_RANGE = 15;
    public static float NEW_SEACH_RANGE = 40;
    public static float NEW_FIGHT_BACK_RANGE = 15;
    public static int NEW_FIGHT_BLOOD_DEFAULT = 1;
    public static int SHOW_ARROW_LIMIT = 5;
    public static float waitBornTime = 0.1f;
    public static int fightMonsterLimit = 15;
    public static int chaseStopTimeOut = 3;
    public static int escapeTime = 4;
    public static float ReliveWaitTimeS = 5;
    public static float AIReliveRatio = 0.5f;
    public static float[] AIReliveRangeWaitRange = [1, 3];
    public static int[] KillGenBloodItem = [1, 1];
    public static int[] KillGenExpItem = [3, 4];
    public static int maxBuffLimit = 100;
    public static float MoveSpeedUnit = 10;
    public static float WarnRangeUnit = 25;
    public static float FightRange = 10;
    public static float FightKeepRange = 6;
    public static float PlayAttackRange = 15;
    public static float PlayViewRange = 30;
    public static float angle = 60; // Of the whole attack sector, in degrees.
    public static float dis = 15;
    public static int MAX_DIFFICULT = 10;
    public static int execel_MaxDiff = 0;
}
