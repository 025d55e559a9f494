/*
 * Follows the speed-up gauge from a save through a long hold on its button, which drains it, to
 * the refill after letting go.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class AccelerateTests
{
    [Fact]
    public void TheGaugeRefillsWhileAwayDoublesThePaceUntilItIsDrainedAndRefillsOnRelease()
    {
        // The gauge gains 100 in 180 seconds, so 18 seconds away add 10 to the saved 40.5.
        int earlier = (int)ManualClock.Start.ToUnixTimeSeconds() - 18;
        string save = Saves.Zoo(more: [(SaveKeys.Accelerate, 40.5f), (SaveKeys.AccelerateStamp, earlier)]);
        using var game = new GameSession(save).EnterZoo();
        var button = game.Zoo.m_mainBtm.m_btnSpeedUp;
        var (panel, tourists) = (button.Node.Require<Panel_accelerate>(), Scenes.Require("TouristFactory"));
        Assert.False(button.Visible);
        Assert.Equal(40.5 + (18 + game.Seconds) * 100 / 180, panel.EnergyValue, tolerance: 1);

        button.Visible = true;
        // Each unit lasts 0.6 seconds. The runs of 10 and lasts - 11 stop about a second before
        // the end, and the next 2 seconds pass it.
        float lasts = panel.EnergyValue * 0.6f;
        game.Hold(button.RootCenter);
        game.Run(10);
        Assert.Equal(4, tourists.Children.Count);
        game.Run(lasts - 11);
        Assert.Equal(2, panel.AcclerateRatio());
        game.Run(2);
        Assert.Equal((1, 0), (panel.AcclerateRatio(), Managers.Player.AccelerateEnergy));

        game.Release();
        game.Run(18);
        Assert.Equal(10, panel.EnergyValue, tolerance: 0.1f);
    }
}
