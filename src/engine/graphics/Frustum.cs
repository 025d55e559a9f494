namespace PatchworkZoo.Engine;

/// <summary>The volume that a camera sees.</summary>
public readonly struct Frustum(in Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>May say yes to a box just outside a corner, never no to one inside.</summary>
    public bool Touches(in Bounds box)
    {
        Vector4 center = new(box.Center, 1), half = new(box.Size / 2, 0);
        Vector4 x = _columns.X, y = _columns.Y, z = _columns.Z, w = _columns.W;
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(z) && Reaches(w - z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
