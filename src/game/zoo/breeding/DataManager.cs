namespace PatchworkZoo.Game;

/// <summary>A composed creature, and the share of its part groups that did not come with its body.</summary>
public readonly record struct Composition(RandomAnimalData Parts, float Score);

/// <summary>Draws the body of a creature from the parts of its two parents.</summary>
public static class DataManager
{
    private const int PairsOwnMonster = -1;
    private const int MostDraws = 200;
    private const float ScorePerGroup = 0.2f;

    /// <summary>One draw. It gives nothing if the result would be a parent, or the pair's monster.</summary>
    public static Composition? RandomNowPlayerAnimalDataV2(int animalIdA, int animalIdB) =>
        GetFailAniRandomData(animalIdA, animalIdB, PairsOwnMonster);

    /// <summary>Draws until a body comes. Only a pair with nothing to exchange gives nothing.</summary>
    public static Composition? RandomNowPlayerAnimalData(int animalIdA, int animalIdB, int monIdx = PairsOwnMonster)
    {
        for (int draw = 0; draw < MostDraws; draw++)
        {
            if (GetFailAniRandomData(animalIdA, animalIdB, monIdx) is { } composition)
                return composition;
        }
        return null;
    }

    // The base parent gives the body and decides which groups there are; the other can only replace or remove them.
    private static Composition? GetFailAniRandomData(int animalIdA, int animalIdB, int monIdx)
    {
        var rows = ConfigManager.animCompositeDic;
        if (!rows.TryGetValue(animalIdA, out var a) || !rows.TryGetValue(animalIdB, out var b))
            return null;
        if (monIdx == PairsOwnMonster)
            monIdx = ConfigManager.getMonsterByParent(animalIdA, animalIdB)?.idx ?? PairsOwnMonster;
        var body = Toss();
        var head = Toss() is var tossed && a.animHead != "" && b.animHead != "" ? tossed : body;
        var front = body.animFLExit == 1 ? Toss() : null;
        var rear = body.animRLExit == 1 ? Toss() : null;
        var wings = body.animWingL != "" ? Toss() : body;
        var fins = body.animFinL != "" ? Toss() : body;

        var parts = new RandomAnimalData(
            body.animBody, head.animHead,
            front?.animFL ?? "", front?.animFR ?? "", rear?.animRL ?? "", rear?.animRR ?? "",
            wings.animWingL, wings.animWingR, fins.animFinL, fins.animFinR);
        int foreign = Foreign(head) + Foreign(front) + Foreign(rear);
        bool isParent = foreign + Foreign(wings) + Foreign(fins) == 0;
        if (isParent || parts == ConfigManager.cMonCompositeSucDic.GetValueOrDefault(monIdx)?.Parts)
            return null;
        // Wings or fins that were taken away do not score.
        foreign += (wings.animWingL != "" ? Foreign(wings) : 0) + (fins.animFinL != "" ? Foreign(fins) : 0);
        return new Composition(parts, ScorePerGroup * foreign);

        CAnimComposite Toss() => Rng.Range(1, 100) < 50 ? a : b;

        int Foreign(CAnimComposite? giver) => giver is null || giver == body ? 0 : 1;
    }
}
