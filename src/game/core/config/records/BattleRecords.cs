/*
 * Turns rows of the battle tables into objects. The field initialisers read the cells while the
 * object is built, so the row isn't needed afterwards. CLevelExp takes no row: its creator passes
 * in the totals, which CUpgradeConfig holds only as the share of a single level.
 */
namespace PatchworkZoo.Game;

/// <summary>A talent; its <see cref="idx"/> is an <see cref="EBuffType"/>.</summary>
public sealed class CSkillConfig(Row row)
{
    public readonly int idx = row.Int("idx");
    public readonly string desc = row.Text("desc");
    public readonly float effect = row.Float("effect");
    public readonly int level_limit = row.Int("level_limit");
    /// <summary>
    /// The cell is a text such as "[10,20]"; a missing or empty one gives an empty list, so check
    /// the count before indexing.
    /// </summary>
    public readonly List<int> priceList = row.Ints("price");
}

/// <summary>What one battle level costs and adds.</summary>
public sealed class CUpgradeConfig(Row row)
{
    public readonly int level = row.Int("level");
    public readonly int exp = row.Int("exp");
    public readonly int hp = row.Int("hp");
    public readonly int hurt = row.Int("hurt");
    public readonly float speed = row.Float("speed");
    public readonly float size = row.Float("size");
}

/// <summary>A battle level with everything gained up to it.</summary>
public sealed record CLevelExp(int level, int startExp, int endExp, int blood, int hurt, float speed, float bodySize);

public sealed class CDifficultConfig(Row row)
{
    public readonly int idx = row.Int("idx");
    public readonly int dif = row.Int("dif");
    public readonly int blood = row.Int("blood");
    /// <summary>
    /// Read as a whole number, which cuts off any fraction: 75.9 becomes 75. The field of the same
    /// name in CStatConfig keeps it.
    /// </summary>
    public readonly int hit_ratio = row.Int("hit_ratio");
    public readonly float speed = row.Float("speed");
    public readonly float enemyResponseTime = row.Float("enemyResponseTime");
    public readonly int attackRange = row.Int("attackRange");
    public readonly int viewRange = row.Int("viewRange");
    public readonly int attackPro = row.Int("attackPro");
    public readonly float lockResponseTime = row.Float("lockResponseTime");
}
