using SkiaSharp;

namespace PatchworkZoo.Desktop;

/// <summary>Paints the rounded boxes that panels, buttons and bars are made of.</summary>
internal static class BoxPainter
{
    private const float LipDarkness = 0.28f;
    private const float StitchInset = 9;
    private const float StitchWidth = 3;
    private const float TallestGloss = 30;

    // The outline is this much wider than the gap it covers, so that no seam shows between it and the face.
    private const float Overlap = 0.6f;

    public static void Draw(SKCanvas canvas, BoxStyle style, Vector2 size)
    {
        float radius = MathF.Min(style.Radius, MathF.Min(size.X, size.Y) / 2), border = style.OutlineWidth;
        using var face = Inset(border, style.Lip);
        if (style.Lip > 0)
        {
            using var body = Inset(border, 0);
            Fill(canvas, body, style.Bottom.Darker(LipDarkness), style.Bottom.Darker(LipDarkness));
        }
        Fill(canvas, face, style.Top, style.Bottom);
        if (style.Gloss > 0)
            DrawGloss(canvas, face.Rect, radius, style.Gloss);
        if (border > 0)
        {
            using var outline = Inset((border + Overlap) / 2, 0);
            Stroke(canvas, outline, style.Outline, border + Overlap, dashes: null);
        }
        if (style.Stitch.A > 0)
        {
            using var seam = Inset(border + StitchInset, style.Lip);
            using var dashes = SKPathEffect.CreateDash([10, 9], 0);
            Stroke(canvas, seam, style.Stitch, StitchWidth, dashes);
        }

        SKRoundRect Inset(float by, float lip) =>
            new(new SKRect(by, by, size.X - by, size.Y - by - lip), MathF.Max(0, radius - by));
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static void DrawGloss(SKCanvas canvas, SKRect face, float radius, float opacity)
    {
        float height = MathF.Min(face.Height * 0.38f, TallestGloss), side = MathF.Max(4, radius * 0.35f);
        var area = SKRect.Create(face.Left + side, face.Top + face.Height * 0.06f, face.Width - 2 * side, height);
        using var shine = new SKRoundRect(area, radius);
        Fill(canvas, shine, Color.White with { A = opacity }, Color.White with { A = opacity / 4 });
    }

    private static void Fill(SKCanvas canvas, SKRoundRect shape, Color top, Color bottom)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new(0, shape.Rect.Top), new(0, shape.Rect.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(shape, paint);
    }

    private static void Stroke(SKCanvas canvas, SKRoundRect shape, Color color, float width, SKPathEffect? dashes)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            Color = ToSkia(color),
            PathEffect = dashes,
        };
        canvas.DrawRoundRect(shape, paint);
    }
}
