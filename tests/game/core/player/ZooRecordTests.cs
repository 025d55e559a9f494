/*
 * Checks how the player record keeps room cells, the row of fields and the monsters and animals
 * kept in them, along with the JSON saved for each. A test acts on Player, then compares literal
 * values with what Saved returns or with the events that Hear has collected since it was called.
 * Start opens a session from a given save and settings. Restart loads back what was saved, so
 * whatever has to survive closing the game is checked after it.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class ZooRecordTests : PlayerFixture
{
    [Fact]
    public void ABuiltFieldOpensPutsTheNextOnSaleAndIsAnnouncedOnce()
    {
        Player.unlockRoomGrids(2, 1);
        Assert.Equal("[5,3,1]", Saved("zooV2Status"));
        var heard = Hear(
            GameEvents.ZooRoomCellInfo, GameEvents.Zoo_roomCellStatusChange,
            GameEvents.ZooV2_roomStatusChange, GameEvents.ZooV2_unlockNewRoom);

        // Sets the same value twice on purpose: the whole event list is compared below, so a
        // setter that announced an unchanged value would fail.
        Player.ZooV2FieldUnlock = 2;
        Player.ZooV2FieldUnlock = 2;

        Assert.Equal(
            [
                "ZooRoomCellInfo 1", "Zoo_roomCellStatusChange 2 1", "Zoo_roomCellStatusChange 3 1",
                "ZooV2_roomStatusChange 1", "ZooV2_unlockNewRoom 2",
            ],
            heard);
        // Field 9 lies past the four saved entries and still has to read as LOCK.
        Assert.Equal(("[5,5,2,1]", ZOO_STATUS.LOCK), (Saved("zooV2Status"), Player.getRoomCellStatus(9, 1)));
    }

    [Theory]
    [InlineData("[5,3,1]", 1, "[5,5,2,1]")] // Closed while the bought field was being built.
    [InlineData("[5,5,3,1]", 2, "[5,5,5,2,1]")]
    [InlineData("[1,1,1]", 1, "[5,2,1]")]
    [InlineData("[5]", 3, "[5,5,5,2,1]")]
    public void AfterALoadThereIsAlwaysAFieldToBuy(string stored, int fields, string loaded)
    {
        // Loading turns a stored 3 into 5, even beyond the count in maxUnlockV2, then makes sure
        // that a 2 and a 1 follow. So "[5]" with 3 fields grows to three 5s, a 2 and a 1.
        Start(SaveOf(("zooV2Status", stored), ("maxUnlockV2", fields)));
        Restart();
        Assert.Equal(loaded, Saved("zooV2Status"));
    }

    [Fact]
    public void FieldsFillInOrderAndFencesStopAtTheTopLevel()
    {
        Player.ZooV2FieldUnlock = 2;
        // Zero means that no field has room left, which ends the loop with both fields full.
        for (int field; (field = Player.GetAFreeRoomForZooV2()) != 0;)
            Player.AddMonsterForZooV2(field, 1, 2, 1, null);
        // Ids count up from 1 across the fields, so field 1 holds 1 to its capacity and field 2
        // begins one higher.
        Assert.Equal(Player.GetRoomCapacity(1) + 1, Player.GetZooV2MonsterList(2)[0]);

        Player.ZooV2LevelUp(2);
        Player.ZooV2LevelUp(2);
        Assert.Equal((2, 220), (Player.GetAFreeRoomForZooV2(), Player.NowFightCostMoney));

        // These make eleven calls for field 2, yet it stays at level 6: calls at the top change
        // nothing.
        for (int i = 0; i < 9; i++)
            Player.ZooV2LevelUp(2);
        Assert.Equal(("""{"2":6}""", true), (Saved("zooV2Level"), Player.IsAnyRoomCanUpgrade()));
        for (int i = 0; i < 5; i++)
            Player.ZooV2LevelUp(1);
        Assert.False(Player.IsAnyRoomCanUpgrade());
    }

    [Fact]
    public void IdsAreNeverReusedAndUsedUpAnimalsDoNotComeBack()
    {
        Player.AddMonsterForZooV2(1, 1, 2, 1, null);
        Player.AddMonsterForZooV2(1, 1, 2, 1, null);
        Player.NowFightMonster = 1;
        Player.RemoveMonsterForZooV2(1, 2);
        Player.RemoveAnimalForZooV2(1, 1);
        Player.RemoveAnimalForZooV2(2, 5);
        Restart();
        Player.AddMonsterForZooV2(1, 1, 2, 1, null);

        // Id 2 was removed before the restart, and the next monster gets 3.
        Assert.Equal([1, 3], Player.GetZooV2MonsterList(1));
        Assert.Equal("""{"1":0,"2":0,"5":0}""", Saved("zooV2AnimalList"));
    }

    [Theory]
    [InlineData(4, ZOO_STATUS.OPEN)]
    [InlineData(2, ZOO_STATUS.MERGED)]
    public void TheFirstRoomsMonsterOpensTheNextRoomAfterItsBattle(int arena, ZOO_STATUS afterMerge)
    {
        Start("{}", "ZooVersion=1", $"New_Fight={arena}");
        var heard = Hear(GameEvents.Zoo_roomStatusChange);
        Player.NowMonsterId = 1;

        Player.mergeRoomCell(1, 1);
        // Only arena 4 opens the cell at the merge itself, and in neither arena does the next room
        // open before the battle.
        Assert.Equal((afterMerge, 1), (Player.getRoomCellStatus(1, 1), Player.MaxUnlockRoom));
        Assert.True(Player.checkMonsterUnlocked(1, strict: false));
        Assert.Equal(arena == 4, Player.checkMonsterUnlocked(1, strict: true));

        Player.setMonsterGridStatusOpen(1);
        Assert.Equal(["Zoo_roomStatusChange 1"], heard);
        Assert.Equal("2", Saved("maxUnlock"));
        Assert.StartsWith("[[5],[2,2],[1,1],", Saved("zooStatus"));
    }

    [Fact]
    public void ClosingBeforeTheFirstRoomsBattleStillLeadsToTheNextRoom()
    {
        Start("{}", "ZooVersion=1", "New_Fight=2");
        Player.mergeRoomCell(1, 1);
        Restart();
        Assert.Equal(ZOO_STATUS.OPEN, Player.getRoomCellStatus(1, 1));

        // The restart has already turned MERGED into OPEN, so this call must unlock room 2 from an
        // open cell too.
        Player.setMonsterGridStatusOpen(1);
        Assert.Equal((2, ZOO_STATUS.Buy), (Player.MaxUnlockRoom, Player.getRoomCellStatus(2, 1)));
    }

    [Fact]
    public void AMergeWithoutAMonsterPaysNothingForItsFirstBattle()
    {
        Player.AddSucAnim(new() { roomID = 2, roomCellIndex = 1, price = 90, isFirstFight = true });
        (Player.currFightRoomID, Player.currFightRoomCellIdx) = (2, 1);

        // Tuple items are evaluated left to right: the first call returns 0 and clears
        // isFirstFight, the second pays 90.
        Assert.Equal((0, 90), (Player.GetSucAniPrice(), Player.GetSucAniPrice()));
        Assert.Equal(
            """[{"roomID":2,"roomCellIndex":1,"price":90,"isFirstFight":false}]""", Saved("compositeSucAniJsonData"));
    }
}
