using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>The coin on the zoo's roads, which shows it at three times its size and by the hundred.</summary>
internal static class Coin
{
    private const float Radius = 1.15f;
    private const int Sides = 12;
    private const float Hover = 1.5f;

    // Holds the coin and its shadow, which the sun throws aside from as high as the drop takes it.
    private const float Room = 8;

    // The same while it bobs at its hover height, which throws the shadow far less aside.
    private const float IdleRoom = 3.5f;

    // Leaning back, it shows its face to the camera above.
    private static readonly Element Model = new("Coin")
    {
        At = Up(Hover),
        Parts =
        [
            new("Face", MeshBuilder.Make(Draw))
            {
                Turn = Pitch(32),
                Shadow = MeshBuilder.Make(mesh => mesh.Fill(Circle(Radius, 7), Color.Black)),
            },
        ],
    };

    private static readonly AnimationClip Drop = new("Drop", 0.7f, new AnimationTrack("", t => new Pose(
        Up(3 * Hump(t, -0.15f, 0.6f) + 0.7f * Hump(t, 0.6f, 1)),
        Yaw(-360 * Fall(t, 0, 0.9f, Ease.QuadOut)),
        Times(Rise(t, 0, 0.3f, Ease.BackOut)))))
    {
        Loops = false,
        Next = "Idle",
    };

    private static readonly AnimationClip Idle = new("Idle", 2.2f, new AnimationTrack("", t => new Pose(
        Up(0.14f * Wave(2 * t)), Yaw(30 * Wave(t)))))
    {
        ModelRadius = IdleRoom,
    };

    public static Node Build()
    {
        var coin = new Node("FX_Coin");
        // Larger than the coin, so that a hasty tap counts.
        coin.Add(new SphereCollider { IsTrigger = true, Center = Up(Hover), Radius = 1.7f * Radius });
        Model.Build(coin).Add(new Animator(Drop, Idle) { ModelRadius = Room });
        return coin;
    }

    private static void Draw(MeshBuilder mesh)
    {
        const float Face = 0.2f;
        using (mesh.At(default, Pitch(-90), new(Radius)))
        {
            mesh.Lathe(
                [new(0, -Face), new(1.04f, -Face), new(0.92f, Face), new(0, Face)],
                [Gold, Color.Hex(0xD9660A), Gold.Lighter(0.2f), Lemon],
                Sides);
        }
        // Laid on top, a disc takes far fewer triangles than a rim round it.
        using (mesh.At(new(0, 0, -Radius * (Face + 0.02f)), scale: new(Radius)))
            mesh.Fill(Circle(0.72f, Sides - 2), Amber.Darker(0.05f));
        using var _ = mesh.At(new(0, 0, -Radius * (Face + 0.04f)), scale: new(Radius));
        mesh.Fill(Mirrored(new(0, 0.08f), new(0.2f, -0.04f), new(0.33f, -0.32f), new(0.17f, -0.46f)), Cream);
        foreach (float toe in (float[])[-0.19f, -0.07f, 0.07f, 0.19f])
            mesh.Fill([.. Circle(0.155f, 5).Select(point => point + Toward(toe) * 0.44f)], Cream);
    }
}
