namespace PatchworkZoo.Content;

/// <summary>The colours that an anatomy is painted in.</summary>
internal sealed record Coat(Color Fur, Color Pale, Color Marks, Color Accent, Color Iris)
{
    public Coat(int fur, int pale, int marks, int accent, int iris)
        : this(Color.Hex(fur), Color.Hex(pale), Color.Hex(marks), Color.Hex(accent), Color.Hex(iris)) { }
}

/// <summary>
/// An animal's anatomy, facing +z. Each part is modelled about the joint that it hangs from, and sinks deep enough
/// into it to sit on any other animal's body. Wings and fins are the right ones.
/// </summary>
internal abstract class Species
{
    public static readonly Species Tiger = new Tiger();
    public static readonly Species Rabbit = new Rabbit();
    public static readonly Species Eagle = new Eagle();
    public static readonly Species Crocodile = new Crocodile();
    public static readonly Species Shark = new Shark();
    public static readonly Species Elephant = new Elephant();
    public static readonly Species Giraffe = new Giraffe();

    public static IReadOnlyList<Species> All { get; } = [Tiger, Rabbit, Eagle, Crocodile, Shark, Elephant, Giraffe];

    public string Name => GetType().Name;

    public abstract Coat Coat { get; }

    public abstract Blob Trunk { get; }

    public abstract Blob Skull { get; }

    public virtual Vector3 Neck => Trunk.Point(new(0, 0.5f, 1), lift: -0.25f);

    public Vector3 TailRoot => Trunk.Point(new(0, 0.2f, -1), lift: -0.15f);

    /// <summary>From hip to sole; 0 for an animal without legs.</summary>
    public virtual float LegLength => 0;

    public virtual bool HasFrontLegs => LegLength > 0;

    /// <summary>Where the jaw turns, in the head's frame.</summary>
    public Vector3 JawHinge => Skull.Center - new Vector3(0, 0.35f, 0);

    public abstract void Body(Clay clay, Coat coat);

    public abstract void Tail(Clay clay, Coat coat);

    public abstract void Head(Clay clay, Coat coat);

    /// <summary>In the head's frame.</summary>
    public abstract void Jaw(Clay clay, Coat coat);

    public virtual void Leg(Clay clay, Coat coat, bool rear) { }

    /// <summary>A leg of the usual kind: a soft column that ends in a foot.</summary>
    protected Blob Column(Clay clay, float radius, Vector3 footRadii, Color footColor, params Color[] bands)
    {
        var ankle = new Vector3(0, footRadii.Y * 1.3f - LegLength, 0);
        clay.Limb(new Curve(new(0, 0.2f, 0), ankle + new Vector3(0, radius * 0.2f, 0)),
            radius * 1.2f, radius * 0.85f, bands);
        return clay.Ball(new Blob(new(0, footRadii.Y - LegLength, footRadii.Z - radius), footRadii), footColor);
    }
}
