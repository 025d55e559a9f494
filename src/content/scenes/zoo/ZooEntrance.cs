/*
 * Lays out the ground before the first field, in the zoo's own coordinates: from the gardens at
 * the far side of the street, over street and forecourt, to the avenue that meets the field at
 * -FieldEnd. One Scenery runs the three steps in order: paving, then the things with fixed places,
 * then the gardens, whose scattered plants fill ground still free. The gateway and the bus stop
 * are drawn once as ornaments and put down with the rest.
 */
using static PatchworkZoo.Content.GroundPaint;
using static PatchworkZoo.Content.SceneryColors;
using static PatchworkZoo.Content.ZooLayout;

namespace PatchworkZoo.Content;

/// <summary>The gate, the street in front of it and the houses across the street.</summary>
internal static class ZooEntrance
{
    private const float StreetWidth = 36;
    /// <summary>
    /// The middle of the street, at -228. With its width of 36 it runs from -246 to -210, so the
    /// bus lane at -220 is in the half nearer the zoo.
    /// </summary>
    private const float Street = BusLane - 8;
    private const float Tower = 21;

    private static readonly Ornament Gateway = Ornament.Draw(DrawGateway, mesh =>
    {
        mesh.BothSides(() => mesh.Block(new(Tower, 0, 0), new(10, 30, 10), Color.Black));
        mesh.Block(new(0, 22, 0), new(2 * Tower, 12, 4), Color.Black);
    });

    private static readonly Ornament BusStop = Ornament.Draw(
        mesh =>
        {
            mesh.Rod(default, new(0, 12, 0), 0.4f, Iron);
            using var _ = mesh.At(new(0, 13, -0.6f), new(-65, 0, 0));
            mesh.Spot(default, 3.6f, Blue, 12);
            mesh.RoundPatch(new(0, 0.1f, 0.2f), new(4.6f, 2.6f), 0.7f, Gold);
            mesh.Patch(new(0, 0.2f, 0.6f), new(3.6f, 0.9f), Glass);
            mesh.BothSides(() => mesh.Spot(new(1.3f, 0.2f, -1.2f), 0.6f, Iron, 6));
        },
        Ornament.CrownShadow(2.6f, 13, 0.5f));

    public static readonly Scenery Scenery = new(land =>
    {
        PaveStreet(land);
        FurnishForecourt(land);
        PlantGardens(land);
    });

    private static void PaveStreet(Landscaper land)
    {
        var ground = land.Ground;
        ground.Patch(new(0, Surface, Street), new(2 * Reach, StreetWidth), Asphalt);
        for (float x = -Reach; x < Reach; x += 18)
            ground.Patch(new(x, Marking, Street - 2), new(9, 1.2f), Cream);
        // Six stripes of a crossing, from -15 to 15 about the middle of the street. They overlap
        // the dashes centred on x = -53 and -35, hence a layer other than Marking.
        for (float z = -15; z <= 15; z += 6)
            ground.Patch(new(-45, Highlight, Street + z), new(16, 3.2f), Snow);
        foreach (float side in (float[])[-1, 1])
            ground.Block(new(0, 0, Street + side * StreetWidth / 2), new(2 * Reach, 0.6f, 1.6f), Cream);
        ground.Patch(new(0, Surface, Street - StreetWidth / 2 - 4), new(2 * Reach, 8), Paving);

        // From the street's edge at -210 to -178, where the avenue takes over and passes through
        // the gate.
        var forecourt = new Plot(-Reach, Reach, Street + StreetWidth / 2, Pavement + 16);
        ground.Patch(forecourt.Center with { Y = Surface }, forecourt.Size, Paving);
        ground.Patch(new(0, Edging, forecourt.Far), new(2 * Reach, 3), Kerb);
        ZooGrounds.PaveAvenue(land, forecourt.Far, -FieldEnd);
        ZooGrounds.LayFlagstones(land, forecourt.Grown(-3), 60);

        // A welcome mat, in patchwork.
        for (int i = 0; i < 15; i++)
        {
            // Five columns and three rows. The whole-number division in i / 5 * 5 gives steps of
            // 0, 5 and 10: tile 7 gets column 0 and row 5, the middle of the mat.
            var tile = new Vector3((i % 5 - 2) * 5, Highlight, Gate - 14 + i / 5 * 5);
            ground.Patch(tile, new(4.5f, 4.5f), Festive[i * 2 % Festive.Count].Lighter(0.25f));
        }
    }

