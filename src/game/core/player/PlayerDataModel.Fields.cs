/*
 * Keeps the number of open fields, their statuses and their levels, and chooses between the two
 * zoo models in the calls they share. Buying, opening and offering a field or cell go through
 * SetStatus, which writes to the field list or passes the cell to StoreCell, then announces the
 * change. Raising ZooV2FieldUnlock opens the new field and then brings the fields after it to what
 * DueStatus gives. Rooms, fields and cells are numbered from 1, the lists behind them from 0.
 */
namespace PatchworkZoo.Game;

// The fields of the second zoo model. Where both models share an operation, it forks here.
public sealed partial class PlayerDataModel
{
    private const int HuntPricePerField = 100;
    private const int HuntPricePerLevel = 10;

    private List<ZOO_STATUS> _ZoonV2StatusList = [];
    private Dictionary<int, int> mZooV2LevelDict = [];

    /// <summary>How many fields are open. The next can be bought, the one after it is locked.</summary>
    public int ZooV2FieldUnlock
    {
        get => Preferences.GetInt(SaveKeys.Fields, 1);
        set
        {
            int old = ZooV2FieldUnlock;
            if (value == old)
                return;
            // The count is stored first because SetStatus and DueStatus read it. Going from 2 to 3
            // stretches the list to five entries, opens field 3, then makes field 4 Buy and field
            // 5 LOCK.
            Preferences.SetInt(SaveKeys.Fields, value);
            openRoomCell(value, 1);
            refreshZooV2RoomStatus();
            Bus.Dispatch(GameEvents.ZooV2_roomStatusChange, old);
            Bus.Dispatch(GameEvents.ZooV2_unlockNewRoom, value);
        }
    }

    public int LastFocusRoom
    {
        get => Preferences.GetInt(SaveKeys.FocusedField, 1);
        set
        {
            Preferences.SetInt(SaveKeys.FocusedField, value);
            Bus.Dispatch(GameEvents.ZooV2_lastFocusRoomChange, value);
        }
    }

    /// <summary>
    /// A field without an entry is at level 1 and adds nothing. Three open fields at levels 1, 1
    /// and 3 add 200 + 20 to the initial price.
    /// </summary>
    public int NowFightCostMoney => ConfigManager.zooV2FightInitPrice + HuntPricePerField * (ZooV2FieldUnlock - 1)
        + mZooV2LevelDict.Values.Sum(level => HuntPricePerLevel * (level - 1));

    private static bool HasFields => ConfigManager.ZooVersion == 2;

    public ZOO_STATUS getRoomCellStatus(int roomIdx, int cellIdx)
    {
        // The field model ignores the cell number. An index outside the list reads as LOCK, so
        // callers may ask about rooms that do not exist.
        var (statuses, index) = HasFields ? (_ZoonV2StatusList, roomIdx - 1) : (CellsOf(roomIdx), cellIdx - 1);
        return index >= 0 && index < statuses.Count ? statuses[index] : ZOO_STATUS.LOCK;
    }

    public bool IsThisRoomOpenAnyGrid(int roomIdx) =>
        HasFields ? roomIdx <= ZooV2FieldUnlock : CellsOf(roomIdx).Contains(ZOO_STATUS.OPEN);

    /// <summary>A field or cell has been bought.</summary>
    public void unlockRoomGrids(int roomIdx, int roomCellIndex)
    {
        SetStatus(roomIdx, roomCellIndex, ZOO_STATUS.UNLOCK, GameEvents.ZooRoomCellInfo);
        if (HasFields)
            refreshNowFightPrice();
    }

    public void openRoomCell(int roomIdx, int idx) =>
        SetStatus(roomIdx, idx, ZOO_STATUS.OPEN, HasFields ? GameEvents.ZooRoomCellInfo : null);

    public void setAllGridsBuyState(int roomIdx)
    {
        for (int cell = 1; cell <= (HasFields ? 1 : CellsOf(roomIdx).Count); cell++)
            SetStatus(roomIdx, cell, ZOO_STATUS.Buy);
    }

