namespace PatchworkZoo.Game;

/// <summary>One field: it turns what its creatures earn into coins on its roads.</summary>
public sealed partial class ZooRoom : Component
{
    private const float Minute = 60;

    // Where coins have no hard limit, this keeps a damaged save from flooding the roads.
    private const int MostMinutesStored = 10;

    private Panel_accelerate? mAccelerateSt;
    private int mCoinMax;
    private int mEarnCoins;
    private int mEarnCoinsBus;
    private float mEarnTimeCount;
    private float mEanTimeBusCount;
    private bool mIsOffline;

    public int roomIdx { get; private set; }

    /// <summary>Money a minute.</summary>
    public int EarnEvyMin { get; private set; }

    /// <summary>The coins that the bus has yet to put on the roads. A video paid for them, so they are kept.</summary>
    private int EarnCoinsBus
    {
        get => mEarnCoinsBus;
        set => Preferences.SetInt(SaveKeys.RoomBusCoinsToCome(roomIdx), mEarnCoinsBus = Math.Max(0, value));
    }

    /// <summary>
    /// The coins that wait to be collected: at most a minute's worth is added. More may lie there, after an absence
    /// or the bus, and they stay counted until they are collected.
    /// </summary>
    public int EarnCoins
    {
        get => mEarnCoins;
        set
        {
            mEarnCoins = Math.Clamp(value, 0, Math.Max(mEarnCoins, Math.Min(mCoinMax, HardLimit)));
            saveEarnCoins();
        }
    }

    private static int HardLimit => ConfigManager.CoinEarnByTourist ? int.MaxValue : ConfigManager.ARoomCoinMaxLimit;

    private float mEvryTime => Minute / mCoinMax;

    public void setRoom(int room, Panel_accelerate? st) => (roomIdx, mAccelerateSt) = (room, st);

    public int GetCoinValue() => ConfigManager.CoinEarnByTourist
        ? ConfigManager.EARN_COIN_RATIO
        : ConfigManager.RoomCoinValueRatio * (roomIdx + 1);

    public void AddTouristBusEarn()
    {
        int coins = (int)(ConfigManager.TOURIST_BUS_VALUE * mCoinMax);
        if (!ConfigManager.CoinEarnByTourist)
        {
            EarnCoinsBus += coins;
            return;
        }
        mEarnCoins += coins;
        saveEarnCoins();
        for (int i = 0; i < coins; i++)
            scatterACoinCacheToRoom();
    }

    protected override void OnStart()
    {
        this.Listen(GameEvents.ZooV2_roomStatusChange, e => OnNextRoomOpened(e, playUnlockDoorAction));
        this.Listen(GameEvents.Zoo_roomStatusChange, e => OnNextRoomOpened(e, pleaseUnlockDoor));
        if (ConfigManager.ZooVersion == 1)
        {
            this.Listen(GameEvents.Zoo_roomCellStatusChange, refreshEarn);
        }
        else
        {
            this.Listen(GameEvents.ZooV2_addMonster, refreshEarn);
            this.Listen(GameEvents.ZooV2_removeMonster, refreshEarn);
        }
        this.Listen(GameEvents.GAME_deactive, OnPaused);
        this.Listen(GameEvents.GAME_active, OnResumed);
        this.Listen(GameEvents.CreateTortiseTeam, AddTouristBusEarn);
        refreshByStatus();
        refreshEarn();
        DropDamagedEarnings();
        mEarnCoinsBus = Preferences.GetInt(SaveKeys.RoomBusCoinsToCome(roomIdx));
        loadEarnCoins();
        genCacheCoins();
    }

    protected override void OnFrame()
    {
        if (mCoinMax > 0)
            Earn();
        WatchDoor();
    }

