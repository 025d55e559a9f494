/*
 * GLFW calls OnButton while window events are polled, and each left press or release is queued
 * with its position at that moment. Read hands out one change per call, oldest first, and gives
 * the live position only when none is waiting.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>The left mouse button as the one finger. Clicks are queued, so none is lost between two frames.</summary>
internal sealed unsafe partial class MousePointer : IPointerSource
{
    /// <summary>
    /// Static because the native callback has no instance to reach.
    /// </summary>
    private static readonly Queue<PointerState> Changes = new();

    private bool _isDown;

    /// <summary>
    /// The window must be open and its context current by now.
    /// </summary>
    public MousePointer() => glfwSetMouseButtonCallback(glfwGetCurrentContext(), &OnButton);

    private static Vector2 Position
    {
        get
        {
            var viewport = GameWindow.Viewport;
            // Scales window units to rendered pixels: at heights of 960 and 1920, y = 240 becomes
            // 480. Below, y is flipped to count upwards from the viewport's lower edge.
            var pixel = Raylib.GetMousePosition() * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
            return new Vector2(pixel.X - viewport.X, Raylib.GetRenderHeight() - pixel.Y - viewport.Y);
        }
    }

    public PointerState Read()
    {
        if (!Changes.TryDequeue(out var change))
            return new PointerState(Position, _isDown);
        _isDown = change.IsDown;
        return change;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left)
            Changes.Enqueue(new PointerState(Position, IsDown: action != 0));
    }

    [LibraryImport(Raylib.NativeLibName)]
    private static partial nint glfwGetCurrentContext();

    [LibraryImport(Raylib.NativeLibName)]
    private static partial nint glfwSetMouseButtonCallback(nint window, delegate* unmanaged[Cdecl]<nint, int, int, int, void> callback);
}
