using System.Reflection;
using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>
/// The OpenGL 1.1 calls that raylib does not pass on, which every system exports by name, and one of raylib's own.
/// </summary>
internal static unsafe partial class Gl
{
    public const uint ColorBuffer = 0x4000, DepthBuffer = 0x100, StencilBuffer = 0x400;
    public const uint Triangles = 4, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint StencilTest = 0xB90, Equal = 0x202, Keep = 0x1E00, Increment = 0x1E02, Replace = 0x1E01;
    public const uint Always = 0x207, LessOrEqual = 0x203;
    public const uint One = 1, OneMinusSourceAlpha = 0x303;
    public const uint Texture2D = 0xDE1, Rgba = 0x1908, Rgba8 = 0x8058;
    public const uint DepthStencil = 0x84F9, Depth24Stencil8 = 0x88F0, UnsignedInt24And8 = 0x84FA;
    public const uint DepthStencilTextureMode = 0x90EA, DepthComponent = 0x1902, StencilIndex = 0x1901;
    public const uint TextureMinFilter = 0x2801, TextureMagFilter = 0x2800, Nearest = 0x2600;
    public const uint Renderer = 0x1F01, VersionText = 0x1F02, FramebufferBinding = 0x8CA6, ReadFramebuffer = 0x8CA8;
    public const uint ArrayBuffer = 0x8892, ElementArrayBuffer = 0x8893;

    // Written by the processor for as long as the buffer lives, and seen without a flush.
    private const uint MappedForGood = 0x2 | 0x40 | 0x80;
    private const uint SyncGpuCommandsComplete = 0x9117, SyncFlushCommands = 0x1, TimeoutExpired = 0x911B;
    private const uint WaitFailed = 0x911D;
    private const ulong WaitNanoseconds = 1_000_000_000;

    // Later calls, which not every system exports: each is null where it does not.
    private static readonly delegate* unmanaged<uint, int, uint, int, int, void> s_texStorage2D =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Export("glTexStorage2D");
    private static readonly delegate* unmanaged<uint, uint, uint, uint, uint, uint, uint, uint, void> s_textureView =
        (delegate* unmanaged<uint, uint, uint, uint, uint, uint, uint, uint, void>)Export("glTextureView");
    private static readonly delegate* unmanaged<uint, nint, void*, uint, void> s_bufferStorage =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Export("glBufferStorage");
    private static readonly delegate* unmanaged<uint, nint, nint, uint, void*> s_mapBufferRange =
        (delegate* unmanaged<uint, nint, nint, uint, void*>)Export("glMapBufferRange");
    private static readonly delegate* unmanaged<uint, uint, nint> s_fenceSync =
        (delegate* unmanaged<uint, uint, nint>)Export("glFenceSync");
    private static readonly delegate* unmanaged<nint, uint, ulong, uint> s_clientWaitSync =
        (delegate* unmanaged<nint, uint, ulong, uint>)Export("glClientWaitSync");
    private static readonly delegate* unmanaged<nint, void> s_deleteSync =
        (delegate* unmanaged<nint, void>)Export("glDeleteSync");

    private static readonly delegate* unmanaged<int, uint*, void> s_deleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Export("glDeleteFramebuffers");

    private static bool? s_hasBufferStorage;

    public const string LinuxLibrary = "libGL.so.1";

    private const string Library = "OpenGL";

