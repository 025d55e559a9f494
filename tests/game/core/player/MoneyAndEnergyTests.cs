/*
 * Checks coins, energy and the accelerate gauge against the fixture's hand-moved clock. Run plays
 * frames while time passes; Restart saves, moves the clock and loads again, which stands for the
 * time the game was closed.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class MoneyAndEnergyTests : PlayerFixture
{
    [Fact]
    public void CoinsStillInTheAirArePaidOnceAtTheNextStart()
    {
        Player.Owe(100);
        Player.Owe(30);
        Player.SettleOwed(100);
        Assert.Equal(("600", "30"), (Saved("moneyStr"), Saved("moneyOwed")));

        Restart();
        // A fresh player has 500 and 100 was settled; the first restart pays the 30 still owed,
        // and this second one shows that it is not paid again.
        Restart();
        Assert.Equal(("630", null), (Saved("moneyStr"), Saved("moneyOwed")));
    }

    [Fact]
    public void OnlyAGainCountsForTheCoinMission()
    {
        Managers.Missions.CurMissionIdx =
            ConfigManager.missionDic.Values.First(m => m.type == MISSION_TYPE.GET_COIN).idx;
        var heard = Hear(GameEvents.UI_moneyChanged);

        // Falling from 500 to 40 adds nothing to the mission, rising to 100 adds 60, and both
        // raise the event.
        Player.Money = 40;
        Player.Money = 100;
        Assert.Equal((60, 2), (Managers.Missions.CurMissionProgress, heard.Count));

        Player.Money = 9_000_000_000;
        Restart();
        Assert.Equal((9_000_000_000, int.MaxValue), (Player.Money, Managers.Missions.CurMissionProgress));
    }

    [Fact]
    public void SpendingMoreDoesNotRestartTheWaitAndFillingUpEndsIt()
    {
        Player.Energy -= 3;
        Assert.Equal("3:00", Player.getNextEnergyRecoverTimeStr());
        Run(seconds: 60);
        Player.Energy -= 3;
        // A point takes 180 seconds from the first spending: 60 + 118 is 2 short of that, 4 more
        // pass it, and another 181 pass 360.
        Run(seconds: 118);
        Assert.Equal(9, Player.Energy);
        Run(seconds: 4);
        Assert.Equal(10, Player.Energy);
        Run(seconds: 181);
        Assert.Equal(11, Player.Energy);

        Player.Energy += ConfigManager.EnergyMax;
        Assert.Equal((15, "", "0"), (Player.Energy, Player.getNextEnergyRecoverTimeStr(), Saved("lastEnergyRecoverS")));
    }

    /// <summary>
    /// 400 seconds give two points, and the 40 left over are dropped, as the countdown stands at
    /// 3:00 again. A clock set back gives nothing and restarts the wait.
    /// </summary>
    [Theory]
    [InlineData(175, 5, "0:05")]
    [InlineData(400, 7, "3:00")]
    [InlineData(86_400, 15, "")]
    [InlineData(-86_400, 5, "3:00")]
    public void EnergyReturnsWhileTheGameIsClosedAndGoesOnReturning(int secondsAway, int energy, string countdown)
    {
        Player.Energy = 5;
        Restart(secondsAway);
        Assert.Equal((energy, countdown), (Player.Energy, Player.getNextEnergyRecoverTimeStr()));

        Run(seconds: 182);
        Assert.Equal(Math.Min(15, energy + 1), Player.Energy);
    }

    /// <summary>
    /// 90 seconds add 50; at that rate 1000 would add over 500, but the gauge stops at 100.
    /// </summary>
    [Theory]
    [InlineData(90, 60)]
    [InlineData(1000, 100)]
    [InlineData(-90, 10)]
    public void TheAccelerateGaugeRefillsWhileTheGameIsClosed(int secondsAway, float gauge)
    {
        Player.AccelerateEnergy = 10;
        Restart(secondsAway);
        Assert.Equal(gauge, Player.refreshNowAcclerateEnergy());
    }
}
