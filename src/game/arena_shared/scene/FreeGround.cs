namespace PatchworkZoo.Game;

/// <summary>Draws points of an arena that have room around them. With no luck, the last draw serves.</summary>
/// <param name="Mask">The layers that must keep their distance.</param>
/// <param name="Scale">Of the map, and so of all distances.</param>
internal readonly record struct FreeGround(int Mask, float Scale = 1)
{
    private const int Reach = 90;
    private const int Room = 10;
    private const int DrawsAnywhere = 300;
    private const int DrawsNearby = 31;

    /// <summary>Away from opponents and obstacles.</summary>
    public static FreeGround Unoccupied => new(Physics.Mask(Layers.Enemy, Layers.Obstacle));

    public Vector3 Anywhere(Predicate<Vector3>? suits = null) => Draw(Vector3.Zero, Reach, DrawsAnywhere, suits);

    public Vector3 Near(Vector3 point) => Draw(point.Flat(), Room, DrawsNearby, null);

    private Vector3 Draw(Vector3 middle, int spread, int draws, Predicate<Vector3>? suits)
    {
        var limit = new Vector3(Reach * Scale);
        Vector3 point;
        do
        {
            point = middle + new Vector3(Rng.Range(-spread, spread), 0, Rng.Range(-spread, spread)) * Scale;
            point = Vector3.Clamp(point, -limit, limit);
        }
        while (--draws > 0 && (Physics.AnyInSphere(point, Room * Scale, Mask) || suits?.Invoke(point) == false));
        return point;
    }
}
