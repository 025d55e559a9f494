/*
 * Makes one doll for each outfit, then gives every tourist built from it a walk and an idle clip.
 * Head, arms and carried things hang under "Body", while the legs sit beside it, so that they do
 * not bob or sway with the torso. The clips find parts by these names, so a renamed part needs its
 * track renamed too. "Body/Balloon" exists just for the outfit that carries one.
 */
using static PatchworkZoo.Content.SceneryColors;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>Peg dolls about twelve high that face +z. They come by the dozen, so they are plain.</summary>
internal static class Tourists
{
    private const float Stature = 1.15f;
    private const float Hip = 2.7f;
    private const float Neck = 3.3f;
    private const float HeadRadius = 2.1f;

    // Holds a doll, a balloon held up high and the shadow that the sun throws aside from it.
    private const float Room = 24;

    /// <summary>
    /// Has to stay above Models, whose initializer runs Doll: placed below, it would still be null
    /// when Doll stores it. It is drawn in the body's frame, where the ground lies at -Hip, and all
    /// outfits share it.
    /// </summary>
    private static readonly Mesh Shadow = MeshBuilder.Make(mesh =>
    {
        mesh.Spot(Up(Neck + 1), HeadRadius, Color.Black);
        mesh.Rod(Up(-Hip), Up(Neck), 1.3f, Color.Black);
    });

    private static readonly Element[] Models = [.. Outfit.All.Select(Doll)];

    /// <summary>
    /// The absolute value gives two hops a cycle, one for each step. Each arm swings against the
    /// leg on its own side, and the balloon leans back as if trailing.
    /// </summary>
    private static readonly AnimationClip Walk = new(
        "Walk",
        0.62f,
        new("Body", t => new Pose(Up(0.4f * MathF.Abs(Wave(t + 0.25f))), new(4, 6 * Wave(t), 3 * Wave(t)))),
        new("Body/ArmL", t => new Pose(Turn: Pitch(-40 * Wave(t)))),
        new("Body/ArmR", t => new Pose(Turn: Pitch(40 * Wave(t)))),
        new("Body/Balloon", t => new Pose(Turn: new(-12, 0, -5 * Wave(t)))),
        new("LegL", t => new Pose(Turn: Pitch(38 * Wave(t)))),
        new("LegR", t => new Pose(Turn: Pitch(-38 * Wave(t)))));

    // Looks about, spots something, and jumps and waves.
    private static readonly AnimationClip Idle = new(
        "Idle",
        2.6f,
        new("", t => new Pose(Up(1.5f * (Hump(t, 0.5f, 0.63f) + Hump(t, 0.65f, 0.78f))))),
        new("Body/Head", t => new Pose(Turn: new(-8 * Cheer(t), 35 * Wave(Rise(t, 0.05f, 0.45f)), 0))),
        new("Body/ArmL", t => new Pose(Turn: Roll(-Cheer(t) * (125 + 20 * Wave(9 * t))))),
        new("Body/ArmR", t => new Pose(Turn: Roll(Cheer(t) * (125 + 20 * Wave(9 * t))))))
    {
        Loops = false,
    };

    /// <param name="kind">From 1.</param>
    public static Node Build(int kind)
    {
        var tourist = new Node($"Tourist{kind}");
        // The animator goes on the node that Build returns, since the clip paths start at "Body"
        // and not at "Model/Body". A kind below 1 or beyond the outfits throws here.
        Models[kind - 1].Build(tourist).Add(new Animator(Walk, Idle) { ModelRadius = Room });
        return tourist;
    }

    /// <summary>
    /// Goes from 0 to 1 between 0.42 and 0.52 of the clip, holds, and is back at 0 by the end. Idle
    /// multiplies the raised arms by it, so they start and finish at rest; in its 2.6 seconds they
    /// go up from about 1.1 to 1.35.
    /// </summary>
    private static float Cheer(float t) => Rise(t, 0.42f, 0.52f, Ease.QuadOut) * Fall(t, 0.86f, 1, Ease.SineInOut);

    private static Element Doll(Outfit outfit)
    {
        // Hangs down from its origin, so that turning it swings it from the shoulder. Of its three
        // bands the top one is the sleeve.
        var arm = MeshBuilder.Make(mesh => mesh.Lathe(
            [new(0, -2.9f), new(0.55f, -2.4f), new(0.48f, -1.3f), new(0.55f, 0.2f)],
            [outfit.Skin, outfit.Skin, outfit.Top],
            4));
        var leg = MeshBuilder.Make(mesh =>
        {
            mesh.Rod(Up(0.3f), Up(0.5f - Hip), 0.62f, outfit.Legs);
            mesh.Block(new(0, -Hip, 0.3f), new(1.2f, 0.8f, 1.9f), outfit.Shoes, 0.75f);
        });
        // The head's centre is 0.8 of its radius above the neck, so the head sinks 0.42 into it
        // and no gap shows when it turns.
        var body = new Element("Body", MeshBuilder.Make(mesh => DrawTorso(mesh, outfit)))
        {
            At = Up(Hip),
            Shadow = Shadow,
            Parts =
            [
                new("Head", MeshBuilder.Make(mesh => DrawHead(mesh, outfit))) { At = Up(Neck + 0.8f * HeadRadius) },
                new("ArmL", arm) { At = new(-1.4f, Neck - 0.5f, 0), Turn = Roll(-20) },
                new("ArmR", arm) { At = new(1.4f, Neck - 0.5f, 0), Turn = Roll(20) },
                .. outfit.Carries,
            ],
        };
        return new Element("Model")
        {
            Size = Stature * outfit.Size,
            Parts = [body, new("LegL", leg) { At = new(-0.75f, Hip, 0) }, new("LegR", leg) { At = new(0.75f, Hip, 0) }],
        };
    }

    private static void DrawTorso(MeshBuilder mesh, Outfit outfit)
    {
        // The flattening ends with this statement, so OnTorso draws in unscaled measures.
        using (mesh.At(default, scale: new(1, 1, 0.82f)))
            mesh.Lathe([new(outfit.Hem, -0.4f), new(1.6f, 1.9f), new(1, Neck)], outfit.Top, 7);
        outfit.OnTorso(mesh);
    }

    private static void DrawHead(MeshBuilder mesh, Outfit outfit)
    {
        // The chin is up, so that the camera sees a face under the hat.
        using var _ = mesh.At(default, Pitch(-20), new(HeadRadius));
        mesh.Ball(default, 1, outfit.Skin, 8, 4);
        using (mesh.At(new(0, 0, -0.04f), Pitch(-52)))
            mesh.Lathe([new(1.1f, -0.05f), new(0.86f, 0.72f), new(0, 1.1f)], outfit.Hair, 8);
        mesh.BothSides(() =>
        {
            // A flat shape faces -z, so 180 degrees turn it to the front. The other 22 follow the
            // curve of the head: the arctangent of 0.36 / 0.89.
            using (mesh.At(new(0.36f, 0.08f, 0.89f), Yaw(202)))
                mesh.Fill(FlatShapes.Circle(0.15f, 6), EffectColors.Navy);
        });
        using (mesh.At(new(0, -0.24f, 0.92f), new(-20, 180, 0)))
            mesh.Fill([new(-0.22f, 0), new(0.22f, 0), new(0.1f, -0.17f), new(-0.1f, -0.17f)], Red.Darker(0.2f));
        // Still inside the tilted, scaled frame, so a hat leans with the head and is measured in
        // head radii.
        outfit.OnHead(mesh);
    }
}
