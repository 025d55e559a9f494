/*
 * Holds one pointer reading, so that Pointer can compare successive ones.
 */
namespace PatchworkZoo.Engine;

public readonly record struct PointerState(Vector2 Position, bool IsDown);
