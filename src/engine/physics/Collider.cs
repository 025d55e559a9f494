namespace PatchworkZoo.Engine;

/// <summary>
/// A shape that follows its node's place and scale. Contacts and overlaps see its outline on the ground plane, rays
/// see all three dimensions. One without a <see cref="Body"/> that hardly rises above the ground is floor, which only
/// rays see; a taller solid one is an obstacle, also for navigation.
/// </summary>
public abstract class Collider : Component
{
    // Rounding in a cast must never let a shape slip past the sphere about it.
    private const float BoundSlack = 1e-3f;

    private Footprint _footprint;
    private float _top;
    private bool _isPlaced;
    private Vector3 _boundCenter;
    private float _boundRadius;
    private bool _isBounded;

    public Vector3 Center
    {
        get;
        set => Reshape(out field, value);
    }

    /// <summary>On: it reports contacts but neither pushes nor is pushed.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            Reshape(out field, value);
            // Only solid shapes stand in the way, so that a trigger's moves need not tell the navigation.
            if (Index >= 0)
                PhysicsWorld.Current.ObstacleVersion++;
        }
    }

    /// <summary>The body on this node or above it, as it was when the collider began to run.</summary>
    public Body? Body { get; private set; }

    public Vector3 WorldCenter => Node.ToWorld(Center);

    internal int Id { get; set; }

    /// <summary>Its place in <see cref="PhysicsWorld.Colliders"/>, while it runs.</summary>
    internal int Index { get; set; } = -1;

    /// <summary>Waiting for the physics to note its new place.</summary>
    internal bool IsMoved { get; set; }

    internal Motion Motion;

    /// <summary>Up to which world height the shape reaches.</summary>
    internal float Top
    {
        get
        {
            Place();
            return _top;
        }
    }

    internal Footprint Footprint
    {
        get
        {
            Place();
            return _footprint;
        }
    }

    private protected float PlanarScale =>
        MathF.Sqrt(MathF.Max(Node.WorldMatrix.X.LengthSquared(), Node.WorldMatrix.Z.LengthSquared()));

    private protected float UprightScale => Node.WorldMatrix.Y.Length();

    /// <summary>How far along the ray it enters the shape; null if it misses or starts inside.</summary>
    internal abstract float? Cast(in Ray ray);

    /// <summary>
    /// False only if the ray surely passes the shape within <paramref name="length"/>: a test of a sphere about it,
    /// kept while the shape stands still, so that a cast past still scenery reads no node.
    /// </summary>
    internal bool MayMeet(in Ray ray, float length)
    {
        if (!_isBounded)
            (_boundCenter, _boundRadius, _isBounded) = (WorldCenter, MeasureBoundRadius(), true);
        float speedSquared = ray.Direction.LengthSquared();
        float along = speedSquared > 0 ? Vector3.Dot(_boundCenter - ray.Origin, ray.Direction) / speedSquared : 0;
        along = MathF.Min(MathF.Max(along, 0), length);
        float reach = _boundRadius * (1 + BoundSlack) + BoundSlack;
        // Written so that a ray of no real numbers falls through to the cast.
        return !(Vector3.DistanceSquared(ray.At(along), _boundCenter) > reach * reach);
    }

    /// <summary>Its node, or one above, has moved since the shape was last placed.</summary>
    internal void Unplace()
    {
        _isPlaced = _isBounded = false;
        // A body's place is asked afresh each step anyway.
        if (Index < 0 || Body is not null)
            return;
        var physics = PhysicsWorld.Current;
        if (!IsMoved)
            physics.NoteMove(this);
        if (!IsTrigger)
            physics.ObstacleVersion++;
    }

    protected internal override void OnEnable()
    {
        Body = Node.GetInParents<Body>();
        Motion = default;
        // Its node told nobody of moves while it was off.
        Unplace();
        Node.ColliderCount++;
        PhysicsWorld.Current.Add(this);
    }

    protected internal override void OnDisable()
    {
        Node.ColliderCount--;
        PhysicsWorld.Current.Remove(this);
    }

    private protected abstract float MeasureTop();

    private protected abstract Footprint MeasureFootprint();

    /// <summary>The radius of a sphere about <see cref="WorldCenter"/> that holds the whole shape.</summary>
    private protected abstract float MeasureBoundRadius();

    private protected void Reshape<T>(out T field, T value)
    {
        field = value;
        Unplace();
    }

    // Most colliders stand still, and a step asks every one of them where it is.
    private void Place()
    {
        if (_isPlaced)
            return;
        (_footprint, _top) = (MeasureFootprint(), MeasureTop());
        _isPlaced = true;
    }
}
