/*
 * Describes six kinds of pen landscape as data and lays any of them out on a given plot. Lay
 * places ground, pond, shelter and plants through a Landscaper, measuring from the plot's sides
 * and its far end, then merges the chunks into one ornament.
 */
using static PatchworkZoo.Content.GroundPaint;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>The landscape inside an open pen. What is tall stands at the far end, where it hides nobody.</summary>
internal sealed record Habitat(
    Color Floor, Color Patches, Color Shore, Color Roof, Ornament Tree, Ornament Feature, Ornament[] Litter)
{
    /// <summary>
    /// The first four arguments are all colours, in the order floor, patches, shore and shelter
    /// roof, so a swapped pair still compiles.
    /// </summary>
    public static readonly IReadOnlyList<Habitat> All =
    [
        new(LightGrass, Color.Hex(0xB6E878), Sand, Red, Trees.Apple, Furniture.HayBale,
            [Plants.Tuft, Plants.Tuft, .. Plants.Blooms.Take(3)]),
        new(Color.Hex(0xEBD277), Color.Hex(0xDAD16A), Soil.Lighter(0.3f), Straw, Trees.Acacia, Rocks.Sandstone,
            [Plants.DryTuft, Plants.DryTuft, Plants.Tuft]),
        new(Color.Hex(0xE6F3FC), Color.Hex(0xD0E8FA), Snow, Blue, Trees.SnowyFir, Rocks.Ice,
            [Plants.Blooms[0], Plants.Blooms[0], Rocks.Pebbles]),
        new(Color.Hex(0x6CCB74), Color.Hex(0x82D780), Kerb, Orange, Trees.Palm, Plants.BerryBush,
            [Plants.Tuft, Plants.Tuft, Plants.Blooms[2]]),
        new(Color.Hex(0xC3E58A), Color.Hex(0xF5D3DD), Cream, Violet, Trees.Cherry, Plants.RoseBush,
            [Plants.Tuft, Plants.Blooms[2], Plants.Blooms[0]]),
        new(Color.Hex(0xF6C98B), Color.Hex(0xFAD9A2), LightLeaf, Teal, Trees.Palm, Plants.Cactus,
            [Plants.DryTuft, Plants.DryTuft, Rocks.Pebbles]),
    ];

    /// <summary>All of it in one piece, since a pen is seen or not as a whole.</summary>
    public Ornament Lay(Plot plot, float scale)
    {
        var land = new Landscaper(plot.Size.Length());
        // Large things and their distances shrink with the square of scale: at 0.8 they come to
        // 0.64, while the litter gets plain scale.
        float size = scale * scale, back = plot.Far - 10 * size;
        // The floor is laid at the origin without regard to plot.Center, so the plot should be
        // centred there.
        land.Ground.RoundPatch(new(0, Lawn, 0), plot.Size + new Vector2(3), 4, Floor);
        land.Dapple(Patches, 9, plot.Grown(-14 * size), 9 * size, Mottle);
        land.Pond(plot.Right - 22 * size, back - 4 * size, new Vector2(14, 9) * size, Shore);
        land.Put(Buildings.Shelter(Roof), plot.Left + 16 * size, back + size, size, -8);
        land.Put(Feature, plot.Left + 34 * size, back + 3 * size, size, 20);
        land.Put(Tree, plot.Right - 8 * size, back + 4 * size, 0.95f * size);
        // Lies 4 * size left of the pond's centre and 2 * size nearer, so it must move with the
        // pond.
        land.Put(Plants.WaterLily, plot.Right - 26 * size, back - 6 * size, size);
        land.Put(Rocks.Pebbles, plot.Right - 6 * size, back - 12 * size, 1.6f * size);
        land.Scatter(Litter, (int)(plot.Size.X * plot.Size.Y / 160), plot.Grown(-3), scale);
        return Ornament.Merge(land.Finish());
    }
}
