namespace PatchworkZoo.Game;

/// <summary>
/// A page, pop-up or widget that code creates; see <see cref="Pages"/>. It begins as soon as it is added.
/// </summary>
public abstract class TolviScript<TView> : PageScript where TView : Widget
{
    public TView ui => (TView)fui!;

    protected sealed override void OnCreate() => Begin(Widget.Of(Node));
}
