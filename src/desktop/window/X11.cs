using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>What has to be asked of the X server directly, on Linux.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decode;
    private static Action<Vector2, bool>? _onLeftButton;

    /// <summary>Opening a window without a display would crash the process, so ask first.</summary>
    public static void RequireDisplay()
    {
        if (!NativeLibrary.TryLoad(Library, out _) || !NativeLibrary.TryLoad(Gl.LinuxLibrary, out _))
            throw new StartupException("The X11 and OpenGL libraries are missing; ./play installs them.");
        // The connection stays open: a server that loses its last client starts over, and would turn the window away.
        if (XOpenDisplay(0) == 0)
            throw new StartupException("There is no display to open a window on. Use a desktop, or xvfb-run.");
    }

    /// <summary>
    /// Reports every press and release as the window's connection decodes it, with its place from the top left.
    /// raylib keeps only a button's last state, and so loses the tap of a touchpad.
    /// </summary>
    public static void WatchLeftButton(Action<Vector2, bool> onChange)
    {
        _onLeftButton = onChange;
        _decode = XESetWireToEvent(glXGetCurrentDisplay(), ButtonPress, &Decode);
        XESetWireToEvent(glXGetCurrentDisplay(), ButtonRelease, &Decode);
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, ButtonEvent* decoded, nint wire)
    {
        int keep = _decode(display, decoded, wire);
        if (decoded->Button == LeftButton)
            _onLeftButton?.Invoke(new Vector2(decoded->X, decoded->Y), decoded->Type == ButtonPress);
        return keep;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, ButtonEvent*, nint, int> decode);

    [LibraryImport(Gl.LinuxLibrary)]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>The fields of XButtonEvent that we need, on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public uint Button;
    }
}
