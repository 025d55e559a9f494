namespace PatchworkZoo.Content;

/// <summary>Everything set out in a place, its still parts merged into chunks. Built on first use, then shared.</summary>
internal sealed class Scenery(Action<Landscaper> furnish, float chunkSide = 60)
{
    private readonly Lazy<(Ornament[] Chunks, List<Obstacle> Obstacles, List<Mover> Movers)> _pieces = new(() =>
    {
        var landscaper = new Landscaper(chunkSide);
        furnish(landscaper);
        return (landscaper.Finish(), landscaper.Obstacles, landscaper.Movers);
    });

    /// <summary>A new node with one child for each chunk, obstacle and lively ornament.</summary>
    public Node Show(string name, Node? parent)
    {
        var node = new Node(name, parent);
        foreach (var chunk in _pieces.Value.Chunks)
            chunk.Show("Chunk", node);
        foreach (var obstacle in _pieces.Value.Obstacles)
            obstacle.Show(node);
        foreach (var mover in _pieces.Value.Movers)
            mover.Show(node);
        return node;
    }
}
