namespace PatchworkZoo.Engine;

/// <summary>
/// The rectangle about its node in which agents walk, around whatever obstacles stand in it at the moment (see
/// <see cref="Collider"/>). Without one, agents walk straight.
/// </summary>
public sealed class NavArea(Vector2 size) : Component
{
    private NavGrid _grid = null!;
    private long _checkedInFrame = -1;
    private int _followedVersion = -1;

    /// <summary>How far paths keep from obstacles.</summary>
    public float Clearance { get; init; } = 2.5f;

    internal static NavGrid? CurrentGrid => Running is [.., var area] ? area.FreshGrid() : null;

    private static List<NavArea> Running => World.Shared<List<NavArea>>();

    /// <summary>The walkable point nearest to <paramref name="point"/>, if one lies within reach.</summary>
    public static bool TrySample(Vector3 point, float within, out Vector3 nearest)
    {
        var place = point.OnGround();
        var found = CurrentGrid is { } grid ? grid.NearestFree(place) : place;
        bool near = Vector2.Distance(found, place) <= within;
        nearest = near ? found.AtHeight(0) : point;
        return near;
    }

    protected internal override void OnEnable() => Running.Add(this);

    // The grid is large: better made while the scene loads than for the first path.
    protected internal override void OnCreate() =>
        _grid = new NavGrid(Node.Position.OnGround() - size / 2, size, Clearance);

    protected internal override void OnDisable() => Running.Remove(this);

    // Once a frame, and only once one of the colliders may have changed what stands in the way.
    private NavGrid FreshGrid()
    {
        var physics = PhysicsWorld.Current;
        if (_checkedInFrame != Time.Frame && _followedVersion != physics.ObstacleVersion)
        {
            _grid.Follow(physics.Colliders);
            _followedVersion = physics.ObstacleVersion;
        }
        _checkedInFrame = Time.Frame;
        return _grid;
    }
}
