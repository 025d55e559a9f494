namespace PatchworkZoo.Content;

internal enum Detail
{
    /// <summary>Only the big forms, for the sun to flatten.</summary>
    Shadow,

    /// <summary>For a crowd: a whole creature has about 600 triangles.</summary>
    Coarse,

    /// <summary>For a pen of the zoo: rounder, and with a whole face.</summary>
    Medium,
    Fine,
}

/// <summary>Round forms at one level of detail, so that a creature is described once and built at each.</summary>
internal sealed partial class Clay(MeshBuilder mesh, Detail detail)
{
    private const float SmallestShadow = 0.3f;

    // Creatures are modelled in play, when they are first seen near: a grid's corners are gathered without garbage.
    [ThreadStatic]
    private static (Vertex Vertex, int Index)[]? t_corners;

    /// <summary>Trimmings that nobody would see from afar are only made if this is on.</summary>
    public bool IsFine => detail == Detail.Fine;

    /// <summary>Whether it is seen from near enough for a face to matter.</summary>
    public bool IsNear => detail >= Detail.Medium;

    public void BothSides(Action draw) => mesh.BothSides(draw);

    public MeshBuilder.Frame At(Vector3 position, Vector3 euler = default, float scale = 1) =>
        mesh.At(position, euler, new Vector3(scale));

    /// <param name="under">Its underside fades to this colour.</param>
    public Blob Ball(Blob blob, Color color, Color? under = null)
    {
        float girth = MathF.Sqrt(blob.Radii.X * blob.Radii.Z), size = (2 * girth + blob.Radii.Y) / 3;
        if (detail == Detail.Shadow && size < SmallestShadow)
            return blob;
        int sides = SidesFor(girth), rings = Math.Max(3, (SidesFor(size) + 1) / 2) + (IsFine ? 1 : 0);
        Grid(rings, sides, closed: true, (up, round) =>
        {
            var (sin, cos) = float.SinCosPi(2 * round);
            var direction = new Vector3(sin * float.SinPi(up), -float.CosPi(up), cos * float.SinPi(up));
            float paleness = Math.Clamp((-0.12f - direction.Y) * 5, 0, 1);
            var shade = Color.Lerp(color, under ?? color, paleness);
            return new Vertex(blob.Point(direction), blob.Normal(direction), shade);
        });
        return blob;
    }

    public Blob Ball(Vector3 center, float radius, Color color) => Ball(new Blob(center, radius), color);

    /// <summary>A bent tube with an open root. It ends in a point if the last radius is 0, and else round.</summary>
    /// <param name="bands">Its colours from root to tip.</param>
    public void Limb(Curve curve, float rootRadius, float tipRadius, params Color[] bands) =>
        Tube(curve, rootRadius, tipRadius, Vector3.UnitX, 1, bands);

    /// <summary>A pointed limb that is pressed flat along <paramref name="thin"/>: a fin, a flame, a plate.</summary>
    public void Blade(Curve curve, float halfWidth, Vector3 thin, params Color[] bands) =>
        Tube(curve, halfWidth, 0, thin, 0.3f, bands);

    /// <summary>A straight point, in as few triangles as can be.</summary>
    public void Spike(Vector3 foot, Vector3 tip, float radius, Color color)
    {
        if (IsFine)
            Limb(new Curve(foot, tip), radius, 0, color);
        else if (detail != Detail.Shadow)
            mesh.Cone(foot, tip, radius * 1.2f, color, sides: IsNear ? 4 : 3);
    }

    /// <summary>A level ring.</summary>
    public void Ring(Vector3 center, float radius, float thickness, Color color)
    {
        if (detail != Detail.Shadow)
            mesh.Torus(center, radius, thickness, color, IsNear ? 16 : 8, IsFine ? 6 : 3);
    }

    /// <summary>Turns (radius, height) points, bottom first, about an upright axis.</summary>
    public void Turned(Vector3 foot, Color color, params Vector2[] profile)
    {
        using (mesh.At(foot))
            mesh.Lathe(profile, color, SidesFor(profile.Max(point => point.X)));
    }

