/*
 * Draws low plants as shared static ornaments, with private helpers that turn a few colours into a
 * tuft, shrub, bloom or flower. Flat details such as berries, dots and flower hearts are spots
 * laid a little above the surface beneath them, so moving a dome means moving its spots as well.
 * Static fields are set from top to bottom: Tuft must come before Reeds, which copies its mesh,
 * and the single bushes before the list of them. FlowerBed is a method instead, and builds a new
 * ornament at each call.
 */
using static PatchworkZoo.Content.Ornament;
using static PatchworkZoo.Content.SceneryColors;
using static PatchworkZoo.Content.SceneryShapes;

namespace PatchworkZoo.Content;

/// <summary>Whatever grows and is lower than a tree.</summary>
internal static class Plants
{
    /// <summary>
    /// The length to give Landscaper.PutRow for hedges. The visible box is 0.8 longer, so
    /// neighbours in a row run into each other and hide their rounded ends.
    /// </summary>
    public const float HedgeLength = 12;

    public static readonly Ornament Tuft = Blades(Color.Hex(0x62BF52), LightGrass);
    public static readonly Ornament DryTuft = Blades(Color.Hex(0xC9A640), Color.Hex(0xF3DC7A));
    public static readonly Ornament Bush = Shrub(Leaf);
    public static readonly Ornament PaleBush = Shrub(LightLeaf);
    public static readonly Ornament RoseBush = Shrub(Leaf, Pink);
    public static readonly Ornament BerryBush = Shrub(DarkLeaf, Gold);
    /// <summary>
    /// Picks up the four fields above as they are at this moment; placed before them, the list
    /// would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Ornament> Bushes = [Bush, PaleBush, RoseBush, BerryBush];

    /// <summary>Flowers that lie flat in the grass.</summary>
    public static readonly IReadOnlyList<Ornament> Blooms = [.. new[] { Cream, Gold, Pink, Cream }.Select(Sprinkle)];

    /// <summary>Flowers with petals, stem and leaves, 4 high.</summary>
    public static readonly IReadOnlyList<Ornament> Flowers =
        [Flower(Snow, Gold), Flower(Pink, Cream), Flower(Gold, Orange), Flower(Violet, Gold), Flower(Red, Gold)];

    public static readonly Ornament Hedge = Draw(
        mesh => mesh.RoundedBox(new(0, 2.6f, 0), new(HedgeLength + 0.8f, 7, 5.5f), 1.7f, Leaf.Darker(0.04f)),
        BoxShadow(HedgeLength, 5.5f, 5));

    public static readonly Ornament Reeds = Draw(
        mesh =>
        {
            mesh.Add(Tuft.Mesh);
            for (int i = 0; i < 3; i++)
            {
                // Stems lean outward from a foot a third as far from the middle as the tip. The
                // tallest ends at 5.9 * 1.25, about 7.4.
                mesh.Cone(ReedTip(i).Flat() / 3, ReedTip(i) * 1.25f, 0.3f, DarkLeaf, 3);
                mesh.Cylinder(ReedTip(i) * 0.8f, ReedTip(i) * 1.08f, 0.42f, 0.36f, Bark, 4, closed: false);
            }
        },
        mesh =>
        {
            // Uses the same ReedTip as the visible stems, so the two stay aligned. The tuft at the
            // foot casts no shadow.
            for (int i = 0; i < 3; i++)
                mesh.Rod(ReedTip(i).Flat() / 3, ReedTip(i) * 1.1f, 0.3f, Color.Black, 3);
        });

    public static readonly Ornament WaterLily = Draw(mesh =>
    {
        var pad = new Vector3(0, 0.2f, 0);
        // Point 0 of the ten is left out, and the outline returns to the centre there, which cuts
        // a notch of 72 degrees into the pad.
        mesh.Polygon([pad, .. Enumerable.Range(1, 9).Select(i => pad + Around(i, 10) * 1.9f)], Leaf);
        Petals(mesh, new(0.3f, 0.5f, -0.3f), 1, Blossom, Gold);
    });

    public static readonly Ornament Toadstool = Draw(
        mesh =>
        {
            mesh.Lathe([new(0.9f, 0), new(0.6f, 2.4f)], Cream, 6);
            mesh.Dome(new(0, 2.2f, 0), new(2.2f, 1.6f, 2.2f), Red, 10);
            for (int i = 0; i < 5; i++)
            {
                var outward = Around(i, 5);
                // On the surface of the cap: 1.45 from the axis the dome is 2.2 + 1.2 = 3.4 high.
                // Another size of cap needs new numbers here.
                var dot = outward * 1.45f + new Vector3(0, 3.4f, 0);
                // Tilts the dot to lie along the cap, whose slope there is close to 0.6 outward
                // for 1 up.
                using (mesh.Along(dot, dot + outward * 0.6f + Vector3.UnitY))
                    mesh.Spot(default, 0.4f, Snow, 6);
            }
            // The cap peaks at 2.2 + 1.6 = 3.8, so this dot clears it by 0.02.
            mesh.Spot(new(0, 3.82f, 0), 0.42f, Snow, 6);
        },
        CrownShadow(2.2f, 2.4f, 0.8f));

    public static readonly Ornament Cactus = Draw(
        mesh =>
        {
            mesh.Capsule(default, new(0, 9, 0), 1.9f, 1.7f, Leaf, 7);
            foreach (var (x, y) in new[] { (-3.6f, 3.6f), (3.6f, 5.2f) })
            {
                // Each arm starts on the trunk's axis, which hides the joint, and its upright part
                // begins where this rod ends.
                mesh.Rod(new(0, y, 0), new(x, y + 0.3f, 0), 1, Leaf, 5);
                mesh.Capsule(new(x, y + 0.3f, 0), new(x, y + 3, 0), 1.15f, 1.1f, Leaf, 5);
            }
            mesh.Bead(new(0, 10.8f, 0), 0.9f, Pink);
        },
        CrownShadow(2.4f, 7, 2));

