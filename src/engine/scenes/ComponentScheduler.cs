using System.Collections.Concurrent;
using System.Reflection;

namespace PatchworkZoo.Engine;

internal enum Phase
{
    Start,
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    Visibility,
    Pause,
    Resume,
}

/// <summary>Calls the running components, phase by phase, in the order in which they began to run.</summary>
internal sealed class ComponentScheduler
{
    // Components lie all over the heap, and drawing a frame leaves few of them in the caches: asking for each a few
    // places ahead, and then for what its callbacks read, lets the loads overlap with the callbacks before them.
    private const int PrefetchAhead = 4;

    // By phase: the method whose override puts a class on the phase's list, and what the phase does with it.
    private static readonly (string Method, Action<Component> Call)[] Callbacks =
    [
        (nameof(Component.OnStart), static c => c.OnStart()),
        (nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep()),
        (nameof(Component.OnFrame), static c => c.OnFrame()),
        (nameof(Component.OnAnimate), static c =>
        {
            // Only an animator is sure to read nothing that a pending pose moves.
            if (c is not Animator)
                World.Current.Poses.Show();
            c.OnAnimate();
        }),
        (nameof(Component.OnLateFrame), static c => c.OnLateFrame()),
        (nameof(Component.OnVisibilityChanged), static c => c.Node.Get<MeshRenderer>()?.ReportVisibility()),
        (nameof(Component.OnPauseChanged), static c => c.OnPauseChanged(true)),
        (nameof(Component.OnPauseChanged), static c => c.OnPauseChanged(false)),
    ];

    // Contacts go to the components of the touching nodes, not down a list: a bit beside the phases marks the classes
    // that handle them.
    private static readonly string[] ContactHandlers =
        [nameof(Component.OnContactEnter), nameof(Component.OnContactStay), nameof(Component.OnContactExit)];

    private static readonly int HandlesContacts = 1 << Callbacks.Length;

    private static readonly ConcurrentDictionary<Type, int> PhasesByType = new();

    private readonly List<Component>[] _lists = [.. Callbacks.Select(_ => new List<Component>())];
    private readonly List<Component> _heldBack = [];
    private bool _isAssembling;

    public static void Call(Component component, Action<Component> callback)
    {
        try
        {
            callback(component);
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    /// <summary>Creates the components that <paramref name="build"/> adds only once all its nodes exist.</summary>
    public T Assemble<TState, T>(TState state, Func<TState, T> build)
    {
        if (_isAssembling)
            return build(state);

        int first = _heldBack.Count;
        _isAssembling = true;
        try
        {
            return build(state);
        }
        finally
        {
            _isAssembling = false;
            // What these creations assemble in turn comes and goes at the end of the list.
            for (int i = first; i < _heldBack.Count; i++)
                _heldBack[i].Refresh();
            _heldBack.RemoveRange(first, _heldBack.Count - first);
        }
    }

    public bool TryHoldBack(Component component)
    {
        if (_isAssembling)
            _heldBack.Add(component);
        return _isAssembling;
    }

    public void Enlist(Component component)
    {
        int phases = PhasesByType.GetOrAdd(component.GetType(), FindPhases);
        component.HandlesContacts = (phases & HandlesContacts) != 0;
        component.Node.MayHandleContacts |= component.HandlesContacts;
        phases &= ~HandlesContacts;
        if (component.HasStarted || (phases & Bit(Phase.Start)) == 0)
        {
            component.HasStarted = true;
            phases &= ~Bit(Phase.Start);
        }
        for (int phase = 0; phase < _lists.Length; phase++)
        {
            if ((phases & ~component.ListedPhases & (1 << phase)) != 0)
                _lists[phase].Add(component);
        }
        component.ListedPhases |= phases;
    }

    /// <summary>Starts whatever waits for it, also the components that these starts add.</summary>
    public void RunStarts()
    {
        var waiting = _lists[(int)Phase.Start];
        for (int i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            component.ListedPhases &= ~Bit(Phase.Start);
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            Call(component, Callbacks[(int)Phase.Start].Call);
        }
        waiting.Clear();
    }

    public void Run(Phase phase)
    {
        var list = _lists[(int)phase];
        var callback = Callbacks[(int)phase].Call;
        int count = list.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            if (i + PrefetchAhead < count)
                Prefetch.Object(list[i + PrefetchAhead], Component.Bytes);
            if (i + PrefetchAhead / 2 < count)
                list[i + PrefetchAhead / 2].PrefetchParts();
            var component = list[i];
            if (!component.IsRunning || component.IsResting)
            {
                component.ListedPhases &= ~Bit(phase);
                continue;
            }
            // A store into a list of an unsealed type checks the type, which most frames can skip.
            if (kept != i)
                list[kept] = component;
            kept++;
            if (!component.HasStarted)
                continue;
            Call(component, callback);
            if (component.IsResting)
            {
                kept--;
                component.ListedPhases &= ~Bit(phase);
            }
        }
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Lets go of a past scene's components on the lists that seldom run.</summary>
    public void ForgetDestroyed()
    {
        foreach (var list in _lists)
            list.RemoveAll(static component => component.IsDestroyed);
    }

    /// <summary>Whether its class has a callback in the animate phase.</summary>
    public static bool Animates(Component component) =>
        (PhasesByType.GetOrAdd(component.GetType(), FindPhases) & Bit(Phase.Animate)) != 0;

    private static int Bit(Phase phase) => 1 << (int)phase;

    private static int FindPhases(Type type)
    {
        int phases = 0;
        for (int phase = 0; phase < Callbacks.Length; phase++)
        {
            if (Overrides(type, Callbacks[phase].Method))
                phases |= 1 << phase;
        }
        foreach (string handler in ContactHandlers)
        {
            if (Overrides(type, handler))
                phases |= HandlesContacts;
        }
        return phases;
    }

    private static bool Overrides(Type type, string name)
    {
        const BindingFlags Overridable = BindingFlags.Instance | BindingFlags.NonPublic;
        var parameters = typeof(Component).GetMethod(name, Overridable)!.GetParameters();
        var method = type.GetMethod(name, Overridable, [.. parameters.Select(p => p.ParameterType)]);
        return method?.DeclaringType != typeof(Component);
    }
}
