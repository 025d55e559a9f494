namespace PatchworkZoo.Desktop;

/// <summary>The game's place in the window. Drawing, clipping and the pointer all go by it.</summary>
/// <param name="Area">In pixels from the bottom left.</param>
public readonly record struct Letterbox(PixelSize Window, PixelRect Area)
{
    public const float Widest = 9 / 16f;
    private const float Narrowest = 9 / 19.5f;

    /// <summary>The largest portrait rectangle that fits, in the middle.</summary>
    public static Letterbox Fit(PixelSize window)
    {
        int width = Math.Max(1, Math.Min(window.Width, (int)MathF.Round(window.Height * Widest)));
        int height = Math.Max(1, Math.Min(window.Height, (int)MathF.Round(width / Narrowest)));
        return new(window, new PixelRect((window.Width - width) / 2, (window.Height - height) / 2, width, height));
    }

    /// <summary>From the window's pixels, counted from its top left, to the engine's screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X - Area.X, Window.Height - pixel.Y - Area.Y);
}
