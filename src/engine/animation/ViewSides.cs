using System.Runtime.CompilerServices;

namespace PatchworkZoo.Engine;

/// <summary>
/// The six sides of what a camera sees, made once a view, so that the balls that hold models are tested in a few
/// multiplications each.
/// </summary>
internal readonly struct ViewSides
{
    private const int Count = 6;

    private readonly Sides _sides;

    public ViewSides(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        Vector4 x = columns.X, y = columns.Y, z = columns.Z, w = columns.W;
        ReadOnlySpan<Vector4> planes = [w + x, w - x, w + y, w - y, z, w - z];
        for (int i = 0; i < Count; i++)
        {
            var plane = planes[i];
            _sides[i] = new Side(plane, MathF.Abs(plane.X) + MathF.Abs(plane.Y) + MathF.Abs(plane.Z));
        }
    }

    /// <summary>
    /// Whether the cube about the ball reaches inside every side: it may say yes to a ball just outside a corner, never
    /// no to one inside.
    /// </summary>
    public bool Touches(Vector3 center, float radius)
    {
        var point = new Vector4(center, 1);
        for (int i = 0; i < Count; i++)
        {
            ref readonly var side = ref _sides[i];
            if (Vector4.Dot(side.Plane, point) + radius * side.Reach < 0)
                return false;
        }
        return true;
    }

    /// <param name="Reach">How far a cube of half-size 1 reaches across the plane.</param>
    private readonly record struct Side(Vector4 Plane, float Reach);

    [InlineArray(Count)]
    private struct Sides
    {
        private Side _first;
    }
}
