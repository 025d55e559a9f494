/*
 * Draws the zoo's trees as shared ornaments, each from one callback for the visible mesh and one
 * for a simpler shadow. Broadleaf and Conifer turn a few colours into whole families of trees,
 * while Poplar, Acacia, Palm and Stump have shapes of their own. Trunk, Puff, Rod and Bead leave
 * their undersides or ends open, so the parts have to overlap for the openings to stay out of
 * sight from above.
 */
using static PatchworkZoo.Content.Ornament;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>Trees about 22 high and 16 across.</summary>
internal static class Trees
{
    /// <summary>
    /// The trees named in Mixed must be declared above it, because static initialisers run in text
    /// order and the list copies the references. One moved below would be listed before it is set.
    /// </summary>
    public static readonly Ornament Oak = Broadleaf(Leaf);
    public static readonly Ornament Lime = Broadleaf(LightLeaf);
    public static readonly Ornament Cherry = Broadleaf(Blossom);
    public static readonly Ornament Maple = Broadleaf(Autumn);
    public static readonly Ornament Birch = Broadleaf(Straw);
    public static readonly Ornament Apple = Broadleaf(Leaf, fruit: Red);
    public static readonly Ornament Fir = Conifer(DarkLeaf, DarkLeaf.Lighter(0.18f));
    public static readonly Ornament SnowyFir = Conifer(DarkLeaf, Snow);
    public static readonly Ornament Palm = Draw(DrawPalm, PalmShadow);

    public static readonly Ornament Poplar = Draw(
        mesh =>
        {
            Trunk(mesh, 5);
            mesh.Puff(new(0, 13, 0), new Vector3(4.6f, 11, 4.6f), LightLeaf, 9);
        },
        CrownShadow(5, 13, 1.4f));

    public static readonly Ornament Acacia = Draw(
        mesh =>
        {
            Trunk(mesh, 8);
            // Both branches start at height 7, inside the trunk that ends at 8, and end within a
            // crown, which hides the open ends of the rods. Move a crown and its branch together.
            mesh.Rod(new(0, 7, 0), new(-4, 15, 0), 0.9f, Bark);
            mesh.Rod(new(0, 7, 0), new(5, 12, -1), 0.8f, Bark);
            mesh.Puff(new(-3, 16, 1), new Vector3(8, 2.8f, 7), Color.Hex(0x8DBF45), 10);
            mesh.Puff(new(5, 13, -1), new Vector3(5.5f, 2.2f, 5), Color.Hex(0xA5CC4B));
        },
        CrownShadow(8, 14, 1.2f));

    public static readonly Ornament Stump = Draw(
        mesh =>
        {
            mesh.Lathe([new(3, 0), new(2.2f, 0.8f), new(2, 2.6f)], Bark, 8);
            // The lathe profile stops at radius 2 and leaves the top open, so this disc closes it.
            // The inner one lies 0.1 higher, since two discs at the same height would fight for
            // the same pixels.
            mesh.Spot(new(0, 2.6f, 0), 2, PaleWood);
            mesh.Spot(new(0, 2.7f, 0), 1, Wood);
        },
        RoundShadow(2.6f, 1.6f));

    /// <summary>Trees of a few triangles, for when they are no more than specks.</summary>
    public static readonly IReadOnlyList<Ornament> Distant =
    [
        Draw(mesh => mesh.Lathe([new(7, 1), new(0, 22)], [Leaf, LightLeaf], 6), RoundShadow(6, 8)),
        Draw(mesh => mesh.Dome(default, new(8, 14, 8), LightLeaf, 6), RoundShadow(7, 8)),
    ];

    /// <summary>A wood that is mostly green.</summary>
    public static readonly IReadOnlyList<Ornament> Mixed = [Oak, Oak, Lime, Lime, Fir, Fir, Apple, Cherry, Poplar];

    /// <summary>
    /// The top stays open at radius 1.1, so leaves must cover it. In Broadleaf the trunk ends at
    /// 10, just where the main puff begins: 15 - 0.78 * 6.4 is about 10.
    /// </summary>
    private static void Trunk(MeshBuilder mesh, float height) =>
        mesh.Lathe([new(2.1f, 0), new(1.3f, 1.6f), new(1.1f, height)], Bark, 5);

