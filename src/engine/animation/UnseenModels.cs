namespace PatchworkZoo.Engine;

/// <summary>What the main camera may see, once a frame, and the animators that left a model unposed for it.</summary>
internal sealed class UnseenModels
{
    private readonly List<Animator> _owing = [];
    private Matrix4x4 _viewed;
    private Frustum? _view;
    private long _frame = -1;

    public void Add(Animator animator) => _owing.Add(animator);

    public bool MaySee(Vector3 center, float radius)
    {
        if (_frame != Time.Frame)
            Look();
        var reach = new Vector3(radius);
        return _view is not { } view || view.Touches(new Bounds(center - reach, center + reach));
    }

    /// <summary>Poses what the camera, as the frame leaves it, may see after all.</summary>
    public void Settle()
    {
        if (_owing.Count == 0)
            return;
        var before = _viewed;
        Look();
        if (_viewed != before)
        {
            foreach (var animator in _owing)
                animator.PoseIfSeen();
        }
        _owing.Clear();
    }

    private void Look()
    {
        _frame = Time.Frame;
        var camera = Camera.Main;
        _viewed = camera is null ? default : camera.View * camera.Projection;
        _view = camera is null ? null : new Frustum(_viewed);
    }
}
