using System.Runtime.InteropServices;

namespace PatchworkZoo.Engine.Tests;

/// <summary>
/// Animators pose in a batch once all have run, or together afterwards when their state poses only their own node, and
/// must leave every node as posing one by one does.
/// </summary>
public sealed class PoseBatchTests
{
    private const int Models = 300;
    private const int Frames = 90;

    private readonly MemoryLog _log = new();

    [Fact]
    public void ManyAnimatorsLeaveEveryNodeAsPosingThemOneByOneDoes()
    {
        var together = Record(oneByOne: false);
        var oneByOne = Record(oneByOne: true);

        Assert.Equal(oneByOne.Length, together.Length);
        int differs = together.AsSpan().CommonPrefixLength(oneByOne);
        Assert.True(differs == together.Length, $"Frame {differs / (together.Length / Frames)} differs.");
        Assert.Empty(_log.Faults);
    }

    [Fact]
    public void AFrameOfPosingAllocatesNothing()
    {
        using var world = NewWorld();
        var animators = Build(oneByOne: false);
        Step(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(animators, animator => Assert.True(animator.NormalizedTime > 0));
    }

    [Fact]
    public void ABrokenTrackIsReportedAndSpoilsNoOtherPose()
    {
        using var world = NewWorld();
        var broken = new Node("broken");
        var leg = new Node("leg", broken) { LocalPosition = Vector3.UnitY };
        broken.Add(new Animator(new AnimationClip("Walk", 1,
            new AnimationTrack("", _ => new Pose(Move: Vector3.UnitX)),
            new AnimationTrack("leg", _ => throw new InvalidOperationException("broken")))));
        var animators = Build(oneByOne: false);
        var before = animators[6].Node.Find("body")!.LocalPosition;

        Step(2);
        Assert.Equal(2, _log.Faults.Count);
        Assert.Equal((Vector3.Zero, Vector3.UnitY), (broken.LocalPosition, leg.LocalPosition));
        Assert.NotEqual(before, animators[6].Node.Find("body")!.LocalPosition);
    }

    private static void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            World.Current.Step(Time.NominalFrame);
    }

