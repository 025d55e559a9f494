/*
 * Builds a desert arena with healing towers, buff points and a goal ring. BuildScenery creates the
 * walls, the Canyon scenery and the named marks; Build runs it first, then raises a tower on each
 * tower mark and adds the components that run the fight. Towers and Buffs each feed both the marks
 * and the paved courts drawn by Furnish, so a point moved in the table moves both. Furnish goes
 * from the fixed pieces, such as courts, roads, oases and obstacles, to the random scattering.
 */
using static PatchworkZoo.Content.ArenaStaging;
using static PatchworkZoo.Content.GroundPaint;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>The hit-point arena: ruins and oases in a desert canyon.</summary>
public static class HitPointScene
{
    private const float Reach = 98;

    private static readonly Color Dune = Color.Hex(0xF6D792);

    /// <summary>
    /// Their order matters as well: Furnish joins them into a closed triangle of roads, and a
    /// further road starts from the second.
    /// </summary>
    private static readonly Vector2[] Towers = [new(-52, 50), new(38, 14), new(-40, -58)];
    private static readonly Vector2[] Buffs =
        [new(0, 40), new(-36, -4), new(62, -44), new(58, 66), new(-4, -66), new(-74, 12)];
    private static readonly Vector2[] Oases = [new(-14, 16), new(50, -20), new(-66, -34), new(24, 74), new(22, -76)];

    // Low ones, since nothing turns see-through here. The start points and the tutorial's walk lie well clear of them.
    private static readonly Vector2[] Obstacles =
    [
        new(-12, -28), new(20, 34), new(-34, 30), new(68, 16), new(44, -58), new(-70, -68), new(-20, 72), new(76, -74),
        new(-76, 72), new(48, 46), new(-50, -22), new(-22, -78), new(78, 78),
    ];

    /// <summary>
    /// Follows the tables in the text because static fields are initialised in that order and
    /// Furnish reads them.
    /// </summary>
    private static readonly Scenery Canyon = new(Furnish, arena: nameof(HitPointScene));

    /// <summary>
    /// Concentric, with bare rings between: the spot ends at 0.8, the disc runs from 1.5 to 2.2,
    /// and the torus has radius 3.4.
    /// </summary>
    private static readonly Ornament Goal = Ornament.Draw(mesh =>
    {
        mesh.Torus(new(0, 0.3f, 0), 3.4f, 0.45f, Teal, 18);
        mesh.Disc(new(0, 0.2f, 0), 2.2f, Snow, 18, holeRadius: 1.5f);
        mesh.Spot(new(0, 0.2f, 0), 0.8f, Teal, 10);
    });

    public static void Build()
    {
        BuildScenery();
        // The marks are the children that AddMarks made from Towers, so the number of towers
        // follows the table.
        foreach (var mark in Scenes.Require(PageGameNewFight.TowersName).Children)
            HealingTower.Build(mark).Add<NewBloodTower>();
        Scenes.Require("BUFF").Add<NewBuffFactory>();
        Scenes.Require(ArenaNames.AI).Add<NewCreateAIComponent>();
        Scenes.Require("Main Camera").Add(new CameraFollowComponent(Scenes.Require(ArenaNames.Player)));
        var page = new Node("UIPanel");
        page.Add(new ScenePanel("Page_newFight"));
        page.Add<PageGameNewFight>();
    }

    /// <summary>The place alone, in which nothing happens.</summary>
    public static void BuildScenery()
    {
        AddRoots(new(0, 60, -51), Dune);
        AddWalls(Reach);
        Canyon.Show("BattleMap", null);
        AddMarks(PageGameNewFight.TowersName, null, Towers);
        AddBuffPoints(Buffs);
        // The sine is 0 at t = 0, 0.5 and 1, and Grow peaks at 0.12 at t = 0.25 and dips to -0.12
        // at 0.75. It ends as it began, so the pulse repeats without a jump.
        Goal.Show("Ring", new Node(PageGameNewFight.GoalName) { Position = new(18, 0, -17) })
            .Moving(1, t => new Pose(Grow: new Vector3(0.12f * float.SinPi(2 * t))));
    }

