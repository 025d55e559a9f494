namespace PatchworkZoo.Content;

/// <summary>Sets a material's opacity by the progress of the animator above it.</summary>
internal sealed class Fader(Material material, Func<float, float> opacityAt) : Component
{
    private readonly float _fullOpacity = material.Color.A;
    private Animator _clock = null!;

    protected override void OnCreate() => _clock = Node.GetInParents<Animator>()!;

    protected override void OnLateFrame()
    {
        float progress = _clock.State.Loops ? _clock.NormalizedTime % 1 : MathF.Min(1, _clock.NormalizedTime);
        material.Color = material.Color with { A = _fullOpacity * opacityAt(progress) };
    }
}
