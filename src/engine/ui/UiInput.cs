/*
 * Process compares the pointer with what the last press left behind and sends press, drag, release
 * and click to one widget and then its parents. The press chooses that widget, and later calls
 * keep sending to it wherever the pointer goes. What must last between calls is in one State
 * shared through the world, which event handlers can also change while Process runs.
 */
namespace PatchworkZoo.Engine;

/// <summary>Turns the pointer into widget events. Positions are in the root's units.</summary>
public static class UiInput
{
    private const float ClickSlack = 50;

    public static Vector2 Position => UiRoot.FromScreen(Pointer.Position);

    public static Vector2 PressPosition => Touch.Start;

    public static Widget? Pressed => Touch.Target;

    public static bool IsOverUi => IsBlocked || UiRoot.Instance.WidgetAt(Position) is not null;

    /// <summary>On: new presses reach no widget.</summary>
    public static bool IsBlocked
    {
        get => Touch.IsBlocked;
        set => Touch.IsBlocked = value;
    }

    private static State Touch => World.Shared<State>();

    /// <summary>The press under way will not count as a click.</summary>
    public static void CancelClick() => Touch.MayClick = false;

    public static void StopBubbling() => Touch.Stopped = true;

    internal static void Process()
    {
        var touch = Touch;
        UiRoot.Instance.FitDisplay();
        if (Pointer.WentDown)
        {
            (touch.Start, touch.MayClick) = (Position, true);
            // A disabled widget, or one below a disabled parent, still takes the hit: the target
            // is then null and nothing behind it gets the press.
            touch.Target = !IsBlocked && UiRoot.Instance.WidgetAt(Position) is { } hit && IsEnabled(hit) ? hit : null;
            Bubble(touch.Target, UiEvents.Press);
            return;
        }

        if (Pointer.Movement != Vector2.Zero)
            Bubble(touch.Target, UiEvents.Drag);
        // This only ever clears the flag, so moving 60 units away and back again gives no click.
        // The next press sets it anew.
        if (Vector2.Distance(Position, touch.Start) > ClickSlack)
            touch.MayClick = false;
        if (Pointer.WentUp && touch.Target is { } target)
        {
            // Cleared before the events go out, so handlers of release and click already find
            // Pressed null.
            touch.Target = null;
            Bubble(target, UiEvents.Release);
            // What was pressed may have been covered, hidden or disabled while it was held.
            if (touch.MayClick && !IsBlocked && IsEnabled(target) && UiRoot.Instance.WidgetAt(touch.Start) == target)
                Bubble(target, UiEvents.Click);
        }
    }

    private static bool IsEnabled(Widget? widget) => widget is null || (widget.Enabled && IsEnabled(widget.Parent));

    private static void Bubble(Widget? target, string name)
    {
        // Reset for each event, so stopping a release does not hold back the click that follows
        // it.
        Touch.Stopped = false;
        for (var widget = target; widget.IsAlive() && !Touch.Stopped; widget = widget.Parent)
            widget.Dispatch(name, initiator: target);
    }

    private sealed class State
    {
        public Widget? Target;
        public Vector2 Start;
        public bool MayClick;
        public bool Stopped;
        public bool IsBlocked;
    }
}
