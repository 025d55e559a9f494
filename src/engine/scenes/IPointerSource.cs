namespace PatchworkZoo.Engine;

public interface IPointerSource
{
    /// <summary>Called once a frame. A tap shorter than a frame must still read as down once.</summary>
    PointerState Read();
}
