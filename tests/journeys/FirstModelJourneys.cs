/*
 * Plays sessions with the setting ZooVersion=1 from merge to battle and back, tapping as a player
 * would, then checks the live state in Player and what reached the save. Merge opens a cell and
 * breeds in it but leaves the merge page open, so a test closes that page before it goes on. Hunt
 * waits for the arena scene, plays the match and demands the return to the zoo. What is asserted
 * after a Restart must have been stored before it.
 */
using System.Text.Json.Nodes;
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

public sealed class FirstModelJourneys
{
    private const string FirstModel = "ZooVersion=1";

    [Fact]
    public void AFreshZooMergesFightsOpensADoorFailsAMergeSellsTheDefectAndKeepsItAll()
    {
        using var game = new GameSession("{}", FirstModel).EnterZoo();
        Merge(game, room: 1);
        // The merge page is still open here, so the price has to reach the save at the merge and
        // not when the page closes.
        Assert.Equal("400", game.Saved(SaveKeys.Money));
        game.CloseMergePage();
        Hunt(game);

        game.WaitUntil(() => Player.isOpenDoor);
        var unlock = game.WaitFor<PageGameUnlock>().ui.m_pnl;
        game.WaitUntil(() => game.Texts.Contains("Eagle"));
        game.Tap(unlock.m_btnExit);
        game.WaitUntil(() => !Player.isOpenDoor);
        Assert.Equal("done", game.Zoo.m_panelMission.m_st.Page);

        // Worked out before the tap on field 2, as the price of the cell and that of the merge are
        // both about to leave Player.Money. The merge is made to fail below and is paid for all
        // the same.
        long money = Player.Money - ConfigManager.GetZooConfig(2).unlockPrice[0] - ConfigManager.monsterConfig[2].price;
        game.TapField(2);
        game.Run(2);
        ConfigManager.TEST_KEEP_MERGEA_FAIL = true;
        Merge(game, room: 2);
        game.CloseMergePage();
        game.Restart();
        game.EnterZoo();
        Assert.Equal(money, Player.Money);
        // Exactly one defect must have survived the restart, and its own price is what the sale
        // has to show and pay.
        int price = Assert.Single(Player.compositeFailAniList).price;

        game.TapField(2);
        game.Tap(game.Zoo.m_pnl_merge.m_btn_merge_sale);
        var sale = game.Zoo.m_pnl_sale;
        game.Run(2);
        game.Tap(sale.m_aniList.Children[0]);
        Assert.Equal($"{price}", sale.m_panel_saleCoin.m_coinNum.Text);
        game.Tap(sale.m_btn_sale);
        game.Restart();
        game.EnterZoo();

        Assert.Equal(($"{money + price}", "[]"), (game.Saved(SaveKeys.Money), game.Saved(SaveKeys.MergeFailures)));
        // Statuses go by cell, not by room: room 1 has one cell and room 2 has two. The first cell
        // of room 2 is bought but not OPEN, because its only merge failed.
        Assert.Equal([ZOO_STATUS.OPEN, ZOO_STATUS.UNLOCK, ZOO_STATUS.Buy, ZOO_STATUS.LOCK], Statuses(game).Take(4));
        // The failed try stays counted even after its result has been sold.
        Assert.Equal(1, Player.GetRoomCellNumRecord(2, 1)!.roomComNum);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryArenaIsEnteredAndLeftAndOpensTheNextRoom(int arena)
    {
        using var game = new GameSession("{}", FirstModel, $"New_Fight={arena}").EnterZoo();
        Merge(game, room: 1);
        game.CloseMergePage();
        Hunt(game);
        game.Tap(game.WaitFor<PageGameUnlock>().ui.m_pnl.m_btnExit);
        // These are the one cell of room 1 and the two of room 2, which the first battle has put
        // up for sale.
        Assert.Equal([ZOO_STATUS.OPEN, ZOO_STATUS.Buy, ZOO_STATUS.Buy], Statuses(game).Take(3));

        // The first battle was a lesson; this one is a real match.
        game.WaitUntil(() => !Player.isOpenDoor);
        game.TapField(1);
        game.Tap(game.Zoo.m_pnl_fight.m_btnFight);
        Hunt(game);
        game.WaitUntil(() => GameSession.CanTap(game.Zoo.m_scrollPnl));
        Assert.Equal((2, "2"), (Player.FightTimes, game.Saved(SaveKeys.Rooms)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void LeavingTheMatchOfARoomsLastCellOpensTheDoorInAllButTheClassicArena(int arena, bool opensDoor)
    {
        // The second room is the last open one, and its second cell the last to merge, sure to succeed after two tries.
        var save = JsonNode.Parse(Saves.Rooms("[[5],[5,3],[1,1]]"))!;
        // Two keys are overwritten in the parsed save before the session loads it. In the room
        // lists, 5 stands for an open cell and the 3 in room 2 for the one merged below.
        save[SaveKeys.Rooms] = 2;
        save[SaveKeys.MergeCounts] = """[{"roomID":2,"roomComNum":2,"roomIDX":2,"roomComTotalNum":2}]""";
        using var game = new GameSession(save.ToJsonString(), FirstModel, $"New_Fight={arena}").EnterZoo();
        Merge(game, room: 2, cell: 2);
        game.CloseMergePage();
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Arena);
        // Arenas 2 and 3 share a page, so the default case serves both.
        game.Tap(arena switch
        {
            1 => game.WaitFor<PageGameMain>().ui.m_ReturnButton,
            4 => game.WaitFor<PageGameNewFight4>().ui.m_ReturnButton,
            _ => game.WaitFor<KnockoutPage>().ui.m_ReturnButton,
        });
        game.Tap(game.WaitFor<PageLeaveGame>().ui.m_pnl.m_btn_leave);
        game.EnterZoo();

        bool doorOpened = false;
        // That no page opens cannot be waited for, so each frame of ten seconds is looked at. The
        // |= keeps a sighting even if the page has closed again by the end.
        game.Stepped += () => doorOpened |= game.Page<PageGameUnlock>() is not null;
        game.Run(10);
        Assert.Equal(opensDoor, doorOpened);
    }

    [Fact]
    public void TheVictoryPageThatCountsEggsLeadsBackToTheZoo()
    {
        using var game = new GameSession("{}", FirstModel, "Fight_4_egg_rewardV2=false").EnterZoo();
        Merge(game, room: 1);
        game.CloseMergePage();
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Arena);
        // Stops in the arena as soon as the result page shows, so the wait for the arena in Hunt
        // is met at once and Hunt plays on from that page.
        new GrowthHunt(game).PlayUntil(() => game.Page<PageGameResultFgiht4>() is not null);
        Hunt(game);

        game.WaitFor<PageGameUnlock>();
    }

    [Fact]
    public void SuppliedCoinsRetryTheMergeOnceAndLaterCoinsNeverAgain()
    {
        string save = Saves.Rooms("[[5],[3,2]]", money: 0);
        using var game = new GameSession(save, FirstModel, "TEST_KEEP_MERGEA_FAIL=true").EnterZoo();
        Merge(game, room: 2);
        game.Tap(game.WaitFor<PageAddCoin>().ui.m_pnl.m_btnCollect);
        game.WatchVideo();
        game.CloseMergePage();
        // The video made up just the shortfall and the merge spent it without a second tap on the
        // breed button. The forced failure leaves one defect as proof that the merge ran.
        Assert.Equal((0, 1), (Player.Money, Player.compositeFailAniList.Count));

        // Declining the offer leaves the pop-up open, and the offline reward then makes up the shortfall.
        Player.Money = ConfigManager.monsterConfig[2].price - 1;
        Merge(game, room: 2);
        game.Tap(game.WaitFor<PageAddCoin>().ui.m_pnl.m_btnClose);
        game.Leave(TimeSpan.FromHours(1));
        game.Run(3);
        // A retry would have spent the price and added a second defect, so the full purse and the
        // single defect together show that none took place.
        Assert.True(Player.Money > ConfigManager.monsterConfig[2].price);
        Assert.Single(Player.compositeFailAniList);
    }

    [Theory]
    [InlineData(MISSION_TYPE.MERGE)]
    [InlineData(MISSION_TYPE.SELL)]
    [InlineData(MISSION_TYPE.UPGRADE_FENCE)]
    public void TheMissionCardOpensNoPageOfTheOtherModel(MISSION_TYPE type)
    {
        using var game = new GameSession(Saves.Rooms("[[5],[2,2]]"), FirstModel).EnterZoo();
        // The mission is made current directly, without playing through those before it.
        Missions.CurMissionIdx = ConfigManager.missionDic.First(mission => mission.Value.type == type).Key;
        game.Tap(game.Zoo.m_panelMission.m_btnClaim);
        game.Run(1);

        Assert.True(game.WaitFor<PageGameMainNew>().IsInMain);
        // PageFenceFull belongs to the zoo played without ZooVersion=1, where a full pen opens it.
        Assert.Null(game.Page<PageFenceFull>());
    }

    [Fact]
    public void TheLastRoomCanBeScrolledBackTo()
    {
        string save = Saves.Rooms("[[5],[5,5],[5,5],[5,5,5,5],[5,5,5,5],[2,2]]");
        using var game = new GameSession(save, FirstModel).EnterZoo();
        // The two cells of room 6 come last, so the third from the end is the last cell of room 5,
        // just before the one to be tapped.
        game.ScrollTo(game.WaitFor<PageGameMainNew>().Cells[^3]);
        game.TapField(6, 2);

        Assert.Equal(ZOO_STATUS.UNLOCK, Statuses(game).Last());
    }

    /// <summary>
    /// The page is awaited at the call, but the statuses are read only when the result is
    /// enumerated.
    /// </summary>
    private static IEnumerable<ZOO_STATUS> Statuses(GameSession game) =>
        game.WaitFor<PageGameMainNew>().Cells.Select(cell => cell.mStatus);

    /// <summary>
    /// Does not wait for an outcome: with too few coins the coin offer opens instead of a merge.
    /// </summary>
    private static void Merge(GameSession game, int room, int cell = 1)
    {
        game.TapField(room, cell);
        game.Tap(game.Zoo.m_pnl_merge.m_btnBreed);
    }

    /// <summary>
    /// Does not start the match. The caller must have set it off, by closing the page of a merge
    /// that leads to battle or by the fight button.
    /// </summary>
    private static void Hunt(GameSession game)
    {
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Arena);
        ArenaHunt.For(game).Play();
        Assert.Equal(SceneNames.Zoo, Scenes.CurrentName);
    }
}
