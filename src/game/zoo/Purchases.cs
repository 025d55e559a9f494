namespace PatchworkZoo.Game;

internal static class Purchases
{
    /// <summary>Takes the price, or asks the zoo screen to offer what is missing.</summary>
    public static bool TryPay(int price)
    {
        if (Player.Money < price)
        {
            Bus.Dispatch(GameEvents.UI_goldSupply, (int)(price - Player.Money));
            return false;
        }
        Player.Money -= price;
        return true;
    }
}
