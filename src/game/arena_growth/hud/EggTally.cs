using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

/// <summary>What a mass is worth where eggs are counted instead of levelled.</summary>
/// <param name="Eggs">The drop table of each.</param>
/// <param name="Progress">Toward the next one, from 0 to 1.</param>
public sealed record EggTally(List<int> Eggs, float Progress)
{
    public static EggTally Of(int mass)
    {
        var (eggs, progress, stage) = (new List<int>(), 0f, getNowStageByWeight(mass));
        foreach (var row in weightList[1..(stage + 1)])
        {
            long price = row.b_price, rest = Math.Max(0, mass - row.weight);
            if (price > 0)
            {
                long span = row.level == stage ? rest : row.nextWeight - row.weight;
                eggs.AddRange(Enumerable.Repeat(row.box_id, (int)(span / price)));
                rest %= price;
            }
            else
            {
                // Without a fixed price, each egg costs a multiple of the last.
                int ratio = Fight_4_max_egg_price_ratio;
                for (price = (long)row.weight * ratio; price > 0 && rest > price; rest -= price, price *= ratio)
                    eggs.Add(row.box_id);
            }
            progress = price > 0 ? (float)rest / price : 0;
        }
        return new EggTally(eggs, progress);
    }
}
