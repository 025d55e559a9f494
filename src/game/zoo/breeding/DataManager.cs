namespace PatchworkZoo.Game;

/// <summary>A composed creature, and the share of its part groups that the second-best parent gave.</summary>
public readonly record struct Composition(RandomAnimalData Parts, float Score);

/// <summary>Draws the body of a creature from the parts of its two parents.</summary>
public static class DataManager
{
    private const int PairsOwnMonster = -1;
    private const int MostDraws = 200;
    private const float ScorePerGroup = 0.2f;

    /// <summary>One draw. It gives nothing if the result would be one of the parents, or their configured monster.</summary>
    public static Composition? RandomNowPlayerAnimalDataV2(int animalIdA, int animalIdB) =>
        GetFailAniRandomData(animalIdA, animalIdB, ConfigManager.getMonsterByParent(animalIdA, animalIdB)?.idx ?? PairsOwnMonster);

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
        if (!ConfigManager.animCompositeDic.TryGetValue(animalIdA, out var a) || !ConfigManager.animCompositeDic.TryGetValue(animalIdB, out var b))
            return null;
        var body = Toss();
        var head = Toss() is var tossed && a.animHead != "" && b.animHead != "" ? tossed : body;
        var front = body.animFLExit == 1 ? Toss() : null;
        var rear = body.animRLExit == 1 ? Toss() : null;
        var wings = body.animWingL != "" ? Toss() : body;
        var fins = body.animFinL != "" ? Toss() : body;

        var parts = new RandomAnimalData(
            body.animBody, head.animHead, front?.animFL ?? "", front?.animFR ?? "", rear?.animRL ?? "", rear?.animRR ?? "",
            wings.animWingL, wings.animWingR, fins.animFinL, fins.animFinR);
        int foreign = Foreign(head) + Foreign(front) + Foreign(rear);
        if (foreign + Foreign(wings) + Foreign(fins) == 0 || parts == ConfigManager.cMonCompositeSucDic.GetValueOrDefault(monIdx)?.Parts)
            return null;
        foreign += (wings.animWingL != "" ? Foreign(wings) : 0) + (fins.animFinL != "" ? Foreign(fins) : 0);
        return new Composition(parts, ScorePerGroup * foreign);

        CAnimComposite Toss() => Rng.Range(1, 100) < 50 ? a : b;

        int Foreign(CAnimComposite? giver) => giver is null || giver == body ? 0 : 1;
    }
}
