/*
 * Stands in for the screen by keeping each drawing call in lists that tests read afterwards.
 * Pictures and glyphs are kept apart, so their order relative to each other is lost, and clips are
 * not recorded.
 */
namespace PatchworkZoo.Engine.Tests;

/// <summary>Notes what is drawn, in order and in the root's units.</summary>
public sealed class RecordingCanvas : IUiCanvas
{
    public List<(string Art, Vector2 Corner, Portion Portion, Paint Paint)> Pictures { get; } = [];

    public List<Glyph> Glyphs { get; } = [];

    public IEnumerable<string> Arts => Pictures.Select(picture => picture.Art);

    /// <summary>
    /// Clearing a list keeps its capacity, so a canvas used again can record without allocating.
    /// </summary>
    public void Clear()
    {
        Pictures.Clear();
        Glyphs.Clear();
    }

    public void DrawArt(string art, Vector2 size, in Portion portion, in Paint paint) =>
        Pictures.Add((art, paint.Transform.Translation, portion, paint));

    public void DrawBox(BoxStyle style, Vector2 size, in Portion portion, in Paint paint) =>
        DrawArt("box", size, portion, paint);

    /// <summary>
    /// A fixed name in place of an art puts the shade in the same ordered list; the hole is not
    /// kept.
    /// </summary>
    public void DrawShade(Color color, Vector2 size, Vector2 holeCorner, Vector2 holeSize, in Paint paint) =>
        DrawArt("shade", size, Portion.Whole, paint);

    public void DrawModel(Node stage, in Paint paint) => DrawArt("model", default, Portion.Whole, paint);

    public void DrawText(ReadOnlySpan<Glyph> glyphs, in TextStyle style, in Paint paint) => Glyphs.AddRange(glyphs);

    public void PushClip(Vector2 size, in Paint paint) { }

    public void PopClip() { }
}
