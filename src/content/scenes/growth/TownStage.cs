/*
 * Builds a town on a square grid. Furnish numbers the blocks by column and row, and BuildBlock
 * uses that number to choose a field or a house, and which house. Blocks whose middle fighters can
 * reach count as in town: their houses are obstacles and have gardens, while those outside are
 * mere scenery. Streets then run along the grid lines between blocks, and the wall and loose trees
 * come last, after the KeepClear calls for fields, beds and streets.
 */
using static PatchworkZoo.Content.GroundPaint;
using static PatchworkZoo.Content.GrowthStages;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>Stage 4: larger than a house, in the streets of a walled town.</summary>
internal static class TownStage
{
    private const float BlockPitch = 32;
    private const float Street = 5;
    private const float HouseScale = 0.42f;
    /// <summary>
    /// A cottage's walls, 14 wide, shrink to 5.9 at HouseScale, so this reaches a little past their
    /// half width of 2.9.
    /// </summary>
    private const float HouseRadius = 3.3f;

    // Which of every seven blocks has a clock tower, and which a windmill.
    private const int ClockBlock = 2;
    private const int WindmillBlock = 5;

    private static readonly Color[] Crops = [Straw, LightLeaf, Color.Hex(0xC79A66), Violet.Lighter(0.25f)];

    private static readonly Ornament[] Cars = [.. new[] { Red, Blue, Gold }.Select(color => Ornament.Draw(
        mesh =>
        {
            mesh.Block(default, new(1.1f, 0.55f, 2.2f), color);
            mesh.Block(new(0, 0.55f, -0.1f), new(1, 0.4f, 1.3f), Glass, taper: 0.75f);
            // Lies 0.02 above the cabin's top at 0.95, so the two surfaces don't coincide, and is
            // as wide as the tapered top.
            mesh.Patch(new(0, 0.97f, -0.1f), new(0.75f, 0.95f), color);
        },
        Ornament.BoxShadow(1.1f, 0.9f, 2.2f)))];

    public static void Furnish(Landscaper land)
    {
        for (int column = -4; column < 4; column++)
        {
            // Block middles are at odd multiples of 16. Those at 16 and 48 either side of the
            // centre are in town, those at 80 form a ring of houses, and fields begin beyond.
            for (int row = -4; row < 5; row++)
                BuildBlock(land, new Vector2(column + 0.5f, row + 0.5f) * BlockPitch, Math.Abs(column * 3 + row * 5));
        }
        for (int line = -4; line <= 5; line++)
            PaveStreets(land, line * BlockPitch);
        Fences.Brickwork.Enclose(land, Plot.Square(Border - 2), 0.4f);
        land.Scatter([Trees.Oak, Trees.Cherry, Trees.Lime, Trees.Fir], 150, InView, 0.2f);
    }

    private static void BuildBlock(Landscaper land, Vector2 middle, int number)
    {
        var block = new Plot(middle.X, middle.X, middle.Y, middle.Y).Grown((BlockPitch - Street) / 2 - 1.2f);
        land.Ground.RoundPatch(block.Center with { Y = Lawn }, block.Size, 2.5f, number % 2 == 0 ? Grass : LightGrass);
        bool inTown = Plot.Square(Reach).Contains(middle);
        // The number is a multiple of 3 just when the row is, so fields come in whole rows of the
        // outer blocks.
        if (!inTown && !Plot.Square(Reach + 16).Contains(middle) && number % 3 == 0)
        {
            land.Ground.Crop(block.Grown(-1), 9, Crops[number % Crops.Length]);
            land.KeepClear(middle.X, middle.Y, 14);
            return;
        }

        // Outside the town, houses move away from the centre: one at (80, -80) goes to (81, -83).
        var at = inTown ? middle : new Vector2(middle.X + MathF.Sign(middle.X), middle.Y + 3 * MathF.Sign(middle.Y));
        var cottage = Buildings.Cottages[number % Buildings.Cottages.Count];
        // Block (0, 1) has number 5 and gets a windmill, block (-1, 1) has number 2 and gets a
        // clock tower. The windmill is a Lively, not an Ornament, so it needs its own branch to
        // reach the right overload.
        if (number % 7 == WindmillBlock)
            PutHouse(land, Buildings.Windmill, at, inTown);
        else
            PutHouse(land, number % 7 == ClockBlock ? Buildings.ClockTower : cottage, at, inTown);
        if (inTown)
            LayGarden(land, block, number);
    }

