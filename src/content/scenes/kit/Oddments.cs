/*
 * Holds props as static fields, each drawn once and then shared by whoever places it. Draw takes
 * one action for the visible mesh and, where there is a shadow, a second for a simpler black one.
 * The campfire is the exception: its hearth is an ordinary ornament, while its flames get their
 * poses from Flicker and Lick, which both build on Sway. Static fields are set from top to bottom,
 * so Hearth has to stay above Campfire, which reads it.
 */
using static PatchworkZoo.Content.Ornament;
using static PatchworkZoo.Content.SceneryColors;
using static PatchworkZoo.Content.SceneryShapes;

namespace PatchworkZoo.Content;

/// <summary>Things that give one arena or stage its character.</summary>
internal static class Oddments
{
    public static readonly Ornament WateringCan = Draw(
        mesh =>
        {
            // The profile lists radius and height: up the outside, over the lip at 7.2 and a
            // little way down the inside.
            mesh.Lathe([new(3.8f, 0), new(3.3f, 7), new(2.9f, 7.2f), new(2.7f, 6)], Teal, 12);
            // At this height the inner wall is about 2.73 from the axis, so a radius of 2.8 sinks
            // the water's edge into it and leaves no gap.
            mesh.Spot(new(0, 6.2f, 0), 2.8f, Water, 12);
            mesh.Cylinder(new(-3, 1.5f, 0), new(-7.5f, 7, 0), 1, 0.6f, Teal);
            // Starts back inside the spout, on its axis, so the joint is hidden.
            mesh.Cylinder(new(-7.2f, 6.6f, 0), new(-8.3f, 8, 0), 0.6f, 1.6f, Gold, 8);
            // The wall is about 3.5 from the axis at this height, so close to half the ring is
            // sunk in the can and the rest makes the handle.
            using (mesh.At(new(3.7f, 4, 0), new(90, 0, 0)))
                mesh.Torus(default, 2.2f, 0.45f, Gold, 10, 4);
        },
        CrownShadow(3.4f, 7, 4));

    public static readonly Ornament FlowerPot = Draw(
        mesh =>
        {
            mesh.Lathe([new(2.5f, 0), new(3.3f, 4.2f)], Brick, 12);
            // The rim starts 0.2 below the top of the pot's wall, and the overlap hides the seam.
            mesh.Lathe([new(3.8f, 4), new(3.9f, 5.4f), new(3.2f, 5.5f), new(3.1f, 4.8f)], Brick.Lighter(0.12f), 12);
            mesh.Spot(new(0, 4.9f, 0), 3.2f, Bark, 12);
            // Takes the violet flower by its place in the list, so reordering Plants.Flowers
            // changes this pot. Its height of 4 becomes 6.4 here. Its own shadow is not added.
            using (mesh.At(new(0, 4.9f, 0), scale: new Vector3(1.6f)))
                mesh.Add(Plants.Flowers[3].Mesh);
        },
        CrownShadow(3.7f, 5, 2.8f));

    public static readonly Ornament Clover = Draw(mesh =>
    {
        // The leaflets overlap, since their centres are about 1.07 apart and their radii add up to
        // 1.2. The step of 0.02 in height keeps them from flickering.
        for (int i = 0; i < 3; i++)
            mesh.Spot(Around(i, 3) * 0.62f + new Vector3(0, 0.25f + i * 0.02f, 0), 0.6f, DeepGrass, 7);
    });

    /// <summary>
    /// The polygon is half a leaf, from the midrib at x = 0 outward, and BothSides supplies the
    /// other half. The edges are 0.2 higher than the midrib, which cups the leaf.
    /// </summary>
    public static readonly IReadOnlyList<Ornament> FallenLeaves =
    [
        .. new[] { Autumn, Gold, Brick }.Select(color => Draw(mesh => mesh.BothSides(() => mesh.Polygon(
            [new(0, 0.2f, -1.2f), new(0, 0.2f, 1.4f), new(0.65f, 0.4f, 0.4f), new(0.6f, 0.4f, -0.6f)], color)))),
    ];

    // The shadow is the whole fire's, since the flames that move cast none of their own.
    private static readonly Ornament Hearth = Draw(
        mesh =>
        {
            for (int i = 0; i < 7; i++)
                mesh.Bead(Around(i, 7) * 2.6f + new Vector3(0, 0.2f, 0), 0.8f, Stone);
            // The two logs cross at (0, 0.55, 0), each with one end low and the other high.
            mesh.Rod(new(-1.9f, 0.3f, -0.7f), new(1.9f, 0.8f, 0.7f), 0.4f, Bark);
            mesh.Rod(new(-1.6f, 0.8f, 0.9f), new(1.6f, 0.3f, -0.9f), 0.4f, Bark.Lighter(0.15f));
        },
        mesh => mesh.Lathe([new(3.2f, 0), new(2.6f, 1), new(0, 3)], Color.Black, 7));

