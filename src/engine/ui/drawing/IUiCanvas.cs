namespace PatchworkZoo.Engine;

/// <summary>What the widgets draw on, back to front. Sizes are in a widget's own units, from its top left.</summary>
public interface IUiCanvas
{
    /// <summary>The vector picture art/<paramref name="art"/>.svg, stretched to the size.</summary>
    void DrawArt(string art, Vector2 size, in Portion portion, in Paint paint);

    void DrawBox(BoxStyle style, Vector2 size, in Portion portion, in Paint paint);

    /// <summary>A plain colour with a rounded hole in it.</summary>
    void DrawShade(Color color, Vector2 size, Vector2 holeCorner, Vector2 holeSize, in Paint paint);

    void DrawText(ReadOnlySpan<Glyph> glyphs, in TextStyle style, in Paint paint);

    /// <summary>
    /// Everything below <paramref name="stage"/>, seen along +z without perspective, y up from the origin.
    /// </summary>
    void DrawModel(Node stage, in Paint paint);

    void PushClip(Vector2 size, in Paint paint);

    void PopClip();
}

/// <param name="Transform">From the widget's units to the root's.</param>
public readonly record struct Paint(Matrix3x2 Transform, Color Tint, bool Grey);
