/*
 * Lets a Bot or a Monkey drive a session for minutes of game time, then compares what is saved or
 * shown with what is expected.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

/// <summary>Short runs of the bot and the monkey; the playtest tool makes the long ones.</summary>
public sealed class SoakJourneys
{
    [Fact]
    public void ANewPlayerHasASecondFieldWithinTenMinutes()
    {
        using var game = new GameSession();
        // Running out of time only ends the play; the saved field count below then fails the test.
        new Bot(game).PlayUntil(() => Player.ZooV2FieldUnlock == 2 || game.Seconds > 10 * 60);

        Assert.Equal(("0", "2"), (game.Saved(SaveKeys.IsNew), game.Saved(SaveKeys.Fields)));
    }

    [Theory]
    [InlineData(1, "New_Fight=4")]
    [InlineData(2, "New_Fight=4")]
    [InlineData(3, "ZooVersion=1")]
    public void TheGameOutlastsAMonkey(int seed, string setting)
    {
        using var game = new GameSession(new SessionOptions { Settings = [setting], Host = new Host { Seed = seed } });
        new Monkey(game, seed).Run(seconds: 4 * 60);

        // Wherever the monkey stops, the coins shown must equal those held and no slowed or halted
        // time may remain.
        Assert.Equal(($"{Player.Money}", 1), (game.Zoo.m_gold.Text, Time.Scale));
    }
}
