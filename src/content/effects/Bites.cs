using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>The two bites of the growth arena.</summary>
internal static class Bites
{
    /// <summary>Cartoon jaws that slam shut on a victim. The arena shows them at ten times their size.</summary>
    public static Show Chomp()
    {
        const float Seconds = 0.45f, Shut = 0.3f;
        var jaws = new Element("Jaws")
        {
            Size = 0.14f,
            Motion = t => new Pose(
                Turn: Roll(7 * Wave(t * 7) * Hump(t, Shut, 0.75f) - 8),
                Grow: Times(Pop(t, 0.14f, 0.72f)) + new Vector3(0.25f, -0.18f, 0) * Hump(t, Shut, 0.52f)),
            Parts = [Jaw("Lower", 4, 180), Jaw("Upper", 5, 0)],
        };
        var flash = Flat("Flash", MeshBuilder.Make(mesh => mesh.Rimmed(Star(9, 1, 0.62f), Lemon, Flame, 0.1f))) with
        {
            At = new(0, 0, 0.06f),
            Size = 0.22f,
            Motion = t => new Pose(Grow: Times(Rise(t, Shut, 0.42f, Ease.BackOut) * Fall(t, 0.5f, 0.8f, Ease.QuadIn))),
        };
        var sparks = Sparks(8, 3.5f, 0.08f, White, Lemon) with { Delay = Shut * Seconds, Lifetime = 0.26f };
        return new Show(Seconds, Billboard(0.22f, 0.55f, flash, jaws), Emitter("Sparks", Up(0.3f), sparks));

        static Element Jaw(string name, int teeth, float roll) => Flat(name, FlatJaw(teeth)) with
        {
            Turn = Roll(roll),
            Motion = t => new Pose(Up(float.CosPi(roll / 180) * Gape(t))),
        };

        static float Gape(float t) => (0.4f + 0.4f * Rise(t, 0, 0.18f)) * Fall(t, 0.2f, Shut, Ease.QuadIn);
    }

    /// <summary>Toy teeth before a hunter, which gape while its bite charges and snap when it lands.</summary>
    public static Show Jaws()
    {
        const float Seconds = 0.9f, Shut = 0.6f / Seconds;
        var mouth = new Element("Mouth")
        {
            At = new(0, 1, 3.6f),
            Size = 0.75f,
            Motion = t => new Pose(
                new(0, 0.6f * Gape(t), 0.6f * Rise(t, Shut - 0.1f, Shut)), Grow: Times(Pop(t, 0.25f, 0.84f))),
            Parts =
            [
                Jaw("Upper", 7, 0, 62) with { Shadow = MeshBuilder.Make(mesh => mesh.Spot(Up(0.3f), 2, Color.Black)) },
                Jaw("Lower", 6, 180, 12),
            ],
        };
        var sparks = Sparks(5, 12, 0.4f, White) with { Delay = Shut * Seconds, Lifetime = 0.25f };
        return new Show(Seconds, mouth, Emitter("Sparks", new(0, 1.1f, 4.7f), sparks));

        static Element Jaw(string name, int teeth, float roll, float gape) =>
            new(name, MeshBuilder.Make(mesh => RoundJaw(mesh, teeth, tongue: roll != 0)))
            {
                Turn = Roll(roll),
                Motion = t => new Pose(Turn: Pitch(-gape * Gape(t))),
            };

        static float Gape(float t) => Rise(t, 0, 0.45f, Ease.QuadOut) * Fall(t, Shut - 0.08f, Shut, Ease.QuadIn);
    }

    // The teeth hang across y = 0, so that rows of an odd and an even number mesh.
    private static Mesh FlatJaw(int teeth) => MeshBuilder.Make(mesh =>
    {
        const float Spacing = 0.42f;
        Vector2[] roots = [.. Enumerable.Range(0, teeth).Select(i => OnGum((i - (teeth - 1) / 2f) * Spacing))];
        Vector2[] gum = [.. Enumerable.Range(-4, 9).Select(i => OnGum(i * 0.25f) + new Vector2(0, 0.1f))];
        foreach (var root in roots)
        {
            mesh.Fill([root + new Vector2(-0.3f, 0), root + new Vector2(0.3f, 0), new(root.X, -0.36f)], Navy);
            mesh.Fill([root + new Vector2(-0.22f, 0), root + new Vector2(0.22f, 0), new(root.X, -0.2f)], White);
        }
        mesh.Stroke(gum, 0.38f, Navy);
        mesh.Stroke(gum, 0.26f, Red);
        mesh.Stroke([gum[2] + new Vector2(0, 0.04f), gum[3] + new Vector2(0, 0.04f)], 0.07f, Red.Lighter(0.6f));

        static Vector2 OnGum(float x) => new(x, 0.5f - 0.32f * x * x);
    });

    // Half a shell hinged on the x axis and reaching along +z, its teeth down.
    private static void RoundJaw(MeshBuilder mesh, int teeth, bool tongue)
    {
        // Half sunk below the rim's cap, so that only its back shows in the open mouth.
        if (tongue)
            mesh.Ball(new(0, 0.2f, 1), new Vector3(0.9f, 0.25f, 1.1f), Rose, 7);
        Vector3[] rim = [.. Enumerable.Range(0, teeth + 1).Select(i => OnRim(i) + Up(0.3f))];
        mesh.Polygon([.. Enumerable.Reverse(rim)], Red.Darker(0.5f));
        var top = new Vector3(0, 0.85f, 0.6f);
        int crown = mesh.AddVertex(top, Vector3.UnitY, Red.Lighter(0.25f));
        for (int i = 0; i <= teeth; i++)
        {
            int edge = mesh.AddVertex(rim[i], OnRim(i), Red);
            mesh.AddVertex(OnShoulder(i), OnRim(i) + Up(3), Red);
            if (i == 0)
                continue;
            mesh.AddTriangle(edge - 2, edge, edge + 1);
            mesh.AddTriangle(edge - 2, edge + 1, edge - 1);
            mesh.AddTriangle(edge - 1, edge + 1, crown);
            mesh.Sheet([rim[i], rim[i - 1], OnRim(i - 0.5f) * 1.22f - Up(0.45f)], White);
        }
        mesh.Sheet([rim[0], OnShoulder(0), top, OnShoulder(teeth), rim[^1]], Red);

        Vector3 OnShoulder(int tooth) => OnRim(tooth) * 0.8f + Up(0.75f);
        Vector3 OnRim(float tooth) => SceneryShapes.Around(tooth / teeth - 0.5f, 2) * new Vector3(1.7f, 0, 2.3f);
    }
}
