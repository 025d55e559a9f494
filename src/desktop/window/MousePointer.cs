using System.Collections.Concurrent;
using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>The left mouse button as the one finger. Its changes queue up, so each is seen for a frame.</summary>
internal sealed class MousePointer : IPointerSource
{
    private readonly ConcurrentQueue<(Vector2 Point, bool IsDown)> _changes = new();
    private bool _sampledDown;
    private bool _isDown;

    public MousePointer()
    {
        if (OperatingSystem.IsLinux())
            X11.WatchLeftButton((point, isDown) => _changes.Enqueue((point, isDown)));
    }

    public PointerState Read()
    {
        var (point, isDown) = _changes.TryDequeue(out var change) ? change : (Raylib.GetMousePosition(), _isDown);
        _isDown = isDown;
        var letterbox = GameWindow.Letterbox;
        float pixelsPerPoint = (float)letterbox.Window.Height / Math.Max(1, Raylib.GetScreenHeight());
        return new PointerState(letterbox.ToScreen(point * pixelsPerPoint), isDown);
    }

    /// <summary>Where the system's own events are out of reach, the button is looked at many times a frame.</summary>
    public void Sample()
    {
        if (OperatingSystem.IsLinux() || Raylib.IsMouseButtonDown(MouseButton.Left) == _sampledDown)
            return;
        _sampledDown = !_sampledDown;
        _changes.Enqueue((Raylib.GetMousePosition(), _sampledDown));
    }
}
