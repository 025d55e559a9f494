/*
 * Reads one track of a transition into timed keys and a setter, then writes the value blended for
 * a given time onto a widget. Apply keeps no state between calls, so times may come in any order.
 * There must be at least one key, and keys must ascend in time, since Length reads the last and
 * Apply stops at the first that is late enough.
 */
using System.Xml.Linq;

namespace PatchworkZoo.Engine;

/// <summary>One property of one widget over time, from keys such as "0=0 0.3=1.2:BackOut 0.5=1".</summary>
internal sealed class KeyTrack
{
    private readonly (float Time, Vector2 Value, Ease Ease)[] _keys;
    private readonly Action<Widget, Vector2> _set;

    public KeyTrack(XElement element)
    {
        Target = (string?)element.Attribute("of") ?? "";
        _keys = [.. element.Value.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries).Select(ParseKey)];
        _set = element.Name.LocalName switch
        {
            "move" => static (widget, value) => widget.Offset = value,
            "scale" => static (widget, value) => widget.Scale = value,
            "fade" => static (widget, value) => widget.Alpha = value.X,
            "turn" => static (widget, value) => widget.Rotation = value.X,
            "reveal" => static (widget, value) => widget.Visible = value.X > 0,
            var other => throw new FormatException($"A transition cannot '{other}'."),
        };
    }

    /// <summary>The widget's name; empty for the item itself.</summary>
    public string Target { get; }

    public float Length => _keys[^1].Time;

    public void Apply(Widget widget, float time)
    {
        int next = 0;
        while (next < _keys.Length - 1 && _keys[next].Time < time)
            next++;
        // At 0.4 in "0=0 0.3=1.2:BackOut 0.5=1" these are the keys at 0.3 and 0.5, so progress is
        // 0.5, shaped by the ease of the key ahead.
        var (from, to) = (_keys[Math.Max(0, next - 1)], _keys[next]);
        // Up to the first key both are the same one, and 1 gives its value without dividing by
        // zero.
        float progress = to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 1;
        _set(widget, Vector2.Lerp(from.Value, to.Value, to.Ease.Apply(progress)));
    }

    private static (float, Vector2, Ease) ParseKey(string key)
    {
        string[] parts = key.Split('=', ':');
        var ease = parts.Length > 2 ? Enum.Parse<Ease>(parts[2]) : Ease.SineInOut;
        return (Markup.Number(parts[0]), Markup.Pair(parts[1]), ease);
    }
}
