/*
 * Builds the shark's parts round Trunk and Skull, whose surfaces carry the spots, eyes, gills and
 * grin. It leaves LegLength at 0, so HasFrontLegs is false and the empty Leg of Species stands.
 * Fin and BackFin are static and take their coat, trunk or colours from the caller; Body calls
 * BackFin for its own back but does not draw Fin.
 */
namespace PatchworkZoo.Content;

internal sealed class Shark : Species
{
    public override Coat Coat { get; } = new(0x3F9BF0, 0xF4FAFF, 0x256CC4, 0x8FD0FF, 0x38B6D8);

    public override Blob Trunk => new(default, new Vector3(1, 1, 1.5f));

    public override Blob Skull => new(new(0, 0.3f, 0.5f), new Vector3(1.05f, 0.92f, 1.3f));

    public override Vector3 Neck => new(0, 0.12f, 0.85f);

    public static void Fin(Clay clay, Coat coat) => clay.Blade(
        new(new(-0.3f, 0, 0.1f), new(0.9f, 0.1f, 0.2f), new(1.45f, -0.15f, -0.75f)), 0.58f, Vector3.UnitY,
        coat.Fur, coat.Fur, coat.Marks);

    /// <summary>The fin that tells a shark from afar; monsters wear it on other backs.</summary>
    public static void BackFin(Clay clay, Blob trunk, params Color[] bands)
    {
        // Sunk 0.25 below the surface, so that the fin's foot stays buried on a trunk of another
        // shape.
        var root = trunk.Point(new(0, 1, -0.15f), -0.25f);
        clay.Blade(new(root, root + new Vector3(0, 1.15f, 0.05f), root + new Vector3(0, 1.55f, -0.85f)),
            0.7f, Vector3.UnitX, bands);
    }

    public override void Body(Clay clay, Coat coat)
    {
        clay.Ball(Trunk, coat.Fur, coat.Pale);
        BackFin(clay, Trunk, coat.Fur, coat.Fur, coat.Marks);
        clay.BothSides(() =>
        {
            for (int i = 0; i < 3; i++)
                clay.Spot(Trunk, new(0.8f + 0.3f * (i % 2), 0.8f, -0.1f - 0.35f * i), new(0.12f), coat.Accent);
        });
    }

    public override void Tail(Clay clay, Coat coat)
    {
        var fork = new Vector3(0, 0.3f, -0.8f);
        clay.Limb(new(new(0, -0.15f, 0.5f), new(0, -0.1f, -0.4f), fork), 0.72f, 0.24f, coat.Fur);
        // The upper lobe starts 0.15 below the fork and the lower one 0.15 above it, so that their
        // roots overlap and leave no notch.
        clay.Blade(new(fork - new Vector3(0, 0.15f, 0), new(0, 1.1f, -0.9f), new(0, 1.55f, -1.55f)),
            0.42f, Vector3.UnitX, coat.Fur, coat.Marks);
        clay.Blade(new(fork + new Vector3(0, 0.15f, 0), new(0, -0.2f, -1), new(0, -0.5f, -1.45f)),
            0.38f, Vector3.UnitX, coat.Fur, coat.Marks);
    }

    public override void Head(Clay clay, Coat coat)
    {
        clay.Ball(Skull, coat.Fur, coat.Pale);
        clay.Eyes(Skull, new(0.68f, 0.5f, 1), 0.29f, coat.Iris);
        clay.Cheeks(Skull, new(1, 0.12f, 0.55f));
        var grin = new Curve(new(-1, -0.02f, 0.85f), new(0, -0.45f, 2), new(1, -0.02f, 0.85f));
        clay.Stroke(Skull, grin, 0.21f, Features.Throat, layer: 2);
        // Sevenths leave both corners of the grin bare and put teeth 3 and 4 on either side of its
        // middle. A tooth's root and tip come from the same point of the curve, 0.17 above and 0.1
        // below it, with the tip lifted 0.06 further out.
        for (int i = 1; i <= 6; i++)
        {
            var root = Skull.Point(Skull.Beside(grin.At(i / 7f), new(0, 0.17f)), 0.02f);
            clay.Spike(root, Skull.Point(Skull.Beside(grin.At(i / 7f), new(0, -0.1f)), 0.08f), 0.11f, Color.White);
        }
        for (int i = 0; i < 3; i++)
        {
            float z = 0.15f - 0.17f * i;
            clay.BothSides(() => clay.Stroke(Skull, new(new(1, 0.5f, z), new(1, 0.25f, z - 0.1f), new(1, -0.02f, z)),
                0.04f, coat.Marks));
        }
    }

    public override void Jaw(Clay clay, Coat coat) =>
        clay.Chin(new Blob(new(0, -0.3f, 0.8f), new Vector3(0.7f, 0.28f, 0.8f)), coat.Pale);
}
