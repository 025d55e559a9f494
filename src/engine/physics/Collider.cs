namespace PatchworkZoo.Engine;

/// <summary>
/// A shape that follows its node's place and scale. Contacts and overlaps see its outline on the ground plane, rays
/// see all three dimensions. One without a <see cref="Body"/> that hardly rises above the ground is floor, which only
/// rays see; a taller solid one is an obstacle, also for navigation.
/// </summary>
public abstract class Collider : Component
{
    private Footprint _footprint;
    private float _top;
    private bool _isPlaced;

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

    /// <summary>The physics that it is part of, while it runs.</summary>
    internal PhysicsWorld? World { get; set; }

    /// <summary>Its place in <see cref="PhysicsWorld.Colliders"/>, while it runs.</summary>
    internal int Index { get; set; } = -1;

    /// <summary>Waiting for the physics to note its new place.</summary>
    internal bool IsMoved { get; set; }

    internal Motion Motion;

    /// <summary>The next running collider on the same node.</summary>
    internal Collider? NextOnNode;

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

    /// <summary>Its node, or one above, has moved since the shape was last placed.</summary>
    internal void Unplace()
    {
        _isPlaced = false;
        // A body's place is asked afresh each step anyway.
        if (World is not { } physics || Body is not null)
            return;
        physics.ForgetBound(this);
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
        Node.AddCollider(this);
        PhysicsWorld.Current.Add(this);
    }

    protected internal override void OnDisable()
    {
        Node.RemoveCollider(this);
        PhysicsWorld.Current.Remove(this);
    }

    private protected abstract float MeasureTop();

    private protected abstract Footprint MeasureFootprint();

    /// <summary>The radius of a sphere about <see cref="WorldCenter"/> that holds the whole shape.</summary>
    internal abstract float MeasureBoundRadius();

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
