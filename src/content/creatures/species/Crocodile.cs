/*
 * Gives the crocodile's measures and draws its body, tail, head, jaw and legs. The drawing methods
 * paint with the coat they are handed, not with the Coat property, so monsters can borrow single
 * parts in their own colours, as Rampart does with Tail. Trunk and Skull are also the surfaces on
 * which spikes, spots and finery are placed, so a change to either moves those too.
 */
namespace PatchworkZoo.Content;

internal sealed class Crocodile : Species
{
    public override Coat Coat { get; } = new(0x27A868, 0xF1F2A8, 0x16784A, 0xFFB52E, 0xF2C230);

    public override Blob Trunk => new(default, new Vector3(1.05f, 0.75f, 1.45f));

    public override Blob Skull => new(new(0, 0.35f, 0.4f), new Vector3(0.98f, 0.75f, 0.88f));

    public override float LegLength => 0.72f;

    public override void Body(Clay clay, Coat coat)
    {
        clay.Ball(Trunk, coat.Fur, coat.Pale);
        foreach (float z in new[] { 0.3f, -0.12f, -0.6f, -1.4f })
        {
            clay.BothSides(() =>
            {
                // Here z is part of a direction that Point carries onto the trunk, not a position.
                // Four rows on two sides give eight spikes.
                Vector3 place = new(0.3f, 1, z), root = Trunk.Point(place, -0.08f);
                clay.Spike(root, root + Trunk.Normal(place) * 0.55f, 0.22f, coat.Accent);
                if (clay.IsFine)
                    clay.Spot(Trunk, new(1, 0.55f, z), new(0.17f, 0.12f), coat.Marks);
            });
        }
    }

    public override void Tail(Clay clay, Coat coat)
    {
        var spine = new Curve(new(0, -0.12f, 0.35f), new(0, -0.3f, -0.9f), new(0, 0.2f, -1.75f));
        clay.Limb(spine, 0.58f, 0, coat.Fur);
        foreach (float t in new[] { 0.3f, 0.52f, 0.74f })
        {
            // Lifts the root from the tail's centre line to about its upper surface: at t = 0.3
            // the tail is roughly 0.41 thick and the lift is 0.42.
            var root = spine.At(t) + Vector3.UnitY * 0.6f * (1 - t);
            clay.Spike(root, root + new Vector3(0, 0.55f - 0.2f * t, -0.05f), 0.19f, coat.Accent);
        }
    }

    public override void Head(Clay clay, Coat coat)
    {
        clay.Ball(Skull, coat.Fur, coat.Pale);
        var snout = clay.Ball(new Blob(new(0, 0.25f, 1.4f), new Vector3(0.72f, 0.36f, 1.1f)), coat.Fur);
        clay.Nostrils(snout, new(0.32f, 0.75f, 1), coat.Marks.Darker(0.4f));
        clay.Cheeks(Skull, new(1, 0.15f, 0.55f));
        // The eyes are placed on this blob, so moving it moves them along with the bump drawn
        // below.
        var bump = new Blob(new(0.46f, 1, 0.62f), 0.43f);
        clay.Eyes(bump, new(0.25f, 0.35f, 1), 0.33f, coat.Iris);
        clay.BothSides(() =>
        {
            clay.Ball(bump, coat.Fur);
            foreach (float z in new[] { 0.05f, 0.55f, 1.5f })
            {
                var root = snout.Point(new(1, -0.1f, z), -0.1f);
                clay.Spike(root, root + new Vector3(0.06f, -0.38f, 0), 0.11f, Color.White);
            }
        });
        // Testing IsFine in the loop condition leaves out all three wrinkles at lower detail.
        for (int i = 0; i < 3 && clay.IsFine; i++)
            clay.Stroke(snout, new(new(-0.3f, 1, 0.2f * i - 0.1f), new(0, 1, 0.2f * i), new(0.3f, 1, 0.2f * i - 0.1f)),
                0.03f, coat.Marks);
    }

    public override void Jaw(Clay clay, Coat coat) =>
        clay.Chin(new Blob(new(0, -0.1f, 1.25f), new Vector3(0.62f, 0.24f, 1.08f)), coat.Pale);

    public override void Leg(Clay clay, Coat coat, bool rear) =>
        clay.Toes(Column(clay, 0.3f, new(0.42f, 0.19f, 0.5f), coat.Fur, coat.Fur), Features.Ivory);
}
