/*
 * Fills the configuration tables from a single JSON document. initConfigs hands its root to five
 * loaders, which turn named arrays into row objects through parse and, where a key is needed,
 * index them with By. Several loaders then link neighbouring rows or add up running totals, so the
 * order of rows in the document matters. The level curves come from upgradeList and can be built
 * again through genLevelExpUseful when the talent should count.
 */
using System.Text.Json;

namespace PatchworkZoo.Game;

public static partial class ConfigManager
{
    public static void initConfigs()
    {
        using var document = JsonDocument.Parse(Assets.ReadText(UIDefine.JsonPath + "Config.json"));
        var tables = document.RootElement;
        LoadCreatures(tables);
        LoadZoo(tables);
        LoadBattles(tables);
        LoadDrops(tables);
        LoadGrowth(tables);
    }

    /// <summary>
    /// Builds the player's and the opponents' level curves. Only the player's can profit from a talent.
    /// </summary>
    public static void genLevelExpUseful(bool affectByTelent)
    {
        levelDict = LevelCurve(affectByTelent);
        monLevelDict = LevelCurve(affectByTelent: false);
    }

    /// <summary>
    /// The list is filled at once, because the elements cannot be read after initConfigs disposes
    /// of the document. A missing table gives an empty list.
    /// </summary>
    private static List<T> parse<T>(JsonElement tables, string name, Func<Row, T> read) =>
        tables.TryGetProperty(name, out var table) ? [.. table.EnumerateArray().Select(row => read(new Row(row)))] : [];

