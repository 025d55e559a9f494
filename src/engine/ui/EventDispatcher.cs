namespace PatchworkZoo.Engine;

/// <summary>
/// Synchronous events by name. A listener is held once however often it is added. Those that take the context run
/// first, each kind in the order of adding. A change to a kind that is being called counts from the next dispatch.
/// </summary>
public class EventDispatcher
{
    // Replaced rather than changed, so that a dispatch under way keeps its own list.
    private Dictionary<string, Delegate[]>? _listeners;

    public void On(string name, Action listener) => Add(name, listener);

    public void On(string name, Action<EventContext> listener) => Add(name, listener);

    public void Off(string name, Action listener) => Remove(name, listener);

    public void Off(string name, Action<EventContext> listener) => Remove(name, listener);

    public bool HasListeners(string name) => ListenersOf(name).Length > 0;

    public void Dispatch(string name, object? data = null, object? initiator = null)
    {
        var context = new EventContext(name, data, initiator);
        foreach (var listener in ListenersOf(name))
        {
            if (listener is not Action)
                Call(listener, context);
        }
        foreach (var listener in ListenersOf(name))
        {
            if (listener is Action)
                Call(listener, context);
        }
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

    private Delegate[] ListenersOf(string name) => _listeners?.GetValueOrDefault(name) ?? [];

    private void Add(string name, Delegate listener) => (_listeners ??= [])[name] =
        [.. ListenersOf(name).Where(known => known != listener).Append(listener)];

    private void Remove(string name, Delegate listener) =>
        _listeners?[name] = [.. ListenersOf(name).Where(known => known != listener)];
}

public readonly record struct EventContext(string Name, object? Data, object? Initiator);
