/*
 * Builds flat, looping sectors from one set of constants, so that fill, rim and sides change
 * together. Player and Enemy share Charging, which layers a faint outline, a sector in the charge
 * colour and a sector with chevrons running along it. That last one starts hidden, and showing it
 * is left to the holder of the show. Danger has a single pulsing decal instead.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>The sector that a fighter's attack covers, drawn at the base reach and scaled by its owner.</summary>
internal static class AimMarkers
{
    private const float Reach = 15;
    /// <summary>
    /// In turns, as Toward takes them: a sixth of a circle, so each side lies 30 degrees off the
    /// middle line.
    /// </summary>
    private const float Opening = 60f / 360;
    private const int Steps = 8;

    /// <summary>The player carries it turned about, so it points to -z.</summary>
    public static Show Player() => Charging(Blue, Violet.Darker(0.12f), yaw: 180);

    public static Show Enemy() => Charging(Flame, Red, yaw: 0);

    /// <summary>The warning before an enemy that could eat the player.</summary>
    public static Show Danger()
    {
        var sector = MeshBuilder.Make(mesh =>
        {
            mesh.Band(0, Reach, Red.Faint(0.85f), Red.Faint(0.15f), Steps, Opening);
            mesh.Band(Reach - 0.3f, Reach, Red, Red, Steps, Opening);
        });
        return Show.Loop(0.6f, Decal("Warning", sector) with { Opacity = t => 0.8f + 0.15f * Wave(t) });
    }

    private static Show Charging(Color charge, Color full, float yaw)
    {
        var outline = MeshBuilder.Make(mesh =>
        {
            mesh.Band(0, Reach, White.Faint(0), White.Faint(0.3f), Steps, Opening);
            Edges(mesh);
        });
        var facing = new Vector3(90, yaw, 0);
        var ready = Decal("Direction_FX", Sector(full, Edges)) with
        {
            Turn = facing,
            Hidden = true,
            Parts = [.. Enumerable.Range(0, 3).Select(Runner)],
        };
        return Show.Loop(
            0.7f,
            Decal("DirectionScale", outline) with { Turn = facing },
            Decal("Pointer", Sector(charge, mesh => mesh.Band(Reach - 1, Reach, charge, charge, Steps, Opening))) with
            {
                Turn = facing,
            },
            ready);
    }

    // Solid, so that the see-through sector cannot be drawn over it.
    private static Element Runner(int index)
    {
        return new Element($"Chevron{index}", Sprites.Chevron)
        {
            At = new(0, 0, -0.1f),
            Motion = t => new Pose(Up(3 + 10 * Way(t)), Grow: Times((1 + 2 * Way(t)) * Fall(Way(t), 0.8f, 1))),
        };

        // Keeps the chevrons a third of a loop apart. At t = 0.2, Chevron1 is 0.53 along its way,
        // so it stands at 8.3 and has grown 2.07 times; past 0.8 it shrinks to nothing, which
        // hides the jump back to 3.
        float Way(float t) => (t + index / 3f) % 1;
    }

    private static Mesh Sector(Color color, Action<MeshBuilder> trim) => MeshBuilder.Make(mesh =>
    {
        mesh.Band(0, Reach, color.Faint(0.25f), color.Faint(0.8f), Steps, Opening);
        trim(mesh);
    });

    private static void Edges(MeshBuilder mesh)
    {
        const float Line = 0.4f;
        var corner = Toward(Opening / 2) * Reach;
        mesh.Band(Reach - Line, Reach, White, White, Steps, Opening);
        // A quarter turn back from the side's direction points inward, square to it. Each side
        // line is thus a wedge within the sector, growing from nothing at the tip to Line at the
        // rim.
        mesh.BothSides(() => mesh.Fill([default, corner, corner + Toward(Opening / 2 - 0.25f) * Line], White));
    }
}
