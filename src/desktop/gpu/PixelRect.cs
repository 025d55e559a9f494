/*
 * Holds sizes and rectangles in whole pixels, and finds where two rectangles overlap.
 */
namespace PatchworkZoo.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}

public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public PixelRect(PixelSize size) : this(0, 0, size.Width, size.Height) { }

    public PixelSize Size => new(Width, Height);

    public PixelRect Intersect(PixelRect other)
    {
        int x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        int right = Math.Min(X + Width, other.X + other.Width), top = Math.Min(Y + Height, other.Y + other.Height);
        // Rectangles that lie apart get size 0, not a negative one: X from 0 to 10 against 20 to
        // 30 gives 10 - 20, so width 0.
        return new PixelRect(x, y, Math.Max(0, right - x), Math.Max(0, top - y));
    }
}
