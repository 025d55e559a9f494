/*
 * Wraps the modelling methods of a species in pieces, which are shown on nodes when a part is
 * built. A part can be built repeatedly, each time with new nodes but the same pieces. Without an
 * anchor, the built node is the root of a loose part.
 */
namespace PatchworkZoo.Content;

/// <summary>A body, with the places where the other parts go.</summary>
internal sealed class BodyPart(Species species, Coat coat, Action<Clay, Blob>? finery = null)
{
    public Species Species => species;

    /// <summary>
    /// The finery comes on top of the body and is given the trunk's blob to place itself by.
    /// </summary>
    public Piece Trunk { get; } = new(clay =>
    {
        species.Body(clay, coat);
        finery?.Invoke(clay, species.Trunk);
    });

    public Piece Tail { get; init; } = new(clay => species.Tail(clay, coat));

    public IEnumerable<Piece> Pieces => [Trunk, Tail];
}

internal sealed class HeadPart(Species species, Coat coat, Action<Clay, Blob>? finery = null)
{
    private readonly Piece _skull = new(clay =>
    {
        species.Head(clay, coat);
        finery?.Invoke(clay, species.Skull);
    });

    /// <summary>
    /// The jaw is modelled in the head's coordinates, then shifted so that its hinge lies at the
    /// origin. Build puts the node at the hinge, which undoes the shift, and a turn of that node
    /// opens the mouth about the hinge. Both uses of JawHinge must agree.
    /// </summary>
    private readonly Piece _jaw = new(clay =>
    {
        using (clay.At(-species.JawHinge))
            species.Jaw(clay, coat);
    });

    public IEnumerable<Piece> Pieces => [_skull, _jaw];

    public Node Build(Node? anchor = null)
    {
        var head = _skull.ShowOn(new Node(Joints.Part, anchor));
        _jaw.ShowOn(new Node(Joints.Jaw, head) { LocalPosition = species.JawHinge });
        return head;
    }
}

/// <summary>One of a pair of legs, wings or fins.</summary>
/// <param name="length">How far a leg lifts its hip from the ground.</param>
internal sealed class LimbPart(Action<Clay> model, float length = 0)
{
    private readonly Piece _piece = new(model);

    public float Length => length;

    public Piece Piece => _piece;

    public static LimbPart Leg(Species species, Coat coat, bool rear) =>
        new(clay => species.Leg(clay, coat, rear), species.LegLength);

    public static LimbPart Wing(Coat coat) => new(clay => Eagle.Wing(clay, coat));

    public static LimbPart Fin(Coat coat) => new(clay => Shark.Fin(clay, coat));

    /// <summary>
    /// Left and right limbs are built alike, since the anchor carries the mirroring.
    /// </summary>
    public Node Build(Node? anchor = null) => _piece.ShowOn(new Node(Joints.Part, anchor));
}
