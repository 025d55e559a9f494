/*
 * Furnishes a landscape seen from a great height, with mountains as the obstacles. Furnish lays
 * the river and ponds, puts peaks on the shared landmarks, and strews clumps of houses and trees;
 * SowFields then fills the ground with a chequer of fields, some furrowed by Plough, and Flood
 * surrounds it with sea. The layers of paint are told apart by their heights, so a new layer needs
 * a height that fits among them.
 */
using static PatchworkZoo.Content.GroundPaint;
using static PatchworkZoo.Content.GrowthStages;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>Stage 5: as high as the mountains, over a patchwork of fields with the sea all around.</summary>
internal static class CountryStage
{
    /// <summary>
    /// The step from field to field. A field is 0.5 smaller, which leaves a strip between
    /// neighbours.
    /// </summary>
    private const float FieldPitch = 7.4f;
    private const float Ploughed = 0.45f;

    private static readonly Color[] Fields =
        [LightGrass, DeepGrass, Color.Hex(0xD6DF6C), Color.Hex(0xB4E070), Color.Hex(0xEBD873), Color.Hex(0x86D17A)];

    public static void Furnish(Landscaper land)
    {
        land.River(
            [new(30, 80), new(34, 52), new(28, 30), new(6, 14), new(-3, -8), new(4, -32), new(-4, -56), new(2, -80)],
            2.8f);
        land.Pond(-33, 34, new(7, 5));
        land.Pond(34, -34, new(6, 7));
        foreach (var (index, place) in Landmarks(land).Index())
        {
            // Indices 4, 10, 16 and so on become volcanoes, one in six.
            var peak = index % 6 == 4 ? Rocks.Volcano : Rocks.Mountain;
            land.PutObstacle(peak, place, 3.8f, land.Between(0.44f, 0.52f), land.Between(-40, 40));
        }
        for (int i = 0; i < 46; i++)
        {
            var middle = land.PointIn(Arena.Grown(-7));
            // A plot without size, grown into a small square round the point. Middles stay 7
            // inside the arena, so the clump does not cross its edge. Of the 46 clumps, 16 are
            // houses and 30 are trees.
            var around = new Plot(middle.X, middle.X, middle.Y, middle.Y).Grown(2.8f);
            land.Scatter(i % 3 == 0 ? Buildings.Distant : Trees.Distant, i % 3 == 0 ? 7 : 13, around, 0.06f);
        }
        SowFields(land);
        Flood(land);
    }

    private static void SowFields(Landscaper land)
    {
        // The 1 taken off drops a last column that would begin less than 1 before the edge. One
        // that begins earlier is drawn whole and may reach up to 6.4 beyond.
        for (float x = Arena.Left; x < Arena.Right - 1; x += FieldPitch)
        {
            for (float z = Arena.Near; z < Arena.Far - 1; z += FieldPitch)
            {
                // Leaves out about a third of the fields, where the lawn laid below shows instead.
                if (land.Between(0, 1) < 0.35f)
                    continue;
                var (middle, crop) = (new Vector3(x + FieldPitch / 2, Mottle, z + FieldPitch / 2), land.OneOf(Fields));
                land.Ground.Patch(middle, new Vector2(FieldPitch - 0.5f), crop);
                if (land.Between(0, 1) < Ploughed)
                    Plough(land.Ground, middle with { Y = Edging }, crop, acrossX: land.Between(0, 1) < 0.5f);
            }
        }
        land.Ground.RoundPatch(new(0, Lawn, 0), Arena.Size + new Vector2(3), 4, Grass);
    }

    // A few furrows tell a field from a lawn at this height.
    private static void Plough(MeshBuilder ground, Vector3 middle, Color crop, bool acrossX)
    {
        const int Furrows = 3;
        const float Length = FieldPitch - 1.6f, Width = 0.7f;
        for (int i = 0; i < Furrows; i++)
        {
            // Centres the furrows on the field: offsets of -2.3, 0 and 2.3 in a field 6.9 wide.
            float offset = (i - (Furrows - 1) / 2f) * (FieldPitch - 0.5f) / Furrows;
            var (at, size) = acrossX
                ? (middle + new Vector3(0, 0, offset), new Vector2(Length, Width))
                : (middle + new Vector3(offset, 0, 0), new Vector2(Width, Length));
            ground.Patch(at, size, crop.Darker(0.12f));
        }
    }

    // The earth that shows between the fields and the water makes the beach.
    private static void Flood(Landscaper land)
    {
        var coast = new Vector2(2 * Border + 6);
        // The three frames start from the same coast, 3 outside Border, so the narrower must lie
        // above the wider: foam to 0.8, shallows to 5, then open water.
        land.Ground.RoundFrame(new(0, Marking, 0), coast, 9, new(0.8f), Snow);
        land.Ground.RoundFrame(new(0, Inlay, 0), coast, 9, new(5), Shallows);
        land.Ground.RoundFrame(new(0, Surface, 0), coast, 9, new(100), Water);
        // These distances begin beyond the shallows, which end at Border + 8.
        land.Surround(Border + 12, [Oddments.Sailboat], 40, 0.25f);
        land.Surround(Border + 15, [Rocks.Mountain], 12, 0.3f);
        land.Surround(Border + 10, [Oddments.Wave], 240, 0.7f);
    }
}
