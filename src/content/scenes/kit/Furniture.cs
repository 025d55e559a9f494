/*
 * Models the small things that stand about, each about its own origin with its foot on the ground,
 * and offers Lantern, Pennant and Bunting for other models to draw into their own mesh. The
 * fountain is the one piece that moves: still bowls with a jet, two spills and a ripple, posed by
 * Spout, Fall and Spread. These take t, the position in the loop, and must look the same at its
 * end as at its start or hide the jump. The fountain's pieces must stay above Fountain, since
 * static fields are set in the order they are written.
 */
using static PatchworkZoo.Content.Ornament;
using static PatchworkZoo.Content.SceneryColors;
using static PatchworkZoo.Content.SceneryShapes;

namespace PatchworkZoo.Content;

/// <summary>What people have left standing about, sized for visitors who are 10 high.</summary>
internal static class Furniture
{
    public static readonly Ornament Lamp = Draw(
        mesh =>
        {
            mesh.Lathe([new(1.2f, 0), new(0.45f, 2), new(0.35f, 13)], Iron, 5);
            Lantern(mesh, new(0, 13, 0));
        },
        CrownShadow(1.6f, 14, 0.5f));

    public static readonly Ornament Bench = Draw(
        mesh =>
        {
            mesh.BothSides(() => mesh.Block(new(3.8f, 0, 0.2f), new(0.8f, 2.2f, 3), Iron));
            mesh.Block(new(0, 2.2f, -0.9f), new(10, 0.5f, 1.4f), Wood);
            mesh.Block(new(0, 2.2f, 0.7f), new(10, 0.5f, 1.4f), Wood);
            mesh.Block(new(0, 3.1f, 1.7f), new(10, 2.2f, 0.6f), Wood.Lighter(0.15f));
        },
        BoxShadow(10, 3.5f, 3));

    public static readonly Ornament Balloons = Draw(
        mesh =>
        {
            mesh.Block(default, new(2.4f, 2, 2.4f), Wood);
            for (int i = 0; i < 5; i++)
            {
                // The remainder mixes the heights: 11, 13, 15, 12 and 14 for the five balloons, so
                // neighbours differ.
                var balloon = Around(i, 5) * 2.6f + new Vector3(0, 11 + i * 7 % 5, 0);
                mesh.Rod(new(0, 2, 0), balloon, 0.12f, Cream, 3);
                mesh.Puff(balloon, new Vector3(2, 2.4f, 2), Festive[i]);
            }
        },
        CrownShadow(4, 13, 0.3f));

    /// <summary>
    /// Placed 6.5 up in the fountain, where the water of the upper bowl, 6.6 high in the middle,
    /// covers its foot.
    /// </summary>
    private static readonly Ornament Jet = Draw(
        mesh => mesh.Lathe(
            [new(0.75f, 0), new(0.55f, 2), new(1.3f, 2.6f), new(0.8f, 3.2f), new(0, 3.5f)],
            [Shallows, Shallows, Snow],
            5),
        mesh => mesh.Rod(default, Up(3.5f), 0.6f, Color.Black, 3));

    // Streaks just outside the lip of the upper bowl, 4 from its middle.
    private static readonly Ornament Spill = Draw(mesh =>
    {
        // The tops start level with the lip at 6.2. Fall lowers them by 4.9 at the end of the
        // loop, to 1.3, which is below the basin's water at 1.5, so the jump back isn't seen. The
        // second spill runs half a loop later and is turned by 45 degrees to fall between these.
        for (int i = 0; i < 4; i++)
            mesh.Rod(Around(i, 4) * 4.2f, Around(i, 4) * 4.2f - Up(1.5f), 0.3f, Shallows.Lighter(0.3f), 3);
    });

    /// <summary>
    /// Lies 0.06 above the water and starts at 4.2, where the spill comes down. Spread adds up to
    /// 1.15 to its scale, so the outer edge ends at 4.2 * 2.15, about 9, beyond the basin's inner
    /// wall at 8.4. The height doesn't grow, or the ring would rise off the water.
    /// </summary>
    private static readonly Ornament Ripple =
        Draw(mesh => mesh.Disc(Up(1.56f), 4.2f, Shallows.Lighter(0.45f), 12, holeRadius: 3.85f));

