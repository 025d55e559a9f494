using static PatchworkZoo.Content.ZooLayout;

namespace PatchworkZoo.Content;

/// <summary>The clouds that hide the zoo from the field at their origin onward.</summary>
internal static class CloudBank
{
    private const float Height = 34;
    private const float Edge = -FieldEnd + 4;
    private const float Length = 6 * FieldLength;

    private static readonly Color Mist = Color.Hex(0xDCEEFB);

    private static readonly Ornament Billow = Ornament.Draw(mesh =>
    {
        mesh.Dome(new(0, Height, 0), new(17, 12, 14), SceneryColors.Snow, 12);
        mesh.Dome(new(16, Height, -4), new(11, 7, 9), SceneryColors.Snow, 9);
    });

    private static readonly Ornament Front = Ornament.Draw(mesh =>
    {
        mesh.Puff(new(0, 8, -2), new Vector3(17, 14, 13), SceneryColors.Snow, 12);
        mesh.Puff(new(13, Height - 8, 6), new Vector3(18, 16, 15), SceneryColors.Snow, 12);
    });

    private static readonly Scenery Clouds = new(Furnish, chunkSide: 120);

    public static Node Show(string name, Node parent) => Clouds.Show(name, parent);

    private static void Furnish(Landscaper land)
    {
        land.Ground.Block(new(0, 0, Edge + 8 + Length / 2), new(4 * Reach, Height, Length), Mist);
        for (float x = -Reach - 25; x <= Reach + 25; x += 25)
            land.Put(Front, x, Edge + land.Between(0, 6), land.Between(0.95f, 1.1f));
        for (float z = Edge + 40; z < Length - FieldLength; z += 18)
            land.Put(Billow, land.Between(-90, 90), z, yaw: land.Between(0, 360));
    }
}
