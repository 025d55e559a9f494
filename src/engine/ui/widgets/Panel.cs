using System.Runtime.InteropServices;

namespace PatchworkZoo.Engine;

/// <summary>A widget that holds others. Later children lie on top.</summary>
public class Panel : Widget
{
    private readonly List<Widget> _children = [];
    private List<Widget>? _spares;

    public ReadOnlySpan<Widget> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>On: what sticks out is neither drawn nor touched.</summary>
    public bool Clips { get; set; }

    /// <summary>Empty unless this is an item of the package.</summary>
    public IReadOnlyList<Controller> Controllers { get; internal set; } = [];

    /// <summary>Empty unless this is an item of the package.</summary>
    public IReadOnlyList<Transition> Transitions { get; internal set; } = [];

    /// <summary>Its children and all below them, each before its own children.</summary>
    public IEnumerable<Widget> Descendants =>
        _children.ToArray().SelectMany(child => (child as Panel)?.Descendants.Prepend(child) ?? [child]);

    public T Add<T>(T child) where T : Widget => Insert(int.MaxValue, child);

    public T Insert<T>(int index, T child) where T : Widget
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || child.IsDestroyed, child);
        child.RemoveFromParent();
        index = Math.Min(index, _children.Count);
        while (index > 0 && _children[index - 1].SortOrder > child.SortOrder)
            index--;
        while (index < _children.Count && _children[index].SortOrder < child.SortOrder)
            index++;
        _children.Insert(index, child);
        child.Parent = this;
        return child;
    }

    public void Remove(Widget child)
    {
        if (_children.Remove(child))
            child.Parent = null;
    }

    /// <summary>Takes a widget off the screen and keeps it, as it is, for <see cref="TakeSpare"/>.</summary>
    public void KeepSpare(Widget widget)
    {
        widget.RemoveFromParent();
        widget.KillTweens();
        (_spares ??= []).Add(widget);
    }

    /// <summary>For widgets that come and go by the hundred: one that was kept, to be added again.</summary>
    public T? TakeSpare<T>() where T : Widget
    {
        if (_spares?.FindLast(static widget => widget is T) is not T spare)
            return null;
        _spares.Remove(spare);
        return spare;
    }

    /// <summary>The first of that kind and name among its <see cref="Descendants"/>.</summary>
    public T? Find<T>(string name) where T : Widget
    {
        foreach (var child in _children)
        {
            if ((child.Name == name && child is T match ? match : (child as Panel)?.Find<T>(name)) is { } found)
                return found;
        }
        return null;
    }

    public void DisposeChildren()
    {
        while (_children.Count > 0)
            _children[^1].Dispose();
    }

    public override void Dispose()
    {
        base.Dispose();
        DisposeChildren();
        _spares?.ForEach(static spare => spare.Dispose());
        _spares = null;
    }

    /// <summary>A binding class takes its fields here, once the item is built.</summary>
    protected internal virtual void Bind(ItemParts parts) { }

    private protected override void DrawContent(IUiCanvas canvas, in Paint paint)
    {
        if (Clips)
            canvas.PushClip(Size, paint);
        foreach (var child in _children)
            child.Draw(canvas, paint);
        if (Clips)
            canvas.PopClip();
    }

    private protected override Widget? Hit(Vector2 point)
    {
        for (int i = Clips && !Contains(point) ? -1 : _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitFromParent(point) is { } hit)
                return hit;
        }
        return base.Hit(point);
    }

    private protected override void OnResized(Vector2 growth)
    {
        foreach (var child in _children)
            child.FollowParent(growth);
    }
}

/// <summary>Children of an item that move, fade and hide as one.</summary>
public sealed class WidgetGroup : Panel;