    // Every node's place, each frame, bit for bit.
    private int[] Record(bool oneByOne)
    {
        using var world = NewWorld();
        var animators = Build(oneByOne);
        var camera = Camera.Main!.Node;
        var nodes = new List<Node>();
        foreach (var animator in animators)
            Collect(animator.Node, nodes);
        var floats = new List<float>();
        for (int frame = 0; frame < Frames; frame++)
        {
            // State changes between frames, so that fades start from poses worked out in a batch. The tops change now
            // and then, and pose alone in between.
            for (int i = frame % 7; i < animators.Length; i += 7)
            {
                if (i % 3 == 2 && frame % 30 >= 7)
                    continue;
                if (frame % 3 == 0)
                    animators[i].SetTrigger("Hop");
                else
                    animators[i].CrossFade(frame % 2 == 0 ? "Walk" : "Sway", 0.2f);
            }
            // Turned round and back, so that models leave the view and come into it.
            if (frame % 30 == 20)
                camera.Euler = new Vector3(0, frame % 60 == 20 ? 180 : 0, 0);
            Step(1);
            // Also the proof that the reference posed one by one: each pacer saw its animator's pose of the frame, which
            // only a model out of view may take later.
            foreach (var animator in animators)
            {
                if (animator.Node.Get<Pacer>() is { } pacer && animator.ModelRadius == 0)
                    Assert.Equal(animator.Node.Find("body")!.LocalPosition, pacer.Seen);
            }
            foreach (var node in nodes)
            {
                var (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
                var world4 = node.WorldMatrix;
                floats.AddRange(MemoryMarshal.Cast<Vector3, float>(new Span<Vector3>(ref position)));
                floats.AddRange(MemoryMarshal.Cast<Quaternion, float>(new Span<Quaternion>(ref rotation)));
                floats.AddRange(MemoryMarshal.Cast<Vector3, float>(new Span<Vector3>(ref scale)));
                floats.AddRange(MemoryMarshal.Cast<Matrix4x4, float>(new Span<Matrix4x4>(ref world4)));
            }
        }
        return [.. MemoryMarshal.Cast<float, int>(CollectionsMarshal.AsSpan(floats))];

        static void Collect(Node node, List<Node> nodes)
        {
            nodes.Add(node);
            foreach (var child in node.Children)
                Collect(child, nodes);
        }
    }

    private World NewWorld() => new(new Host { Catalog = new Catalog(), Pointer = new ScriptedPointer(), Log = _log });

    /// <summary>
    /// Models in and out of view, half of them swung about below a part of the one before, and a third of them posed
    /// only at their own node. One by one, a component after each animator that also animates has each pose shown
    /// before the next animator runs.
    /// </summary>
    private static Animator[] Build(bool oneByOne)
    {
        _ = new Node("camera").Add<Camera>();
        var animators = new Animator[Models];
        for (int i = 0; i < Models; i++)
        {
            var parent = i % 2 == 1 ? animators[i - 1].Node.Find("body/head") : null;
            var model = new Node($"model{i}", parent)
            {
                LocalPosition = parent is null ? new Vector3(i % 20 * 3 - 30, 0, i / 20 * 4 - 20) : Vector3.UnitY,
            };
            var body = new Node("body", model) { LocalPosition = new Vector3(0, 1, 0) };
            _ = new Node("head", body) { LocalPosition = new Vector3(0, 1, 1), LocalEuler = new Vector3(10, 0, 0) };
            _ = new Node("tail", body) { LocalPosition = new Vector3(0, 0.5f, -1) };
            _ = new Node("leg", model) { LocalScale = new Vector3(0.5f) };
            float phase = i * 0.137f;
            if (i % 3 == 2)
            {
                animators[i] = model.Add(Top(0.5f + i % 5 * 0.1f, phase));
                if (oneByOne)
                    model.Add<Pacer>();
                continue;
            }
            animators[i] = model.Add(new Animator(
                new AnimationClip("Walk", 0.5f + i % 7 * 0.1f,
                    new AnimationTrack("body", t => new Pose(Move: new(2 * float.SinPi(2 * t), float.CosPi(2 * t), 0))),
                    new AnimationTrack("body/head", t => new Pose(Turn: new(15 * float.SinPi(2 * (t + phase)), 5, 0))),
                    new AnimationTrack("body/tail", t => new Pose(Turn: new(0, 30 * float.CosPi(2 * t), 0))),
                    new AnimationTrack("leg", t => new Pose(Turn: new(40 * float.SinPi(2 * t), 0, 0)))),
                new AnimationClip("Sway", 1.3f,
                    new AnimationTrack("", t => new Pose(Turn: new(0, 0, 8 * float.SinPi(2 * t)))),
                    new AnimationTrack("body/head", t => new Pose(Grow: new(0.1f * t)))),
                new AnimationClip("Hop", 0.3f,
                    new AnimationTrack("", t => new Pose(Move: new(0, float.SinPi(t), 0))),
                    new AnimationTrack("leg", t => new Pose(Grow: new(0, t, 0))))
                {
                    Loops = false,
                    Next = "Walk",
                })
            { ModelRadius = parent is not null ? 1.5f : i % 4 == 0 ? 3 : 0 });
            if (oneByOne)
                model.Add<Pacer>();
        }
        return animators;
    }

    // As a coin on a road: every state poses the model's own node alone.
    private static Animator Top(float length, float phase) => new(
        new AnimationClip("Walk", length, new AnimationTrack("", t => new Pose(
            Move: new(0, 0.2f * float.SinPi(4 * t), 0), Turn: new(0, 30 * float.SinPi(2 * (t + phase)), 0)))),
        new AnimationClip("Sway", 1.1f, new AnimationTrack("", t => new Pose(Turn: new(0, 0, 8 * float.SinPi(2 * t))))),
        new AnimationClip("Hop", 0.4f, new AnimationTrack("", t => new Pose(
            Move: new(0, float.SinPi(t), 0), Turn: new(0, -360 * t, 0), Grow: new(t - 1))))
        {
            Loops = false,
            Next = "Walk",
        })
    { ModelRadius = 2 };

    private sealed class Pacer : Component
    {
        public Vector3 Seen { get; private set; }

        protected override void OnAnimate() => Seen = Node.Find("body")!.LocalPosition;
    }
}
