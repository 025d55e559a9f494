/*
 * Checks that a batch of flying coins pays its whole amount in one go, even across a change of
 * scene, and that its coins are reused by the next batch.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Game.Tests;

public sealed class FlyingCoinTests : PackageFixture
{
    [Theory]
    [InlineData(3, 1)]
    [InlineData(59, 5)]
    [InlineData(9999, 20)]
    public void ABatchPaysOnceAsItsLastCoinLandsAndTheNextReusesItsCoins(int amount, int coins)
    {
        const float Stagger = 0.1f;
        long before = Player.Money;
        Pay();
        var flying = OnRoot<FlyCoinComponent>();
        Assert.Equal(coins, flying.Count);

        // Coins start 0.1 seconds apart and the last needs about one second more. This stops just
        // short of its landing: with 5 coins after 1.35 seconds, when the amount is still owed.
        Run((coins - 1) * Stagger + 0.95f);
        Assert.Equal((before, amount), (Player.Money, Player.MoneyOwed));
        Scenes.LoadNow(SceneNames.Zoo);
        Run(0.15f);
        Assert.Equal((before + amount, 0), (Player.Money, Player.MoneyOwed));
        Assert.Empty(OnRoot<FlyCoinComponent>());

        Pay();
        Assert.Equal(flying, OnRoot<FlyCoinComponent>());

        void Pay() => Match.PayWithFlyingCoins(amount, new Vector2(300, 600), new Vector2(50), Stagger);
    }
}
