/*
 * Plays the zoo outside the arena: breeding, coins, fields, the bus, absences and energy. A test
 * usually starts from Saves.Zoo, which holds 2000 coins unless told otherwise, taps its way
 * through one matter and compares exact saved text. Restart plays the part of a kill: only what
 * was saved before it can still be paid or delivered after it. Amounts are mostly computed from
 * ConfigManager or the field's own rate, which should be read before the action that changes the
 * state.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

public sealed class ZooJourneys
{
    // The new creature's name is made of the animals' model names, in either language.
    [Theory]
    [InlineData]
    [InlineData("LANGUAGE_CN=true")]
    public void AFreshGameIsLedThroughItsFirstBreedEvenByADoubleClicker(params string[] settings)
    {
        using var game = new GameSession("{}", settings);
        game.FollowGuide();
        game.FollowGuide();
        // Taps twice more where the last tap fell, after 0.05 seconds and then another 0.1. These
        // stray taps must neither breed twice nor throw the guide off its path.
        game.Run(0.05f);
        game.TapAt(UiInput.Position);
        game.Run(0.1f);
        game.TapAt(UiInput.Position);
        game.FollowGuide();
        game.FollowGuide();

        Assert.Equal("""{"1":[1]}""", game.Saved(SaveKeys.FieldCreatures));
        Assert.Equal(
            """{"1":{"id":1,"roomIdx":1,"parent1":1,"parent2":2,"type":1,"monsterIdx":1,"noPerfectAnimal":null}}""",
            game.Saved(SaveKeys.Creatures));
        // Both parents are used up, and a count of 0 stays in the save instead of the entry being
        // removed.
        Assert.Equal("""{"1":0,"2":0}""", game.Saved(SaveKeys.Animals));
        game.WaitUntil(() => game.Texts.Contains("Tigbit"));
        game.FollowGuide();
        game.WaitUntil(() => Guide.Overlay!.IsPointing);

        Assert.Equal((GUIDE_STEP.ZOOV2_TOUCH_HUNT, 500), (Guide.Step, Player.Money));
        Assert.True(GameSession.CanTap(game.Zoo.m_mainBtm.m_btnHunt));
        Assert.False(GameSession.CanTap(game.Zoo.m_mainBtm.m_btnBreed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATappedCoinIsPaidOnceEvenIfTheGameIsKilledInItsFlight(bool killed)
    {
        using var game = new GameSession(Saves.Zoo()).EnterZoo();
        game.WaitUntil(() => game.CoinsInReach.Any());
        game.TapCoin(game.CoinsInReach.First());
        Assert.Contains("+4", game.Texts);
        // The coin is still in flight: its worth is shown but not yet part of the saved money.
        Assert.Equal("2000", game.Saved(SaveKeys.Money));

        if (killed)
            game.Restart();
        game.Run(2);
        // After a kill the four coins can only come from what was saved. MoneyOwed must be empty
        // at the end, or they could be paid again.
        Assert.Equal(("2004", ""), (game.Saved(SaveKeys.Money), game.Saved(SaveKeys.MoneyOwed)));
        Assert.Equal("2004", game.Zoo.m_gold.Text);
    }

    [Fact]
    public void ACollectedCoinLeavesTheOthersOnTheRoadsEvenBeyondAMinutesWorth()
    {
        const int Coins = 30;
        using var game = new GameSession(Saves.Zoo(more: [(SaveKeys.RoomEarnings(1), Coins)])).EnterZoo();
        game.WaitUntil(() => game.CoinsInReach.Any());
        var coin = game.CoinsInReach.First();
        // Read before the tap, while the coin is still on the road.
        int value = coin.GetCoinValue();
        game.TapCoin(coin);
        game.Restart();

        // Turns the money gained back into a number of coins: at a worth of 4, a purse of 2012
        // makes 3. One tap may gather several, so 1 to 10 are accepted.
        long collected = (Player.Money - 2000) / value;
        Assert.InRange(collected, 1, 10);
        // Collected and remaining coins must add up to 30, so 3 collected leave 27 in the save.
        Assert.Equal($"{Coins - collected}", game.Saved(SaveKeys.RoomEarnings(1)));
    }

    [Fact]
    public void BreedingFillsThePenUntilItIsUpgradedAndCompletesTheMission()
    {
        using var game = new GameSession(Saves.Zoo()).EnterZoo();
        // The arguments are positions in the picker counted from 0, so 1 and 4 choose animals 2
        // and 5. Their merge prices are the ones subtracted below.
        game.Breed(1, 4);
        Assert.Equal("""{"1":2,"2":1,"3":1,"4":1,"5":0}""", game.Saved(SaveKeys.Animals));
        // The newborn, creature 3, takes over as hunter.
        Assert.Equal(("""{"1":[1,2,3]}""", "3"), (game.Saved(SaveKeys.FieldCreatures), game.Saved(SaveKeys.Hunter)));
        long money = 2000 - ConfigManager.animalConfig[2].mergePrice - ConfigManager.animalConfig[5].mergePrice;
        Assert.Equal($"{money}", game.Saved(SaveKeys.Money));
        game.CloseMergePage();

        game.Tap(game.Zoo.m_panelMission.m_btnClaim);
        game.Run(2);
        money += ConfigManager.missionDic[1].reward;
        // Claiming pays the reward of mission 1 and moves on to mission 2, so the reward cannot be
        // claimed twice.
        Assert.Equal(($"{money}", "2"), (game.Saved(SaveKeys.Money), game.Saved(SaveKeys.MissionIdx)));

        game.Tap(game.Zoo.m_mainBtm.m_btnBreed);
        // With three creatures the pen is full, so the breed button brings up this page instead of
        // the picker.
        game.Tap(game.WaitFor<PageFenceFull>().ui.m_pnl.m_btnUp);
        game.Tap(game.Zoo.m_pnl_level.m_btnLevelup);
        // The upgrade price is looked up by the level to be reached, here 2.
        money -= ConfigManager.zooV2UpgradeDic[2].price;
        Assert.Equal(($"{money}", """{"1":2}"""), (game.Saved(SaveKeys.Money), game.Saved(SaveKeys.FieldLevels)));
        Assert.Contains("Fence level 2", game.Texts);
    }

    [Fact]
    public void ReopeningTheBreedPageAtOnceForgetsTheChoice()
    {
        using var game = new GameSession(Saves.Zoo()).EnterZoo();
        var bar = game.Zoo.m_mainBtm;
        game.Tap(bar.m_btnBreed);
        var picker = game.WaitFor<PageBreed>().ui.m_pnl;
        game.Tap(picker.m_list_animal.Children[0]);
        game.Tap(bar.m_btnZoo);
        game.Tap(bar.m_btnBreed);
        // If the first choice were remembered, this would complete a pair and the next tap would
        // breed. A forgotten one leaves a single animal chosen, so the price stays unknown and no
        // coins are spent.
        game.Tap(picker.m_list_animal.Children[1]);
        game.Tap(picker.m_btn_breed);

        Assert.Equal(("?", 2000), (picker.m_btn_breed.m_price.Text, Player.Money));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoughtFieldIsDeliveredEvenIfTheGameIsKilledWhileItIsBuilt(bool killed)
    {
        using var game = new GameSession(Saves.Zoo()).EnterZoo();
        game.TapField(2);
        // Checked right after the tap: the 3 of field 2 is already saved while it is being built,
        // so a kill at this point cannot lose the purchase.
        Assert.Equal("[5,3,1]", game.Saved(SaveKeys.FieldStatuses));

        if (killed)
            game.Restart();
        game.Run(3);
        // Field 2 is now open, field 3 has gone from 1 to 2, which is for sale, and a fourth has
        // been added behind it.
        Assert.Equal(("2", "[5,5,2,1]"), (game.Saved(SaveKeys.Fields), game.Saved(SaveKeys.FieldStatuses)));
        Assert.Equal($"{2000 - ConfigManager.GetZooConfig(2).newUnlockPrice}", game.Saved(SaveKeys.Money));
        Assert.Equal(4, game.WaitFor<PageGameMainNew>().Cells.Count);
    }

    [Fact]
    public void MissingCoinsAreOfferedForAVideoAndForfeitedByClosingIt()
    {
        using var game = new GameSession(Saves.Zoo(money: 1)).EnterZoo();
        game.TapField(2);
        var offer = game.WaitFor<PageAddCoin>().ui.m_pnl;
        game.Tap(offer.m_btnCollect);
        // Closes the video before its end, which must bring nothing. The offer stays open for the
        // second attempt.
        game.Tap(game.Ads.Card!.Descendants.First(widget => widget.Name == "close"));
        game.Run(2);
        Assert.Equal(1, Player.Money);

        game.Tap(offer.m_btnCollect);
        game.WatchVideo();
        game.Run(2);
        // The video tops the purse up to the price: 1 coin becomes exactly the price, not the
        // price plus 1. The field is not bought by itself, or the coins would be gone.
        Assert.Equal(ConfigManager.GetZooConfig(2).newUnlockPrice, Player.Money);
    }

    [Fact]
    public void AnyCreatureButTheHunterCanBeSold()
    {
        using var game = new GameSession(Saves.Zoo()).EnterZoo();
        var panel = game.Zoo.m_pnl_level;
        game.Tap(game.Zoo.m_mainBtm.m_bbl);
        game.Run(1);
        // The panel opens on the hunter, the one creature that must not be sold.
        Assert.False(GameSession.CanTap(panel.m_btnSell));

        game.Tap(panel.m_btn_next);
        game.Tap(panel.m_btnSell);
        game.Tap(game.WaitFor<PageSell>().ui.m_pnl.m_btnOk);
        game.Restart();

        // A creature sells for the sum of its two parents' prices, here animals 1 and 3.
        int price = ConfigManager.animalConfig[1].newPrice1 + ConfigManager.animalConfig[3].newPrice1;
        Assert.Equal(("""{"1":[1]}""", $"{2000 + price}"),
            (game.Saved(SaveKeys.FieldCreatures), game.Saved(SaveKeys.Money)));
    }

    [Fact]
    public void ThePaidBusCannotBeCancelledAndBringsTouristsAndExtraCoins()
    {
        using var game = new GameSession(Saves.Zoo()).EnterZoo();
        game.Tap(game.Zoo.m_btn_bus);
        var dialog = game.WaitFor<PageTouristBus>().ui.m_pl;
        game.Tap(dialog.m_btn_ad);
        game.WatchVideo();
        // Taps where the cancel button was, now that the video has been watched; the bus must come
        // regardless.
        game.TapAt(dialog.m_btn_colse.RootCenter);
        game.Run(60);

        var field = Scenes.Require("Map").GetInTree<ZooRoom>()!;
        Assert.True(Scenes.Require("TouristFactory").Children.Count >= TouristFactory.createTortiseNum);
        // The saved earnings count coins, so the rate per minute is divided by the worth of a
        // coin. After one minute, more than a minute's worth must have come in, which shows the
        // bus adds to the usual income.
        Assert.True(int.Parse(game.Saved(SaveKeys.RoomEarnings(1))) > field.EarnEvyMin / field.GetCoinValue());
        Assert.False(game.Zoo.m_btn_bus.Visible);
        game.WaitUntil(() => game.Zoo.m_btn_bus.Visible, seconds: 300);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBusBringsAllItsCoinsEvenIfTheGameIsKilledOnTheWay(bool killed)
    {
        using var game = new GameSession(Saves.Zoo()).EnterZoo();
        game.Tap(game.Zoo.m_btn_bus);
        game.Tap(game.WaitFor<PageTouristBus>().ui.m_pl.m_btn_ad);
        game.WatchVideo();
        game.Run(30);
        var field = Scenes.Require("Map").GetInTree<ZooRoom>()!;
        // The load of the bus, converted from money into coins. It is computed before the kill,
        // from the field that is then loaded.
        float busCoins = ConfigManager.TOURIST_BUS_VALUE * field.EarnEvyMin / field.GetCoinValue();

        if (killed)
            game.Restart();
        game.EnterZoo().Run(180);
        // The usual income comes on top, so the load is only the lower bound; the upper one is the
        // most a room can hold.
        Assert.InRange(int.Parse(game.Saved(SaveKeys.RoomEarnings(1))), busCoins, ConfigManager.ARoomCoinMaxLimit);
    }

    [Theory]
    [InlineData(9, false, 0)]
    [InlineData(20, false, 4)]
    [InlineData(600, true, 12)]
    public void AnAbsencePaysAFifthOfUpToHalfAnHour(int minutesAway, bool doubled, int minutesPaid)
    {
        using var game = new GameSession(Saves.Zoo()).EnterZoo();
        int rate = Scenes.Require("Map").GetInTree<ZooRoom>()!.EarnEvyMin;
        game.Leave(TimeSpan.FromMinutes(minutesAway));
        // No page opens after a short absence. Closing it without a video still pays the single
        // reward.
        if (game.Page<PageAddCoin>() is { } reward)
            game.Tap(doubled ? reward.ui.m_pnl.m_btnDouble : reward.ui.m_pnl.m_btnClose);
        game.Run(6);

        Assert.Equal($"{2000 + minutesPaid * rate}", game.Saved(SaveKeys.Money));
        Assert.True(GameSession.CanTap(game.Zoo.m_mainBtm.m_btnHunt));
    }

    [Fact]
    public void AnAbsenceIsPaidEvenIfTheGameIsKilledBeforeItsPageOpens()
    {
        string stamp = SaveKeys.RoomEarningsStamp(1), hourAgo = $"{ManualClock.Start.AddHours(-1).ToUnixTimeSeconds()}";
        using var game = new GameSession(Saves.Zoo(more: [(stamp, int.Parse(hourAgo))]));
        // A changed stamp means that the hour has been accounted for in the save. The kill comes
        // right then, when the reward could be lost because its page has not opened.
        game.WaitUntil(() => game.Saved(stamp) != hourAgo);
        game.Restart();
        game.EnterZoo().Run(2);
        if (game.Page<PageAddCoin>() is { } reward)
            game.Tap(reward.ui.m_pnl.m_btnClose);
        game.Run(3);

        int rate = Scenes.Require("Map").GetInTree<ZooRoom>()!.EarnEvyMin;
        // An hour is over the limit of 30 minutes, and a fifth of those is 6.
        Assert.Equal($"{2000 + 6 * rate}", game.Saved(SaveKeys.Money));
    }

    [Fact]
    public void ADragOverAFieldScrollsAndIsNoTap()
    {
        using var game = new GameSession(Saves.Zoo(creaturesEach: 1)).EnterZoo();
        var (zoo, eye) = (game.WaitFor<PageGameMainNew>(), Camera.Main!.Node);
        var (ground, start) = (TolvUtils.getScreenPosFrom3dTo2d(zoo.Cells[0].Node.Position), eye.Position.Z);
        game.Drag(ground, ground + new Vector2(0, 30));
        game.TapAt(ground);
        game.Run(2);

        // A tap would have opened the field's panel, so still being in the main view shows that
        // the drag was not taken for one.
        Assert.True(zoo.IsInMain);
        // The camera moves half a unit for each point dragged, so 30 points make 15.
        Assert.Equal(start + 15, eye.Position.Z, tolerance: 0.1f);
    }

    [Fact]
    public void InAnEarlierArenaAPatchworkSecondBreedMovesTheTutorialOn()
    {
        string save = Saves.Zoo(creaturesEach: 1, more: [(SaveKeys.IsNew, 1)]);
        using var game = new GameSession(save, "New_Fight=2").EnterZoo();
        // Without their monster, the two can only make a patchwork.
        ConfigManager.monsterList.RemoveAt(0);
        // The step has to be passed and not just reached, hence <=.
        while (Guide.Step <= GUIDE_STEP.ZOOV2_BREED2_OK)
            game.FollowGuide();

        Assert.True(Player.GetZooV2MonsterDetailById(2)!.IsComposed);
        Assert.Null(game.Page<PageGameMerge>());
    }

    [Fact]
    public void WithoutEnergyTheHuntOffersARefill()
    {
        // Stamped with the session's own starting time, so no energy has grown back and the 2
        // units saved are too few for a hunt.
        int justNow = (int)ManualClock.Start.ToUnixTimeSeconds();
        using var game =
            new GameSession(Saves.Zoo(more: [(SaveKeys.Energy, 2), (SaveKeys.EnergyStamp, justNow)])).EnterZoo();
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        game.Tap(game.WaitFor<PageAddEnergy>().ui.m_pnl.m_btnGet);
        game.WatchVideo();

        // The video fills the energy up to its limit of 15 and does not add a fixed amount to the
        // 2.
        Assert.Equal(("15/15", "15"), (game.Zoo.m_labelEnergy.Text, game.Saved(SaveKeys.Energy)));
    }

    [Theory]
    [InlineData("CoinEarnByTourist=true")]
    [InlineData("CoinAllowGenInOtherRoom=true")]
    public void TheCoinVariantsPayToo(string setting)
    {
        using var game = new GameSession(Saves.Zoo(fields: 2), setting).EnterZoo();
        game.WaitUntil(() => game.CoinsInReach.Any(), seconds: 120);
        // No time passes between this line and the next, so First gives the same coin both times.
        int value = game.CoinsInReach.First().GetCoinValue();
        game.TapCoin(game.CoinsInReach.First());
        game.Run(2);

        Assert.Equal(2000 + value, Player.Money);
    }
}
