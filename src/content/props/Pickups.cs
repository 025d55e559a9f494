/*
 * Makes the looping shows for five pickups, all of which get their model from Floating. Buff
 * surrounds it with a ring, a halo and twinkles in a loop of 2, while Drop shows the model alone
 * in a loop of 1.6. The public methods only choose colours, sizes and what to draw.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>What fighters pick up.</summary>
internal static class Pickups
{
    private const float BuffRadius = 2.8f;
    private const float DropRadius = 1.8f;

    // Holds a floating drop and the shadow that the sun throws aside from it.
    private const float DropRoom = 6;

    public static Show Attack() => Buff(Red, mesh =>
    {
        // This frame lasts until the lambda ends, so the whole sword tilts as one; the inner one
        // raises just the blade. The blade's lower end then lies at 0.3 - 0.75 = -0.45, the height
        // of the guard.
        using var _ = mesh.At(default, Roll(-35));
        using (mesh.At(Up(0.3f)))
            mesh.Pillow(Mirrored(new(0, 1.1f), new(0.3f, 0.7f), new(0.26f, -0.75f)), 0.14f, White);
        mesh.Capsule(new(-0.45f, -0.45f, 0), new(0.45f, -0.45f, 0), 0.15f, 0.15f, Gold);
        mesh.Cylinder(Up(-0.5f), Up(-1), 0.12f, 0.12f, Red, closed: false);
        mesh.Ball(Up(-1.05f), 0.19f, Gold, 6);
    });

    public static Show Shield() => Buff(Blue, mesh =>
    {
        // The layers step toward -z, the side that faces the viewer: a steel rim, a blue face at
        // 0.78 of the size so that steel shows round it, then the star.
        mesh.Pillow(Sprites.ShieldOutline, 0.2f, Steel);
        using (mesh.At(new(0, 0, -0.12f), scale: new(0.78f)))
            mesh.Pillow(Sprites.ShieldOutline, 0.26f, Blue);
        using (mesh.At(new(0, 0, -0.35f)))
            mesh.Fan(Star(5, 0.42f, 0.2f), Lemon);
    });

    public static Show Speed() => Buff(SceneryColors.DarkLeaf, mesh => mesh.Pillow(Sprites.BoltOutline, 0.25f, Lemon));

    public static Show Health() => Drop(1.7f, mesh => mesh.Pillow(Sprites.HeartOutline, 0.45f, Red));

    public static Show Experience() => Drop(1.6f, mesh => mesh.Pillow(Star(5, 1, 0.55f), 0.4f, Gold));

    private static Show Buff(Color color, Action<MeshBuilder> draw)
    {
        // Shared by halo and model, so that one stays behind the other.
        const float Height = 3.6f;
        var halo = MeshBuilder.Make(mesh =>
        {
            mesh.Fan(Circle(1, 28), color.Lighter(0.2f).Faint(0.9f), color.Darker(0.15f));
            // Starts at the halo's radius of 1 with the same 28 steps, so that the rim meets the
            // disc without gaps.
            mesh.Band(1, 1.08f, White, White, 28);
        });
        // Follows the same wave as the bob in Floating, so halo and model rise and sink together.
        var badge = Flat("Halo", halo) with { Size = 2.7f, Motion = t => new Pose(Up(0.2f * Wave(t))) };
        var show = Show.Loop(
            2,
            Decal("Ring", Sprites.Ripple, color).Spreading(3.6f, 0, 1),
            Billboard(Height, -1.2f, badge),
            Floating(Height, 1.8f, draw),
            Emitter("Twinkles", Up(1), Rising(Sprites.Twinkle, 2.8f, 0.55f, White) with { Rate = 3 }));
        return show with { TriggerRadius = BuffRadius };
    }

    private static Show Drop(float size, Action<MeshBuilder> draw) =>
        Show.Loop(1.6f, Floating(2.1f, size, draw)) with { TriggerRadius = DropRadius, ModelRadius = DropRoom };

    // It leans back and sways instead of spinning, so that its shape can always be read from above.
    private static Element Floating(float height, float size, Action<MeshBuilder> draw) => new("Model")
    {
        Mesh = MeshBuilder.Make(draw),
        At = Up(height),
        Turn = Pitch(40),
        Size = size,
        Shadow = MeshBuilder.Make(mesh => mesh.Fill(Circle(0.8f, 8), Color.Black)),
        Motion = t => new Pose(Up(0.3f * Wave(t)), Yaw(28 * Wave(t + 0.25f))),
    };
}
