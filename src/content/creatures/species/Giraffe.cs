/*
 * Gives the giraffe's measures and draws its parts in the coat that is passed in. Body and Head
 * both call NeckPiece, each for its own half, and the two halves are laid out to overlap around
 * Neck. Spots are placed by direction on the blobs, so they follow a change of shape.
 */
namespace PatchworkZoo.Content;

/// <summary>Body and head each bring half of the neck, so that either makes a patchwork tall.</summary>
internal sealed class Giraffe : Species
{
    /// <summary>
    /// Directions from the trunk's centre, not positions. Their order matters, because Body takes
    /// each spot's size from its index: 0.28, 0.32, 0.36, then over again.
    /// </summary>
    private static readonly Vector3[] BackSpots =
    [
        new(0.25f, 1, -0.05f), new(-0.45f, 1, -0.4f), new(0.4f, 0.9f, -0.9f), new(1, 0.45f, 0.35f),
        new(1, 0.3f, -0.45f), new(-1, 0.55f, 0.25f), new(-1, 0.2f, -0.55f), new(-0.35f, 0.45f, -1),
    ];

    public override Coat Coat { get; } = new(0xFFD04D, 0xFFF0C4, 0xCF7526, 0x7A4524, 0x9A5A2A);

    public override Blob Trunk => new(default, new Vector3(0.88f, 0.82f, 1.25f));

    /// <summary>
    /// The centre is high to clear the head's half of the neck. Finery placed through the skull,
    /// such as Sunspire's mane, rises with it.
    /// </summary>
    public override Blob Skull => new(new(0, 1.15f, 0.42f), new Vector3(0.88f, 0.8f, 0.85f));

    public override Vector3 Neck => new(0, 1.55f, 1.05f);

    public override float LegLength => 1.4f;

    public override void Body(Clay clay, Coat coat)
    {
        clay.Ball(Trunk, coat.Fur, coat.Pale);
        foreach (var (index, place) in BackSpots.Index())
            clay.Spot(Trunk, place, new(0.28f + 0.04f * (index % 3)), coat.Marks, corners: clay.IsFine ? 7 : 5);
        // Ends 0.8 above Neck, while the head's half starts 0.8 below the head's origin, so they
        // overlap when the head sits at Neck. The head's half is thinner, 0.44 against 0.48, and
        // fits inside this one.
        NeckPiece(clay, coat, new(0, -0.4f, 0.5f), Neck + new Vector3(0, 0.8f, 0.2f), 0.48f);
    }

    public override void Tail(Clay clay, Coat coat)
    {
        var tip = new Vector3(0, -0.3f, -0.65f);
        clay.Limb(new(default, new(0, 0.25f, -0.5f), tip), 0.09f, 0.07f, coat.Fur);
        clay.Ball(new Blob(tip, new Vector3(0.17f, 0.3f, 0.17f)), coat.Accent);
    }

    public override void Head(Clay clay, Coat coat)
    {
        NeckPiece(clay, coat, new(0, -0.8f, -0.15f), new(0, 1.3f, 0.35f), 0.44f);
        clay.Ball(Skull, coat.Fur);
        var muzzle = clay.Ball(new Blob(new(0, 0.85f, 1.15f), new Vector3(0.62f, 0.44f, 0.56f)), coat.Pale);
        clay.Nostrils(muzzle, new(0.35f, 0.6f, 1), coat.Accent);
        if (clay.IsFine)
            clay.Stroke(muzzle, new(new(-0.6f, 0, 1), new(0, -0.45f, 1), new(0.6f, 0, 1)), 0.025f, Features.Ink);
        clay.Eyes(Skull, new(0.55f, 0.45f, 1), 0.26f, coat.Iris);
        clay.Cheeks(Skull, new(1, -0.05f, 0.7f));
        clay.Spot(Skull, new(0, 0.6f, -1), new(0.28f), coat.Marks, corners: 5);
        clay.BothSides(() =>
        {
            // Shared by the stalk's end and the ball on it, so both move together.
            var knob = new Vector3(0.38f, 2.38f, 0.25f);
            clay.Limb(new Curve(new(0.28f, 1.7f, 0.35f), knob), 0.1f, 0.09f, coat.Fur);
            clay.Ball(knob, 0.19f, coat.Accent);
            var ear = Blob.Between(new(0.6f, 1.4f, 0.25f), new(1.5f, 1.75f, 0.15f), 0.23f, 0.1f, new(0, 0.4f, 1));
            clay.Ball(ear, coat.Fur);
            if (clay.IsFine)
                clay.Spot(ear, new(0, 0.2f, 1), new(0.14f, 0.3f), Features.Blush);
        });
    }

    public override void Jaw(Clay clay, Coat coat) =>
        clay.Chin(new Blob(new(0, 0.56f, 1), new Vector3(0.4f, 0.18f, 0.5f)), coat.Pale);

    /// <summary>
    /// Accent is used only for the first colour, so a caller can change that alone, as Starstrider
    /// does with Gold.
    /// </summary>
    public override void Leg(Clay clay, Coat coat, bool rear) =>
        Column(clay, 0.22f, new(0.27f, 0.22f, 0.31f), coat.Accent, coat.Fur, coat.Fur, coat.Pale);

    private static void NeckPiece(Clay clay, Coat coat, Vector3 from, Vector3 to, float radius)
    {
        // The spots go on the blob that Ball returns, so they follow whatever ends and radius the
        // caller gives.
        var neck = clay.Ball(Blob.Between(from, to, radius, radius, Vector3.UnitZ), coat.Fur);
        foreach (var place in new Vector3[] { new(1, 0.2f, 0.3f), new(-1, 0.05f, 0.4f), new(0.2f, 0.1f, -1) })
            clay.Spot(neck, place, new(0.2f, 0.24f), coat.Marks, corners: 5);
    }
}
