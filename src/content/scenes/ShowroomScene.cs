using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>A podium in a garden, on which the creature that was bred last is shown off.</summary>
public static class ShowroomScene
{
    private const float PodiumRadius = 3;
    private const float TurntableScale = 1.6f;

    private static readonly Scenery Garden = new(Furnish);

    // A drum of patches with a rounded lip and a darker foot, lit round its side rather than patch by patch.
    private static readonly Ornament Podium = Ornament.Draw(
        mesh =>
        {
            const int Patches = 14;
            const float Lip = 0.28f, Foot = 0.16f;
            // Radius, height, the slope of the normal there, and how much lighter than the patch's colour.
            (float Radius, float Height, float Rise, float Light)[] rings =
            [
                (0, 1, 1, 0.55f), (PodiumRadius - Lip, 1, 1, 0.55f), (PodiumRadius, 1 - Lip, 0.4f, 0.3f),
                (PodiumRadius, Foot + 0.1f, 0, -0.1f), (PodiumRadius + 0.12f, Foot, 0, -0.25f),
                (PodiumRadius + 0.12f, 0, 0, -0.25f),
            ];
            for (int i = 0; i < Patches; i++)
            {
                var color = Festive[i % Festive.Count];
                int first = -1;
                foreach (float side in (float[])[i, i + 1])
                {
                    var way = SceneryShapes.Around(side, Patches);
                    foreach (var (radius, height, rise, light) in rings)
                    {
                        var normal = Vector3.Normalize(way * (1 - rise) + Vector3.UnitY * rise);
                        var shade = light >= 0 ? color.Lighter(light) : color.Darker(-light);
                        int at = mesh.AddVertex(way * radius + Vector3.UnitY * height, normal, shade);
                        first = first < 0 ? at : first;
                    }
                }
                for (int ring = 0; ring + 1 < rings.Length; ring++)
                {
                    int a = first + ring, b = first + rings.Length + ring;
                    mesh.AddTriangle(a, a + 1, b + 1);
                    if (ring > 0)
                        mesh.AddTriangle(a, b + 1, b);
                }
            }
        },
        Ornament.RoundShadow(PodiumRadius + 0.3f, 1));

    public static void Build()
    {
        BuildScenery();
        Scenes.Require("Main Camera").Add<CameraAdjust>();
        Scenes.Require("Turntable").Add<NewMainInterface>();
        var stage = Scenes.Require("OverUIStage");
        new Node("Director", stage)
            .Add(new OverUIStage3DComponent(stage.Child("Composition"), stage.Child("StageCamera")));
    }

    /// <summary>The place alone, in which nothing happens.</summary>
    public static void BuildScenery()
    {
        var eye = new Node("Main Camera") { Position = new(0, 12.5f, -22), LocalEuler = new(24, 0, 0) };
        eye.Add(new Camera { FieldOfView = 50, Background = Grass });
        Garden.Show("Garden", null);
        Podium.Show("Turntable", new Node("Showroom")).LocalScale = new Vector3(TurntableScale);

        // What the turntable's view clears away, and brings back when it is asked to.
        var map = new Node("BattleMap");
        (string Name, Ornament Ornament, float X, float Z)[] foreground =
        [
            ("Bush_01", Plants.Bush, -4, -5), ("Tree01", Trees.Oak, -6.5f, 6), ("Tree03", Trees.Fir, 6.5f, 5),
            ("Tree05", Trees.Lime, 0, 10),
        ];
        foreach (var (name, ornament, x, z) in foreground)
            ornament.Show(name, map, new(x, 0, z)).LocalScale = new Vector3(0.3f);
        _ = new Node("BUFF");
        _ = new Node("GuideEffect");

        var stage = new Node("OverUIStage") { Position = new(0, 0.8f, -10) };
        ArenaStaging.AddMarks("Composition", stage, Vector2.Zero, Vector2.Zero, Vector2.Zero).Hidden();
        new Node("StageCamera", stage) { Active = false, LocalPosition = new(0, 11, -12), LocalEuler = new(42, 0, 0) }
            .Add(new Camera { FieldOfView = 50, Background = Grass });
    }

    private static void Furnish(Landscaper land)
    {
        land.Ground.Spot(new(0, GroundPaint.Surface, 0), 6.6f, Paving, 28);
        land.Ground.Spot(new(0, GroundPaint.Edging, 0), 7, Kerb, 28);
        land.KeepClear(0, 0, 7);
        land.Put(ZooDoor.Frame, 0, 16, 0.34f);
        land.PutPair(Furniture.Balloons, 6.5f, 9, 0.36f);
        foreach (float side in (float[])[-1, 1])
            land.PutRow(Fences.Pickets.Length, Fences.Span, new(side * 7, 16), new(side * 22, 16), 0.36f);
        land.Dapple(LightGrass, 14, new(-14, 14, -12, 40), 3);
        land.Scatter(Trees.Mixed, 40, new(-30, 30, 30, 75), 0.6f);
        land.Scatter(Plants.Bushes, 9, new(-16, 16, 19, 28), 0.5f);
        land.Scatter([.. Plants.Flowers, Plants.Tuft, Plants.Tuft], 60, new(-10, 10, -11, 15), 0.3f);
    }
}
