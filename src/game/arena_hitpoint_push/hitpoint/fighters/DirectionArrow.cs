namespace PatchworkZoo.Game;

/// <summary>The wedge on the ground before a fighter: how far its dash reaches, and how far it is charged.</summary>
internal sealed class DirectionArrow
{
    // Of the template at scale 1.
    private const float Length = 15;

    private readonly Node _node;
    private readonly Node arrowPointer;
    private readonly Node direction_FX;
    private readonly Vector3 arrowPointerInitScale;

    public DirectionArrow(Node fighter)
    {
        _node = Templates.Spawn(UIDefine.EF_Direction_Player, fighter);
        (_node.LocalEuler, _node.Active) = (new Vector3(0, 180, 0), false);
        (arrowPointer, direction_FX) = (_node.Child("Pointer"), _node.Child("Direction_FX"));
        arrowPointerInitScale = arrowPointer.LocalScale;
        ShowCharge(0);
    }

    public bool IsShown
    {
        set => _node.Active = value;
    }

    public float Reach
    {
        set => _node.LocalScale = new Vector3(value / Length, 1, value / Length);
    }

    /// <param name="share">From 1 on it is full, and flares up.</param>
    public void ShowCharge(float share)
    {
        arrowPointer.LocalScale = arrowPointerInitScale * MathF.Min(share, 1);
        (arrowPointer.Active, direction_FX.Active) = (share < 1, share >= 1);
    }
}
