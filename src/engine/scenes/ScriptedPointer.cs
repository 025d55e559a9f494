namespace PatchworkZoo.Engine;

/// <summary>A pointer that code moves.</summary>
public sealed class ScriptedPointer : IPointerSource
{
    public Vector2 Position { get; set; }

    public bool IsDown { get; set; }

    public PointerState Read() => new(Position, IsDown);
}
