namespace PatchworkZoo.Engine;

/// <summary>
/// A shape that follows its node's place and scale. Contacts and overlaps see its outline on the ground plane, rays
/// see all three dimensions. One without a <see cref="Body"/> that hardly rises above the ground is floor, which only
/// rays see; a taller solid one is an obstacle, also for navigation.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    /// <summary>On: it reports contacts but neither pushes nor is pushed.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body on this node or above it, as it was when the collider began to run.</summary>
    public Body? Body { get; private set; }

    public Vector3 WorldCenter => Node.ToWorld(Center);

    internal int Id { get; set; }

    internal Motion Motion;

    /// <summary>Up to which world height the shape reaches.</summary>
    internal abstract float Top { get; }

    internal abstract Footprint Footprint { get; }

    private protected float PlanarScale =>
        MathF.Sqrt(MathF.Max(Node.WorldMatrix.X.LengthSquared(), Node.WorldMatrix.Z.LengthSquared()));

    private protected float UprightScale => Node.WorldMatrix.Y.Length();

    /// <summary>How far along the ray it enters the shape; null if it misses or starts inside.</summary>
    internal abstract float? Cast(in Ray ray);

    protected internal override void OnEnable()
    {
        Body = Node.GetInParents<Body>();
        Motion = default;
        PhysicsWorld.Current.Add(this);
    }

    protected internal override void OnDisable() => PhysicsWorld.Current.Remove(this);
}
