namespace PatchworkZoo.Engine;

internal sealed class PropertyTween<T>(
    T target, Func<T, Vector4> get, Action<T, Vector4> set, Vector4 to, float duration, Ease ease)
    : Tween(target, duration, ease) where T : ILifetime
{
    private Vector4 _from;

    private protected override void ReadStart() => _from = get(target);

    private protected override void Write(float progress) =>
        set(target, progress == 1 ? to : _from + (to - _from) * progress);
}
