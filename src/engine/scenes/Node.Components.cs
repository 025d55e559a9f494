using System.Runtime.InteropServices;

namespace PatchworkZoo.Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>
    /// Whether a component of a class that handles contacts has ever run here: most nodes that touch have none, and
    /// a contact need not read their components to find that out.
    /// </summary>
    internal bool MayHandleContacts { get; set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches <paramref name="component"/>. On an active node it is created before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>On this node or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// The first on this node or below it, depth first. Switched-off branches are skipped unless asked for.
    /// </summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i]._active)
                found = _children[i].GetInTree<T>(includeInactive);
        }
        return found;
    }

    /// <summary>
    /// All on this node and below it, depth first. Switched-off branches are skipped unless asked for.
    /// </summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInTree(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllInTree"/>, appending to a list that the caller keeps.</summary>
    public void CollectInTree<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.CollectInTree(into, includeInactive);
        }
    }

    // By reference: a list's own search makes the default comparer of components, at the first removal of all.
    internal void Remove(Component component)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] == component)
            {
                _components.RemoveAt(i);
                return;
            }
        }
    }
}
