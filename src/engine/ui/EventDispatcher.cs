namespace PatchworkZoo.Engine;

/// <summary>
/// Synchronous events by name. A listener is held once however often it is added. Those that take the context run
/// first, each kind in the order of adding. A change to a kind that is being called counts from the next dispatch.
/// </summary>
public class EventDispatcher
{
    private Dictionary<string, List<Delegate>>? _listeners;

    // The listeners of the dispatches under way, the innermost last, as they were when each began.
    private List<Delegate>? _calling;

    /// <summary>With an <paramref name="owner"/>, it listens only for as long as that lives.</summary>
    public void On(string name, Action listener, Component? owner = null) => Add(name, listener, owner);

    public void On(string name, Action<EventContext> listener, Component? owner = null) => Add(name, listener, owner);

    public void Off(string name, Action listener) => Remove(name, listener);

    public void Off(string name, Action<EventContext> listener) => Remove(name, listener);

    public bool HasListeners(string name) => ListenersOf(name)?.Count > 0;

    public void Dispatch(string name, object? data = null, object? initiator = null)
    {
        if (ListenersOf(name) is not { } listeners)
            return;
        var context = new EventContext(name, data, initiator);
        CallAll<Action<EventContext>>(listeners, context);
        CallAll<Action>(listeners, context);
    }

    internal void Remove(string name, Delegate listener) => ListenersOf(name)?.Remove(listener);

    private void CallAll<TKind>(List<Delegate> listeners, EventContext context)
    {
        int first = (_calling ??= []).Count, end = first + listeners.Count;
        _calling.AddRange(listeners);
        for (int i = first; i < end; i++)
        {
            if (_calling[i] is TKind)
                Call(_calling[i], context);
        }
        _calling.RemoveRange(first, end - first);
    }

    private static void Call(Delegate listener, EventContext context)
    {
        try
        {
            if (listener is Action plain)
                plain();
            else
                ((Action<EventContext>)listener)(context);
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    private List<Delegate>? ListenersOf(string name) => _listeners?.GetValueOrDefault(name);

    private void Add(string name, Delegate listener, Component? owner)
    {
        if (owner is { IsDestroyed: true })
            return;
        if (!(_listeners ??= []).TryGetValue(name, out var listeners))
            _listeners[name] = listeners = [];
        listeners.Remove(listener);
        listeners.Add(listener);
        owner?.RemoveAtEnd(this, name, listener);
    }
}

public readonly record struct EventContext(string Name, object? Data, object? Initiator);
