using System.Runtime.InteropServices;

namespace PatchworkZoo.Engine;

/// <summary>Text that never leaves its rectangle: it wraps if allowed, then shrinks, or the rectangle grows.</summary>
public class Label : Widget
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestFont = 6;
    private const int LongestNumber = 11;

    private readonly List<Glyph> _glyphs = [];

    private string? _text = "";
    private int? _number;
    private float _fittedSize;
    private Vector2 _textSize;
    private bool _stale = true;

    public string Text
    {
        get => _text ??= $"{_number}";
        set
        {
            _number = null;
            // Room for its glyphs as its text comes, so that drawing it allocates nothing, the first time included.
            _glyphs.EnsureCapacity(value.Length);
            Change(ref _text, value);
        }
    }

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new("", 28, default, 0);

    /// <summary>0 for left or top, 1 for right or bottom.</summary>
    public Vector2 Align { get; internal set; } = new(0.5f);

    public bool Wraps { get; internal set; }

    /// <summary>On: it understands colour tags, as a <see cref="RichLabel"/> always does.</summary>
    public bool ReadsMarkup { get; internal set; }

    /// <summary>On: the rectangle takes the text's width, about the aligned edge.</summary>
    public bool AutoSizes { get; internal set; }

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize
    {
        get
        {
            Refresh();
            return _textSize;
        }
    }

    /// <summary>Like setting <see cref="Text"/>, but makes no string: for a number that changes every frame.</summary>
    public void ShowNumber(int number)
    {
        _text = null;
        _glyphs.EnsureCapacity(LongestNumber);
        Change(ref _number, number);
    }

    private protected override void DrawContent(IUiCanvas canvas, in Paint paint)
    {
        Refresh();
        float shrink = _fittedSize / Style.Size;
        var fitted = Style with { Size = _fittedSize, OutlineWidth = Style.OutlineWidth * shrink };
        canvas.DrawText(CollectionsMarshal.AsSpan(_glyphs), fitted, paint);
    }

    private protected override void OnResized(Vector2 growth) => _stale = true;

    private void Change<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        (store, _stale) = (value, true);
        if (AutoSizes)
            Refresh();
    }

    private void Refresh()
    {
        if (!_stale)
            return;
        var layout = TextLayout.Shared;
        Span<char> digits = stackalloc char[LongestNumber];
        var text = _number is { } number && number.TryFormat(digits, out int length) ? digits[..length] : Text.AsSpan();
        layout.Read(text, Style.Font, Color, markup: ReadsMarkup || this is RichLabel);
        for (_fittedSize = Style.Size; ; _fittedSize *= ShrinkStep)
        {
            _textSize = layout.Break(_fittedSize, Wraps ? Width : float.MaxValue);
            bool fits = _textSize.X <= Width && (!Wraps || _textSize.Y <= Height);
            if (fits || AutoSizes || _fittedSize < SmallestFont)
                break;
        }
        if (Wraps && Align.X == 0.5f)
            _textSize = layout.Balance(_fittedSize, _textSize);
        if (AutoSizes)
            (X, Width) = (X + (Width - _textSize.X) * Align.X, _textSize.X);
        layout.Place(_fittedSize, Size, Align, _glyphs);
        _stale = false;
    }
}

/// <summary>A label that understands [color=#RRGGBB]…[/color].</summary>
public sealed class RichLabel : Label;
