/*
 * Adds flat shapes to a mesh at small heights called coats, and the coat, not the order of the
 * calls, decides which shape covers which. The MeshBuilder methods add geometry alone; those on
 * Landscaper paint into its Ground and then call KeepClear, so that things scattered afterwards
 * avoid the spot. They must therefore run before the scattering they are meant to hold off. Bands
 * take their path from Curve, which KeepClear also uses, so the painted band and the cleared one
 * follow the same line.
 */
using static PatchworkZoo.Content.SceneryColors;
using static PatchworkZoo.Content.SceneryShapes;

namespace PatchworkZoo.Content;

/// <summary>Flat shapes on the ground. Shapes that overlap take different coats, or they would flicker.</summary>
internal static class GroundPaint
{
    // All coats lie below the shadows.
    public const float Lawn = 0.015f;
    /// <summary>
    /// Coats rise by 0.015 each, and the helpers below count on this order: a pond stacks Surface,
    /// Inlay, Marking and Highlight.
    /// </summary>
    public const float Mottle = 0.03f;
    public const float Edging = 0.045f;
    public const float Surface = 0.06f;
    public const float Inlay = 0.075f;
    public const float Marking = 0.09f;
    public const float Highlight = 0.105f;

    private const int CornerSteps = 4;

    public static void Spot(this MeshBuilder mesh, Vector3 center, float radius, Color color, int sides = 8) =>
        mesh.Polygon([.. Enumerable.Range(0, sides).Select(i => center + Around(i, sides) * radius)], color);