    private int SidesFor(float radius) => detail switch
    {
        Detail.Fine => Math.Min(20, 6 + 2 * (int)(radius * 8)),
        Detail.Medium => Math.Min(13, (int)(4.5f + radius * 8.5f)),
        Detail.Coarse => Math.Min(10, (int)(4 + radius * 5.5f)),
        _ => Math.Min(8, (int)(3 + radius * 5)),
    };

    private void Tube(Curve curve, float rootRadius, float tipRadius, Vector3 thin, float flatness, Color[] bands)
    {
        if (detail == Detail.Shadow && rootRadius + curve.Length < 1.1f)
            return;
        bool isPlain = curve.IsStraight && (bands.Length == 1 || !IsFine);
        int steps = isPlain && tipRadius > 0 ? 1 : isPlain || !IsNear ? 2 : IsFine ? 7 : 4;
        int capSteps = tipRadius == 0 ? 0 : IsFine ? 2 : 1;
        int sides = flatness < 1 && !IsFine ? 4 : SidesFor(rootRadius);
        Grid(steps + capSteps, sides, closed: true, (along, round) =>
        {
            float step = along * (steps + capSteps), t = MathF.Min(1, step / steps);
            // A point swells a little before it closes, as a horn or a fin does.
            float radius =
                tipRadius == 0 ? rootRadius * (1 - t) * (1 + 0.7f * t) : float.Lerp(rootRadius, tipRadius, t);
            var (capSin, capCos) = float.SinCosPi(MathF.Max(0, step - steps) / Math.Max(1, capSteps) / 2);
            var (sin, cos) = float.SinCosPi(2 * round);
            var ahead = curve.Direction(t);
            var wide = Vector3.Cross(ahead, thin + new Vector3(0, 0.01f, 0.02f)).Normalized();
            var narrow = Vector3.Cross(wide, ahead);
            var offset = (wide * cos + narrow * sin * flatness) * capCos + ahead * capSin;
            var normal = (wide * cos * flatness + narrow * sin).Normalized() * capCos + ahead * capSin;
            var color = bands[Math.Min(bands.Length - 1, (int)(t * bands.Length))];
            return new Vertex(curve.At(t) + offset * radius, normal, color);
        });
    }

    /// <summary>Covers a surface given over 0..1 both ways. Each triangle faces the way that its normals do.</summary>
    private void Grid(int rows, int columns, bool closed, Func<float, float, Vertex> surface)
    {
        int width = closed ? columns : columns + 1;
        int count = (rows + 1) * width;
        if (t_corners is null || t_corners.Length < count)
            t_corners = new (Vertex, int)[count];
        var corners = t_corners;
        for (int i = 0; i < count; i++)
        {
            var vertex = surface((float)(i / width) / rows, (float)(i % width) / columns);
            corners[i] = (vertex, mesh.AddVertex(vertex.Position, vertex.Normal, vertex.Color));
        }
        for (int i = 0; i < rows * columns; i++)
        {
            int row = i / columns * width, here = row + i % columns, next = row + (i % columns + 1) % width;
            Triangle(corners[here], corners[next], corners[next + width]);
            Triangle(corners[here], corners[next + width], corners[here + width]);
        }
    }

    private void Triangle((Vertex Vertex, int Index) a, (Vertex Vertex, int Index) b, (Vertex Vertex, int Index) c)
    {
        var face = Vector3.Cross(b.Vertex.Position - a.Vertex.Position, c.Vertex.Position - a.Vertex.Position);
        if (face.LengthSquared() < 1e-12f)
            return;
        bool outward = Vector3.Dot(face, a.Vertex.Normal + b.Vertex.Normal + c.Vertex.Normal) > 0;
        mesh.AddTriangle(a.Index, outward ? b.Index : c.Index, outward ? c.Index : b.Index);
    }
}
