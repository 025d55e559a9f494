namespace PatchworkZoo.Engine;

public readonly record struct TextStyle(string Font, float Size, Color Outline, float OutlineWidth);

/// <param name="Origin">The left end of its baseline.</param>
public readonly record struct Glyph(char Character, Vector2 Origin, Color Color);
