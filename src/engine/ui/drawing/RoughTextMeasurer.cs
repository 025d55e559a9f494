namespace PatchworkZoo.Engine;

/// <summary>Typical widths, for runs that draw nothing.</summary>
public sealed class RoughTextMeasurer : ITextMeasurer
{
    public float Advance(string font, char character) => character switch
    {
        ' ' or '.' or ',' or ':' or '!' or 'i' or 'l' => 0.3f,
        _ => TextLayout.IsIdeograph(character) ? 1 : 0.62f,
    };
}
