/*
 * Rebuilds the player's state from storage and drops the entries that fail their checks.
 * CheckNumbers comes first because the loaders read those preferences directly. Fields load before
 * creatures, whose lists are checked against the field count, and creatures before animals,
 * because LoadAnimals asks whether there is a hunter. LoadList and LoadMap read a collection,
 * filter it and pass what is left to Stored.Mend. Owed money is paid at the very end, on top of
 * the loaded balance.
 */
namespace PatchworkZoo.Game;

// A save may have been cut short, edited or damaged: whatever it holds, the game starts, and loses only what is bad.
public sealed partial class PlayerDataModel
{
    private const int MostFields = 1000;
    /// <summary>
    /// Stays well below the limit of an int, so that later additions, such as the next creature id,
    /// have room.
    /// </summary>
    private const int LargestCount = 1_000_000_000;

    /// <summary>Loads the save. The tables must be there first.</summary>
    public void Init()
    {
        InitDataFromStorage();
        if (GetTelentLevel(EBuffType.exp_Redurce) > 0)
            ConfigManager.genLevelExpUseful(affectByTelent: true);
    }

    private static void CheckNumbers()
    {
        string[] switches = [SaveKeys.IsNew, SaveKeys.SoundOn, SaveKeys.VibrateOn, SaveKeys.Registered];
        string[] numbers = [SaveKeys.EnergyStamp, SaveKeys.AccelerateStamp, SaveKeys.MissionProgress, SaveKeys.Hunter];
        string[] counters = [SaveKeys.FightTimes, SaveKeys.KindCount, SaveKeys.LastCreatureId, SaveKeys.GuideIdx];
        foreach (string key in switches)
            Stored.RequireRange(key, 0, 1);
        foreach (string key in numbers)
            Stored.RequireRange(key, 0);
        foreach (string key in counters)
            Stored.RequireRange(key, 0, LargestCount);
        Stored.RequireRange(SaveKeys.AbGroup, 1, 2);
        Stored.RequireRange(SaveKeys.Energy, 0, LargestCount);
        Stored.RequireRange(SaveKeys.MissionIdx, -1);
        Stored.RequireRange(SaveKeys.Rooms, 1, ConfigManager.FUNC_room);
        Stored.RequireRange(SaveKeys.Fields, 1, MostFields);
    }

    private static List<T> LoadList<T>(string key, Func<T, bool> isSound) where T : class
    {
        // The null test must come before isSound, which reads the record's members.
        List<T> records = [.. (Stored.Read<List<T>>(key) ?? []).Where(record => record is not null && isSound(record))];
        Stored.Mend(key, records);
        return records;
    }

    private static Dictionary<TKey, TValue> LoadMap<TKey, TValue>(string key, Func<TKey, TValue, bool> isSound)
        where TKey : notnull
    {
        var map = (Stored.Read<Dictionary<TKey, TValue>>(key) ?? [])
            .Where(entry => entry.Value is not null && isSound(entry.Key, entry.Value)).ToDictionary();
        Stored.Mend(key, map);
        return map;
    }

    // Each name must be some animal's model for that very part, so nothing else can be spawned through a save.
    private static bool IsKnown(RandomAnimalData? parts) => parts is not null && parts.Names.Index().All(IsKnownPart);

    /// <summary>
    /// A part after slot 0 may be empty, but slot 0 has to match a name in the table. Each slot is
    /// matched by itself, so one body may mix the parts of several animals.
    /// </summary>
    private static bool IsKnownPart((int Slot, string Name) part) =>
        part is { Slot: > 0, Name: "" }
        || ConfigManager.animCompositeList.Exists(animal => animal.Parts.Names[part.Slot] == part.Name);

