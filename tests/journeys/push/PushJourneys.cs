/*
 * Plays matches in the push arena, where fighters are out once they fall off the ground, and
 * follows them to the result page, the save and the events. PushMatch starts a match and hands it
 * over when fighting has begun. Calm then stands the opponents in a row and Drown puts chosen
 * fighters where they fall, so a test decides who goes and when. Tests that need real play give
 * PushPilot.Step to EarlierHunt, which also carries on past the result. The tutorial tests use a
 * bare GameSession, since PushMatch starts from a save that is already past it.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

public sealed class PushJourneys
{
    /// <summary>
    /// The arena need not be named here, because PushMatch puts its Mode in front of the settings
    /// it is given.
    /// </summary>
    private static readonly string[] FirstModel = ["ZooVersion=1"];

    [Fact]
    public void TheTutorialLeadsThroughTheIslandToItsEnd()
    {
        using var game = new GameSession("{}", PushMatch.Mode);
        var hunt = new EarlierHunt(game, new PushPilot(game).Step);
        game.FollowGuideUntil(GUIDE_STEP.ZOOV2_RESULT_EGG);
        var arena = game.WaitFor<PageGameNewNewFight>();
        game.WaitUntil(() => game.Texts.Contains("Hold and drag to run."));
        Assert.Contains("6 / 6", game.Texts);
        Assert.False(arena.ui.m_ReturnButton.IsShown);

        hunt.PlayUntil(() => game.Page<PageGameResult>() is not null);
        var result = game.Page<PageGameResult>()!.ui.m_pnl;
        // Neither exit is shown in this lesson, so the hunt has to go on by what the page does
        // offer.
        Assert.False(result.m_btn_exit.IsShown || result.m_btnClose.IsShown);
        hunt.Play();
        Assert.Equal(2, Player.OwnedAnimals.Count);

        game.FollowGuideUntil(GUIDE_STEP.ZOOV2_DONE);
        game.WaitFor<PageGameNewNewFight>();
        Assert.Contains("10 / 10", game.Texts);
        hunt.Play();
        Assert.Equal("0", game.EnterZoo().Saved(SaveKeys.IsNew));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheTutorialGoesOnWhenItsSecondBreedIsAPatchwork(int arena)
    {
        using var game = new GameSession("{}", $"New_Fight={arena}");
        // The monster list is emptied only when the second breed is due, so the steps before it
        // still run on the full list.
        new Bot(game).PlayUntil(() => Guide.Step == GUIDE_STEP.ZOOV2_MERGE2);
        // Without a monster of its own, a pair can only give a patchwork.
        ConfigManager.monsterList.Clear();
        game.FollowGuide();
        var result = game.WaitFor<PageGameMerge>();
        Assert.True(Player.GetZooV2MonsterDetailById(2)!.IsComposed);

        game.FollowGuide();
        // One more guided step has to close the merge page and move the guide on, just as it would
        // after an ordinary breed.
        Assert.Equal((false, GUIDE_STEP.ZOOV2_MISSION_BREED_DONE), (result.IsOpen, Guide.Step));
    }

    [Fact]
    public void TheLastOneStandingWinsAnEggEvenAsAPatchwork()
    {
        const string Patchwork = """
            {"1":{"id":1,"roomIdx":1,"parent1":1,"parent2":3,"type":2,
            "noPerfectAnimal":{"AnimalBody":"Tiger_Body","AnimalHead":"Eagle_Head"}}}
            """;
        using var match = PushMatch.From(Saves.Zoo(creaturesEach: 1, more: (SaveKeys.Creatures, Patchwork))).Calm();
        var game = match.Game;
        int animals = AnimalCount();
        Assert.Equal("Stormclaw", match.Hunter.Node.Name);

        // Eight of the nine opponents fall, which leaves the last one and the hunter: 2 / 10.
        // Drowning that one as well decides the match.
        match.Drown(match.Opponents[1..]);
        game.Run(1);
        Assert.Contains("2 / 10", game.Texts);
        match.Drown(match.Opponents[0]);

        Assert.Equal("win", game.WaitFor<PageGameResult>().ui.m_pnl.m_result.Page);
        new EarlierHunt(game, () => game.Step()).Play();
        Assert.True(AnimalCount() > animals);
        // Single fails on a missing event and on a repeated one, so the match must be reported
        // exactly once.
        var finish = game.Events.Single(e => (string?)e["event"] == "battle_finish");
        Assert.Equal("suc", (string?)finish["properties"]!["battleresult"]);

        static int AnimalCount() => Player.OwnedAnimals.Sum(animal => Player.GetAnimalNumForZooV2(animal.idx));
    }

    [Fact]
    public void AVideoAtTheLastMomentBringsThePlayerBackOnce()
    {
        using var match = new PushMatch().Calm();
        var game = match.Game;
        match.Drown(match.Hunter);
        var offer = game.WaitFor<PageGameRelive>();
        // Late in the countdown, yet the offer must still take the tap.
        game.Run(4.5f);
        game.Tap(offer.ui.m_pnl.m_btn_ok);
        game.WatchVideo();
        game.Step(2);
        Assert.Contains("10 / 10", game.Texts);
        // Drown had put the hunter at z 100; the relive sets it back in the middle.
        Assert.Equal(Vector3.Zero, match.Hunter.Node.Position);

        var pilot = new PushPilot(game) { IsReckless = true };
        // The reckless pilot is expected to fall within 600 frames. Each frame is checked because
        // a second offer might show only briefly. If the match does not end in time, the page is
        // null and the last assertion fails.
        for (int frame = 0; frame < 600 && game.Page<PageGameResult>() is null; frame++)
        {
            pilot.Step();
            Assert.Null(game.Page<PageGameRelive>());
        }
        Assert.Equal("die", game.Page<PageGameResult>()?.ui.m_pnl.m_result.Page);
    }

    [Theory]
    [InlineData(0.1f)] // While sinking.
    [InlineData(1)] // While the verdict is due.
    [InlineData(3)] // While the relive is on offer.
    public void AFallenPlayerDoesNotWinWhenTheOthersFallLater(float secondsLater)
    {
        using var match = new PushMatch().Calm();
        var game = match.Game;
        match.Drown(match.Hunter);
        game.Run(secondsLater);
        match.Drown(match.Opponents);
        game.Run(0.5f);
        // With no opponent left there is nothing to come back to, so an offer that was open must
        // be gone and a pending one must not appear.
        Assert.Null(game.Page<PageGameRelive>());

        game.Run(8);
        // The hunter stays second although nobody is left standing, because it fell before the
        // others did.
        Assert.Equal(("die", 2), (game.Page<PageGameResult>()!.ui.m_pnl.m_result.Page, Match.ResultRank));
        Assert.Single(game.EventNames, "battle_finish");
    }

    [Fact]
    public void LeavingShowsNoResultAndTheNextMatchBeginsAfresh()
    {
        using var match = new PushMatch().Calm();
        var game = match.Game;
        // Three fallen bring the counter to 7 / 10, so a count that survived the return to the zoo
        // would be noticed.
        match.Drown(match.Opponents[..3]);
        game.Tap(match.Page.ui.m_ReturnButton);
        game.Tap(game.WaitFor<PageLeaveGame>().ui.m_pnl.m_btn_leave);
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Zoo);
        Assert.DoesNotContain("battle_finish", game.EventNames);

        game.Tap(game.EnterZoo().Zoo.m_mainBtm.m_btnHunt);
        game.WaitFor<PageGameNewNewFight>();
        game.WaitUntil(() => Match.State == FightStateType.Fight);
        Assert.Contains("10 / 10", game.Texts);
    }

    [Fact]
    public void InTheFirstZooTheRunnerUpGetsHalfThePriceAndAVideoDoublesIt()
    {
        // The save starts without money, so the saved sum later equals the reward alone.
        using var match = PushMatch.From("""{"isNew":0,"moneyStr":"0"}""", FirstModel).Calm();
        var game = match.Game;
        // Only the first opponent is spared, which makes the hunter the runner-up.
        match.Drown([.. match.Opponents[1..], match.Hunter]);
        var result = game.WaitFor<PageGameResult>();
        int reward = int.Parse(result.ui.m_pnl.m_rewardNum.Text);
        // PushMatch fights with monster 2 in the first zoo, so its price is the one to compare
        // with.
        var monster = ConfigManager.monsterConfig[2];
        Assert.Equal(2, Match.ResultRank);
        // The band lies around a half and shuts out both a third and the full price.
        Assert.InRange(reward / (monster.price * monster.costRatio), 0.34f, 0.66f);

        // The reward is already saved before the video, so watching it adds the same sum once
        // more.
        game.Run(2);
        Assert.Equal($"{reward}", game.Saved(SaveKeys.Money));
        game.Tap(result.WayOut);
        game.WatchVideo();
        game.Step(2);
        Assert.Equal($"{2 * reward}", game.Saved(SaveKeys.Money));
    }

    [Fact]
    public void TheConfiguredTutorialPointsAtCollectWhichThenNeedsNoVideo()
    {
        using var match = PushMatch.From("""{"isNew":0,"maxUnlock":2,"guideData":4}""", FirstModel).Calm();
        var game = match.Game;
        match.Drown(match.Opponents);
        var result = game.WaitFor<PageGameResult>();
        game.WaitUntil(() => game.Texts.Contains("Collect twice the coins!"));
        // While the guide points at collecting, the plain exit must not take a tap, or the player
        // could slip past the lesson.
        Assert.False(GameSession.CanTap(result.ui.m_pnl.m_btn_exit));

        // The same button asks for a video in the runner-up's test. Here the page must close on
        // the tap alone, and the lesson index moves from 4 to 5.
        game.Tap(result.WayOut);
        Assert.False(result.IsOpen);
        Assert.Equal("5", game.Saved(SaveKeys.GuideIdx));
    }

    [Theory]
    [InlineData("Fight_3_use_force=true", "Fight_3_map_type=2")]
    [InlineData("Fight_3_use_force=false", "Fight_3_map_type=1")]
    public void AMatchLeftToItselfIsFoughtOut(params string[] settings)
    {
        using var match = new PushMatch(settings);
        // Nobody steers the hunter up to here, so the opponents must bring about a first kill on
        // their own. The pilot then plays the match to its end.
        match.Game.WaitUntil(() => match.Opponents.Any(opponent => opponent.KillNum > 0), seconds: 90);
        new EarlierHunt(match.Game, new PushPilot(match.Game).Step).Play();
        Assert.Single(match.Game.EventNames, "battle_finish");
    }
}
