namespace PatchworkZoo.Game;

/// <summary>One growth stage.</summary>
public sealed class CMonsterWeightConfig(Row row)
{
    // The tutorial reaches stage 2 with its few bites.
    private const int FirstFightBoundary = 30;

    public readonly int level = row.Int("level");
    public readonly int size = row.Int("size");
    public readonly int box_id = row.Int("box_id");
    public readonly int b_price = row.Int("b_price");
    public readonly List<int> animalList = row.Ints("a_idx");
    public readonly int unlockAnimal = row.Int("unlock");
    public readonly int _weight = row.Int("weight");
    public int _nextWeight = -1;
    public List<int>? lastAnimalList;

    public int weight => level == 2 && Match.mIsFirstFight ? FirstFightBoundary : _weight;

    public int nextWeight => level == 1 && Match.mIsFirstFight ? FirstFightBoundary : _nextWeight;
}

/// <summary>The opponents of one map stage. The remote configuration may patch it.</summary>
public sealed class CEnemyEatIntervalConfig(Row row)
{
    public readonly int mapIdx = row.Int("map");
    public readonly int[] numRatio = [.. row.Ints("numRatio").Concat([0, 0, 0]).Take(3)];
    public int s1 = row.Int("s1");
    public int s2 = row.Int("s2");
    public int s3 = row.Int("s3");
    public int num = row.Int("num");
}

/// <summary>A mass at which something is won; without a reward, the start or end of its map.</summary>
public sealed class CEggRewardV2Config(Row row)
{
    public readonly int map = row.Int("map");
    public readonly int mass = row.Int("mass");
    public readonly REWARD_TYPE rewardType = (REWARD_TYPE)row.Int("reward");
    public readonly int rewardNum = row.Int("num");
    public int nextMass = -1;
}

public enum REWARD_TYPE
{
    NONE,
    COIN,
    GEM,
    BOX16,
    BOX17,
    BOX18,
    BOX19,
    BOX20,
}