    // The water that moves is over the basin, inside this shadow.
    private static readonly Ornament FountainBowls = Draw(
        mesh =>
        {
            // The outline goes up the outside, over the rim and down the inside to 1.4, a little
            // below the water.
            mesh.Lathe([new(10, 0), new(10, 2), new(9.3f, 2.5f), new(8.4f, 2.3f), new(8.4f, 1.4f)], Cream, 16);
            // Slightly wider than the basin's inside, so that no gap shows along the edge.
            mesh.Lathe([new(8.5f, 1.5f), new(0, 1.5f)], [Water, Shallows], 16);
            mesh.Lathe([new(1.8f, 1.5f), new(1, 4.5f), new(4, 6.2f), new(3.4f, 6.5f)], Cream, 10);
            mesh.Lathe([new(3.5f, 6.4f), new(0, 6.6f)], [Water, Shallows], 10);
        },
        RoundShadow(10, 2.2f));

    /// <summary>
    /// A jet that spouts and sinks back, water that spills from the upper bowl and a ring that spreads where it falls.
    /// Each falls or spreads until the bowl's lip or the basin's water hides it, so the loops join unseen.
    /// </summary>
    public static readonly Lively Fountain = new(
        FountainBowls,
        1.6f,
        new MovingPart("Jet", Jet, Spout, Up(6.5f)),
        new MovingPart("Spill", Spill, Fall, Up(6.2f)),
        new MovingPart("Later spill", Spill, t => Fall((t + 0.5f) % 1), Up(6.2f), new(0, 45, 0)),
        new MovingPart("Ripple", Ripple, Spread));

    public static readonly Ornament Crate = Draw(
        mesh =>
        {
            mesh.Block(default, new(4.6f, 4, 4.6f), Wood);
            mesh.Block(new(0, 4, 0), new(5, 0.7f, 5), PaleWood);
            mesh.Rod(new(-2, 0.3f, -2.3f), new(2, 3.8f, -2.3f), 0.45f, PaleWood);
        },
        BoxShadow(4.6f, 4.6f, 4.6f));

    public static readonly Ornament Barrel = Draw(
        mesh =>
        {
            mesh.Lathe([new(1.8f, 0), new(2.3f, 1.7f), new(2.3f, 3.3f), new(1.8f, 5)], Wood, 8);
            mesh.Rod(new(0, 2.2f, 0), new(0, 2.9f, 0), 2.4f, Iron, 8);
            mesh.Spot(new(0, 5, 0), 1.8f, PaleWood);
        },
        CrownShadow(2.1f, 4, 2.2f));

    public static readonly Ornament HayBale = Draw(
        mesh =>
        {
            // The radius is 0.2 more than the height of the axis, so the bale sinks a little into
            // the ground and doesn't seem to balance on a line.
            mesh.Cylinder(new(0, 2.5f, -2.4f), new(0, 2.5f, 2.4f), 2.7f, 2.7f, Straw, 10);
            mesh.Rod(new(0, 2.5f, -0.4f), new(0, 2.5f, 0.4f), 2.8f, Orange, 10);
            using (mesh.At(new(0, 2.5f, -2.5f), new(-90, 0, 0)))
                mesh.Disc(default, 1.7f, Straw.Darker(0.15f), 8, holeRadius: 1.1f);
        },
        BoxShadow(4.6f, 4, 4.8f));

    public static readonly Ornament Logs = Draw(
        mesh =>
        {
            // The near ends of the logs, two below and one resting between them. They differ in z
            // so that the stack looks uneven, and each log runs 8 back from here.
            foreach (var end in (Vector3[])[new(-1.4f, 1.3f, -4), new(1.4f, 1.3f, -4.4f), new(0, 3.6f, -3.7f)])
            {
                mesh.Rod(end, end + new Vector3(0, 0, 8), 1.45f, Bark, 7);
                using (mesh.At(end, new(-90, 0, 0)))
                    mesh.Spot(default, 1.45f, PaleWood, 7);
            }
        },
        BoxShadow(5, 3.5f, 8));