    static Gl() => NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, Resolve);

    private static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : LinuxLibrary;

    [LibraryImport(Library, EntryPoint = "glEnable")]
    public static partial void Enable(uint feature);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    public static partial void Disable(uint feature);

    [LibraryImport(Library, EntryPoint = "glClearColor")]
    public static partial void ClearColor(float red, float green, float blue, float alpha);

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(uint buffers);

    [LibraryImport(Library, EntryPoint = "glBlendFunc")]
    public static partial void BlendFunc(uint source, uint destination);

    [LibraryImport(Library, EntryPoint = "glDepthRange")]
    public static partial void DepthRange(double near, double far);

    [LibraryImport(Library, EntryPoint = "glDepthFunc")]
    public static partial void DepthFunc(uint test);

    [LibraryImport(Library, EntryPoint = "glStencilFunc")]
    public static partial void StencilFunc(uint test, int reference, uint mask);

    [LibraryImport(Library, EntryPoint = "glStencilOp")]
    public static partial void StencilOp(uint stencilFails, uint depthFails, uint passes);

    [LibraryImport(Library, EntryPoint = "glDrawElements")]
    public static partial void DrawElements(uint mode, int count, uint type, nint offset);

    [LibraryImport(Library, EntryPoint = "glDrawArrays")]
    public static partial void DrawArrays(uint mode, int first, int count);

    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    public static partial void TexParameteri(uint target, uint name, int value);

    [LibraryImport(Library, EntryPoint = "glTexImage2D")]
    public static partial void TexImage2D(
        uint target, int level, uint storage, int width, int height, int border, uint format, uint type, void* pixels);

    [LibraryImport(Library, EntryPoint = "glTexSubImage2D")]
    public static partial void TexSubImage2D(
        uint target, int level, int x, int y, int width, int height, uint format, uint type, nint pixels);

    [LibraryImport(Library, EntryPoint = "glCopyTexSubImage2D")]
    public static partial void CopyTexSubImage2D(
        uint target, int level, int toX, int toY, int fromX, int fromY, int width, int height);

    [LibraryImport(Library, EntryPoint = "glReadPixels")]
    public static partial void ReadPixels(int x, int y, int width, int height, uint format, uint type, nint pixels);

    [LibraryImport(Library, EntryPoint = "glGenTextures")]
    public static partial void GenTextures(int count, uint* names);

    [LibraryImport(Library, EntryPoint = "glDeleteTextures")]
    public static partial void DeleteTextures(int count, uint* names);

    [LibraryImport(Library, EntryPoint = "glGetString")]
    public static partial nint GetString(uint name);

    [LibraryImport(Library, EntryPoint = "glGetIntegerv")]
    public static partial void GetIntegerv(uint name, int* values);

    [LibraryImport(Library, EntryPoint = "glFlush")]
    public static partial void Flush();

    [LibraryImport(Library, EntryPoint = "glFinish")]
    public static partial void Finish();

    // Its C# binding passes this on in an older form, without the rectangles.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(int fromX, int fromY, int fromWidth, int fromHeight,
        int toX, int toY, int toWidth, int toHeight, int buffers);

    public static bool HasTextureViews => s_texStorage2D != null && s_textureView != null;

    /// <summary>Whether buffers can be mapped for good, which the current context must be new enough for.</summary>
    public static bool HasBufferStorage => s_hasBufferStorage ??= s_bufferStorage != null
        && s_mapBufferRange != null && s_fenceSync != null && s_clientWaitSync != null && s_deleteSync != null
        && IsAtLeast(4, 4);

    /// <summary>Gives the buffer bound to <paramref name="target"/> its storage, mapped for writing for good.</summary>
    public static void* StoreMapped(uint target, nint bytes)
    {
        s_bufferStorage(target, bytes, null, MappedForGood);
        return s_mapBufferRange(target, 0, bytes, MappedForGood);
    }

    /// <summary>A mark after what has been sent so far, to wait for with <see cref="WaitFor"/>.</summary>
    public static nint Fence() => s_fenceSync(SyncGpuCommandsComplete, 0);

    /// <summary>
    /// Hands all that was drawn so far to the rasteriser, and returns once it has, even where the driver takes the
    /// calls on a thread of its own.
    /// </summary>
    public static void HandOver() => s_deleteSync(Fence());

    /// <summary>Returns once what came before <paramref name="fence"/> is done, and lets go of it.</summary>
    public static void WaitFor(ref nint fence)
    {
        if (fence == 0)
            return;
        uint result;
        do
            result = s_clientWaitSync(fence, SyncFlushCommands, WaitNanoseconds);
        while (result == TimeoutExpired);
        if (result == WaitFailed)
            Finish();
        s_deleteSync(fence);
        fence = 0;
    }

    /// <summary>Storage of one level that cannot change, which other textures can view.</summary>
    public static void TexStorage2D(uint target, uint storage, int width, int height) =>
        s_texStorage2D(target, 1, storage, width, height);

    /// <summary>A new name, never bound, seeing the first level of a texture of fixed storage.</summary>
    public static uint TextureView(uint of, uint storage)
    {
        uint view;
        GenTextures(1, &view);
        s_textureView(view, Texture2D, of, storage, 0, 1, 0, 1);
        return view;
    }

    public static void DeleteTexture(uint texture) => DeleteTextures(1, &texture);

    /// <summary>Unlike raylib's, leaves what is attached to it.</summary>
    public static void DeleteFramebuffer(uint framebuffer) => s_deleteFramebuffers(1, &framebuffer);

    /// <summary>The framebuffer being drawn into: 0 for the window.</summary>
    public static uint Framebuffer()
    {
        int bound;
        GetIntegerv(FramebufferBinding, &bound);
        return (uint)bound;
    }

    // "4.5 (Core Profile) Mesa 22.3.6", or "OpenGL ES 3.2 ..." where desktop calls do not apply.
    private static bool IsAtLeast(int major, int minor)
    {
        string version = Marshal.PtrToStringUTF8(GetString(VersionText)) ?? "";
        int space = version.IndexOf(' ');
        return Version.TryParse(space < 0 ? version : version[..space], out var found)
            && found >= new Version(major, minor);
    }

    private static nint Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.Load(LibraryName), name, out nint address) ? address : 0;

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        name == Library ? NativeLibrary.Load(LibraryName) : 0;
}
