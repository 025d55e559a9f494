/*
 * Builds the tiger's parts, with stripes laid as strokes on Trunk and Skull, so that they follow a
 * change to either shape. Stripes that cross the middle are drawn once, while paired features go
 * inside BothSides at positive x. The thin side stripes and the fangs are added only when
 * clay.IsFine is true.
 */
namespace PatchworkZoo.Content;

internal sealed class Tiger : Species
{
    public override Coat Coat { get; } = new(0xFF9A26, 0xFFF4E0, 0x43291F, 0xFF6F91, 0x58B947);

    public override Blob Trunk => new(default, new Vector3(0.95f, 0.88f, 1.4f));

    public override Blob Skull => new(new(0, 0.5f, 0.5f), new Vector3(1.15f, 0.98f, 1));

    public override float LegLength => 1;

    public override void Body(Clay clay, Coat coat)
    {
        clay.Ball(Trunk, coat.Fur, coat.Pale);
        foreach (float z in new[] { 0.35f, -0.05f, -0.5f, -1.15f })
        {
            // The middle point's z is half as far out again as that of the ends, so a stripe leans
            // away from the trunk's centre as it climbs: from -0.5 at the sides to -0.75 over the
            // back.
            clay.Stroke(Trunk, new(new(-1, 0.25f, z), new(0, 2, z * 1.5f), new(1, 0.25f, z)), 0.12f, coat.Marks);
            // Moved 0.22 forward, the thin stripes miss the broad ones: the one at 0.17 falls
            // between those at 0.35 and -0.05.
            if (clay.IsFine)
                clay.BothSides(() =>
                    clay.Stroke(Trunk, new(new(1, 0.45f, z + 0.22f), new(1, -0.2f, z + 0.2f)), 0.06f, coat.Marks));
        }
    }

    public override void Tail(Clay clay, Coat coat) => clay.Limb(
        new(default, new(0, 0.05f, -1.1f), new(0, 1.15f, -0.9f)), 0.17f, 0.21f,
        coat.Fur, coat.Marks, coat.Fur, coat.Marks, coat.Marks);

    public override void Head(Clay clay, Coat coat)
    {
        clay.Ball(Skull, coat.Fur, coat.Pale);
        var muzzle = clay.Ball(new Blob(new(0, 0.24f, 1.3f), new Vector3(0.5f, 0.32f, 0.33f)), coat.Pale);
        clay.Spot(muzzle, new(0, 0.8f, 1), new(0.19f, 0.13f), coat.Accent, layer: 2);
        clay.Smile(muzzle);
        clay.Eyes(Skull, new(0.45f, 0.28f, 1), 0.29f, coat.Iris);
        clay.Cheeks(Skull, new(0.8f, -0.14f, 1));
        foreach (float z in new[] { 0.9f, 0.4f, -0.15f, -0.9f })
            clay.Stroke(Skull, new(new(-0.42f, 1, z), new(0, 1, z + 0.1f), new(0.42f, 1, z)), 0.085f, coat.Marks);
        clay.BothSides(() =>
        {
            var ear = clay.Ball(new Blob(new(0.76f, 1.35f, 0.35f), new Vector3(0.37f, 0.39f, 0.2f)), coat.Fur);
            clay.Spot(ear, new(0, 0.15f, 1), new(0.24f), coat.Accent.Lighter(0.45f));
            clay.Stroke(Skull, new(new(1, 0.3f, 0.55f), new(1, 0.4f, -0.2f)), 0.08f, coat.Marks);
            clay.Stroke(Skull, new(new(1, 0.03f, 0.6f), new(1, 0.03f, -0.15f)), 0.08f, coat.Marks);
            clay.Spike(new(0.9f, 0.2f, 0.6f), new(1.42f, 0.02f, 0.55f), 0.25f, coat.Pale);
            if (clay.IsFine)
                clay.Spike(new(0.26f, 0.1f, 1.45f), new(0.25f, -0.12f, 1.48f), 0.08f, Color.White);
        });
    }

    public override void Jaw(Clay clay, Coat coat) =>
        clay.Chin(new Blob(new(0, -0.06f, 1.02f), new Vector3(0.38f, 0.2f, 0.42f)), coat.Pale);

    /// <summary>
    /// Front and rear legs are alike. Column keeps the sole at -LegLength whatever the foot's
    /// height: here the foot's middle is at 0.24 - 1 = -0.76, and its radius takes it down to -1.
    /// </summary>
    public override void Leg(Clay clay, Coat coat, bool rear) =>
        clay.Toes(Column(clay, 0.31f, new(0.35f, 0.24f, 0.42f), coat.Pale, coat.Fur), coat.Accent.Lighter(0.4f));
}
