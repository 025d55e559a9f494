using System.Runtime.Intrinsics;

namespace PatchworkZoo.Engine;

/// <summary>Left-handed space: x right, y up, z forward. Angles are in degrees.</summary>
public static class Geometry
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    private const float Tiny = 1e-10f;

    /// <summary>Turns about z, then x, then y. A positive y turns forward toward +x; a positive x looks down.</summary>
    public static Quaternion Euler(float x, float y, float z)
    {
        // Most poses turn about one axis, which takes one sine and cosine rather than three, with the same figures.
        if (x == 0 && z == 0)
            return About(Vector3.UnitY, y);
        if (y == 0 && z == 0)
            return About(Vector3.UnitX, x);
        if (x == 0 && y == 0)
            return About(Vector3.UnitZ, z);
        return Quaternion.CreateFromYawPitchRoll(y * DegreesToRadians, x * DegreesToRadians, z * DegreesToRadians);
    }

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool vertical = MathF.Abs(m.M32) > 0.99999f;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(pitch, yaw, roll) * RadiansToDegrees;
    }

    /// <summary>
    /// The upright rotation that looks along <paramref name="forward"/>; no rotation for a zero vector.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        if (forward.LengthSquared() < Tiny)
            return Quaternion.Identity;
        float yaw = MathF.Atan2(forward.X, forward.Z);
        return Quaternion.CreateFromYawPitchRoll(yaw, -MathF.Atan2(forward.Y, forward.Flat().Length()), 0);
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxDistance ? to : Vector3.Lerp(from, to, maxDistance / distance);
    }

    /// <summary>From 0 to 180; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * RadiansToDegrees;

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * RadiansToDegrees;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>The unit vector, or zero for a zero vector.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() < Tiny ? default : Vector3.Normalize(v);

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() < Tiny ? default : Vector2.Normalize(v);

    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    // As the turn about all three works it out, to the last bit.
    private static Quaternion About(Vector3 axis, float degrees)
    {
        var (sin, cos) = Vector128.SinCos(Vector128.CreateScalar(degrees * DegreesToRadians * 0.5f));
        return new Quaternion(axis * sin.ToScalar(), cos.ToScalar());
    }
}
