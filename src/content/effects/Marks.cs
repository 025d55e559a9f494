/*
 * Builds looping shows that lie under creatures: rings, arrows, a range circle and a marker for a
 * chosen creature. The flat shapes come from Ring, Quilt and Pointer, and Arrow places a shape
 * ahead of the ring and lets it sway. Since the shows repeat, a motion has to end a loop as it
 * began, which is why the swaying and pulsing use Wave.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>Rings under creatures. Fighters carry theirs turned about, so their arrows point to -z.</summary>
internal static class Marks
{
    /// <summary>
    /// The range meshes are drawn with an outer radius of 1, so this number alone sets their size.
    /// </summary>
    private const float RangeRadius = 20;

    public static Show Player() => Show.Loop(
        1, Decal("Ring", Ring(3.5f, Blue)), Arrow(Pointer(Blue), 4.7f, 1));

    /// <summary>
    /// Arrow names its element "Arrow", so the second chevron is renamed to keep the two apart.
    /// </summary>
    public static Show Pusher() => Show.Loop(
        1,
        Decal("Ring", Ring(2.4f, Gold)),
        Decal("Stitches", Sprites.Stitches).Turning(1.9f, 60),
        Arrow(Sprites.Chevron, 3, 0.7f),
        Arrow(Sprites.Chevron, 3.7f, 0.55f) with { Name = "Tip", Tint = Gold });

    public static Show Enemy()
    {
        var ring = MeshBuilder.Make(mesh =>
        {
            mesh.Band(2.9f, 3.25f, Red, Red, 20);
            // The spikes start at 3.15, inside the band that ends at 3.25, so that no gap shows at
            // their feet.
            mesh.Radially(10, _ => mesh.Fill([new(-0.4f, 3.15f), new(0, 3.9f), new(0.4f, 3.15f)], Red));
        });
        return Show.Loop(1, Decal("Ring", ring), Arrow(Pointer(Red), 4.7f, 0.8f));
    }

    /// <summary>Child 0 is the calm ring, child 1 the one for an enemy within reach.</summary>
    public static Show Range()
    {
        // Each of the 30 dashes fills 0.02 of the circle out of a slot of 0.033. A slot is 12
        // degrees, the same 12 that Turning gets below, so change them together.
        var calm = MeshBuilder.Make(mesh => mesh.Radially(30, _ => mesh.Band(0.975f, 1, White, White, 1, 0.02f)));
        var alert = MeshBuilder.Make(mesh =>
        {
            mesh.Band(0.86f, 0.97f, Red.Faint(0), Red.Faint(0.45f), 48);
            mesh.Band(0.97f, 1, Red, Red, 48);
        });
        // The order of the two decals matters, because they are told apart by index. The alert
        // ring starts hidden and pulses around an opacity of 0.8.
        return Show.Loop(
            1,
            Decal("Normal", calm, White.Faint(0.85f)).Turning(RangeRadius, 12),
            Decal("Attack", alert) with { Size = RangeRadius, Hidden = true, Opacity = t => 0.8f + 0.2f * Wave(t) });
    }

    /// <summary>For the chosen creature of the zoo.</summary>
    public static Show Selection()
    {
        // Pointer's tip is at +y, so half a turn aims it down at the creature. The absolute value
        // gives two bounces a loop, both to the same side.
        var pin = Flat("Pin", Pointer(Gold)) with
        {
            Turn = Roll(180),
            Size = 0.7f,
            Motion = t => new Pose(Up(0.6f * MathF.Abs(Wave(t)))),
        };
        return Show.Loop(
            1.6f,
            Decal("Ring", Quilt(3.3f)) with { At = Up(0.05f) },
            Decal("Stitches", Sprites.Stitches).Turning(4, 60) with { At = Up(0.05f) },
            Billboard(6.2f, 1, pin),
            Emitter("Twinkles", default, Rising(Sprites.Twinkle, 3.3f, 0.45f, White, Lemon) with { Velocity = Up(3) }));
    }

    /// <summary>
    /// The three bands share their edges at 0.86 and 0.96 of the radius, so a glow, a solid ring
    /// and a white rim join without gaps.
    /// </summary>
    private static Mesh Ring(float radius, Color color) => MeshBuilder.Make(mesh =>
    {
        mesh.Band(radius * 0.6f, radius * 0.86f, color.Faint(0), color.Faint(0.5f));
        mesh.Band(radius * 0.86f, radius * 0.96f, color, color);
        mesh.Band(radius * 0.96f, radius, White, White);
    });

    // Patches of every colour, so that the zoo's choice is not taken for a fighter's ring.
    private static Mesh Quilt(float radius) => MeshBuilder.Make(mesh =>
    {
        const int Patches = 10;
        const float Gap = 0.08f;
        mesh.Band(radius * 0.45f, radius * 0.75f, Gold.Faint(0), Gold.Faint(0.65f));
        // A patch takes 0.092 of the circle and leaves 0.008 open. The colours start over when
        // Party has fewer than ten.
        mesh.Radially(Patches, i => mesh.Band(
            radius * 0.75f, radius * 0.97f, Party[i % Party.Length], Party[i % Party.Length], 3, (1 - Gap) / Patches));
        mesh.Band(radius * 0.97f, radius, White, White);
    });

    /// <summary>
    /// Half an outline, from the tip down to the notch, is mirrored into a whole arrowhead.
    /// </summary>
    private static Mesh Pointer(Color color) => MeshBuilder.Make(
        mesh => mesh.Rimmed(Mirrored(new(0, 1), new(1, -0.65f), new(0, -0.3f)), color, White, 0.25f));

    /// <summary>
    /// The turn lays the shape flat with its tip towards -z, the side on which it is placed. It
    /// sways along z, and so along its own direction.
    /// </summary>
    private static Element Arrow(Mesh shape, float distance, float size) => Decal("Arrow", shape) with
    {
        At = new(0, 0.2f, -distance),
        Turn = new(90, 180, 0),
        Size = size,
        Motion = t => new Pose(new(0, 0, 0.15f * Wave(t))),
    };
}
