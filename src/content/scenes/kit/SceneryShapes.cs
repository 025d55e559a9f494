namespace PatchworkZoo.Content;

/// <summary>Shapes for things that are only ever seen from above, and so need no underside.</summary>
internal static class SceneryShapes
{
    private static readonly Vector2[] PuffProfile =
        [new(0.62f, -0.78f), new(0.98f, -0.22f), new(0.9f, 0.42f), new(0.52f, 0.86f), new(0, 1)];

    private static readonly Vector2[] DomeProfile = [new(1, 0), new(0.88f, 0.5f), new(0.5f, 0.88f), new(0, 1)];

    /// <summary>A ball that is shady below and sunny on top.</summary>
    public static void Puff(this MeshBuilder mesh, Vector3 center, Vector3 radii, Color color, int sides = 8)
    {
        using (mesh.At(center, scale: radii))
            mesh.Lathe(PuffProfile, [color.Darker(0.2f), color.Darker(0.06f), color, Sunny(color)], sides);
    }

    public static void Puff(this MeshBuilder mesh, Vector3 center, float radius, Color color, int sides = 8) =>
        mesh.Puff(center, new Vector3(radius), color, sides);

    /// <summary>The upper half of a <see cref="Puff(MeshBuilder, Vector3, Vector3, Color, int)"/>.</summary>
    public static void Dome(this MeshBuilder mesh, Vector3 foot, Vector3 radii, Color color, int sides = 8)
    {
        using (mesh.At(foot, scale: radii))
            mesh.Lathe(DomeProfile, [color.Darker(0.12f), color, Sunny(color)], sides);
    }

    /// <summary>The cheapest thing that still looks round from afar.</summary>
    public static void Bead(this MeshBuilder mesh, Vector3 center, float radius, Color color)
    {
        using (mesh.At(center, scale: new Vector3(radius)))
            mesh.Lathe([new(1, -0.3f), new(0.7f, 0.65f), new(0, 1)], color, 5);
    }

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public static void Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color color, float taper = 1)
    {
        using var _ = mesh.At(foot, scale: size * new Vector3(0.5f, 1, 0.5f));
        Vector3[] low = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var high = Array.ConvertAll(low, corner => corner * taper + Vector3.UnitY);
        if (taper > 0)
            mesh.Polygon(high, color);
        for (int i = 0, next = 1; i < 4; i++, next = (i + 1) % 4)
            mesh.Polygon(taper > 0 ? [low[i], low[next], high[next], high[i]] : [low[i], low[next], high[i]], color);
    }

    /// <summary>A saddle roof whose ridge runs along z, in bands like rows of tiles.</summary>
    public static void Roof(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color color, Color gable)
    {
        const int Rows = 3;
        using var _ = mesh.At(foot, scale: size * new Vector3(0.5f, 1, 0.5f));
        mesh.Polygon([new(-0.9f, 0, -0.85f), new(0, 0.9f, -0.85f), new(0.9f, 0, -0.85f)], gable);
        mesh.Polygon([new(0.9f, 0, 0.85f), new(0, 0.9f, 0.85f), new(-0.9f, 0, 0.85f)], gable);
        mesh.BothSides(() =>
        {
            for (int row = 0; row < Rows; row++)
            {
                float a = (float)row / Rows, b = (row + 1f) / Rows;
                mesh.Polygon(
                    [new(a, 1 - a, -1), new(a, 1 - a, 1), new(b, 1 - b, 1), new(b, 1 - b, -1)],
                    color.Lighter(row % 2 * 0.12f));
            }
            mesh.Polygon([new(0, 1, -1), new(1, 0, -1), new(1, -0.16f, -1), new(0, 0.84f, -1)], color.Darker(0.12f));
        });
    }

    /// <summary>A pole or rail with open ends.</summary>
    public static void Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color, int sides = 4) =>
        mesh.Cylinder(from, to, radius, radius, color, sides, closed: false);

    /// <summary>An upright rectangle that faces -z: a window, a door, a poster.</summary>
    public static void Pane(this MeshBuilder mesh, Vector3 center, Vector2 size, Color color)
    {
        Vector3 x = new(size.X / 2, 0, 0), y = new(0, size.Y / 2, 0);
        mesh.Polygon([center - x - y, center - x + y, center + x + y, center + x - y], color);
    }

    /// <summary>A polygon that shows from both sides: a leaf, a flag.</summary>
    public static void Sheet(this MeshBuilder mesh, Vector3[] corners, Color color)
    {
        mesh.Polygon(corners, color);
        mesh.Polygon([corners[0], .. corners.Skip(1).Reverse()], color);
    }

    /// <summary>A tent roof or parasol in two colours.</summary>
    public static void Canopy(this MeshBuilder mesh, Vector3 foot, float radius, float height, Color a, Color b)
    {
        const int Stripes = 10;
        var hem = new Vector3(0, -radius * 0.16f, 0);
        for (int i = 0; i < Stripes; i++)
        {
            Vector3 from = foot + Around(i, Stripes) * radius, to = foot + Around(i + 1, Stripes) * radius;
            mesh.Polygon([from, to, foot + Vector3.UnitY * height], i % 2 == 0 ? a : b);
            mesh.Polygon([to, from, from + hem, to + hem], i % 2 == 0 ? a : b);
        }
    }

    /// <summary>The level direction that many steps of a full turn clockwise from +z.</summary>
    public static Vector3 Around(float step, float steps)
    {
        var (sin, cos) = float.SinCosPi(2 * step / steps);
        return new Vector3(sin, 0, cos);
    }

    private static Color Sunny(Color color) => Color.Lerp(color, Color.Hex(0xFFFFC8), 0.2f);
}
