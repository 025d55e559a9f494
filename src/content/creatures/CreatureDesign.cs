/*
 * Combines a body, a head and optional limbs into a creature that can be built many times. Of
 * makes the design of a plain animal, and OnLegsOf returns a copy with the legs of a given
 * species. Build sets up a Rig from the body, hangs the other parts on its anchors, and stands it
 * on its legs last.
 */
namespace PatchworkZoo.Content;

/// <summary>A whole creature: an animal or a monster.</summary>
internal sealed record CreatureDesign(string Name, BodyPart Body, HeadPart Head)
{
    public LimbPart? FrontLeg { get; init; }

    public LimbPart? RearLeg { get; init; }

    public LimbPart? Wing { get; init; }

    public LimbPart? Fin { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>In the order of <see cref="Joints.Limbs"/>.</summary>
    public LimbPart?[] Limbs => [FrontLeg, FrontLeg, RearLeg, RearLeg, Wing, Wing, Fin, Fin];

    /// <summary>
    /// A limb's piece comes twice, once for each side, so a caller that wants each piece once must
    /// remove duplicates.
    /// </summary>
    public IEnumerable<Piece> Pieces =>
        Body.Pieces.Concat(Head.Pieces).Concat(Limbs.OfType<LimbPart>().Select(limb => limb.Piece));

    public static CreatureDesign Of(Species species) =>
        new CreatureDesign(species.Name, new(species, species.Coat), new(species, species.Coat))
        {
            Wing = species is Eagle ? LimbPart.Wing(species.Coat) : null,
            Fin = species is Shark ? LimbPart.Fin(species.Coat) : null,
        }.OnLegsOf(species, species.Coat);

    public CreatureDesign OnLegsOf(Species species, Coat coat) => this with
    {
        FrontLeg = species.HasFrontLegs ? LimbPart.Leg(species, coat, rear: false) : null,
        RearLeg = species.LegLength > 0 ? LimbPart.Leg(species, coat, rear: true) : null,
    };

    public Node Build()
    {
        var rig = new Rig(Name, Body, Size);
        Head.Build(rig.Head);
        foreach (var (limb, anchor) in Limbs.Zip(rig.Limbs))
            limb?.Build(anchor);
        // A length of 0 means no legs at that end. With only rear legs, Stand rears the creature
        // up.
        rig.Stand(FrontLeg?.Length ?? 0, RearLeg?.Length ?? 0);
        return rig.Root;
    }
}
