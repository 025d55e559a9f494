/*
 * Plays hit-point arena matches from start to finish and checks what the player reads, wins and
 * finds saved. The tutorial tests start a GameSession on an empty save and follow the guide or the
 * field buttons into the arena. The match tests let HitPointMatch enter the arena and, mostly
 * after Calm, decide who falls through DashAt and Fell. EarlierHunt plays a fight on with the step
 * it is given, usually that of HitPointPilot. Results come from page texts, saved values, events
 * and the shared Player and Match state, so a session has to be running when they are read.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

public sealed class HitPointJourneys
{
    private static readonly string[] FirstModel = [HitPointMatch.Mode, "ZooVersion=1"];

    [Fact]
    public void TheZoosTutorialLeadsThroughOneEasyFightToItsEnd()
    {
        using var game = new GameSession("{}", HitPointMatch.Mode);
        var hunt = new EarlierHunt(game, new HitPointPilot(game).Step);
        game.FollowGuideUntil(GUIDE_STEP.ZOOV2_RESULT_EGG);
        var arena = game.WaitFor<PageGameNewFight>();
        game.Run(2);
        Assert.Contains("Hold and drag to run and charge up.", game.Texts);
        Assert.Contains("1/2", game.Texts);
        Assert.False(arena.ui.m_ReturnButton.IsShown || arena.ui.m_rank.IsShown);

        // Eight units north of the guide's monster is close enough that the dodge warning must
        // show within a second, before the pilot takes over.
        arena.Hunter.Node.Position = Player.guideMonRecard!.Position + Vector3.UnitZ * 8;
        game.WaitUntil(() => game.Texts.Contains("Watch out! Dodge its dash!"), seconds: 1);
        hunt.Play();
        Assert.Equal(2, Player.OwnedAnimals.Count);

        game.FollowGuideUntil(GUIDE_STEP.ZOOV2_DONE);
        Assert.True(game.WaitFor<PageGameNewFight>().ui.m_rank.IsShown);
        Assert.Contains("16/16", game.Texts);
        hunt.Play();
        Assert.Equal(("0", "1"), (game.EnterZoo().Saved(SaveKeys.IsNew), $"{Player.CurrGuideIDX}"));
    }

    [Fact]
    public void TheFirstZoosTutorialTeachesWalkingThenDashingThenFighting()
    {
        using var game = new GameSession("{}", FirstModel).EnterZoo();
        var arena = BreedAndFight(game);
        var hunt = new EarlierHunt(game, new HitPointPilot(game).Step);
        game.WaitUntil(() => game.Texts.Contains("Drag to walk to the marker."));
        Assert.Equal((FightStateType.Ready, true), (Match.State, arena.ui.m_guideArrow.IsShown));
        // The walking lesson runs in the Ready state with no opponents in the arena yet; the
        // counter reads 2/2 only once the state has become Fight.
        Assert.Empty(Scenes.Require(ArenaNames.AI).Children);

        hunt.PlayUntil(() => Match.State == FightStateType.Fight);
        game.WaitUntil(() => game.Texts.Contains("Last one standing wins!"));
        Assert.Equal("6", game.Saved(SaveKeys.GuideIdx));
        Assert.Contains("2/2", game.Texts);

        hunt.PlayUntil(() => Match.State == FightStateType.Over);
        game.WaitUntil(() => game.Texts.Contains("Collect twice the coins!"));
        hunt.Play();
        // Events without guidestep_finish give a null int, which OfType drops, so only finished
        // lessons remain, in the order they were sent.
        var finished = game.Events.Select(line => (int?)line["properties"]!["guidestep_finish"]).OfType<int>();
        Assert.Equal([1, 2, 4, 5, 6, 7], finished); // The third was skipped by a quick tap.
        Assert.DoesNotContain("video", game.EventNames);
    }

    [Fact]
    public void AFirstFightThatWasKilledHalfWayCanBePlayedAgain()
    {
        using var game = new GameSession("{}", FirstModel).EnterZoo();
        var hunt = new EarlierHunt(game, new HitPointPilot(game).Step);
        BreedAndFight(game);
        hunt.PlayUntil(() => Player.CurrGuideIDX == Lesson.Dash);
        game.Restart();

        // The breeding was done before the restart, so the field now leads to the fight button
        // instead of the merge panel that BreedAndFight uses.
        game.EnterZoo().TapField(1);
        game.Tap(game.Zoo.m_pnl_fight.m_btnFight);
        game.WaitFor<PageGameNewFight>();
        hunt.Play();
        game.WaitUntil(() => game.Saved(SaveKeys.Rooms) == "2");
    }

    [Fact]
    public void TheLastOneStandingWinsAnEgg()
    {
        using var match = new HitPointMatch().Calm();
        var (game, opponents) = (match.Game, match.Opponents);
        int animals = AnimalCount();
        // A rival fells these thirteen so that the hunter's own count stays at zero. Of sixteen
        // fighters three remain, and the dash at the second opponent makes that 2/16 and "x 1".
        match.Fell(opponents[0], opponents[2..]);
        match.DashAt(opponents[1]);
        Assert.Contains("2/16", game.Texts);
        Assert.Contains("x 1", game.Texts);

        match.DashAt(opponents[0]);
        Assert.Equal("win", game.WaitFor<PageGameResult>().ui.m_pnl.m_result.Page);
        Assert.Equal((1, 2), (Match.ResultRank, Match.ResultScore));
        // The fight is over, so plain steps are enough here and no pilot has to steer.
        new EarlierHunt(game, () => game.Step()).Play();
        Assert.True(AnimalCount() > animals);

        // Adds up how many there are of each owned animal, so that an egg with a kind the player
        // already has still raises the sum.
        static int AnimalCount() => Player.OwnedAnimals.Sum(animal => Player.GetAnimalNumForZooV2(animal.idx));
    }

    [Fact]
    public void AVideoBringsThePlayerBackOnceAndOutOfSightForAMoment()
    {
        using var match = new HitPointMatch().Calm();
        var (game, rival) = (match.Game, match.Opponents[0]);
        match.Fell(rival, match.Hunter);
        Assert.Contains("15/16", game.Texts);
        game.Tap(game.WaitFor<PageGameRelive>().ui.m_pnl.m_btn_ok);
        game.WatchVideo();
        game.Step(2);
        Assert.Contains("16/16", game.Texts);
        Assert.True(match.Hunter.IsProtected);

        // The hunter may strike while protected: this kill counts, and a second later the
        // protection is gone, which lets the next blow fell it.
        match.DashAt(match.Opponents[1]);
        game.Run(1);
        Assert.Equal((1, false), (match.Hunter.KillNum, match.Hunter.IsProtected));
        match.Fell(rival, match.Hunter);
        Assert.Equal("die", game.WaitFor<PageGameResult>(seconds: 2).ui.m_pnl.m_result.Page);
    }

    [Fact]
    public void APlayerWhoNeverFightsBackIsHuntedDown()
    {
        using var match = new HitPointMatch();
        match.Pilot.IsPeaceful = true;
        // Offers are declined so that the hunt ends in defeat instead of a return to the arena.
        new EarlierHunt(match.Game, match.Pilot.Step) { AcceptsOffers = false }
            .PlayUntil(() => match.Game.Page<PageGameResult>() is not null);
        Assert.False(Match.IsWin);
        // The hunter never strikes, so the opponents' kills must account for the whole total.
        Assert.Equal(Player.totalKillNum, match.Opponents.Sum(opponent => opponent.KillNum));
    }

    [Fact]
    public void LeavingShowsNoResultAndTheNextMatchBeginsAfresh()
    {
        using var match = new HitPointMatch().Calm();
        var game = match.Game;
        // Three kills move both counters, to 13/16 and "x 3", so anything carried over would show
        // in the next match.
        match.Fell(match.Hunter, match.Opponents[..3]);
        game.Tap(match.Page.ui.m_ReturnButton);
        game.Tap(game.WaitFor<PageLeaveGame>().ui.m_pnl.m_btn_leave);
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Zoo);
        Assert.DoesNotContain("battle_finish", game.EventNames);

        game.Tap(game.EnterZoo().Zoo.m_mainBtm.m_btnHunt);
        game.WaitFor<PageGameNewFight>();
        Assert.Contains("16/16", game.Texts);
        Assert.Contains("x 0", game.Texts);
    }

    /// <summary>
    /// Breeds on field 1 in the first zoo. Once the merge page is closed the game goes on to the
    /// arena by itself, so no fight button is tapped.
    /// </summary>
    private static PageGameNewFight BreedAndFight(GameSession game)
    {
        game.TapField(1);
        game.Tap(game.Zoo.m_pnl_merge.m_btnBreed);
        game.CloseMergePage();
        return game.WaitFor<PageGameNewFight>();
    }
}
