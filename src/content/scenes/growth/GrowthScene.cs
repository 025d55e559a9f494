using static PatchworkZoo.Content.GrowthStages;

namespace PatchworkZoo.Content;

/// <summary>The growth arena: one ground under five views, each of a world three times as large as the last.</summary>
public static class GrowthScene
{
    private const float Zoom = 3;
    private const float RangeHeight = 5;

    private static readonly Mesh Earth = MeshBuilder.Make(DrawEarth);
    private static readonly Mesh Barrier = MeshBuilder.Make(DrawBarrier);

    // As the map tints it for the first stage.
    private static readonly Color FirstTint = Color.Hex(0x9C7968);

    public static void Build()
    {
        BuildScenery();
        Scenes.Require(ArenaNames.Map).Add<Fight4Map>();
        Scenes.Require(ArenaNames.AI).Add<Fight4CreateAIComponent>();
        Scenes.Require(ArenaNames.Guide).Add<GuideHelperV4>();

        var camera = Scenes.Require("Main Camera");
        camera.Add(new CameraFollowComponent(Scenes.Require(ArenaNames.Player)));
        camera.Add<ClearSight>();

        var page = new Node("UIPanel");
        page.Add(new ScenePanel("Page_newFight4"));
        page.Add<PageGameNewFight4>();
    }

    /// <summary>The place alone, in which nothing happens.</summary>
    public static void BuildScenery()
    {
        ArenaStaging.AddRoots(new(0, 42, -39), SceneryColors.Sand);
        var map = new Node(ArenaNames.Map);
        map.Add(new NavArea(new Vector2(2 * Reach)));
        ArenaStaging.AddMarks("FW", map, new(-Reach, 0), new(Reach, 0), new(0, -Reach), new(0, Reach));

        var views = new Node("Lvs", map);
        for (int stage = 1; stage <= All.Count; stage++)
            AddView(views, stage);

        // After the views, so that the earth is not painted where their lawns hide it.
        new Node("Ground", new Node("Ground_16", new Node("Map16", map)))
            .Add(new MeshRenderer(Earth) { Material = new() { Color = FirstTint } });

        var guide = new Node(ArenaNames.Guide);
        guide.Mark("player", 0, -20);
        guide.Mark("ai1", 0, -6);
        guide.Mark("ai2", 0, 10);
        guide.Mark("ai3", 0, 46);
    }

    // A view is shown shrunk by all the zooms before it, so what it holds is enlarged by as much.
    private static void AddView(Node views, int stage)
    {
        var enlarged = new Vector3(MathF.Pow(Zoom, stage - 1));
        var view = new Node($"Lv{stage}", views) { Active = stage == 1, LocalScale = Vector3.One / enlarged };
        All[stage - 1].Show("Module", view).LocalScale = enlarged;
        var range = new Node("Range", view) { Active = false, LocalScale = enlarged };
        var glass = new Material { Blend = Blend.Transparent, Lit = false, TwoSided = true };
        new Node("Barrier", range)
            .Moving(0.6f, t => new Pose(Grow: Vector3.UnitY * 0.25f * float.SinPi(2 * t)))
            .Add(new MeshRenderer(Barrier) { Material = glass });
    }

    // Rings that widen by a constant ratio look alike at every zoom, and their mottling shows the zoom going on.
    private static void DrawEarth(MeshBuilder mesh)
    {
        const int Sides = 20, Rings = 28;
        const float FirstRadius = 5, Widening = 1.36f;
        var chance = new Random(1);
        for (int ring = 0; ring <= Rings; ring++)
        {
            float radius = ring == 0 ? 0 : FirstRadius * MathF.Pow(Widening, ring - 1);
            for (int side = 0; side < Sides; side++)
            {
                // Above 1, to brighten the sombre tints.
                float shade = ring == 0 ? 1.2f : 1.14f + 0.12f * chance.NextSingle();
                int a = mesh.AddVertex(
                    SceneryShapes.Around(side, Sides) * radius, Vector3.UnitY, new(shade, shade, shade * 0.92f));
                if (ring == 0)
                    continue;
                int b = ring * Sides + (side + 1) % Sides;
                mesh.AddTriangle(a, b, b - Sides);
                mesh.AddTriangle(a, b - Sides, a - Sides);
            }
        }
    }

    // A stripe of light that rises from the ground and fades out, so the wall reads as a warning, not a pane.
    private static void Glow(MeshBuilder mesh, Vector3 foot, float width, Color color)
    {
        Vector3 half = new(width / 2, 0, 0), top = new(0, RangeHeight, 0);
        Color bright = color with { A = 0.6f }, faded = color with { A = 0 };
        int first = mesh.AddVertex(foot - half, -Vector3.UnitZ, bright);
        mesh.AddVertex(foot - half + top, -Vector3.UnitZ, faded);
        mesh.AddVertex(foot + half + top, -Vector3.UnitZ, faded);
        mesh.AddVertex(foot + half, -Vector3.UnitZ, bright);
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first, first + 2, first + 3);
    }

    private static void DrawBarrier(MeshBuilder mesh)
    {
        const float Edge = Reach + 2, Stripe = 4;
        for (int side = 0; side < 4; side++)
        {
            using var _ = mesh.At(default, new(0, 90 * side, 0));
            for (int i = 0; i < 2 * Edge / Stripe; i++)
            {
                float middle = (i + 0.5f) * Stripe - Edge;
                var color = i % 2 == 0 ? SceneryColors.Red : Color.White;
                Glow(mesh, new(middle, 0, Edge), Stripe, color);
                mesh.Patch(new(middle, 0.2f, Edge), new(Stripe, 1.4f), color with { A = 0.9f });
            }
        }
    }
}
