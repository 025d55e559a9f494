/*
 * Ties a widget's lifetime to the node that carries it: when the node is destroyed, the widget is
 * disposed, and IsDestroyed ends the loop back.
 */
namespace PatchworkZoo.Engine;

internal sealed class WidgetLink(Widget widget) : Component
{
    public Widget Widget => widget;

    protected internal override void OnDestroy() => widget.Dispose();
}