    /// <summary>An irregular oval. Where it lies decides its shape, so blobs about one centre nest.</summary>
    public static void Blob(this MeshBuilder mesh, Vector3 center, Vector2 radii, Color color, int sides = 26)
    {
        // The phase leaves out Y and the radii, so blobs at one x and z but on different coats
        // bulge in the same directions.
        float phase = center.X * 0.37f + center.Z * 0.61f;
        int middle = mesh.AddVertex(center, Vector3.UnitY, color);
        for (int i = 0; i < sides; i++)
        {
            float angle = MathF.Tau * i / sides;
            // Whole multiples of the angle make the outline close on itself. The two waves add up
            // to 0.16 at most, so the reach stays between 0.84 and 1.16.
            float reach = 1 + 0.09f * MathF.Sin(2 * angle + phase) + 0.07f * MathF.Sin(3 * angle + 2 * phase);
            mesh.AddVertex(center + Around(i, sides) * new Vector3(radii.X, 0, radii.Y) * reach, Vector3.UnitY, color);
            // Names a rim vertex that the next pass adds; the last pass wraps round to the first
            // one. The indices must run on without gaps from the middle.
            mesh.AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % sides);
        }
    }

    public static void RoundPatch(this MeshBuilder mesh, Vector3 center, Vector2 size, float radius, Color color) =>
        mesh.Polygon(RoundOutline(center, size, radius), color);

    /// <summary>A band of the given width around a rectangle with round corners.</summary>
    public static void RoundFrame(
        this MeshBuilder mesh, Vector3 center, Vector2 size, float radius, Vector2 width, Color color)
    {
        var inner = RoundOutline(center, size, radius);
        // Both outlines have the same number of points, so equal indices face each other across
        // the band.
        var outer = RoundOutline(center, size + 2 * width, radius + MathF.Min(width.X, width.Y) / 2);
        for (int i = 0, next = 1; i < inner.Length; i++, next = (i + 1) % inner.Length)
            mesh.Polygon([inner[i], outer[i], outer[next], inner[next]], color);
    }

    /// <summary>A winding band along a smooth curve through the given (x, z) points.</summary>
    public static void Ribbon(this MeshBuilder mesh, Vector2[] through, float width, float coat, Color color)
    {
        var curve = Curve(through);
        for (int i = 0; i < curve.Length; i++)
        {
            // The direction runs from the previous point to the next, and at either end from the
            // one neighbour there is.
            var along = (curve[Math.Min(i + 1, curve.Length - 1)] - curve[Math.Max(i - 1, 0)]).Normalized();
            var side = new Vector3(along.Y, 0, -along.X) * width / 2;
            var point = new Vector3(curve[i].X, coat, curve[i].Y);
            int left = mesh.AddVertex(point - side, Vector3.UnitY, color);
            int right = mesh.AddVertex(point + side, Vector3.UnitY, color);
            if (i == 0)
                continue;
            // Each pass adds two vertices, so left - 2 and right - 2 are the pair before.
            mesh.AddTriangle(left - 2, left, right);
            mesh.AddTriangle(left - 2, right, right - 2);
        }
    }

    /// <summary>Points on a smooth curve through the given ones.</summary>
    public static Vector2[] Curve(Vector2[] through)
    {
        const int Steps = 6;
        // Three points give 2 * 6 + 1 = 13. The array must hold at least one point, or the length
        // turns negative and this throws.
        var curve = new Vector2[(through.Length - 1) * Steps + 1];
        for (int i = 0; i < curve.Length; i++)
        {
            int leg = i / Steps;
            float t = (float)(i % Steps) / Steps;
            Vector2 a = At(leg - 1), b = At(leg), c = At(leg + 1), d = At(leg + 2);
            // A Catmull-Rom spline: t = 0 yields b exactly, so the curve passes through each given
            // point. The clamp in At repeats the end points where a leg lacks a neighbour.
            curve[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return curve;

        Vector2 At(int index) => through[Math.Clamp(index, 0, through.Length - 1)];
    }

    /// <summary>Water that deepens toward the middle, with a shore and a few glints.</summary>
    public static void Pond(this MeshBuilder mesh, float x, float z, Vector2 radii, Color? shore = null)
    {
        // For radii of 10 and 6 the rim is 1.02: water to 8.98 by 4.98, shallows to 10 by 6, shore
        // to 11.02 by 7.02.
        float rim = MathF.Min(radii.X, radii.Y) * 0.17f;
        mesh.Blob(new(x, Marking, z), radii - new Vector2(rim), Water);
        mesh.Blob(new(x, Inlay, z), radii, Shallows);
        mesh.Blob(new(x, Surface, z), radii + new Vector2(rim), shore ?? Sand);
        foreach (var (u, v) in new[] { (-0.35f, 0.25f), (0.3f, -0.3f), (0.15f, 0.42f) })
            mesh.Glint(x + u * radii.X, z + v * radii.Y, rim * 2.2f);
    }

    /// <summary>Running water between sandy banks.</summary>
    public static void River(this Landscaper land, Vector2[] through, float width)
    {
        land.Ground.Ribbon(through, width * 0.66f, Marking, Water);
        land.Ground.Ribbon(through, width, Inlay, Shallows);
        land.Ground.Ribbon(through, width * 1.35f, Surface, Sand);
        land.KeepClear(through, width * 1.4f);
        // Each glint draws on the landscaper's seeded chance, so another point in the course
        // shifts whatever is scattered later.
        foreach (var point in Curve(through))
            land.Ground.Glint(point.X + land.Between(-0.15f, 0.15f) * width, point.Y, width * 0.28f);
    }

    public static void Trail(this Landscaper land, Vector2[] through, float width, Color color)
    {
        land.Ground.Ribbon(through, width, Edging, color);
        land.KeepClear(through, width);
    }

    public static void Pond(this Landscaper land, float x, float z, Vector2 radii, Color? shore = null)
    {
        land.Ground.Pond(x, z, radii, shore);
        // A circle from the longer radius: a pond of 10 by 6 keeps 11.5 clear on its narrow sides
        // too.
        land.KeepClear(x, z, MathF.Max(radii.X, radii.Y) * 1.15f);
    }

    /// <summary>A field with rows of a paler shade.</summary>
    public static void Crop(this MeshBuilder mesh, Plot plot, int rows, Color color)
    {
        // Needs at least one row. A depth of 12 with 4 rows gives a pitch of 3: rows 1.5, 4.5, 7.5
        // and 10.5 from the near edge, each 1.2 deep and 1.5 short of either end.
        float pitch = plot.Size.Y / rows;
        for (int i = 0; i < rows; i++)
        {
            var row = new Vector3(plot.Center.X, Edging, plot.Near + (i + 0.5f) * pitch);
            mesh.Patch(row, new(plot.Size.X - pitch, pitch * 0.4f), color.Lighter(0.18f));
        }
        mesh.RoundPatch(plot.Center with { Y = Mottle }, plot.Size, pitch * 0.6f, color);
    }

    public static void Glint(this MeshBuilder mesh, float x, float z, float length)
    {
        using (mesh.At(new(x, Highlight, z), scale: new(1, 1, 0.2f)))
            mesh.Spot(default, length / 2, Shallows.Lighter(0.5f), 6);
    }

    private static Vector3[] RoundOutline(Vector3 center, Vector2 size, float radius)
    {
        // The centres of the corner arcs lie this far out, so the radius must not exceed half the
        // shorter side.
        var core = new Vector3(size.X / 2 - radius, 0, size.Y / 2 - radius);
        var outline = new Vector3[4 * (CornerSteps + 1)];
        for (int i = 0; i < outline.Length; i++)
        {
            // Five points a corner, both ends of the quarter turn included. Points 4 and 5 thus
            // share a direction but belong to different corners, and the straight side runs
            // between them.
            var (corner, step) = Math.DivRem(i, CornerSteps + 1);
            var toward = new Vector3(corner < 2 ? 1 : -1, 0, corner is 0 or 3 ? 1 : -1);
            outline[i] = center + core * toward + Around(corner * CornerSteps + step, 4 * CornerSteps) * radius;
        }
        return outline;
    }
}
