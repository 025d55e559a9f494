/*
 * Holds the configuration tables to what the game code assumes about them. xUnit creates the class
 * anew for each test, so each one runs in its own GameSession and disposes of it. The first test
 * reads the raw JSON, where repeated rows and absent columns can still be seen; the others use the
 * tables as ConfigManager has loaded them. Many checks compare keys with an unbroken range or pass
 * thresholds, with their outer limits added, to AssertRising.
 */
using System.Text.Json;
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Content.Tests;

/// <summary>What the rules take for granted in the tables; docs/content.md says why.</summary>
public sealed class TableTests : IDisposable
{
    private readonly GameSession _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NoTableIsMissingAndNoRowHidesAnother()
    {
        var tables = JsonElement.Parse(Assets.ReadText("Config/Config.json"));
        // An exact count, so adding or removing a table means changing this number too.
        Assert.Equal(21, tables.EnumerateObject().Count());
        Assert.All(tables.EnumerateObject(), table =>
        {
            var rows = table.Value.EnumerateArray().ToList();
            // Rows count as equal when they share an idx or, where a table has no such column,
            // when their whole text is the same.
            Assert.Distinct(
                rows.Select(row => row.TryGetProperty("idx", out var idx) ? idx.ToString() : row.ToString()));
            // A misspelt column would silently read as 0.
            Assert.All(rows, row => Assert.Equal(Columns(rows[0]), Columns(row)));
        });

        // Sorted, so that rows may list their columns in different orders.
        static IEnumerable<string> Columns(JsonElement row) => row.EnumerateObject().Select(cell => cell.Name).Order();
    }

    [Fact]
    public void EveryPairOfAnimalsCanBeBredAndEarnsCoins()
    {
        // Comparing with the range in sequence catches gaps, repeats and wrong order at once.
        Assert.Equal(Enumerable.Range(1, FUNC_animal), animalList.Select(animal => animal.idx));
        Assert.All(animalList, animal =>
        {
            Assert.True(animal.res.Length >= 2 && animCompositeDic[animal.idx].animHead != "");
            Assert.True(animal.newEarn1 >= animal.newEarn2 && animal.newEarn2 >= RoomCoinValueRatio);
            Assert.True(animal.newPrice1 >= animal.newPrice2 && animal.newPrice2 >= EARN_COIN_RATIO);
            Assert.Matches("^#[0-9A-F]{6}$", animal.color);
        });
        Assert.Equal(Enumerable.Range(1, FUNC_monster), monsterList.Select(monster => monster.idx));
        Assert.All(monsterList, monster =>
        {
            // Intersect drops repeats, so 2 means two different known animals; an animal paired
            // with itself would give 1.
            Assert.Equal(2, monster.parent.Intersect(animalConfig.Keys).Count());
            // The parents are passed in reverse, which shows that the lookup does not depend on
            // their order.
            Assert.Same(monster, getMonsterByParent(monster.parent[1], monster.parent[0]));
            var offered = monster.parent.Select(parent => animCompositeDic[parent].Parts.Names).ToList();
            // Compared slot by slot: a part must come from the same slot of a parent, not just
            // from anywhere on it.
            Assert.All(cMonCompositeSucDic[monster.idx].Parts.Names,
                (part, slot) => Assert.Contains(part, offered.Select(names => names[slot])));
        });
    }

    [Fact]
    public void TheTutorialCanBePlayedThrough()
    {
        Assert.Equal((1, 1), (getMonsterByParent(1, 2)?.idx, zoonDict[1].list[0]));
        // The first two cells of drop table 1 must hold animals that can be bred with each other.
        Assert.NotNull(getMonsterByParent(dropWeightDic[1][0].dropCfg.animalId, dropWeightDic[1][1].dropCfg.animalId));
        Assert.Equal((MISSION_TYPE.MERGE, 1), (missionDic[1].type, missionDic[1].num));
        // This compares by enum order, so moving members of MISSION_TYPE changes what passes.
        Assert.True(missionDic[2].type >= MISSION_TYPE.GET_EGG);
        Assert.True(zooV2UpgradeDic[1].totalSize >= 2);
        Assert.True(monsterConfig[1].price <= PlayerDataModel.DEFAULT_MONEY && zoonDict[1].roomSucPro[0] >= 100);
    }

