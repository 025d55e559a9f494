namespace PatchworkZoo.Desktop;

/// <summary>
/// Gathers a pass's meshes in runs, which helpers project while the rest of the pass is gathered. The runs are sent
/// in their order, so the picture is the same as from one thread, and the rasteriser takes each while the later ones
/// are still being projected. A pass may send its finished runs while it is still being gathered, so that the driver
/// sets them up meanwhile.
/// </summary>
internal sealed class ProjectionQueue
{
    // Fewer are not worth waking a thread for.
    private const int TrianglesPerRun = 1500;

    // What a run's batch has room for from the start. A mesh that would take a run past it is shared, chunk by chunk,
    // with the next run: grown on demand, each run's room would hang on where the runs happened to end.
    internal const int MostTrianglesPerRun = 2000;

    private readonly MeshProjector _own = new();
    private readonly ProjectionHelpers _helpers;

    // An arena's pass takes about as many. Later ones are made as a pass first needs them, each with its batch.
    private const int RunsAhead = 8;

    // Both grown by copying, so that a helper may go on reading the array that it has.
    private Projection[] _queued = new Projection[256];
    private Run?[] _runs = RunsMadeAhead();
    private int _queuedCount, _runCount, _runStart, _openTriangles, _sentRuns, _pass = 1;
    private TriangleStream<ColorVertex>? _sendsEarlyTo;
    private SideContext? _side;
    private float? _split;

    // The number of runs that may be taken in the high half, and the next to take in the low one, read at once.
    private long _claims;
    private ToyLight _light;

    public ProjectionQueue(ProjectionHelpers helpers)
    {
        _helpers = helpers;
        helpers.Serve(this);
    }

    /// <summary>The viewport, to leave out what slips between its pixels. None where edges are smoothed.</summary>
    public PixelSize? Pixels { get; set; }

    /// <summary>How many triangles were sent since <see cref="CountAfresh"/>, to each part of a view drawn in two.</summary>
    public (int Upper, int Lower) Sent { get; private set; }

    /// <summary>Lights what is queued next; set it only when the queue is empty.</summary>
    public ToyLight Light
    {
        set => _light = value;
    }

    public void Add(in Projection projection)
    {
        int triangles = projection.Mesh.TriangleCount;
        if (_openTriangles + triangles <= MostTrianglesPerRun)
            Queue(projection, triangles);
        else
            QueueInPieces(projection);
        if (_sendsEarlyTo is not null)
            SendFinished(_sendsEarlyTo);
    }

    /// <summary>
    /// Sends into <paramref name="stream"/> each run that is projected, in order, as later ones are queued, until
    /// <see cref="SendTo"/> sends the rest. The stream's state is the pass's meanwhile.
    /// </summary>
    public void SendEarlyTo(TriangleStream<ColorVertex> stream) => _sendsEarlyTo = stream;

    /// <summary>
    /// Until <see cref="Unsplit"/>, sends the rows below <paramref name="row"/> to <paramref name="side"/> and the
    /// others to the stream, pass after pass. Only when the queue is empty.
    /// </summary>
    public void Split(SideContext side, int row) => (_side, _split) = (side, row);

    public void Unsplit() => (_side, _split) = (null, null);

    public void CountAfresh() => Sent = default;

    /// <summary>Sends again the runs that were sent early: what they were drawn over has covered them since.</summary>
    public void SendAgainTo(TriangleStream<ColorVertex> stream)
    {
        for (int i = 0; i < _sentRuns; i++)
            SendUpper(_runs[i]!.Batch, stream);
    }

    /// <summary>Projects all that is queued into <paramref name="stream"/>, and empties the queue.</summary>
    public void SendTo(TriangleStream<ColorVertex> stream)
    {
        // The last run wakes nobody: this thread has nothing else to do but project it.
        if (_queuedCount > _runStart)
            Close();
        Exception? fault = null;
        for (int i = _sentRuns; i < _runCount; i++)
        {
            var run = _runs[i]!;
            while (Volatile.Read(ref run.Pass) != _pass)
            {
                if (!TryProject(_own))
                    Thread.SpinWait(20);
            }
            fault ??= run.Fault;
            if (fault is null)
                Send(run, stream);
        }
        // Lets go of the meshes.
        Array.Clear(_queued, 0, _queuedCount);
        (_queuedCount, _runStart, _runCount, _sentRuns, _sendsEarlyTo) = (0, 0, 0, 0, null);
        _pass++;
        Interlocked.Exchange(ref _claims, 0);
        if (fault is not null)
            throw new InvalidOperationException("A mesh could not be projected.", fault);
    }

