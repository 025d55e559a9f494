namespace PatchworkZoo.Engine;

public sealed partial class Node
{
    // Running renderers and emitters here and below, so that drawing passes over subtrees that show nothing.
    private int _drawnBelow;

    /// <summary>Whether a running renderer or emitter is on this node or below it.</summary>
    public bool HoldsDrawn => _drawnBelow > 0;

    /// <summary>A renderer or emitter on this node begins or stops running.</summary>
    internal void CountDrawn(int change) => AddDrawn(this, change);

    // From a root, too: a subtree that leaves or joins the roots changes their order of drawing.
    private void AddDrawn(Node? from, int count)
    {
        if (count == 0)
            return;
        _graph.NoteDrawnChange();
        for (var node = from; node is not null; node = node.Parent)
            node._drawnBelow += count;
    }
}
