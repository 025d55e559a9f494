namespace PatchworkZoo.Game;

// The search for a place where an opponent can appear.
public abstract partial class KnockoutSpawner
{
    private const int Spread = 90;
    private const int FreeRadius = 10;
    private const int LeastSpacing = 18;
    private const int MostSpacing = 24;
    private const int MostDraws = 300;
    private const int MostDrawsNearby = 31;

    private readonly List<Vector3> posList = [];

    /// <summary>All distances of the search shrink with the map.</summary>
    protected virtual float GroundScale => 1;

    public Vector3 getArandomPosAroundPos(Vector3 place) => Draw(place.Flat(), FreeRadius, MostDrawsNearby, IsFree);

    /// <summary>Apart from the points given out before. In a crowded arena the last draw has to do.</summary>
    public Vector3 getARandomPos()
    {
        posList.Add(Draw(Vector3.Zero, Spread, MostDraws, point => IsFree(point) && IsApart(point)));
        return posList[^1];
    }

    /// <summary>Wakes a fighter that was made switched off.</summary>
    protected static void activeFightAi(KnockoutFighter ai)
    {
        Match.CreateAndPlayANewEffect(Scenes.Require(ArenaNames.Effect), ai.Node.Position, EFFECT_TYPE.BORN);
        ai.After(ConfigManager.waitBornTime, () => ai.Enabled = true);
    }

    private Vector3 Draw(Vector3 middle, int spread, int draws, Predicate<Vector3> suits)
    {
        while (true)
        {
            var point = middle + new Vector3(Rng.Range(-spread, spread), 0, Rng.Range(-spread, spread)) * GroundScale;
            if (--draws == 0 || suits(point))
                return point;
        }
    }

    private bool IsFree(Vector3 point) =>
        !Physics.AnyInSphere(point, FreeRadius * GroundScale, Physics.Mask(Layers.Enemy, Layers.Obstacle));

    private bool IsApart(Vector3 point)
    {
        float spacing = Rng.Range(LeastSpacing, MostSpacing + 1) * GroundScale;
        return posList.DefaultIfEmpty(Vector3.Zero).All(taken => Vector3.Distance(taken, point) >= spacing);
    }
}
