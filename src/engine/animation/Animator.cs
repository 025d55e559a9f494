using System.Runtime.InteropServices;

namespace PatchworkZoo.Engine;

/// <summary>Plays named clips on the nodes below it. The first clip is the default state.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private const float TriggerFade = 0.1f;

    private readonly int _clipCount = clips.Length;

    // Arrays rather than lists: a pose each frame then reads no list on the way.
    private Joint[] _joints = [];
    private int _jointCount;

    // For each joint in turn, its track in each state.
    private Func<float, Pose>?[] _tracks = [];
    private bool _isBound;
    private int _state;
    private float _fadeLength;
    private float _fadeLeft;

    // The pose of the last frame, which an unseen model has yet to take.
    private bool _isOwing;
    private float _owedProgress;
    private float _owedFading;

    // The pose that a batch works out, and whether it has.
    private float _posingProgress;
    private float _posingFading;
    private bool _isPlaced;

    private float _modelRadius;
    private float _builtRadius;
    private float _speed = 1;
    private float _normalizedTime;

    // Its node's parent at its last frame, which the next one reads: only a hint of what to ask for ahead.
    private Node? _parentSeen;

    // Whether nothing else in its model animates or looks, as of its binding.
    private bool? _animatesAlone;

    // While it rests, the animation clock's time from which its time has yet to be counted.
    private double _restedAt;

    public IReadOnlyList<AnimationClip> Clips => clips;

    public AnimationClip State => clips[_state];

    /// <summary>Lengths of the clip played since the state began; it keeps counting past 1.</summary>
    public float NormalizedTime => IsSolo ? World.Current.Solos.NormalizedTime(this)
        : _normalizedTime + (IsRestingUnseen ? Elapsed() * _speed / State.Length : 0);

    public float Speed
    {
        get => _speed;
        set
        {
            if (IsSolo)
                Rouse();
            Count();
            _speed = value;
        }
    }

    /// <summary>
    /// Above 0, the radius in the node's own units of a ball about it that holds the whole model and its shadow. While
    /// the main camera cannot see that ball, the animator keeps time but leaves the nodes as they are, and poses them
    /// once the ball comes into view or the state changes. Only for models of the scene whose pose no logic reads.
    /// </summary>
    public float ModelRadius
    {
        get => _modelRadius;
        init => _modelRadius = _builtRadius = value;
    }

    /// <summary>Enters a state from its beginning, or goes on if it is the current one.</summary>
    public void Play(string state) => CrossFade(state, 0);

    /// <summary>Enters a state at the given time, even if it is the current one.</summary>
    public void Play(string state, float normalizedTime) => Enter(IndexOf(state), 0, normalizedTime);

    public void CrossFade(string state, float seconds)
    {
        if (State.Name != state)
            Enter(IndexOf(state), seconds, 0);
    }

    public void SetTrigger(string trigger)
    {
        for (int i = 0; i < clips.Length; i++)
        {
            if ((clips[i].Trigger ?? clips[i].Name) != trigger)
                continue;
            Enter(i, TriggerFade, 0);
            return;
        }
        throw Unknown(trigger);
    }

    /// <summary>
    /// Gives a copy a <see cref="ModelRadius"/> until it is recycled, for a scene whose logic reads no pose of a model
    /// that is also shown where the main camera does not look.
    /// </summary>
    public void PoseOnlyInView(float modelRadius)
    {
        Rouse();
        _modelRadius = modelRadius;
    }

    /// <summary>Where <see cref="UnseenModels"/> keeps it while it rests, or -1.</summary>
    internal int RestSlot { get; set; } = -1;

    private bool IsRestingUnseen => RestSlot >= 0;

    /// <summary>Where <see cref="SoloPoses"/> keeps it, or -1.</summary>
    internal int SoloSlot { get; set; } = -1;

    private bool IsSolo => SoloSlot >= 0;

    // Until it changes state, a clip that loops or ends nowhere needs nothing but its time counted.
    private bool MayRest => (State.Loops || State.Next is null) && Node.RestingAnimator is null;

    // A recycled model may have other parts, rest differently, and be shown elsewhere.
    protected internal override void OnCreate()
    {
        (_isBound, _modelRadius) = (false, _builtRadius);
        // Made with the model, not at its first pose, which may come in a frame of its own.
        if (_joints.Length == 0 && clips.Length > 0)
            Grow();
    }

    // A pooled or hidden model comes back in its default state.
    protected internal override void OnDisable()
    {
        _parentSeen = null;
        Rouse();
        PayOwedPose();
        if (!Node.ActiveInScene)
            Enter(0, 0, 0);
    }

    protected internal override void OnAnimate()
    {
        var poses = World.Current.Poses;
        _parentSeen = Node.Parent;
        poses.ShowAbove(Node);
        _normalizedTime += Time.Delta * _speed / State.Length;
        _fadeLeft -= Time.Delta;
        if (State is { Loops: false, Next: { } next } && _normalizedTime >= 1)
            Enter(IndexOf(next), TriggerFade, 0);

        if (!_isBound)
        {
            // Binding reads where the parts rest, which an animator above may have yet to move.
            poses.Show();
            Bind();
        }
        if (_modelRadius > 0 && !MaybeSeen())
        {
            GoUnseen();
            return;
        }
        (_isOwing, _posingProgress, _posingFading) = (false, Progress, Fading);
        poses.Add(this);
        if (MayGoSolo())
        {
            World.Current.Solos.Join(this, new SoloPoses.Solo(this, Node, Node.Parent, _tracks[_state]!, _joints[0].Rest,
                State.Length, _speed, BallRadius, _normalizedTime, _posingProgress, Time.Frame));
            Rest();
        }
    }

    /// <summary>Its solo model has gone out of view: it goes on as <see cref="OnAnimate"/> does there.</summary>
    internal void GoUnseenFromSolo()
    {
        LeaveSolo();
        GoUnseen();
        if (!IsRestingUnseen)
            Wake();
    }

    /// <summary>
    /// Places the joints, which <see cref="ShowWorkedOut"/> then moves there. A broken track spoils no other pose.
    /// </summary>
    internal void WorkOutPose()
    {
        try
        {
            Place(_posingProgress, _posingFading);
            _isPlaced = true;
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    internal override void PrefetchParts()
    {
        base.PrefetchParts();
        Prefetch.Object(_parentSeen, Node.Bytes);
        Prefetch.Object(clips);
        PrefetchJoints();
    }

    /// <summary>Asks for what <see cref="WorkOutPose"/> reads, while the animators after it run.</summary>
    internal void PrefetchJoints()
    {
        // Without reading the arrays' lengths, which would wait for the very loads asked for.
        Prefetch.Items(Unchecked(_joints, _jointCount));
        Prefetch.Items(Unchecked(_tracks, _jointCount * _clipCount));
    }

    private static ReadOnlySpan<T> Unchecked<T>(T[] items, int count) =>
        MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(items), count);

    internal void ShowWorkedOut()
    {
        if (_isPlaced)
            ShowPlaced();
        _isPlaced = false;
    }

    /// <summary>After the late frame: the camera may have come round to the model.</summary>
    internal void PoseIfSeen()
    {
        if (_isOwing && MaybeSeen())
            PoseNow();
    }

    /// <summary>Its model may be in view: it shows the pose that it owes and goes on animating.</summary>
    internal void PoseNow()
    {
        Rouse();
        PayOwedPose();
    }

    /// <summary>Its node has moved while it rested, and <see cref="UnseenModels"/> should look at it again.</summary>
    internal void NoteMoved()
    {
        Node.RestingAnimator = null;
        World.Current.UnseenModels.Moved(this);
    }

    /// <summary>Looks at a model that has moved: it is posed if it may be seen, and otherwise rests on.</summary>
    internal void LookAgain()
    {
        if (!IsRestingUnseen)
            return;
        var (center, radius) = Ball();
        var unseen = World.Current.UnseenModels;
        if (unseen.MaySee(center, radius))
        {
            PoseNow();
            return;
        }
        unseen.Move(this, center, radius);
        Node.RestingAnimator = this;
    }

    private float Progress => State.Loops ? _normalizedTime - MathF.Floor(_normalizedTime)
        : Math.Clamp(_normalizedTime, 0, 1);

    private float Fading => _fadeLeft > 0 ? _fadeLeft / _fadeLength : 0;

    // A looping state that poses only the animator's own node, where nothing else reads that pose meanwhile.
    private bool MayGoSolo() =>
        _modelRadius > 0 && State.Loops && _fadeLeft <= 0 && _jointCount == 1 && _joints[0].Node == Node
        && _tracks[_state] is not null && Node.RestingAnimator is null && (_animatesAlone ??= AnimatesAlone(Node));

    private bool AnimatesAlone(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component != this && (component is Camera || ComponentScheduler.Animates(component)))
                return false;
        }
        foreach (var child in node.Children)
        {
            if (!AnimatesAlone(child))
                return false;
        }
        return true;
    }

    private void LeaveSolo()
    {
        float progress;
        (_normalizedTime, progress) = World.Current.Solos.Leave(this);
        // The pose that the node shows, from which a fade begins.
        try
        {
            _joints[0].Place(_tracks[_state]!(progress), 0);
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    private void GoUnseen()
    {
        Owe();
        var unseen = World.Current.UnseenModels;
        unseen.Add(this);
        if (!MayRest)
            return;
        var (center, radius) = Ball();
        unseen.Rest(this, center, radius);
        (_restedAt, Node.RestingAnimator) = (unseen.AnimationNow, this);
        Rest();
    }

    private bool MaybeSeen()
    {
        var world = World.Current;
        // The camera may hang below a model whose pose is pending.
        if (!world.UnseenModels.HasLooked)
            world.Poses.Show();
        var (center, radius) = Ball();
        return world.UnseenModels.MaySee(center, radius);
    }

    private float BallRadius => State.ModelRadius > 0 ? MathF.Min(State.ModelRadius, _modelRadius) : _modelRadius;

    private (Vector3 Center, float Radius) Ball() => Ball(Node.WorldMatrix, BallRadius);

    internal static (Vector3 Center, float Radius) Ball(in Matrix4x4 world, float radius)
    {
        float scale = MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared()));
        return (world.Translation, radius * MathF.Sqrt(scale));
    }

    private void Owe() => (_isOwing, _owedProgress, _owedFading) = (true, Progress, Fading);

    private float Elapsed() => (float)(World.Current.UnseenModels.AnimationNow - _restedAt);

    // Counts the time that it has rested so far, as the frames would have.
    private void Count()
    {
        if (!IsRestingUnseen)
            return;
        float elapsed = Elapsed();
        _normalizedTime += elapsed * _speed / State.Length;
        _fadeLeft -= elapsed;
        _restedAt = World.Current.UnseenModels.AnimationNow;
    }

    // Back on the animate list, owing the pose of the time counted.
    private void Rouse()
    {
        if (IsSolo)
        {
            LeaveSolo();
            Wake();
            return;
        }
        if (!IsRestingUnseen)
            return;
        Count();
        World.Current.UnseenModels.Unrest(this);
        if (Node.RestingAnimator == this)
            Node.RestingAnimator = null;
        if (_isOwing)
            Owe();
        Wake();
    }

    // At once, as the frame comes to it: what is pending goes first, in case it moves the same nodes.
    private void ShowPose(float progress, float fading)
    {
        World.Current.Poses.Show();
        _isOwing = false;
        Place(progress, fading);
        ShowPlaced();
    }

    private void Place(float progress, float fading)
    {
        var joints = _joints.AsSpan(0, _jointCount);
        var tracks = _tracks;
        for (int i = 0; i < joints.Length; i++)
        {
            if (tracks[i * clips.Length + _state] is { } track)
                joints[i].Place(track(progress), fading);
            else
                joints[i].PlaceAtRest(fading);
            Prefetch.Object(joints[i].Node, Node.Bytes);
        }
    }

    // The nodes last, in a loop of little else, so that their reads from memory overlap.
    private void ShowPlaced()
    {
        foreach (ref readonly var joint in _joints.AsSpan(0, _jointCount))
            joint.Show();
    }

    private void PayOwedPose()
    {
        if (_isOwing)
            ShowPose(_owedProgress, _owedFading);
    }

    private void Enter(int state, float fade, float normalizedTime)
    {
        // A fade starts from the pose shown.
        Rouse();
        PayOwedPose();
        (_state, _normalizedTime) = (state, normalizedTime);
        // Before the first frame there is no pose to fade from.
        _fadeLength = _fadeLeft = _isBound ? fade : 0;
        foreach (ref var joint in _joints.AsSpan(0, _jointCount))
            joint.BeginFade();
    }

    private int IndexOf(string state)
    {
        for (int i = 0; i < clips.Length; i++)
        {
            if (clips[i].Name == state)
                return i;
        }
        throw Unknown(state);
    }

    private KeyNotFoundException Unknown(string name) => new($"The animator of '{Node}' does not know '{name}'.");

    private void Bind()
    {
        (_isBound, _animatesAlone) = (true, null);
        _jointCount = 0;
        for (int state = 0; state < clips.Length; state++)
        {
            foreach (var track in clips[state].Tracks)
            {
                if ((track.Path == "" ? Node : Node.Find(track.Path)) is not { } node)
                    continue;
                // The joint first: finding it may grow the array of tracks.
                int joint = JointOf(node);
                _tracks[joint * clips.Length + state] = track.PoseAt;
            }
        }
    }

    private int JointOf(Node node)
    {
        for (int i = 0; i < _jointCount; i++)
        {
            if (_joints[i].Node == node)
                return i;
        }
        // A recycled copy binds the same parts again, into the arrays that it already has.
        if (_jointCount == _joints.Length)
            Grow();
        _joints[_jointCount] = new Joint(node);
        Array.Clear(_tracks, _jointCount * clips.Length, clips.Length);
        return _jointCount++;
    }

    private void Grow()
    {
        Array.Resize(ref _joints, Math.Max(2 * _jointCount, Math.Max(1, clips[0].Tracks.Length)));
        Array.Resize(ref _tracks, _joints.Length * clips.Length);
    }

    private struct Joint(Node node)
    {
        private readonly Stance _rest = Stance.Of(node);
        private Pose _shown;
        private Pose _fadingFrom;
        private Stance _placed;

        // Placed last at rest and not fading, where a joint without a track stays: the same place needs no working out.
        private bool _isPlacedAtRest;

        public readonly Node Node => node;

        public readonly Stance Rest => _rest;

        public void BeginFade() => _fadingFrom = _shown;

        /// <summary>Works out where the pose puts the node, which <see cref="Show"/> then moves there.</summary>
        public void Place(in Pose pose, float fading)
        {
            _isPlacedAtRest = false;
            _shown = fading > 0 ? Pose.Lerp(pose, _fadingFrom, fading) : pose;
            _placed = _rest.Posed(_shown);
        }

        /// <summary>As <see cref="Place"/> with the pose at rest.</summary>
        public void PlaceAtRest(float fading)
        {
            if (_isPlacedAtRest && fading <= 0)
                return;
            Place(default, fading);
            _isPlacedAtRest = fading <= 0;
        }

        public readonly void Show() => _placed.Show(node);
    }
}
