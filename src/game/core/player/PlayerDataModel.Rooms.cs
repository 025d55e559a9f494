/*
 * Keeps the cell statuses of the first zoo model, the step from one room to the next, and the
 * records and prices of merges. After a merge, mergeRoomCell stores the cell's new status, checks
 * whether the room is complete and records a price; setMonsterGridStatusOpen opens a monster's
 * cell and lets the next door open with its animation. Writes to single cells end in StoreCell,
 * which fills up the lists first and saves them afterwards. The record lists are saved separately
 * from being changed, so a caller of AddSucAnim, AddCompositeList, AddFailAnim or RemoveFailAnim
 * must also call the matching save.
 */
namespace PatchworkZoo.Game;

// The rooms and cells of the first zoo model, and the records of its merges.
public sealed partial class PlayerDataModel
{
    private const float LowestPrice = 0.9f;
    private const float HighestPrice = 1.1f;

    private List<List<ZOO_STATUS>> _ZoonStatusList = [];
    private int _maxUnlockRoom = 1;

    public List<CCompositeSucAni> compositeSucAniList { get; private set; } = [];

    public List<CRoomCellNumRecord> compositeNumRecordList { get; private set; } = [];

    public List<CCompositeFailAni> compositeFailAniList { get; private set; } = [];

    public CLastMergeData? mLastMergeData { get; private set; }

    public int MaxUnlockRoom
    {
        get => _maxUnlockRoom;
        set => Preferences.SetInt(SaveKeys.Rooms, _maxUnlockRoom = value);
    }

    /// <summary>A merge has succeeded. In the first room the monster must still win its battle.</summary>
    public void mergeRoomCell(int roomIdx, int idx)
    {
        StoreCell(roomIdx, idx, ConfigManager.New_Fight != 4 && roomIdx <= 1 ? ZOO_STATUS.MERGED : ZOO_STATUS.OPEN);
        checkUnlockNextRoom(isNeedPlayAni: false);
        if (ConfigManager.monsterConfig.TryGetValue(NowMonsterId, out var monster))
        {
            int price = DrawPrice(monster);
            AddSucAnim(new() { roomID = roomIdx, roomCellIndex = idx, price = price, isFirstFight = true });
            SaveAniSuc();
        }
        // StoreCell sends no event, so the change is announced here, once the price record is in
        // place.
        Bus.Dispatch(GameEvents.Zoo_roomCellStatusChange, roomIdx, idx);
    }

    public void setMergeStateCell(int roomIdx, int idx) => StoreCell(roomIdx, idx, ZOO_STATUS.MERGED);

    public void fallbackRoomCellToUnlock(int roomIdx, int idx)
    {
        // Only a merge that is still waiting for its battle is undone; a cell that is already OPEN
        // stays so.
        if (getRoomCellStatus(roomIdx, idx) == ZOO_STATUS.MERGED)
            SetStatus(roomIdx, idx, ZOO_STATUS.UNLOCK);
    }

    /// <summary>
    /// Opens the next room once the last is complete. Without the animation only the save knows of it, so that the
    /// door can still open after the battle.
    /// </summary>
    public bool checkUnlockNextRoom(bool isNeedPlayAni)
    {
        int last = MaxUnlockRoom;
        // MERGED cells hold the room back, as only OPEN counts. An empty list would pass as
        // complete, so the cells must have been filled in before.
        if (last >= ConfigManager.FUNC_room || !CellsOf(last).TrueForAll(status => status == ZOO_STATUS.OPEN))
            return false;
        // Written past the property on purpose: _maxUnlockRoom stays behind, and a later call with
        // the animation finds the same room complete and announces it. After a restart, LoadRooms
        // takes the higher number.
        Preferences.SetInt(SaveKeys.Rooms, last + 1);
        if (isNeedPlayAni)
        {
            MaxUnlockRoom = last + 1;
            Bus.Dispatch(GameEvents.Zoo_roomStatusChange, last);
        }
        setAllGridsBuyState(last + 1);
        return true;
    }

    public void setMonsterGridStatusOpen(int monsterIdx)
    {
        // A monster that belongs to no room opens nothing, but the next room is still checked.
        if (CellOfMonster(monsterIdx) is var (room, cell))
            openRoomCell(room, cell);
        checkUnlockNextRoom(isNeedPlayAni: true);
    }

    public void AddSucAnim(CCompositeSucAni cell) => compositeSucAniList.Add(cell);

    public void SaveAniSuc() => Stored.Write(SaveKeys.MergeSuccesses, compositeSucAniList);

    /// <summary>What the battle of the merge under way is worth.</summary>
    public int GetSucAniPrice()
    {
        // A monster from the table gets a fresh price at each call; only other merges go on to the
        // records.
        if (ConfigManager.monsterConfig.TryGetValue(NowMonsterId, out var monster))
            return DrawPrice(monster);
        // Cell number 2 takes the second record of the room in list order.
        var record =
            compositeSucAniList.Where(r => r.roomID == currFightRoomID).ElementAtOrDefault(currFightRoomCellIdx - 1);
        // The first call for a record returns 0 and clears its flag, later calls return its price,
        // and a missing record gives 0.
        if (record is not { isFirstFight: true })
            return record?.price ?? 0;
        record.isFirstFight = false;
        SaveAniSuc();
        return 0;
    }

