/*
 * Cuts a line down to the part inside a shape: a collider starts from Whole, chains InSlab and
 * InBall, which each intersect the span so far, and reads Entry.
 */
namespace PatchworkZoo.Engine;

/// <summary>The stretch of a line that lies inside a shape, narrowed down one constraint at a time.</summary>
internal readonly record struct RaySpan(float From, float To)
{
    public static RaySpan Whole => new(float.MinValue, float.MaxValue);

    private static RaySpan Empty => new(float.MaxValue, float.MinValue);

    /// <summary>
    /// Null when nothing is left, and also when the ray starts inside, as From is then negative.
    /// </summary>
    public float? Entry => From <= To && From >= 0 ? From : null;

    public RaySpan InSlab(float origin, float direction, float halfWidth)
    {
        if (direction == 0)
            return MathF.Abs(origin) <= halfWidth ? this : Empty;
        return Around(-origin / direction, halfWidth / MathF.Abs(direction));
    }

    public RaySpan InBall(Vector3 origin, Vector3 direction, float radius)
    {
        float speedSquared = direction.LengthSquared();
        if (speedSquared < 1e-12f)
            return origin.Length() <= radius ? this : Empty;
        float nearest = -Vector3.Dot(origin, direction) / speedSquared;
        // The squared half chord: radius 5, passed at distance 3, leaves 25 - 9 = 16, and a
        // direction of length 2 makes the reach sqrt(16 / 4) = 2.
        float room = radius * radius - (origin + direction * nearest).LengthSquared();
        return room < 0 ? Empty : Around(nearest, MathF.Sqrt(room / speedSquared));
    }

    private RaySpan Around(float middle, float reach) =>
        new(MathF.Max(From, middle - reach), MathF.Min(To, middle + reach));
}
