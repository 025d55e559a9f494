namespace PatchworkZoo.Engine;

/// <summary>
/// What the main camera may see, once a frame, and the animators that left a model unposed for it. Those that rest
/// are off the animate list: they are looked at again only when the view changes or their model moves.
/// </summary>
internal sealed class UnseenModels
{
    // Room for every animator of a full zoo, so that a frame of play seldom grows the lists.
    private const int Room = 512;

    private readonly List<Animator> _owing = new(Room);
    private readonly List<Resting> _resting = new(Room);
    private readonly List<Animator> _moved = new(Room);
    private Matrix4x4 _viewed;
    private Matrix4x4 _restingViewed;
    private ViewSides _view;
    private bool _isViewed;
    private long _frame = -1;

    /// <summary>The scaled time of the latest frame whose animators have run, or are running.</summary>
    public double AnimationNow { get; private set; }

    public void BeginAnimate() => AnimationNow = Time.Now;

    /// <summary>Whether the view of this frame has been taken.</summary>
    public bool HasLooked => _frame == Time.Frame;

    public void Add(Animator animator) => _owing.Add(animator);

    /// <param name="center">With <paramref name="radius"/>, the ball in the world that holds the model.</param>
    public void Rest(Animator animator, Vector3 center, float radius)
    {
        animator.RestSlot = _resting.Count;
        _resting.Add(new Resting(animator, center, radius));
    }

    public void Move(Animator animator, Vector3 center, float radius) =>
        _resting[animator.RestSlot] = new Resting(animator, center, radius);

    public void Unrest(Animator animator)
    {
        int slot = animator.RestSlot, last = _resting.Count - 1;
        if (slot != last)
        {
            _resting[slot] = _resting[last];
            _resting[slot].Animator.RestSlot = slot;
        }
        _resting.RemoveAt(last);
        animator.RestSlot = -1;
    }

    public void Moved(Animator animator) => _moved.Add(animator);

    public bool MaySee(Vector3 center, float radius)
    {
        if (_frame != Time.Frame)
            Look();
        return !_isViewed || _view.Touches(center, radius);
    }

    /// <summary>Poses what the camera, as the frame leaves it, may see after all.</summary>
    public void Settle()
    {
        if (_owing.Count == 0 && _resting.Count == 0)
            return;
        var before = _viewed;
        Look();
        if (_viewed != before)
        {
            foreach (var animator in _owing)
                animator.PoseIfSeen();
        }
        _owing.Clear();
        for (int i = 0; i < _moved.Count; i++)
            _moved[i].LookAgain();
        _moved.Clear();
        if (_viewed == _restingViewed)
            return;
        _restingViewed = _viewed;
        // From the end, so that what a pose takes off is replaced by one already looked at.
        for (int i = _resting.Count - 1; i >= 0; i--)
        {
            var resting = _resting[i];
            if (MaySee(resting.Center, resting.Radius))
                resting.Animator.PoseNow();
        }
    }

    private void Look()
    {
        _frame = Time.Frame;
        var camera = Camera.Main;
        _viewed = camera is null ? default : camera.View * camera.Projection;
        _isViewed = camera is not null;
        _view = _isViewed ? new ViewSides(_viewed) : default;
    }

    private readonly record struct Resting(Animator Animator, Vector3 Center, float Radius);
}
