using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>The two bites of the growth arena: a comic mark on the bitten, and toy jaws on the biter.</summary>
internal static class Bites
{
    /// <summary>
    /// A comic bite mark over a victim: a puff from which a scalloped mouthful is torn away in a spray of crumbs.
    /// Flat and without a tooth or a red, so that it cannot be taken for the toy jaws. The arena shows it ten times over.
    /// </summary>
    public static Show Chomp()
    {
        const float Seconds = 0.45f, Shut = 0.22f;
        var torn = Toward(Notch) * 0.9f;
        var whole = Flat("Whole", MeshBuilder.Make(mesh => mesh.Rimmed(Puff(bitten: false), Cream, Navy, 0.1f))) with
        {
            Size = 0.2f,
            Motion = t => new Pose(Grow: Times(t < Shut ? Pop(t, 0.12f, 1) : 0)),
        };
        var bitten = Flat("Bitten", MeshBuilder.Make(mesh => mesh.Rimmed(Puff(bitten: true), Cream, Navy, 0.1f))) with
        {
            Size = 0.2f,
            Motion = t => new Pose(Grow: Times(t < Shut ? 0 : Pop(t, 0, 0.72f) * (1 + 0.2f * Hump(t, Shut, 0.5f)))),
        };
        var mouthful = Flat("Mouthful", MeshBuilder.Make(Mouthful)) with
        {
            Size = 0.2f,
            Motion = t => new Pose(
                new Vector3(torn, 0) * 0.5f * Rise(t, Shut, 0.8f, Ease.QuadOut),
                Roll(-200 * Rise(t, Shut, 0.8f)),
                Times(t < Shut ? 0 : Fall(t, 0.5f, 0.8f))),
        };
        var crumbs = Sparks(9, 3.2f, 0.07f, White, Cream, Navy) with { Delay = Shut * Seconds, Lifetime = 0.3f };
        var crumbing = Emitter("Crumbs", new Vector3(torn * 0.2f, 0) + Up(0.22f), crumbs);
        return new Show(Seconds, Billboard(0.22f, 0.55f, whole, bitten, mouthful), crumbing);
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

    // The middle of the bite, in turns clockwise from the top.
    private const float Notch = 0.13f;

    // Five to a lobe, so that a point falls in each dip between them.
    private const int PuffSides = 55;

    // Three bites of a mouth, each a circle on the puff's rim, which is 1 from its middle.
    private static readonly (Vector2 Middle, float Radius)[] Mouth = [.. new[] { -0.09f, 0, 0.09f }.Select(
        turn => (Toward(Notch + turn) * 1.06f, turn == 0 ? 0.36f : 0.3f))];

    // A cloud of lobes, each point drawn in to where a bite begins along its way from the middle.
    private static Vector2[] Puff(bool bitten) => [.. Enumerable.Range(0, PuffSides)
        .Select(i => Toward((float)i / PuffSides))
        .Select(way => way * (bitten ? Reach(way) : Edge(way)))];

    // The cloud's edge, about 1 from its middle.
    private static float Edge(Vector2 way)
    {
        const int Lobes = 11;
        const float Bulge = 0.07f;
        return 1 + Bulge * MathF.Abs(MathF.Sin(Lobes * MathF.Atan2(way.X, way.Y) / 2));
    }

    // The shade of the puff at a distance from its middle, as its fan blends it.
    private static Color PuffAt(float distance) => Color.Lerp(Cream.Lighter(0.35f), Cream, distance);

    // The band between the bite's edge and the rim, with the rim's outer part.
    private static void Mouthful(MeshBuilder mesh)
    {
        const float Rim = 0.1f, Span = 0.15f;
        const int Steps = 12;
        foreach (float grown in (float[])[Rim, 0])
        {
            for (int i = 0; i <= Steps; i++)
            {
                var way = Toward(Notch + Span * (2f * i / Steps - 1));
                float reach = Reach(way);
                int inner = mesh.AddVertex(new(way * reach, 0), -Vector3.UnitZ, grown > 0 ? Navy : PuffAt(reach));
                mesh.AddVertex(new(way * (Edge(way) + grown), 0), -Vector3.UnitZ, grown > 0 ? Navy : PuffAt(1));
                if (i > 0)
                {
                    mesh.AddTriangle(inner - 2, inner, inner + 1);
                    mesh.AddTriangle(inner - 2, inner + 1, inner - 1);
                }
            }
        }
    }

    // How far a ray from the middle goes before it meets a bite, or the edge.
    private static float Reach(Vector2 way)
    {
        float reach = Edge(way);
        foreach (var (middle, radius) in Mouth)
        {
            float along = Vector2.Dot(way, middle), across = along * along - middle.LengthSquared() + radius * radius;
            // Only ahead: behind the middle the ray meets the bite on the far side.
            if (across > 0 && along > 0)
                reach = MathF.Min(reach, along - MathF.Sqrt(across));
        }
        return reach;
    }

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
