using System.Globalization;
using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>Sets the options of Linux's usual OpenGL that suit a game drawn by the processor.</summary>
internal static partial class DriverOptions
{
    // Takes the GL calls on a thread of its own. A software rasteriser sets up every triangle on the thread that calls
    // it; this way it does so while the frame goes on preparing the rest.
    private const string CallsThread = "mesa_glthread";

    // Which also keeps the driver from telling the terminal that an option was set.
    private const string Quiet = "MESA_DEBUG";

    // One for each core by default, which leaves no core to the game's own threads: the main thread then starts each
    // frame's logic on a core whose caches the rasteriser has emptied.
    private const string RasteriserThreads = "LP_NUM_THREADS";

    // The main thread and the driver's.
    private const int GameThreads = 2;

    /// <summary>Before the first window, since the driver reads its options once. What the user has set stands.</summary>
    public static void Set()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = SetEnvironment(CallsThread, "true", overwrite: 0);
        _ = SetEnvironment(Quiet, "silent", overwrite: 0);
        _ = SetEnvironment(RasteriserThreads, Rasterisers(Environment.ProcessorCount), overwrite: 0);
    }

    // Never fewer than half the cores: the rasteriser fills every pixel.
    private static string Rasterisers(int cores)
    {
        int spare = cores - GameThreads - ProjectionHelpers.CountFor(cores);
        return Math.Max(cores / 2, spare).ToString(CultureInfo.InvariantCulture);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