    private void Earn()
    {
        mEarnTimeCount += Time.Delta * (mAccelerateSt?.AcclerateRatio() ?? 1);
        if (mEarnTimeCount >= mEvryTime)
        {
            mEarnTimeCount = 0;
            genACoinToCarage(force: false);
        }
        if (EarnCoinsBus > 0 && (mEanTimeBusCount += Time.Delta * ConfigManager.BusAccelerateRatio) >= mEvryTime)
        {
            mEanTimeBusCount = 0;
            if (genACoinToCarage(force: true))
                EarnCoinsBus--;
        }
    }

    private void refreshEarn()
    {
        var open = Node.GetAllInTree<ZooRoomCell>()
            .Where(cell => Player.getRoomCellStatus(roomIdx, cell.roomCellIdx) == ZOO_STATUS.OPEN);
        int benefit = ConfigManager.CoinEarnByTourist ? 0 : ConfigManager.RoomEarnBenefit * (roomIdx - 1);
        EarnEvyMin = open.Sum(cell => cell.mMonsterCfg?.earn
            ?? Player.GetZooV2MonsterList(roomIdx).Sum(id => Player.GetZooV2MonsterDetailById(id)!.Earning + benefit));
        mCoinMax = EarnEvyMin / Math.Max(1, GetCoinValue());
    }

    /// <param name="force">The bus's coins may pile up beyond a minute's worth.</param>
    private bool genACoinToCarage(bool force)
    {
        if (mEarnCoins >= HardLimit || (mEarnCoins >= mCoinMax && !force))
            return false;
        mEarnCoins++;
        saveEarnCoins();
        scatterACoinCacheToRoom();
        return true;
    }

    // A full field has not written for a while, and that time was not spent away.
    private void OnPaused()
    {
        mIsOffline = true;
        if (mCoinMax > 0)
            SaveTime();
    }

    private void OnResumed()
    {
        if (mIsOffline)
            loadEarnCoins();
        mIsOffline = false;
    }

    // As with the player's own keys, a value of the wrong kind goes, and a copy of the file is kept.
    private void DropDamagedEarnings()
    {
        Stored.RequireRange(SaveKeys.RoomEarnings(roomIdx), 0);
        Stored.RequireRange(SaveKeys.RoomEarningsStamp(roomIdx), 0);
        Stored.RequireRange(SaveKeys.RoomBusEarnings(roomIdx), 0);
        Stored.RequireRange(SaveKeys.RoomBusCoinsToCome(roomIdx), 0);
    }

    /// <summary>Time spent in a battle becomes coins on the road; a long absence, the offline reward.</summary>
    private void loadEarnCoins()
    {
        if (mCoinMax < 1)
            return;
        int mostCoins = Math.Max(ConfigManager.ARoomCoinMaxLimit, Math.Min(HardLimit, MostMinutesStored * mCoinMax));
        mEarnCoins = Math.Clamp(Preferences.GetInt(SaveKeys.RoomEarnings(roomIdx)), 0, mostCoins);
        mEarnCoinCarage = Math.Clamp(Preferences.GetInt(SaveKeys.RoomBusEarnings(roomIdx)), 0, mEarnCoins);
        if (Preferences.GetInt(SaveKeys.RoomEarningsStamp(roomIdx)) is > 0 and int stamp)
        {
            int away = TolvUtils.GetNowTimeS() - stamp;
            int coins = (int)MathF.Min(away / mEvryTime, mostCoins);
            if (coins < 1)
                return; // The time stays, so that short absences add up.
            if (Player.mCanGenCoinsEarning)
                EarnCoins += coins;
            else if (away >= ConfigManager.offlineMinMinute * Minute)
                Player.EarnWhileAway(OfflineReward(away / Minute));
        }
        SaveTime();
    }

    private int OfflineReward(float minutes) =>
        (int)(ConfigManager.offlineReduceRatio * MathF.Min(ConfigManager.offlineMaxMinute, minutes) * EarnEvyMin);

    private void saveEarnCoins()
    {
        Preferences.SetInt(SaveKeys.RoomEarnings(roomIdx), mEarnCoins);
        SaveTime();
    }

    private void SaveTime() => Preferences.SetInt(SaveKeys.RoomEarningsStamp(roomIdx), TolvUtils.GetNowTimeS());
}
