/*
 * Draws the door and hangs its moving parts in a field: two leaves and a padlock, each on a node
 * of its own. The frame is not shown here but put down by ZooGrounds with the still scenery, at
 * the same ZooLayout.Door, so the two must agree on Hinge and on that place.
 */
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>The double door between one field and the next.</summary>
internal static class ZooDoor
{
    /// <summary>How far each hinge is from the middle.</summary>
    public const float Hinge = 14;

    public const float PadlockHeight = 8;

    /// <summary>The left leaf, with its hinge at the origin.</summary>
    public static readonly Mesh Leaf = MeshBuilder.Make(mesh =>
    {
        // Five boards, 2.5 wide and 2.75 apart, fill 0.25 to 13.75 of the 14 up to the middle. The
        // sine raises them from 8.5 at the hinge to 12.2 where the leaves meet.
        for (int i = 0; i < 5; i++)
        {
            var board = i % 2 == 0 ? Teal : Teal.Lighter(0.25f);
            mesh.Block(new(1.5f + i * 2.75f, 0.8f, 0), new(2.5f, 8.5f + 3.7f * float.SinPi(i / 8f), 1.1f), board);
        }
        foreach (float height in (float[])[2.4f, 6.8f])
            mesh.Block(new(Hinge / 2, height, 0), new(Hinge - 0.4f, 1.2f, 1.8f), Cream);
    });

    public static readonly Mesh Padlock = MeshBuilder.Make(mesh =>
    {
        using var _ = mesh.At(new(0, 0, -2.6f), new(20, 0, 0));
        mesh.RoundedBox(default, new(7, 5.8f, 2.4f), 0.9f, Gold);
        using (mesh.At(new(0, 3, 0), new(90, 0, 0)))
            mesh.Torus(default, 2.2f, 0.6f, Stone.Lighter(0.4f), 10, 4);
        mesh.Pane(new(0, -0.7f, -1.3f), new(0.8f, 2), Iron);
        using (mesh.At(new(0, 0.5f, -1.3f), new(-90, 0, 0)))
            mesh.Spot(default, 0.9f, Iron);
    });

    public static readonly Ornament Frame = Ornament.Draw(
        mesh =>
        {
            mesh.BothSides(() =>
            {
                mesh.Block(new(Hinge + 2.6f, 0, 0), new(5, 13, 5), Brick);
                mesh.Block(new(Hinge + 2.6f, 13, 0), new(6.2f, 1.2f, 6.2f), Cream);
                mesh.Rod(new(Hinge + 2.6f, 14, 0), new(Hinge + 2.6f, 24, 0), 0.45f, Cream);
                mesh.Bead(new(Hinge + 2.6f, 24.4f, 0), 1.1f, Gold);
            });
            Furniture.Bunting(mesh, new(-Hinge - 2.6f, 23.5f, 0), new(Hinge + 2.6f, 23.5f, 0), 9);
        },
        mesh => mesh.BothSides(() => mesh.Block(new(Hinge + 2.6f, 0, 0), new(5, 14, 5), Color.Black)));

    /// <summary>
    /// Static fields are set in text order and this drawing reads Leaf, so it stays below it.
    /// </summary>
    private static readonly Ornament LeftLeaf = Ornament.Draw(
        mesh => mesh.Add(Leaf), mesh => mesh.Block(new(Hinge / 2, 0, 0), new(Hinge, 10, 1), Color.Black));

    public static void Show(Node field)
    {
        var door = field.Mark("Map01", 0, ZooLayout.Door);
        new Ornament(Padlock).Show("suo", new Node("md_suo", door), new(0, PadlockHeight, 0));
        LeftLeaf.Show("DoorL", door, new(-Hinge, 0, 0));
        // The right leaf is the left one turned about, to reach from its hinge back to the middle.
        // The turn is on a child, so DoorR itself stays unturned.
        LeftLeaf.Show("Leaf", door.Mark("DoorR", Hinge, 0)).LocalEuler = new Vector3(0, 180, 0);
        field.Mark("DoorHost", 0, ZooLayout.Door);
    }
}
