namespace PatchworkZoo.Game;

/// <summary>Spreads the hit-point arena's opponents over free ground. The first fight has a single one.</summary>
public sealed class NewCreateAIComponent : KnockoutSpawner
{
    private const int Spread = 90;
    private const int FreeRadius = 10;
    private const int LeastSpacing = 18;
    private const int MostSpacing = 24;
    private const int MostDraws = 300;
    private const int MostDrawsNearby = 31;

    private static readonly Vector3 SparringPoint = new(6.5f, 0, 0);

    private readonly List<Vector3> posList = [];

    protected override int Count => Match.mIsFirstFight ? 1 : ConfigManager.fightMonsterLimit;

    protected override Wait Interval => HitPointRules.AreOwn ? Wait.NextFrame : Wait.Seconds(1);

    public static Vector3 getArandomPosAroundPos(Vector3 place) =>
        Draw(place.Flat(), FreeRadius, MostDrawsNearby, IsFree);

    /// <summary>Apart from the points given out before. In a crowded arena the last draw has to do.</summary>
    public Vector3 getARandomPos()
    {
        posList.Add(Draw(Vector3.Zero, Spread, MostDraws, point => IsFree(point) && IsApart(point)));
        return posList[^1];
    }

    protected override void RandomANewAnimal(int index, CDifficultConfig config)
    {
        var brithPos = Match.mIsFirstFight ? SparringPoint : getARandomPos();
        var (monster, name) = (ConfigManager.getARandomMonster(includeAll: false), Match.GiveMeAAIName());
        var model = SpawnModel(monster, name);
        model.Position = brithPos;
        var ai = model.Add(new AIFighter { mName = name, mBloodHost = mBloodViewHost, Enabled = HitPointRules.AreOwn });
        ai.initMonster(monster.idx, Match.mIsFirstFight ? ConfigManager.diffDic[1][1] : config);
        if (!ai.Enabled)
            activeFightAi(ai);
    }

    private static Vector3 Draw(Vector3 middle, int spread, int draws, Predicate<Vector3> suits)
    {
        while (true)
        {
            var point = middle + new Vector3(Rng.Range(-spread, spread), 0, Rng.Range(-spread, spread));
            if (--draws == 0 || suits(point))
                return point;
        }
    }

    private static bool IsFree(Vector3 point) =>
        !Physics.AnyInSphere(point, FreeRadius, Physics.Mask(Layers.Enemy, Layers.Obstacle));

    private static void activeFightAi(AIFighter ai)
    {
        Match.CreateAndPlayANewEffect(Scenes.Require(ArenaNames.Effect), ai.Node.Position, EFFECT_TYPE.BORN);
        ai.After(ConfigManager.waitBornTime, () => ai.Enabled = true);
    }

    private bool IsApart(Vector3 point)
    {
        int spacing = Rng.Range(LeastSpacing, MostSpacing + 1);
        return posList.DefaultIfEmpty(Vector3.Zero).All(taken => Vector3.Distance(taken, point) >= spacing);
    }
}
