/*
 * Turns the UI's calls for art, boxes, shades, text and models into triangles in the stream. Draw
 * sets the scale, the transform to clip space and the outermost clip, then has UiRoot call back
 * into the other methods, which rely on all three. Art and glyphs become sprites through the
 * rasteriser and go out through DrawPortion, while shades and whole plain boxes are coloured by
 * their vertices alone. Flat and textured shapes ignore depth, so the order of calls decides which
 * covers which.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace PatchworkZoo.Desktop;

/// <summary>Draws the widgets as textured quads.</summary>
internal sealed class UiCanvas(TriangleStream stream, ModelPainter models, Atlas atlas, Fonts fonts) : IUiCanvas
{
    private const float HoleRadius = 26;
    private const int CornerSteps = 6;

    // The scene keeps to the far half of the depth buffer. Models in pages share the near half, later ones in front.
    private const int DepthSlices = 32;
    private const float ModelDepth = 4000;

    private static readonly Lighting Studio = new() { SunDirection = Vector3.Normalize(new Vector3(0.4f, -0.6f, 0.7f)) };

    private readonly Rasteriser _rasteriser = new(atlas, fonts);
    private readonly Stack<(Vector2 Min, Vector2 Max)> _clips = new();
    private Viewport _viewport;
    private Matrix3x2 _rootToClip;
    private int _modelsDrawn;

    public void Draw(Viewport viewport)
    {
        (_viewport, _modelsDrawn) = (viewport, 0);
        _rasteriser.Scale = UiRoot.PixelScale;
        // Takes UI units to clip space and turns y to point up: on a display of 1000 by 2000 at a
        // scale of 2, (250, 500) lands on (0, 0).
        _rootToClip = Matrix3x2.CreateScale(new Vector2(2, -2) * UiRoot.PixelScale / Display.Size) * Matrix3x2.CreateTranslation(-1, 1);
        _clips.Clear();
        _clips.Push((Vector2.Zero, Display.Size));
        UiRoot.Instance.Draw(this);
        stream.Flush();
    }

    public void DrawArt(string art, Vector2 size, in Portion portion, in Paint paint) =>
        DrawPortion(_rasteriser.Picture(art, size, paint.Grey), size, portion, paint);

    public void DrawBox(BoxStyle style, Vector2 size, in Portion portion, in Paint paint)
    {
        // A whole plain box needs no sprite, as its gradient comes from the colours of its four
        // corners.
        if (!style.IsPlain || portion.Amount < 1)
        {
            DrawPortion(_rasteriser.Picture(style, size, paint.Grey), size, portion, paint);
            return;
        }
        stream.Use(Pass.Flat);
        uint top = Pack(style.Top * paint.Tint), bottom = Pack(style.Bottom * paint.Tint);
        stream.Fan([At(default, top, paint), At(size with { Y = 0 }, top, paint), At(size, bottom, paint), At(size with { X = 0 }, bottom, paint)]);
    }

    public void DrawShade(Color color, Vector2 size, Vector2 holeCorner, Vector2 holeSize, in Paint paint)
    {
        stream.Use(Pass.Flat);
        uint shade = Pack(color * paint.Tint);
        float radius = MathF.Min(HoleRadius, MathF.Min(holeSize.X, holeSize.Y) / 2);
        // Stretching the outer rectangle around the hole keeps the four quads from folding over
        // where the hole sticks out.
        Vector2 low = Vector2.Min(default, holeCorner), high = Vector2.Max(size, holeCorner + holeSize);
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0)];
        Span<StreamVertex> rounding = stackalloc StreamVertex[CornerSteps + 2];
        for (int i = 0; i < 4; i++)
        {
            Vector2 here = corners[i], next = corners[i + 1];
            rounding[0] = At(holeCorner + holeSize * here, shade, paint);
            stream.Fan([At(low + (high - low) * here, shade, paint), At(low + (high - low) * next, shade, paint),
                At(holeCorner + holeSize * next, shade, paint), rounding[0]]);
            var center = holeCorner + new Vector2(radius) + (holeSize - new Vector2(2 * radius)) * here;
            for (int step = 0; step <= CornerSteps; step++)
            {
                // Angles are in half turns. Corner 0 sweeps from 1 to 1.5, from left to top with y
                // pointing down, and the next corners follow a quarter turn on. The fan starts at
                // the hole's square corner and fills what lies outside the arc.
                var (sin, cos) = float.SinCosPi(1 + (i + (float)step / CornerSteps) / 2);
                rounding[step + 1] = At(center + new Vector2(cos, sin) * radius, shade, paint);
            }
            stream.Fan(rounding);
        }
    }

    public void DrawText(ReadOnlySpan<Glyph> glyphs, in TextStyle style, in Paint paint)
    {
        // All outlines go first, or the outline of one letter would cover the face of its
        // neighbour.
        if (style.OutlineWidth > 0)
        {
            // The outline hangs a little low, as a shadow would.
            foreach (var glyph in glyphs)
                DrawGlyph(glyph with { Color = style.Outline, Origin = glyph.Origin + new Vector2(0, style.OutlineWidth * 0.3f) }, style, style.OutlineWidth, paint);
        }
        foreach (var glyph in glyphs)
            DrawGlyph(glyph, style, 0, paint);
    }

    public void DrawModel(Node stage, in Paint paint)
    {
        // Depths from -1 to 0 are cut into 32 slices: the first model is centred on -0.0156, the
        // 32nd on -0.9844, and the 33rd starts over. With M33 as below, a model may reach 2000
        // units either way before it leaves its slice.
        float slice = -(_modelsDrawn++ % DepthSlices + 0.5f) / DepthSlices;
        var toClip = new Matrix4x4(Matrix3x2.CreateScale(1, -1) * paint.Transform * _rootToClip)
        {
            M33 = 1 / (ModelDepth * DepthSlices),
            M43 = slice,
        };
        models.Add(stage);
        models.Draw(new Viewpoint(toClip, Quaternion.Identity, Studio, paint.Tint, CloseUpUnit: 0, HasGround: false));
    }

    public void PushClip(Vector2 size, in Paint paint)
    {
        // Either corner may be the greater after the transform, so the two are sorted before being
        // cut to the outer clip.
        Vector2 a = UiRoot.ToScreen(paint.Transform.Translation), b = UiRoot.ToScreen(Vector2.Transform(size, paint.Transform));
        var outer = _clips.Peek();
        _clips.Push((Vector2.Max(outer.Min, Vector2.Min(a, b)), Vector2.Min(outer.Max, Vector2.Max(a, b))));
        ApplyClip();
    }

    public void PopClip()
    {
        _clips.Pop();
        ApplyClip();
    }

    private static uint Pack(Color color) => TriangleStream.Pack(TriangleStream.Premultiply(color.Vector));

    private void ApplyClip()
    {
        // The scissor acts when triangles are drawn, so those waiting must go out under the old
        // clip.
        stream.Flush();
        var (min, max) = _clips.Peek();
        // Clips that do not overlap put max below min, say 100 against 150. A size of zero then
        // hides everything, where a negative one would be an error.
        var size = Vector2.Max(Vector2.Zero, max - min);
        Rlgl.Scissor(_viewport.X + (int)min.X, _viewport.Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    private StreamVertex At(Vector2 point, uint color, in Paint paint) =>
        new(new Vector4(Vector2.Transform(Vector2.Transform(point, paint.Transform), _rootToClip), 0, 1), default, color);

    private void DrawGlyph(Glyph glyph, in TextStyle style, float outline, in Paint paint)
    {
        // The sprite's offset and size are in pixels, hence the divisions by Scale below.
        var sprite = _rasteriser.Glyph(glyph.Character, style, outline);
        var placed = paint with
        {
            Transform = Matrix3x2.CreateTranslation(glyph.Origin + sprite.Offset / _rasteriser.Scale) * paint.Transform,
            Tint = paint.Tint * glyph.Color,
        };
        DrawPortion(sprite, sprite.Pixels / _rasteriser.Scale, Portion.Whole, placed);
    }

    private void DrawPortion(in Sprite sprite, Vector2 size, in Portion portion, Paint paint)
    {
        // What is neither scaled nor turned sits on whole pixels, and so stays crisp.
        if (paint.Transform is { M11: 1, M22: 1, M12: 0 } upright)
        {
            // At a scale of 1.5, 10.4 is 15.6 pixels, rounds to 16 and becomes 10.67. The size is
            // taken from the sprite too, so that one texel covers one pixel.
            upright.Translation = Vector2.Round(upright.Translation * _rasteriser.Scale) / _rasteriser.Scale;
            (paint, size) = (paint with { Transform = upright }, sprite.Pixels / _rasteriser.Scale);
        }
        Span<Vector2> outline = stackalloc Vector2[Sweeps.MostCorners];
        outline = outline[..Sweeps.Outline(portion, outline)];
        Span<StreamVertex> corners = stackalloc StreamVertex[outline.Length];
        uint color = Pack(paint.Tint);
        // The outline is in fractions of the whole, used for both place and texel, so a portion
        // cuts the picture instead of squeezing it.
        for (int i = 0; i < outline.Length; i++)
            corners[i] = At(outline[i] * size, color, paint) with { Texel = sprite.From + (sprite.To - sprite.From) * outline[i] };
        stream.Use(Pass.Textured, atlas.Texture);
        stream.Fan(corners);
    }
}