    /// <summary>
    /// The key must agree with the creature's own id, and both parents must be in the animal table.
    /// A composed creature then needs known parts, a configured one a known monster, and any other
    /// type is dropped.
    /// </summary>
    private static bool IsSound(int id, CZooV2MonsterDetail creature) =>
        id is > 0 and <= LargestCount && creature.id == id
        && ConfigManager.animalConfig.ContainsKey(creature.parent1)
        && ConfigManager.animalConfig.ContainsKey(creature.parent2)
        && creature.type switch
        {
            CZooV2MonsterDetail.Composed => IsKnown(creature.noPerfectAnimal),
            CZooV2MonsterDetail.Configured => ConfigManager.monsterConfig.ContainsKey(creature.monsterIdx),
            _ => false,
        };

    private void InitDataFromStorage()
    {
        CheckNumbers();
        _money = Stored.ReadLong(SaveKeys.Money, DEFAULT_MONEY, MostMoney);
        LoadRooms();
        LoadFields();
        LoadCreatures();
        LoadAnimals();
        LoadTelentCache();
        InitConfigGuideData();
        if (MaxUnlockRoom <= 1)
            (CurrGuideIDX, IsFirstGudie) = (1, 1);
        checkRefreshEnergy();

        // Owe brings the stored debt into MoneyOwed, since SettleOwed pays no more than that
        // holds. A balance of 500 with 120 owed becomes 620, and the debt's key is deleted.
        Owe(Stored.ReadLong(SaveKeys.MoneyOwed, 0, MostMoney));
        if (MoneyOwed > 0)
            SettleOwed(MoneyOwed);
    }

    private void LoadRooms()
    {
        _maxUnlockRoom = Preferences.GetInt(SaveKeys.Rooms, 1);
        var stored = Stored.Read<List<List<ZOO_STATUS>>>(SaveKeys.CellStatuses) ?? [];
        // Reading a room stops at its first undefined status, so that later cells cannot slide
        // into the wrong place; checkInitZooRoomInfo fills the rest anew. A cell saved as MERGED
        // comes back OPEN, so a battle cut off by a restart need not be fought again.
        _ZoonStatusList = [.. stored.Select((cells, index) =>
            (cells ?? []).TakeWhile(Enum.IsDefined).Select(status => status switch
            {
                ZOO_STATUS.LOCK when index == 0 => ZOO_STATUS.UNLOCK,
                ZOO_STATUS.MERGED => ZOO_STATUS.OPEN,
                _ => status,
            }).ToList())];
        checkInitZooRoomInfo();
        saveZooRoomInfo();

        LoadSucAniCache();
        LoadCompositeNumCache();
        LoadCompositeFailCache();
        // Either known parts or a known monster is enough to keep the last merge; otherwise it is
        // null.
        mLastMergeData = Stored.Read<CLastMergeData>(SaveKeys.LastMerge) is { } last
            && (IsKnown(last.randomData) || ConfigManager.monsterConfig.ContainsKey(last.monsterIdx)) ? last : null;
    }

    private void LoadSucAniCache() =>
        compositeSucAniList = LoadList<CCompositeSucAni>(SaveKeys.MergeSuccesses, record => record.price >= 0);

    private void LoadCompositeNumCache() =>
        compositeNumRecordList = LoadList<CRoomCellNumRecord>(SaveKeys.MergeCounts, record => record.roomComNum >= 0);

    private void LoadCompositeFailCache() => compositeFailAniList =
        LoadList<CCompositeFailAni>(SaveKeys.MergeFailures, record => record.price >= 0 && IsKnown(record.data));

