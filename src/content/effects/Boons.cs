using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>Good things that happen to a fighter.</summary>
internal static class Boons
{
    /// <summary>A column of light on a turning ring.</summary>
    public static Show Arrival() => new(
        1,
        Decal("Seal", Sprites.Stitches) with
        {
            Size = 4.4f,
            Motion = t => new Pose(Turn: Roll(200 * t), Grow: Times(Pop(t, 0.25f, 0.7f))),
        },
        GroundWave("Wave", Violet, 6, 0, 0.7f),
        Column("Beam", Violet.Faint(0.75f), 3.2f, 13),
        Column("Core", White.Faint(0.7f), 1.9f, 16),
        Emitter("Streaks", default, Rising(Sprites.Spark, 3.4f, 1.3f, White, Sky).For(0.5f, 28) with
        {
            Lifetime = 0.45f,
            Velocity = Up(24),
        }));

    /// <summary>Gold is drawn in, and arrows go up.</summary>
    public static Show Growth() => new(
        0.8f,
        Decal("Ring", Sprites.Ripple, Lemon) with
        {
            Size = 4,
            Motion = t => new Pose(Grow: Times(Fall(t, 0, 0.55f, Ease.QuadIn))),
            Opacity = t => Rise(t, 0, 0.15f),
        },
        Emitter(
            "Arrows",
            Up(1.5f),
            Rising(Sprites.Arrow, 2.8f, 0.7f, Gold, Lemon).For(0.3f, 14) with { Lifetime = 0.45f, Velocity = Up(13) },
            Rising(Sprites.Twinkle, 3.6f, 0.9f, White).For(0.3f, 16) with { Lifetime = 0.45f }));

    public static Show Healing() => new(
        1.1f,
        [
            .. Enumerable.Range(0, 3).Select(i => Decal($"Hoop{i}", Sprites.Ripple, i == 1 ? Mint : White) with
            {
                Size = 3.8f,
                Motion = t => new Pose(Up(5 * Climb(t, i)), Grow: Times(1 - 0.35f * Climb(t, i))),
                Opacity = t => MathF.Min(1, 2 * float.SinPi(Climb(t, i))),
            }),
            Emitter("Crosses", Up(1.5f), Rising(Sprites.Cross, 3, 0.95f, Rose, White).For(0.35f, 20)),
        ]);

    public static Show ExtraHeart()
    {
        var shape = MeshBuilder.Make(mesh =>
        {
            mesh.Rimmed(Sprites.HeartOutline, Red, White);
            mesh.Stroke([new(-0.68f, 0.36f), new(-0.5f, 0.6f)], 0.18f, White);
        });
        var heart = Flat("Heart", shape) with
        {
            Size = 2,
            Motion = t => new Pose(
                Up(3 * Rise(t, 0, 1, Ease.CubicOut)),
                Grow: Times(Pop(t, 0.25f, 0.8f) * (1 + 0.2f * Hump(t, 0.35f, 0.5f) + 0.2f * Hump(t, 0.55f, 0.7f)))),
        };
        return new Show(
            1.1f,
            GroundWave("Wave", Rose, 5, 0, 0.7f),
            Billboard(3, 3, heart),
            Emitter("Hearts", Up(1), Rising(Sprites.Heart, 3.2f, 0.65f, Rose, White).For(0.35f, 20)));
    }

    private static float Climb(float t, int hoop) => Rise(t, hoop * 0.17f, 0.62f + hoop * 0.17f);

    private static Element Column(string name, Color color, float radius, float height) =>
        Flat(name, Sprites.Beam, color) with
        {
            Motion = t => new Pose(
                Grow: Times(radius * Fall(t, 0.45f, 0.95f, Ease.QuadIn), height * Rise(t, 0, 0.3f, Ease.CubicOut))),
        };
}
