namespace PatchworkZoo.Engine;

/// <summary>Anything on a page. Positions are those of its top left corner, in its parent's units, y down.</summary>
public abstract partial class Widget : EventDispatcher, ILifetime
{
    private Node? _node;

    /// <summary>What transitions, buttons and bars know it by.</summary>
    public string Name { get; internal set; } = "";

    public Panel? Parent { get; internal set; }

    public bool Visible { get; set; } = true;

    public float Alpha { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Off: the pointer passes through it and everything in it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Off: it turns grey, and stops the pointer without telling anyone.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>On: its whole rectangle takes the pointer, as it does anyway once someone listens for it.</summary>
    public bool Solid { get; set; }

    /// <summary>
    /// A widget over which this one lets the pointer through. A shade also shows through to a sibling.
    /// </summary>
    public Widget? Hole { get; internal set; }

    /// <summary>Among its siblings it stays above those of a lower order. Set it before adding the widget.</summary>
    public int SortOrder { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is on the root with nothing hiding it or any of its parents.</summary>
    public bool IsShown => IsDrawn && (Parent?.IsShown ?? this is UiRoot);

    /// <summary>The scene object on which this widget's scripts and models live. It ends with the widget.</summary>
    public Node Node => _node ??= UiRoot.MakeNodeFor(this);

    /// <summary>Whether the pages of its controllers let it show; code has <see cref="Visible"/> to itself.</summary>
    internal bool IsOnPage { get; set; } = true;

    internal bool IsDrawn => Visible && IsOnPage && !IsDestroyed;

    /// <summary>The widget whose <see cref="Node"/> this is.</summary>
    public static Widget? Of(Node node) => node.Get<WidgetLink>()?.Widget;

    public void OnClick(Action listener) => On(UiEvents.Click, listener);

    public bool IsWithin(Widget ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void RemoveFromParent() => Parent?.Remove(this);

    /// <summary>Takes it off the screen and ends its tweens at once; its scripts end with the frame.</summary>
    public virtual void Dispose()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RemoveFromParent();
        _node?.Destroy();
    }

    public override string ToString() =>
        (Parent is null or UiRoot ? "" : Parent + "/") + (Name == "" ? GetType().Name : Name);

    internal void Draw(IUiCanvas canvas, in Paint outer)
    {
        if (!IsDrawn || Alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;
        var tint = outer.Tint * Tint with { A = Tint.A * MathF.Min(1, Alpha) };
        DrawContent(canvas, new Paint(ToParent * outer.Transform, tint, outer.Grey || !Enabled));
    }

    internal Widget? HitFromParent(Vector2 point) =>
        IsDrawn && Touchable && Matrix3x2.Invert(ToParent, out var toLocal)
            ? Hit(Vector2.Transform(point, toLocal))
            : null;

    private protected abstract void DrawContent(IUiCanvas canvas, in Paint paint);

    private protected virtual Widget? Hit(Vector2 point)
    {
        bool takesPointer = Solid || HasListeners(UiEvents.Click) || HasListeners(UiEvents.Press);
        return takesPointer && Contains(point) && !IsInHole(point) ? this : null;
    }

    private bool IsInHole(Vector2 point) => Hole is { IsShown: true } && Hole.Contains(Hole.FromRoot(ToRoot(point)));
}
