namespace PatchworkZoo.Desktop;

/// <summary>
/// Gathers a pass's meshes and projects them on several threads, in runs that are sent in their order, so the
/// picture is the same as from one thread. The rasteriser takes each run while the later ones are being projected.
/// </summary>
internal sealed class ProjectionQueue : IDisposable
{
    // Fewer are not worth waking a thread for.
    private const int TrianglesPerRun = 1500;

    // The rasteriser wants most of the cores.
    private const int CoresPerHelper = 4;
    private const int MostHelpers = 3;

    private readonly List<Projection> _queued = [];
    private readonly List<Run> _runs = [];
    private readonly MeshProjector _own = new();
    private readonly Thread[] _helpers;
    private readonly SemaphoreSlim _wake = new(0);
    private int _runCount, _pass;

    // The number of runs in the high half and the next to take in the low one, so that a thread reads both at once.
    private long _claims;
    private volatile bool _disposed;
    private ToyLight _light;

    public ProjectionQueue()
    {
        _helpers = new Thread[Math.Min(MostHelpers, Environment.ProcessorCount / CoresPerHelper)];
        for (int i = 0; i < _helpers.Length; i++)
        {
            var projector = new MeshProjector();
            _helpers[i] = new Thread(() => Help(projector)) { IsBackground = true, Name = "Projection" };
            _helpers[i].Start();
        }
    }

    /// <summary>The viewport, to leave out what slips between its pixels. None where edges are smoothed.</summary>
    public PixelSize? Pixels { get; set; }

    /// <summary>Lights what is queued next; set it only when the queue is empty.</summary>
    public ToyLight Light
    {
        set => _light = value;
    }

    public void Add(in Projection projection) => _queued.Add(projection);

    /// <summary>Projects all that is queued into <paramref name="stream"/>, and empties the queue.</summary>
    public void SendTo(TriangleStream<ColorVertex> stream)
    {
        if (_queued.Count == 0)
            return;
        Split();
        int helpers = Math.Min(_helpers.Length, _runCount - 1);
        if (helpers > 0)
            _wake.Release(helpers);
        Exception? fault = null;
        for (int i = 0; i < _runCount; i++)
        {
            var run = _runs[i];
            while (Volatile.Read(ref run.Pass) != _pass)
            {
                if (!TryProject(_own))
                    Thread.SpinWait(20);
            }
            fault ??= run.Fault;
            if (fault is null)
            {
                stream.Add(run.Batch.Vertices, run.Batch.Indices);
                stream.SendAhead();
            }
        }
        Interlocked.Exchange(ref _claims, 0);
        _queued.Clear();
        if (fault is not null)
            throw new InvalidOperationException("A mesh could not be projected.", fault);
    }

    public void Dispose()
    {
        _disposed = true;
        if (_helpers.Length > 0)
            _wake.Release(_helpers.Length);
    }

    private void Split()
    {
        _runCount = 0;
        int first = 0, triangles = 0;
        for (int i = 0; i < _queued.Count; i++)
        {
            triangles += _queued[i].Mesh.TriangleCount;
            if (triangles < TrianglesPerRun && i + 1 < _queued.Count)
                continue;
            if (_runCount == _runs.Count)
                _runs.Add(new Run());
            (_runs[_runCount].First, _runs[_runCount].End) = (first, i + 1);
            _runCount++;
            (first, triangles) = (i + 1, 0);
        }
        _pass++;
        Interlocked.Exchange(ref _claims, (long)_runCount << 32);
    }

    private bool TryProject(MeshProjector projector)
    {
        long claim = Interlocked.Increment(ref _claims);
        int index = (int)claim - 1;
        if (index >= (int)(claim >> 32))
            return false;
        var run = _runs[index];
        run.Batch.Clear();
        run.Fault = null;
        projector.Pixels = Pixels;
        try
        {
            for (int i = run.First; i < run.End; i++)
                projector.Add(_queued[i], in _light, run.Batch);
        }
        catch (Exception exception)
        {
            run.Fault = exception;
        }
        Volatile.Write(ref run.Pass, _pass);
        return true;
    }

    private void Help(MeshProjector projector)
    {
        while (true)
        {
            _wake.Wait();
            if (_disposed)
                return;
            while (TryProject(projector))
            {
            }
        }
    }

    private sealed class Run
    {
        public readonly TriangleBatch<ColorVertex> Batch = new();
        public int First, End, Pass;
        public Exception? Fault;
    }
}
