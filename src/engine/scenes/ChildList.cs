using System.Collections;

namespace PatchworkZoo.Engine;

/// <summary>A read-only view of a node's children that <c>foreach</c> walks without allocating.</summary>
public readonly struct ChildList(List<Node> nodes) : IReadOnlyList<Node>
{
    public int Count => nodes.Count;

    public Node this[int index] => nodes[index];

    public List<Node>.Enumerator GetEnumerator() => nodes.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
