/*
 * Turns a used copy back into its template's likeness by walking both trees together, pairing
 * components and children by index, so extras must come last.
 */
namespace PatchworkZoo.Engine;

public sealed partial class Node
{
    /// <summary>The template that this node is the root of a copy of.</summary>
    internal string? TemplatePath { get; set; }

    internal void MakeRoomForChildren(int count)
    {
        // Swaps NoChildren for a list of the node's own instead of growing it.
        if (_children == NoChildren)
            _children = new List<Node>(count);
        else
            _children.EnsureCapacity(count);
    }

    /// <summary>Makes a switched-off copy like its <paramref name="original"/> again.</summary>
    internal void RevertTo(Node original)
    {
        // With 3 original components and 5 here, indices 3 and 4 end, then go.
        for (int i = original._components.Count; i < _components.Count; i++)
            _components[i].End();
        _components.RemoveRange(original._components.Count, _components.Count - original._components.Count);
        for (int i = 0; i < _components.Count; i++)
            _components[i].RevertTo(original._components[i]);

        // Ends only because Recycle takes the child out of this list.
        while (_children.Count > original._children.Count)
            Templates.Recycle(_children[^1]);
        for (int i = 0; i < _children.Count; i++)
            _children[i].RevertTo(original._children[i]);

        (Name, Tag, Layer, _active) = (original.Name, original.Tag, original.Layer, original._active);
        // Unlike bare field writes, this marks a changed pose as moved.
        SetLocal(original._localPosition, original._localRotation, original._localScale);
    }
}
