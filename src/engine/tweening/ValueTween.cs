/*
 * Passes a callback the values of a float on its way between two given ends. Of renews an earlier
 * tween if it is of this type and has the same owner, which is why the ends and the callback can
 * change but the owner cannot.
 */
namespace PatchworkZoo.Engine;

internal sealed class ValueTween : Tween
{
    private readonly ILifetime _owner;
    private float _from;
    private float _to;
    private Action<float> _set;

    private ValueTween(ILifetime owner, float from, float to, Action<float> set, float duration, Ease ease)
        : base(owner, duration, ease) => (_owner, _from, _to, _set) = (owner, from, to, set);

    /// <summary>Renews <paramref name="reusing"/> if an earlier call for the same owner made it.</summary>
    public static Tween Of(
        ILifetime owner, float from, float to, Action<float> set, float duration, Ease ease, Tween? reusing)
    {
        if (reusing is not ValueTween tween || tween._owner != owner)
            return new ValueTween(owner, from, to, set, duration, ease);
        (tween._from, tween._to, tween._set) = (from, to, set);
        tween.Renew(duration, ease);
        return tween;
    }

    /// <summary>
    /// At exactly 1 the callback gets the end value itself, which the sum could miss by rounding.
    /// From 2 to 6, a progress of 0.25 gives 3.
    /// </summary>
    private protected override void Write(float progress) =>
        _set(progress == 1 ? _to : _from + (_to - _from) * progress);
}
