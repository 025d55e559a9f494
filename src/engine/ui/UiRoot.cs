namespace PatchworkZoo.Engine;

/// <summary>The top of all widgets. It is the design size, made taller or wider to fill the display.</summary>
public sealed class UiRoot : Panel
{
    public static readonly Vector2 DesignSize = new(640, 1136);

    public UiRoot() => FitDisplay();

    public static UiRoot Instance => World.Shared<UiRoot>();

    /// <summary>Pixels to one unit of the root.</summary>
    public static float PixelScale => MathF.Min(Display.Size.X / DesignSize.X, Display.Size.Y / DesignSize.Y);

    /// <summary>The parent of all widgets' nodes. What lies below it is drawn by its page, not by the camera.</summary>
    public Node Backstage { get; } = new("UI") { SurvivesSceneChange = true };

    internal List<WorldPanel> WorldPanels { get; } = [];

    public static Vector2 FromScreen(Vector2 pixel) => new Vector2(pixel.X, Display.Size.Y - pixel.Y) / PixelScale;

    public static Vector2 ToScreen(Vector2 point) => new(point.X * PixelScale, Display.Size.Y - point.Y * PixelScale);

    /// <summary>The topmost widget that takes the pointer there.</summary>
    public Widget? WidgetAt(Vector2 point) => HitFromParent(point);

    public void Draw(IUiCanvas canvas)
    {
        FitDisplay();
        foreach (var panel in WorldPanels)
            panel.Place();
        Draw(canvas, new Paint(Matrix3x2.Identity, Color.White, Grey: false));
    }

    internal static Node MakeNodeFor(Widget widget)
    {
        var node = new Node(widget.GetType().Name, Instance.Backstage);
        node.Add(new WidgetLink(widget));
        if (widget.IsDestroyed)
            node.Destroy();
        return node;
    }

    internal void FitDisplay() => Size = Display.Size / PixelScale;
}
