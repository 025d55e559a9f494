using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>What can be known about the display before a window is opened.</summary>
internal static partial class Screen
{
    private const string X11 = "libX11.so.6";

    public static bool HasGpu =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    /// <summary>Opening a window without a display would crash the process, so ask first.</summary>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad(X11, out _) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new StartupException("The X11 and OpenGL libraries are missing; ./play installs them.");
        // The connection stays open: a server that loses its last client starts over, and would turn the window away.
        if (XOpenDisplay(0) == 0)
            throw new StartupException("There is no display to open a window on. Start it from a desktop, or under xvfb-run.");
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
