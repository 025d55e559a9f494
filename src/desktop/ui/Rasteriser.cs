using SkiaSharp;

namespace PatchworkZoo.Desktop;

/// <summary>Turns vector art, boxes and glyphs into sprites, once for each size in pixels.</summary>
internal sealed class Rasteriser(SpriteCache cache, Fonts fonts)
{
    /// <summary>In how many places within a pixel a glyph can begin, which keeps small text evenly spaced.</summary>
    public const int GlyphPhases = 3;

    private const int CharacterBits = 16;

    private static readonly SKPaint Greying = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
            [0.3f, 0.5f, 0.1f, 0, 0.05f, 0.3f, 0.5f, 0.1f, 0, 0.06f, 0.3f, 0.5f, 0.1f, 0, 0.1f, 0, 0, 0, 1, 0]),
    };

    // Set up afresh for each glyph: each new one is a native object with a finaliser, and text pops up in play.
    private readonly SKFont _font = Fonts.Blank();
    private readonly BoxPainter _boxes = new();
    private readonly SKPaint _paint =
        new() { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };

    /// <param name="source">The name of a piece of art, or a box style.</param>
    /// <param name="density">Pixels to one unit of <paramref name="size"/>.</param>
    public Sprite Picture(object source, Vector2 size, float density, bool grey)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * density));
        var key = new SpriteKey(source, pixels.X, pixels.Y, grey ? 1 : 0);
        return cache.TryGet(key, out var sprite) ? sprite : AddPicture(key, size, grey);
    }

    /// <summary>A white glyph, swollen by <paramref name="outline"/>. Sizes are in pixels.</summary>
    public Sprite Glyph(char character, string font, float size, float outline, int phase)
    {
        var key = new SpriteKey(
            font, MathF.Round(size * 4) / 4, MathF.Round(outline * 4) / 4, phase << CharacterBits | character);
        return cache.TryGet(key, out var sprite) ? sprite : AddGlyph(key, font, character, phase);
    }

    private Sprite AddPicture(SpriteKey key, Vector2 size, bool grey) =>
        cache.Add(key, SKRectI.Create((int)key.Width, (int)key.Height), (key, size, grey, _boxes),
            static (canvas, state) =>
            {
                var (key, size, grey, boxes) = state;
                if (grey)
                    canvas.SaveLayer(Greying);
                if (key.Source is BoxStyle box)
                {
                    canvas.Scale(key.Width / size.X, key.Height / size.Y);
                    boxes.Draw(canvas, box, size);
                }
                else
                {
                    ArtLibrary.Draw(canvas, (string)key.Source, key.Width, key.Height);
                }
                if (grey)
                    canvas.Restore();
            });

    private Sprite AddGlyph(SpriteKey key, string fontName, char character, int phase)
    {
        var (size, outline, shift) = (key.Width, key.Height, (float)phase / GlyphPhases);
        fonts.Fit(_font, fontName, character, size);
        _paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        _paint.StrokeWidth = 2 * outline;
        _font.MeasureText([character], out var bounds);
        bounds.Inflate(outline + 1, outline + 1);
        var state = (Rasteriser: this, Character: character, Shift: shift);
        return cache.Add(key, SKRectI.Ceiling(bounds, outwards: true), state,
            static (canvas, state) => state.Rasteriser.DrawGlyph(canvas, state.Character, state.Shift));
    }

    private void DrawGlyph(SKCanvas canvas, char character, float shift) =>
        NativeText.Draw(canvas, character, shift, 0, _font, _paint);
}
