namespace PatchworkZoo.Content;

/// <summary>An ellipsoid. Places on it are named by their direction from its middle, as if it were a ball.</summary>
internal readonly record struct Blob(Vector3 Center, Vector3 Radii, Quaternion Rotation)
{
    public Blob(Vector3 center, Vector3 radii) : this(center, radii, Quaternion.Identity) { }

    public Blob(Vector3 center, float radius) : this(center, new Vector3(radius)) { }

    public Vector3 Top => Point(Vector3.UnitY);

    /// <summary>A long one, such as an ear or a feather, with its flat side to <paramref name="facing"/>.</summary>
    public static Blob Between(Vector3 from, Vector3 to, float halfWidth, float halfThickness, Vector3 facing)
    {
        Vector3 y = (to - from).Normalized(), x = Vector3.Cross(y, facing).Normalized();
        var axes = Matrix4x4.Identity with { X = new(x, 0), Y = new(y, 0), Z = new(Vector3.Cross(x, y), 0) };
        var radii = new Vector3(halfWidth, Vector3.Distance(from, to) / 2, halfThickness);
        return new Blob((from + to) / 2, radii, Quaternion.CreateFromRotationMatrix(axes));
    }

    public Vector3 Point(Vector3 direction, float lift = 0) =>
        Center + Rotation.Rotate(direction.Normalized() * Radii) + Normal(direction) * lift;

    public Vector3 Normal(Vector3 direction) => Rotation.Rotate((direction / Radii).Normalized());

    /// <summary>The place that lies so far across and up from another, in the model's units.</summary>
    public Vector3 Beside(Vector3 direction, Vector2 offset)
    {
        var normal = (direction / Radii).Normalized();
        var across = Vector3.Cross(MathF.Abs(normal.Y) > 0.95f ? -Vector3.UnitZ : Vector3.UnitY, normal).Normalized();
        return direction.Normalized() + (across * offset.X + Vector3.Cross(normal, across) * offset.Y) / Radii;
    }
}