    public static readonly Ornament TrafficCone = Draw(
        mesh =>
        {
            mesh.Block(default, new(3, 0.4f, 3), Orange);
            mesh.Lathe([new(1.2f, 0.4f), new(0.75f, 1.8f), new(0.5f, 2.6f), new(0, 4)], [Orange, Snow, Orange], 6);
        },
        mesh => mesh.Lathe([new(1.5f, 0), new(0, 4)], Color.Black, 4));

    public static readonly Ornament Duck = Draw(
        mesh =>
        {
            // The duck looks along -x: head and beak are on that side.
            mesh.Dome(default, new(1.9f, 1.5f, 1.3f), Gold, 7);
            mesh.Puff(new(-1.1f, 2, 0), 0.95f, Gold, 6);
            mesh.Cone(new(-1.8f, 1.9f, 0), new(-2.9f, 1.8f, 0), 0.45f, Orange, 4);
        },
        mesh => mesh.Dome(default, new(2.2f, 2, 1.4f), Color.Black, 5));

    public static Ornament Parasol(Color color) => Draw(
        mesh =>
        {
            mesh.Rod(default, new(0, 10, 0), 0.3f, Cream);
            mesh.Cylinder(new(0, 3, 0), new(0, 3.5f, 0), 3, 3, Snow, 8);
            mesh.BothSides(() => mesh.Block(new(4.4f, 0, -1.5f), new(2, 2, 2), Wood));
            mesh.Canopy(new(0, 9.5f, 0), 6.2f, 2.6f, color, Cream);
        },
        CrownShadow(6.2f, 9.5f, 0.4f));

    public static void Lantern(MeshBuilder mesh, Vector3 foot)
    {
        // Widens upwards from 1.7 to about 2.4, so the roof of 2.7 still overhangs it. The whole
        // is 4 high, measured from the foot.
        mesh.Block(foot, new(1.7f, 2.6f, 1.7f), Gold.Lighter(0.55f), taper: 1.4f);
        mesh.Block(foot + new Vector3(0, 2.6f, 0), new(2.7f, 1.4f, 2.7f), Iron, taper: 0);
    }

    /// <summary>A pole with a pointed flag.</summary>
    public static void Pennant(MeshBuilder mesh, float height, Color color)
    {
        // Stands at the origin of the current frame, so callers move the mesh first. The flag
        // hangs down to 4 below the top, so a height under 4 would put its lower corner beneath
        // the pole's foot.
        mesh.Rod(default, new(0, height, 0), 0.3f, Cream);
        mesh.Bead(new(0, height, 0), 0.6f, Gold);
        mesh.Sheet([new(0, height - 0.4f, 0), new(5.5f, height - 2.2f, -0.6f), new(0, height - 4, -0.4f)], color);
    }

    /// <summary>A sagging line of little flags.</summary>
    public static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to, int flags)
    {
        // With no flags the loop doesn't run, so nothing is divided by zero.
        for (int i = 0; i < flags; i++)
        {
            // Each flag ends where the next begins. The line sags by 2.5 at the middle and not at
            // all at the ends: with four flags the points drop by 0, 1.8, 2.5, 1.8 and 0.
            Vector3 a = OnLine(i), b = OnLine(i + 1);
            mesh.Sheet([a, b, (a + b) / 2 + new Vector3(0, -2.6f, -1)], Festive[i % Festive.Count]);
        }

        Vector3 OnLine(float flag) =>
            Vector3.Lerp(from, to, flag / flags) - Vector3.UnitY * 2.5f * float.SinPi(flag / flags);
    }

    private static Pose Spout(float t)
    {
        // One slow wave and five quick ones fit the loop exactly, so the jet ends as it began. At
        // t = 0.25 both peak and add up to 0.22: the jet stands 22 percent taller and, by the line
        // below, nearly 7 percent thinner.
        float rise = 0.16f * float.SinPi(2 * t) + 0.06f * float.SinPi(10 * t);
        return new Pose(Grow: new Vector3(-0.3f * rise, rise, -0.3f * rise));
    }

    // From under the lip into the basin, quicker as it goes.
    private static Pose Fall(float t) => new(Move: -Up(4.9f * t * t));

    // Into the basin's rim, below which it is hidden.
    private static Pose Spread(float t) => new(Grow: new Vector3(1.15f * t, 0, 1.15f * t));

    private static Vector3 Up(float height) => new(0, height, 0);
}
