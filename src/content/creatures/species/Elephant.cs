/*
 * Gives the elephant's measures and draws its parts in the coat that is passed in. Trunk is the
 * blob of the body, as in the other species; the long nose is made in Head, from two limbs that
 * meet at a joint. Front and rear legs are alike, as Leg does not look at rear.
 */
namespace PatchworkZoo.Content;

internal sealed class Elephant : Species
{
    public override Coat Coat { get; } = new(0xA3A3DC, 0xC9C8EE, 0x7D7BBE, 0xFFB0CB, 0x4F8FE0);

    public override Blob Trunk => new(default, new Vector3(1.18f, 1.08f, 1.42f));

    /// <summary>
    /// Starstrider turns a copy of this blob to place its dots, which fits only while the three
    /// radii stay nearly equal.
    /// </summary>
    public override Blob Skull => new(new(0, 0.5f, 0.5f), new Vector3(1.05f, 1.02f, 1));

    public override float LegLength => 1.05f;

    public override void Body(Clay clay, Coat coat)
    {
        clay.Ball(Trunk, coat.Fur, coat.Pale);
        foreach (float z in new[] { 0.05f, -0.25f, -0.6f })
            clay.Stroke(Trunk, new(new(-0.45f, 1, z), new(0, 1, z - 0.12f), new(0.45f, 1, z)), 0.035f, coat.Marks);
    }

    public override void Tail(Clay clay, Coat coat)
    {
        var tip = new Vector3(0, -0.35f, -0.6f);
        clay.Limb(new(default, new(0, 0.25f, -0.55f), tip), 0.11f, 0.08f, coat.Fur);
        clay.Ball(new Blob(tip, new Vector3(0.17f, 0.26f, 0.17f)), coat.Marks);
    }

    public override void Head(Clay clay, Coat coat)
    {
        clay.Ball(Skull, coat.Fur);
        Vector3 low = new(0, -0.2f, 2.05f), tip = new(0, 0.45f, 2.6f);
        clay.Limb(new(new(0, 0.42f, 1.1f), new(0, 0.25f, 1.75f), low), 0.44f, 0.28f, coat.Fur);
        // Starts 0.06 above and behind the first limb's end, with the same thickness of 0.28, so
        // the joint is hidden inside. Tidetusk's fountain relies on tip staying where it is.
        clay.Limb(new(low - new Vector3(0, -0.06f, 0.06f), new(0, -0.55f, 2.55f), tip), 0.28f, 0.22f, coat.Fur);
        // This blob is not drawn: it matches the nose's end, 0.22 thick, and only lends the spot a
        // surface.
        if (clay.IsFine)
            clay.Spot(new Blob(tip, 0.22f), new(0, 1, 0.1f), new(0.17f), coat.Accent);
        clay.Eyes(Skull, new(0.52f, 0.36f, 1), 0.27f, coat.Iris);
        clay.Cheeks(Skull, new(0.9f, -0.06f, 1));
        clay.BothSides(() =>
        {
            var ear = Blob.Between(new(0.65f, 0.5f, 0.4f), new(2.15f, 0.85f, 0), 0.92f, 0.16f, new(0.1f, 0.4f, 1));
            clay.Ball(ear, coat.Fur);
            clay.Spot(ear, new(0, 0.15f, 1), clay.IsFine ? new(0.85f, 0.68f) : new(0.54f), coat.Accent);
            clay.Limb(new(new(0.45f, 0.05f, 1.1f), new(0.65f, -0.4f, 1.55f), new(0.72f, -0.02f, 2)),
                0.16f, 0, Features.Ivory);
        });
        for (int i = -1; i <= 1 && clay.IsFine; i++)
            clay.Spike(Skull.Top - Vector3.UnitY * 0.05f, Skull.Top + new Vector3(0.17f * i, 0.32f, 0.05f),
                0.06f, coat.Marks);
    }

    public override void Jaw(Clay clay, Coat coat) =>
        clay.Chin(new Blob(new(0, -0.2f, 0.95f), new Vector3(0.34f, 0.18f, 0.38f)), coat.Pale);

    public override void Leg(Clay clay, Coat coat, bool rear) =>
        clay.Toes(Column(clay, 0.41f, new(0.45f, 0.27f, 0.47f), coat.Fur, coat.Fur), Features.Ivory);
}
