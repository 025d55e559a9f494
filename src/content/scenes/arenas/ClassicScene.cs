/*
 * Builds a farm arena in two steps. BuildScenery lays out the roots, walls, ground and named
 * marker nodes; Build calls it first, then looks nodes up by name and hangs the game's components
 * on them. The ground and ornaments come from Furnish, handed to the Farm scenery as a delegate,
 * which works from fixed layout tables and leaves the land beyond the walls to FurnishOutskirts.
 * Buffs serves both sides: it places the buff points and the clearings around them.
 */
using static PatchworkZoo.Content.ArenaStaging;
using static PatchworkZoo.Content.GroundPaint;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>The classic arena: a farm in autumn.</summary>
public static class ClassicScene
{
    private const float Reach = 98;

    private static readonly Color Pasture = Color.Hex(0xB3D65E);

    /// <summary>
    /// The first four are also bends of the two trails in Furnish, where their numbers are written
    /// out again, so moving one here leaves the trail behind unless both change.
    /// </summary>
    private static readonly Vector2[] Buffs =
        [new(-40, 2), new(42, -4), new(2, 62), new(-2, -60), new(66, 66), new(-66, -64)];

    // Low ones, since nothing turns see-through here. The middle is left to the tutorial.
    private static readonly Vector2[] Obstacles =
    [
        new(-24, -26), new(26, 40), new(-30, 38), new(26, -28), new(66, 24), new(-66, 26), new(58, -66), new(-28, -76),
        new(-66, -26), new(30, 78), new(-56, 74), new(74, -28),
    ];

    /// <summary>
    /// Middles of plots 20 wide and 15 deep. The one at (-22, 20) spans x -32 to -12 and z 12.5 to
    /// 27.5; its nearest corner is 14.7 from the yard's middle at (0, 4), just clear of the yard's
    /// radius of 14.
    /// </summary>
    private static readonly Vector2[] Fields =
    [
        new(-20, 58), new(24, -50), new(-52, 48), new(44, 16), new(-80, -48), new(-22, 20), new(-40, -18), new(46, -22),
        new(80, 48), new(20, -78),
    ];

    /// <summary>
    /// Soil and crop are drawn as one pair, so cabbages come up only on the lightened soil.
    /// </summary>
    private static readonly (Color Soil, Ornament Crop)[] Crops =
        [(Soil.Lighter(0.15f), Oddments.Cabbage), (Straw, Plants.DryTuft), (Wood, Plants.Tuft)];

    /// <summary>
    /// Stands below the tables that Furnish reads, because static fields are initialised in the
    /// order of the text.
    /// </summary>
    private static readonly Scenery Farm = new(Furnish, arena: nameof(ClassicScene));

    public static void Build()
    {
        BuildScenery();
        Scenes.Require(ArenaNames.AI).Add<CreateAIComponent>();
        Scenes.Require(ArenaNames.Guide).Add<GuideHelperV1>();
        Scenes.Require(PageGameMain.BuffFactory).Add<BuffFactoryScript>();
        Scenes.Require("BUFF").Add<NewNewBuffFactory>();
        Scenes.Require("Main Camera").Add(new CameraFollowComponent(Scenes.Require(ArenaNames.Player)));
        var page = new Node("UIPanel");
        page.Add(new ScenePanel("Main"));
        page.Add<PageGameMain>();
    }

    /// <summary>The place alone, in which nothing happens.</summary>
    public static void BuildScenery()
    {
        AddRoots(new(0, 45, -40), Pasture);
        AddWalls(Reach);
        Farm.Show("BattleMap", null);
        // No variable is needed, since Build finds this node again by its name and adds the script
        // there.
        _ = new Node(PageGameMain.BuffFactory);
        AddBuffPoints(Buffs);

        var guide = new Node(ArenaNames.Guide);
        guide.Mark("player", 0, 0);
        guide.Mark("buff_blood", 0, 11);
        AddMarks("buff_exp", guide, new(-10, 15), new(-6, 20), new(0, 22), new(6, 20), new(10, 15));
        guide.Mark("ai1", 0, 27); // Out of the hunter's sight, or it would attack before the player has read the tip.
        AddMarks("ai2", guide, new(-18, 22), new(0, 36), new(18, 22), new(-13, -17), new(13, -17));
    }