    // A later row replaces an earlier one with the same key.
    private static Dictionary<int, T> By<T>(this IEnumerable<T> rows, Func<T, int> key) =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.Last());

    private static void LoadCreatures(JsonElement tables)
    {
        animalList = parse(tables, "animalConfig", row => new CAnimalConfig(row)).FindAll(a => a.idx <= FUNC_animal);
        animalConfig = animalList.By(animal => animal.idx);
        monsterList =
            parse(tables, "monsterConfig", row => new CMonsterConfig(row)).FindAll(m => m.idx <= FUNC_monster);
        monsterConfig = monsterList.By(monster => monster.idx);
        animCompositeList = parse(tables, "animCompositeConfig", row => new CAnimComposite(row));
        animCompositeDic = animCompositeList.By(parts => parts.idx);
        cMonCompositeSucDic =
            parse(tables, "monCompositeSucConfig", row => new CMonCompositeSucConfig(row)).By(m => m.idx);
    }

    private static void LoadZoo(JsonElement tables)
    {
        languageDic = parse(tables, "languageConfig", row => new CLanguageConfig(row)).By(text => text.idx);
        zoonDict = parse(tables, "zooConfig", row => new CZooConfig(row))
            .Where(zoo => ZooVersion != 1 || zoo.room <= FUNC_room).By(zoo => zoo.room);
        // The value so far joins in, which gives Max something to work on when the table is empty
        // and means that the limit can only grow.
        maxZooRoom = zoonDict.Keys.Append(maxZooRoom).Max();

        var fences = parse(tables, "zooV2UpgradeConfig", row => new CZoonV2UpgradeConfig(row));
        int capacity = 0;
        // Sizes 5, 3 and 4 give totals 5, 8 and 12, so the order of the rows decides each total.
        foreach (var fence in fences)
            fence.totalSize = capacity += fence.size;
        zooV2UpgradeDic = fences.By(fence => fence.level);
        maxLevelUpgrade = zooV2UpgradeDic.Keys.Append(maxLevelUpgrade).Max();

        missionTypeDic = parse(tables, "missionTypeConfig", row => new CMissionTypeConfig(row)).By(type => type.id);
        missionDic = parse(tables, "missionConfig", row => new CMissionConfig(row)).By(mission => mission.idx);
        // Needs missionTypeDic from above; a type that it lacks gives text number 0.
        foreach (var mission in missionDic.Values)
            mission.typeTxt = missionTypeDic.GetValueOrDefault((int)mission.type)?.txt ?? 0;
    }

    private static void LoadBattles(JsonElement tables)
    {
        aiNickNameList = parse(tables, "nameConfig", row => row.Text("name"));
        aiNickNameListCN = parse(tables, "nameCNConfig", row => row.Text("name"));
        skillConfig = parse(tables, "skillConfig", row => new CSkillConfig(row)).By(skill => skill.idx);
        upgradeList = parse(tables, "upgradeConfig", row => new CUpgradeConfig(row));
        upgradeConfig = upgradeList.By(upgrade => upgrade.level);
        genLevelExpUseful(affectByTelent: false);
        difficultList = parse(tables, "enemyDiffltConfig", row => new CDifficultConfig(row));
        difficultDic = difficultList.By(difficulty => difficulty.dif);
        MAX_DIFFICULT = difficultDic.Keys.Append(MAX_DIFFICULT).Max();
        ParseDiffFunc();
    }

    // The first row joins no group. Every other row stands in its group once for each row of its difficulty.
    private static void ParseDiffFunc()
    {
        execel_MaxDiff = difficultDic.Keys.Append(execel_MaxDiff).Max();
        // With rows A and B of difficulty 1, then C and D of difficulty 2, group 1 is B, B and
        // group 2 is C, D, C, D.
        diffDic = difficultList.SelectMany(outer => difficultList.Skip(1).Where(row => row.dif == outer.dif))
            .GroupBy(row => row.dif).ToDictionary(group => group.Key, group => group.ToList());
    }

    private static void LoadDrops(JsonElement tables)
    {
        dropWeightDic = [];
        foreach (var drop in parse(tables, "dropConfig", row => new CDropConfig(row)))
        {
            dropWeightDic.TryAdd(drop.id, []);
            // Each id has its own scale, which goes on from its last cell: weights 30, 50 and 20
            // give 0 to 30, 30 to 80 and 80 to 100.
            int start = dropWeightDic[drop.id].LastOrDefault()?.weightEnd ?? 0;
            dropWeightDic[drop.id].Add(new CDropWeightCell(start, start + drop.weight, drop));
        }
        dropConditionList = parse(tables, "dropCdtConfig", row => new CDropConditionConfig(row));
        // A condition's end is the type at which the next one starts. The last has no successor
        // and gets no end here.
        foreach (var (condition, next) in dropConditionList.Zip(dropConditionList.Skip(1)))
            condition.monsterEnd = next.monsterType;
        boxRepeatDict = parse(tables, "boxRepeatConfig", row => new CBoxRepeatConfig(row)).By(box => box.type);
    }

    private static void LoadGrowth(JsonElement tables)
    {
        weightList = parse(tables, "weightConfig", row => new CMonsterWeightConfig(row));
        // Each stage learns where the next begins, and the next learns this one's animals, by
        // which getRandomAnimalParentByStage tells the new ones.
        foreach (var (stage, next) in weightList.Zip(weightList.Skip(1)))
            (stage._nextWeight, next.lastAnimalList) = (next._weight, stage.animalList);
        enemyEatIntevalDic =
            parse(tables, "enemyEIConfig", row => new CEnemyEatIntervalConfig(row)).By(map => map.mapIdx);

        var rewards = parse(tables, "eggRewardV2Config", row => new CEggRewardV2Config(row));
        // The split goes by the order of the enum, so the place of a new REWARD_TYPE value decides
        // which list its rows join.
        eggV2EggRewardList = rewards.FindAll(reward => reward.rewardType > REWARD_TYPE.GEM);
        eggV2CellRewardList = rewards.FindAll(reward => reward.rewardType <= REWARD_TYPE.GEM);
        foreach (var (egg, next) in eggV2EggRewardList.Zip(eggV2EggRewardList.Skip(1)))
            egg.nextMass = next.mass;
    }

    private static Dictionary<int, CLevelExp> LevelCurve(bool affectByTelent)
    {
        var curve = new Dictionary<int, CLevelExp>();
        var sum = new CLevelExp(0, 0, 0, 0, 0, 0, 0);
        foreach (var row in upgradeList)
        {
            // Rows hold increments and the curve holds sums: exp 100 and 150 give the ranges 0 to
            // 100 and 100 to 250. A new object for each row leaves the earlier levels as they are.
            curve[row.level] = sum = new CLevelExp(
                row.level, sum.endExp, sum.endExp + ExpToPass(row, affectByTelent),
                sum.blood + row.hp, sum.hurt + row.hurt, sum.speed + row.speed, sum.bodySize + row.size);
        }
        return curve;
    }

    /// <summary>
    /// The talent's share is rounded up in the player's favour: a buff of 0.125 on 100 takes off 13
    /// and leaves 87.
    /// </summary>
    private static int ExpToPass(CUpgradeConfig row, bool affectByTelent) =>
        row.exp - (affectByTelent ? (int)MathF.Ceiling(Player.GetTelentAddBuff(EBuffType.exp_Redurce) * row.exp) : 0);
}
