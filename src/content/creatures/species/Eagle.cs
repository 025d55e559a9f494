/*
 * Gives the eagle's measures and draws its parts in the coat that is passed in. Wing is static and
 * stands apart from the overrides, so the monsters' GrandWing can call it without a species at
 * hand. Head, Tail and Leg use fixed colour roles of the coat, and monsters recolour a part by
 * changing the role it reads.
 */
namespace PatchworkZoo.Content;

internal sealed class Eagle : Species
{
    public override Coat Coat { get; } = new(0x96582C, 0xFFFFFF, 0x633619, 0xFFBE26, 0xF0A020);

    public override Blob Trunk => new(default, new Vector3(0.98f, 0.98f, 1.25f));

    public override Blob Skull => new(new(0, 0.55f, 0.4f), new Vector3(1, 0.98f, 0.98f));

    public override float LegLength => 1.15f;

    /// <summary>
    /// The monsters that stand on eagle legs, Stormray, Cloudhopper and Skydrake, each set a Wing
    /// as well.
    /// </summary>
    public override bool HasFrontLegs => false;

    public static void Wing(Clay clay, Coat coat)
    {
        const int Feathers = 4;
        var facing = new Vector3(-0.4f, 1, 0);
        // Tipped forward, the feathers show from the front as well as from above.
        using var _ = clay.At(default, new(32, 0, 0));
        for (int i = 0; i < Feathers; i++)
        {
            // The feathers fan backwards from 14.4 degrees ahead in steps of 22.5, so the fourth
            // points 53.1 degrees back. Each is also shorter than the last, by factors of 2.2,
            // 2.0, 1.8 and 1.6.
            var (sin, cos) = float.SinCosPi(0.08f - 0.125f * i);
            var tip = new Vector3(cos, 0.42f * cos - 0.03f * i, sin) * (2.2f - 0.2f * i);
            var color = i % 2 == 0 ? coat.Marks : Color.Lerp(coat.Marks, coat.Fur, 0.6f);
            var feather = clay.Ball(Blob.Between(tip * 0.08f, tip, 0.38f, 0.09f, facing), color);
            if (clay.IsFine)
                clay.Spot(feather, new(0, 1.7f, 1), new(0.17f, 0.26f), coat.Pale);
        }
        // Covers the feather roots, which all start close to the shoulder.
        clay.Ball(Blob.Between(new(-0.3f, -0.05f, 0), new(1.4f, 0.68f, -0.05f), 0.58f, 0.2f, facing), coat.Fur);
    }

    public override void Body(Clay clay, Coat coat)
    {
        clay.Ball(Trunk, coat.Fur, coat.Fur.Lighter(0.4f));
        for (int i = 0; i < 7; i++)
        {
            // Three marks form a front row at x = -0.5, 0 and 0.5, then four lie further back at
            // -0.675, -0.225, 0.225 and 0.675.
            var place = new Vector3(i < 3 ? (i - 1) * 0.5f : (i - 4.5f) * 0.45f, 1, i < 3 ? -0.05f : -0.65f);
            Vector3 left = place - Vector3.UnitX * 0.2f, right = place + Vector3.UnitX * 0.2f;
            clay.Stroke(Trunk, new(left, place - Vector3.UnitZ * 0.4f, right), 0.05f, coat.Marks);
        }
    }

    public override void Tail(Clay clay, Coat coat)
    {
        // The square pulls both outer feathers in to z = -1.15, while the middle one reaches -1.3.
        // Sunspire recolours them through Pale.
        for (int i = -1; i <= 1; i++)
            clay.Ball(Blob.Between(default, new(i * 0.6f, 0.35f, -1.3f + 0.15f * i * i), 0.3f, 0.09f, Vector3.UnitY),
                coat.Pale);
    }

    public override void Head(Clay clay, Coat coat)
    {
        clay.Ball(Skull, coat.Pale);
        clay.Limb(new(new(0, 0.42f, 1.05f), new(0, 0.62f, 2.1f), new(0, -0.08f, 2.02f)), 0.42f, 0, coat.Accent);
        clay.Eyes(Skull, new(0.55f, 0.3f, 1), 0.28f, coat.Iris);
        clay.Cheeks(Skull, new(0.95f, -0.14f, 1));
        clay.BothSides(() =>
            clay.Stroke(Skull, new(new(0.16f, 0.5f, 1), new(0.55f, 0.78f, 1), new(1.1f, 0.95f, 1)),
                0.085f, coat.Marks, layer: 7));
        for (int i = 0; i < 3; i++)
        {
            var root = Skull.Point(new(0, 1, -0.1f - 0.6f * i), -0.2f);
            clay.Blade(new(root, root + new Vector3(0, 0.5f, -0.1f), root + new Vector3(0, 0.55f - 0.15f * i, -0.7f)),
                0.28f, Vector3.UnitX, coat.Pale);
        }
        // A ruff of feathers hides the seam with any body.
        for (int i = 0; i < 9; i++)
        {
            // Odd steps put the spikes at 20, 60, 100 degrees and so on, so one lies straight
            // behind and none straight ahead under the beak.
            var outward = new Vector3(float.SinPi((2 * i + 1) / 9f), -0.5f, float.CosPi((2 * i + 1) / 9f));
            var root = Skull.Point(outward, -0.25f);
            clay.Spike(root, root + (outward with { Y = -1 }) * 0.5f, 0.3f, coat.Pale);
        }
    }

    public override void Jaw(Clay clay, Coat coat) =>
        clay.Chin(new Blob(new(0, 0.08f, 1.3f), new Vector3(0.28f, 0.15f, 0.48f)), coat.Accent.Darker(0.12f));

    public override void Leg(Clay clay, Coat coat, bool rear)
    {
        // The leg starts at 0 and the ground is at -LegLength, so the ankle is at -1.01 and toes
        // about 0.13 thick rest just above the ground. The shin stretches if LegLength changes.
        var ankle = new Vector3(0, 0.14f - LegLength, 0);
        clay.Ball(new Blob(new(0, -0.2f, 0), new Vector3(0.36f, 0.46f, 0.38f)), coat.Fur);
        clay.Limb(new Curve(new(0, -0.4f, 0), ankle), 0.14f, 0.13f, coat.Accent);
        foreach (var toe in new Vector3[] { new(-0.36f, 0, 0.42f), new(0, 0, 0.6f), new(0.36f, 0, 0.42f) })
        {
            clay.Limb(new Curve(ankle - toe * 0.2f, ankle + toe), 0.13f, 0.12f, coat.Accent);
            if (clay.IsFine)
                clay.Spike(ankle + toe * 1.05f, ankle + toe * 1.5f - Vector3.UnitY * 0.1f, 0.08f, Features.Ink);
        }
    }
}
