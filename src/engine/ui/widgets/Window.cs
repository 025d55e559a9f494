/*
 * Shows a panel by adding it to the root, with its shade added first when it is modal so that the
 * window lies above it, and hides it by taking both off undisposed, ready for another Show.
 */
namespace PatchworkZoo.Engine;

/// <summary>A panel that shows itself on the root, above a shade if it is modal.</summary>
public class Window : Panel
{
    public Panel? Content
    {
        get;
        set
        {
            // The old content is taken off but not disposed. Null leaves the window at its last
            // size.
            field?.RemoveFromParent();
            field = value;
            if (value is not null)
                Size = Add(value).Size;
        }
    }

    public bool IsModal { get; set; }

    public Shape ModalLayer { get; } = new() { Solid = true, Box = new BoxStyle(), Tint = new Color(0, 0, 0, 0.4f) };

    public void Show()
    {
        if (IsModal)
            UiRoot.Instance.Add(ModalLayer).MakeFullScreen();
        UiRoot.Instance.Add(this);
        AnimateShow();
    }

    public void Hide()
    {
        // Does not ask IsModal, so the shade goes even if that was switched off while the window
        // was up.
        ModalLayer.RemoveFromParent();
        RemoveFromParent();
    }

    public override void Dispose()
    {
        ModalLayer.Dispose();
        base.Dispose();
    }

    protected virtual void AnimateShow() => OnShown();

    protected virtual void OnShown() { }
}