    /// <summary>A ring of stones about a blaze that flickers, and two tongues that lick up out of step with it.</summary>
    public static readonly Lively Campfire = new(
        Hearth,
        1.2f,
        new MovingPart("Blaze", Flame(1.4f, 4.6f), t => Flicker(t, 0.16f, 3) with { Turn = new(0, 40 * Sway(t, 1), 0) }),
        new MovingPart("Tongue", Flame(0.6f, 3), t => Lick(t, 0), new(1, 0.5f, -0.5f), new(0, 0, -24)),
        new MovingPart("Wisp", Flame(0.55f, 2.6f), t => Lick(t, 0.5f), new(-0.9f, 0.5f, -0.6f), new(0, 0, 26)));

    public static readonly Ornament PicnicRug = Draw(mesh =>
    {
        for (int i = 0; i < 25; i++)
        {
            var (row, column) = Math.DivRem(i, 5);
            // Row and column parity add up to 0, 1 or 2, for shades of 0.1, 0.52 and 0.94. Check 7
            // is row 1, column 2, and so gets 0.52.
            var check = Red.Lighter(0.1f + (row % 2 + column % 2) * 0.42f);
            mesh.Patch(new(column * 2 - 4, GroundPaint.Marking, row * 2 - 4), new(2, 2), check);
        }
    });

    /// <summary>Planks that lead 11 along z, flat enough to be walked over.</summary>
    public static readonly Ornament Footbridge = Draw(
        mesh =>
        {
            // Nine planks 1.2 apart and 1.05 deep leave gaps of 0.15. For odd negative numbers i %
            // 2 is -1, so testing against 0 keeps the colours alternating.
            for (int i = -4; i <= 4; i++)
                mesh.Block(new(0, 0, i * 1.2f), new(4, 0.25f, 1.05f), i % 2 == 0 ? Wood : Wood.Lighter(0.2f));
            // With its centre at 0.5 and a radius of 0.25 the rail rests on top of the planks.
            mesh.BothSides(() => mesh.Rod(new(2, 0.5f, -5.6f), new(2, 0.5f, 5.6f), 0.25f, Bark));
        },
        BoxShadow(4.6f, 0.75f, 10.8f));

    public static readonly Ornament Starfish = Draw(mesh =>
    {
        // Neighbouring arms share the notch point half a step between them, so the body closes
        // without gaps.
        for (int i = 0; i < 5; i++)
            mesh.Polygon(
                [new(0, 0.6f, 0), Around(i - 0.5f, 5) * 0.9f, Around(i, 5) * 2.2f, Around(i + 0.5f, 5) * 0.9f], Brick);
    });

    public static readonly Ornament Shell = Draw(mesh =>
    {
        // Five ribs of a twelfth of a turn each open the fan to 150 degrees.
        for (int i = -2; i <= 2; i++)
        {
            var hinge = new Vector3(0, 0.5f, -1);
            mesh.Polygon(
                [hinge, Around(i - 0.5f, 12) * 1.6f, Around(i + 0.5f, 12) * 1.6f], i % 2 == 0 ? Blossom : Snow);
        }
    });

    public static readonly Ornament Sailboat = Draw(
        mesh =>
        {
            // Squeezes the round hull into a boat 12.8 long and about 5.4 wide. Mast and sails are
            // added after the block ends, so they keep their proportions.
            using (mesh.At(default, scale: new(1, 1, 0.42f)))
            {
                mesh.Lathe([new(4.5f, 0), new(6.4f, 2.4f), new(5.6f, 2.5f)], [Red, Red, Cream], 10);
                // Lies just under the lip, whose inner edge at 5.6 covers the rim of the deck.
                mesh.Spot(new(0, 2.3f, 0), 5.8f, PaleWood, 10);
            }
            mesh.Rod(default, new(0, 13, 0), 0.28f, Bark);
            mesh.Sheet([new(0.3f, 3.5f, 0), new(0.3f, 13, 0), new(6, 3.8f, -1.5f)], Snow);
            mesh.Sheet([new(-0.3f, 3.5f, 0), new(-0.3f, 11, 0), new(-5, 3.2f, -1)], Gold);
        },
        mesh =>
        {
            mesh.Block(default, new(11, 2.4f, 4.6f), Color.Black);
            mesh.Sheet([new(0, 3.5f, 0), new(0, 13, 0), new(6, 3.8f, -1.5f)], Color.Black);
            mesh.Sheet([new(0, 3.5f, 0), new(0, 11, 0), new(-5, 3.2f, -1)], Color.Black);
        });