    /// <summary>Projects the next run that nobody has taken, if there is one.</summary>
    public bool TryProject(MeshProjector projector)
    {
        long claims;
        do
        {
            claims = Volatile.Read(ref _claims);
            if ((int)claims >= (int)(claims >> 32))
                return false;
        }
        while (Interlocked.CompareExchange(ref _claims, claims + 1, claims) != claims);
        // Read after the claim: the array that holds the run was in place before the run could be claimed.
        var run = Volatile.Read(ref _runs)[(int)claims]!;
        run.Batch.Clear();
        run.Fault = null;
        (projector.Pixels, projector.Split) = (run.Pixels, run.Split);
        try
        {
            foreach (ref readonly var projection in run.Projections.AsSpan(run.First, run.End - run.First))
                projector.Add(projection, in run.Light, run.Batch);
        }
        catch (Exception exception)
        {
            run.Fault = exception;
        }
        Volatile.Write(ref run.Pass, _pass);
        return true;
    }

    private void SendFinished(TriangleStream<ColorVertex> stream)
    {
        for (; _sentRuns < _runCount; _sentRuns++)
        {
            var run = _runs[_sentRuns]!;
            if (Volatile.Read(ref run.Pass) != _pass || run.Fault is not null)
                return;
            Send(run, stream);
        }
    }

    private void Send(Run run, TriangleStream<ColorVertex> stream)
    {
        var batch = run.Batch;
        SendUpper(batch, stream);
        _side?.Draw(batch.Vertices, batch.OtherIndices);
        Sent = (Sent.Upper + batch.Indices.Length / 3, Sent.Lower + batch.OtherIndices.Length / 3);
    }

    private static void SendUpper(TriangleBatch<ColorVertex> batch, TriangleStream<ColorVertex> stream)
    {
        stream.Add(batch.Vertices, batch.Indices);
        stream.SendAhead();
    }

    private void Queue(in Projection projection, int triangles)
    {
        if (_queuedCount == _queued.Length)
            Array.Resize(ref _queued, 2 * _queued.Length);
        _queued[_queuedCount++] = projection;
        _openTriangles += triangles;
        if (_openTriangles >= TrianglesPerRun)
            CloseAndWake();
    }

    // A chunk is far smaller than a run, so each piece fits the run that it begins.
    private void QueueInPieces(in Projection projection)
    {
        var chunks = MeshChunk.Of(projection.Mesh);
        int first = 0, triangles = 0;
        for (int i = 0; i < chunks.Length; i++)
        {
            int more = chunks[i].IndexCount / 3;
            if (_openTriangles + triangles + more > MostTrianglesPerRun)
            {
                if (i > first)
                    Queue(projection with { Chunks = first..i }, triangles);
                if (_queuedCount > _runStart)
                    CloseAndWake();
                (first, triangles) = (i, 0);
            }
            triangles += more;
        }
        Queue(projection with { Chunks = first.. }, triangles);
    }

    private void CloseAndWake()
    {
        Close();
        _helpers.Wake();
    }

    private void Close()
    {
        if (_runCount == _runs.Length)
            Grow();
        var run = _runs[_runCount] ??= new Run();
        (run.Projections, run.First, run.End) = (_queued, _runStart, _queuedCount);
        (run.Light, run.Pixels, run.Split) = (_light, Pixels, _split);
        (_runStart, _openTriangles) = (_queuedCount, 0);
        _runCount++;
        Interlocked.Add(ref _claims, 1L << 32);
    }

    private static Run?[] RunsMadeAhead()
    {
        var runs = new Run?[RunsAhead];
        for (int i = 0; i < runs.Length; i++)
            runs[i] = new Run();
        return runs;
    }

    private void Grow()
    {
        var runs = new Run?[2 * _runs.Length];
        _runs.CopyTo(runs, 0);
        Volatile.Write(ref _runs, runs);
    }

    private sealed class Run
    {
        public readonly TriangleBatch<ColorVertex> Batch = new(3 * MostTrianglesPerRun, 3 * MostTrianglesPerRun);
        public Projection[] Projections = [];
        public ToyLight Light;
        public PixelSize? Pixels;
        public float? Split;
        public int First, End, Pass;
        public Exception? Fault;
    }
}
