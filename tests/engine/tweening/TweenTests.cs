/*
 * Steps a world frame by frame and checks where tweens stand on exact frames. Each test makes
 * nodes and tweens, moves time on with Run, in seconds, or Step, in frames of a sixtieth of a
 * second, and then reads the nodes and the count that the callbacks raise. Tests that look for
 * garbage let the work run once before they read the allocation counter, so that first-time costs
 * stay out of the result.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class TweenTests : WorldFixture
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the count starts at zero. Callbacks that must
    /// not run add 100, which tells them apart from a right callback run twice.
    /// </summary>
    private int _completed;

    [Fact]
    public void TheStartValueIsReadAfterTheDelayAndTheLaterTweenWins()
    {
        var node = new Node("n") { Active = false };
        node.MoveTo(new Vector3(10, 0, 0), 1, Ease.Linear).Delay(1);
        // Set after the tween is made but before its delay ends. Halfway from 4 to 10 is 7; a
        // start read at once would give 5.
        node.Position = new Vector3(4, 0, 0);
        Run(1.5f);
        AssertNear(new Vector3(7, 0, 0), node.Position, within: 0.1f);

        // Both tweens end at two seconds, one at 10 and this one at -3, so the order of making
        // them decides.
        node.MoveTo(Axis.X, -3, 0.5f);
        Run(0.5f);
        Assert.Equal(-3, node.Position.X);
    }

    [Fact]
    public void AReusedTweenIsANewOneThatComesLastAndLeavesNoGarbage()
    {
        var node = new Node("n");
        var early = node.MoveTo(new Vector3(10, 0, 0), 1, Ease.Linear);
        node.MoveTo(new Vector3(-10, 0, 0), 1, Ease.Linear);
        // If the reused tween kept its first place, the one going to -10 would overwrite it on
        // each frame.
        node.MoveTo(new Vector3(5, 0, 0), 1, Ease.Linear, reusing: early);
        Run(1);
        Assert.Equal(5, node.Position.X);

        // Leg after leg, each made by the last one's end, with a timer that each leg starts afresh.
        Tween? walk = null, rest = null;
        Action walkOn = null!, rested = () => _completed++;
        walkOn = () =>
        {
            // On the first leg walk is null and a new tween is made. Later legs pass in the tween
            // whose end is just being reported, so reuse must work from inside its own callback.
            walk = node.MoveTo(node.Position + Vector3.UnitZ, 0.5f, Ease.Linear, reusing: walk).Then(walkOn);
            // A leg takes 0.5 seconds, so this timer of 0.75 is renewed before it can end and the
            // count stays at zero.
            rest = node.After(0.75f, rested, reusing: rest);
        };
        walkOn();
        Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((4, 0), (node.Position.Z, _completed));
    }

    [Theory]
    [InlineData("turn")]
    [InlineData("scale")]
    [InlineData("value")]
    public void ATweenRenewedWhileItRunsForgetsItsLastUseAndLeavesNoGarbage(string kind)
    {
        // A scale of zero lets all three kinds start from 0, so they share the expected readings.
        var node = new Node("n") { LocalScale = Vector3.Zero };
        float value = 0;
        Action<float> set = v => value = v;
        Action stale = () => _completed += 100, done = () => _completed++;
        // Renewal has to drop both the callback and the endless repeat: the first would add 100,
        // the second would keep the tween active.
        var tween = Make(2, null).Then(stale).Repeat(Tween.Forever);
        Run(0.5f);
        Assert.Equal(1, Read(), 0.01f);

        // Turns and scales start again from where they stand; a value tween from where it is told.
        Assert.Same(tween, Make(-1, tween).Then(done));
        Run(0.5f);
        // Halfway to -1 is 0 when starting from the 1 reached so far, and -0.5 when starting from
        // the given 0.
        Assert.Equal(kind == "value" ? -0.5f : 0, Read(), 0.01f);
        Run(0.5f);
        Assert.Equal(-1, Read(), 0.01f);
        Assert.Equal((1, false), (_completed, tween.IsActive));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The tween has ended by now, so this reuses a finished one. The delegates were made
        // earlier, since making one here would count as garbage.
        Make(0.5f, tween).Then(done);
        Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0.5f, Read(), 0.01f);
        Assert.Equal(2, _completed);

        Tween Make(float to, Tween? reusing) => kind switch
        {
            "turn" => node.RotateTo(Quaternion.CreateFromAxisAngle(Vector3.UnitY, to), 1, Ease.Linear, reusing),
            "scale" => node.ScaleTo(to, 1, Ease.Linear, reusing),
            _ => node.TweenValue(0, to, 1, set, Ease.Linear, reusing),
        };

        // A turn about Y by an angle has the sine of half of it in Y and the cosine in W, so this
        // gives back the signed angle.
        float Read() => kind switch
        {
            "turn" => 2 * MathF.Atan2(node.Rotation.Y, node.Rotation.W),
            "scale" => node.LocalScale.X,
            _ => value,
        };
    }

    [Fact]
    public void ATurnReadsWhereTheNodeFacesWhenItsDelayIsOverAndTurnsTheShortWay()
    {
        var node = new Node("n");
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        node.RotateTo(quarter, 1, Ease.Linear).Delay(1);
        Run(0.5f);
        // Turned to -90 degrees during the delay, the node is at 0 halfway to 90. A start read at
        // once would give 45.
        node.Rotation = Quaternion.Conjugate(quarter);
        Run(1);
        AssertNear(Vector3.UnitZ, node.Rotation.Rotate(Vector3.UnitZ));
        Run(0.5f);

        // From half a turn to a quarter, the short way goes back a quarter rather than on for three.
        node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI);
        node.RotateTo(quarter, 1, Ease.Linear);
        Run(0.5f);
        // Halfway from 180 to 90 degrees is 135; the long way would pass -45. Turned vectors are
        // compared because a quaternion and its negative are the same turn.
        AssertNear(Quaternion.CreateFromAxisAngle(Vector3.UnitY, 3 * MathF.PI / 4).Rotate(Vector3.UnitZ),
            node.Rotation.Rotate(Vector3.UnitZ));
    }

    /// <summary>
    /// The frames are 60 divided by both scales, so 0.5 gives 120 and 2 gives 30. An unscaled tween
    /// leaves out the world's scale and runs even when that is zero.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 60)]
    [InlineData(0.5f, 1, false, 120)]
    [InlineData(1, 2, false, 30)]
    [InlineData(0, 1, true, 60)]
    public void ATweenToTheCurrentValueIsATimerOfItsFullLength(float worldScale, float ownScale, bool unscaled,
        int frames)
    {
        Time.Scale = worldScale;
        var tween = new Node("n").ScaleTo(1, 1).Then(() => _completed++);
        tween.TimeScale = ownScale;
        if (unscaled)
            tween.Unscaled();

        Step(frames - 1);
        Assert.Equal(0, _completed);
        Step();
        Assert.Equal((1, false), (_completed, tween.IsActive));
    }

    /// <summary>
    /// A delay of 0.5 adds 30 frames, and three runs take 180 with a single callback after the
    /// last.
    /// </summary>
    [Theory]
    [InlineData("plain", 60)]
    [InlineData("delayed", 90)]
    [InlineData("repeated", 180)]
    [InlineData("renewed", 60)]
    public void ATimerWhoseFramesOnlyCountTimeCompletesOnItsFrame(string kind, int frames)
    {
        var node = new Node("n");
        Tween? earlier = null;
        if (kind == "renewed")
        {
            earlier = node.After(1, () => _completed += 100);
            // Were this speed kept on renewal, the timer would need 120 frames instead of 60.
            earlier.TimeScale = 0.5f;
            Run(0.5f);
        }
        var timer = node.After(1, () => _completed++, reusing: earlier);
        _ = kind switch
        {
            "delayed" => timer.Delay(0.5f),
            "repeated" => timer.Repeat(3),
            _ => timer,
        };

        Step(frames - 1);
        Assert.Equal(0, _completed);
        Step();
        Assert.Equal((1, false), (_completed, timer.IsActive));
    }

    [Fact]
    public void TweensMadeByACallbackAmongRunningOnesLeaveTheOthersOnTime()
    {
        var node = new Node("n");
        int updates = 0;
        // Fires on frame 30, so its timers are due on frame 90, which is 30 frames after the first
        // second.
        Tween.After(0.5f, () =>
        {
            for (int i = 0; i < 300; i++)
                node.After(1, () => _completed++);
        });
        var watched = Tween.After(10, () => { });
        var move = node.MoveTo(Vector3.UnitX, 1, Ease.Linear);
        Run(0.75f);
        watched.OnUpdate(() => updates++);

        Run(0.25f);
        Assert.Equal((Vector3.UnitX, false, 15), (node.Position, move.IsActive, updates));
        Step(29);
        Assert.Equal(0, _completed);
        Step();
        Assert.Equal(300, _completed);
    }

    [Fact]
    public void KilledPausedAndOrphanedTweensDoNotComplete()
    {
        Node killed = new("killed"), destroyed = new("destroyed"), paused = new("paused");
        foreach (var node in new[] { killed, destroyed, paused })
            node.ScaleTo(2, 1).Then(() => _completed++);
        // This node lives on, but the tween must end with its owner.
        new Node("owned").ScaleTo(2, 1).OwnedBy(destroyed).Then(() => _completed++);
        Run(0.5f);

        killed.KillTweens();
        destroyed.Destroy();
        paused.PauseTweens();
        Run(2);
        Assert.Equal(0, _completed);

        // The half second run before the pause still counts, so another half completes it.
        paused.ResumeTweens();
        Run(0.5f);
        Assert.Equal(1, _completed);
    }

    [Fact]
    public void ADurationThatIsNoNumberArrivesAtOnce()
    {
        var node = new Node("n");
        var move = node.MoveTo(Vector3.One, float.NaN);
        Step();
        Assert.Equal((Vector3.One, false), (node.Position, move.IsActive));
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            Assert.Equal(0, ease.Apply(0.001f), 0.02f);
            Assert.Equal(1, ease.Apply(0.999f), 0.02f);
        });
    }
}
