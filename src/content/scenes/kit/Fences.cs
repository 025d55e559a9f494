/*
 * Defines fences as repeatable lengths with matching corner posts, and sets them round a plot.
 * Enclose lays a row of lengths along each side and then a post on each corner. A length is drawn
 * from -End to End and carries its post, if it has one, at -End, so that the next length closes
 * its open end. The helpers below the styles draw the shared posts, bars, pillars and shadows.
 * ByLevel reads the styles when it is set, so it must stay below those it lists.
 */
using static PatchworkZoo.Content.Ornament;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>A kind of fence: a length that runs along x about its origin, and the post for its corners.</summary>
internal sealed record FenceStyle(Ornament Length, Ornament Corner)
{
    public void Enclose(Landscaper land, Plot plot, float scale = 1)
    {
        var corners = plot.Corners;
        // The remainder leads from the last corner back to the first, which closes the ring.
        for (int i = 0; i < corners.Length; i++)
        {
            land.PutRow(Length, Fences.Span, corners[i], corners[(i + 1) % corners.Length], scale);
            land.Put(Corner, corners[i].X, corners[i].Y, scale);
        }
    }
}

internal static class Fences
{
    /// <summary>
    /// The length of each piece before scaling. Models and Enclose both depend on it: a piece drawn
    /// shorter or longer would leave gaps or overlaps in a row.
    /// </summary>
    public const float Span = 11;

    private const float End = Span / 2;

    public static readonly FenceStyle Rope = new(
        Draw(mesh =>
        {
            Post(mesh, -End, 0.5f, 3.6f, Wood);
            // Half of the rope, from 2 high in the middle to 3 at the end, and mirrored. It meets
            // the next length at the same height.
            mesh.BothSides(() => mesh.Rod(new(0, 2, 0), new(End, 3, 0), 0.22f, Cream, 3));
            mesh.Sheet([new(-1.2f, 2.2f, 0), new(1.2f, 2.2f, 0), new(0, 0.3f, -1)], Orange);
        }),
        Draw(mesh => Post(mesh, 0, 0.8f, 4.6f, Wood)));

    public static readonly FenceStyle Rails = new(
        Draw(
            mesh =>
            {
                Post(mesh, -End, 0.85f, 5.6f, Wood);
                Bars(mesh, 0.52f, PaleWood, 2, 4.2f);
            },
            RailShadow),
        Draw(mesh => Post(mesh, 0, 1.4f, 7, Wood)));

    public static readonly FenceStyle Pickets = new(
        Draw(
            mesh =>
            {
                Bars(mesh, 0.42f, Cream.Darker(0.08f), 1.8f, 4);
                // Pickets stand at -5.5, -1.83 and 1.83. The next would be at 5.5, where the
                // following length has its first, so the spacing runs on evenly across the joins.
                for (int i = 0; i < 3; i++)
                {
                    mesh.Block(new(-End + i * Span / 3, 0, 0), new(1.7f, 5.2f, 1), Snow);
                    mesh.Block(new(-End + i * Span / 3, 5.2f, 0), new(1.7f, 1.2f, 1), Snow, taper: 0);
                }
            },
            RailShadow),
        Pillar(2.6f, 7, Snow, mesh => mesh.Puff(new(0, 1.2f, 0), 1.5f, Red)));

    public static readonly FenceStyle Patchwork = new(
        Draw(
            mesh =>
            {
                Color[] boards = [Red, Gold, Teal, Violet];
                // Each board has a quarter of the length, 2.75, and fills 2.4 of it. Heights
                // alternate between 5 and 6.
                for (int i = 0; i < boards.Length; i++)
                    mesh.Block(new(-End + (i + 0.5f) * Span / 4, 0, 0), new(2.4f, 5 + i % 2, 1.5f), boards[i]);
                Post(mesh, -End, 0.9f, 7.2f, Cream);
            },
            BoxShadow(Span, 5, 1)),
        Pillar(3, 8, Cream, mesh => Furniture.Pennant(mesh, 8, Red)));

    public static readonly FenceStyle Brickwork = Railings(
        Brick, Iron, Cream, Pillar(4, 9, Brick, mesh => Furniture.Lantern(mesh, default)));

