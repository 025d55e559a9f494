/*
 * Answers questions about the tables, so initConfigs must have run first. Lookups by key fall back
 * to a default or null where a row is missing, while lookups by stage mostly use it as a position
 * in weightList and need one that exists. Random picks draw afresh at each call, and
 * getARandomMonster and getARandomAnimal also heed what the player has unlocked.
 */
namespace PatchworkZoo.Game;

public static partial class ConfigManager
{
    private const int FallbackChest = 9;

    public static int getBoxRepeatTime(int boxType) => boxRepeatDict.GetValueOrDefault(boxType)?.repeat ?? 1;

    /// <summary>The rewards along one map's bar, and the masses at the bar's ends.</summary>
    public static List<CEggRewardV2Config> getEggV2CellRewardByStageMap(int map, out int startMass, out int endMass)
    {
        var rows = eggV2CellRewardList.FindAll(row => row.map == map);
        // Rows without a reward mark the ends of the bar: the first gives the start and the last
        // of the others the end, so a lone marker leaves the end at 0.
        var ends = rows.FindAll(row => row.rewardType == REWARD_TYPE.NONE);
        startMass = ends.FirstOrDefault()?.mass ?? 0;
        endMass = ends.Skip(1).LastOrDefault()?.mass ?? 0;
        return rows.FindAll(row => row.rewardType != REWARD_TYPE.NONE);
    }

    /// <summary>All rows of a map; for map 0, the rewards within a stage's masses.</summary>
    public static List<CEggRewardV2Config> getEggV2CellRewardByStage(int stage, int map) =>
        eggV2CellRewardList.FindAll(row => map != 0
            ? row.map == map
            : row.rewardType != REWARD_TYPE.NONE
                && row.mass >= weightList[stage].weight && row.mass <= weightList[stage].nextWeight);

    public static int getNowStageByWeight(int weight)
    {
        // Searches from the last stage down, which needs weights in rising order. With weights 0,
        // 50 and 120, a weight of 70 stops at the second row.
        for (int i = weightList.Count - 1; i >= 0; i--)
        {
            if (weightList[i].weight <= weight)
                return weightList[i].level;
        }
        return 1;
    }

    public static int getARandomWeightByStage(int stage) =>
        Rng.Range(weightList[stage].weight, weightList[stage].nextWeight);

    public static int getInitWeightByStage(int stage) => weightList[stage].weight;

    /// <summary>Two different animals. From stage 2 on, one of them is new at this stage, if any is.</summary>
    public static (int First, int Second) getRandomAnimalParentByStage(int stage)
    {
        var row = weightList[stage];
        int first = Rng.Pick(row.animalList);
        var others = row.animalList.FindAll(animal => animal != first);
        var known = stage >= 2 ? row.lastAnimalList : null;
        // When the first is already known, the second comes from the new ones: with 1 and 2 known
        // out of 1, 2 and 3, a first of 1 forces 3, while a first of 3 leaves 1 or 2.
        var fresh = known?.Contains(first) == true ? others.FindAll(animal => !known.Contains(animal)) : others;
        return (first, Rng.Pick(fresh.Count > 0 ? fresh : others));
    }

    /// <summary>
    /// A type that no row covers gets the last row's chest; the fallback is for an empty table.
    /// </summary>
    public static int getNowChestType(int monsterType) =>
        (dropConditionList.Find(row => row.Covers(monsterType)) ?? dropConditionList.LastOrDefault())?.id
        ?? FallbackChest;

    /// <summary>Fields beyond the table are like its last one.</summary>
    public static CZooConfig GetZooConfig(int zooRoomIdx) =>
        zoonDict.GetValueOrDefault(zooRoomIdx) ?? zoonDict[zoonDict.Keys.Max()];

    public static CMonsterConfig getARandomMonster(bool includeAll) => PickAmong(monsterList,
        monster => includeAll || !New_func_zoon_enable || Player.checkMonsterUnlocked(monster.idx, strict: false));

    public static CAnimalConfig getARandomAnimal() =>
        PickAmong(animalList, animal => Player.checkAnimalUnlocked(animal.idx));

    public static void getParentByMonster(CMonsterConfig monster, out int p1, out int p2) =>
        (p1, p2) = (monster.parent[0], monster.parent[1]);

    /// <summary>
    /// The parents match in either order, and the first such row wins.
    /// </summary>
    public static CMonsterConfig? getMonsterByParent(int p1, int p2)
    {
        foreach (var monster in monsterList)
        {
            var parents = (monster.parent[0], monster.parent[1]);
            if (parents == (p1, p2) || parents == (p2, p1))
                return monster;
        }
        return null;
    }

    /// <summary>
    /// Adds up the thresholds anew instead of reading levelDict, so the player's present talent
    /// counts at once. Experience of exactly a level's end belongs to the next level, and beyond
    /// the last row the last level stays.
    /// </summary>
    public static int getLevelByExp(int exp, ROLE_TYPE type)
    {
        int level = 0, start = 0;
        foreach (var row in upgradeList)
        {
            level = row.level;
            int end = start + ExpToPass(row, affectByTelent: type == ROLE_TYPE.PLAYER);
            if (start <= exp && exp < end)
                break;
            start = end;
        }
        return level;
    }

    public static CDifficultConfig? GetDifficultConfig(int dif) => difficultDic.GetValueOrDefault(dif);

    // With nothing unlocked yet, the first row stands in.
    private static T PickAmong<T>(List<T> rows, Predicate<T> allowed) =>
        rows.FindAll(allowed) is { Count: > 0 } candidates ? Rng.Pick(candidates) : rows[0];
}
