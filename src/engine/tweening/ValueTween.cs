namespace PatchworkZoo.Engine;

internal sealed class ValueTween(ILifetime owner, float from, float to, Action<float> set, float duration, Ease ease)
    : Tween(owner, duration, ease)
{
    private protected override void Write(float progress) => set(progress == 1 ? to : from + (to - from) * progress);
}
