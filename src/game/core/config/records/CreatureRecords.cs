/*
 * Reads the creature tables: animals, configured monsters, their fighting stats and the part
 * models they are made of. CAnimalConfig and CMonsterConfig hand their own row to CStatConfig, so
 * the stat columns stand in the same table as the rest. CAnimComposite and CMonCompositeSucConfig
 * both offer their part names as a RandomAnimalData, a record, so two of them are equal when all
 * ten names match.
 */
namespace PatchworkZoo.Game;

public sealed class CAnimalConfig(Row row)
{
    public readonly int idx = row.Int("idx");
    public readonly int name = row.Int("name");
    public readonly string res = row.Text("res");

    /// <summary>What this parent adds: 1 to a configured monster, 2 to a composed body.</summary>
    public readonly int newEarn1 = row.Ints("new_earn").ElementAtOrDefault(0);
    /// <summary>
    /// The second number of the list. For "[5,8]" newEarn1 is 5 and this is 8; for "[5]" this is 0,
    /// as a short list doesn't throw.
    /// </summary>
    public readonly int newEarn2 = row.Ints("new_earn").ElementAtOrDefault(1);
    public readonly int newPrice1 = row.Ints("new_price").ElementAtOrDefault(0);
    public readonly int newPrice2 = row.Ints("new_price").ElementAtOrDefault(1);
    public readonly string color = row.Text("color");
    public readonly int mergePrice = row.Int("merge_price");
    public readonly CStatConfig statCfg = new(row);
}

public sealed class CMonsterConfig(Row row)
{
    public readonly int idx = row.Int("idx");
    public readonly int name = row.Int("name");
    public readonly int earn = row.Int("earn");
    public readonly int price = row.Int("price");
    public readonly List<int> parent = row.Ints("parent");
    public readonly string res = row.Text("res");
    public readonly float costRatio = row.Float("costRatio");
    public readonly int dif = row.Int("dif");
    /// <summary>
    /// Comes from the column "text" and is a number, not the text itself.
    /// </summary>
    public readonly int statDesc = row.Int("text");
    public readonly CStatConfig statCfg = new(row);
}

/// <summary>
/// The column attack_point holds a list of pairs: "[[0.2,0.4],[0.7,0.8]]" gives two stretches. A
/// pair with fewer than two numbers throws while the row is read.
/// </summary>
public sealed class CStatConfig(Row row)
{
    public readonly int hp = row.Int("hp");
    public readonly int attack = row.Int("attack");
    public readonly float attack_speed = row.Float("attack_speed");
    public readonly float move_speed = row.Float("move_speed");
    public readonly float hit_ratio = row.Float("hit_ratio");
    public readonly float warn_range = row.Float("warn_range");

    /// <summary>The stretches of the attack animation in which a hit counts.</summary>
    public readonly List<(float From, float To)> ani_fight_list =
        row.List("attack_point", pair => (pair[0].GetSingle(), pair[1].GetSingle()));

    /// <summary>
    /// Both ends count. With stretches 0.2 to 0.4 and 0.7 to 0.8, a progress of 0.3 is valid and
    /// 0.5 is not. Without stretches no moment is valid.
    /// </summary>
    public bool isValidFightTime(float prg)
    {
        foreach (var (from, to) in ani_fight_list)
        {
            if (from <= prg && prg <= to)
                return true;
        }
        return false;
    }
}

/// <summary>The parts that an animal gives to a composed creature.</summary>
public sealed class CAnimComposite(Row row)
{
    public readonly int idx = row.Int("idx");
    public readonly string animBody = row.Text("animBody");
    public readonly string animHead = row.Text("animHead");
    public readonly string animFinL = row.Text("animFinL");
    public readonly string animFinR = row.Text("animFinR");
    /// <summary>
    /// A leg cell must look like "name,1". Unlike the plain text cells, a missing or empty one
    /// throws, so an animal without this leg still needs the comma and a number.
    /// </summary>
    public readonly string animFL = row.Part("animFL").Name;
    public readonly string animFR = row.Part("animFR").Name;
    public readonly string animRL = row.Part("animRL").Name;
    public readonly string animRR = row.Part("animRR").Name;
    /// <summary>
    /// The number after the comma in the same cell that names the leg.
    /// </summary>
    public readonly int animFLExit = row.Part("animFL").Flag;
    public readonly int animFRExit = row.Part("animFR").Flag;
    public readonly int animRLExit = row.Part("animRL").Flag;
    public readonly int animRRExit = row.Part("animRR").Flag;
    public readonly string animWingL = row.Text("animWingL");
    public readonly string animWingR = row.Text("animWingR");

    /// <summary>
    /// Builds a new record at each read. The arguments are all strings passed by position, so a
    /// swap would compile unnoticed: fins go last here, though the fields above list them before
    /// the legs.
    /// </summary>
    public RandomAnimalData Parts =>
        new(animBody, animHead, animFL, animFR, animRL, animRR, animWingL, animWingR, animFinL, animFinR);
}

/// <summary>The combination of parts that stands for a configured monster.</summary>
public sealed class CMonCompositeSucConfig(Row row)
{
    public readonly int idx = row.Int("idx");
    public readonly string monName = row.Text("monName");

    /// <summary>
    /// Built once with the row, in the order body, head, legs, wings, fins that the constructor
    /// expects. A missing column gives an empty name, meaning no such part.
    /// </summary>
    public RandomAnimalData Parts { get; } = new(
        row.Text("monBody"), row.Text("monHead"), row.Text("monFL"), row.Text("monFR"), row.Text("monRL"),
        row.Text("monRR"), row.Text("monWingL"), row.Text("monWingR"), row.Text("monFinL"), row.Text("monFinR"));
}