    [Fact]
    public void TheMissionChainIsUnbrokenAndAsksForNothingThatRunsOut()
    {
        // The sequence matters beyond the missing numbers: the running totals below add up
        // missions in this order.
        Assert.Equal(Enumerable.Range(1, missionDic.Count), missionDic.Keys);
        Assert.All(missionDic.Values, mission => Assert.True(mission.num > 0 && mission.reward >= EARN_COIN_RATIO));
        // Leaves out the first enum value and expects each of the others in at least one mission.
        Assert.Equal(Enum.GetValues<MISSION_TYPE>().Skip(1), missionDic.Values.Select(m => m.type).Distinct().Order());

        // One field is open before any mission, so the total starts at 1.
        int fields = 1, upgrades = 0;
        foreach (var mission in missionDic.Values)
        {
            fields += mission.type == MISSION_TYPE.UNLOCK_FENCE ? mission.num : 0;
            upgrades += mission.type == MISSION_TYPE.UPGRADE_FENCE ? mission.num : 0;
            // Checked after each mission, since an impossible one would block the chain even if
            // later fields made up for it. With 2 fields and 5 levels, at most 2 * 4 = 8 upgrades
            // may have been asked for.
            Assert.True(fields <= maxZooRoom && upgrades <= fields * (maxLevelUpgrade - 1), $"Mission {mission.idx}");
        }
    }

    [Fact]
    public void BothZooModelsHaveAllTheirRooms()
    {
        Assert.Equal(Enumerable.Range(1, maxLevelUpgrade), zooV2UpgradeDic.Keys);
        Assert.Equal(Enumerable.Range(1, maxZooRoom), zoonDict.Keys);
        AssertRising(zoonDict.Values.Select(room => room.newUnlockPrice));

        var rooms = zoonDict.Values.Take(FUNC_room).ToList();
        // Sorted but not made distinct, so a monster listed in two rooms fails just as one listed
        // in none.
        Assert.Equal(monsterConfig.Keys, rooms.SelectMany(room => room.list).Order());
        Assert.All(rooms, room =>
        {
            // The per-cell lists need one entry for each cell; ZooRoomCell.Price, for one, indexes
            // unlockPrice by cell number.
            int cells = room.GetRoomGridNum();
            Assert.True(SCALE_orderDict.ContainsKey(cells) && animalConfig.ContainsKey(room.animalIdx));
            Assert.Equal(
                (cells, cells, cells), (room.roomSucPro.Count, room.roomSucProAdd.Count, room.unlockPrice.Count));
            // Without tourists, a coin of field 1 is worth twice the ratio. ZooRoom divides
            // earnings by that value in whole numbers, so a monster alone that earned less would
            // yield no coins.
            Assert.All(room.list, idx => Assert.True(monsterConfig[idx].earn >= RoomCoinValueRatio * (room.room + 1)));
        });
    }

    [Fact]
    public void EveryEggCanBeOpenedAndEveryAnimalWon()
    {
        // The drop table of an egg is its reward type plus 13, so types 3 to 7 lead to tables 16
        // to 20.
        int[] eggs = [.. eggV2EggRewardList.Select(egg => (int)egg.rewardType + 13)];
        Assert.Equal([16, 17, 18, 19, 20], eggs);
        int[] chests = [.. dropConditionList.Select(chest => chest.id)];
        Assert.All([10, .. eggs, .. chests, .. weightList.Select(stage => stage.box_id)], table =>
        {
            Assert.All(dropWeightDic[table], cell => Assert.True(cell.dropCfg is { weight: > 0, num: > 0 }));
            // However many draws the remote configuration asks for, there is one left to make.
            Assert.Contains(dropWeightDic[table], cell => cell.dropCfg.repeat != 0);
        });
        Assert.All(eggs, table => Assert.True(getBoxRepeatTime(table) >= 2));
        // Eggs and chests must each offer all animals on their own; one found only in chests fails
        // the pass over the eggs.
        Assert.All([eggs, chests], tables => Assert.Equal(animalConfig.Keys,
            tables.SelectMany(table => dropWeightDic[table]).Select(cell => cell.dropCfg.animalId).Distinct().Order()));
    }