    private void LoadFields()
    {
        var statuses = Stored.Read<List<ZOO_STATUS>>(SaveKeys.FieldStatuses) ?? [];
        // The list stands in for a lost count, and a field that was still being built has been paid for.
        int bought =
            statuses.Take(MostFields).TakeWhile(status => status is ZOO_STATUS.OPEN or ZOO_STATUS.UNLOCK).Count();
        // The index equals the count and therefore means the field after the last open one: with 2
        // open, index 2 is field 3.
        bool wasBuilding = statuses.ElementAtOrDefault(ZooV2FieldUnlock) == ZOO_STATUS.UNLOCK;
        // With no stored count, OPEN, OPEN, UNLOCK, Buy gives 3 fields. With a stored count of 2,
        // the same list also gives 3, through wasBuilding. The count is only ever raised here, so
        // an empty list leaves the default of 1.
        int fields = !Preferences.Has(SaveKeys.Fields) ? bought : ZooV2FieldUnlock + (wasBuilding ? 1 : 0);
        if (fields > ZooV2FieldUnlock)
            Preferences.SetInt(SaveKeys.Fields, fields);
        if (wasBuilding)
            Missions.MissionCount(MISSION_TYPE.UNLOCK_FENCE, 1);
        // The list is filled from the settled count and not from the stored statuses, so a field
        // that was being built is now OPEN.
        checkInitZooV2RoomInfo();
        saveZooV2RoomInfo();

        Stored.RequireRange(SaveKeys.FocusedField, 1, ZooV2FieldUnlock);
        mZooV2LevelDict =
            LoadMap<int, int>(SaveKeys.FieldLevels, (_, level) => ConfigManager.zooV2UpgradeDic.ContainsKey(level));
    }

    private void LoadCreatures()
    {
        mZooV2MonsterIdDetail = LoadMap<int, CZooV2MonsterDetail>(SaveKeys.Creatures, IsSound);
        // New ids are the last id plus one, so a counter behind the highest id would let a new
        // creature overwrite an old one. With highest id 7 and counter 3, the counter becomes 7
        // and the next creature gets 8.
        int highestId = mZooV2MonsterIdDetail.Keys.DefaultIfEmpty().Max();
        if (highestId > Preferences.GetInt(SaveKeys.LastCreatureId))
            Preferences.SetInt(SaveKeys.LastCreatureId, highestId);

        mZooV2MonsterDict =
            LoadMap<int, List<int>>(SaveKeys.FieldCreatures, (field, _) => field >= 1 && field <= ZooV2FieldUnlock);
        var living = new HashSet<int>();
        foreach (var (field, ids) in mZooV2MonsterDict)
        {
            // Drops ids without a creature and repeated ids, so that each creature lives in one
            // field: the first that lists it.
            ids.RemoveAll(id => !mZooV2MonsterIdDetail.ContainsKey(id) || !living.Add(id));
            ids.ForEach(id => mZooV2MonsterIdDetail[id].roomIdx = field);
        }
        // LoadMap mended the map before these ids were removed, so it is mended again.
        Stored.Mend(SaveKeys.FieldCreatures, mZooV2MonsterDict);
        // A hunter that lives in no field is replaced by the lowest living id that can hunt, or by
        // 0 if there is none.
        if (!living.Contains(Preferences.GetInt(SaveKeys.Hunter)))
            NowFightMonster = living.Order().FirstOrDefault(id => CanHunt(mZooV2MonsterIdDetail[id]));

        mZooV2TypeDict = LoadMap<string, List<string>>(SaveKeys.Kinds, (_, _) => true);
        // The count of kinds is raised to what the records show, but not lowered when records were
        // lost.
        if (mZooV2TypeDict.Values.Sum(kinds => kinds.Count) is var known && known > ZooV2TypeNum)
            ZooV2TypeNum = known;
    }

    private void LoadAnimals()
    {
        mZooV2AnimalDict = LoadMap<int, int>(SaveKeys.Animals,
            (animal, count) => ConfigManager.animalConfig.ContainsKey(animal) && count is >= 0 and <= LargestCount);
        // Without a hunter, two animals are the only way to get anywhere.
        if (mZooV2AnimalDict.Count == 0 || (Preferences.GetInt(SaveKeys.Hunter) == 0 && OwnedAnimals.Count < 2))
        {
            AddAnimalForZooV2(1, 1);
            AddAnimalForZooV2(2, 1);
        }
    }
}