    private static Ornament Broadleaf(Color leaves, Color? fruit = null) => Draw(
        mesh =>
        {
            Trunk(mesh, 10);
            mesh.Puff(new(0, 15, 0.5f), new Vector3(6.8f, 6.4f, 6.8f), leaves, 11);
            mesh.Puff(new(-4.6f, 11.6f, -2.2f), 4.2f, leaves.Darker(0.04f));
            mesh.Puff(new(4.6f, 12.2f, -2), 4.4f, leaves.Lighter(0.07f));
            if (fruit is not { } color)
                return;
            // The fruits sit on the crown's surface towards -z, the near side in the terms of
            // Plot, so turning the tree half round carries them to the far side.
            foreach (var place in (Vector3[])[new(-2, 18.6f, -4.4f), new(2.6f, 20.2f, -1.6f), new(5.4f, 14.4f, -5.4f)])
                mesh.Bead(place, 1.1f, color);
            mesh.Bead(new(-5.6f, 13.6f, -5.4f), 1.1f, color);
        },
        CrownShadow(7.6f, 13, 1.4f));

    private static Ornament Conifer(Color needles, Color tips) => Draw(
        mesh =>
        {
            mesh.Rod(default, new(0, 5, 0), 1.3f, Bark, 5);
            for (int tier = 0; tier < 3; tier++)
            {
                // The tiers start at 4, 9.5 and 15 and end in tips at 14, 18.5 and 23, so each
                // begins below the tip of the one before and no gap shows. Tips mix in more
                // strongly higher up: 0, 0.3, then 0.6.
                float radius = 7 - tier * 1.7f, foot = 4 + tier * 5.5f;
                mesh.Lathe(
                    [new(radius * 0.9f, foot), new(radius, foot + 1), new(0, foot + 10 - tier)],
                    [needles.Darker(0.2f), Color.Lerp(needles, tips, tier * 0.3f), tips], 9);
            }
        },
        mesh => mesh.Lathe([new(0, 2), new(7, 4), new(0, 25)], Color.Black, 6));

    private static void DrawPalm(MeshBuilder mesh)
    {
        const int Rings = 4;
        for (int i = 0; i < Rings; i++)
            mesh.Cylinder(OnStem(i), OnStem(i + 1), 1, 1.35f, i % 2 == 0 ? Wood : Wood.Darker(0.1f), 5, closed: false);
        mesh.Bead(OnStem(Rings) + new Vector3(-0.9f, -1.2f, -1.3f), 1.2f, Bark);
        mesh.Bead(OnStem(Rings) + new Vector3(1.1f, -1.2f, -1.1f), 1.2f, Bark);
        Fronds(mesh, color => mesh.BothSides(() =>
        {
            mesh.Polygon([new(0, 0, 0), new(0, 2.4f, 4.5f), new(2.1f, 1, 4.5f)], color);
            mesh.Polygon([new(0, 2.4f, 4.5f), new(0, 1.2f, 8), new(1.6f, 0.2f, 7.6f), new(2.1f, 1, 4.5f)], color);
            mesh.Polygon([new(0, 1.2f, 8), new(0, -1.8f, 10.5f), new(1.6f, 0.2f, 7.6f)], color);
        }));

        // Squaring the ring number bends the stem more the higher it gets. Ring 4 lands at (3.04,
        // 18, 0), and Fronds and PalmShadow have (3, 18, 0) written out, so changing this curve or
        // Rings means changing both.
        static Vector3 OnStem(int ring) => new(ring * ring * 0.19f, ring * 4.5f, 0);
    }

    private static void PalmShadow(MeshBuilder mesh)
    {
        mesh.Rod(default, new(3, 18, 0), 1.2f, Color.Black, 3);
        Fronds(mesh, color => mesh.Polygon([default, new(-2, 0, 5), new(0, 0, 10), new(2, 0, 5)], color));
    }

    private static void Fronds(MeshBuilder mesh, Action<Color> draw)
    {
        const int Count = 7;
        for (int i = 0; i < Count; i++)
        {
            // Moves the origin to the top of the stem and turns it by a seventh of a circle for
            // each frond. The callback has to draw before the using block ends. Visible fronds and
            // shadow share this loop, so their directions agree.
            using (mesh.At(new(3, 18, 0), new(0, 360f * i / Count, 0)))
                draw(i % 2 == 0 ? Leaf : LightLeaf);
        }
    }
}