    [Fact]
    public void TheGrowthArenaHasRivalsAndRewardsUpToTheMassCap()
    {
        // Runs one level past the last map: with a maxMapStage of 3, the levels are 0 to 4.
        Assert.Equal(Enumerable.Range(0, maxMapStage + 2), weightList.Select(stage => stage.level));
        // The added ends force the first weight above 0 and the last below the mass cap.
        AssertRising([0, .. weightList.Select(stage => stage.weight), Fight_4_mass_max]);
        AssertRising(eggV2EggRewardList.Select(egg => egg.mass));
        // The smallest egg must already be within reach at the starting mass.
        Assert.True(eggV2EggRewardList[0].mass <= Fight_4_defaultMass);
        Assert.All(weightList, stage => Assert.True(stage.b_price > 0 && stage.animalList.Count >= 2
            && stage.animalList.TrueForAll(animalConfig.ContainsKey)));
        Assert.Equal(Enumerable.Range(1, maxMapStage), enemyEatIntevalDic.Keys);
        Assert.All(enemyEatIntevalDic.Values, map => Assert.True(map.num > 0 && map.numRatio.All(share => share > 0)));

        foreach (var stage in weightList.Skip(1))
        {
            var cells = getEggV2CellRewardByStageMap(stage.level, out int start, out int end);
            // A negative nextWeight marks a stage without a successor, whose span then ends at the
            // mass cap.
            Assert.Equal((stage.weight, stage.nextWeight < 0 ? Fight_4_mass_max : stage.nextWeight), (start, end));
            // With both ends included, each reward lies strictly inside its stage and no two share
            // a mass.
            AssertRising([start, .. cells.Select(cell => cell.mass), end]);
            Assert.True(cells[^1].rewardType == REWARD_TYPE.COIN && cells[0].rewardNum >= EARN_COIN_RATIO);
        }
    }

    [Fact]
    public void TheEarlierArenasHaveFightersThatMoveAndHit()
    {
        Assert.Equal(Enumerable.Range(1, execel_MaxDiff), diffDic.Keys.Order());
        Assert.True(diffDic[1].Count >= 2);
        // These ratios are on a scale up to 100, while hit_ratio in the stats below goes up to 1:
        // a value of 0.8 passes there and fails here.
        Assert.All(difficultList, row => Assert.True(row is { hit_ratio: > 1 and <= 100, attackPro: > 1 and <= 100 }));
        // Counts distinct names, so repeats in a list cannot hide that it is too short for a full
        // fight.
        Assert.All([aiNickNameList, aiNickNameListCN],
            names => Assert.True(names.Distinct().Count() > fightMonsterLimit));

        var stats = monsterList.Select(m => m.statCfg).Concat(animalList.Select(a => a.statCfg)).ToList();
        // The valid times must include the middle and exclude both ends.
        Assert.All(stats, stat => Assert.True(stat is { hp: > 0, attack: > 0, hit_ratio: > 0 and <= 1, warn_range: > 0 }
            && stat.isValidFightTime(0.5f) && !stat.isValidFightTime(0) && !stat.isValidFightTime(1)));

        var tenKills = Enumerable.Range(1, 10).Select(level => monLevelDict[level]).ToList();
        float slowest = difficultList.Select(row => row.speed)
            .Concat(monsterList.Select(m => m.statCfg.move_speed)).Min();
        // Adds up the steps of levels 1 to 10 and compares them with the slowest fighter: at a
        // speed of 8, they must total less than 4.
        Assert.True(tenKills.Sum(level => level.speed) < slowest / 2 && tenKills.Sum(level => level.bodySize) < 2);
    }

    /// <summary>
    /// Removing repeats and sorting leaves only a strictly rising sequence unchanged: 1, 2, 2
    /// becomes shorter and 3, 1 changes its order.
    /// </summary>
    private static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);
}
