namespace PatchworkZoo.Engine;

/// <summary>
/// Breaks a text into lines and places its glyphs. A label needs its letters and lines only while it lays them out, so
/// one layout a thread serves them all, and its lists keep their room from one text to the next.
/// </summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;

    // From the top of a line to its baseline, so that capitals stand in the middle.
    private const float Ascent = 0.985f;
    private const string ColorTag = "[color=";
    private const string ColorEndTag = "[/color]";
    private const string NeverFirstOnALine = "，。！？、：；）”";

    [ThreadStatic]
    private static TextLayout? t_shared;

    private readonly List<Letter> _letters = [];
    private readonly List<(int From, int To, float Width)> _lines = [];

    private TextLayout() { }

    public static TextLayout Shared => t_shared ??= new();

    public static bool IsIdeograph(char character) => character >= '\u2E80';

    public void Read(ReadOnlySpan<char> text, string font, Color color, bool markup)
    {
        var measurer = World.Current.Host.TextMeasurer;
        var current = color;
        _letters.Clear();
        while (!text.IsEmpty)
        {
            int length = 1;
            if (markup && text.StartsWith(ColorTag) && text.IndexOf(']') is > 0 and int end
                && Color.TryParse(text[ColorTag.Length..end], out var tagged))
            {
                (current, length) = (tagged, end + 1);
            }
            else if (markup && text.StartsWith(ColorEndTag))
            {
                (current, length) = (color, ColorEndTag.Length);
            }
            else
            {
                _letters.Add(new Letter(text[0], text[0] == '\n' ? 0 : measurer.Advance(font, text[0]), current));
            }
            text = text[length..];
        }
    }

    /// <summary>Breaks the lines and returns the room they take.</summary>
    public Vector2 Break(float fontSize, float maxWidth)
    {
        _lines.Clear();
        float widest = 0;
        for (int from = 0; from < _letters.Count;)
        {
            int to = LineEnd(from, maxWidth / fontSize);
            float width = 0;
            for (int i = from; i < to; i++)
                width += _letters[i].Advance * fontSize;
            _lines.Add((from, to, width));
            widest = MathF.Max(widest, width);
            from = to < _letters.Count && _letters[to].Character is ' ' or '\n' ? to + 1 : to;
        }
        return new Vector2(widest, Math.Max(1, _lines.Count) * LineHeight * fontSize);
    }

    /// <summary>Narrows broken text as far as its number of lines allows, so that they are about as long.</summary>
    public Vector2 Balance(float fontSize, Vector2 room)
    {
        int lines = _lines.Count;
        if (lines < 2)
            return room;
        while (Break(fontSize, room.X - 1) is var narrower && _lines.Count == lines && narrower.X < room.X)
            room = narrower;
        return Break(fontSize, room.X + 0.5f);
    }

    /// <summary>Places the glyphs of the lines last broken in <paramref name="glyphs"/>.</summary>
    /// <param name="align">0 for left or top, 1 for right or bottom.</param>
    public void Place(float fontSize, Vector2 room, Vector2 align, List<Glyph> glyphs)
    {
        glyphs.Clear();
        float y = (room.Y - _lines.Count * LineHeight * fontSize) * align.Y + Ascent * fontSize;
        foreach (var (from, to, width) in _lines)
        {
            float x = (room.X - width) * align.X;
            for (int i = from; i < to; x += _letters[i++].Advance * fontSize)
            {
                if (_letters[i].Character != ' ')
                    glyphs.Add(new Glyph(_letters[i].Character, new Vector2(x, y), _letters[i].Color));
            }
            y += LineHeight * fontSize;
        }
    }

    private int LineEnd(int from, float maxWidth)
    {
        float width = 0;
        int lastBreak = from;
        for (int i = from; i < _letters.Count; i++)
        {
            char character = _letters[i].Character;
            if (character == '\n')
                return i;
            if (character == ' ' || (IsIdeograph(character) && !NeverFirstOnALine.Contains(character)))
                lastBreak = i;
            width += _letters[i].Advance;
            if (width > maxWidth && lastBreak > from)
                return lastBreak;
        }
        return _letters.Count;
    }

    private readonly record struct Letter(char Character, float Advance, Color Color);
}
