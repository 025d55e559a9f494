/*
 * Tweens a value of up to four numbers through a getter and a setter. The base class calls
 * ReadStart once, when the delay is over, and then Write for each frame with eased progress.
 */
namespace PatchworkZoo.Engine;

internal sealed class PropertyTween<T> : Tween where T : ILifetime
{
    private readonly T _target;
    private readonly Func<T, Vector4> _get;
    private readonly Action<T, Vector4> _set;
    private Vector4 _to;
    private Vector4 _from;

    private PropertyTween(T target, Func<T, Vector4> get, Action<T, Vector4> set, Vector4 to, float duration, Ease ease)
        : base(target, duration, ease) => (_target, _get, _set, _to) = (target, get, set, to);

    /// <summary>
    /// Renews <paramref name="reusing"/> if an earlier call with the same target and delegates made it and its
    /// holder is done with it.
    /// </summary>
    public static Tween Of(
        T target, Func<T, Vector4> get, Action<T, Vector4> set, Vector4 to, float duration, Ease ease, Tween? reusing)
    {
        // A static lambda gives an equal delegate at each call from the same place, so its tween
        // can be renewed. A capturing lambda makes a new closure, and so a new tween.
        if (reusing is not PropertyTween<T> tween || !Equals(tween._target, target) || tween._get != get
            || tween._set != set)
        {
            return new PropertyTween<T>(target, get, set, to, duration, ease);
        }
        tween._to = to;
        tween.Renew(duration, ease);
        return tween;
    }

    private protected override void ReadStart() => _from = _get(_target);

    /// <summary>
    /// The end value is set as it is, since the sum could miss it by a rounding error.
    /// </summary>
    private protected override void Write(float progress) =>
        _set(_target, progress == 1 ? _to : _from + (_to - _from) * progress);
}
