/*
 * Lays out what surrounds the pens in a field: the ring road, the avenues to both ends, and the
 * lawns, woods and back row of stalls. Scenery runs the steps in an order that matters: roads
 * first, then things with fixed places, then scattered plants, which take the ground still free.
 * PaveAvenue and LayFlagstones also serve ZooEntrance, so that its paving matches.
 */
using static PatchworkZoo.Content.GroundPaint;
using static PatchworkZoo.Content.SceneryColors;
using static PatchworkZoo.Content.ZooLayout;

namespace PatchworkZoo.Content;

/// <summary>The roads and the park around a field's enclosure.</summary>
internal static class ZooGrounds
{
    private const float KerbWidth = 1.4f;

    /// <summary>
    /// Tuft is listed twice to come up more often than DryTuft.
    /// </summary>
    private static readonly Ornament[] MeadowGrass = [Plants.Tuft, Plants.Tuft, Plants.DryTuft];

    private static readonly Plot Island = Enclosure.Grown(3);
    /// <summary>
    /// Narrower at the sides than at front and back. Around the island this puts the road's outer
    /// edges at x = 56 either way and at z = -70 and 84.
    /// </summary>
    private static readonly Vector2 RoadWidth = new(15, 20);

    public static readonly Scenery Scenery = new(land =>
    {
        PaveRoads(land);
        FurnishFront(land);
        FurnishBack(land);
        PlantVerges(land);
        SowMeadows(land);
    });

    public static void PaveAvenue(Landscaper land, float near, float far)
    {
        var avenue = new Plot(-AvenueWidth / 2, AvenueWidth / 2, near, far);
        land.Ground.Patch(avenue.Center with { Y = Surface }, avenue.Size, Paving);
        // Each strip is centred on the avenue's edge, so half of it, one KerbWidth, sticks out
        // beyond the paving.
        foreach (float x in (float[])[avenue.Left, avenue.Right])
            land.Ground.Patch(avenue.Center with { X = x, Y = Edging }, new(2 * KerbWidth, far - near), Kerb);
        // The cast comes before the division: a length of 52.5 becomes 52, then 10 stones.
        LayFlagstones(land, avenue.Grown(-3), (int)(far - near) / 5);
    }

    public static void LayFlagstones(Landscaper land, Plot plot, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var point = land.PointIn(plot);
            // Every third stone is pale and lies on a layer of its own, apart from the darker ones
            // it may overlap.
            bool pale = i % 3 == 0;
            using (land.Ground.At(new(point.X, pale ? Marking : Inlay, point.Y), scale: new(1.35f, 1, 1)))
                land.Ground.Spot(
                    default, land.Between(1, 1.9f), pale ? Paving.Lighter(0.35f) : Color.Lerp(Paving, Kerb, 0.4f), 6);
        }
    }

    private static void PaveRoads(Landscaper land)
    {
        var kerb = new Vector2(KerbWidth);
        land.Ground.RoundFrame(Island.Center with { Y = Surface }, Island.Size, 5, RoadWidth, Paving);
        // The kerb frame starts 1.4 further in than the paving and is 2.8 wider, so it shows 1.4
        // on both sides of the road.
        land.Ground.RoundFrame(
            Island.Center with { Y = Edging }, Island.Size - 2 * kerb, 4, RoadWidth + 2 * kerb, Kerb);
        PaveAvenue(land, -FieldEnd, Island.Near - RoadWidth.Y);
        PaveAvenue(land, Island.Far + RoadWidth.Y, FieldEnd);
        foreach (float z in (float[])[FrontRoad, BackRoad])
            LayFlagstones(land, new(-SideRoad, SideRoad, z - 7, z + 7), 16);
        // Stones reach at most 1.9 * 1.35, about 2.6, from their middle. From 44 to 53 they
        // therefore stay on the road, which spans 41 to 56.
        var side = new Plot(SideRoad - 4, SideRoad + 5, Island.Near, Island.Far);
        LayFlagstones(land, side, 14);
        LayFlagstones(land, side.Mirrored, 14);
    }

    // Only low things stand here, or they would hide the coins on the front road.
    private static void FurnishFront(Landscaper land)
    {
        land.Pond(-39, -95, new(18, 14));
        land.Put(Plants.WaterLily, -42, -100);
        land.Put(Plants.WaterLily, -46, -89, 1.2f, 100);
        land.Put(Plants.Reeds, -23, -84);
        land.Put(Rocks.Boulder, -53, -81, 0.8f);
        land.Put(Plants.FlowerBed(Pink, Gold), 27, -84);
        land.Put(Furniture.Bench, 45, -77);
        land.Put(Furniture.Fountain, 36, -106);
        land.Put(Plants.RoseBush, 52, -91);
        var lawn = new Plot(17, 75, -FieldEnd + 3, -75);
        foreach (var side in (Plot[])[lawn, lawn.Mirrored])
        {
            land.Scatter(Plants.Blooms, 10, side);
            land.Scatter([Plants.Tuft], 8, side);
        }
    }

    private static void FurnishBack(Landscaper land)
    {
        land.Put(ZooDoor.Frame, 0, Door);
        // The hedges start at 19, where the posts of the door frame end, and so close the field on
        // both sides of the door.
        foreach (float side in (float[])[-1, 1])
            land.PutRow(Plants.Hedge, Plants.HedgeLength, new(side * 19, Door), new(side * 103, Door));
        land.Put(Buildings.Stall(Red), -34, 94);
        land.Put(Furniture.Balloons, -20, 91, 0.9f);
        land.Put(Buildings.Pavilion(Teal), 34, 97);
        land.Put(Furniture.Parasol(Orange), 54, 94);
        land.Put(Trees.Cherry, -57, 97);
        land.Put(Furniture.Barrel, -46, 90, 0.8f);
        land.Put(Furniture.Lamp, 17, 88);
    }

    private static void PlantVerges(Landscaper land)
    {
        land.PutPair(Furniture.Lamp, 59, 2);
        land.PutPair(Furniture.Lamp, 59, 62);
        land.PutPair(Furniture.Bench, 60.5f, 34, yaw: 90);
        var wood = new Plot(68, 104, -FieldEnd + 6, Door - 9);
        foreach (var side in (Plot[])[wood, wood.Mirrored])
        {
            land.Dapple(DeepGrass, 6, side, 16);
            land.Scatter(Trees.Mixed, 15, side);
        }
        // A strip just outside the ring road's kerb, which ends at 57.4. It overlaps the wood by
        // 2, so that bushes run into the trees.
        var verge = new Plot(62, 70, -70, 86);
        foreach (var side in (Plot[])[verge, verge.Mirrored])
        {
            land.Scatter(Plants.Bushes, 6, side, 0.85f);
            land.Scatter(Plants.Blooms, 12, side.Grown(2));
        }
    }

    // Last, so that it fills only what the rest left free. Tufts, being three triangles, dress the lawns cheaply.
    private static void SowMeadows(Landscaper land)
    {
        // Two strips, before and behind the hedge at Door. The one behind is only 7.5 deep against
        // 21, and so gets half the tufts.
        Plot back = new(15, 66, BackRoad + 14, Door - 3), past = new(15, 66, Door + 3, FieldEnd);
        foreach (var side in (Plot[])[back, back.Mirrored])
            land.Scatter(MeadowGrass, 10, side, 1.2f);
        foreach (var side in (Plot[])[past, past.Mirrored])
            land.Scatter(MeadowGrass, 5, side, 1.2f);
    }
}
