namespace PatchworkZoo.Game;

/// <summary>Draws points of the classic arena that have room around them. With no luck, the last draw serves.</summary>
internal static class FreeGround
{
    private const int Reach = 90;
    private const int Room = 10;
    private const int DrawsAnywhere = 200;
    private const int DrawsNearby = 31;

    public static Vector3 Anywhere(int mask) => Draw(Vector3.Zero, Reach, DrawsAnywhere, mask);

    public static Vector3 Near(Vector3 point, int mask) => Draw(point.Flat(), Room, DrawsNearby, mask);

    private static Vector3 Draw(Vector3 middle, int spread, int draws, int mask)
    {
        Vector3 point;
        do
        {
            point = middle + new Vector3(Rng.Range(-spread, spread), 0, Rng.Range(-spread, spread));
            point = Vector3.Clamp(point, new Vector3(-Reach), new Vector3(Reach));
        }
        while (--draws > 0 && Physics.AnyInSphere(point, Room, mask));
        return point;
    }
}
