using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = PatchworkZoo.Engine.Color;

namespace PatchworkZoo.Desktop;

/// <summary>The process's one window. It shows whichever world is current.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Patchwork Zoo";

    private const float ShareOfMonitor = 0.9f;

    private static readonly PixelSize Smallest = new(180, 320);
    private static readonly PixelSize WithoutMonitor = new(540, 960);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    // GLFW's numbers for an API, a version and a pixel format that are unavailable.
    private static readonly string[] NoOpenGlErrors = ["65542", "65543", "65545"];

    private readonly MousePointer _mouse;

    /// <summary>Opens the window unseen, which is enough for <see cref="Renderer.Capture"/>.</summary>
    /// <param name="size">Without one, the window takes most of the monitor's height.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(PixelSize? size = null)
    {
        if (OperatingSystem.IsLinux())
            X11.RequireDisplay();
        DriverOptions.Set();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        // Elsewhere a window is measured in real pixels anyway, and the flag would only enlarge it.
        var flags = ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0);
        Open(size ?? WithoutMonitor, flags);
        // Smooth edges must be asked for beforehand, yet only an open window tells whether there is a GPU.
        bool hasGpu = HasGpu();
        if (hasGpu)
        {
            Raylib.CloseWindow();
            Open(size ?? WithoutMonitor, flags | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        }
        if (size is null)
            FitMonitor();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        Renderer = new Renderer(hasGpu);
        _mouse = new MousePointer();
    }

    public static Letterbox Letterbox => Letterbox.Fit(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    public Renderer Renderer { get; }

    public IPointerSource Pointer => _mouse;

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool WasClosed { get; private set; }

    public void Show()
    {
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        TakeEvents();
    }

    public void SetIcon(string art)
    {
        const int Side = 128;
        using var icon = ArtLibrary.Icon(art, Side);
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)icon.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    public void TakeEvents()
    {
        Raylib.PollInputEvents();
        WasClosed |= Raylib.WindowShouldClose();
        _mouse.Sample();
    }

    /// <summary>Draws the current world and puts it on the screen.</summary>
    public void DrawFrame()
    {
        Renderer.Draw(Letterbox);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>A cleared 3D pass, shown: what any frame with a scene costs at least.</summary>
    public void DrawEmptyFrame()
    {
        Renderer.DrawEmpty(Letterbox, Color.Black);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Returns when the last picture is finished, for timing it.</summary>
    public void WaitForPicture() => Gl.Finish();

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void Open(PixelSize size, ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
    }

    private static bool HasGpu() =>
        !SoftwareRenderers.Any((Marshal.PtrToStringUTF8(Gl.GetString(Gl.Renderer)) ?? "").Contains);

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y < Smallest.Height)
            return;
        var size = new Vector2(Letterbox.Widest, 1) * MathF.Round(room.Y * ShareOfMonitor);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)MathF.Round(size.X), (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // raylib goes on after failing to make a window, and crashes. This warning is the last chance to say why.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Error", StringComparison.Ordinal)
            || !NoOpenGlErrors.Any(Logging.GetLogMessage((nint)format, (nint)arguments).Contains))
        {
            return;
        }
        Console.Error.WriteLine("The window cannot be opened: the display does not offer OpenGL 3.3.");
        Environment.Exit(ExitCodes.CannotStart);
    }
}
