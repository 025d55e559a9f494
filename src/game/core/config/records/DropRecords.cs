namespace PatchworkZoo.Game;

public sealed class CDropConfig(Row row)
{
    public readonly int id = row.Int("id");
    public readonly int animalId = row.Int("a_id");
    public readonly int num = row.Int("number");
    public readonly int weight = row.Int("weight");

    /// <summary>0: one egg does not give it twice.</summary>
    public readonly int repeat = row.Int("repeat");
}

/// <summary>A drop's stretch of its table's line of weights.</summary>
public sealed record CDropWeightCell(int weightStart, int weightEnd, CDropConfig dropCfg);

/// <summary>The drop table of the monsters from <see cref="monsterType"/> on.</summary>
public sealed class CDropConditionConfig(Row row)
{
    private const int NoEnd = -1;

    public readonly int id = row.Int("id");
    public readonly int monsterType = row.Int("monster");
    public int monsterEnd = NoEnd;

    public bool Covers(int type) => type >= monsterType && (type < monsterEnd || monsterEnd == NoEnd);
}

/// <summary>How many draws one egg of a drop table makes.</summary>
public sealed class CBoxRepeatConfig(Row row)
{
    public readonly int type = row.Int("type");
    public int repeat = row.Int("repeat");
}
