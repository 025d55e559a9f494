namespace PatchworkZoo.Desktop;

internal sealed partial class UiCanvas
{
    // How far a sprite is blown up before a finer one is made: more than a button's bounce.
    private const float MostMagnification = 1.25f;

    // The outline hangs this share of its width low, as a shadow would.
    private const float OutlineDrop = 0.3f;

    public void DrawArt(string art, Vector2 size, in Portion portion, in Paint paint) =>
        DrawPicture(art, size, portion, paint);

    public void DrawText(ReadOnlySpan<Glyph> glyphs, in TextStyle style, in Paint paint)
    {
        if (style.OutlineWidth > 0)
            DrawGlyphs(glyphs, style, asOutline: true, paint);
        DrawGlyphs(glyphs, style, asOutline: false, paint);
    }

    // What is neither scaled nor turned is put on whole pixels, and so stays crisp.
    private static bool IsUpright(in Paint paint) => paint.Transform is { M11: 1, M22: 1, M12: 0, M21: 0 };

    /// <summary>Pixels to a unit at which to rasterise. It goes in doublings, so a tween needs few sprites.</summary>
    private float DensityFor(in Paint paint)
    {
        if (IsUpright(paint))
            return _pixelScale;
        float scale = MathF.Max(paint.Transform.X.Length(), paint.Transform.Y.Length());
        return _pixelScale * float.Exp2(Math.Clamp(MathF.Ceiling(MathF.Log2(scale / MostMagnification)), -1, 2));
    }

    private void DrawPicture(object source, Vector2 size, in Portion portion, in Paint paint)
    {
        var toPixels = ToPixels(paint);
        if (size.X <= 0 || size.Y <= 0 || portion.Amount <= 0 || !IsInView(size, toPixels))
            return;
        var sprite = _rasteriser.Picture(source, size, DensityFor(paint), paint.Grey);
        var placement = IsUpright(paint)
            ? Matrix3x2.CreateScale(sprite.Pixels) with { Translation = Vector2.Round(toPixels.Translation) }
            : Matrix3x2.CreateScale(size) * toPixels;
        DrawSprite(sprite, placement, portion, paint.Tint);
    }

    private bool IsInView(Vector2 size, in Matrix3x2 toPixels)
    {
        var reach = (Vector2.Abs(toPixels.X) * size.X + Vector2.Abs(toPixels.Y) * size.Y) / 2;
        var half = _area.Size.Vector / 2;
        var offCenter = Vector2.Abs(Vector2.Transform(size / 2, toPixels) - half);
        return reach.X > 0 && Vector2.LessThanAll(offCenter, half + reach);
    }

    private void DrawGlyphs(ReadOnlySpan<Glyph> glyphs, in TextStyle style, bool asOutline, in Paint paint)
    {
        float density = DensityFor(paint), outline = asOutline ? style.OutlineWidth * density : 0;
        var toPixels = ToPixels(paint);
        var drop = new Vector2(0, MathF.Round(outline * OutlineDrop));
        bool upright = IsUpright(paint);
        var placement = upright ? Matrix3x2.Identity : Matrix3x2.CreateScale(1 / density) * toPixels;
        foreach (var glyph in glyphs)
        {
            var origin = Vector2.Transform(glyph.Origin, toPixels);
            int phase = upright ? (int)((origin.X - MathF.Floor(origin.X)) * Rasteriser.GlyphPhases) : 0;
            placement.Translation = upright ? new Vector2(MathF.Floor(origin.X), MathF.Round(origin.Y)) : origin;
            var sprite = _rasteriser.Glyph(glyph.Character, style.Font, style.Size * density, outline, phase);
            var box = Matrix3x2.CreateScale(sprite.Pixels) with { Translation = sprite.Offset + drop };
            // Off the window it adds nothing. It is made all the same, which keeps every sprite's place in the atlas.
            if (!IsInView(Vector2.One, box * placement))
                continue;
            DrawSprite(sprite, box * placement, Portion.Whole, paint.Tint * (asOutline ? style.Outline : glyph.Color));
        }
    }

    /// <param name="placement">From the unit square to pixels.</param>
    private void DrawSprite(in Sprite sprite, in Matrix3x2 placement, in Portion portion, Color tint)
    {
        Span<Vector2> outline = stackalloc Vector2[Sweeps.MostCorners];
        Span<TextureVertex> corners = stackalloc TextureVertex[Sweeps.MostCorners];
        int count = Sweeps.Outline(portion, outline);
        var toClip = placement * _pixelsToClip;
        uint color = Pack(tint);
        for (int i = 0; i < count; i++)
        {
            var texel = Vector2.Lerp(sprite.From, sprite.To, outline[i]);
            corners[i] = new TextureVertex(Vector2.Transform(outline[i], toClip), texel, color);
        }
        _batch.Add(sprite.Texture, corners[..count]);
    }
}
