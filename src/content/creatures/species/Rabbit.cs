/*
 * Builds the rabbit's parts: each override draws one part on the Clay it is given, in the Coat it
 * is given, so the same shapes can wear other colours. Trunk and Skull place the surface details,
 * and Species works out the neck, tail root and jaw hinge from them. Where clay.IsFine is false,
 * the tail's tufts and the front teeth are left out.
 */
namespace PatchworkZoo.Content;

internal sealed class Rabbit : Species
{
    public override Coat Coat { get; } = new(0xF8F3F8, 0xFFFFFF, 0xE6D3E6, 0xFF9DBE, 0xD9578F);

    public override Blob Trunk => new(default, new Vector3(0.98f, 0.95f, 1.2f));

    public override Blob Skull => new(new(0, 0.5f, 0.45f), new Vector3(1.05f, 0.95f, 0.98f));

    public override float LegLength => 0.85f;

    /// <param name="spread">How far out to the side their tips are.</param>
    public static void Ears(Clay clay, Coat coat, float spread) => clay.BothSides(() =>
    {
        var ear = Blob.Between(new(0.3f, 1.1f, 0.35f), new(spread, 3.1f, -0.05f), 0.37f, 0.2f, new(0.2f, 0, 1));
        clay.Ball(ear, coat.Fur);
        clay.Spot(ear, new(0, 0.1f, 1), new(0.23f, clay.IsFine ? 1 : 0.54f), coat.Accent);
    });

    public override void Body(Clay clay, Coat coat)
    {
        clay.Ball(Trunk, coat.Fur, coat.Pale);
        clay.Spot(Trunk, new(-0.4f, 1, -0.35f), new(0.42f, 0.5f), coat.Marks);
        clay.Spot(Trunk, new(1, 0.5f, 0.1f), new(0.28f), coat.Marks);
    }

    public override void Tail(Clay clay, Coat coat)
    {
        var puff = clay.Ball(new Vector3(0, 0.2f, -0.35f), 0.45f, coat.Pale);
        // Six tufts stand 60 degrees apart in a ring, each sunk 0.17 into the puff so that it does
        // not float on it.
        for (int i = 0; i < 6 && clay.IsFine; i++)
            clay.Ball(puff.Point(new(float.SinPi(i / 3f), float.CosPi(i / 3f), -0.5f), -0.17f), 0.25f, coat.Pale);
    }

    public override void Head(Clay clay, Coat coat)
    {
        clay.Ball(Skull, coat.Fur, coat.Pale);
        var muzzle = clay.Ball(new Blob(new(0, 0.25f, 1.24f), new Vector3(0.42f, 0.27f, 0.28f)), coat.Pale);
        clay.Spot(muzzle, new(0, 0.75f, 1), new(0.15f, 0.11f), coat.Accent.Darker(0.08f), layer: 2);
        clay.Smile(muzzle);
        clay.Eyes(Skull, new(0.48f, 0.27f, 1), 0.29f, coat.Iris);
        clay.Cheeks(Skull, new(0.85f, -0.16f, 1));
        Ears(clay, coat, spread: 0.78f);
        if (clay.IsFine)
            clay.BothSides(() =>
                clay.Ball(new Blob(new(0.075f, 0.03f, 1.4f), new Vector3(0.09f, 0.14f, 0.05f)), Features.Ivory));
    }

    public override void Jaw(Clay clay, Coat coat) =>
        clay.Chin(new Blob(new(0, -0.03f, 0.98f), new Vector3(0.3f, 0.18f, 0.36f)), coat.Pale);

    public override void Leg(Clay clay, Coat coat, bool rear)
    {
        // Column puts the foot's middle at its Z radius minus the leg's radius, so the heel stays
        // flush with the back of the leg and extra length goes forward: the rear foot runs from
        // -0.36 to 0.88, the front one from -0.26 to 0.46.
        var foot = rear ? new Vector3(0.32f, 0.21f, 0.62f) : new Vector3(0.28f, 0.21f, 0.36f);
        clay.Toes(Column(clay, rear ? 0.36f : 0.26f, foot, coat.Pale, coat.Fur), coat.Accent);
    }
}
