namespace PatchworkZoo.Engine;

/// <summary>A panel whose picture "bar" fills up with the value.</summary>
public class ProgressBar : Panel
{
    private Tween? _tween;

    public float Min { get; set; }

    public float Max { get; set; } = 100;

    /// <summary>Setting it ends a running <see cref="TweenTo"/>.</summary>
    public float Value
    {
        get => Current;
        set
        {
            _tween?.Kill();
            Current = value;
        }
    }

    public float Share => Max > Min ? Math.Clamp((Current - Min) / (Max - Min), 0, 1) : 0;

    internal Picture? Bar { get; set; }

    private float Current { get; set; }

    /// <summary>Renews the last one, which stops without completing.</summary>
    public Tween TweenTo(float value, float duration, Ease ease = Ease.Linear) =>
        _tween = Tween.Of(
            this, static bar => new Vector4(bar.Current), static (bar, v) => bar.Current = v.X, new Vector4(value),
            duration, ease, _tween);

    private protected override void DrawContent(IUiCanvas canvas, in Paint paint)
    {
        Bar?.FillAmount = Share;
        base.DrawContent(canvas, paint);
    }
}
