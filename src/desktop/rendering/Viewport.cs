namespace PatchworkZoo.Desktop;

/// <summary>The game's place in the window, in pixels from the bottom left. Drawing, clipping and the pointer share it.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    private const float Widest = 9 / 16f;
    private const float Narrowest = 9 / 19.5f;

    public Vector2 Size => new(Width, Height);

    /// <summary>The largest portrait rectangle that fits, in the middle.</summary>
    public static Viewport Within(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Widest)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(width / Narrowest)));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