    private static void FurnishForecourt(Landscaper land)
    {
        land.Put(Gateway, 0, Gate);
        // The walls start at 24, inside the tower's foot, which reaches 26.75, so no gap shows
        // between them.
        foreach (float side in (float[])[-1, 1])
            land.PutRow(Fences.Brickwork.Length, Fences.Span, new(side * (Tower + 3), Gate), new(side * Reach, Gate));
        land.Put(Buildings.Pavilion(Red), -42, Gate - 11, 0.9f);
        land.Put(Furniture.Balloons, 31, Gate - 12);
        land.Put(Furniture.Bench, 46, Gate - 14);
        land.Put(Plants.RoseBush, 60, Gate - 9);
        land.Put(Plants.BerryBush, -61, Gate - 9);
        land.Put(BusStop, 34, BusLane + 12);
        land.PutPair(Furniture.Lamp, 56, Pavement + 17);
        land.PutPair(Plants.FlowerBed(Red, Gold), 27, Gate + 25);
        land.PutPair(Trees.Cherry, 50, Gate + 20);
    }

    private static void PlantGardens(Landscaper land)
    {
        float front = Street - StreetWidth / 2 - 10;
        land.PutRow(Fences.Pickets.Length, Fences.Span, new(-80, front), new(80, front), 0.8f);
        for (int i = 0; i < 3; i++)
            land.Put(Buildings.Cottages[i], (i - 1) * 38, front - 26, 1.1f, (i - 1) * 8);
        var gardens = new Plot(-70, 70, front - 55, front - 6);
        land.Dapple(LightGrass, 5, gardens, 14);
        land.Scatter(Plants.Bushes, 9, gardens);
        land.Scatter(Plants.Blooms, 24, gardens);

        // The trees stay behind the wall, from -151 on. The blooms below get a nearer edge of
        // -174, and so grow on both sides of it.
        var park = new Plot(40, Reach - 20, Gate + 9, -FieldEnd - 4);
        foreach (var side in (Plot[])[park, park.Mirrored])
        {
            land.Scatter(Trees.Mixed, 4, side);
            land.Scatter(Plants.Blooms, 12, side with { Near = Gate - 14 });
        }
    }

    private static void DrawGateway(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            using var _ = mesh.At(new(Tower, 0, 0));
            mesh.Block(default, new(11.5f, 4, 11.5f), Brick);
            mesh.Block(new(0, 4, 0), new(10, 22, 10), Cream);
            Buildings.Window(mesh, new(0, 11, -5));
            Buildings.Window(mesh, new(0, 18, -5));
            mesh.Canopy(new(0, 27, 0), 8.6f, 10, Red, Cream);
        });
        // Outside BothSides, because the two pennants differ in colour.
        foreach (float x in (float[])[-Tower, Tower])
        {
            using (mesh.At(new(x, 36, 0)))
                Furniture.Pennant(mesh, 7, x < 0 ? Teal : Gold);
        }
        Furniture.Bunting(mesh, new(-Tower + 5, 19, -5), new(Tower - 5, 19, -5), 9);

        // The sign leans back to meet the camera.
        using var sign = mesh.At(new(0, 29, -4), new(32, 0, 0));
        mesh.RoundedBox(default, new(35, 17, 3), 1.4f, Wood);
        for (int i = 0; i < 3; i++)
        {
            // Patches as wide as their spacing of 10.6 overlap once the outer two are tilted by 7
            // and -7 degrees. The middle one lies 0.2 nearer the viewer, so that they don't share
            // a plane.
            using var patch = mesh.At(
                new((i - 1) * 10.6f, i == 1 ? 0.8f : 0, -1.8f - i % 2 * 0.2f), new(0, 0, (1 - i) * 7));
            using (mesh.At(default, new(-90, 0, 0)))
                mesh.RoundPatch(default, new(10.6f, 13.6f), 1.8f, Festive[i].Lighter(0.1f));
            // A dark letter, a little lower, to the right and behind the white one, serves as its
            // drop shadow.
            mesh.Lettering("ZOO"[i..(i + 1)], new(0.3f, -0.5f, -0.3f), 8.4f, Iron);
            mesh.Lettering("ZOO"[i..(i + 1)], new(0, 0, -0.5f), 8.4f, Color.White);
        }
    }
}
