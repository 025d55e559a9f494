namespace PatchworkZoo.Engine;

/// <summary>Timers and value tweens for any owner, and control over all tweens of one target.</summary>
public static class Tweens
{
    /// <summary>A one-shot timer that dies with <paramref name="owner"/>.</summary>
    /// <param name="reusing">As for <see cref="NodeTweens.MoveTo(Node, Vector3, float, Ease, Tween?)"/>.</param>
    public static Tween After(this ILifetime owner, float seconds, Action action, Tween? reusing = null) =>
        Tween.Timer(owner, seconds, reusing).Then(action);

    /// <param name="reusing">As for <see cref="NodeTweens.MoveTo(Node, Vector3, float, Ease, Tween?)"/>.</param>
    public static Tween TweenValue(
        this ILifetime owner, float from, float to, float duration, Action<float> set, Ease ease = Easing.Default,
        Tween? reusing = null) =>
        ValueTween.Of(owner, from, to, set, duration, ease, reusing);

    /// <summary>Starts from whatever <paramref name="get"/> says at the first update.</summary>
    public static Tween TweenValue(
        this ILifetime owner, Func<float> get, float to, float duration, Action<float> set,
        Ease ease = Easing.Default) =>
        Tween.Of(owner, _ => new Vector4(get()), (_, v) => set(v.X), new Vector4(to), duration, ease);

    public static Tween ColorTo(this MeshRenderer renderer, Color to, float duration, Ease ease = Easing.Default) =>
        Tween.Of(renderer, static r => r.Material.Color.Vector, static (r, v) => r.Material.Color = new Color(v),
            to.Vector, duration, ease);

    /// <param name="reusing">As for <see cref="NodeTweens.MoveTo(Node, Vector3, float, Ease, Tween?)"/>.</param>
    public static Tween SpeedTo(
        this Animator animator, float to, float duration, Ease ease = Easing.Default, Tween? reusing = null) =>
        PropertyTween<Animator>.Of(animator, static a => new Vector4(a.Speed), static (a, v) => a.Speed = v.X,
            new Vector4(to), duration, ease, reusing);

    /// <summary>Kills the tweens made on this very target: a node's do not include its components'.</summary>
    public static void KillTweens(this ILifetime target) => ForEach(target, static tween => tween.Kill());

    public static void PauseTweens(this ILifetime target) => ForEach(target, static tween => tween.IsPaused = true);

    public static void ResumeTweens(this ILifetime target) => ForEach(target, static tween => tween.IsPaused = false);

    private static void ForEach(ILifetime target, Action<Tween> action) =>
        World.Current.Tweens.ForEach(target, action);
}
