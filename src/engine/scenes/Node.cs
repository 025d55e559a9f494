using System.Buffers;

namespace PatchworkZoo.Engine;

/// <summary>An object of the scene: a place in the tree, a transform and a list of components.</summary>
public sealed partial class Node : ILifetime
{
    // Most nodes are leaves. They share one list that is never filled, rather than each keeping an empty one.
    private static readonly List<Node> NoChildren = [];

    /// <summary>About the size of a node in memory: its transform lies beyond the first cache line.</summary>
    internal const int Bytes = 280;

    private readonly SceneGraph _graph = World.Current.Graph;
    private List<Node> _children = NoChildren;
    private bool _active = true;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        ActiveInScene = parent?.ActiveInScene ?? true;
        JoinSiblings();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In the order they were added. A child stays here until it is actually destroyed.</summary>
    public ChildList Children => new(_children);

    public int IndexInParent => Siblings.IndexOf(this);

    /// <summary>Whether this node, while it has no parent, outlives a change of scene.</summary>
    public bool SurvivesSceneChange { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActive();
        }
    }

    /// <summary>Whether the node and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    private List<Node> Siblings => Parent?._children ?? _graph.Roots;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{parent.Name}' cannot become the parent of '{Name}'.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveSiblings();
        Parent = parent;
        JoinSiblings();
        AddDrawn(parent, _drawnBelow);
        MarkMoved();
        if (keepWorldPlacement)
            PlaceInWorld(position, rotation, scale);
        RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "AreaOpen/Ground1", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that must be there.</summary>
    public Node Child(string path) => Find(path) ?? throw new KeyNotFoundException($"'{Name}' has no '{path}'.");

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy() => _graph.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        EndTree();
        LeaveSiblings();
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void EndTree()
    {
        IsDestroyed = true;
        // Ended from copies, rented so that a destruction leaves no garbage.
        int count = _components.Count;
        var components = ArrayPool<Component>.Shared.Rent(count);
        _components.CopyTo(components);
        for (int i = 0; i < count; i++)
            components[i].End();
        ArrayPool<Component>.Shared.Return(components, clearArray: true);

        // A component's last words may have moved a child away, to a pool for instance.
        count = _children.Count;
        var children = ArrayPool<Node>.Shared.Rent(count);
        _children.CopyTo(children);
        for (int i = 0; i < count; i++)
        {
            if (children[i].Parent == this)
                children[i].EndTree();
        }
        ArrayPool<Node>.Shared.Return(children, clearArray: true);
    }

    private void LeaveSiblings()
    {
        LeaveListening();
        AddDrawn(Parent, -_drawnBelow);
        Siblings.Remove(this);
    }

    private void JoinSiblings()
    {
        if (Parent is { } parent && parent._children == NoChildren)
            parent._children = [];
        Siblings.Add(this);
        JoinListening();
    }

    // Flags first, callbacks second: a component that wakes finds its whole subtree already active.
    private void RefreshActive()
    {
        if (UpdateActiveFlags())
            RefreshComponents();
    }

    private bool UpdateActiveFlags()
    {
        bool active = _active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return false;
        ActiveInScene = active;
        foreach (var child in _children)
            child.UpdateActiveFlags();
        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child._active)
                child.RefreshComponents();
            // A callback took the child away, and the next one has moved into its place.
            if (child.Parent != this)
                i--;
        }
    }
}
