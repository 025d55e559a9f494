namespace PatchworkZoo.Desktop;

/// <summary>Threads that project the runs of any number of queues, as the runs come in.</summary>
internal sealed class ProjectionHelpers : IDisposable
{
    // The rasteriser wants most of the cores.
    private const int CoresPerHelper = 4;
    private const int MostHelpers = 3;

    private readonly List<ProjectionQueue> _queues = [];
    private readonly SemaphoreSlim _wake = new(0);
    private readonly int _count;
    private volatile bool _disposed;

    public ProjectionHelpers()
    {
        _count = CountFor(Environment.ProcessorCount);
        for (int i = 0; i < _count; i++)
        {
            var projector = new MeshProjector();
            new Thread(() => Help(projector)) { IsBackground = true, Name = "Projection" }.Start();
        }
    }

    public static int CountFor(int cores) => Math.Min(MostHelpers, cores / CoresPerHelper);

    /// <summary>Adds a queue to look in, before anything is queued.</summary>
    public void Serve(ProjectionQueue queue) => _queues.Add(queue);

    /// <summary>Makes sure that a helper will look for work: as many permits as helpers are enough.</summary>
    public void Wake()
    {
        if (_wake.CurrentCount < _count)
            _wake.Release();
    }

    public void Dispose()
    {
        _disposed = true;
        if (_count > 0)
            _wake.Release(_count);
    }

    private void Help(MeshProjector projector)
    {
        while (true)
        {
            _wake.Wait();
            if (_disposed)
                return;
            for (bool found = true; found;)
            {
                found = false;
                foreach (var queue in _queues)
                    found |= queue.TryProject(projector);
            }
        }
    }
}
