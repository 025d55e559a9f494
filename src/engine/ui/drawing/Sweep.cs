namespace PatchworkZoo.Engine;

/// <summary>The way in which a picture fills up.</summary>
public enum Sweep
{
    Right,
    Left,
    Up,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
