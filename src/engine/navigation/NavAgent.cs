namespace PatchworkZoo.Engine;

/// <summary>
/// Walks its node around obstacles to a destination, or as near to it as it can get, facing where it goes. A path is
/// there as soon as it is asked for. Agents take no notice of each other.
/// </summary>
public sealed class NavAgent : Component
{
    private const float ReviewInterval = 0.5f;
    private const float StrayDistance = 2;
    private const float CornerReach = 1;

    // The share of its speed that an agent keeps while it still faces the wrong way.
    private const float TurningPace = 0.3f;

    // An agent that covers less than this share of its steps is held up by something.
    private const float StuckShare = 0.15f;

    private readonly List<Vector2> _corners = new(16);
    private Vector2 _lastPlace;
    private Vector2 _placeAtReview;
    private float _steppedSinceReview;
    private float _sinceReview;
    private int _gridVersion;

    public float Speed { get; set; } = 4;

    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 300;

    public float StoppingDistance { get; set; }

    /// <summary>Stands still but keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    public float CurrentSpeed { get; private set; }

    public bool HasPath => _corners.Count > 0;

    /// <summary>Along the path; 0 once it has arrived or given up.</summary>
    public float RemainingDistance
    {
        get
        {
            var (place, distance) = (Place, 0f);
            for (int i = _corners.Count - 1; i >= 0; place = _corners[i--])
                distance += Vector2.Distance(place, _corners[i]);
            return distance;
        }
    }

    private Vector2 Place => Node.Position.OnGround();

    /// <summary>A destination that is no real point leaves the agent without a path.</summary>
    public void SetDestination(Vector3 destination)
    {
        Destination = destination;
        _corners.Clear();
        if (!float.IsFinite(destination.LengthSquared()))
            return;
        _lastPlace = Place;
        if (NavArea.CurrentGrid is { } grid)
        {
            grid.FindPath(_lastPlace, destination.OnGround(), _corners);
            _gridVersion = grid.Version;
        }
        else
        {
            _corners.Add(destination.OnGround());
        }
    }

    public void ClearPath() => _corners.Clear();

    protected internal override void OnDisable() => ClearPath();

    protected internal override void OnFrame()
    {
        if (HasPath && !IsStopped)
            Review();
        if (HasPath && RemainingDistance <= StoppingDistance)
            ClearPath();
        if (HasPath && !IsStopped)
            Walk();
        else
            (CurrentSpeed, _sinceReview, _steppedSinceReview, _placeAtReview) = (0, 0, 0, Place);
    }

    private void Review()
    {
        if (Vector2.Distance(Place, _lastPlace) > StrayDistance)
            SetDestination(Destination);
        if ((_sinceReview += Time.Delta) < ReviewInterval)
            return;
        if (NavArea.CurrentGrid is { } grid && grid.Version != _gridVersion)
            SetDestination(Destination);
        else if (HasPath && Vector2.Distance(Place, _placeAtReview) < _steppedSinceReview * StuckShare)
            _corners.RemoveAt(_corners.Count - 1);
        (_sinceReview, _steppedSinceReview, _placeAtReview) = (0, 0, Place);
    }

    // The turn and the step are put in one move: each move walks the model's tree to tell what listens below.
    private void Walk()
    {
        var (node, parent) = (Node, Node.Parent);
        var position = node.Position;
        var corner = _corners[^1].AtHeight(position.Y);
        var way = (corner - position).Normalized();
        var turn = node.LocalRotation;
        if (way != Vector3.Zero)
        {
            var facing = Geometry.RotateTowards(node.Rotation, Geometry.LookRotation(way), AngularSpeed * Time.Delta);
            turn = parent is null ? facing : Quaternion.Conjugate(parent.Rotation) * facing;
        }

        var forward = (parent is null ? turn : parent.Rotation * turn).Rotate(Vector3.UnitZ);
        float pace = Speed * MathF.Max(TurningPace, Vector3.Dot(forward, way));
        CurrentSpeed = MathF.Min(pace, CurrentSpeed + Acceleration * Time.Delta);
        float step = CurrentSpeed * Time.Delta;
        position = Geometry.MoveTowards(position, corner, step);
        node.SetLocal(parent is null ? position : parent.ToLocal(position), turn, node.LocalScale);
        _lastPlace = position.OnGround();
        _steppedSinceReview += step;
        if (Vector3.Distance(position, corner) <= (_corners.Count > 1 ? CornerReach : 0))
            _corners.RemoveAt(_corners.Count - 1);
    }
}
