/*
 * Gathers captioned pictures of the current world and, when disposed, draws them into one bitmap
 * that it hands to the save callback. Pictures fill rows from the left, in the order they were
 * added. The bitmap is disposed once the callback returns, so the callback must be done with it by
 * then.
 */
using SkiaSharp;

namespace PatchworkZoo.Playtest;

/// <summary>A grid of captioned pictures.</summary>
internal sealed class ContactSheet(Renderer renderer, int columns, PixelSize cell, Action<SKBitmap> save) : IDisposable
{
    private const int CaptionHeight = 20;

    // Drawn larger and scaled down, so that small pictures keep their detail.
    private const int Oversampling = 2;

    private readonly List<(string Caption, SKBitmap Picture)> _cells = [];

    /// <summary>Adds what the current world shows now, on a display of the cell's shape.</summary>
    public void Add(string caption)
    {
        // The display size is shared with the rest of the program, so it is put back after the
        // capture.
        var before = Display.Size;
        Display.Size = cell.Vector * Oversampling;
        using var picture = renderer.Capture();
        Display.Size = before;
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        _cells.Add((caption, picture.Resize(new SKSizeI(cell.Width, cell.Height), smooth)));
    }

    public void Dispose()
    {
        // With no pictures, save is not called.
        if (_cells.Count == 0)
            return;
        // Rounds up: 7 pictures in 5 columns make (7 + 4) / 5 = 2 rows.
        int rowHeight = cell.Height + CaptionHeight, rows = (_cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Math.Min(columns, _cells.Count) * cell.Width, rows * rowHeight);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(renderer.Fonts.Regular, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0xFF22304A));
        foreach (var (index, (caption, picture)) in _cells.Index())
        {
            // Counted from zero: with 5 columns, index 7 goes to column 2 of row 1.
            int x = index % columns * cell.Width, y = index / columns * rowHeight;
            canvas.DrawBitmap(picture, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x + cell.Width / 2f, y + rowHeight - 6, SKTextAlign.Center, font, ink);
            picture.Dispose();
        }
        save(sheet);
    }
}
