using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>Touches that many effects share.</summary>
internal static class Flourishes
{
    /// <summary>Makes an element spread from nothing to its size and fade, between two moments of its show.</summary>
    public static Element Spreading(this Element element, float size, float from, float to) => element with
    {
        Size = size,
        Motion = t => new Pose(Grow: Times(Rise(t, from, to, Ease.CubicOut))),
        Opacity = t => Fall(t, from, to, Ease.QuadIn),
    };

    /// <summary>Makes a flat element turn in its plane, by so many degrees in the course of its show.</summary>
    public static Element Turning(this Element element, float size, float degrees) =>
        element with { Size = size, Motion = t => new Pose(Turn: Roll(t * degrees)) };

    /// <summary>A ring that runs out over the ground.</summary>
    public static Element GroundWave(string name, Color color, float radius, float from, float to) =>
        Element.Decal(name, Sprites.Ripple, color).Spreading(radius, from, to);

    /// <summary>Streaks that shoot out every way and stop short.</summary>
    public static ParticleStyle Sparks(int count, float speed, float size, params Color[] colors) =>
        new(Sprites.Spark, colors)
        {
            Burst = count,
            Lifetime = 0.35f,
            Spread = new(speed),
            Drag = 5,
            Size = size,
            PointsAhead = true,
        };

    /// <summary>Shapes that float up from a ring, for ever unless given a duration.</summary>
    public static ParticleStyle Rising(Mesh shape, float radius, float size, params Color[] colors) =>
        new(shape, colors)
        {
            Rate = 5,
            Loops = true,
            Lifetime = 0.7f,
            Radius = radius,
            Velocity = Up(6),
            Size = size,
        };

    public static ParticleStyle For(this ParticleStyle style, float seconds, float rate) =>
        style with { Loops = false, Duration = seconds, Rate = rate };
}
