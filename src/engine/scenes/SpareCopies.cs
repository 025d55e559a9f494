namespace PatchworkZoo.Engine;

/// <summary>
/// Recycled copies of templates. They wait under switched-off roots, and so end with the scene: one shelf for each
/// template, whose first child is an untouched copy to restore the others by.
/// </summary>
internal sealed class SpareCopies
{
    // Room for the copies that a scene puts away at once, such as an arena's eaten opponents, so that putting one
    // away seldom grows its shelf.
    private const int ShelfRoom = 16;

    private readonly Dictionary<string, Node> _shelves = [];

    public Node? Take(string path) =>
        _shelves.GetValueOrDefault(path) is { IsDestroyed: false, Children: [_, .., var spare] } ? spare : null;

    public void Keep(string path, Node copy)
    {
        var shelf = ShelfFor(path);
        copy.SetParent(shelf, keepWorldPlacement: false);
        World.Current.Tweens.KillWithin(copy);
        copy.RevertTo(shelf.Children[0]);
    }

    public void Prepare(string path) => ShelfFor(path);

    public void Clear() => _shelves.Clear();

    private Node ShelfFor(string path)
    {
        if (_shelves.GetValueOrDefault(path) is { IsDestroyed: false } shelf)
            return shelf;
        return _shelves[path] = World.Current.Components.Assemble(path, static path =>
        {
            var shelf = new Node($"Spare {path}") { Active = false };
            shelf.MakeRoomForChildren(ShelfRoom);
            Templates.Build(path).SetParent(shelf, keepWorldPlacement: false);
            return shelf;
        });
    }
}
