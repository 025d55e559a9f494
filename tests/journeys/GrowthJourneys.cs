/*
 * Plays growth hunts from a saved zoo and checks their rewards, offers, clock and ways out.
 * StartHunt hands over a session once the player's creature exists, and a GrowthHunt then plays
 * it, either to a given moment with PlayUntil or to the end with Play. A test notes the animals or
 * coins it starts with before playing, since rewards are checked as differences. FinishedAds reads
 * from the event log which ads were seen through.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

public sealed class GrowthJourneys
{
    private const string Clock = "Fight_4_game_tick=true";

    [Fact]
    public void AHuntToTheMassCapPassesAllStagesAndBringsHomeTheBestEggAndEveryCoin()
    {
        using var game = StartHunt(new SessionOptions { ReadyAds = [AdKind.Rewarded, AdKind.Interstitial] });
        Match.goldLike = true;
        var (hunt, animals, money) = (new GrowthHunt(game), AnimalsInStore(), Player.Money);
        hunt.PlayUntil(() => game.Page<PageEggV2Result>() is not null);
        // The egg is checked while its page is still open; the Play that follows goes through the
        // page and leaves the arena.
        Assert.Equal("5", game.Page<PageEggV2Result>()!.ui.m_pnl.m_egglevel.Page);
        hunt.Play();
        game.EnterZoo();

        Assert.Single(game.EventNames, GameAnalytics.BattleFinishMax);
        var finish = game.Events.Single(line => (string)line["event"]! == GameAnalytics.BattleFinish);
        Assert.Equal(5, (int)finish["properties"]!["stage"]!);
        // Compared in order, so the ad for closing the result must come after the four shown
        // earlier.
        Assert.Equal([.. Enumerable.Repeat(AdPlacements.FightFlash, 4), AdPlacements.BattleResultClose],
            FinishedAds(game));
        // The sum of the whole reward list is expected, so a single coin cell left uncollected
        // would fail here.
        Assert.Equal($"{money + ConfigManager.eggV2CellRewardList.Sum(cell => cell.rewardNum)}",
            game.Saved(SaveKeys.Money));
        Assert.True(AnimalsInStore() >= animals + ConfigManager.getBoxRepeatTime(20));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheEatenPlayerRelivesOnceAtTheSameMass()
    {
        using var game = StartHunt();
        // The creature is kept from before its death, so the checks below also show that the same
        // object is revived and not replaced.
        var (hunt, hunter) = (new GrowthHunt(game), game.WaitFor<PageGameNewFight4>().mPlayerST!);
        hunt.Pilot.IsReckless = true;
        hunt.PlayUntil(() => game.Page<PageReliveV2>() is not null);
        game.Tap(game.Page<PageReliveV2>()!.ui.m_pnl.m_btnGet);
        game.WatchVideo();
        Assert.Equal((hunter.MaxMass, true), (hunter.Mass, hunter.Node.Active));

        // The pilot is still reckless. The next death leads to the egg without another relive, so
        // the creature is still dead and only one ad is logged.
        hunt.PlayUntil(() => game.Page<PageEggV2Result>() is not null);
        Assert.True(hunter.IsDie);
        Assert.Equal([AdPlacements.Relive], FinishedAds(game));
    }

    [Fact]
    public void TheReliveCanOnlyBeDeclinedAfterAWhileAndStillBringsAnEgg()
    {
        using var game = StartHunt();
        var (hunt, animals) = (new GrowthHunt(game) { AcceptsOffers = false }, AnimalsInStore());
        hunt.Pilot.IsReckless = true;
        hunt.PlayUntil(() => game.Page<PageReliveV2>() is not null);
        // Three seconds are too few for declining: a tap on the place of the close button must
        // leave the page open. Play declines later on its own, as AcceptsOffers is false.
        game.Run(3);
        game.TapAt(game.Page<PageReliveV2>()!.ui.m_pnl.m_btnClose.RootCenter);
        Assert.NotNull(game.Page<PageReliveV2>());

        hunt.Play();
        Assert.True(AnimalsInStore() > animals);
        Assert.Empty(FinishedAds(game));
    }

    [Fact]
    public void LeavingAsksFirstAndBringsNothing()
    {
        using var game = StartHunt();
        var (hud, animals) = (game.WaitFor<PageGameNewFight4>().ui, game.Saved(SaveKeys.Animals));
        game.Tap(hud.m_ReturnButton);
        game.Tap(game.WaitFor<PageLeaveGame>().ui.m_pnl.m_btn_continue);
        game.Tap(hud.m_ReturnButton);
        game.Tap(game.WaitFor<PageLeaveGame>().ui.m_pnl.m_btn_leave);
        game.EnterZoo();

        Assert.DoesNotContain(GameAnalytics.BattleFinish, game.EventNames);
        Assert.Equal(animals, game.Saved(SaveKeys.Animals));
        Assert.True(GameSession.CanTap(game.Zoo.m_mainBtm.m_btnHunt));
    }

    [Theory]
    [InlineData(true, 5 + 2 * 30)]
    [InlineData(false, 5)]
    public void TheClockEndsTheHuntAfterTwoExtensionsAtMost(bool accepts, int seconds)
    {
        // With no opponents: a player who grows by whoever walks into its jaws would win more time.
        using var game = StartHunt(new SessionOptions { Settings = [Clock, "Fight_4_time=5"] },
            () => ConfigManager.enemyEatIntevalDic[1].num = 0);
        Assert.Contains("0:05", game.Texts);
        var (hunt, start) = (new GrowthHunt(game) { AcceptsOffers = accepts }, game.Seconds);
        while (Match.State != FightStateType.Over)
        {
            // Each turn waits for the next offer or the end. The limit of 40 seconds has to exceed
            // the 30 that one extension lasts.
            game.WaitUntil(() =>
                Match.State == FightStateType.Over || game.Page<PageAddTime>() is not null, seconds: 40);
            hunt.PlayUntil(() => game.Page<PageAddTime>() is null);
        }
        Assert.InRange(game.Seconds - start, seconds - 1, seconds + 2);
        game.WaitFor<PageEggV2Result>();
    }

    [Fact]
    public void NoPopUpOutlivesItsMatch()
    {
        using var game = StartHunt(new SessionOptions { Settings = [Clock, "Fight_4_time=90"] });
        // The nested braces set a property of the pilot that the hunt already has; they do not
        // make a new pilot.
        var hunt = new GrowthHunt(game) { Pilot = { IsReckless = true } };
        // Stops at the death itself, before the relive page is up, so that the return button can
        // still be tapped and both pages end up open together.
        hunt.PlayUntil(() => game.WaitFor<PageGameNewFight4>().mPlayerST!.IsDie);
        game.Tap(game.WaitFor<PageGameNewFight4>().ui.m_ReturnButton);
        game.WaitFor<PageReliveV2>();
        Assert.NotNull(game.Page<PageLeaveGame>());

        // Nobody answers the two open pages, and the clock runs out behind them. Refusing more
        // time ends the match, which must take both pages with it.
        game.WaitFor<PageAddTime>(seconds: 90);
        game.Tap(game.Page<PageAddTime>()!.ui.m_pnl.m_btnClose);
        game.WaitFor<PageEggV2Result>();
        Assert.Null(game.Page<PageReliveV2>());
        Assert.Null(game.Page<PageLeaveGame>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false, Clock)]
    [InlineData(false, "Fight_4_agent_use_engine=false", "Fight_4_collision_ai_range=false")]
    [InlineData(false, "Fight_4_showEggOrMass=2")]
    [InlineData(false, "Fight_4_egg_rewardV2=false")]
    [InlineData(true, "Fight_4_egg_rewardV2=false", "Fight_4_showEggOrMass=2", "HAS_REWEARD_AD=false")]
    public void EveryVariantIsPlayedToItsEgg(bool arc, params string[] settings)
    {
        using var game =
            StartHunt(new SessionOptions { Settings = settings }, () => ConfigManager.Fight_4_useArcAttack = arc);
        int animals = AnimalsInStore();
        new GrowthHunt(game).Play();
        game.EnterZoo();
        // The hunt has to have been really played: the player must have outgrown the starting
        // mass.
        Assert.True(Match.mFight4Weight > ConfigManager.Fight_4_defaultMass);
        Assert.True(AnimalsInStore() > animals);
    }

    /// <summary>
    /// The save in the options is replaced by Saves.Zoo() on a copy. The callback runs in the zoo,
    /// after the session is made and before the hunt button is tapped, so its changes to the
    /// configuration are in place when the match is set up. The caller disposes of the session.
    /// </summary>
    private static GameSession StartHunt(SessionOptions? options = null, Action? inTheZoo = null)
    {
        var game = new GameSession((options ?? new()) with { Save = Saves.Zoo() }).EnterZoo();
        inTheZoo?.Invoke();
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        // The page can be there before its player is, and callers use mPlayerST at once.
        game.WaitUntil(() => game.Page<PageGameNewFight4>()?.mPlayerST is not null);
        return game;
    }

    private static int AnimalsInStore() =>
        ConfigManager.animalList.Sum(animal => Player.GetAnimalNumForZooV2(animal.idx));

    /// <summary>
    /// Of the events logged for an ad, only the one with step 1 counts. Names come in the order of
    /// the log.
    /// </summary>
    private static IEnumerable<string> FinishedAds(GameSession game) => game.Events
        .Where(line => (string)line["event"]! is GameAnalytics.Video or GameAnalytics.Interstitial)
        .Select(line => line["properties"]!).Where(ad => (string)ad["step"]! == "1").Select(ad => (string)ad["name"]!);
}
