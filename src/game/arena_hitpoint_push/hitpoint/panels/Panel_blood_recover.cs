/*
 * Fills up over the recharge time while following its tower on the screen, and hides when full;
 * setHost must come first, as it names the node to follow.
 */
namespace PatchworkZoo.Game;

/// <summary>The bar over a healing tower while it recharges.</summary>
public sealed class Panel_blood_recover : TolviScript<UI_prg_bloodAddCD>
{
    private const float Lift = 150;

    private Node? mTarget;
    private Action? _recharged;

    public void setHost(Node tgt) => (mTarget, ui.Visible, ui.Alpha) = (tgt, false, 0);

    public void startCD(float time)
    {
        (ui.Value, ui.Visible) = (0, true);
        // The callback is created once and reused for later recharges.
        ui.TweenTo(ui.Max, time).Then(_recharged ??= () => ui.Visible = false);
    }

    protected override void OnLateFrame()
    {
        if (ui.Visible && mTarget.IsAlive())
            ui.FollowOnScreen(mTarget, Lift);
    }
}
