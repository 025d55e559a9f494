/*
 * Sets up the showroom in two steps. BuildScenery makes the cameras, the garden, the podium and
 * the empty groups; Build calls it first, then finds some of those nodes by name and attaches the
 * components that run the scene. A node renamed in one method must be renamed in the other.
 */
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>A podium in a garden, on which the creature that was bred last is shown off.</summary>
public static class ShowroomScene
{
    private const float TurntableScale = 1.6f;

    private static readonly Scenery Garden = new(Furnish);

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
        // Looking down 24 degrees from 22 away lowers the line of sight by about 9.8, so it passes
        // 2.7 above the podium's foot, a little over its top at 1.6.
        var eye = new Node("Main Camera") { Position = new(0, 12.5f, -22), LocalEuler = new(24, 0, 0) };
        eye.Add(new Camera { FieldOfView = 50, Background = Grass });
        Garden.Show("Garden", null);
        // Scaled by 1.6, the podium's radius of 3 becomes 4.8, which fits on the paving of 6.6.
        ShowroomPodium.Ornament.Show("Turntable", new Node("Showroom")).LocalScale = new Vector3(TurntableScale);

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
        // Makes three marks, "1" to "3", all at the stage's centre. The group starts hidden, as
        // the stage's camera starts inactive.
        ArenaStaging.AddMarks("Composition", stage, Vector2.Zero, Vector2.Zero, Vector2.Zero).Hidden();
        new Node("StageCamera", stage) { Active = false, LocalPosition = new(0, 11, -12), LocalEuler = new(42, 0, 0) }
            .Add(new Camera { FieldOfView = 50, Background = Grass });
    }

    private static void Furnish(Landscaper land)
    {
        land.Ground.Spot(new(0, GroundPaint.Surface, 0), 6.6f, Paving, 28);
        land.Ground.Spot(new(0, GroundPaint.Edging, 0), 7, Kerb, 28);
        // The flowers' plot below covers the paved circle, so the circle is reserved before
        // anything is scattered.
        land.KeepClear(0, 0, 7);
        land.Put(ZooDoor.Frame, 0, 16, 0.34f);
        land.PutPair(Furniture.Balloons, 6.5f, 9, 0.36f);
        // The two fences run outward from 7 to 22 on either side, which leaves a gap 14 wide for
        // the door.
        foreach (float side in (float[])[-1, 1])
            land.PutRow(Fences.Pickets.Length, Fences.Span, new(side * 7, 16), new(side * 22, 16), 0.36f);
        land.Dapple(LightGrass, 14, new(-14, 14, -12, 40), 3);
        land.Scatter(Trees.Mixed, 40, new(-30, 30, 30, 75), 0.6f);
        land.Scatter(Plants.Bushes, 9, new(-16, 16, 19, 28), 0.5f);
        land.Scatter([.. Plants.Flowers, Plants.Tuft, Plants.Tuft], 60, new(-10, 10, -11, 15), 0.3f);
    }
}
