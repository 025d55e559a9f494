namespace PatchworkZoo.Game;

/// <summary>Widens the view on tall screens, so that the zoo always shows the same width.</summary>
public sealed class CameraAdjust : Component
{
    private Camera _camera = null!;
    private float _designedView;

    public float cameraScale { get; private set; } = 1;

    /// <summary>Above 1, the camera looks closer without moving.</summary>
    public float Zoom { get; set; } = 1;

    protected override void OnCreate() => _designedView = (_camera = Node.Require<Camera>()).FieldOfView;

    // Every frame, since a window can change its shape.
    protected override void OnFrame()
    {
        var design = UiRoot.DesignSize;
        cameraScale = MathF.Max(design.Y, MathF.Round(design.X / Display.Size.X * Display.Size.Y)) / design.Y;
        _camera.FieldOfView = _designedView * cameraScale / Zoom;
    }
}
