/*
 * Builds towers from one Show, designed at the first Build and then shared, so each tower gets its
 * own nodes over common meshes and one looping clip. Both states are built together under the
 * root, beside the basin, with "Off" inactive at first. The clip finds moving nodes by paths such
 * as "On/Heart", so renaming an element changes its track as well.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>A fountain with a heart: "On" shows while it can heal, "Off" while it recharges.</summary>
public static class HealingTower
{
    private const float HeartHeight = 6.2f;

    private static readonly Lazy<Show> Tower = new(Design);

    public static Node Build(Node parent) => Tower.Value.Build("Tower", parent);

    private static Show Design()
    {
        // Drawn in white, as is the pool, so that one mesh serves both states and the Tint alone
        // tells them apart.
        var heart = MeshBuilder.Make(mesh => mesh.Pillow(Sprites.HeartOutline, 0.45f, White));
        var pool = MeshBuilder.Make(mesh => mesh.Disc(Up(0.14f), 3.5f, White, 16));
        var welling = MeshBuilder.Make(mesh => mesh.Lathe([new(1.4f, 0), new(1, 0.5f), new(0, 0.8f)], White, 8));
        var ripple = MeshBuilder.Make(mesh => mesh.Band(0.78f, 1, White.Faint(0), White, 16));
        // Motions here run a whole number of cycles in the 2-second loop, so its end meets its
        // start. The heart beats twice: each beat fills the first 0.3 of a half loop and peaks at
        // 1.15 times its size, first at t = 0.075.
        var on = new Element("On")
        {
            Parts =
            [
                new("Pool", pool) { Tint = Rose },
                new("Welling", welling)
                {
                    At = Up(3.1f),
                    Tint = Rose.Lighter(0.3f),
                    Motion = t => new Pose(Grow: Times(1 + 0.06f * Wave(t * 4), 1 + 0.6f * Wave(t * 4))),
                },
                Ripple("Ripple", ripple, 0),
                Ripple("Later ripple", ripple, 0.5f),
                new("Heart", heart)
                {
                    At = Up(HeartHeight),
                    Turn = Pitch(30),
                    Size = 2.2f,
                    Tint = Red,
                    Motion = t => new Pose(
                        Up(0.3f * Wave(t)), Yaw(20 * Wave(t)), Times(1 + 0.15f * Hump(t * 2 % 1, 0, 0.3f))),
                },
                Flat("Beam", Sprites.Beam, Rose.Faint(0.5f)) with { Size = 3.4f },
                Emitter("Crosses", Up(1), Rising(Sprites.Cross, 3, 0.5f, White) with { Rate = 4 }),
            ],
        };
        // Nothing in this state has a Motion, so it adds no tracks to the clip.
        var off = new Element("Off")
        {
            Hidden = true,
            Parts =
            [
                new("Pool", pool) { Tint = SceneryColors.Asphalt },
                new("Heart", heart) { At = Up(4.3f), Turn = Pitch(40), Size = 1.3f, Tint = SceneryColors.Stone },
            ],
        };
        var stone = MeshBuilder.Make(Basin);
        return Show.Loop(2, new("Basin", stone) { Shadow = stone }, on, off) with { TriggerRadius = 4 };
    }

    // Rings that spread over the pool from under the cup, once a second, as the water wells up in it.
    private static Element Ripple(string name, Mesh ring, float offset) => Decal(name, ring, White) with
    {
        At = Up(0.2f),
        Motion = t => new Pose(Grow: new Vector3(2.3f * Spreading(t, offset), 2.3f * Spreading(t, offset), 0)),
        Opacity = t => Fall(Spreading(t, offset), 0.4f, 1),
    };

    /// <summary>
    /// Runs from 0 to 1 twice a loop; at t = 0.1 the two rings are at 0.2 and 0.7. A ring grows
    /// from 1 to 3.3 times its size, inside the pool's 3.5, and has faded out when it jumps back to
    /// 0.
    /// </summary>
    private static float Spreading(float t, float offset) => (2 * t + offset) % 1;

    /// <summary>
    /// The pool is left out because its tint depends on the state. Its radius of 3.5 runs slightly
    /// into the sloping inner wall, which hides its edge.
    /// </summary>
    private static void Basin(MeshBuilder mesh)
    {
        mesh.Lathe([new(4.4f, 0), new(4.3f, 0.7f), new(3.7f, 0.8f), new(3.4f, 0)], Cream, 16);
        mesh.Lathe([new(1.3f, 0), new(0.7f, 0.9f), new(0.6f, 2.2f)], Cream);
        mesh.Lathe([new(0.6f, 2.2f), new(1.6f, 3), new(1.5f, 3.4f), new(0, 3.2f)], Gold, 10);
    }
}
