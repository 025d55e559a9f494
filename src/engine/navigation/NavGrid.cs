/*
 * Lays square cells over a rectangle of ground, blocks those too near an obstacle and finds ways
 * over the rest. NavArea calls Follow when obstacles may have changed; agents call FindPath and
 * compare Version to learn when to ask again. FindPath tries the straight line first, and only
 * then has GridSearch run over the cells, which asks back through IsFree and CenterOf, and
 * Straighten thin out the result. Paths share one set of buffers, so they must be found one at a
 * time.
 */
using System.Runtime.InteropServices;

namespace PatchworkZoo.Engine;

/// <summary>The walkable ground as square cells.</summary>
internal sealed class NavGrid
{
    private const float CellSize = 2;

    private readonly Vector2 _min;
    private readonly Vector2 _max;
    private readonly float _clearance;
    private readonly bool[] _blocked;
    private readonly GridSearch _search;
    private readonly List<Vector2> _way = new(256);
    /// <summary>
    /// The footprints that _blocked was last built from. Follow gathers into _spare and swaps the
    /// two on a change, so that no check needs a new list.
    /// </summary>
    private List<Footprint> _obstacles = [];
    private List<Footprint> _spare = [];

    public NavGrid(Vector2 corner, Vector2 size, float clearance)
    {
        (_min, _max, _clearance) = (corner, corner + size, clearance);
        (Columns, Rows) = ((int)MathF.Ceiling(size.X / CellSize), (int)MathF.Ceiling(size.Y / CellSize));
        _blocked = new bool[Columns * Rows];
        // GridSearch sizes its buffer from Columns and Rows as it is made, so both must be set by
        // now.
        _search = new GridSearch(this);
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>Rises whenever an obstacle has come, gone or moved.</summary>
    public int Version { get; private set; }

    public void Follow(List<Collider> colliders)
    {
        _spare.Clear();
        foreach (var collider in colliders)
        {
            if (PhysicsWorld.IsObstacle(collider))
                _spare.Add(collider.Footprint);
        }
        // Compared in order, so the same footprints in another order also count as a change.
        if (CollectionsMarshal.AsSpan(_spare).SequenceEqual(CollectionsMarshal.AsSpan(_obstacles)))
            return;
        (_obstacles, _spare) = (_spare, _obstacles);
        Version++;
        Array.Clear(_blocked);
        foreach (var obstacle in _obstacles)
            Block(obstacle);
    }

    /// <summary>
    /// A negative index turns into a huge uint, so one comparison guards both ends; searches step
    /// over the edge and rely on it.
    /// </summary>
    public bool IsFree(int x, int y) => (uint)x < Columns && (uint)y < Rows && !_blocked[y * Columns + x];

    /// <summary>
    /// A side of 4.5 makes 3 columns; the last centre would lie at 5 and is pulled back to 4.5.
    /// </summary>
    public Vector2 CenterOf(int x, int y) => Vector2.Min(_min + new Vector2(x + 0.5f, y + 0.5f) * CellSize, _max);

    public (int X, int Y) CellAt(Vector2 point)
    {
        var cell = (point - _min) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    /// <summary>
    /// The point itself if it is walkable, else a free place in the nearest ring of cells that has one.
    /// </summary>
    public Vector2 NearestFree(Vector2 point)
    {
        point = Vector2.Clamp(point, _min, _max);
        var (cx, cy) = CellAt(point);
        if (IsFree(cx, cy))
            return point;
        var (best, bestDistance) = (point, float.MaxValue);
        for (int ring = 1; ring < Math.Max(Columns, Rows) && bestDistance == float.MaxValue; ring++)
        {
            for (int y = cy - ring; y <= cy + ring; y++)
            {
                // The ring's top and bottom rows are walked cell by cell; the rows between jump
                // from its left edge to its right.
                for (int x = cx - ring; x <= cx + ring; x += Math.Abs(y - cy) == ring ? 1 : 2 * ring)
                {
                    float distance = Vector2.DistanceSquared(CenterOf(x, y), point);
                    if (IsFree(x, y) && distance < bestDistance)
                        (best, bestDistance) = (CenterOf(x, y), distance);
                }
            }
        }
        // Still the clamped point if no ring had a free cell.
        return best;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with a way to <paramref name="to"/>, or as near as one gets; last first.
    /// </summary>
    public void FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        (from, to) = (NearestFree(from), NearestFree(to));
        if (IsClear(from, to))
        {
            corners.Add(to);
            return;
        }
        _way.Clear();
        // Entry 0 is the goal cell's centre, which gives way to the exact point. If the search
        // fell short, it is the nearest cell reached and stays.
        if (_search.Run(CellAt(from), CellAt(to), _way))
            _way[0] = to;
        Straighten(_way);
        corners.AddRange(_way);
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        // Keeps samples less than half a cell apart: a distance of 5 gets 6 of them. The starting
        // point itself is not tested.
        int samples = 1 + (int)(Vector2.Distance(from, to) / (CellSize / 2));
        for (int i = 1; i <= samples; i++)
        {
            var (x, y) = CellAt(Vector2.Lerp(from, to, (float)i / samples));
            if (!IsFree(x, y))
                return false;
        }
        return true;
    }

    // Keeps the goal and the cells at which the way must bend; the last entry, where the walker stands, goes too.
    private void Straighten(List<Vector2> cells)
    {
        int kept = 1;
        for (int i = 1; i + 1 < cells.Count; i++)
        {
            // With cells A to E, where A sees C but not D, and C sees E, this keeps A and C.
            if (!IsClear(cells[kept - 1], cells[i + 1]))
                cells[kept++] = cells[i];
        }
        cells.RemoveRange(kept, cells.Count - kept);
    }

    private void Block(in Footprint obstacle)
    {
        var reach = new Vector2(obstacle.Reach + _clearance);
        var (low, high) = (CellAt(obstacle.Center - reach), CellAt(obstacle.Center + reach));
        for (int y = low.Y; y <= high.Y; y++)
        {
            for (int x = low.X; x <= high.X; x++)
                _blocked[y * Columns + x] |= obstacle.DistanceTo(CenterOf(x, y), out _) < _clearance;
        }
    }
}
