/*
 * Holds the game's tables as static collections that start empty, beside the tuning fields of the
 * same partial class. The setters are private, so only this class can swap in a new collection,
 * but the lists, dictionaries and many row fields can still be changed by whoever holds them, and
 * such a change shows everywhere. Settings finds the tuning fields by reflection over public
 * static fields that can be written; the tables are properties and SCALE_orderDict is readonly, so
 * neither can be set by name. Until the tables are filled, indexing a dictionary throws.
 */
namespace PatchworkZoo.Game;

/// <summary>The game's tables and tuning settings. Start-up fills them anew for each world.</summary>
public static partial class ConfigManager
{
    /// <summary>From the number of cells in a room of the first zoo model to its slot in the scale settings.</summary>
    public static readonly IReadOnlyDictionary<int, int> SCALE_orderDict =
        new Dictionary<int, int> { [1] = 0, [2] = 1, [4] = 2, [6] = 3 };

    public static List<CAnimalConfig> animalList { get; private set; } = [];
    public static Dictionary<int, CAnimalConfig> animalConfig { get; private set; } = [];
    public static List<CMonsterConfig> monsterList { get; private set; } = [];
    public static Dictionary<int, CMonsterConfig> monsterConfig { get; private set; } = [];
    public static Dictionary<int, CSkillConfig> skillConfig { get; private set; } = [];
    public static List<CUpgradeConfig> upgradeList { get; private set; } = [];
    public static Dictionary<int, CUpgradeConfig> upgradeConfig { get; private set; } = [];
    public static Dictionary<int, CLevelExp> levelDict { get; private set; } = [];
    public static Dictionary<int, CLevelExp> monLevelDict { get; private set; } = [];
    public static Dictionary<int, CZooConfig> zoonDict { get; private set; } = [];
    public static List<string> aiNickNameList { get; private set; } = [];
    public static List<string> aiNickNameListCN { get; private set; } = [];
    public static Dictionary<int, CLanguageConfig> languageDic { get; private set; } = [];
    public static List<CAnimComposite> animCompositeList { get; private set; } = [];
    public static Dictionary<int, CAnimComposite> animCompositeDic { get; private set; } = [];
    public static List<CDifficultConfig> difficultList { get; private set; } = [];
    public static Dictionary<int, CDifficultConfig> difficultDic { get; private set; } = [];
    /// <summary>
    /// Holds a list of rows per key, where difficultDic has room for just one row per key.
    /// </summary>
    public static Dictionary<int, List<CDifficultConfig>> diffDic { get; private set; } = [];
    public static Dictionary<int, CMonCompositeSucConfig> cMonCompositeSucDic { get; private set; } = [];
    public static Dictionary<int, CZoonV2UpgradeConfig> zooV2UpgradeDic { get; private set; } = [];
    public static Dictionary<int, List<CDropWeightCell>> dropWeightDic { get; private set; } = [];
    /// <summary>
    /// A row begins with no end and then covers each type from its monsterType up. With monsterType
    /// 3 and monsterEnd 6 it covers 3, 4 and 5.
    /// </summary>
    public static List<CDropConditionConfig> dropConditionList { get; private set; } = [];
    public static List<CMonsterWeightConfig> weightList { get; private set; } = [];
    public static Dictionary<int, CMissionTypeConfig> missionTypeDic { get; private set; } = [];
    public static Dictionary<int, CMissionConfig> missionDic { get; private set; } = [];
    /// <summary>
    /// The rows keep s1, s2, s3 and num writable, so a patch to a row obtained here is seen by
    /// later readers without replacing the dictionary.
    /// </summary>
    public static Dictionary<int, CEnemyEatIntervalConfig> enemyEatIntevalDic { get; private set; } = [];
    public static List<CEggRewardV2Config> eggV2EggRewardList { get; private set; } = [];
    public static List<CEggRewardV2Config> eggV2CellRewardList { get; private set; } = [];
    public static Dictionary<int, CBoxRepeatConfig> boxRepeatDict { get; private set; } = [];
}
