namespace PatchworkZoo.Engine.Tests;

public sealed class AnimatorTests : WorldFixture
{
    private readonly Node _leg;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        var model = new Node("model");
        _leg = new Node("leg", model) { LocalPosition = Vector3.UnitY };
        _animator = model.Add(new Animator(
            new AnimationClip("Walk", 2, new AnimationTrack("leg", t => new Pose(Move: new Vector3(t, 0, 0)))),
            new AnimationClip("Jump", 1, new AnimationTrack("leg", _ => new Pose(Move: new Vector3(0, 4, 0))))
            {
                Loops = false,
                Next = "Walk",
            }));
    }

    [Fact]
    public void TheDefaultStateLoopsWhileItsTimeCountsOn()
    {
        Run(5);
        _animator.Speed = 0;
        Run(1);

        Assert.Equal(2.5f, _animator.NormalizedTime, 0.001f);
        AssertNear(new Vector3(0.5f, 1, 0), _leg.LocalPosition);
    }

    [Fact]
    public void ACrossFadeBlendsAndAFinishedClipHandsOn()
    {
        Step();
        _animator.CrossFade("Jump", 0.5f);
        Run(0.25f);
        Assert.Equal(3, _leg.LocalPosition.Y, 0.01f);

        Run(1);
        Assert.Equal(("Walk", 1), (_animator.State.Name, _leg.LocalPosition.Y));
    }
}
