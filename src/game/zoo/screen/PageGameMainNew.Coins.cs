namespace PatchworkZoo.Game;

// Money and energy on the screen, and the pop-ups that give coins.
public sealed partial class PageGameMainNew
{
    private const float LongestCoinDelay = 0.3f;
    private const float BattleEarningGrace = 0.1f;
    private const float LongestBurstDelay = 0.2f;
    private const int MoneyPerBurstCoin = 10;
    private const int SmallestBurst = 6;

    /// <summary>Runs when the next batch of coins has landed.</summary>
    private Action? coinColletAct;
    private long _shownCountdown = long.MinValue;

    private Vector2 CoinCounter => ui.m_goldIcon.RootCenter;

    private static void onGameDeactive() => Player.mOfflineStart = true;

    private void ConnectCoins()
    {
        this.Listen(GameEvents.UI_moneyChanged, onMoneychanged);
        this.Listen(GameEvents.UI_energyChanged, onEnergyChanged);
        this.Listen(GameEvents.UI_flyCoinAction, onFlyCoinAction);
        this.Listen(GameEvents.UI_flyCoin3dAction, onFlyCoin3dAction);
        this.Listen(GameEvents.UI_addCoinMoneyWithAction, onBatchAddCoinMoney);
        this.Listen(GameEvents.UI_goldSupply, onShowSupplyGoldPage);
        this.Listen(GameEvents.GAME_deactive, onGameDeactive);
        this.Listen(GameEvents.GAME_active, onGameActive);
        this.Listen(GameEvents.ShowTotiseBusBtn, ShowTourtiseBusBtn);
        ui.m_btn_bus.OnClick(onTouchTouristBus);
    }

    private void onMoneychanged() => ui.m_gold.Text = Player.Money.ToString();

    private void onEnergyChanged()
    {
        ui.m_labelEnergy.Text = $"{Player.Energy}/{ConfigManager.EnergyMax}";
        ui.m_labelEnergyCD.Visible = Player.Energy < ConfigManager.EnergyMax;
    }

    private void refreshShowEnergyCD()
    {
        if (!ui.m_labelEnergyCD.Visible || Player.SecondsToNextEnergy == _shownCountdown)
            return;
        _shownCountdown = Player.SecondsToNextEnergy;
        ui.m_labelEnergyCD.Text = Player.getNextEnergyRecoverTimeStr();
        // The timer runs on game time, and falls behind the clock whenever a video holds the game.
        if (_shownCountdown <= 0)
            Player.checkRefreshEnergy();
    }

    private void onFlyCoinAction(EventContext context) =>
        FlyCoin((Node)context.Data!, ConfigManager.EARN_COIN_RATIO, (float)context.Initiator!);

    private void onFlyCoin3dAction(EventContext context) =>
        FlyCoin((Node)context.Data!, (int)context.Initiator!, Rng.Range(0, LongestCoinDelay));

    private void FlyCoin(Node source, int value, float delay)
    {
        Player.Owe(value);
        Match.createAFlyCoinUI(source).flyToCollect(CoinCounter, () => Player.SettleOwed(value), delay);
    }

    private void onBatchAddCoinMoney(EventContext context)
    {
        int amount = (int)context.Data!;
        int coins = Math.Min(amount / ConfigManager.EARN_COIN_RATIO, FightManager.MostCoinsInABatch);
        var start = context.Initiator as Vector2? ?? ui.RootCenter;
        var retry = coinColletAct;
        coinColletAct = null;
        Player.Owe(amount);
        if (coins == 0)
            Land();
        for (int i = 0; i < coins; i++)
            __flyCoinActionWithUIPos(start, LongestCoinDelay, i == coins - 1 ? Land : null);

        void Land()
        {
            Player.SettleOwed(amount);
            if (IsOpen)
                retry?.Invoke();
        }
    }

    /// <summary>A burst of coins that pay nothing.</summary>
    private void CoinAni(int _coinNum, Vector2 vec)
    {
        int coins = Math.Clamp(_coinNum / MoneyPerBurstCoin, SmallestBurst, FightManager.MostCoinsInABatch);
        for (int i = 0; i < coins; i++)
            __flyCoinActionWithUIPos(vec, LongestBurstDelay, null);
    }

    private void __flyCoinActionWithUIPos(Vector2 pos, float longestDelay, Action? act) =>
        Match.createAFlyCoinUIWithUIPos(pos).flyToCollect(CoinCounter, act, Rng.Range(0, longestDelay));

    private int getNowEarnEvyMinute() => mZooMap.Children.Sum(field => field.Require<ZooRoom>().EarnEvyMin);

    private void onShowSupplyGoldPage(EventContext context)
    {
        if (!ConfigManager.HAS_REWEARD_AD)
        {
            ToastManager.ShowToast(ZooTexts.NotEnoughCoins.Text());
        }
        else if (context.Data is int shortfall and > 0)
        {
            Pages.Open<PageAddCoin>(ui, UI_page_addCoin.CreateInstance())
                .setPageType(PageAddCoin.Kind.Supply, Math.Max(getNowEarnEvyMinute(), shortfall));
        }
    }

    private void onGameActive()
    {
        if (Player.mOfflineStart)
            StartRoutine(waitToShowOfflineReward());
        Player.mOfflineStart = false;
        Player.checkRefreshEnergy();
    }

    // The fields hear of the resume too, and must have added their share.
    private IEnumerable<Wait> waitToShowOfflineReward()
    {
        yield return Wait.EndOfFrame;
        onShowOfflinePage();
    }

    private void onShowOfflinePage()
    {
        if (Player.OfflineReward <= 0 || (HasFields && Player.IsNew))
            return;
        OpenPopup<PageAddCoin>(UI_page_addCoin.CreateInstance())
            .setPageType(PageAddCoin.Kind.Offline, Player.TakeOfflineReward());
    }

    private void waitToRevertCoinBackGener() =>
        this.After(BattleEarningGrace, static () => Player.mCanGenCoinsEarning = false);

    private void onTouchTouristBus()
    {
        if (Player.isOpenDoor)
            return;
        hideFinger();
        ui.m_btn_bus.Visible = false;
        OpenPopup<PageTouristBus>(UI_page_touristBus.CreateInstance());
    }

    private void ShowTourtiseBusBtn() => ui.m_btn_bus.Visible = ConfigManager.HAS_REWEARD_AD;
}
