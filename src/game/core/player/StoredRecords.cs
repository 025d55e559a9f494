using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace PatchworkZoo.Game;

// The save holds these fields under their own names and in this order.

/// <summary>One creature of the zoo.</summary>
public sealed class CZooV2MonsterDetail
{
    public const int Configured = 1;
    public const int Composed = 2;

    public int id;
    public int roomIdx;
    public int parent1;
    public int parent2;
    public int type;
    public int monsterIdx;
    public RandomAnimalData? noPerfectAnimal;

    [JsonIgnore]
    [MemberNotNullWhen(true, nameof(noPerfectAnimal))]
    public bool IsComposed => type == Composed && noPerfectAnimal is not null;
}

public sealed class CCompositeSucAni
{
    public int roomID;
    public int roomCellIndex;
    public int price;
    public bool isFirstFight;
}

/// <summary>How often a cell has been merged on.</summary>
public sealed class CRoomCellNumRecord
{
    public int roomID;
    public int roomComNum;
    public int roomIDX;
    public int roomComTotalNum;
}

/// <summary>A defective animal of the first zoo model.</summary>
public sealed class CCompositeFailAni
{
    public int roomID;
    public RandomAnimalData data = null!;
    public int price;
    public int roomCellIndex;
}

public sealed class CLastMergeData
{
    public int type;
    public int monsterIdx;
    public RandomAnimalData? randomData;
}

public sealed class SkillDataCache
{
    public EBuffType idx;
    public int currLevel;
}
