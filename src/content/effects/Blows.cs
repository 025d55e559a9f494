/*
 * Makes the one-shot shows for a hit, a knock-out, a creature coming apart and a splash. Each
 * joins flat pictures or meshes with particles under one length in seconds, and motions get t as
 * the share of it that has passed. KnockOut and Unstitch both start from Cloud and adjust the copy
 * they get through with. Unstitch draws its pieces from Patches and Button, which are built once
 * and reused; the other shows build their own meshes at each call.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>Hits, and the three ways to leave an arena.</summary>
internal static class Blows
{
    public static Show Hit()
    {
        var burst = MeshBuilder.Make(mesh =>
        {
            // Every fourth point moves out to 1.15 and the rest draw in to 0.85. As tips and dips
            // take turns round the star, long and short spikes alternate.
            Vector2[] jagged = [.. Star(8, 1, 0.48f).Select((point, i) => point * (i % 4 == 0 ? 1.15f : 0.85f))];
            mesh.Rimmed(jagged, Gold, Red, 0.14f);
            mesh.Fan([.. jagged.Select(point => point * 0.55f)], White);
        });
        var flash = Flat("Burst", burst) with
        {
            Size = 2.8f,
            Motion = t => new Pose(Turn: Roll(25 * t), Grow: Times(Pop(t, 0.2f, 0.35f))),
        };
        return new Show(
            0.4f,
            Billboard(1, 3, Flat("Ring", Sprites.Ripple).Spreading(4.6f, 0, 0.9f), flash),
            Emitter("Sparks", Up(1.5f), Sparks(9, 40, 1.1f, Lemon, White, Flame)));
    }

    /// <summary>A cloud, from which a little ghost floats away.</summary>
    public static Show KnockOut()
    {
        var ghost = Flat("Ghost", MeshBuilder.Make(Ghost)) with
        {
            Size = 1.7f,
            Motion = t => new Pose(
                new(0.7f * Wave(t * 1.5f), 7 * t, 0), Roll(10 * Wave(t * 1.5f + 0.25f)), Times(Pop(t, 0.3f, 0.8f))),
        };
        // Thrown up at 13 against a gravity of 34, a star without spread peaks after 0.38 seconds
        // and is back at its starting height after 0.76, about when its lifetime ends.
        var stars = new ParticleStyle(Sprites.FivePoints, Gold, Lemon)
        {
            Burst = 6,
            Lifetime = 0.75f,
            Spread = new(13, 2, 13),
            Velocity = Up(13),
            Gravity = 34,
            Size = 0.8f,
            Spin = 400,
        };
        return new Show(
            1.2f,
            Billboard(2, 4, ghost),
            Emitter("Cloud", Up(1.8f), Cloud(12, White, Violet.Lighter(0.65f)) with { Size = 1.9f }, stars));
    }

    /// <summary>
    /// The creature comes apart at the seams: its patches and buttons fly off on a puff of stuffing. Only the patches
    /// and buttons are meshes, since the arena paints every mesh in a parent's colour.
    /// </summary>
    public static Show Unstitch()
    {
        const int Pieces = 12;

        // Turns a patch's stitched face from -z to the camera above.
        const float FaceUp = 70;
        return new Show(
            1.1f,
            [
                .. Enumerable.Range(0, Pieces).Select(Piece),
                Emitter("Stuffing", Up(1.2f), Cloud(9, White, Cream) with { Lifetime = 0.5f, Size = 1.5f }),
            ]);

        // Every fourth is a button; the patches drift and flutter as cloth does, the buttons spin.
        Element Piece(int i)
        {
            bool button = i % 4 == 3;
            // Steps of 5 round 12 places share no factor with 12, so each piece gets a direction
            // of its own, 150 degrees from the piece before.
            var reach = SceneryShapes.Around(i * 5, Pieces) * (2.2f + i % 4 * 0.8f);
            // Piece 7, a button, flies 4.6 out, rises to 5.1, lands at t = 0.48 and bounces a
            // quarter as high until 0.72. The last bounce ends at 0.78, by when the shrinking that
            // starts at 0.75 has begun.
            float height = 3.5f + i % 3 * 1.6f, landing = 0.42f + i % 3 * 0.06f, phase = i * 0.37f;
            return new Element($"Piece{i}", button ? Button : Patches[i % Patches.Length])
            {
                At = Up(0.6f),
                Size = button ? 0.42f : 0.65f + i % 5 * 0.08f,
                Motion = t => new Pose(
                    reach * Rise(t, 0, 1, Ease.QuadOut)
                        + Up(height * (Hump(t, -0.03f, landing) + 0.25f * Hump(t, landing, landing + 0.24f))),
                    button
                        ? new Vector3(35 * Wave(t + phase), 40 * i + 720 * t, 0)
                        : new Vector3(FaceUp + 40 * Wave(2 * t + phase), 40 * i + 160 * t, 30 * Wave(1.5f * t + phase)),
                    Times(Fall(t, 0.75f, 1, Ease.QuadIn))),
            };
        }
    }

    // White, so that the arena's paint shows; the grey stitches come out as a darker shade of it.
    private static readonly Color StitchGrey = new(0.35f, 0.35f, 0.38f);

    /// <summary>
    /// Static fields are set in the order they are written, and Patch reads StitchGrey, so these
    /// meshes and Button must stay below it.
    /// </summary>
    private static readonly Mesh[] Patches =
    [
        MeshBuilder.Make(mesh => Patch(mesh, Circle(1, 8), 0.3f)),
        MeshBuilder.Make(mesh => Patch(mesh, [new(-1, 0.9f), new(1, 1), new(0.9f, -1), new(-0.95f, -0.85f)], 0.28f)),
        MeshBuilder.Make(mesh => Patch(mesh, Star(3, 1.15f, 0.75f), 0.28f)),
    ];

    private static readonly Mesh Button = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe([new(0, -0.3f), new(1, -0.3f), new(1, 0.25f), new(0, 0.25f)], White, 8);
        // The half step sets the four holes on the diagonals. They lie at 0.27, just above the
        // face at 0.25, so that the two do not fight for the same depth.
        for (int i = 0; i < 4; i++)
            mesh.Spot(SceneryShapes.Around(i + 0.5f, 4) * 0.36f + Up(0.27f), 0.16f, StitchGrey, 5);
    });

    // A cushion of cloth with a running stitch round its face.
    private static void Patch(MeshBuilder mesh, Vector2[] outline, float depth)
    {
        mesh.Pillow(outline, depth, White);
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i] * 0.62f, to = outline[(i + 1) % outline.Length] * 0.62f;
            // Leaves a fifth of the edge bare at each end, so that the stitches stay apart at the
            // corners. Neighbouring outline points must differ, or the stitch has no direction to
            // take its width from.
            var (a, b) = (Vector2.Lerp(from, to, 0.2f), Vector2.Lerp(from, to, 0.8f));
            var side = (b - a).Normalized() * 0.08f;
            side = new(side.Y, -side.X);
            float z = -0.82f * depth;
            mesh.Polygon([new(a - side, z), new(b - side, z), new(b + side, z), new(a + side, z)], StitchGrey);
        }
    }

    /// <summary>The arena shows it at eight times its size.</summary>
    public static Show Splash()
    {
        // Width grows from 0.2 to 0.6 while height rises and sinks back to 0, both by t = 0.6. The
        // fade ends at the same moment, so the flattened crown is never seen.
        var crown = Flat("Crown", MeshBuilder.Make(Crown)) with
        {
            Motion = t => new Pose(Grow: Times(0.2f + 0.4f * Rise(t, 0, 0.6f, Ease.CubicOut), 0.6f * Hump(t, 0, 0.6f))),
            Opacity = t => Fall(t, 0.4f, 0.6f),
        };
        var drops = new ParticleStyle(Sprites.Drop, White, Sky)
        {
            Burst = 18,
            Lifetime = 0.7f,
            Radius = 0.2f,
            Spread = new(1.4f, 0.7f, 1.4f),
            Velocity = Up(3),
            Gravity = 8.5f,
            Size = 0.15f,
            EndSize = 0.4f,
            PointsAhead = true,
        };
        // A copy of drops, so a change to its colours, gravity or lifetime reaches the spout too;
        // only what is named here differs.
        var spout = drops.For(0.2f, 30) with { Delay = 0.15f, Burst = 0, Radius = 0, Spread = new(0.3f), Size = 0.2f };
        return new Show(
            1.1f,
            GroundWave("Wave", White, 1.2f, 0, 0.8f) with { At = Up(0.03f) },
            GroundWave("Echo", Sky, 0.9f, 0.25f, 1) with { At = Up(0.03f) },
            crown,
            Emitter("Drops", default, drops, spout));
    }

    private static ParticleStyle Cloud(int puffs, params Color[] colors) => new(Sprites.Puff, colors)
    {
        Burst = puffs,
        Lifetime = 0.65f,
        Radius = 0.8f,
        Spread = new(20, 5, 20),
        Velocity = Up(3),
        Drag = 5,
        Size = 1.3f,
    };

    private static void Crown(MeshBuilder mesh)
    {
        const int Points = 20;
        for (int i = 0; i < Points; i++)
        {
            var way = SceneryShapes.Around(i, Points);
            // Each pass adds a foot at 2i and a tip at 2i + 1, so next is the following foot, and
            // the remainder brings the last pass back to 0. Pass 3 joins 6, 8, 7 and 7, 8, 9,
            // naming vertices that pass 4 adds. This counts from 0, so the mesh must be empty at
            // the start, and Points must be even for high and low tips to alternate across the
            // seam.
            int foot = mesh.AddVertex(way * 0.65f, way, Blue.Lighter(0.4f)), next = 2 * ((i + 1) % Points);
            mesh.AddVertex(i % 2 == 0 ? way * 1.1f + Up(1) : way * 0.8f + Up(0.55f), way, White);
            mesh.AddTriangle(foot, next, foot + 1);
            mesh.AddTriangle(foot + 1, next, next + 1);
        }
    }

    private static void Ghost(MeshBuilder mesh)
    {
        // The right half from crown to hem; it starts and ends at x = 0, so the mirrored halves
        // meet without a gap.
        var sheet = Mirrored(
            new(0, 1.1f), new(0.42f, 1), new(0.74f, 0.66f), new(0.84f, 0.2f), new(0.9f, -1), new(0.58f, -0.72f),
            new(0.3f, -1.05f), new(0, -0.76f));
        mesh.Rimmed(sheet, White, Navy, 0.11f);
        mesh.BothSides(() =>
        {
            mesh.Stroke([new(0.2f, 0.48f), new(0.48f, 0.2f)], 0.11f, Navy);
            mesh.Stroke([new(0.2f, 0.2f), new(0.48f, 0.48f)], 0.11f, Navy);
        });
        mesh.Stroke([new(0, -0.12f), new(0, -0.26f)], 0.26f, Rose);
    }
}
