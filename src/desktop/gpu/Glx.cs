using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>The few calls of X's OpenGL binding that make a second context sharing the window's.</summary>
internal static unsafe partial class Glx
{
    private const int FramebufferConfigId = 0x8013, Screen = 0x800C;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    /// <summary>What a context needs to share the current one, which any thread may make; null if it is not X's.</summary>
    public static Sharing? Current()
    {
        nint display = GetCurrentDisplay(), context = GetCurrentContext();
        int id, screen;
        if (display == 0 || context == 0
            || QueryContext(display, context, FramebufferConfigId, &id) != 0
            || QueryContext(display, context, Screen, &screen) != 0)
        {
            return null;
        }
        return new Sharing(display, context, id, screen);
    }

    /// <summary>A context of the version asked for that shares the objects of <paramref name="sharing"/>; 0 if none.</summary>
    public static nint Share(in Sharing sharing, int major, int minor)
    {
        int found;
        int* wanted = stackalloc int[] { FramebufferConfigId, sharing.ConfigId, 0 };
        nint* configs = ChooseFBConfig(sharing.Display, sharing.Screen, wanted, &found);
        if (configs == null)
            return 0;
        int* asked = stackalloc int[] { MajorVersion, major, MinorVersion, minor, ProfileMask, CoreProfile, 0 };
        nint context = found > 0 ? CreateContextAttribs(sharing.Display, configs[0], sharing.Context, 1, asked) : 0;
        _ = Free(configs);
        return context;
    }

    /// <summary>Makes <paramref name="context"/> the calling thread's, drawing into no window; 0 lets go.</summary>
    public static bool MakeCurrent(nint display, nint context) => MakeContextCurrent(display, 0, 0, context) != 0;

    public static void Destroy(nint display, nint context) => DestroyContext(display, context);

    [LibraryImport(Gl.LinuxLibrary, EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint GetCurrentDisplay();

    [LibraryImport(Gl.LinuxLibrary, EntryPoint = "glXGetCurrentContext")]
    private static partial nint GetCurrentContext();

    [LibraryImport(Gl.LinuxLibrary, EntryPoint = "glXQueryContext")]
    private static partial int QueryContext(nint display, nint context, int attribute, int* value);

    [LibraryImport(Gl.LinuxLibrary, EntryPoint = "glXChooseFBConfig")]
    private static partial nint* ChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport(Gl.LinuxLibrary, EntryPoint = "glXCreateContextAttribsARB")]
    private static partial nint CreateContextAttribs(nint display, nint config, nint share, int direct, int* attributes);

    [LibraryImport(Gl.LinuxLibrary, EntryPoint = "glXMakeContextCurrent")]
    private static partial int MakeContextCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Gl.LinuxLibrary, EntryPoint = "glXDestroyContext")]
    private static partial void DestroyContext(nint display, nint context);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static partial int Free(void* data);

    /// <param name="Context">The context to share.</param>
    public readonly record struct Sharing(nint Display, nint Context, int ConfigId, int Screen);
}
