namespace PatchworkZoo.Engine;

/// <summary>A shape's outline on the ground plane: a circle, or a rectangle whose own x runs along its axis.</summary>
internal readonly record struct Footprint(Vector2 Center, float Reach, Vector2 Half, Vector2 Axis)
{
    public bool IsBox => Axis != Vector2.Zero;

    public static Footprint Circle(Vector2 center, float radius) => new(center, radius, default, default);

    public static Footprint Box(Vector2 center, Vector2 half, Vector2 axis) => new(center, half.Length(), half, axis);

    /// <summary>
    /// From the outline to a point, negative inside, and the direction that leads away from the shape.
    /// </summary>
    public float DistanceTo(Vector2 point, out Vector2 outward)
    {
        var offset = point - Center;
        if (!IsBox)
        {
            float length = offset.Length();
            outward = length > 0 ? offset / length : Vector2.UnitX;
            return length - Reach;
        }

        var across = new Vector2(-Axis.Y, Axis.X);
        var local = new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, across));
        var beyond = Vector2.Abs(local) - Half;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        float distance = outside.Length();
        var way = distance > 0 ? outside / distance : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        way = Vector2.CopySign(way, local);
        outward = Axis * way.X + across * way.Y;
        return distance > 0 ? distance : MathF.Max(beyond.X, beyond.Y);
    }
}
