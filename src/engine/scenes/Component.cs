namespace PatchworkZoo.Engine;

/// <summary>Behaviour attached to a node. Only the callbacks that a class overrides cost anything.</summary>
public abstract class Component : ILifetime
{
    /// <summary>About as much as most components take, an animator's fields included.</summary>
    internal const int Bytes = 192;

    private ComponentScheduler? _scheduler;
    private Subscription? _subscriptions;
    private bool _enabled = true;
    private bool _created;

    /// <summary>Raised as the component is destroyed, for whatever must be undone with it.</summary>
    public event Action? Ending;

    public Node Node { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component gets no frame callbacks; its routines and tweens go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled and on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Running, yet off the frame lists until it wakes: for one that has nothing to do for a while.</summary>
    internal bool IsResting { get; private set; }

    /// <summary>Whether its class overrides a contact handler, so that contacts are worth telling it.</summary>
    internal bool HandlesContacts { get; set; }

    /// <summary>One bit per <see cref="Phase"/> list that holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>How many of its routines are still running.</summary>
    internal int RoutineCount { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once. Nothing runs on an inactive node.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines()
    {
        if (RoutineCount > 0)
            World.Current.Routines.StopAll(this);
    }

    /// <summary>Takes off the listeners that it owns, as its destruction would.</summary>
    public void StopListening()
    {
        for (; _subscriptions is { } last; _subscriptions = last.Earlier)
            last.Events.Remove(last.Name, last.Listener);
    }

    /// <summary>Removes this component, but not its node, at the end of the frame.</summary>
    public void Destroy() => World.Current.Graph.DestroyLater(this);

    /// <summary>Once, inside the call that adds the component, or when its node first becomes active.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time the component begins to run.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>
    /// Contacts are told to the collider's node and to its body's, after <see cref="OnPhysicsStep"/>.
    /// </summary>
    protected internal virtual void OnContactEnter(in Contact contact) { }

    protected internal virtual void OnContactStay(in Contact contact) { }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    protected internal virtual void OnContactExit(in Contact contact) { }

    protected internal virtual void OnFrame() { }

    /// <summary>After tweens and routines: the turn of animators and particles.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>The node's renderer has entered or left the main camera's view. It starts out unseen.</summary>
    protected internal virtual void OnVisibilityChanged(bool visible) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    /// <summary>Each time the component stops running, its destruction included.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Once, provided that <see cref="OnCreate"/> has run.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Asks for what its callbacks read besides itself, a few places before the scheduler comes to it.</summary>
    internal virtual void PrefetchParts() => Prefetch.Object(Node, Node.Bytes);

    /// <summary>Leaves the frame lists, and so stops costing a visit each frame.</summary>
    internal void Rest() => IsResting = true;

    /// <summary>Back on the lists, after the components that were already there.</summary>
    internal void Wake()
    {
        if (!IsResting)
            return;
        IsResting = false;
        if (IsRunning)
            _scheduler!.Enlist(this);
    }

    internal void RemoveAtEnd(EventDispatcher events, string name, Delegate listener) =>
        _subscriptions = new Subscription(events, name, listener, _subscriptions);

    internal void AttachTo(Node node)
    {
        Node = node;
        _scheduler = World.Current.Components;
        Refresh();
    }

    /// <summary>Brings the callbacks in line with the node's and the component's switches.</summary>
    internal void Refresh()
    {
        if (_scheduler is null || IsDestroyed)
            return;
        if (!_created)
        {
            if (!Node.ActiveInScene || _scheduler.TryHoldBack(this))
                return;
            _created = true;
            ComponentScheduler.Call(this, static self => self.OnCreate());
        }
        if (!Node.ActiveInScene)
            StopRoutines();
        SetRunning(_enabled && Node.ActiveInScene && !IsDestroyed);
    }

    /// <summary>It will be created and started again when its node next becomes active.</summary>
    internal void RevertTo(Component original) => (_enabled, _created, HasStarted) = (original._enabled, false, false);

    internal void End()
    {
        if (IsDestroyed)
            return;
        // Marked first, so that nothing its last callbacks do can wake it or end it a second time.
        IsDestroyed = true;
        SetRunning(false);
        StopRoutines();
        StopListening();
        Faults.Guard(Ending);
        if (_created)
            ComponentScheduler.Call(this, static self => self.OnDestroy());
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            _scheduler!.Enlist(this);
            ComponentScheduler.Call(this, static self => self.OnEnable());
        }
        else
        {
            ComponentScheduler.Call(this, static self => self.OnDisable());
        }
    }

    private sealed record Subscription(EventDispatcher Events, string Name, Delegate Listener, Subscription? Earlier);
}
