/*
 * Lays out the park from the ground up. Furnish paves two crossing walks and lights them, sets
 * ponds, rugs and obstacles, mows the lawn, then closes the arena with a hedge, with trees behind
 * it, and scatters small plants. The arena's limits and the obstacle places come from
 * GrowthStages.
 */
using static PatchworkZoo.Content.GrowthStages;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>Stage 2: as large as a dog, among bushes and benches on a mown lawn.</summary>
internal static class ParkStage
{
    private const float StripeWidth = 9;
    private const float LampScale = 0.6f;

    private static readonly Color Mown = Color.Hex(0x86D46A);

    public static void Furnish(Landscaper land)
    {
        Vector2[][] walks =
        [
            [new(4, -112), new(-3, -60), new(3, -25), new(-2, 8), new(4, 45), new(-2, 90), new(3, 155)],
            [new(-112, 30), new(-64, 36), new(-32, 30), new(0, 26), new(32, 28), new(66, 22), new(112, 30)],
        ];
        foreach (var walk in walks)
        {
            land.Ground.Ribbon(walk, 6.4f, GroundPaint.Surface, Paving);
            land.Trail(walk, 7.8f, Kerb);
            LightUp(land, walk);
        }
        // Ponds and rugs have x near 32 on either side, about midway between the obstacle columns
        // at 17 and 48.
        land.Pond(33, -28, new(9, 10));
        land.Pond(-33, 58, new(10, 7));
        land.Put(Plants.WaterLily, 35, -26, 0.7f);
        land.Put(Plants.Reeds, 26, -35, 0.6f);
        land.Put(Oddments.PicnicRug, -32, -22, 1, 20);
        land.Put(Oddments.PicnicRug, 31, 56, 1, -15);
        PutLandmarks(land);
        Mow(land);

        var corners = Plot.Square(Border + 1).Corners;
        for (int i = 0; i < corners.Length; i++)
            land.PutRow(Plants.Hedge, Plants.HedgeLength, corners[i], corners[(i + 1) % corners.Length], 0.7f);
        land.Surround(Border + 10, [Trees.Oak, Trees.Cherry, Trees.Lime], 24, 1.4f);
        land.Surround(Border + 8, Plants.Bushes, 90, 1.4f);
        land.Scatter([Plants.FlowerBed(Pink, Gold), Plants.FlowerBed(Cream, Blossom)], 9, Arena, 0.5f);
        land.Scatter(Plants.Bushes, 16, Arena, 0.45f);
        land.Scatter(Plants.Flowers, 90, Arena, 0.45f);
        land.Scatter([Plants.Toadstool], 10, Arena, 0.3f);
        land.Scatter([Plants.Tuft], 320, InView, 0.55f);
    }

    private static void PutLandmarks(Landscaper land)
    {
        // Landmarks is lazy, so its draws from land alternate with the turns drawn here;
        // collecting the places first would change that order.
        foreach (var (index, place) in Landmarks(land).Index())
        {
            // Of the 16 places, numbers 3, 8 and 13 get a bench, and the others take the bushes in
            // turn.
            if (index % 5 == 3)
                land.PutObstacle(Furniture.Bench, place, 3.4f, 0.85f, land.Between(-20, 20));
            else
                land.PutObstacle(Plants.Bushes[index % Plants.Bushes.Count], place, 3.6f, 1.1f, land.Between(-30, 30));
        }
    }

    // Lamps on alternate sides of a walk, as in a town park.
    private static void LightUp(Landscaper land, Vector2[] walk)
    {
        const float Spacing = 26, Aside = 5.5f;
        var curve = GroundPaint.Curve(walk);
        // Distance from the start of the current piece of curve to the next lamp. What is left
        // over carries into the next piece, so bends don't upset the spacing: with pieces 10 long,
        // 13 becomes 3, and the first lamp stands 3 into the second piece. It can't fall below 0,
        // so a piece of no length gets no lamp and is never normalized.
        float walked = Spacing / 2;
        for (int i = 1, side = 1; i < curve.Length; i++)
        {
            var along = curve[i] - curve[i - 1];
            for (; walked < along.Length(); walked += Spacing, side = -side)
            {
                var way = along.Normalized();
                var foot = curve[i - 1] + way * walked + new Vector2(way.Y, -way.X) * Aside * side;
                land.Put(Furniture.Lamp, foot.X, foot.Y, LampScale);
            }
            walked -= along.Length();
        }
    }

    private static void Mow(Landscaper land)
    {
        var all = InView.Grown(12);
        // The first stripe is centred on the near edge, and a fraction left by the division adds
        // one more stripe.
        for (int i = 0; i < all.Size.Y / StripeWidth; i++)
        {
            var middle = new Vector3(0, GroundPaint.Lawn, all.Near + i * StripeWidth);
            land.Ground.Patch(middle, new(all.Size.X, StripeWidth), Mown.Lighter(i % 2 * 0.1f));
        }
    }
}
