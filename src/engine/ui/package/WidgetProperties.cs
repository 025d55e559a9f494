/*
 * Parses an attribute's value once and returns an action that applies it to any number of widgets.
 * Compile picks the parser and the setter by name; Set wraps them in a closure over the parsed
 * value, and Box does the same for attributes that change one part of a picture's box. WidgetPlan
 * keeps these actions, so a malformed value fails while the plan is made, not while a widget is
 * built.
 */
using System.Collections.Concurrent;

namespace PatchworkZoo.Engine;

/// <summary>Turns an attribute of the package into what it does to a widget.</summary>
internal static class WidgetProperties
{
    private static readonly BoxStyle Plain = new();

    /// <summary>
    /// Sides that are not named differ by property: "right" gives (1, 0) for "anchor" but (1, 0.5)
    /// for "align" and "pack". One colour in "fill" serves as both top and bottom. A text is
    /// translated when the action runs, so a cached plan still picks up strings that were set
    /// later.
    /// </summary>
    public static Action<Widget> Compile(string name, string value) => name switch
    {
        "size" => Set<Widget, Vector2>(Markup.Pair(value), (w, v) => w.Size = v),
        "at" => Set<Widget, Vector2>(Markup.Pair(value), (w, v) => w.Position = v + w.AnchorShift),
        "center" => Set<Widget, Vector2>(Markup.Pair(value), (w, v) => w.Center = v + w.AnchorShift),
        "inset" => Set<Widget, Vector4>(Markup.Edges(value), Inset),
        "anchor" => Set<Widget, Vector2>(Markup.Side(value, default), (w, v) => w.Anchor = v),
        "stretch" => Set<Widget, Vector2>(Markup.Pair(value), (w, v) => w.Stretch = v),
        "pivot" => Set<Widget, Vector2>(Markup.Pair(value), (w, v) => w.Pivot = v),
        "scale" => Set<Widget, Vector2>(Markup.Pair(value), (w, v) => w.Scale = v),
        "rotation" => Set<Widget, float>(Markup.Number(value), (w, v) => w.Rotation = v),
        "alpha" => Set<Widget, float>(Markup.Number(value), (w, v) => w.Alpha = v),
        "tint" => Set<Widget, Color>(Markup.ColorOf(value), (w, v) => w.Tint = v),
        "visible" => Set<Widget, bool>(bool.Parse(value), (w, v) => w.Visible = v),
        "touchable" => Set<Widget, bool>(bool.Parse(value), (w, v) => w.Touchable = v),
        "solid" => Set<Widget, bool>(bool.Parse(value), (w, v) => w.Solid = v),
        "clip" => Set<Panel, bool>(bool.Parse(value), (w, v) => w.Clips = v),
        "pages" => Set<Panel, PageCondition>(new PageCondition(value), (w, v) => v.SelectOn(w)),
        "art" => Set<Picture, string>(value, (w, v) => w.Art = v),
        "sweep" => Set<Picture, Sweep>(Enum.Parse<Sweep>(value, ignoreCase: true), (w, v) => w.Sweep = v),
        "fill" =>
            Box(Markup.Words(value).Select(Markup.ColorOf).ToArray(), (b, v) => b with { Top = v[0], Bottom = v[^1] }),
        "radius" => Box(Markup.Number(value), (b, v) => b with { Radius = v }),
        "border" => Box(Stroke(value), (b, v) => b with { OutlineWidth = v.Width, Outline = v.Color }),
        "lip" => Box(Markup.Number(value), (b, v) => b with { Lip = v }),
        "stitch" => Box(Markup.ColorOf(value), (b, v) => b with { Stitch = v }),
        "gloss" => Box(Markup.Number(value), (b, v) => b with { Gloss = v }),
        "text" => Set<Label, string>(value, (w, v) => w.Text = UiPackage.Translate(v)),
        "color" => Set<Label, Color>(Markup.ColorOf(value), (w, v) => w.Color = v),
        "font" => Set<Label, string>(value, (w, v) => w.Style = w.Style with { Font = v }),
        "fontSize" => Set<Label, float>(Markup.Number(value), (w, v) => w.Style = w.Style with { Size = v }),
        "outline" => Set<Label, (float Width, Color Color)>(
            Stroke(value), (w, v) => w.Style = w.Style with { OutlineWidth = v.Width, Outline = v.Color }),
        "align" => Set<Label, Vector2>(Markup.Side(value, new(0.5f)), (w, v) => w.Align = v),
        "wrap" => Set<Label, bool>(bool.Parse(value), (w, v) => w.Wraps = v),
        "markup" => Set<Label, bool>(bool.Parse(value), (w, v) => w.ReadsMarkup = v),
        "autoSize" => Set<Label, bool>(bool.Parse(value), (w, v) => w.AutoSizes = v),
        "of" => Set<ListView, string>(value, (w, v) => w.Item = v),
        "columns" => Set<ListView, int>((int)Markup.Number(value), (w, v) => w.Columns = v),
        "gap" => Set<ListView, Vector2>(Markup.Pair(value), (w, v) => w.Gap = v),
        "pack" => Set<ListView, Vector2>(Markup.Side(value, new(0.5f)), (w, v) => w.Align = v),
        _ => throw new FormatException($"No widget has a property '{name}'."),
    };

    /// <summary>
    /// The cast is checked only when the action runs: "text" on a widget that is no Label compiles,
    /// then throws InvalidCastException.
    /// </summary>
    private static Action<Widget> Set<TWidget, TValue>(TValue value, Action<TWidget, TValue> set)
        where TWidget : Widget =>
        widget => set((TWidget)widget, value);

    // All copies of an element share their box, instead of making one for each attribute.
    private static Action<Widget> Box<T>(T value, Func<BoxStyle, T, BoxStyle> change)
    {
        // Maps the box a picture has to the box it gets. One attribute can meet several: "fill"
        // first sees Plain, but when it is reset after an override it sees a box that already has
        // its radius, and must keep that.
        var changed = new ConcurrentDictionary<BoxStyle, BoxStyle>();
        return Set<Picture, T>(value, (picture, v) => picture.Box = changed.GetOrAdd(picture.Box ?? Plain, change, v));
    }

    /// <summary>
    /// "2 #FF0000" gives width 2 and red. Any other number of words gives width 0 and the default
    /// colour, which lets an element drop the stroke of its style.
    /// </summary>
    private static (float Width, Color Color) Stroke(string text) =>
        Markup.Words(text) is [var width, var color] ? (Markup.Number(width), Markup.ColorOf(color)) : default;

    /// <summary>
    /// Needs a parent that already has its size, so the widget must be added before this runs. In a
    /// parent of 200 by 100, edges 10,5,20,15 give position (10, 5) and size (170, 80). It replaces
    /// an explicit "size", which is applied earlier.
    /// </summary>
    private static void Inset(Widget widget, Vector4 edges)
    {
        widget.Position = edges.AsVector2();
        widget.Size = widget.Parent!.Size - widget.Position - new Vector2(edges.Z, edges.W);
        widget.Stretch = Vector2.One;
    }
}
