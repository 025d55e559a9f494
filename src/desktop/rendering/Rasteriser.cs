/*
 * Paints art, box styles and characters into the shared atlas at the size in pixels the screen
 * needs. Picture and Glyph build a key from the rounded pixel size and hand back the atlas's
 * sprite if it has one; otherwise AddPicture or AddGlyph gives the atlas a rectangle and a
 * callback that paints it. Scale has to be set before either is called, since the keys are
 * reckoned from it.
 */
using SkiaSharp;
using Svg.Skia;

namespace PatchworkZoo.Desktop;

/// <summary>Draws vector art, boxes and glyphs into the atlas, once for each size in pixels.</summary>
internal sealed class Rasteriser(Atlas atlas, Fonts fonts)
{
    private const float LipDarkness = 0.28f;
    private const float StitchInset = 9;

    /// <summary>
    /// Rows make red, green, blue and alpha, and the last number of a row is added on: white
    /// becomes 0.95, 0.96, 1 and black 0.05, 0.06, 0.1, while alpha is kept.
    /// </summary>
    private static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.5f, 0.1f, 0, 0.05f, 0.3f, 0.5f, 0.1f, 0, 0.06f, 0.3f, 0.5f, 0.1f, 0, 0.1f, 0, 0, 0, 1, 0]);

    private readonly Dictionary<string, SKSvg> _art = [];

    /// <summary>Pixels to one unit of the UI.</summary>
    public float Scale { get; set; } = 1;

    /// <param name="source">The name of a piece of art, or a box style.</param>
    public Sprite Picture(object source, Vector2 size, bool grey)
    {
        // Rounding lets nearly equal sizes share a sprite: at a scale of 1.5, 10.4 units are 15.6
        // pixels and become 16. The floor of one pixel prevents an empty rectangle.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * Scale));
        var key = new SpriteKey(source, pixels.X, pixels.Y, grey ? 1 : 0);
        return atlas.TryGet(key, out var sprite) ? sprite : AddPicture(key, size);
    }

    public Sprite Glyph(char character, in TextStyle style, float outline)
    {
        // For a glyph the key's width holds the font size and its height the outline, both to the
        // nearest half pixel: 26.6 becomes 26.5. AddGlyph draws from these rounded numbers.
        var key = new SpriteKey(style.Font, MathF.Round(style.Size * Scale * 2) / 2, MathF.Round(outline * Scale * 2) / 2, character);
        return atlas.TryGet(key, out var sprite) ? sprite : AddGlyph(key, style.Font, character);
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private static void DrawBox(SKCanvas canvas, BoxStyle style, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true };
        float radius = MathF.Min(style.Radius, MathF.Min(size.X, size.Y) / 2), border = style.OutlineWidth;
        var face = Inset(border, style.Lip);
        if (style.Lip > 0)
            Fill(Inset(border, 0), style.Bottom.Darker(LipDarkness), style.Bottom.Darker(LipDarkness));
        Fill(face, style.Top, style.Bottom);
        if (style.Gloss > 0)
        {
            float height = MathF.Min(face.Height * 0.38f, 30), side = MathF.Max(4, radius * 0.35f);
            var shine = SKRect.Create(face.Rect.Left + side, face.Rect.Top + face.Height * 0.06f, face.Width - 2 * side, height);
            Fill(new SKRoundRect(shine, radius), Color.White with { A = style.Gloss }, Color.White with { A = style.Gloss / 4 });
        }

        (paint.Style, paint.Shader) = (SKPaintStyle.Stroke, null);
        // A stroke is centred on its path, so for a border of 4 the path runs 2.3 units in, is 4.6
        // wide and covers 0 to 4.6.
        if (border > 0)
        {
            // A little wider than the gap it covers, so that no seam shows between it and the face.
            (paint.StrokeWidth, paint.ColorF) = (border + 0.6f, ToSkia(style.Outline));
            canvas.DrawRoundRect(Inset(border / 2 + 0.3f, 0), paint);
        }
        (paint.StrokeWidth, paint.StrokeCap, paint.ColorF) = (3, SKStrokeCap.Round, ToSkia(style.Stitch));
        // Round caps lengthen a dash by 1.5 at both ends, so stitches look 13 long with gaps of 6.
        // Set any earlier, this would dash the outline too.
        paint.PathEffect = SKPathEffect.CreateDash([10, 9], 0);
        canvas.DrawRoundRect(Inset(border + StitchInset, style.Lip), paint);

        SKRoundRect Inset(float by, float lip) =>
            new(new SKRect(by, by, size.X - by, size.Y - by - lip), MathF.Max(0, radius - by));

        // Leaves its gradient on the shared paint. It must be cleared before a stroke, because a
        // shader takes the place of the paint's colour.
        void Fill(SKRoundRect shape, Color top, Color bottom)
        {
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, shape.Rect.Top), new(0, shape.Rect.Bottom), [(SKColor)ToSkia(top), (SKColor)ToSkia(bottom)], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(shape, paint);
        }
    }

    private Sprite AddPicture(SpriteKey key, Vector2 size) =>
        atlas.Add(key, SKRectI.Create((int)key.Width, (int)key.Height), canvas =>
        {
            // The filter acts when Restore lays down the finished layer, so art and boxes are
            // greyed alike.
            using var layer = new SKPaint { ColorFilter = key.Variant == 1 ? Greying : null };
            canvas.SaveLayer(layer);
            if (key.Source is BoxStyle box)
            {
                canvas.Scale(key.Width / size.X, key.Height / size.Y);
                DrawBox(canvas, box, size);
            }
            else
            {
                var picture = ArtNamed((string)key.Source);
                canvas.Scale(key.Width / picture.CullRect.Width, key.Height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
            canvas.Restore();
        });

    private Sprite AddGlyph(SpriteKey key, string fontName, char character)
    {
        using var font = fonts.For(fontName, character, key.Width);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // Half of a stroke falls inside the letter, so the width is doubled to reach the full
        // outline outside it.
        if (key.Height > 0)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * key.Height, SKStrokeJoin.Round);
        font.MeasureText([character], out var bounds);
        bounds.Inflate(key.Height + 1, key.Height + 1);
        // The font and paint are disposed when this method ends, so the atlas has to run the
        // callback before Add returns.
        return atlas.Add(key, SKRectI.Ceiling(bounds, outwards: true),
            canvas => canvas.DrawText(character.ToString(), 0, 0, SKTextAlign.Left, font, paint));
    }

    private SKPicture ArtNamed(string name)
    {
        if (!_art.TryGetValue(name, out var svg))
            _art[name] = svg = SKSvg.CreateFromSvg(Assets.ReadText($"art/{name}.svg"));
        return svg.Picture!;
    }
}
