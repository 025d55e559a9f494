using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>The process's one window.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Patchwork Zoo";

    private GameWindow() => Renderer = new Renderer();

    public Renderer Renderer { get; }

    /// <summary>A window that nobody sees, for <see cref="Renderer.Capture"/>.</summary>
    public static GameWindow OpenHidden()
    {
        Screen.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(90, 160, Title);
        return new GameWindow();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }
}