    private static void Furnish(Landscaper land)
    {
        var track = Color.Hex(0xE6C389);
        PaveYard(land, new(0, 0, 4));
        land.Trail(
            [new(4, -135), new(-2, -60), new(3, -25), new(0, 4), new(-4, 34), new(2, 62), new(0, 116)], 7, track);
        land.Trail(
            [new(-135, 8), new(-80, -2), new(-40, 2), new(0, 6), new(42, -4), new(84, 2), new(135, -6)], 7, track);
        land.Pond(48, 50, new(11, 8));
        land.Pond(-46, -48, new(10, 8));
        land.Put(Plants.Reeds, 57, 55, 0.7f);
        land.Put(Plants.Reeds, -55, -43, 0.7f);
        foreach (var middle in Fields)
            SowField(land, middle);
        foreach (var place in Buffs)
            land.KeepClear(place.X, place.Y, 4);
        foreach (var (index, place) in Obstacles.Index())
        {
            // The place in the table decides the kind, so inserting or reordering entries changes
            // what stands elsewhere. Index 4, at (66, 24), gives 4 % 3 = 1: a pumpkin of radius 3.
            var (ornament, radius) = (index % 3) switch
            {
                0 => (Oddments.Haystack, 4.3f),
                1 => (Oddments.Pumpkin, 3f),
                _ => (Furniture.HayBale, 3.2f),
            };
            land.PutObstacle(ornament, place, radius, 1, land.Between(-30, 30));
        }
        FurnishOutskirts(land);
    }

    private static void PaveYard(Landscaper land, Vector3 middle)
    {
        Color[] cobbles = [Cream, Paving.Lighter(0.3f), Sand, Brick.Lighter(0.5f)];
        for (int ring = 0; ring < 5; ring++)
        {
            // Rings hold 1, 6, 12, 18 and 24 stones, 61 in all. Without the Max, ring 0 would have
            // none and the middle would stay bare.
            int count = Math.Max(1, ring * 6);
            for (int i = 0; i < count; i++)
            {
                // Half a step of turn per ring sets the stones of odd rings opposite the gaps of a
                // ring with none. Ring 4 lies 11.6 out and its stones reach 13, inside the kerb's
                // 14.
                using (land.Ground.At(middle with { Y = Inlay }, new(0, 360f * (i + ring / 2f) / count, 0)))
                    land.Ground.Spot(new(0, 0, ring * 2.9f), 1.4f, land.OneOf(cobbles), 6);
            }
        }
        land.Ground.Spot(middle with { Y = Surface }, 14, Kerb, 28);
        land.KeepClear(middle.X, middle.Z, 14);
    }

    private static void SowField(Landscaper land, Vector2 middle)
    {
        const int Rows = 5, PerRow = 6;
        var field = new Plot(middle.X - 10, middle.X + 10, middle.Y - 7.5f, middle.Y + 7.5f);
        var (soil, crop) = land.OneOf(Crops);
        land.Ground.Crop(field, Rows, soil);
        // The remainder gives the column and the whole quotient the row, both 3 apart. For i = 8
        // that is column 2, row 1, so 8.5 from the left and 4.3 from the near edge.
        for (int i = 0; i < Rows * PerRow; i++)
            land.Put(crop, field.Left + 2.5f + i % PerRow * 3, field.Near + 1.3f + i / PerRow * 3);
        // The corners lie 12.5 from the middle, so this circle covers the field but for its very
        // tips.
        land.KeepClear(middle.X, middle.Y, 12);
    }

    private static void FurnishOutskirts(Landscaper land)
    {
        var inView = InViewOf(Reach + 6);
        land.Dapple(Color.Hex(0xC8DC68), 80, inView, 10);
        land.Dapple(Color.Hex(0xA3CF5A), 40, inView, 7, Mottle);
        Fences.Rails.Enclose(land, Plot.Square(Reach + 1), 0.8f);
        land.Put(Buildings.Barn, 0, Reach + 22, 1.2f);
        land.Put(Buildings.Windmill, 34, Reach + 20);
        land.Put(Buildings.Cottages[0], -36, Reach + 18);
        // Declared before the ring of trees at Reach + 7 and the scattering, so that the ground
        // before the barn is reserved when they come. It spans x -20 to 20, which leaves out the
        // windmill and the cottage.
        land.KeepClear(0, Reach + 12, 20);
        land.PutPair(Buildings.Cottages[2], Reach + 15, 30, 0.9f);
        land.Surround(Reach + 7, [Trees.Maple, Trees.Maple, Trees.Birch, Trees.Apple, Trees.Poplar], 190, 0.8f);
        land.Scatter(Oddments.FallenLeaves, 700, inView, 0.9f);
        land.Scatter([Plants.Tuft, Plants.DryTuft], 560, inView, 0.85f);
        land.Scatter([Plants.BerryBush, Plants.PaleBush, Trees.Stump], 60, Plot.Square(Reach - 4), 0.42f);
        land.Scatter([Plants.Toadstool], 24, Plot.Square(Reach - 4), 0.4f);
    }
}
