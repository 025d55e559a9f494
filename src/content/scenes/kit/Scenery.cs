namespace PatchworkZoo.Content;

/// <summary>Everything that stands still in a place, merged into chunks. It is built on first use and then shared.</summary>
internal sealed class Scenery(Action<Landscaper> furnish, float chunkSide = 60)
{
    private readonly Lazy<Ornament[]> _chunks = new(() =>
    {
        var landscaper = new Landscaper(chunkSide);
        furnish(landscaper);
        return landscaper.Finish();
    });

    /// <summary>A new node with one child for each chunk.</summary>
    public Node Show(string name, Node? parent)
    {
        var node = new Node(name, parent);
        foreach (var chunk in _chunks.Value)
            chunk.Show("Chunk", node);
        return node;
    }
}