    private static void Furnish(Landscaper land)
    {
        foreach (var place in Towers)
            PaveCourt(land, place, 9);
        foreach (var place in Buffs)
            PaveCourt(land, place, 5);
        // The remainder closes the loop: 0 to 1, 1 to 2, then 2 back to 0.
        for (int i = 0; i < Towers.Length; i++)
            PaveWay(land, Towers[i], Towers[(i + 1) % Towers.Length], Edging - 0.004f);
        // Lies 0.005 lower than the triangle's roads, because slabs at one height would flicker
        // where the roads meet at this tower.
        PaveWay(land, Towers[1], new(24, -Reach), Edging - 0.009f);
        foreach (var place in Oases)
            PlantOasis(land, place);
        foreach (var (index, place) in Obstacles.Index())
        {
            // Goes by the place in the table, so a new entry in the middle shifts the kinds after
            // it. The thirteen places give five ruins, four sandstones and four cacti.
            var (ornament, radius, scale) = (index % 3) switch
            {
                0 => (Oddments.Ruin, 3.2f, 1f),
                1 => (Rocks.Sandstone, 4.4f, 1.1f),
                _ => (Plants.Cactus, 2.2f, 0.7f),
            };
            land.PutObstacle(ornament, place, radius, scale, land.Between(-25, 25));
        }

        var inView = InViewOf(Reach + 6);
        land.Dapple(Color.Hex(0xF0C97F), 70, inView, 10);
        land.Dapple(Color.Hex(0xFAE3A8), 50, inView, 7, Mottle);
        Fences.Sandstone.Enclose(land, Plot.Square(Reach + 1.5f), 0.8f);
        land.Surround(Reach + 17, [Rocks.Mesa], 44, 1.1f);
        land.Surround(Reach + 7, [Trees.Palm, Trees.Palm, Plants.Cactus, Trees.Acacia], 90, 0.75f);
        land.Scatter([Plants.DryTuft, Plants.DryTuft, Plants.Tuft], 480, inView, 0.9f);
        land.Scatter([Rocks.Pebbles], 90, inView, 0.7f);
        land.Scatter(
            [Plants.Cactus, Plants.Cactus, Rocks.Sandstone, Furniture.Barrel], 90, Plot.Square(Reach - 4), 0.28f);
    }

    private static void PaveCourt(Landscaper land, Vector2 place, float radius)
    {
        // Has to be even, or the alternating colours would put two teal tiles side by side where
        // the circle closes.
        const int Tiles = 12;
        for (int i = 0; i < Tiles; i++)
        {
            // Each turn is 30 degrees, and the patch is placed straight ahead in the turned frame.
            // For radius 9 it lies 7.2 out and measures 2.7 by 1.8, so it ends at 8.1, within the
            // court.
            using (land.Ground.At(new(place.X, Marking, place.Y), new(0, 360f * i / Tiles, 0)))
                land.Ground.Patch(
                    new(0, 0, radius * 0.8f), new Vector2(0.3f, 0.2f) * radius, i % 2 == 0 ? Teal : Brick);
        }
        land.Ground.Spot(new(place.X, Inlay, place.Y), radius, Cream, 2 * Tiles);
        land.KeepClear(place.X, place.Y, radius);
    }

    // An old road of which the sand has swallowed many slabs.
    private static void PaveWay(Landscaper land, Vector2 from, Vector2 to, float coat)
    {
        const float Slab = 3.2f;
        var way = new Vector3(to.X - from.X, 0, to.Y - from.Y);
        // Held until the method ends, so the slabs are laid in a frame that starts at from, with z
        // running along the road and x across it.
        using var _ = land.Ground.At(new(from.X, coat, from.Y), Geometry.LookRotation(way).ToEuler());
        // From the first tower to the second is 96.9, which gives 31 steps, the last at 96.
        for (float along = 0; along < way.Length(); along += Slab)
        {
            for (int lane = -1; lane <= 1; lane++)
            {
                var color = Color.Lerp(Cream, Brick, land.Between(0.05f, 0.45f));
                // The threshold is 0.12 in the middle lane and 0.37 in the outer ones, so the road
                // frays at its sides.
                if (land.Between(0, 1) > 0.12f + 0.25f * Math.Abs(lane))
                    land.Ground.Patch(new(lane * Slab, 0, along + lane % 2 * Slab / 2), new(Slab - 0.5f), color);
            }
        }
    }

    private static void PlantOasis(Landscaper land, Vector2 place)
    {
        land.Ground.Blob(new(place.X, Edging, place.Y), new(15, 12), LightGrass);
        land.Pond(place.X, place.Y, new(7.5f, 5.5f));
        land.Put(Plants.Reeds, place.X + 7, place.Y + 4, 0.7f);
        var green = new Plot(place.X - 11, place.X + 11, place.Y - 9, place.Y + 9);
        land.Scatter([Plants.Tuft, Plants.Tuft, Plants.Blooms[2]], 10, green, 0.8f);
        // Comes after the oasis's own plants: the corners of their plot are 14.2 from the middle,
        // inside this circle, so reserving it earlier would claim the ground they need.
        land.KeepClear(place.X, place.Y, 15);
    }
}
