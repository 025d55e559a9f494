/*
 * Furnishes a garden seen from the ground, where flowers, a toadstool, a watering can and a pot
 * are the obstacles. Furnish sets the ponds and the giants first, then has LayTurf paint four
 * lawns and reserve the two paths between them, and only then scatters the small plants, which
 * would otherwise come before the paths are reserved.
 */
using static PatchworkZoo.Content.GrowthStages;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>Stage 1: as small as a beetle, among flowers and toadstools.</summary>
internal static class FlowerBedStage
{
    /// <summary>
    /// Scale comes before radius here, but PutObstacle takes the radius first. Both are floats, so
    /// the compiler would not notice a swap.
    /// </summary>
    private static readonly (Ornament Ornament, float Scale, float Radius)[] Giants =
    [
        (Plants.Flowers[0], 2.7f, 0.8f), (Plants.Toadstool, 2, 1.8f), (Plants.Flowers[1], 2.5f, 0.8f),
        (Oddments.WateringCan, 0.85f, 3.2f), (Plants.Flowers[2], 2.8f, 0.8f), (Plants.Flowers[4], 2.4f, 0.8f),
        (Oddments.FlowerPot, 1, 2.8f),
    ];

    public static void Furnish(Landscaper land)
    {
        land.Pond(33, 8, new(8, 6), Soil.Lighter(0.3f));
        land.Pond(-32, -52, new(9, 7), Soil.Lighter(0.3f));
        land.Pond(-6, 60, new(9, 6), Soil.Lighter(0.3f));
        // The lilies repeat the ponds' positions with an offset of 2 or less, so they must move
        // along with their pond.
        land.Put(Plants.WaterLily, 35, 7, 1.2f);
        land.Put(Plants.WaterLily, -4, 60, 1.2f);
        foreach (var (index, place) in Landmarks(land).Index())
        {
            // Goes round the seven giants in turn: landmark 8 gives 8 % 7 = 1, the toadstool.
            var (ornament, scale, radius) = Giants[index % Giants.Length];
            land.PutObstacle(ornament, place, radius, scale, land.Between(-25, 25));
        }
        LayTurf(land);
        Fences.Pickets.Enclose(land, Plot.Square(Border), 1.5f);
        land.Surround(Border + 4, [.. Plants.Flowers, Plants.Toadstool], 170, 2.8f);
        land.Surround(Border + 3, [Plants.Tuft], 260, 3);
        land.Scatter([Plants.Tuft], 220, Arena, 1.15f);
        land.Scatter([Oddments.Clover], 130, Arena, 1.1f);
        land.Scatter(Plants.Blooms, 80, Arena, 0.6f);
        land.Scatter(Oddments.FallenLeaves, 24, Arena, 0.7f);
    }

    // Four lawns, with the bare earth between them for paths.
    private static void LayTurf(Landscaper land)
    {
        // Across is the x of the path that runs along z, and Along is the z of the one that runs
        // along x. The first therefore leaves x -34.5 to -27.5 bare, the second z 28 to 35.
        const float Across = -31, Along = 31.5f, HalfPath = 3.5f;
        var all = InView.Grown(16);
        foreach (var (left, right) in new[] { (all.Left, Across - HalfPath), (Across + HalfPath, all.Right) })
        {
            foreach (var (near, far) in new[] { (all.Near, Along - HalfPath), (Along + HalfPath, all.Far) })
            {
                var lawn = new Plot(left, right, near, far);
                // One blot for every 650 square units, rounded down, so a lawn of 100 by 65 gets
                // 10 and one under 650 gets none. The plot is drawn in by 11 to hold the blots
                // back from the paths.
                land.Dapple(LightGrass, (int)(lawn.Size.X * lawn.Size.Y / 650), lawn.Grown(-11), 7, GroundPaint.Mottle);
                land.Ground.RoundPatch(lawn.Center with { Y = GroundPaint.Lawn }, lawn.Size, 7, Grass);
            }
        }
        Vector2[][] paths =
            [[new(Across, all.Near), new(Across, all.Far)], [new(all.Left, Along), new(all.Right, Along)]];
        foreach (var path in paths)
        {
            land.KeepClear(path, 2 * HalfPath);
            // Steps by a share of the path, not by a distance: 39 stones whatever its length, so a
            // longer path has wider gaps.
            for (float walked = 0; walked < 1; walked += 0.026f)
            {
                var stone = Vector2.Lerp(path[0], path[1], walked) + land.PointIn(Plot.Square(0.8f));
                land.Ground.Blob(new(stone.X, GroundPaint.Edging, stone.Y), new(2.2f, 2), Paving, 9);
            }
        }
    }
}
