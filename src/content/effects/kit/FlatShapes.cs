namespace PatchworkZoo.Content;

/// <summary>
/// Drawing in the xy plane, for see-through meshes: what is drawn later covers what was drawn before. Angles are in
/// turns, clockwise from +y.
/// </summary>
internal static class FlatShapes
{
    public static Vector2 Toward(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));

    public static Color Faint(this Color color, float opacity) => color with { A = opacity };

    public static Vector2[] Circle(float radius, int sides = 12) => Star(sides / 2, radius, radius);

    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Toward(i / (2f * points)) * (i % 2 == 0 ? outer : inner))];

    /// <summary>The whole of an outline whose right half is given from top to bottom.</summary>
    public static Vector2[] Mirrored(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(at => at.X != 0).Select(at => at with { X = -at.X })];

    /// <summary>Fills an outline that can all be seen from the origin, blending from there to its edge.</summary>
    public static void Fan(this MeshBuilder mesh, Vector2[] outline, Color middle, Color? edge = null)
    {
        int center = mesh.Point(default, middle);
        for (int i = 0; i < outline.Length; i++)
        {
            mesh.Point(outline[i], edge ?? middle);
            mesh.AddTriangle(center, center + 1 + i, center + 1 + (i + 1) % outline.Length);
        }
    }

    /// <summary>A fan on a slightly larger one.</summary>
    public static void Rimmed(this MeshBuilder mesh, Vector2[] outline, Color fill, Color rim, float width = 0.16f)
    {
        mesh.Fan([.. outline.Select(point => point + point.Normalized() * width)], rim);
        mesh.Fan(outline, fill.Lighter(0.35f), fill);
    }

    /// <summary>A ring, or the part of one that spans <paramref name="turns"/> about +y.</summary>
    public static void Band(
        this MeshBuilder mesh, float inner, float outer, Color inside, Color outside, int steps = 24, float turns = 1)
    {
        for (int i = 0; i <= steps; i++)
        {
            var way = Toward(((float)i / steps - 0.5f) * turns);
            int next = mesh.Point(way * inner, inside);
            mesh.Point(way * outer, outside);
            if (i == 0)
                continue;
            mesh.AddTriangle(next - 1, next + 1, next);
            if (inner > 0)
                mesh.AddTriangle(next - 2, next - 1, next);
        }
    }

    /// <summary>A line with round ends and bends.</summary>
    public static void Stroke(this MeshBuilder mesh, ReadOnlySpan<Vector2> points, float width, Color color)
    {
        for (int i = 0; i < points.Length; i++)
        {
            using (mesh.At(new Vector3(points[i], 0)))
                mesh.Fan(Circle(width / 2, 8), color);
            if (i == 0)
                continue;
            var along = (points[i] - points[i - 1]).Normalized() * width / 2;
            var side = new Vector2(along.Y, -along.X);
            mesh.Fill([points[i - 1] - side, points[i] - side, points[i] + side, points[i - 1] + side], color);
        }
    }

    /// <summary>An outline that can all be seen from its first corner.</summary>
    public static void Fill(this MeshBuilder mesh, Vector2[] outline, Color color) =>
        mesh.Polygon([.. outline.Select(point => new Vector3(point, 0))], color);

    /// <summary>Draws that many times round the origin, telling each its number.</summary>
    public static void Radially(this MeshBuilder mesh, int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (mesh.At(default, new(0, 0, -360f * i / count)))
                draw(i);
        }
    }

    /// <summary>An outline puffed up along z like a cushion: a solid, to be seen in the light.</summary>
    public static void Pillow(this MeshBuilder mesh, Vector2[] outline, float depth, Color color)
    {
        const float Shoulder = 0.72f;
        foreach (float side in (float[])[1, -1])
        {
            using var _ = mesh.At(default, scale: new(1, 1, side));
            int top = mesh.Point(default, color.Lighter(0.25f), -depth), count = outline.Length;
            for (int i = 0; i < count; i++)
            {
                var outward = new Vector3(outline[i].Normalized(), 0);
                int inner = mesh.AddVertex(
                    new(outline[i] * Shoulder, -depth * Shoulder), outward * 0.6f - Vector3.UnitZ, color);
                mesh.AddVertex(new(outline[i], 0), outward, color.Darker(0.1f));
                int next = top + 1 + 2 * ((i + 1) % count);
                mesh.AddTriangle(top, inner, next);
                mesh.AddTriangle(inner, inner + 1, next + 1);
                mesh.AddTriangle(inner, next + 1, next);
            }
        }
    }

    private static int Point(this MeshBuilder mesh, Vector2 point, Color color, float z = 0) =>
        mesh.AddVertex(new Vector3(point, z), -Vector3.UnitZ, color);
}
