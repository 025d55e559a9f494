/*
 * Pins the exact text in which the player's state is stored. A test changes the player, restarts
 * so that the state passes through saving and loading, then compares the stored text with literals
 * or the loaded objects with what went in. A renamed member or a new order would fail here even if
 * saving and loading still agreed with one another.
 */
using System.Text.Json.Nodes;

namespace PatchworkZoo.Game.Tests;

// Players' files hold these keys and forms, so they are spelt out here rather than taken from the code.
public sealed class SavedFormTests : PlayerFixture
{
    /// <summary>
    /// A part is stored twice, under its plain name and with an underscore, and an unused one as an
    /// empty text.
    /// </summary>
    private const string GriffinJson = """
        {"AnimalBody":"Eagle_Body","AnimalHead":"Tiger_Head","AnimalLegFL":"","AnimalLegFR":"",
        "AnimalLegRL":"Tiger_LegRL","AnimalLegRR":"Tiger_LegRR","AnimalWingL":"Eagle_WingL","AnimalWingR":"Eagle_WingR",
        "AnimalFinL":"","AnimalFinR":"","AnimalScale":0.0,
        "_animalBody":"Eagle_Body","_animalHead":"Tiger_Head","_animalLegFL":"","_animalLegFR":"",
        "_animalLegRL":"Tiger_LegRL","_animalLegRR":"Tiger_LegRR","_animalWingL":"Eagle_WingL",
        "_animalWingR":"Eagle_WingR","_animalFinL":"","_animalFinR":"","_animalScale":0.0}
        """;

    /// <summary>
    /// The stored text has no line breaks; those above are there for reading and fall between
    /// members.
    /// </summary>
    private static string Parts => GriffinJson.ReplaceLineEndings("");

    [Fact]
    public void AFirstStartStoresJustTheseKeysAndASecondChangesNothing()
    {
        string first = SavedJson();
        // No money key is among these, although Money reads 500 below: the starting sum is not
        // written.
        Assert.Equal(
            "IsFirstGuide energy guideData lastEnergyRecoverS zooStatus zooV2AnimalList zooV2Status",
            string.Join(' ', Preferences.Keys.Order(StringComparer.Ordinal)));
        Assert.Equal(("""{"1":1,"2":1}""", "[5,2,1]"), (Saved("zooV2AnimalList"), Saved("zooV2Status")));
        Assert.StartsWith("[[3],[1,1],", Saved("zooStatus"));
        Assert.Equal(("15", "0", 500), (Saved("energy"), Saved("lastEnergyRecoverS"), Player.Money));

        Restart();
        // Equal text shows that a second load alters nothing, and KeptCopy that nothing was taken
        // for damage.
        Assert.Equal((first, false), (SavedJson(), Save.KeptCopy));
    }

    [Fact]
    public void CreaturesAndKindsSurviveARestartInTheirExactForm()
    {
        Assert.True(Player.AddMonsterTypeRecord(2, 1, ConfigManager.monsterConfig[1], null));
        Assert.True(Player.AddMonsterTypeRecord(3, 1, null, Griffin));
        // The fourth argument is the index in the monster table: 1 is stored as type 1, while 0
        // with parts of its own is stored as type 2.
        Player.AddMonsterForZooV2(1, 2, 1, 1, null);
        Player.AddMonsterForZooV2(1, 3, 1, 0, Griffin);
        Restart();

        Assert.False(Save.KeptCopy);
        Assert.Equal(
            """{"1":{"id":1,"roomIdx":1,"parent1":2,"parent2":1,"type":1,"monsterIdx":1,"noPerfectAnimal":null},"""
            + "\"2\":" + """{"id":2,"roomIdx":1,"parent1":3,"parent2":1,"type":2,"monsterIdx":0,"noPerfectAnimal":"""
            + Parts + "}}",
            Saved("zooV2MonsterIdDetail"));
        Assert.Equal(("""{"1":[1,2]}""", "2"), (Saved("zooV2MonsterList"), Saved("nowFightMonster")));
        var kinds = JsonNode.Parse(Saved("zooV2TypeDetail")!)!;
        // Kinds are keyed with the lower parent first, so 2 and 1 become 1-2. An entry is the
        // table index or the text of the parts.
        Assert.Equal(("1", Parts), ((string)kinds["1-2"]![0]!, (string)kinds["1-3"]![0]!));
        Assert.Equal(Griffin, Player.Hunter!.noPerfectAnimal);

        // The same parts with the parents in the other order are no new kind; another head makes
        // one, the third.
        Assert.False(Player.AddMonsterTypeRecord(1, 3, null, Griffin));
        Assert.True(Player.AddMonsterTypeRecord(1, 3, null, Griffin with { AnimalHead = "Eagle_Head" }));
        Assert.Equal("3", Saved("zooV2AllTypesNum"));
    }

    [Fact]
    public void MergeRecordsSurviveARestartInTheirExactForm()
    {
        Player.AddCompositeList(new() { roomID = 2, roomComNum = 3, roomIDX = 1, roomComTotalNum = 4 });
        Player.SaveAniCompositeNumData();
        Player.AddFailAnim(new() { roomID = 2, data = Griffin, price = 80, roomCellIndex = 1 });
        Player.SaveAniFail();
        Player.saveLastMergeData(0, Griffin);
        Restart();

        Assert.Equal(
            """[{"roomID":2,"roomComNum":3,"roomIDX":1,"roomComTotalNum":4}]""", Saved("compositeNumJsonData"));
        Assert.Equal(
            $$"""[{"roomID":2,"data":{{Parts}},"price":80,"roomCellIndex":1}]""", Saved("compositeFailAniJsonData"));
        Assert.Equal($$"""{"type":2,"monsterIdx":0,"randomData":{{Parts}}}""", Saved("lastMerge"));
        // The record is found by room 2 and cell 1, and the loaded griffin equals the first by
        // value.
        Assert.Equal((3, Griffin), (Player.GetRoomCellNumRecord(2, 1)!.roomComNum, Player.mLastMergeData!.randomData));
    }

    [Fact]
    public void ALearnedTalentShortensOnlyThePlayersLevels()
    {
        Start(SaveOf(("skillData", """[{"idx":1,"currLevel":5}]""")));
        // Read after Start, so the end of level 1 is already shortened. At that experience the
        // player reaches level 2, while a monster, on its own longer table, is still at level 1.
        int shortened = ConfigManager.levelDict[1].endExp;

        Assert.Equal(
            ConfigManager.skillConfig[1].effect * 0.05f, Player.GetTelentAddBuff(EBuffType.exp_Redurce), 1e-5f);
        Assert.Equal(2, ConfigManager.getLevelByExp(shortened, ROLE_TYPE.PLAYER));
        Assert.Equal(1, ConfigManager.getLevelByExp(shortened, ROLE_TYPE.MONSTER));
        Assert.True(ConfigManager.monLevelDict[1].endExp > shortened);
    }

    [Fact]
    public void TheOneCreaturePlayerKeepsEachPropertyUnderItsOwnKey()
    {
        // Setting a property is enough to store it, so the object can be dropped; new ones read
        // the values back, with 0 or an empty text for what was not set.
        _ = new DataPlayer { PlayerUid = 7, AnimalLegFL = "Tiger_LegFL", Scale = 1.5f };
        Restart();

        Assert.Equal(("7", "Tiger_LegFL"), (Saved("player_playerUid"), Saved("player_animalLegFL")));
        Assert.Equal((0, "", 1.5f), (new DataPlayer().Id, new DataPlayer().AnimalHead, new DataPlayer().Scale));
    }
}
