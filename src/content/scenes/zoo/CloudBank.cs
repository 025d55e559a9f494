/*
 * Builds a wall of unlit cloud that starts near the edge of the field and runs far back. Furnish
 * lays a plain block and covers its near edge and top with billows; Scenery keeps the result, so
 * later calls to Show repeat the same random arrangement under a new node.
 */
using static PatchworkZoo.Content.ZooLayout;

namespace PatchworkZoo.Content;

/// <summary>The clouds that hide the zoo from the field at their origin onward.</summary>
internal static class CloudBank
{
    private const float Height = 34;
    private const float Edge = -FieldEnd + 4;
    private const float Length = 6 * FieldLength;

    private static readonly Color Mist = Color.Hex(0xCDE6FA);

    private static readonly Ornament Billow = Ornament.Draw(mesh =>
    {
        Swell(mesh, default, 15);
        Swell(mesh, new(15, -3, -5), 10);
        Swell(mesh, new(-14, -4, -3), 8);
    });

    private static readonly Scenery Clouds = new(Furnish, chunkSide: 120);

    public static Node Show(string name, Node parent)
    {
        var clouds = Clouds.Show(name, parent);
        foreach (var renderer in clouds.GetAllInTree<MeshRenderer>())
            renderer.Material.Lit = false;
        return clouds;
    }

    private static void Swell(MeshBuilder mesh, Vector3 center, float radius)
    {
        using (mesh.At(center, scale: new Vector3(radius, radius * 0.8f, radius)))
            mesh.Lathe(
                [new(0.8f, -0.6f), new(1, 0), new(0.75f, 0.66f), new(0, 1)],
                [Mist, Mist.Lighter(0.4f), Color.White],
                14);
    }

    private static void Furnish(Landscaper land)
    {
        // The block is centred half its length further back, which puts its flat near face at Edge
        // + 6, among the front billows that disguise it.
        land.Ground.Block(new(0, 0, Edge + 6 + Length / 2), new(4 * Reach, Height, Length), Mist);
        var high = Ornament.Draw(mesh =>
        {
            using (mesh.At(new(0, Height, 0)))
                mesh.Add(Billow.Mesh);
        });
        // An unturned billow at scale 1 is 47 wide, from -22 to 25, so steps of 36 leave
        // neighbours overlapping. The upper row is shifted by 16 to break up the pattern.
        for (float x = -Reach; x <= Reach; x += 36)
        {
            land.Put(Billow, x, Edge + land.Between(2, 10), land.Between(1, 1.4f));
            land.Put(high, x + 16, Edge + land.Between(14, 24), land.Between(0.95f, 1.1f));
        }
        for (float z = Edge + 40; z < Length - FieldLength; z += 14)
            land.Put(high, land.Between(-80, 80), z, yaw: land.Between(-30, 30));
    }
}
