using System.Collections.Concurrent;

namespace PatchworkZoo.Engine;

/// <summary>
/// One running game and all of its state. The static entry points (<see cref="Time"/>, <see cref="Scenes"/> and the
/// rest) read the current world, so making a new one is the only reset there is.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly Dictionary<Type, object> _shared = [];
    private readonly List<IDisposable> _disposables = [];
    private readonly ConcurrentQueue<Action> _inbox = new();

    public World(Host host)
    {
        _current?.Dispose();
        _current = this;
        Host = host;
        Random = new Random(host.Seed);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }

    public bool IsPaused { get; private set; }

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal ComponentScheduler Components { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal UnseenModels UnseenModels { get; } = new();
    internal PoseBatch Poses { get; } = new();
    internal SoloPoses Solos { get; } = new();

    /// <summary>
    /// The current world's one <typeparamref name="T"/>, made on first use and disposed with the world.
    /// </summary>
    public static T Shared<T>() where T : class, new()
    {
        var world = Current;
        if (SharedCache<T>.Owner != world)
        {
            SharedCache<T>.Value = world.FindOrMake<T>();
            SharedCache<T>.Owner = world;
        }
        return SharedCache<T>.Value!;
    }

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _inbox.Enqueue(action);

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        for (int posted = _inbox.Count; posted > 0 && _inbox.TryDequeue(out var action); posted--)
            Faults.Guard(action);
        Graph.AdvanceLoad();
        Pointer.Poll(Host.Pointer);
        UiInput.Process();
        Components.RunStarts();
        RunPhysics();
        Components.Run(Phase.Frame);
        Tweens.Update();
        Routines.Resume();
        Components.RunStarts();
        PhysicsWorld.Current.KeepOutOfObstacles();
        UnseenModels.BeginAnimate();
        Components.Run(Phase.Animate);
        Poses.Show();
        Solos.Pose();
        Components.Run(Phase.LateFrame);
        UnseenModels.Settle();
        Components.Run(Phase.Visibility);
        Routines.ResumeAtEndOfFrame();
        Graph.DestroyPending();
        Preferences.SaveIfChanged();
    }

    /// <summary>Tells every running component that the application has left the screen or is back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Components.Run(paused ? Phase.Pause : Phase.Resume);
        Preferences.SaveIfChanged();
    }

    /// <summary>Drops the world as a killed process would: no callback runs.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        _disposables.ForEach(disposable => disposable.Dispose());
        _current = null;
    }

    private void RunPhysics()
    {
        for (int steps = Clock.BeginPhysics(); steps > 0; steps--)
        {
            Components.Run(Phase.PhysicsStep);
            PhysicsWorld.Current.Step();
        }
        Clock.EndPhysics();
    }

    private T FindOrMake<T>() where T : class, new()
    {
        if (_shared.TryGetValue(typeof(T), out var known))
            return (T)known;
        var made = new T();
        _shared[typeof(T)] = made;
        if (made is IDisposable disposable)
            _disposables.Add(disposable);
        return made;
    }

    private static class SharedCache<T> where T : class
    {
        public static World? Owner;
        public static T? Value;
    }
}
