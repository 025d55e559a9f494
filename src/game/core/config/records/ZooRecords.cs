/*
 * Turns rows of the zoo, fence, mission and language tables into objects, reading the cells during
 * construction. The exceptions are totalSize and typeTxt, which no column supplies: they start at
 * 0 and stay writable for code that runs after the row is read.
 */
namespace PatchworkZoo.Game;

public sealed class CZooConfig(Row row)
{
    public readonly int room = row.Int("room");
    public readonly int animalIdx = row.Int("animal_idx");

    /// <summary>In the first zoo model, the monster of each cell.</summary>
    public readonly List<int> list = row.Ints("monster_idx");
    public readonly List<float> roomSucPro = row.Floats("roomSucPro");
    public readonly List<float> roomSucProAdd = row.Floats("roomSucProAdd");
    public readonly List<int> unlockPrice = row.Ints("unlockPrice");
    public readonly int newUnlockPrice = row.Int("newUnlockPrice");

    /// <summary>
    /// The count is a key for SCALE_orderDict, which knows only 1, 2, 4 and 6. Four cells give slot
    /// 2, and so 1.5 from SCALE_grid.
    /// </summary>
    public int GetRoomGridNum() => list.Count;
}

/// <summary>One level of a field's fence.</summary>
public sealed class CZoonV2UpgradeConfig(Row row)
{
    public readonly int level = row.Int("level");
    public readonly int size = row.Int("size");
    public readonly int price = row.Int("price");
    public int totalSize;
}

public sealed class CMissionTypeConfig(Row row)
{
    public readonly int id = row.Int("id");
    public readonly int txt = row.Int("txt");
}

public sealed class CMissionConfig(Row row)
{
    public readonly int idx = row.Int("idx");
    /// <summary>
    /// The cast isn't checked: a missing cell gives the value 0, and a number without a named
    /// member is kept as it is.
    /// </summary>
    public readonly MISSION_TYPE type = (MISSION_TYPE)row.Int("type");
    public readonly int num = row.Int("num");
    public readonly int reward = row.Int("reward");
    public int typeTxt;
}

public sealed class CLanguageConfig(Row row)
{
    public readonly int idx = row.Int("idx");
    public readonly string cn = row.Text("cn");
    public readonly string en = row.Text("en");
}
