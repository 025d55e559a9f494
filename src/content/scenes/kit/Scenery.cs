namespace PatchworkZoo.Content;

/// <summary>Everything set out in a place, its still parts merged into chunks. Built on first use, then shared.</summary>
internal sealed class Scenery
{
    // Those of every arena. A game plays one kind of arena at a time, and the others' would only take room.
    private static readonly List<Scenery> OfArenas = [];

    private readonly Action<Landscaper> _furnish;
    private readonly float _chunkSide;
    private readonly string? _arena;
    private (Ornament[] Chunks, List<Obstacle> Obstacles, List<Mover> Movers)? _pieces;

    /// <param name="arena">The kind of arena that it belongs to. Showing it lets the other kinds' go.</param>
    public Scenery(Action<Landscaper> furnish, float chunkSide = 60, string? arena = null)
    {
        (_furnish, _chunkSide, _arena) = (furnish, chunkSide, arena);
        if (arena is null)
            return;
        lock (OfArenas)
            OfArenas.Add(this);
    }

    /// <summary>A new node with one child for each chunk, obstacle and lively ornament.</summary>
    public Node Show(string name, Node? parent)
    {
        var (chunks, obstacles, movers) = Pieces();
        var node = new Node(name, parent);
        foreach (var chunk in chunks)
            chunk.Show("Chunk", node);
        foreach (var obstacle in obstacles)
            obstacle.Show(node);
        foreach (var mover in movers)
            mover.Show(node);
        return node;
    }

    private (Ornament[] Chunks, List<Obstacle> Obstacles, List<Mover> Movers) Pieces()
    {
        lock (OfArenas)
        {
            if (_arena is not null)
            {
                foreach (var other in OfArenas)
                {
                    if (other._arena != _arena)
                        other._pieces = null;
                }
            }
            if (_pieces is null)
            {
                var landscaper = new Landscaper(_chunkSide);
                _furnish(landscaper);
                _pieces = (landscaper.Finish(), landscaper.Obstacles, landscaper.Movers);
            }
            return _pieces.Value;
        }
    }
}
