namespace PatchworkZoo.Game;

/// <summary>
/// A page that stands in a scene beside its <see cref="ScenePanel"/>. It begins before its first frame.
/// </summary>
public abstract class TolviUIPanelScript<TView> : PageScript where TView : Panel
{
    public TView ui => (TView)Node.Require<ScenePanel>().Panel;

    protected sealed override void OnStart()
    {
        ui.MakeFullScreen();
        Begin(ui);
    }
}
