namespace PatchworkZoo.Engine;

public readonly record struct TextStyle(string Font, float Size, Color Outline, float OutlineWidth);

/// <param name="Origin">The left end of its baseline.</param>
public readonly record struct Glyph(char Character, Vector2 Origin, Color Color);

public interface ITextMeasurer
{
    /// <summary>How far a character moves the pen at font size 1.</summary>
    float Advance(string font, char character);
}

/// <summary>Typical widths, for runs that draw nothing.</summary>
public sealed class RoughTextMeasurer : ITextMeasurer
{
    public float Advance(string font, char character) => character switch
    {
        ' ' or '.' or ',' or ':' or '!' or 'i' or 'l' => 0.3f,
        _ => TextLayout.IsIdeograph(character) ? 1 : 0.62f,
    };
}
