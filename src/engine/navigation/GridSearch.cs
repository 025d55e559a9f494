namespace PatchworkZoo.Engine;

/// <summary>A* over a grid's cells, with buffers that every search reuses.</summary>
internal sealed class GridSearch(NavGrid grid)
{
    // Overrating the way still to go looks at far fewer cells, for paths that are hardly longer.
    private const float Greed = 1.4f;

    private readonly Visit[] _visits = new Visit[grid.Columns * grid.Rows];
    private readonly PriorityQueue<(int X, int Y), float> _open = new(1024);
    private int _run;

    /// <summary>Appends the cells from the goal back to the start. False if the way ends short of the goal.</summary>
    public bool Run((int X, int Y) start, (int X, int Y) goal, List<Vector2> cells)
    {
        _run++;
        _open.Clear();
        At(start) = new Visit { Run = _run, From = start };
        _open.Enqueue(start, 0);
        var nearest = start;
        while (nearest != goal && _open.TryDequeue(out var cell, out _))
        {
            if (At(cell).Closed)
                continue;
            At(cell).Closed = true;
            if (Distance(cell, goal) < Distance(nearest, goal))
                nearest = cell;
            Expand(cell, goal);
        }

        for (var cell = nearest; cell != start; cell = At(cell).From)
            cells.Add(grid.CenterOf(cell.X, cell.Y));
        cells.Add(grid.CenterOf(start.X, start.Y));
        return nearest == goal;
    }

    private static float Distance((int X, int Y) a, (int X, int Y) b) => new Vector2(a.X - b.X, a.Y - b.Y).Length();

    private void Expand((int X, int Y) cell, (int X, int Y) goal)
    {
        for (int y = cell.Y - 1; y <= cell.Y + 1; y++)
        {
            for (int x = cell.X - 1; x <= cell.X + 1; x++)
            {
                // A diagonal step may not cut a blocked corner.
                if (!grid.IsFree(x, y) || !grid.IsFree(cell.X, y) || !grid.IsFree(x, cell.Y))
                    continue;
                float cost = At(cell).Cost + Distance(cell, (x, y));
                ref var visit = ref At((x, y));
                if (visit.Run == _run && (visit.Closed || visit.Cost <= cost))
                    continue;
                visit = new Visit { Run = _run, Cost = cost, From = cell };
                _open.Enqueue((x, y), cost + Greed * Distance((x, y), goal));
            }
        }
    }

    private ref Visit At((int X, int Y) cell) => ref _visits[cell.Y * grid.Columns + cell.X];

    private struct Visit
    {
        public int Run;
        public float Cost;
        public (int X, int Y) From;
        public bool Closed;
    }
}