    public static readonly Ornament Buoy = Draw(
        mesh =>
        {
            mesh.Disc(new(0, 0.15f, 0), 3.2f, Shallows, 12, holeRadius: 2.5f);
            mesh.Dome(default, new(2, 1.4f, 2), Red);
            // Begins inside the dome, which is about 1.4 wide from the axis at that height, so no
            // gap shows at the foot.
            mesh.Lathe([new(0.9f, 1), new(0.5f, 3.6f), new(0, 4)], [Snow, Snow, Red], 6);
        },
        mesh => mesh.Lathe([new(2, 0), new(1, 1.4f), new(0, 4)], Color.Black, 6));

    /// <summary>
    /// The coat is a height above the ornament's own origin, and puts the crest above water painted
    /// at Marking.
    /// </summary>
    public static readonly Ornament Wave = Draw(mesh => mesh.Ribbon(
        [new(-3, 0.5f), new(-1.5f, -0.2f), new(0, 0.5f), new(1.5f, -0.2f), new(3, 0.5f)],
        0.4f, GroundPaint.Highlight, Shallows));

    /// <summary>What is left of a column.</summary>
    public static readonly Ornament Ruin = Draw(
        mesh =>
        {
            mesh.Block(default, new(6.4f, 1.2f, 6.4f), Cream.Darker(0.06f));
            mesh.Cylinder(new(0, 1.2f, 0), new(0, 6, 0), 2.4f, 2.2f, Cream, 10);
            // Slightly wider than the shaft, about 2.36 here, so the band stands out from it.
            mesh.Rod(new(0, 2.2f, 0), new(0, 3.1f, 0), 2.48f, Teal, 10);
            Rocks.Crag(mesh, new(0.3f, 6, 0.3f), new(1.7f, 1.3f, 1.6f), Cream, 5);
        },
        CrownShadow(2.4f, 6, 2.8f));

    public static readonly Ornament Pumpkin = Draw(
        mesh =>
        {
            // The puffs overlap and leave creases between them. They reach 1.3 + 1.7 = 3 from the
            // axis, the radius of the shadow.
            for (int i = 0; i < 6; i++)
                mesh.Puff(Around(i, 6) * 1.3f + new Vector3(0, 1.6f, 0), new Vector3(1.7f, 2, 1.7f), Orange, 6);
            mesh.Cylinder(new(0, 3, 0), new(0.4f, 4.6f, 0), 0.55f, 0.35f, DarkLeaf, 5);
        },
        RoundShadow(3, 2));

    public static readonly Ornament Cabbage = Draw(
        mesh =>
        {
            mesh.Spot(new(0, 0.2f, 0), 1.3f, Leaf, 7);
            mesh.Bead(new(0, 0.4f, 0), 0.85f, LightGrass);
        },
        // Fields hold them by the hundred, so their shadows are the cheapest that still look round.
        mesh => mesh.Spot(new(0, 1.2f, 0), 1.2f, Color.Black, 6));

    public static readonly Ornament Haystack = Draw(
        mesh =>
        {
            mesh.Lathe([new(4.4f, 0), new(4.2f, 2.6f), new(2.6f, 5.2f), new(0, 7)], [Straw.Darker(0.15f), Straw], 10);
            // Wider than the stack, which measures about 4.2 here, so the band is not buried in
            // the straw.
            mesh.Rod(new(0, 2.2f, 0), new(0, 2.8f, 0), 4.35f, Brick, 10);
            mesh.Rod(new(0, 6, 0), new(0, 8.6f, 0), 0.25f, Bark);
        },
        RoundShadow(4.2f, 3));

    // A flame on its foot, red at the root and golden at the tip.
    private static Ornament Flame(float radius, float height) => Draw(mesh => mesh.Lathe(
        [new(radius, 0), new(radius * 1.15f, height * 0.25f), new(radius * 0.5f, height * 0.62f), new(0, height)],
        [Red, Orange, Gold, Gold.Lighter(0.5f)],
        6));

    // Taller and thinner by turns, at a few rates at once so that no beat repeats.
    private static Pose Flicker(float t, float depth, int rate)
    {
        // The second wave has another whole rate, 5 beside 3 or 7 beside 4, and half the strength.
        // The sum stays within 1.5 times the depth: 0.24 for the blaze, 0.6 for the tongues.
        float stretch = depth * (Sway(t, rate) + 0.5f * Sway(t + 0.3f, 2 * rate - 1));
        return new Pose(Grow: new Vector3(-0.45f * stretch, stretch, -0.45f * stretch));
    }

    /// <summary>
    /// An offset of 0.5 reverses the waves of odd rate, 7 and 3, and leaves those of rate 4 and 2
    /// unchanged.
    /// </summary>
    private static Pose Lick(float t, float offset) =>
        Flicker(t + offset, 0.4f, 4) with { Turn = new(10 * Sway(t + offset, 3), 0, 12 * Sway(t + offset, 2)) };

    /// <summary>
    /// A whole rate fits whole waves into the loop, so t = 0 and t = 1 agree and the loop restarts
    /// without a jump. A fractional rate would break that.
    /// </summary>
    private static float Sway(float t, int rate) => float.SinPi(2 * rate * t);
}