    // Those in town stand in the fighters' way.
    private static void PutHouse(Landscaper land, Ornament house, Vector2 at, bool inTown)
    {
        if (inTown)
            land.PutObstacle(house, at, HouseRadius, HouseScale);
        else
            land.Put(house, at.X, at.Y, HouseScale);
    }

    private static void PutHouse(Landscaper land, Lively house, Vector2 at, bool inTown)
    {
        if (inTown)
            land.PutObstacle(house, at, HouseRadius, HouseScale);
        else
            land.Put(house, at.X, at.Y, HouseScale);
    }

    private static void LayGarden(Landscaper land, Plot block, int number)
    {
        var middle = block.Center;
        // Runs from the house to the near edge of the block, in line with a cottage's door, which
        // is 2.8 left of its middle, or 1.2 at HouseScale.
        land.Ground.Patch(new(middle.X - 1, Mottle, (middle.Z + block.Near) / 2), new(1.6f, block.Size.Y / 2), Paving);
        // Towards the line x = 0: a block at x = 48 has its pond or bed around 41.5.
        float side = -MathF.Sign(middle.X) * 6.5f;
        if (number % 3 == 0)
        {
            land.Pond(middle.X + side, middle.Z - 7.5f, new(3.4f, 2.6f));
        }
        else
        {
            var bed = new Plot(middle.X + side - 3.4f, middle.X + side + 3.4f, block.Near + 2, block.Near + 7.5f);
            land.Ground.Crop(bed, 4, Crops[number % Crops.Length]);
            land.KeepClear(bed.Center.X, bed.Center.Z, 4);
        }
        land.Scatter([Trees.Oak, Trees.Cherry, Trees.Apple], 3, block.Grown(-2), 0.19f);
        land.Scatter([Plants.PaleBush], 3, block.Grown(-2), 0.15f);
    }

    // The earth that shows between streets and lawns makes the pavements.
    private static void PaveStreets(Landscaper land, float line)
    {
        const float Length = 330;
        foreach (float yaw in (float[])[0, 90])
        {
            var turn = Geometry.Euler(0, yaw, 0);
            using (land.Ground.At(default, new(0, yaw, 0)))
            {
                land.Ground.Patch(new(line, Edging, 0), new(Street, Length), Asphalt.Lighter(0.28f));
                for (float along = -4 * BlockPitch; along < 5 * BlockPitch; along += BlockPitch / 8)
                {
                    // Dashes come every 4, and those at multiples of 32 are left out to keep the
                    // crossings bare. The remainder is exact because a step of 4 has no rounding;
                    // a pitch that doesn't divide evenly could miss a crossing.
                    if (along % BlockPitch != 0)
                        land.Ground.Patch(new(line, Inlay, along), new(0.3f, 1.7f), Snow);
                }
            }
            // The paint is turned by the frame above, but KeepClear and Put take plain positions,
            // so these are turned by hand with the same yaw.
            Vector3 from = turn.Rotate(new(line, 0, -Length / 2)), to = turn.Rotate(new(line, 0, Length / 2));
            land.KeepClear([new(from.X, from.Z), new(to.X, to.Z)], Street + 3);
            for (int i = 0; i < 5; i++)
            {
                // Lanes lie 1.3 either side of the street's middle, inside its half width of 2.5.
                var car = turn.Rotate(new(line + (i % 2 == 0 ? 1.3f : -1.3f), 0, land.Between(-Reach, Reach)));
                land.Put(land.OneOf(Cars), car.X, car.Z, 0.9f, yaw);
            }
        }
    }
}
