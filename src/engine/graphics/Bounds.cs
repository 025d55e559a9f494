/*
 * Builds boxes around points and around a box that a matrix has moved.
 */
namespace PatchworkZoo.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(IEnumerable<Vector3> points)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        // Without points, min stays above max and the result is a zero box at the origin.
        return min.X <= max.X ? new Bounds(min, max) : default;
    }

    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Size / 2;
        // Absolute values add up each axis's reach: half-sizes (1, 2, 3) turned 90 degrees about y
        // become (3, 2, 1).
        var reach = (Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z).AsVector3();
        var center = Vector3.Transform(Center, m);
        return new Bounds(center - reach, center + reach);
    }
}