    /// <summary>
    /// A monster that stands in no room has no cell and counts as locked. MERGED, a merge whose
    /// battle is still to be won, passes only when strict is false.
    /// </summary>
    public bool checkMonsterUnlocked(int monsterIdx, bool strict) =>
        CellOfMonster(monsterIdx) is var (room, cell) && getRoomCellStatus(room, cell) is var status
        && (status == ZOO_STATUS.OPEN || (status == ZOO_STATUS.MERGED && !strict));

    public bool checkAnimalUnlocked(int animalIdx) =>
        ConfigManager.zoonDict.Values.Any(row => row.animalIdx == animalIdx && row.room <= MaxUnlockRoom);

    public int GetZooV2Level(int roomIdx) => mZooV2LevelDict.GetValueOrDefault(roomIdx, 1);

    public void ZooV2LevelUp(int roomIdx)
    {
        mZooV2LevelDict[roomIdx] = Math.Min(GetZooV2Level(roomIdx) + 1, ConfigManager.maxLevelUpgrade);
        Stored.Write(SaveKeys.FieldLevels, mZooV2LevelDict);
        refreshNowFightPrice();
    }

    public int GetRoomCapacity(int roomIdx) => ConfigManager.zooV2UpgradeDic[GetZooV2Level(roomIdx)].totalSize;

    public int GetRoomFreeSpace(int roomIdx) => GetRoomCapacity(roomIdx) - GetZooV2MonsterList(roomIdx).Count;

    /// <summary>0 when all are full.</summary>
    public int GetAFreeRoomForZooV2() =>
        Enumerable.Range(1, ZooV2FieldUnlock).FirstOrDefault(room => GetRoomFreeSpace(room) > 0);

    public bool IsAnyRoomCanUpgrade() =>
        Enumerable.Range(1, ZooV2FieldUnlock).Any(room => GetZooV2Level(room) < ConfigManager.maxLevelUpgrade);

    private static void refreshNowFightPrice() => Bus.Dispatch(GameEvents.ZooV2_refreshHuntPrice);

    private void SetStatus(int room, int cell, ZOO_STATUS status, string? firstEvent = null)
    {
        if (HasFields)
        {
            checkInitZooV2RoomInfo();
            // The fill above makes this index valid up to two fields past the open ones; a higher
            // number would throw.
            _ZoonV2StatusList[room - 1] = status;
            saveZooV2RoomInfo();
        }
        else
        {
            StoreCell(room, cell, status);
        }
        if (firstEvent is not null)
            Bus.Dispatch(firstEvent, 1);
        Bus.Dispatch(GameEvents.Zoo_roomCellStatusChange, room, HasFields ? 1 : cell);
    }

    private ZOO_STATUS DueStatus(int field) =>
        field <= ZooV2FieldUnlock ? ZOO_STATUS.OPEN : field == ZooV2FieldUnlock + 1 ? ZOO_STATUS.Buy : ZOO_STATUS.LOCK;

    private void refreshZooV2RoomStatus()
    {
        // Runs two fields past the count to reach the one for sale and the locked one. Comparing
        // first spares unchanged fields a save and an event.
        for (int field = 1; field <= ZooV2FieldUnlock + 2; field++)
        {
            if (getRoomCellStatus(field, 1) != DueStatus(field))
                SetStatus(field, 1, DueStatus(field));
        }
    }

    private void checkInitZooV2RoomInfo()
    {
        // Only missing entries are added and present ones stay as they are. With one open field,
        // an empty list becomes OPEN, Buy, LOCK.
        while (_ZoonV2StatusList.Count < ZooV2FieldUnlock + 2)
            _ZoonV2StatusList.Add(DueStatus(_ZoonV2StatusList.Count + 1));
    }

    private void saveZooV2RoomInfo() => Stored.Write(SaveKeys.FieldStatuses, _ZoonV2StatusList);
}
