/*
 * Stages the fusion along one timeline of constants in seconds, which FusionEgg reads as well.
 * Design stacks three layers: the backlight at z = 60, the parents, cushions and egg around z = 0,
 * and the foreground at z = -60, nearer to the viewer. Timed lets motions be written in seconds.
 * Whirl feeds Flight, and Flight moves both the parents and their sparkle trails, so that these
 * stay together.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>
/// Breeding, as the merge page shows it at ten times its size: the parents greet each other, whirl into a patchwork
/// egg, a needle sews it up, and it bursts. The page hangs the parents on "Coalescence/LA" and "Coalescence/RA".
/// </summary>
internal static class Fusion
{
    // The story in seconds; the tune keeps to it too.
    public const float Greeting = 0.5f;
    /// <summary>
    /// The moments must keep their order up to Seconds, because durations are worked out as
    /// differences between neighbours, such as Joined - LiftOff.
    /// </summary>
    public const float LiftOff = 1.5f;
    public const float Joined = 3;
    public const float Sewing = 3.25f;
    public const float Sewn = 4.45f;
    public const float Burst = 5.2f;
    /// <summary>
    /// The length comes from the merge page, but the moments above do not stretch with it. It has
    /// to stay more than 0.03 above Burst, or the last stars would get no lifetime.
    /// </summary>
    public const float Seconds = PageGameMerge.FusionTime;

    /// <summary>
    /// Keep this whole, so that the last hop is back on the ground at LiftOff, when the flight
    /// begins.
    /// </summary>
    public const int Hops = 2;

    private const float Apart = 16;
    /// <summary>
    /// Height of the action's centre. The parents meet 2 below it, at 15, and the egg is placed at
    /// that same height.
    /// </summary>
    private const float Middle = 17;

    public static Show Design() => new(
        Seconds,
        Backlight(),
        new Element("Coalescence")
        {
            Turn = Pitch(-14), // Seen a little from above.
            Parts =
            [
                Parent("LA", -1),
                Parent("RA", 1),
                .. Escort("Left", -1, Rose),
                .. Escort("Right", 1, Sky),
                FusionEgg.Design() with { At = Up(Middle - 2), Size = 1.15f },
            ],
        },
        Emitter("Hearts", new(0, 16, -30), Rising(Sprites.Heart, 2, 3.4f, Rose, Red).For(1, 6) with
        {
            Delay = Greeting,
            Lifetime = 1.1f,
            Spread = new(5, 0, 0),
            Velocity = Up(20),
        }),
        Foreground());

    /// <summary>Turns a motion by seconds into one by the show's progress.</summary>
    public static Func<float, T> Timed<T>(Func<float, T> bySeconds) => t => bySeconds(t * Seconds);

    /// <summary>
    /// Turns flown since LiftOff, speeding up to three and a half at Joined.
    /// </summary>
    private static float Whirl(float s) => 3.5f * Rise(s, LiftOff, Joined, Ease.QuadIn);

    /// <summary>
    /// Where a parent is at second s. A quarter turn to either side puts the two opposite each
    /// other, 16 from the middle, which is where their cushions lie.
    /// </summary>
    private static Vector3 Flight(float s, float side)
    {
        // The radius stays at 16 until second 2, then closes to 0 at Joined, so the pair circles
        // before it spirals in.
        var way = Toward(Whirl(s) + side / 4) * Apart * Fall(s, LiftOff + 0.5f, Joined, Ease.CubicIn);
        // The sine's absolute value makes two arches between 0.5 and 1.5, with tops 4 high at 0.75
        // and 1.25.
        float hop = MathF.Abs(float.SinPi(Hops * Rise(s, Greeting, LiftOff)));
        return new Vector3(way.X, 4 * hop + (Middle - 2) * Rise(s, LiftOff, Joined - 0.4f, Ease.SineInOut), way.Y);
    }

    /// <summary>
    /// The name has to be exactly what the page looks for. The body turns once for every round
    /// flown, and it shrinks away from 1.9 to Joined as the paths close.
    /// </summary>
    private static Element Parent(string name, float side) => new(name)
    {
        Turn = Yaw(-side * 122),
        Size = 4.7f,
        Motion = Timed(s => new Pose(
            Flight(s, side),
            Yaw(360 * Whirl(s)),
            Times(Rise(s, 0.1f, Greeting, Ease.BackOut) * Fall(s, LiftOff + 0.4f, Joined, Ease.CubicIn)))),
    };

    // A parent's cushion, and the sparkles that follow it through the air.
    private static Element[] Escort(string name, float side, Color color)
    {
        // The profile runs from the underside up to height 0, where the parent stands. The gold
        // cord sits at the profile's widest point, radius 12.5 at height -2.3; move both together.
        var cushion = MeshBuilder.Make(mesh =>
        {
            mesh.Lathe([new(0, -4.5f), new(10, -4.2f), new(12.5f, -2.3f), new(11, -0.5f), new(0, 0)], color, 24);
            mesh.Torus(Up(-2.3f), 12.5f, 0.55f, Gold, 24);
            using (mesh.At(Up(-0.15f), Pitch(90), new(9.8f)))
                mesh.Add(Sprites.Stitches);
        });
        // StaysBehind leaves the sparkles where they were born, which draws the path; otherwise
        // they would travel along with the emitter.
        var trail = new ParticleStyle(Sprites.Twinkle, color, White, color.Lighter(0.4f))
        {
            Delay = LiftOff,
            Rate = 60,
            Duration = Joined - LiftOff,
            Lifetime = 0.55f,
            Radius = 3,
            Spread = new(14),
            Size = 2.6f,
            StaysBehind = true,
        };
        return
        [
            new($"{name}Cushion", cushion)
            {
                At = new(side * Apart, 0, 0),
                Motion = Timed(s => new Pose(
                    Grow: Times(Rise(s, 0, 0.35f, Ease.BackOut) * Fall(s, LiftOff + 0.4f, 2.4f, Ease.BackIn)))),
            },
            Emitter($"{name}Trail", Up(4), trail) with { Motion = Timed(s => new Pose(Flight(s, side))) },
        ];
    }

    private static Element Backlight()
    {
        // The negative Spread drives the sparks inwards. At 130 a second for 0.32 seconds they
        // cover about 42, enough to get from the radius of 38 to the middle. The last are born at
        // 4.9, so they arrive about when the egg bursts at 5.2.
        var inrush = new ParticleStyle(Sprites.Spark, White, Lemon)
        {
            Delay = Sewn - 0.2f,
            Rate = 55,
            Duration = Burst - Sewn - 0.1f,
            Lifetime = 0.32f,
            Radius = 38,
            Spread = new(-130, 0, -130),
            Size = 4.5f,
            EndSize = 0.5f,
            PointsAhead = true,
        };
        return new Element("Backlight")
        {
            At = new(0, Middle, 60),
            Parts =
            [
                Flat("Glow", Sprites.Glow, Rose.Lighter(0.4f)) with
                {
                    Size = 30,
                    Opacity = Timed(s => Rise(s, LiftOff, Joined) * Fall(s, Burst, Seconds)),
                },
                Flat("Rays", Sprites.Rays, Lemon) with
                {
                    Size = 52,
                    Motion = Timed(s => new Pose(Turn: Roll(9 * s * s), Grow: Times(Rise(s, Sewn - 0.3f, Burst)))),
                    Opacity = Timed(s => Fall(s, Burst + 0.1f, Seconds)),
                },
                Emitter("Inrush", default, inrush) with { Turn = Pitch(90) },
            ],
        };
    }

    private static Element Foreground()
    {
        // The Burst on the left is a number of particles, the others are the moment. The lifetime
        // ends the stars 0.03 seconds before the show does.
        var stars = new ParticleStyle(Sprites.FivePoints, Party)
        {
            Delay = Burst,
            Burst = 30,
            Lifetime = Seconds - Burst - 0.03f,
            Spread = new(230, 40, 230),
            Drag = 3,
            Size = 3.6f,
            Spin = 500,
        };
        // The sparks belong to the meeting and the stars to the bursting. One emitter carries
        // both, each with its own delay, and its pitch stands their flat spread upright before the
        // viewer.
        var sparks = Sparks(16, 190, 4, White, Lemon) with { Delay = Joined };
        return new Element("Foreground")
        {
            At = new(0, Middle, -60),
            Parts =
            [
                Emitter("Shower", new(0, 0, -40), sparks, stars) with { Turn = Pitch(90) },
                Flat("Meeting", Sprites.Flare) with
                {
                    Size = 21,
                    Motion = Timed(s => new Pose(
                        Turn: Roll(120 * s), Grow: Times(Hump(s, Joined - 0.2f, Joined + 0.2f)))),
                },
                Flat("Echo", Sprites.Halo, Sky).Spreading(36, Joined / Seconds, (Joined + 0.6f) / Seconds),
                Flat("Blast", Sprites.Halo, Lemon).Spreading(52, Burst / Seconds, 1),

                // It sinks to the spot from which the page grows the new creature.
                Flat("Birth", Sprites.Flare, Lemon.Lighter(0.7f)) with
                {
                    Size = 30,
                    Motion = Timed(s => new Pose(
                        Up(-Middle * Rise(s, Burst + 0.15f, Seconds, Ease.QuadIn)),
                        Roll(200 * s),
                        Times(Rise(s, Burst, Burst + 0.1f, Ease.BackOut)
                            * Fall(s, Burst + 0.1f, Seconds, Ease.QuadIn)))),
                },
            ],
        };
    }
}