    public static readonly FenceStyle Marble = Railings(
        Snow, Blue, Blue, Pillar(4.4f, 10, Snow, mesh =>
        {
            mesh.Lathe([new(1, 0), new(2.6f, 2)], Blue, 8);
            mesh.Puff(new(0, 3.8f, 0), 3, Blossom);
        }));

    public static readonly FenceStyle Royal = Railings(
        Violet, Gold, Gold, Draw(
            mesh =>
            {
                mesh.Lathe([new(4, 0), new(3.3f, 2), new(3.3f, 12)], [Violet, Cream], 10);
                mesh.Canopy(new(0, 12, 0), 4.8f, 7, Violet, Gold);
                // The canopy ends at 12 + 7 = 19, so the pole starts 1 below its tip and leaves no
                // gap.
                using (mesh.At(new(0, 18, 0)))
                    Furniture.Pennant(mesh, 6, Red);
            },
            CrownShadow(4.4f, 12, 4)));

    public static readonly FenceStyle Sandstone = new(
        Draw(
            mesh =>
            {
                mesh.Block(default, new(Span, 3.6f, 3.4f), Kerb);
                mesh.Pane(new(0, 2.2f, -1.75f), new(Span, 0.8f), Teal);
                // The blocks are centred at 2.75 and -2.75, so they are 5.5 apart both within a
                // length and across a join.
                mesh.BothSides(() => mesh.Block(new(End / 2, 3.6f, 0), new(3, 1.6f, 3.4f), Cream));
            },
            BoxShadow(Span, 4, 3.4f)),
        Pillar(6, 7, Kerb, mesh => Furniture.Pennant(mesh, 8, Teal)));

    /// <summary>By fence level, each grander than the last.</summary>
    public static readonly IReadOnlyList<FenceStyle> ByLevel = [Rails, Pickets, Patchwork, Brickwork, Marble, Royal];

    private static void Post(MeshBuilder mesh, float x, float radius, float height, Color color)
    {
        // Straight up to 0.6 of the radius below the top, then in to a point: a radius of 0.85 and
        // a height of 5.6 put the bend at 5.09.
        using (mesh.At(new(x, 0, 0)))
            mesh.Lathe(
                [new(radius, 0), new(radius, height - radius * 0.6f), new(0, height)],
                [color, color, color.Lighter(0.4f)],
                6);
    }

    private static void Bars(MeshBuilder mesh, float radius, Color color, params float[] heights)
    {
        foreach (float height in heights)
            mesh.Rod(new(-End, height, 0), new(End, height, 0), radius, color);
    }

    private static void RailShadow(MeshBuilder mesh)
    {
        mesh.Patch(new(0, 4.2f, 0), new(Span, 1), Color.Black);
        mesh.Rod(new(-End, 0, 0), new(-End, 5.5f, 0), 0.9f, Color.Black, 3);
    }

    private static Ornament Pillar(float width, float height, Color color, Action<MeshBuilder> crown) => Draw(
        mesh =>
        {
            mesh.Block(default, new(width, height, width), color);
            mesh.Block(new(0, height, 0), new(width + 0.9f, 0.8f, width + 0.9f), Cream);
            // The crown is drawn from its own origin, which this frame puts on top of the slab, so
            // it needs no knowledge of the pillar's height.
            using (mesh.At(new(0, height + 0.8f, 0)))
                crown(mesh);
        },
        BoxShadow(width, height, width));

    private static FenceStyle Railings(Color wall, Color bars, Color caps, Ornament corner) => new(
        Draw(
            mesh =>
            {
                mesh.Block(default, new(Span, 2.2f, 2), wall);
                // At the -End side alone, as the next length brings the post for the other end.
                mesh.Block(new(-End, 0, 0), new(2.4f, 6.4f, 2.6f), wall.Lighter(0.1f));
                mesh.Bead(new(-End, 7, 0), 1.35f, caps);
                Bars(mesh, 0.35f, bars, 5.4f);
                // Spikes start at 2, just inside the wall's top at 2.2, so that no gap shows.
                for (int i = -1; i <= 1; i++)
                    mesh.Cone(new(i * 2.4f, 2, 0), new(i * 2.4f, 8, 0), 0.6f, bars, 4);
            },
            RailShadow),
        corner);
}
