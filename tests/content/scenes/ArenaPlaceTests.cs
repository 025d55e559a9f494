/*
 * Builds each arena's scenery without the game and checks that fighters have room, that walls
 * enclose the field and that the view is cheap to draw. Each test assembles one scene and then
 * finds named nodes in it, whose positions are measured against colliders through Physics. The
 * drawing check moves the fixture's camera, so it comes last, after the checks that use the
 * camera's starting offset.
 */
namespace PatchworkZoo.Content.Tests;

public sealed class ArenaPlaceTests : PlaceFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AGrowthStageSurvivesTheZoomAndLetsTheLargestFighterThrough(int stage)
    {
        const float LargestFighter = 14;
        Scenes.Assemble(GrowthScene.BuildScenery);
        var views = Scenes.Require("Lvs").Children;
        var view = views[stage - 1];
        // Comes before the chosen view is shown, because for stage 1 both are the same node, which
        // must end up active.
        views[0].Active = false;

        // What the zoom leaves behind.
        (view.Active, view.LocalScale) = (true, new Vector3(MathF.Pow(3, 1 - stage)));
        // The view is scaled by a power of three, 1 for stage 1 and 1/9 for stage 3, while the
        // nodes that carry meshes must keep a scale of one themselves.
        Assert.All(view.GetAllInTree<MeshRenderer>(), renderer => Assert.Equal(Vector3.One, renderer.Node.LocalScale));
        Assert.InRange(view.Child("Range").GetInTree<MeshRenderer>()!.WorldBounds.Max.X, 70, 75);

        var obstacles = view.GetAllInTree<RoundCollider>();
        Assert.NotEmpty(obstacles);
        foreach (var obstacle in obstacles)
        {
            var foot = obstacle.Node.Position;
            // Keeps a lane of the fighter's width, 7 to each side of X = 0, clear along Z.
            Assert.True(MathF.Abs(foot.X) - RadiusOf(obstacle) > LargestFighter / 2, "It is in the tutorial's way.");
            // Measures the gap between edges, not centres: feet 20 apart with radii 2 and 3 leave
            // 15, just enough for a fighter of 14.
            Assert.All(obstacles.Where(other => other != obstacle), other => Assert.True(
                Vector3.Distance(foot, other.Node.Position) - RadiusOf(obstacle) - RadiusOf(other) > LargestFighter));

            // A player standing 4 behind the obstacle is looked at from the camera's usual offset.
            // The ray must strike a collider whose own node carries a mesh.
            var behind = foot + Vector3.UnitZ * 4;
            var camera = behind + Eye.Node.Position;
            Assert.True(Physics.Raycast(new Ray(camera, Vector3.Normalize(behind - camera)), out var hit));
            Assert.NotNull(hit.Collider.Node.Get<MeshRenderer>());
        }
        AssertCheapToDrawWithin(70);

        // Only the X scale is used, so this holds for evenly scaled nodes.
        static float RadiusOf(RoundCollider collider) => collider.Radius * collider.Node.WorldScale.X;
    }

    [Fact]
    public void TheHitPointArenaKeepsItsFixedPointsFree()
    {
        Scenes.Assemble(HitPointScene.BuildScenery);

        Vector3 firstStart = new(27.9f, 0, -33), goal = Scenes.Require("GuideEffect").Position;
        Assert.All([firstStart, goal, new(17.2f, 0, -21.6f), new(6.5f, 0, 0)], point => AssertFree(point, 10));
        AssertMarksAreFree("BLOOD");
        AssertMarksAreFree("BUFF");
        AssertWalledIn();
        AssertCheapToDrawWithin(95);
    }

    [Fact]
    public void TheClassicArenaKeepsItsTutorialFree()
    {
        Scenes.Assemble(ClassicScene.BuildScenery);

        foreach (string group in (string[])["Guide", "buff_exp", "ai2", "BUFF"])
            AssertMarksAreFree(group);
        Assert.Equal(5, Scenes.Require("buff_exp").Children.Count);
        Assert.Equal(5, Scenes.Require("ai2").Children.Count);
        AssertWalledIn();
        AssertCheapToDrawWithin(95);
    }

    [Fact]
    public void PushFightersStartWellInsideTheSmallerIslandOfTheFirstFight()
    {
        Scenes.Assemble(() => PushScene.BuildScenery(square: false));
        var map = Scenes.Require("BattleMap");
        // Must be set before the boundary is measured below, since the radius is read from world
        // positions that shrink with the map.
        map.LocalScale = new Vector3(0.45f);

        float radius = map.Child("boundsV2").Children[0].Position.Length();
        // Keeps each fighter at least 10 from the centre and 10 inside the boundary.
        Assert.All(
            ["Cricle/1", "Parallel/1/1", "Parallel/1/2", "Parallel/2/1", "Parallel/2/2"],
            path => Assert.InRange(Scenes.Require("Queue").Child(path).Position.Length(), 10, radius - 10));
        AssertCheapToDrawWithin(55);
    }

    private static void AssertMarksAreFree(string group)
    {
        foreach (var mark in Scenes.Require(group).Children)
            AssertFree(mark.Position, 6);
    }

    /// <summary>
    /// The mask lets the rays pass obstacles and stop only at walls, which must stand 98 from the
    /// centre on all four sides.
    /// </summary>
    private static void AssertWalledIn()
    {
        foreach (var outward in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            Assert.True(Physics.Raycast(new Ray(Vector3.UnitY, outward), out var hit, mask: Physics.Mask(Layers.Wall)));
            Assert.Equal(98, hit.Distance, 0.01f);
        }
    }

    /// <summary>
    /// The camera's offset is saved first, so each view is set from it and not from the one before.
    /// A reach of 70 looks at the centre, at (70, 0, 0) and at (-70, 0, 70).
    /// </summary>
    private static void AssertCheapToDrawWithin(float reach)
    {
        var offset = Eye.Node.Position;
        foreach (var player in (Vector3[])[default, new(reach, 0, 0), new(-reach, 0, reach)])
        {
            Eye.Node.Position = player + offset;
            AssertCheapToDraw();
        }
    }
}