    public void AddCompositeList(CRoomCellNumRecord cell) => compositeNumRecordList.Add(cell);

    public void SaveAniCompositeNumData() => Stored.Write(SaveKeys.MergeCounts, compositeNumRecordList);

    /// <summary>
    /// When a cell has several records, the latest one counts.
    /// </summary>
    public CRoomCellNumRecord? GetRoomCellNumRecord(int roomIdx, int roomCellIDX) =>
        compositeNumRecordList.FindLast(record => record.roomID == roomIdx && record.roomIDX == roomCellIDX);

    public void AddFailAnim(CCompositeFailAni cell) => compositeFailAniList.Add(cell);

    public void RemoveFailAnim(CCompositeFailAni cell) => compositeFailAniList.Remove(cell);

    public void SaveAniFail() => Stored.Write(SaveKeys.MergeFailures, compositeFailAniList);

    public void saveLastMergeData(int monster, RandomAnimalData? cps)
    {
        int type = monster == 0 ? CZooV2MonsterDetail.Composed : CZooV2MonsterDetail.Configured;
        mLastMergeData = new CLastMergeData { type = type, monsterIdx = monster, randomData = cps };
        Stored.Write(SaveKeys.LastMerge, mLastMergeData);
    }

    /// <summary>Takes the first zoo model back to its beginning.</summary>
    public void CLEAR_USERINFO()
    {
        CurrGuideIDX = 1;
        string[] lists = [SaveKeys.Talents, SaveKeys.MergeCounts, SaveKeys.MergeFailures, SaveKeys.MergeSuccesses];
        foreach (string key in lists)
            Preferences.SetString(key, "{}");
        IsNew = true;
        int rooms = MaxUnlockRoom;
        // Set before the lists are emptied, because refilling them reads it: at 1, the rooms after
        // the first come back as LOCK.
        MaxUnlockRoom = 1;
        Bus.Dispatch(GameEvents.Zoo_roomStatusChange, rooms);
        (_ZoonStatusList, _ZoonV2StatusList) = ([], []);
        Money = DEFAULT_MONEY;
        for (int room = 1; room <= ConfigManager.FUNC_room; room++)
        {
            Preferences.SetInt(SaveKeys.RoomBusEarnings(room), 0);
            Preferences.SetInt(SaveKeys.RoomBusCoinsToCome(room), 0);
            Preferences.SetInt(SaveKeys.RoomEarnings(room), 0);
            Preferences.SetInt(SaveKeys.RoomEarningsStamp(room), 0);
        }
        saveZooRoomInfo();
        saveZooV2RoomInfo();
    }

    /// <summary>
    /// Rounded up, so any positive product pays at least 1. A price of 100 at ratio 1 gives about
    /// 90 to 110.
    /// </summary>
    public static int DrawPrice(CMonsterConfig monster) =>
        (int)MathF.Ceiling(Rng.Range(LowestPrice, HighestPrice) * monster.costRatio * monster.price);

    /// <summary>
    /// The cell is the monster's place in its room's list, counted from 1: third in room 2 gives
    /// (2, 3). Null means that no room lists it.
    /// </summary>
    private static (int Room, int Cell)? CellOfMonster(int monsterIdx) =>
        ConfigManager.zoonDict.Values.FirstOrDefault(row => row.list.Contains(monsterIdx)) is { } found
            ? (found.room, found.list.IndexOf(monsterIdx) + 1)
            : null;

    /// <summary>
    /// An unknown room gives a new empty list that is not kept, so this is for reading; writes
    /// belong in StoreCell.
    /// </summary>
    private List<ZOO_STATUS> CellsOf(int room) => _ZoonStatusList.ElementAtOrDefault(room - 1) ?? [];

    private void StoreCell(int room, int cell, ZOO_STATUS status)
    {
        checkInitZooRoomInfo();
        _ZoonStatusList[room - 1][cell - 1] = status;
        saveZooRoomInfo();
    }

    private void checkInitZooRoomInfo()
    {
        for (int room = 1; room <= ConfigManager.FUNC_room; room++)
        {
            if (_ZoonStatusList.Count < room)
                _ZoonStatusList.Add([]);
            var cells = _ZoonStatusList[room - 1];
            // Only missing cells are added, and their status depends on the room: with two rooms
            // open, room 1 gets UNLOCK, room 2 Buy and room 3 LOCK.
            while (cells.Count < ConfigManager.GetZooConfig(room).GetRoomGridNum())
                cells.Add(room == 1 ? ZOO_STATUS.UNLOCK : room <= MaxUnlockRoom ? ZOO_STATUS.Buy : ZOO_STATUS.LOCK);
        }
    }

    private void saveZooRoomInfo() => Stored.Write(SaveKeys.CellStatuses, _ZoonStatusList);
}