    /// <summary>A round bed, 16 across, with a ring of each colour.</summary>
    public static Ornament FlowerBed(Color outer, Color inner) => Draw(mesh =>
    {
        mesh.Lathe([new(8, 0), new(7.8f, 1.2f), new(6.8f, 1.2f)], Cream, 14);
        mesh.Dome(new(0, 0.8f, 0), new(7, 1.8f, 7), DarkLeaf, 10);
        // Ten flowers of radius 1.6 on a ring of 5.2 just about touch. The height of 2.5 clears
        // the dome even at their inner edge, where it is about 2.34.
        for (int i = 0; i < 10; i++)
            Petals(mesh, Around(i, 10) * 5.2f + new Vector3(0, 2.5f, 0), 1.6f, outer, Cream);
        for (int i = 0; i < 4; i++)
            Petals(mesh, Around(i + 0.5f, 4) * 2.1f + new Vector3(0, 3.1f, 0), 1.6f, inner, Cream);
    });

    private static void Petals(MeshBuilder mesh, Vector3 center, float radius, Color color, Color heart)
    {
        mesh.Spot(center, radius, color, 6);
        // The lift keeps the heart from flickering against the petals.
        mesh.Spot(center + new Vector3(0, 0.15f, 0), radius * 0.4f, heart, 4);
    }

    /// <summary>
    /// The stems are a third of a turn apart and 4.5, 5.2 and 5.9 high.
    /// </summary>
    private static Vector3 ReedTip(int stem) => Around(stem, 3) * 1.3f + new Vector3(0, 4.5f + stem * 0.7f, 0);

    private static Ornament Blades(Color foot, Color tip) => Draw(mesh =>
    {
        for (int i = -1; i <= 1; i++)
        {
            int first = mesh.AddVertex(new(i * 0.5f - 0.4f, 0, 0), Vector3.UnitY, foot);
            // The outer blades are 0.7 shorter and lean outward. The tip colour is mixed in by
            // 0.3, so the blade stays closer to the colour of its foot.
            mesh.AddVertex(new(i * 1.3f, 2.6f - Math.Abs(i) * 0.7f, 0.4f), Vector3.UnitY, Color.Lerp(foot, tip, 0.3f));
            mesh.AddVertex(new(i * 0.5f + 0.4f, 0, 0), Vector3.UnitY, foot);
            mesh.AddTriangle(first, first + 1, first + 2);
        }
    });

    private static Ornament Shrub(Color leaves, Color? berries = null) => Draw(
        mesh =>
        {
            mesh.Dome(new(0, 0, 0.5f), new(3.8f, 5, 3.6f), leaves, 9);
            mesh.Dome(new(-3.2f, 0, -0.8f), new(2.6f, 3.2f, 2.6f), leaves.Darker(0.05f), 7);
            mesh.Dome(new(3, 0, -1), new(2.7f, 3.4f, 2.7f), leaves.Lighter(0.08f), 7);
            // Without a berry colour the shrub is finished here; the shadow is a separate action
            // and is drawn either way.
            if (berries is not { } color)
                return;
            // Two berries lie on the middle dome and one on the left; the fourth, below, is on the
            // right dome.
            foreach (var place in (Vector3[])[new(-1, 4.8f, -0.9f), new(1.7f, 4.7f, 0.6f), new(-3.5f, 3.1f, -1.7f)])
                mesh.Spot(place, 0.75f, color, 6);
            mesh.Spot(new(3.1f, 3.3f, -2), 0.75f, color, 6);
        },
        RoundShadow(4.4f, 2.4f));

    /// <summary>
    /// Blooms names Cream twice, so an even pick from that list gives cream half the time.
    /// </summary>
    private static Ornament Sprinkle(Color color) => Draw(mesh =>
    {
        for (int i = 0; i < 2; i++)
        {
            // Disposed at the end of each pass, so the second bloom, turned by 40 and at 0.75 of
            // the size, is not placed relative to the first.
            using var _ = mesh.At(new(i * 2.2f - 1, 0.7f, i), new(0, i * 40, 0), new Vector3(1 - i * 0.25f));
            for (int petal = 0; petal < 5; petal++)
                mesh.Polygon(
                    [default, Around(petal - 0.42f, 5), Around(petal, 5) * 1.3f, Around(petal + 0.42f, 5)], color);
            // Gold petals get an orange heart, since a golden one would not show.
            mesh.Spot(new(0, 0.1f, 0), 0.45f, color == Gold ? Orange : Gold, 4);
        }
    });

    private static Ornament Flower(Color petals, Color heart) => Draw(
        mesh =>
        {
            mesh.Rod(default, new(0, 3.6f, 0), 0.16f, DarkLeaf, 3);
            mesh.BothSides(() =>
                mesh.Polygon([new(0, 0.3f, 0), new(0.9f, 1, 0.5f), new(1.8f, 1.2f, 0), new(0.9f, 0.8f, -0.5f)], Leaf));
            // Holds until the action ends, so whatever is drawn from here on tilts with the head,
            // while stem and leaves above stay upright.
            using var _ = mesh.At(new(0, 3.7f, 0), new(-18, 0, 0));
            for (int i = 0; i < 5; i++)
                mesh.Spot(Around(i, 5) * 0.95f, 0.68f, petals, 7);
            mesh.Spot(new(0, 0.12f, 0), 0.55f, heart, 7);
        },
        RoundShadow(1.3f, 3));
}
