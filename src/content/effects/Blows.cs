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
    /// The creature comes apart into toy blocks and stuffing. Only the blocks are meshes, since the arena paints every
    /// mesh in a parent's colour.
    /// </summary>
    public static Show Unstitch()
    {
        const int Blocks = 12;
        var block = MeshBuilder.Make(mesh => mesh.RoundedBox(default, Vector3.One, 0.16f, White));
        return new Show(
            1.1f,
            [
                .. Enumerable.Range(0, Blocks).Select(Block),
                Emitter("Stuffing", Up(1.2f), Cloud(7, White, Cream) with { Lifetime = 0.45f }),
            ]);

        Element Block(int i)
        {
            var reach = SceneryShapes.Around(i * 5, Blocks) * (2.2f + i % 4 * 0.8f);
            float height = 3.5f + i % 3 * 1.6f, landing = 0.42f + i % 3 * 0.06f;
            return new Element($"Block{i}", block)
            {
                At = Up(0.6f),
                Size = 0.5f + i % 5 * 0.09f,
                Motion = t => new Pose(
                    reach * Rise(t, 0, 1, Ease.QuadOut)
                        + Up(height * (Hump(t, -0.03f, landing) + 0.25f * Hump(t, landing, landing + 0.24f))),
                    new Vector3(450, 40 * i, 180) * Rise(t, 0, 0.8f, Ease.QuadOut),
                    Times(Fall(t, 0.75f, 1, Ease.QuadIn))),
            };
        }
    }

    /// <summary>The arena shows it at eight times its size.</summary>
    public static Show Splash()
    {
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
            int foot = mesh.AddVertex(way * 0.65f, way, Blue.Lighter(0.4f)), next = 2 * ((i + 1) % Points);
            mesh.AddVertex(i % 2 == 0 ? way * 1.1f + Up(1) : way * 0.8f + Up(0.55f), way, White);
            mesh.AddTriangle(foot, next, foot + 1);
            mesh.AddTriangle(foot + 1, next, next + 1);
        }
    }

    private static void Ghost(MeshBuilder mesh)
    {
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
