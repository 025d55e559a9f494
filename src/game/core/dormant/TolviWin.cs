/*
 * A modal window with an optional entry animation, which OnShown starts. Its content dispatches a
 * request on the window, the handlers registered in the constructor catch it, and they dispatch
 * the matching answer on the same window for outside listeners.
 */
namespace PatchworkZoo.Game;

public enum PopupAniType
{
    FromLeft,
    FromRight,
    Zoom,
}

/// <summary>A modal pop-up that can slide in, and turns its content's answer into an event of its own.</summary>
public class TolviWin : Window
{
    /// <summary>
    /// Request and answer differ only in case and must stay different: a handler that dispatched
    /// the name it listens to would call itself without end.
    /// </summary>
    public const string OkAsked = "ok", CancelAsked = "cancel", Accepted = "OK", Cancelled = "CANCEL";

    private const float EntryTime = 0.25f;
    private const float ShadeAlpha = 0.9f;
    private const float ZoomScale = 1.3f;

    private readonly bool _doPopAni;
    private readonly PopupAniType _aniType;

    public TolviWin(bool doPopAni, PopupAniType aniType)
    {
        (_doPopAni, _aniType, IsModal) = (doPopAni, aniType, true);
        On(OkAsked, OnOk);
        On(CancelAsked, OnCancel);
    }

    protected override void OnShown()
    {
        if (!_doPopAni)
            return;
        ModalLayer.Tint = Color.Black with { A = ShadeAlpha };
        if (_aniType == PopupAniType.Zoom)
        {
            Scale = new Vector2(ZoomScale);
            // Unscaled, so that the window still arrives when the game clock is stopped.
            this.ScaleTo(1, EntryTime).Unscaled();
            return;
        }
        // Starts one root width to the side: at a width of 1000, FromRight begins at 1000 and
        // FromLeft at -1000, and both end at 0.
        X = UiRoot.Instance.Width * (_aniType == PopupAniType.FromRight ? 1 : -1);
        this.MoveXTo(0, EntryTime).Unscaled();
    }

    private void OnOk() => Dispatch(Accepted);

    private void OnCancel() => Dispatch(Cancelled);
}
