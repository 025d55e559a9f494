using Raylib_cs;
using SkiaSharp;
using Color = PatchworkZoo.Engine.Color;

namespace PatchworkZoo.Desktop;

/// <summary>The native window. It draws whichever world is current.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Patchwork Zoo";
    private const float ShareOfMonitor = 0.9f;
    private const int SmallestWidth = 270;

    private readonly FrameRenderer _renderer;

    /// <param name="size">Without one, the window takes most of the monitor's height.</param>
    /// <param name="smooth">Whether to smooth edges; by default, wherever there is a GPU.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow((int Width, int Height)? size, bool? smooth = null)
    {
        Screen.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (smooth ?? Screen.HasGpu ? ConfigFlags.Msaa4xHint : 0));
        Raylib.InitWindow(size?.Width ?? 540, size?.Height ?? 960, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestWidth * 16 / 9);
        int monitor = Raylib.GetCurrentMonitor(), monitorHeight = Raylib.GetMonitorHeight(monitor);
        if (size is null && monitorHeight > 0)
        {
            int height = (int)(monitorHeight * ShareOfMonitor), width = height * 9 / 16;
            var corner = Raylib.GetMonitorPosition(monitor);
            Resize(width, height);
            Raylib.SetWindowPosition(
                (int)corner.X + (Raylib.GetMonitorWidth(monitor) - width) / 2, (int)corner.Y + (monitorHeight - height) / 2);
        }
        _renderer = new FrameRenderer(Fonts, atlasSide: monitorHeight * Raylib.GetWindowScaleDPI().Y > 1500 ? 4096 : 2048);
    }

    public static Viewport Viewport => Viewport.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public Fonts Fonts { get; } = new();

    public static void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        // The new size arrives with the events of a later frame.
        for (int frame = 0; frame < 100 && (frame < 2 || Raylib.GetScreenHeight() != height); frame++)
            DrawEmpty();
    }

    public static void DrawEmpty()
    {
        FrameRenderer.Clear(Color.Black);
        Show();
    }

    /// <summary>Puts what was drawn on the screen and takes in the window's events.</summary>
    public static void Show()
    {
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
    }

    /// <summary>Writes what was drawn as a PNG. Call it before <see cref="Show"/>.</summary>
    public static unsafe void SavePicture(string path)
    {
        var info = new SKImageInfo(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte* pixels = Rlgl.ReadScreenPixels(info.Width, info.Height);
        using var image = SKImage.FromPixelCopy(info, (nint)pixels);
        Raylib.MemFree(pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Draw()
    {
        var viewport = Viewport;
        Display.Size = viewport.Size;
        _renderer.Draw(viewport, hasBorders: viewport.Width < Raylib.GetRenderWidth() || viewport.Height < Raylib.GetRenderHeight());
    }

    public void Dispose() => Raylib.CloseWindow();
}
