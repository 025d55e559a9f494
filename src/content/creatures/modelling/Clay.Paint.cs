namespace PatchworkZoo.Content;

/// <summary>Markings are thin skins over a blob, which keeps their edges sharp however few triangles it has.</summary>
internal sealed partial class Clay
{
    /// <param name="size">Its two radii, across and up.</param>
    /// <param name="layer">Higher ones lie on top.</param>
    /// <param name="corners">Makes it a polygon instead of an oval.</param>
    public void Spot(Blob on, Vector3 place, Vector2 size, Color color, int layer = 1, int corners = 0)
    {
        if (detail == Detail.Shadow)
            return;
        float largest = MathF.Max(size.X, size.Y);
        int sides = corners > 0 ? corners : Refined(largest < 0.15f ? 4 : largest < 0.45f ? 6 : 8);
        // On a tight curve a wide skin needs more rings, or its middle would sink in.
        float radius = MathF.Max(on.Radii.X, on.Radii.Z);
        int rings = IsFine ? Math.Min(5, 1 + (int)(largest / MathF.Sqrt(radius) * 3.6f)) : largest < 0.55f ? 1 : 2;
        Grid(rings, sides, closed: true, (outward, round) =>
        {
            var (sin, cos) = float.SinCosPi(2 * round);
            return Skin(on, on.Beside(place, new Vector2(sin, cos) * size * outward), color, layer);
        });
    }

    /// <summary>A brush stroke through places on a blob, widest in the middle.</summary>
    public void Stroke(Blob on, Curve places, float halfWidth, Color color, int layer = 1)
    {
        if (detail == Detail.Shadow)
            return;
        float length = Vector3.Distance(on.Point(places.From), on.Point(places.To));
        Grid(Refined(length < 0.9f ? 2 : 4), 1, closed: false, (along, side) =>
        {
            var place = places.At(along).Normalized();
            var across = Vector3.Cross(place, places.Direction(along)).Normalized() / on.Radii;
            return Skin(on, place + across * (2 * side - 1) * halfWidth * MathF.Sqrt(float.SinPi(along)), color, layer);
        });
    }

    private int Refined(int steps) => steps * (IsFine ? 5 : IsNear ? 3 : 2) / 2;

    private Vertex Skin(Blob on, Vector3 place, Color color, int layer) =>
        new(on.Point(place, IsFine ? 0.004f + 0.011f * layer : 0.012f + 0.02f * layer), on.Normal(place), color);
}
