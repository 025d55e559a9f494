namespace PatchworkZoo.Game;

// The search for a place where an opponent can appear.
public abstract partial class KnockoutSpawner
{
    private const int LeastSpacing = 18;
    private const int MostSpacing = 24;

    private readonly List<Vector3> posList = [];

    /// <summary>All distances of the search shrink with the map.</summary>
    protected virtual float GroundScale => 1;

    private FreeGround Ground => FreeGround.Unoccupied with { Scale = GroundScale };

    public Vector3 getArandomPosAroundPos(Vector3 place) => Ground.Near(place);

    /// <summary>Apart from the points given out before, unless the arena is too crowded.</summary>
    public Vector3 getARandomPos()
    {
        posList.Add(Ground.Anywhere(Suits));
        return posList[^1];
    }

    protected virtual bool Suits(Vector3 point)
    {
        float spacing = Rng.Range(LeastSpacing, MostSpacing + 1) * GroundScale;
        return posList.DefaultIfEmpty(Vector3.Zero).All(taken => Vector3.Distance(taken, point) >= spacing);
    }
}
