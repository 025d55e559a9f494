using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>The few calls of X's OpenGL binding that make a second context sharing the window's.</summary>
internal static unsafe partial class Glx
{
    private const int FramebufferConfigId = 0x8013, Screen = 0x800C;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    /// <summary>A context that shares the current one's objects, or 0 where the current one is not X's.</summary>
    public static (nint Display, nint Context) ShareCurrent(int major, int minor)
    {
        nint display = GetCurrentDisplay(), current = GetCurrentContext();
        if (display == 0 || current == 0)
            return (0, 0);
        int id, screen, found;
        if (QueryContext(display, current, FramebufferConfigId, &id) != 0
            || QueryContext(display, current, Screen, &screen) != 0)
            return (0, 0);
        int* wanted = stackalloc int[] { FramebufferConfigId, id, 0 };
        nint* configs = ChooseFBConfig(display, screen, wanted, &found);
        if (configs == null || found < 1)
            return (0, 0);
        int* asked = stackalloc int[] { MajorVersion, major, MinorVersion, minor, ProfileMask, CoreProfile, 0 };
        nint context = CreateContextAttribs(display, configs[0], current, 1, asked);
        _ = Free(configs);
        return (display, context);
    }

    /// <summary>Makes <paramref name="context"/> the calling thread's, drawing into no window.</summary>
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
}
