namespace PatchworkZoo.Game;

internal static class Reveals
{
    /// <summary>Starts a model's animation frozen, and slowly brings it up to pace.</summary>
    public static Tween WakeUp(this Node model, string state, float duration)
    {
        var animator = model.GetInTree<Animator>()!;
        animator.Play(state);
        animator.Speed = 0;
        return animator.SpeedTo(1, duration, Ease.SineIn);
    }
}
