namespace PatchworkZoo.Engine;

public interface ITextMeasurer
{
    /// <summary>How far a character moves the pen at font size 1.</summary>
    float Advance(string font, char character);
}
