/*
 * Stages meetings in the growth arena and checks who eats whom, mostly by mass. StagedArena.Place
 * puts a standing opponent on the middle line, turned by its yaw and biting if asked to, and
 * WalkUp drags the player towards it. The player begins with 10, an eater takes over its victim's
 * mass, and the victim is left with 0. Later tests go on to the relive page and to a second match,
 * which arena.Enter starts by loading the arena again.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Game.Tests;

public sealed class EatingTests
{
    /// <summary>
    /// A yaw of 180 turns the opponent to face the player. The last value is the player's mass
    /// afterwards: 20 for having eaten an equal, 10 if nobody was eaten, 0 for having been eaten.
    /// </summary>
    [Theory]
    [InlineData(10, 180, true, 20)] // Equal and head-on: the player's turn comes first or last, but only one is eaten.
    [InlineData(10, 0, true, 20)]
    [InlineData(11, 0, true, 10)] // Heavier, but bumped from behind.
    [InlineData(11, 180, false, 10)] // Heavier, but not hungry yet.
    [InlineData(11, 180, true, 0)]
    public void OnlyTheFrontOfAFighterThatIsNoLighterBites(int mass, float yaw, bool bites, int playerMass)
    {
        using var arena = new StagedArena();
        var other = arena.Place(mass, 8, yaw, bites);
        arena.WalkUp(0.7f);
        // Holds however the meeting ends, as mass just changes hands: against 11 it is 10 + 11 if
        // nobody bites and 0 + 21 if the player is eaten.
        Assert.Equal(10 + mass, arena.Hunter.Mass + other.Mass);
        // Either may win this one, so the row's 20 is not used; exactly one of the two has to be
        // dead.
        if ((mass, yaw) == (10, 180))
            Assert.NotEqual(arena.Hunter.IsDie, other.IsDie);
        else
            Assert.Equal(playerMass, arena.Hunter.Mass);
    }

    [Fact]
    public void AnArcBiteTakesAllThatIsInItsSector()
    {
        using var arena = new StagedArena();
        ConfigManager.Fight_4_useArcAttack = true;
        // The arena was already entered once by the constructor, so it is loaded anew under the
        // changed setting.
        arena.Enter();
        var ahead = new[] { arena.Place(5, 4), arena.Place(5, 7) };
        // As far away as the nearer prey, so its direction alone spares it.
        var behind = arena.Place(5, -4);
        arena.Game.Run(2);
        Assert.All(ahead, prey => Assert.True(prey.IsDie));
        Assert.False(behind.IsDie);
        Assert.Contains("x 2", arena.Game.Texts);
    }

    [Fact]
    public void AFighterEatsOneAfterAnother()
    {
        using var arena = new StagedArena();
        var prey = new[] { arena.Place(5, 4), arena.Place(5, 8) };
        arena.WalkUp(1);
        Assert.All(prey, victim => Assert.True(victim.IsDie));
        Assert.Equal(20, arena.Hunter.Mass);
    }

    [Fact]
    public void TheMassStopsAtTheCapWithoutOverflowing()
    {
        using var arena = new StagedArena();
        arena.GrowTo(2_000_000_000);
        // The sum would be 4,000,000,000, beyond the 2,147,483,647 that an int holds. The mass has
        // to end at the cap instead, and reaching it pauses the match.
        arena.Place(2_000_000_000, 16);
        arena.WalkUp(1);
        Assert.Equal(ConfigManager.Fight_4_mass_max, arena.Hunter.Mass);
        Assert.Equal(FightStateType.Pause, Match.State);
    }

    [Fact]
    public void AZoomCancelsABiteAndLeavesBothFree()
    {
        using var arena = new StagedArena();
        var other = arena.Place(50, 8, 180, bites: true);
        arena.Game.Hold(new Vector2(320, 800));
        arena.Game.WaitUntil(() => other.IsAttacking);
        // Starts the zoom while the opponent's bite is under way. Three seconds later neither
        // fighter may still be locked in it, and the player keeps its 10.
        Match.mapFight4ST.NowStage++;
        arena.Game.Run(3);
        Assert.False(arena.Hunter.IsInvalidStatus() || other.IsAttacking);
        Assert.Equal(10, arena.Hunter.Mass);
    }

    [Fact]
    public void TheProtectionAfterAReliveEndsWithItsMatch()
    {
        using var arena = new StagedArena();
        arena.Place(50, 8, 180, bites: true);
        arena.WalkUp(1);
        arena.Game.Tap(arena.Game.WaitFor<PageReliveV2>().ui.m_pnl.m_btnGet);
        arena.Game.WatchVideo();
        // Right in front of the revived player and five times as heavy, yet it gets nothing for a
        // second: the protection holds.
        arena.Place(50, arena.Hunter.Node.Position.Z + 2, 180, bites: true);
        arena.Game.Run(1);
        Assert.Equal(10, arena.Hunter.Mass);

        Match.State = FightStateType.Over;
        arena.Enter();
        // The same meeting as the first one. Protection carried over from the old match would keep
        // the player alive here.
        arena.Place(50, 8, 180, bites: true);
        arena.WalkUp(1);
        Assert.True(arena.Hunter.IsDie);
    }

    [Fact]
    public void WithoutTheRewardBarThePlayersLabelTellsTheGainOfAReliveButNotTheFirstMass()
    {
        using var arena = new StagedArena("Fight_4_egg_rewardV2=false");
        var label = arena.Hunter.mBloodViewST.ui;
        var told = new List<string>();
        // Notes a text while its animation plays and differs from the last one noted, so a gain
        // shown over many frames is listed once.
        arena.Game.Stepped += () =>
        {
            if (label.m_addNumAction.IsPlaying && told.LastOrDefault() != label.m_addNum.Text)
                told.Add(label.m_addNum.Text);
        };
        arena.Place(50, 8, 180, bites: true);
        arena.WalkUp(1);
        // The listener came after the player had its first mass, so it is the still empty text
        // that shows this mass was not told as a gain.
        Assert.Equal(("", 0), (label.m_addNum.Text, arena.Hunter.Mass));

        arena.Game.Tap(arena.Game.WaitFor<PageReliveV2>().ui.m_pnl.m_btnGet);
        arena.Game.WatchVideo();
        arena.Game.Step();
        Assert.Equal(["+10kg"], told);
        Assert.Equal("10", label.m_mass.Text);
    }

    [Fact]
    public void ADeathAtTheEndOfTheMatchOffersNoRelive()
    {
        using var arena = new StagedArena();
        arena.Place(50, 8, 180, bites: true);
        arena.Game.Hold(new Vector2(320, 800));
        arena.Game.WaitUntil(() => arena.Hunter.IsDie);
        // The match ends between the death and the relive page, which then must not open. The
        // finish is reported just once.
        Match.State = FightStateType.Over;
        arena.Game.Run(3);
        Assert.Null(arena.Game.Page<PageReliveV2>());
        Assert.Single(arena.Game.EventNames, GameAnalytics.BattleFinish);
    }

    [Fact]
    public void AHungryOpponentHuntsDownAStandingPlayer()
    {
        using var arena = new StagedArena();
        var spawner = Scenes.Require(ArenaNames.AI).Require<Fight4CreateAIComponent>();
        // With intervals of 0 the opponent is hungry at once. It is spawned directly because Place
        // would forbid it to move.
        ConfigManager.Fight_4_eat_interval = [0, 0, 0];
        spawner.genAnimalForGuide(11, new Vector3(0, 0, 20));
        arena.Game.WaitUntil(() => arena.Hunter.IsDie, seconds: 6);
    }
}
