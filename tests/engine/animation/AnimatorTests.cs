/*
 * Checks how an animator moves the nodes below its model: time, fades and handing on between
 * clips, rest poses, and posing only in view. The constructor builds one model whose leg rests at
 * (0, 1, 0), and many tests reuse its clips or take it as the reference that is posed all along.
 * Tests of the view put a second model behind the camera and compare its leg with its rest
 * position or with the reference leg. Two small components move nodes before and after the
 * animators run, to set the order within a frame.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class AnimatorTests : WorldFixture
{
    private readonly Node _leg;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        var model = new Node("model");
        _leg = new Node("leg", model) { LocalPosition = Vector3.UnitY };
        // A track gets the clip's time as a fraction and its Move is added to the rest position.
        // Walk takes 2 seconds to slide the leg from x = 0 to 1, and Jump holds it at y = 1 + 4 =
        // 5.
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
        // At speed 0 the extra second adds nothing: 5 s of a 2 s clip stays at 2.5 rounds, and the
        // half round puts the leg at x = 0.5.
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
        // Halfway through the fade the height is midway between Walk's 1 and Jump's 5.
        Assert.Equal(3, _leg.LocalPosition.Y, 0.01f);

        // Jump lasts 1 s, counted from the start of the fade, so by 1.25 s it has ended and passed
        // to Walk, whose leg is back at exactly y = 1.
        Run(1);
        Assert.Equal(("Walk", 1), (_animator.State.Name, _leg.LocalPosition.Y));
    }

    [Fact]
    public void AStatePlayedBeforeTheFirstFrameKeepsItsOwnLengthAndHandsOnOnlyToAStateThatExists()
    {
        _animator.Play("Jump");
        Run(0.5f);
        // Half a second is 0.5 of Jump's own length; measured by the default Walk it would be
        // 0.25.
        Assert.Equal(0.5f, _animator.NormalizedTime, 0.001f);
        Assert.Equal(5, _leg.LocalPosition.Y);

        var model = new Node("model");
        var lost = model.Add(new Animator(new AnimationClip("Fall", 1) { Loops = false, Next = "Nowhere" }));
        // Both clips run past their end here. Jump finds its Next, while Fall stays the current
        // state and its missing Next is logged.
        Run(1.5f);
        Assert.Equal("Walk", _animator.State.Name);
        Assert.Equal("Fall", lost.State.Name);
        Assert.Contains(Log.Faults, fault => fault.Contains("Nowhere"));
        // Dispose asserts that the log is empty, so the expected fault has to be removed.
        Log.Faults.Clear();
    }

    [Fact]
    public void AStatePosesPartsThatTheDefaultStateLeavesAlone()
    {
        var model = new Node("model");
        var parts = new[] { "a", "b", "c" }.Select(name => new Node(name, model)).ToArray();
        var lift = new Pose(Move: Vector3.UnitY);
        // The empty path means the model's own node. Only "a" has a track in the default state,
        // and "c" comes before "b", so the parts must be matched by path and not by position.
        AnimationTrack[] lifts = [.. new[] { "", "c", "b" }.Select(path => new AnimationTrack(path, _ => lift))];
        var animator = model.Add(new Animator(
            new AnimationClip("Rest", 1, new AnimationTrack("a", _ => default)), new AnimationClip("Lift", 1, lifts)));

        Step();
        animator.Play("Lift");
        Step();
        float[] heights = [.. parts.Select(part => part.LocalPosition.Y), model.LocalPosition.Y];
        // Part "a" has no track in Lift and stays down; the other two and the model each rise by
        // 1.
        Assert.Equal([0f, 1, 1, 1], heights);
    }

    [Fact]
    public void APartThatTheStateLeavesAloneStaysAtRestAfterAFadeAndWhenMovedFromOutside()
    {
        var model = new Node("model");
        var rest = Geometry.Euler(new Vector3(0, 0, 30));
        var arm = new Node("arm", model) { LocalPosition = Vector3.UnitY, LocalRotation = rest };
        _ = new Node("leg", model);
        var reach = new Pose(Move: Vector3.UnitX, Turn: new Vector3(0, 90, 0));
        var animator = model.Add(new Animator(
            new AnimationClip("Reach", 1, new AnimationTrack("arm", _ => reach)),
            new AnimationClip("Kick", 1, new AnimationTrack("leg", _ => reach))));

        Step();
        animator.CrossFade("Kick", 0.5f);
        Run(0.25f);
        // Halfway through the fade the arm must still carry part of Reach, or the return to rest
        // would prove nothing.
        Assert.NotEqual(Vector3.UnitY, arm.LocalPosition);
        Run(0.5f);
        Assert.Equal(Vector3.UnitY, arm.LocalPosition);
        // A quaternion and its negative are the same turn, so the absolute dot product is compared
        // with 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rest, arm.LocalRotation)), 1e-5f);

        // The animator holds the part where its state puts it, whatever moved it meanwhile.
        var mover = model.Add(new MoveOnFrame { Target = arm, To = new Vector3(3, 0, 0) });
        Run(0.25f);
        Assert.Equal(Vector3.UnitY, arm.LocalPosition);
        // With the mover silent, one single change from outside must be undone as well, here to
        // the rotation.
        mover.To = null;
        arm.LocalRotation = Quaternion.Identity;
        Step();
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rest, arm.LocalRotation)), 1e-5f);
    }

    [Fact]
    public void AnUnseenModelIsPosedOnceTheCameraComesRoundAsIfItHadNeverStopped()
    {
        // Both models stand behind the camera; only the second may stop posing there.
        var camera = new Node("camera").Add<Camera>();
        camera.Node.Add(new LateTurn());
        _animator.Node.Position = new Vector3(0, 0, -50);
        var model = new Node("unseen") { Position = new Vector3(0, 0, -50) };
        var leg = new Node("leg", model) { LocalPosition = Vector3.UnitY };
        // Shares the reference's clips, but its radius allows it to rest out of view; the
        // reference has none and is posed everywhere.
        var unseen = model.Add(new Animator([.. _animator.Clips]) { ModelRadius = 2 });

        Run(0.5f);
        // Walk would have put the leg at x = 0.25 by now, so the exact rest position shows that it
        // was not posed.
        Assert.Equal(Vector3.UnitY, leg.LocalPosition);

        // A fade that begins out of view starts from the pose that would have been shown.
        _animator.CrossFade("Jump", 0.5f);
        unseen.CrossFade("Jump", 0.5f);
        var left = leg.LocalPosition;
        Run(0.25f);
        Assert.Equal(left, leg.LocalPosition);
        // The camera turns only in OnLateFrame, after the animators have run, so the first step
        // below must still pose the leg for a view that opened late in the frame.
        camera.Node.Get<LateTurn>()!.Turned = true;
        for (int frame = 0; frame < 40; frame++)
        {
            Step();
            AssertNear(_leg.LocalPosition, leg.LocalPosition, 1e-6f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnseenModelMovedIntoViewIsPosedThereInTime(bool byItsParent)
    {
        // The reference model stands in view all along; the other rests behind the camera until it is carried round.
        _ = new Node("camera").Add<Camera>();
        _animator.Node.Position = new Vector3(0, 0, 20);
        var carrier = new Node("carrier") { Position = new Vector3(0, 0, -50) };
        var model = new Node("unseen", carrier);
        var leg = new Node("leg", model) { LocalPosition = Vector3.UnitY };
        var unseen = model.Add(new Animator([.. _animator.Clips]) { ModelRadius = 2 });
        // The move comes either from the model itself or from the carrier above it; both end with
        // the model at the same place in the world.
        var mover = carrier.Add(new MoveOnFrame { Target = byItsParent ? carrier : model });

        Run(0.5f);
        Assert.Equal(Vector3.UnitY, leg.LocalPosition);
        // Time counts on while the model rests unposed, so it can join the reference without a
        // jump.
        Assert.Equal(_animator.NormalizedTime, unseen.NormalizedTime, 1e-4f);

        mover.To = new Vector3(5, 0, 20);
        Step();
        AssertNear(_leg.LocalPosition, leg.LocalPosition, 1e-4f);
        AssertNear(new Vector3(5, 0, 20), leg.Parent!.Position);
        for (int frame = 0; frame < 30; frame++)
        {
            Step();
            AssertNear(_leg.LocalPosition, leg.LocalPosition, 1e-4f);
        }
    }

    [Fact]
    public void ARestingModelCountsItsTimeAtEachSpeedAndComesBackFromHidingInItsDefaultState()
    {
        _ = new Node("camera").Add<Camera>();
        _animator.Node.Position = new Vector3(0, 0, -50);
        _animator.PoseOnlyInView(2);

        Run(1);
        _animator.Speed = 2;
        Run(0.5f);
        // One second at speed 1 and half a second at speed 2 make 2 s of clip time, one full round
        // of Walk. Applying the latest speed to the whole rest would give 1.5.
        Assert.Equal(1, _animator.NormalizedTime, 1e-3f);
        Assert.Equal(Vector3.UnitY, _leg.LocalPosition);

        _animator.Node.Active = false;
        _animator.Node.Active = true;
        // Hiding starts the state again from 0, but the speed of 2 remains, so the next half
        // second reaches x = 0.5.
        Assert.Equal(0, _animator.NormalizedTime);
        _animator.Node.Position = new Vector3(0, 0, 20);
        Run(0.5f);
        AssertNear(new Vector3(0.5f, 1, 0), _leg.LocalPosition, 0.02f);

        // A state entered out of view begins from where it is told.
        _animator.Node.Position = new Vector3(0, 0, -50);
        Run(0.5f);
        _animator.Play("Walk", 0.25f);
        Run(0.5f);
        // Starts at 0.25 and gains 0.5 s * 2 / 2 s = 0.5.
        Assert.Equal(0.75f, _animator.NormalizedTime, 1e-3f);
    }

    [Theory]
    [InlineData("up", 1, true)]
    [InlineData("up", 3, false)]
    [InlineData("down", 1, true)]
    [InlineData("down", 3, false)]
    [InlineData("left", 1, true)]
    [InlineData("left", 3, false)]
    [InlineData("right", 1, true)]
    [InlineData("right", 3, false)]
    [InlineData("near", 1, true)]
    [InlineData("near", 3, false)]
    [InlineData("far", 1, true)]
    [InlineData("far", 3, false)]
    public void ABallIsPosedOnlyWhileItReachesAcrossEverySideOfTheView(string side, float outside, bool posed)
    {
        // A ball of 2 whose center lies the given distance outside one side of the default camera's view.
        const float Depth = 20, Radius = 2;
        var camera = new Node("camera").Add<Camera>();
        float up = camera.FieldOfView / 2 * Geometry.DegreesToRadians;
        // The field of view is vertical. The half angle to the side follows from scaling its
        // tangent, not the angle, by the display's width over height.
        float across = MathF.Atan(MathF.Tan(up) * Display.Size.X / Display.Size.Y);
        var center = side switch
        {
            "up" => new Vector3(0, Beyond(up), Depth),
            "down" => new Vector3(0, -Beyond(up), Depth),
            "left" => new Vector3(-Beyond(across), 0, Depth),
            "right" => new Vector3(Beyond(across), 0, Depth),
            "near" => new Vector3(0, 0, camera.Near - outside),
            _ => new Vector3(0, 0, camera.Far + outside),
        };
        var model = new Node("model") { Position = center };
        var leg = new Node("leg", model) { LocalPosition = Vector3.UnitY };
        model.Add(new Animator([.. _animator.Clips]) { ModelRadius = Radius });

        Run(0.5f);
        // Walk has moved the leg to x = 0.25 if it was posed. A center 1 outside leaves a ball of
        // 2 reaching in, and one 3 outside leaves it clear by 1.
        Assert.Equal(posed, leg.LocalPosition != Vector3.UnitY);

        // The side slopes, so a distance measured square to it grows by 1 / cos along the axis. At
        // a half angle of 60 degrees and 1 outside, that is 20 * 1.732 + 1 / 0.5 = 36.64.
        float Beyond(float halfAngle) => Depth * MathF.Tan(halfAngle) + outside / MathF.Cos(halfAngle);
    }

    [Fact]
    public void AStateWithItsOwnSmallerBallIsNotPosedWhereOnlyTheAnimatorsBallIsSeen()
    {
        // Just behind the camera, a ball of 2 lies out of view and one of 8 reaches into it.
        _ = new Node("camera").Add<Camera>();
        var model = new Node("close") { Position = new Vector3(0, 0, -4) };
        var leg = new Node("leg", model) { LocalPosition = Vector3.UnitY };
        var (walk, jump) = (_animator.Clips[0], _animator.Clips[1]);
        // Walk's own radius of 2 replaces the animator's 8, while Jump has none and falls back to
        // 8. From z = -4 the first reaches only to -2 and the second to 4.
        var animator = model.Add(new Animator(walk with { ModelRadius = 2 }, jump) { ModelRadius = 8 });

        Run(0.25f);
        Assert.Equal(Vector3.UnitY, leg.LocalPosition);
        animator.Play("Jump");
        Step();
        AssertNear(new Vector3(0, 5, 0), leg.LocalPosition);
    }

    [Fact]
    public void ACopyToldToPoseOnlyInViewForgetsItOnceRecycled()
    {
        _ = new Node("camera").Add<Camera>();
        Catalog.AddTemplate("doll", () =>
        {
            var doll = new Node("doll");
            _ = new Node("leg", doll);
            doll.Add(new Animator([.. _animator.Clips]));
            return doll;
        });
        var doll = Templates.Spawn("doll");
        doll.Position = new Vector3(0, 0, -50);
        doll.Get<Animator>()!.PoseOnlyInView(2);
        Run(0.5f);
        Assert.Equal(Vector3.Zero, doll.Child("leg").LocalPosition);

        Templates.Recycle(doll);
        // Getting the same node back shows that recycling cleared the setting, not a fresh build
        // from the template.
        Assert.Same(doll, Templates.Spawn("doll"));
        doll.Position = new Vector3(0, 0, -50);
        Run(0.5f);
        // Posed again behind the camera, as the template's animator has no radius.
        Assert.NotEqual(Vector3.Zero, doll.Child("leg").LocalPosition);
    }

    /// <summary>Moves a node in the frame callbacks, before the animators run.</summary>
    private sealed class MoveOnFrame : Component
    {
        public required Node Target { get; init; }

        /// <summary>
        /// Null leaves the target alone; a value is written again each frame until it is cleared.
        /// </summary>
        public Vector3? To { get; set; }

        protected override void OnFrame()
        {
            if (To is { } to)
                Target.Position = to;
        }
    }

    /// <summary>Turns the camera round after the animators have run, as one that follows a target would.</summary>
    private sealed class LateTurn : Component
    {
        public bool Turned { get; set; }

        /// <summary>
        /// Sets the whole angle each frame, so clearing Turned would bring the camera back.
        /// </summary>
        protected override void OnLateFrame() => Node.Euler = new Vector3(0, Turned ? 180 : 0, 0);
    }
}
