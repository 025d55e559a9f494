/*
 * Projects the target's world position to the screen in each late frame and places the label
 * there, shifted by a fixed offset; a null or dead target leaves the label as it was.
 */
namespace PatchworkZoo.Game;

/// <summary>A price label that follows something in the world. No screen opens one.</summary>
public sealed class Panel_unlock_price : TolviScript<UI_panel_unlock_price>
{
    private static readonly Vector2 Offset = new(-50, -88);

    private Node? mTarget;

    public bool PriceVisable
    {
        get => ui.Visible;
        set => ui.Visible = value;
    }

    public void SetTarget(Node? _mTarget) => mTarget = _mTarget;

    protected override void OnLateFrame()
    {
        if (!mTarget.IsAlive())
            return;
        var place = TolvUtils.getScreenPosFrom3dTo2d(mTarget.Position);
        bool inView = mTarget.ActiveInScene && UiRoot.Instance.Contains(place);
        // Alpha is used here so that Visible stays under the control of PriceVisable.
        ui.Alpha = inView ? 1 : 0;
        if (inView)
            ui.Position = place + Offset;
    }
}
