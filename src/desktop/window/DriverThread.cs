using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Asks Linux's usual OpenGL to take the GL calls on a thread of its own. A software rasteriser sets up every
/// triangle on the thread that calls it; this way it does so while the frame goes on preparing the rest.
/// </summary>
internal static partial class DriverThread
{
    private const string Option = "mesa_glthread";

    // Which also keeps the driver from telling the terminal that an option was set.
    private const string Quiet = "MESA_DEBUG";

    /// <summary>Before the first window, since the driver reads its options once. What the user has set stands.</summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = SetEnvironment(Option, "true", overwrite: 0);
        _ = SetEnvironment(Quiet, "silent", overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
