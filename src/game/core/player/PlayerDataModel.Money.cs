namespace PatchworkZoo.Game;

public sealed partial class PlayerDataModel
{
    public const long DEFAULT_MONEY = 500;

    // Far beyond any game, and far enough from overflow for every sum.
    private const long MostMoney = long.MaxValue / 4;
    private const int StartingGems = 10;

    private long _money;

    public long Money
    {
        get => _money;
        set
        {
            if (value > _money)
                Missions.MissionCount(MISSION_TYPE.GET_COIN, (int)Math.Min(value - _money, int.MaxValue));
            UpdateMoney(value - _money);
            Bus.Dispatch(GameEvents.UI_moneyChanged);
        }
    }

    /// <summary>
    /// Money that is earned but still flying to the counter. What never lands is paid at the next start.
    /// </summary>
    public long MoneyOwed
    {
        get;
        private set
        {
            field = value;
            if (value > 0)
                Preferences.SetString(SaveKeys.MoneyOwed, value.ToString());
            else
                Preferences.Delete(SaveKeys.MoneyOwed);
        }
    }

    /// <summary>What the last absence earned, until its page pays it. It is owed meanwhile, for a kill.</summary>
    public int OfflineReward { get; private set; }

    public long MoneySpeed
    {
        get => Stored.ReadLong(SaveKeys.MoneySpeed, 1, MostMoney);
        set => Preferences.SetString(SaveKeys.MoneySpeed, value.ToString());
    }

    /// <summary>
    /// Call it in the frame that spends the money's source, and <see cref="SettleOwed"/> when the coins land.
    /// </summary>
    public void Owe(long amount) => MoneyOwed += Math.Max(0, amount);

    /// <summary>Call it in the frame that uses up the absence.</summary>
    public void EarnWhileAway(int reward)
    {
        Owe(reward);
        OfflineReward += Math.Max(0, reward);
    }

    /// <summary>Hands the reward to a payment that owes it anew in the same frame.</summary>
    public int TakeOfflineReward()
    {
        int reward = OfflineReward;
        (OfflineReward, MoneyOwed) = (0, Math.Max(0, MoneyOwed - reward));
        return reward;
    }

    public void SettleOwed(long amount)
    {
        amount = Math.Clamp(amount, 0, MoneyOwed);
        MoneyOwed -= amount;
        Money += amount;
    }

    /// <summary>Adds without telling anyone.</summary>
    public void UpdateMoney(long money) => Preferences.SetString(SaveKeys.Money, (_money += money).ToString());

    public int GetGem() => Preferences.GetInt(SaveKeys.Gems, StartingGems);

    public void UpdateGem(int gem) => Preferences.SetInt(SaveKeys.Gems, GetGem() + gem);

    public string DiamondChange()
    {
        UpdateGem(0);
        return GetGem().ToString();
    }

    public void refreshMoneySpeed() => MoneySpeed = 0;
}
