namespace PatchworkZoo.Game;

/// <summary>A dialog over the zoo, which gives the screen back when it closes.</summary>
public abstract class ZooPopup<TView> : TolviScript<TView> where TView : Widget
{
    protected void onTouchClose()
    {
        ui.Dispose();
        Bus.Dispatch(GameEvents.ZooV2_backToMain);
    }
}
