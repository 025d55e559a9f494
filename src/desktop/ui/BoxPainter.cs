using SkiaSharp;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Paints the rounded boxes that panels, buttons and bars are made of. Its paints, shapes and gradients are kept, as
/// each new one is a native object with a finaliser, and a box of a new size may be painted in any frame.
/// </summary>
internal sealed class BoxPainter
{
    private const float LipDarkness = 0.28f;
    private const float StitchInset = 9;
    private const float StitchWidth = 3;
    private const float TallestGloss = 30;

    // The outline is this much wider than the gap it covers, so that no seam shows between it and the face.
    private const float Overlap = 0.6f;

    // Far more than the screens show: a bar that grows keeps its height, and so its gradients.
    private const int MostGradients = 128;

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke =
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
    private readonly SKPathEffect _dashes = SKPathEffect.CreateDash([10, 9], 0);
    private readonly SKRoundRect _shape = new();
    private readonly SKColor[] _colors = new SKColor[2];
    // Keyed by the colours as numbers: a comparer of colours would be made at its first use, in whatever frame.
    private readonly Dictionary<(uint Top, uint Bottom, float From, float To), SKShader> _gradients =
        new(MostGradients);

    public void Draw(SKCanvas canvas, BoxStyle style, Vector2 size)
    {
        float radius = MathF.Min(style.Radius, MathF.Min(size.X, size.Y) / 2), border = style.OutlineWidth;
        if (style.Lip > 0)
            Fill(canvas, Inset(border, 0), style.Bottom.Darker(LipDarkness), style.Bottom.Darker(LipDarkness));
        var face = Inset(border, style.Lip).Rect;
        Fill(canvas, _shape, style.Top, style.Bottom);
        if (style.Gloss > 0)
            DrawGloss(canvas, face, radius, style.Gloss);
        if (border > 0)
            Stroke(canvas, Inset((border + Overlap) / 2, 0), style.Outline, border + Overlap, dashes: null);
        if (style.Stitch.A > 0)
            Stroke(canvas, Inset(border + StitchInset, style.Lip), style.Stitch, StitchWidth, _dashes);

        SKRoundRect Inset(float by, float lip) =>
            Shape(new SKRect(by, by, size.X - by, size.Y - by - lip), MathF.Max(0, radius - by));
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private SKRoundRect Shape(SKRect rect, float radius)
    {
        _shape.SetRect(rect, radius, radius);
        return _shape;
    }

    private void DrawGloss(SKCanvas canvas, SKRect face, float radius, float opacity)
    {
        float height = MathF.Min(face.Height * 0.38f, TallestGloss), side = MathF.Max(4, radius * 0.35f);
        var area = SKRect.Create(face.Left + side, face.Top + face.Height * 0.06f, face.Width - 2 * side, height);
        Fill(canvas, Shape(area, radius), Color.White with { A = opacity }, Color.White with { A = opacity / 4 });
    }

    private void Fill(SKCanvas canvas, SKRoundRect shape, Color top, Color bottom)
    {
        _fill.Shader = Gradient(ToSkia(top), ToSkia(bottom), shape.Rect.Top, shape.Rect.Bottom);
        canvas.DrawRoundRect(shape, _fill);
    }

    private SKShader Gradient(SKColor top, SKColor bottom, float from, float to)
    {
        var key = ((uint)top, (uint)bottom, from, to);
        if (_gradients.TryGetValue(key, out var gradient))
            return gradient;
        if (_gradients.Count == MostGradients)
            Forget();
        (_colors[0], _colors[1]) = (top, bottom);
        return _gradients[key] =
            SKShader.CreateLinearGradient(new(0, from), new(0, to), _colors, SKShaderTileMode.Clamp);
    }

    private void Forget()
    {
        _fill.Shader = null;
        foreach (var gradient in _gradients.Values)
            gradient.Dispose();
        _gradients.Clear();
    }

    private void Stroke(SKCanvas canvas, SKRoundRect shape, Color color, float width, SKPathEffect? dashes)
    {
        (_stroke.StrokeWidth, _stroke.Color, _stroke.PathEffect) = (width, ToSkia(color), dashes);
        canvas.DrawRoundRect(shape, _stroke);
    }
}
