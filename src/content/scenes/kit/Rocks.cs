/*
 * Builds faceted rock ornaments, from pebbles to a table mountain, out of stacks of jagged rings.
 * Crag, Peak and Heap choose only sizes, colours and ring tables, while Facets does the geometry
 * for all of them in a unit space that it scales to the wanted size. Its roughness comes from a
 * sine and not from a random source, so the same arguments give the same rock.
 */
using static PatchworkZoo.Content.Ornament;
using static PatchworkZoo.Content.SceneryColors;
using static PatchworkZoo.Content.SceneryShapes;

namespace PatchworkZoo.Content;

/// <summary>Stone in all sizes, cut in facets so that it is never taken for something alive.</summary>
internal static class Rocks
{
    public static readonly Ornament Pebbles = Draw(mesh =>
    {
        Crag(mesh, default, new(1.3f, 1, 1.1f), Stone, 5);
        Crag(mesh, new(1.8f, 0, -0.7f), new(0.7f, 0.6f, 0.7f), Stone.Lighter(0.2f), 4);
    });

    public static readonly Ornament Boulder = Heap(Stone);
    public static readonly Ornament Sandstone = Heap(Color.Hex(0xE0A070));
    public static readonly Ornament Ice = Heap(Color.Hex(0xC4ECFF));

    /// <summary>Snowy peaks, 24 across and 22 high.</summary>
    public static readonly Ornament Mountain = Draw(
        mesh =>
        {
            Peak(mesh, default, new(11, 22, 11));
            Peak(mesh, new(7, 0, -4), new(7, 12, 7));
            Facets(mesh, new(-7, 0, -5), new(6, 6, 6), 6, (1, 0, DeepGrass.Darker(0.15f)), (0.6f, 0.65f, DeepGrass));
        },
        mesh => mesh.Cone(default, new(0, 30, 0), 11, Color.Black, 7));

    /// <summary>
    /// The last ring stands at 1.08, above the closing point at 1, so the gold band falls inward
    /// and forms a crater: its rim lies at about 14 (13 * 1.08), its middle at 13. A last ring
    /// below 1 would make a peak instead.
    /// </summary>
    public static readonly Ornament Volcano = Draw(
        mesh =>
        {
            var ash = Color.Hex(0x9A7B78);
            Facets(
                mesh,
                default,
                new(12, 13, 12),
                8,
                (1, 0, Soil),
                (0.62f, 0.4f, ash),
                (0.36f, 0.95f, Red),
                (0.3f, 1.08f, Gold));
            mesh.Puff(new(0.6f, 17, 0), 1.8f, Snow);
            mesh.Puff(new(2.6f, 20, 0.6f), 2.5f, Snow);
        },
        mesh => mesh.Cone(default, new(0, 24, 0), 12, Color.Black, 7));

    /// <summary>A table mountain of layered sandstone, 24 across.</summary>
    public static readonly Ornament Mesa = Draw(
        mesh => Facets(
            mesh, default, new(13, 15, 12), 8,
            (1, 0, Color.Hex(0xD9825A)), (0.86f, 0.35f, Color.Hex(0xF0B27E)), (0.84f, 0.6f, Color.Hex(0xDE8F62)),
            (0.74f, 0.98f, Color.Hex(0xF4C48C))),
        CrownShadow(10, 14, 12));

    /// <summary>A rock with sloping sides and a blunt top.</summary>
    public static void Crag(MeshBuilder mesh, Vector3 foot, Vector3 size, Color color, int sides = 6) => Facets(
        mesh, foot, size, sides,
        (1, 0, color), (0.92f, 0.55f, color.Lighter(0.1f)), (0.5f, 0.95f, color.Lighter(0.2f)));

    /// <summary>A stack of rough rings that closes at height 1. Each colours the band above it.</summary>
    public static void Facets(
        MeshBuilder mesh, Vector3 foot, Vector3 size, int sides,
        params (float Radius, float Height, Color Color)[] rings)
    {
        using var _ = mesh.At(foot, scale: size);
        for (int ring = 0; ring < rings.Length; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                // Two triangles fill a cell between this ring and the next. Above the last ring
                // both upper corners are the same closing point, so the second triangle would have
                // no area and is left out.
                mesh.Polygon([At(ring, side), At(ring, side + 1), At(ring + 1, side + 1)], rings[ring].Color);
                if (ring + 1 < rings.Length)
                    mesh.Polygon([At(ring, side), At(ring + 1, side + 1), At(ring + 1, side)], rings[ring].Color);
            }
        }

        Vector3 At(int ring, int side)
        {
            if (ring == rings.Length)
                return Vector3.UnitY;
            // The remainder gives the corner after the last the same roughness as the first, so
            // the ring closes without a gap: with 6 sides, corner 6 counts as 0. Adding size.X
            // makes rocks of different widths differ.
            float rough = MathF.Sin(side % sides * 2.4f + ring * 1.7f + size.X);
            float height = rings[ring].Height;
            // Each ring is turned back a quarter of a side against the one below. The factor
            // height * (1 - height) is 0 at height 0, which keeps the foot level on the ground; at
            // 0.5 the shift is at most 0.0625.
            return Around(side - ring * 0.25f, sides) * rings[ring].Radius * (1 + 0.1f * rough)
                + Vector3.UnitY * (height + 0.25f * height * (1 - height) * rough);
        }
    }

    private static void Peak(MeshBuilder mesh, Vector3 foot, Vector3 size) => Facets(
        mesh, foot, size, 7, (1, 0, Color.Hex(0x7FB86A)), (0.78f, 0.16f, Color.Hex(0x98A0BC)), (0.38f, 0.6f, Snow));

    private static Ornament Heap(Color color) => Draw(
        mesh =>
        {
            Crag(mesh, new(-0.5f, 0, 0.5f), new(4.2f, 5.5f, 3.8f), color, 7);
            Crag(mesh, new(3.4f, 0, -1.8f), new(2.2f, 2.6f, 2.1f), color.Darker(0.05f), 5);
        },
        RoundShadow(4.2f, 3));
}
