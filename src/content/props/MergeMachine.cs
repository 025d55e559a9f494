/*
 * Designs the machine as a looping Show in which a still table carries a body that pulses while
 * its needle, wheel and spools move. Those three are Parts of the body, so they follow its pulse,
 * while the hearts have their own emitter outside it. Design makes new meshes at each call, and
 * the Draw methods fill them in the space of their own element.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>The sewing machine that stands in a pen until its two animals have been merged.</summary>
internal static class MergeMachine
{
    /// <summary>
    /// Lines up the needle, the head above it, the patches below and the hearts, so they shift
    /// together.
    /// </summary>
    private const float NeedleX = -4.5f;
    /// <summary>
    /// Height of the table top. The body stands on it, so heights within the body count from there.
    /// </summary>
    private const float Table = 2.6f;

    public static Show Design()
    {
        // One plain block casts the shadow for the whole body; its parts set none of their own.
        var shadow = MeshBuilder.Make(mesh => mesh.Block(default, new(15, 11, 5), Color.Black));
        // The tip is at the origin. Placed at 1.2 and moved by 1 either way, it stays between
        // about 0.2 and 2.2 above the table, clear of the patches at 0.1.
        var needle = MeshBuilder.Make(mesh =>
        {
            mesh.Cylinder(Up(4.6f), Up(2.6f), 0.55f, 0.55f, Gold);
            mesh.Cone(Up(2.6f), default, 0.35f, Steel);
        });
        var hearts = Rising(Sprites.Heart, 1, 1.3f, Rose, Red) with { Rate = 1.5f, Lifetime = 1.3f };
        return Show.Loop(
            1.2f,
            new("Table", MeshBuilder.Make(DrawTable)),
            new("Body", MeshBuilder.Make(DrawBody))
            {
                At = Up(Table),
                Shadow = shadow,
                Motion = t => new Pose(Grow: Up(0.02f * Wave(4 * t))),
                Parts =
                [
                    new("Needle", needle) { At = new(NeedleX, 1.2f, 0), Motion = t => new Pose(Up(Wave(4 * t))) },
                    new("Wheel", MeshBuilder.Make(DrawWheel))
                    {
                        At = new(4.6f, 7.6f, -3),
                        Motion = t => new Pose(Turn: Roll(-360 * t)),
                    },
                    Spool("Left", -1.5f, Rose),
                    Spool("Right", 2.8f, Lemon),
                ],
            },
            Emitter("Hearts", new(NeedleX, 14, 0), hearts));
    }

    private static void DrawTable(MeshBuilder mesh)
    {
        mesh.RoundedBox(Up(Table / 2), new(18, Table, 11), 0.9f, SceneryColors.PaleWood);
        for (int patch = 0; patch < 6; patch++)
        {
            // Two columns and three rows, 3 apart; the row relies on whole-number division. Patch
            // 3 lands at x = -3, z = 0.
            var center = new Vector3(NeedleX + (patch % 2 - 0.5f) * 3, Table + 0.1f, (patch / 2 - 1) * 3);
            mesh.Patch(center, new(3, 3), Party[patch]);
        }
    }

    private static void DrawBody(MeshBuilder mesh)
    {
        var enamel = SceneryColors.Teal;
        mesh.RoundedBox(new(4.6f, 4.5f, 0), new(5, 9.4f, 5), 1.3f, enamel);
        mesh.RoundedBox(new(0.5f, 8.6f, 0), new(13.4f, 4, 4.6f), 1.4f, enamel);
        mesh.RoundedBox(new(NeedleX, 8, 0), new(4.4f, 6.2f, 5.2f), 1.3f, Cream);
        // The head's front is at z = -2.6, so the cushion sits half sunk in it.
        using (mesh.At(new(NeedleX, 8, -2.7f), scale: new(1.3f)))
            mesh.Pillow(Sprites.HeartOutline, 0.3f, Red);
    }

    private static void DrawWheel(MeshBuilder mesh)
    {
        // Stands the ring up in the xy plane, where Radially lays the spokes and the wheel's Roll
        // turns it.
        using (mesh.At(default, Pitch(90)))
            mesh.Torus(default, 2.6f, 0.5f, Gold, 14, 4);
        mesh.Radially(5, _ => mesh.Rod(default, Up(2.5f), 0.3f, Cream));
        mesh.Ball(default, 0.8f, Red, 6);
    }

    private static Element Spool(string name, float x, Color thread) => new(name, MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(default, Up(0.4f), 1.5f, 1.5f, SceneryColors.Wood, 8);
        mesh.Rod(default, Up(2.8f), 1.15f, thread, 8);
        mesh.Cylinder(Up(2.8f), Up(3.2f), 1.5f, 1.5f, SceneryColors.Wood, 8);
    }))
    {
        // The arm's top is at 8.6 + 2 = 10.6, so the spools rest on it.
        At = new(x, 10.6f, 0),
        Motion = t => new Pose(Turn: new(0, 360 * t, 4)),
    };
}
