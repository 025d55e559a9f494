namespace PatchworkZoo.Game;

/// <summary>How many of one animal.</summary>
public readonly record struct CAnimalNum(int idx, int num);

/// <summary>The animals that come out of eggs.</summary>
public sealed class EggHaul
{
    private const int TutorialTable = 1;

    /// <summary>Draws once from each of the drop tables. The tutorial always gets the same two animals.</summary>
    /// <param name="honourRepeat">On: a row that may not be repeated comes once at most.</param>
    public EggHaul(IEnumerable<int> tables, bool honourRepeat)
    {
        var rows = Guide.isInGuide() ? ConfigManager.dropWeightDic[TutorialTable][..2] : Draw(tables, honourRepeat);
        Drawn = rows.ConvertAll(row => new CAnimalNum(row.dropCfg.animalId, row.dropCfg.num));
        Merged = [.. Drawn.GroupBy(drop => drop.idx, (animal, drops) => new CAnimalNum(animal, drops.Sum(d => d.num)))];
    }

    public List<CAnimalNum> Drawn { get; }

    /// <summary>Each animal once, in the order of its first appearance.</summary>
    public List<CAnimalNum> Merged { get; }

    public void Store() => Drawn.ForEach(drop => Player.AddAnimalForZooV2(drop.idx, drop.num));

    private static List<CDropWeightCell> Draw(IEnumerable<int> tables, bool honourRepeat)
    {
        var drawn = new List<CDropWeightCell>();
        foreach (int table in tables)
        {
            var open = ConfigManager.dropWeightDic[table]
                .FindAll(row => !honourRepeat || row.dropCfg.repeat != 0 || !drawn.Contains(row));
            int roll = Rng.Range(0, open.Sum(row => row.dropCfg.weight));
            if (open.Find(row => (roll -= row.dropCfg.weight) < 0) is { } hit)
                drawn.Add(hit);
        }
        return drawn;
    }
}
