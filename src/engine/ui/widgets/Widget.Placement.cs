namespace PatchworkZoo.Engine;

public abstract partial class Widget
{
    private Vector2 _size;

    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Size
    {
        get => _size;
        set
        {
            var growth = value - _size;
            _size = value;
            if (growth != Vector2.Zero)
                OnResized(growth);
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Its middle, in its parent's units.</summary>
    public Vector2 Center
    {
        get => Position + Size / 2;
        set => Position = value - Size / 2;
    }

    /// <summary>Its middle, in the root's units.</summary>
    public Vector2 RootCenter
    {
        get => ToRoot(Size / 2);
        set => Center = Parent?.FromRoot(value) ?? value;
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Clockwise, in degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>The point about which it scales and turns, as a share of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Which share of its parent's growth moves it.</summary>
    internal Vector2 Anchor { get; set; }

    /// <summary>Which share of its parent's growth stretches it.</summary>
    internal Vector2 Stretch { get; set; }

    /// <summary>How far its anchor has moved it from where it was designed.</summary>
    internal Vector2 AnchorShift { get; private set; }

    /// <summary>Where a transition holds it, relative to <see cref="Position"/>.</summary>
    internal Vector2 Offset { get; set; }

    private protected virtual Matrix3x2 ToParent
    {
        get
        {
            var turned = Matrix3x2.CreateScale(Scale, Pivot * Size);
            if (Rotation != 0)
                turned *= Matrix3x2.CreateRotation(Rotation * Geometry.DegreesToRadians, Pivot * Size);
            turned.Translation += Position + Offset;
            return turned;
        }
    }

    private Matrix3x2 ToRootMatrix => Parent is null ? ToParent : ToParent * Parent.ToRootMatrix;

    public Vector2 ToRoot(Vector2 localPoint) => Vector2.Transform(localPoint, ToRootMatrix);

    public Vector2 FromRoot(Vector2 rootPoint) =>
        Matrix3x2.Invert(ToRootMatrix, out var inverse) ? Vector2.Transform(rootPoint, inverse) : Vector2.Zero;

    public bool Contains(Vector2 localPoint) =>
        Vector2.GreaterThanOrEqualAll(localPoint, Vector2.Zero) && Vector2.LessThanOrEqualAll(localPoint, Size);

    /// <summary>Takes the root's size, and follows its parent when the window changes.</summary>
    public void MakeFullScreen() =>
        (Position, Size, Anchor, Stretch) = (Vector2.Zero, UiRoot.Instance.Size, Vector2.Zero, Vector2.One);

    internal void FollowParent(Vector2 growth)
    {
        AnchorShift += growth * Anchor;
        Position += growth * Anchor;
        Size += growth * Stretch;
    }

    private protected virtual void OnResized(Vector2 growth) { }
}
