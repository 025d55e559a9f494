/*
 * Loads a small hand-made Config.json through the game's own loader and checks what ConfigManager
 * makes of it. The constructor writes the text to a temporary folder, points a new World at it,
 * resets the settings and calls initConfigs; the tests then read the static tables this fills.
 * xUnit builds a new instance for each test, so a test that reloads the tables does not spoil the
 * next.
 */
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game.Tests;

public sealed class TableLoadingTests : IDisposable
{
    private const string Tables = """
        {
          "animalConfig": [
            { "idx": 7, "name": 1 }, { "idx": 8 },
            { "idx": 7, "name": "2", "hp": "many", "new_earn": "[5]", "attack_point": "[[0.2,0.4],[0.5,0.6]]" }
          ],
          "monsterConfig": [{ "idx": 15, "parent": "[1,3]" }, { "idx": 16, "parent": "[1,2]" }],
          "upgradeConfig": [{ "level": 1, "exp": 10, "hp": 1 }, { "level": 2, "exp": 20, "hp": 2 }],
          "zooConfig": [{ "room": 1 }, { "room": 14 }],
          "enemyDiffltConfig": [
            { "idx": 1, "dif": 1 }, { "idx": 2, "dif": 1 }, { "idx": 3, "dif": 1 }, { "idx": 4, "dif": 2 }
          ],
          "zooV2UpgradeConfig": [{ "level": 1, "size": 2 }, { "level": 2, "size": 3 }],
          "dropConfig": [{ "id": 16, "weight": 10 }, { "id": 16, "weight": 30 }, { "id": 17, "weight": 5 }],
          "dropCdtConfig": [{ "id": 16, "monster": 0 }, { "id": 17, "monster": 5 }, { "id": 18, "monster": 9 }],
          "weightConfig": [
            { "level": 0, "weight": 5, "a_idx": "[1,2]" },
            { "level": 1, "weight": 10, "a_idx": "[1,2,3]" },
            { "level": 2, "weight": 200, "a_idx": "[1,2,3,4]" }
          ],
          "eggRewardV2Config": [
            { "map": 1, "mass": 0, "reward": 0 }, { "map": 1, "mass": 100, "reward": 3 },
            { "map": 1, "mass": 200, "reward": 1 }, { "map": 1, "mass": 300, "reward": 4 },
            { "map": 1, "mass": 400, "reward": 0 }
          ]
        }
        """;

    private readonly DirectoryInfo _assets = Directory.CreateTempSubdirectory("zoo-tables");
    private readonly World _world;

    public TableLoadingTests()
    {
        File.WriteAllText(Path.Combine(_assets.CreateSubdirectory("Config").FullName, "Config.json"), Tables);
        _world = new World(new Host { AssetRoot = _assets.FullName });
        Settings.Reset([]);
        initConfigs();
    }

    public void Dispose()
    {
        _world.Dispose();
        _assets.Delete(recursive: true);
    }

    [Fact]
    public void RowsAreFilteredAndMissingCellsReadAsNothing()
    {
        // Row 8, with nothing but its idx, is dropped. Both rows of idx 7 stay in the list, but
        // the later one wins in the dictionary. The unreadable hp becomes 0, and 0.45 falls in the
        // gap between the two attack ranges.
        var animal = Assert.Single(animalConfig).Value;
        Assert.Equal((2, 2, ""), (animalList.Count, animal.name, animal.res));
        Assert.Equal((5, 0, 0), (animal.newEarn1, animal.newEarn2, animal.statCfg.hp));
        Assert.Equal((true, false), (animal.statCfg.isValidFightTime(0.5f), animal.statCfg.isValidFightTime(0.45f)));
        Assert.Equal((15, null), (getMonsterByParent(3, 1)?.idx, getMonsterByParent(1, 2)));
        Assert.Equal((14, 14, ""), (maxZooRoom, GetZooConfig(20).room, UIDefine.getFormatTxtByStringIdx(1, "unused")));

        // The setting has to be in place before the tables are read again: under version 1 the row
        // of room 14 goes.
        Settings.Reset(["ZooVersion=1"]);
        initConfigs();
        Assert.Equal((11, 1), (maxZooRoom, zoonDict.Count));
    }

    [Fact]
    public void RowsAreChainedToTheirNeighbours()
    {
        var drops = dropWeightDic.Values.SelectMany(cells => cells);
        // Weights add up within one id: 10 and 30 give 0 to 10 and 10 to 40, and id 17 starts
        // again at 0.
        Assert.Equal([(0, 10), (10, 40), (0, 5)], drops.Select(cell => (cell.weightStart, cell.weightEnd)));
        Assert.Equal([16, 17, 18], new[] { 4, 5, 100 }.Select(getNowChestType));
        // Of the three rows of difficulty 1, idx 1 is left out and the other two are repeated in
        // order up to six entries.
        Assert.Equal([2, 3, 2, 3, 2, 3], diffDic[1].Select(row => row.idx));
        Assert.Equal((2, 10, 5), (execel_MaxDiff, MAX_DIFFICULT, zooV2UpgradeDic[2].totalSize));
        // Sums over the levels: 10 + 20 makes the end 30, and 1 + 2 the blood 3.
        Assert.Equal((10, 30, 3), (levelDict[2].startExp, levelDict[2].endExp, levelDict[2].blood));
        Assert.Equal([1, 2, 2], new[] { 9, 10, 30 }.Select(exp => getLevelByExp(exp, ROLE_TYPE.PLAYER)));
    }

    [Fact]
    public void RewardsSplitIntoEggsCellsAndTheEndsOfTheBar()
    {
        // Rewards 3 and 4 are eggs, so the first runs to 300, past the cell of reward 1 at 200;
        // the last has no successor and gets -1.
        Assert.Equal([(100, 300), (300, -1)], eggV2EggRewardList.Select(egg => (egg.mass, egg.nextMass)));
        var cell = Assert.Single(getEggV2CellRewardByStageMap(1, out int start, out int end));
        Assert.Equal((0, 200, 400), (start, cell.mass, end));
        // No row has map 0, yet asking for it finds the cell of map 1.
        Assert.Equal([cell], getEggV2CellRewardByStage(1, map: 0));
    }

    [Fact]
    public void StagesFollowTheMassAndComeSoonerInTheFirstFight()
    {
        // A mass of 0, below the first weight of 5, gives stage 1 rather than 0; the others give
        // the last stage whose weight has been reached.
        Assert.Equal([1, 0, 1, 2], new[] { 0, 9, 199, 200 }.Select(getNowStageByWeight));
        Assert.Equal([10, 200, -1], weightList.Select(stage => stage.nextWeight));

        Managers.Match.mIsFirstFight = true;
        Assert.Equal((2, 30), (getNowStageByWeight(30), weightList[1].nextWeight));
    }

    [Fact]
    public void FromTheSecondStageOnEveryRivalHasTheNewAnimalForAParent()
    {
        var early = Enumerable.Range(0, 100).Select(_ => getRandomAnimalParentByStage(1)).ToList();
        var later = Enumerable.Range(0, 100).Select(_ => getRandomAnimalParentByStage(2)).ToList();

        // If the six pairs are equally likely, 100 draws miss one less than once in ten million
        // runs.
        Assert.Equal(6, early.Distinct().Count());
        // The exclusive or also rules out 4 paired with itself; 4 is the animal that stage 2 adds.
        Assert.All(later, pair => Assert.True(pair.First == 4 ^ pair.Second == 4));
    }
}
