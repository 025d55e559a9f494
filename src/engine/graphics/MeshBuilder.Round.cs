namespace PatchworkZoo.Engine;

public sealed partial class MeshBuilder
{
    public void Ball(Vector3 center, float radius, Color color, int sides = 8, int rings = 0) =>
        Ball(center, new Vector3(radius), color, sides, rings);

    /// <summary>
    /// An ellipsoid of 2 × sides × (rings - 1) triangles. Without a number of rings, the faces are squarish.
    /// </summary>
    public void Ball(Vector3 center, Vector3 radii, Color color, int sides = 8, int rings = 0)
    {
        rings = rings > 0 ? rings : sides / 2 + 1;
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
            profile[i] = new Vector2(float.SinPi((float)i / rings), -float.CosPi((float)i / rings));
        using (At(center, scale: radii))
            Lathe(profile, color, sides);
    }

    /// <summary>A limb with round ends, which may taper.</summary>
    public void Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 6)
    {
        const float Shoulder = 0.65f;
        float length = Vector3.Distance(from, to);
        using var _ = Along(from, to);
        Lathe(
        [
            new(0, -fromRadius), new(fromRadius * 0.75f, -fromRadius * Shoulder), new(fromRadius, 0),
            new(toRadius, length), new(toRadius * 0.75f, length + toRadius * Shoulder), new(0, length + toRadius),
        ], color, sides);
    }

    /// <summary>A tube that may taper. Leave it open where the ends are hidden.</summary>
    public void Cylinder(
        Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 6, bool closed = true)
    {
        float length = Vector3.Distance(from, to);
        using var _ = Along(from, to);
        Lathe([new(fromRadius, 0), new(toRadius, length)], color, sides);
        if (closed && fromRadius > 0)
            Lathe([new(0, 0), new(fromRadius, 0)], color, sides);
        if (closed && toRadius > 0)
            Lathe([new(toRadius, length), new(0, length)], color, sides);
    }

    /// <summary>A spike without a base.</summary>
    public void Cone(Vector3 foot, Vector3 tip, float radius, Color color, int sides = 6) =>
        Cylinder(foot, tip, radius, 0, color, sides, closed: false);

    /// <summary>A flat circle that faces up, with a hole if asked for.</summary>
    public void Disc(Vector3 center, float radius, Color color, int sides = 12, float holeRadius = 0)
    {
        using (At(center))
            Lathe([new(radius, 0), new(holeRadius, 0)], color, sides);
    }

    /// <summary>A ring that lies level.</summary>
    public void Torus(Vector3 center, float radius, float thickness, Color color, int sides = 12, int rings = 5)
    {
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / rings);
            profile[i] = new Vector2(radius - thickness * cos, -thickness * sin);
        }
        using (At(center))
            Lathe(profile, color, sides);
    }

    public void Lathe(ReadOnlySpan<Vector2> profile, Color color, int sides = 8) => Lathe(profile, [color], sides);

    /// <summary>
    /// Turns a profile of (radius, height) points, bottom first, about the y axis, shaded smoothly. Point i takes
    /// colour i, or the last one. A point given twice makes a crease or a sharp change of colour.
    /// </summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, ReadOnlySpan<Color> colors, int sides = 8)
    {
        int first = _vertices.Count;
        for (int i = 0; i < profile.Length; i++)
        {
            var along = (profile[i] - profile[Math.Max(i - 1, 0)]).Normalized()
                + (profile[Math.Min(i + 1, profile.Length - 1)] - profile[i]).Normalized();
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                AddVertex(
                    new Vector3(sin * profile[i].X, profile[i].Y, cos * profile[i].X),
                    new Vector3(sin * along.Y, -along.X, cos * along.Y),
                    colors[Math.Min(i, colors.Length - 1)]);
            }
        }
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            for (int side = 0; side < sides && profile[i] != profile[i + 1]; side++)
            {
                int a = first + i * sides + side, b = first + i * sides + (side + 1) % sides;
                if (profile[i].X > 0)
                    AddTriangle(a, b, b + sides);
                if (profile[i + 1].X > 0)
                    AddTriangle(a, b + sides, a + sides);
            }
        }
    }

    /// <summary>A frame at <paramref name="from"/> whose y axis points at <paramref name="to"/>.</summary>
    public Frame Along(Vector3 from, Vector3 to) =>
        In(Matrix4x4.CreateFromQuaternion(Geometry.LookRotation(to - from) * Geometry.Euler(90, 0, 0))
            * Matrix4x4.CreateTranslation(from));
}
