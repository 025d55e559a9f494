/*
 * Builds one-shot shows, each from a length in seconds and a list of elements: ground decals,
 * billboards and particle emitters. Motion and opacity functions get the show's progress from 0 to
 * 1, while particle settings such as Delay and Lifetime are in seconds, so a moment used by both
 * has to be converted. Nothing is kept between calls, as each show makes its meshes and elements
 * anew. Climb and Column hold curves that several elements of one show share.
 */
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

    /// <summary>Sparkles spiral in and burst on the fighter, and arrows go up.</summary>
    public static Show Growth()
    {
        const int Sparkles = 6;
        // Drawn is a share of the show, not a time: the sparkles reach the fighter at 0.4 of the
        // way. Multiply it by Seconds wherever a particle setting needs it.
        const float Seconds = 1, Drawn = 0.4f;
        // The wide, faint gold star goes in first, so that the narrower white one lies over it as
        // a bright core.
        var sparkle = MeshBuilder.Make(mesh =>
        {
            mesh.Fan(Star(4, 1.25f, 0.42f), Gold.Faint(0.9f));
            mesh.Fan(Star(4, 0.9f, 0.22f), White);
        });
        // The flash starts at 0.35, just before the sparkles meet at 0.4, so that no empty moment
        // falls between them.
        var flash = Flat("Flash", Sprites.Flare, Lemon) with
        {
            Size = 2.2f,
            Motion = t => new Pose(Turn: Roll(90 * t), Grow: Times(Hump(t, Drawn - 0.05f, 0.8f))),
        };
        return new(
            Seconds,
            [
                Decal("Ring", Sprites.Ripple, Lemon) with
                {
                    Size = 4,
                    Motion = t => new Pose(Grow: Times(Fall(t, 0, Drawn + 0.1f, Ease.QuadIn))),
                    Opacity = t => Rise(t, 0, 0.15f),
                },
                .. Enumerable.Range(0, Sparkles).Select(i => new Element($"Sparkle{i}")
                {
                    Motion = t =>
                    {
                        // The flight and the spin are on separate elements, so that rolling the
                        // star does not bend its path. At t = 0, left is 1 and sparkle i waits 5
                        // out and 4 up, 0.4 of a slot behind its own direction. At t = 0.4, left
                        // is 0 and all six meet on the axis at height 2, which is where the flash
                        // is hung.
                        float left = Fall(t, 0, Drawn, Ease.QuadIn);
                        return new Pose(SceneryShapes.Around(i - 0.4f * left, Sparkles) * 5 * left + Up(2 + 2 * left));
                    },
                    Parts =
                    [
                        Billboard(0, 1, Flat("Shape", sparkle) with
                        {
                            Size = 0.8f,
                            Motion = t => new Pose(Turn: Roll(-300 * t), Grow: Times(Fall(t, Drawn - 0.08f, Drawn))),
                        }),
                    ],
                }),
                Billboard(2, 2, flash),
                Emitter(
                    "Arrows",
                    Up(1.5f),
                    Rising(Sprites.Arrow, 2.6f, 0.9f, Gold, Lemon).For(0.25f, 16) with
                    {
                        Delay = Drawn * Seconds,
                        Lifetime = 0.3f,
                        Velocity = Up(13),
                    }),
            ]);
    }

    /// <summary>Green hoops climb the fighter and crosses bubble up: green, so that it is not taken for a heart.</summary>
    public static Show Healing()
    {
        // The ground glow, the hoops and the large cross run on progress; only the small crosses
        // are particles.
        var glow = Decal("Spring", Sprites.Glow, Mint.Faint(0.6f)) with
        {
            Size = 4.2f,
            Motion = t => new Pose(Grow: Times(Pop(t, 0.2f, 0.7f))),
        };
        // One mesh serves both the large cross and the small ones of the emitter, so a change of
        // outline or rim shows in both.
        var plus = MeshBuilder.Make(mesh => mesh.Rimmed(Sprites.CrossOutline, Lime, White, 0.22f));
        var bigPlus = Flat("Plus", plus) with
        {
            Size = 1.1f,
            Motion = t => new Pose(Up(2.5f * Rise(t, 0, 1, Ease.CubicOut)), Grow: Times(Pop(t, 0.2f, 0.75f))),
        };
        return new(
            1.1f,
            [
                glow,
                .. Enumerable.Range(0, 3).Select(i => Decal($"Hoop{i}", Sprites.Ripple, i == 1 ? White : Mint) with
                {
                    Size = 3.8f,
                    Motion = t => new Pose(Up(5 * Climb(t, i)), Grow: Times(1 - 0.35f * Climb(t, i))),
                    Opacity = t => MathF.Min(1, 2 * float.SinPi(Climb(t, i))),
                }),
                Billboard(4.6f, 3, bigPlus),
                Emitter("Crosses", Up(1.5f), Rising(plus, 3, 0.55f, White).For(0.35f, 18)),
            ]);
    }

    public static Show ExtraHeart()
    {
        // The short white stroke is added after the heart, so that it lies on the red as a
        // highlight.
        var shape = MeshBuilder.Make(mesh =>
        {
            mesh.Rimmed(Sprites.HeartOutline, Red, White);
            mesh.Stroke([new(-0.68f, 0.36f), new(-0.5f, 0.6f)], 0.18f, White);
        });
        // Two humps on top of the Pop make the heart beat twice. Their spans, 0.35 to 0.5 and 0.55
        // to 0.7, must stay apart, or the swellings would add up, and inside 0.25 to 0.8, where
        // Pop is not itself growing or shrinking the heart.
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

    /// <summary>
    /// How far a hoop has climbed, from 0 to 1. Each starts 0.17 after the one below: hoop 0 runs
    /// from 0 to 0.62, hoop 1 from 0.17 to 0.79 and hoop 2 from 0.34 to 0.96. A fourth would end at
    /// 1.13 and be cut off by the end of the show.
    /// </summary>
    private static float Climb(float t, int hoop) => Rise(t, hoop * 0.17f, 0.62f + hoop * 0.17f);

    /// <summary>
    /// Width and height have their own curves: the beam shoots up to full height by 0.3, then
    /// narrows to nothing from 0.45 to 0.95 without getting shorter.
    /// </summary>
    private static Element Column(string name, Color color, float radius, float height) =>
        Flat(name, Sprites.Beam, color) with
        {
            Motion = t => new Pose(
                Grow: Times(radius * Fall(t, 0.45f, 0.95f, Ease.QuadIn), height * Rise(t, 0, 0.3f, Ease.CubicOut))),
        };
}
