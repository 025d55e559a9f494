namespace PatchworkZoo.Game;

/// <summary>
/// The shape on the ground before a fighter. In arc mode it fills up, and flares when the bite falls.
/// </summary>
internal sealed class RangeMarker
{
    private readonly Node? arrowPointer;
    private readonly Node? direction_FX;
    private readonly Node? direction_scale;
    private readonly Vector3 arrowPointerInitScale;

    public RangeMarker(Node node)
    {
        Node = node;
        arrowPointer = node.Find("Pointer");
        direction_FX = node.Find("Direction_FX");
        direction_scale = node.Find("DirectionScale");
        arrowPointerInitScale = arrowPointer?.LocalScale ?? default;
        SetPointerScale(0);
    }

    public Node Node { get; }

    /// <param name="charge">From 0 to 1.</param>
    public void SetPointerScale(float charge)
    {
        arrowPointer?.LocalScale = arrowPointerInitScale * charge;
        arrowPointer?.Active = charge < 1;
        direction_scale?.Active = charge < 1;
        direction_FX?.Active = charge >= 1;
    }
}
