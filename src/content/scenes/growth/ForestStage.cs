/*
 * Furnishes a woodland glade in one pass, with trees on the shared landmarks as the obstacles. The
 * brook, footpath, bridge, landmark trees and camps come first at fixed or given places, then the
 * turf, and last the fence, the ring of forest and the random undergrowth.
 */
using static PatchworkZoo.Content.GrowthStages;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>Stage 3: as tall as the trees, in a glade with a brook.</summary>
internal static class ForestStage
{
    /// <summary>
    /// Used in turn for the landmarks, so the fir, listed twice, takes two of every six.
    /// </summary>
    private static readonly Ornament[] Kinds = [Trees.Oak, Trees.Fir, Trees.Maple, Trees.Apple, Trees.Fir, Trees.Lime];

    private static readonly Vector2[] Brook =
    [
        new(-112, -40), new(-66, -32), new(-34, -30), new(-14, -22), new(2, 4), new(14, 25), new(36, 30), new(66, 38),
        new(112, 60),
    ];

    private static readonly Vector2[] Footpath =
    [
        new(30, -112), new(34, -60), new(31, -28), new(10, -6), new(-12, 8), new(-32, 24), new(-30, 70), new(-10, 155),
    ];

    public static void Furnish(Landscaper land)
    {
        land.River(Brook, 6.5f);
        land.Trail(Footpath, 3, Kerb);
        // Stands where the brook and the footpath cross: straight lines between their points meet
        // near (-0.2, 0.5), and the path heads about -58 degrees there. Moving either course means
        // moving and turning the bridge.
        land.Put(Oddments.Footbridge, -0.6f, 0.6f, 1, -55);
        foreach (var (index, place) in Landmarks(land).Index())
            land.PutObstacle(
                Kinds[index % Kinds.Length], place, 1.2f, land.Between(0.55f, 0.65f), land.Between(-30, 30));
        foreach (var (x, z, color) in new[] { (-3f, 42f, Orange), (-4f, -58f, Blue), (60f, -14f, Red) })
        {
            land.Put(Buildings.Tent(color), x, z, 0.3f, 20);
            land.Put(Oddments.Campfire, x + 4, z - 4, 0.35f);
        }
        land.Dapple(Color.Hex(0x9BDB76), 90, InView, 7, GroundPaint.Mottle);
        land.Turf(Color.Hex(0x84D16E));

        Fences.Rails.Enclose(land, Plot.Square(Border), 0.5f);
        land.Surround(Border + 4, Kinds, 240, 0.62f);
        // Saplings, at little more than a third of the landmark trees' scale and placed without a
        // radius.
        land.Scatter([Trees.Lime, Trees.Poplar], 40, Arena, 0.22f);
        land.Scatter([Plants.PaleBush, Plants.PaleBush, Trees.Stump], 60, Arena, 0.2f);
        land.Scatter([Furniture.Logs, Rocks.Boulder, Rocks.Pebbles, Plants.Toadstool], 36, Arena, 0.24f);
        land.Scatter(Plants.Blooms, 90, Arena, 0.36f);
        land.Scatter([Plants.Tuft], 160, Arena, 0.35f);
    }
}
