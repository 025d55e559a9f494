namespace PatchworkZoo.Engine;

public static class Templates
{
    public static bool Exists(string path) => World.Current.Host.Catalog.FindTemplate(path) is not null;

    /// <summary>
    /// Builds a new copy, as a root of the scene or with its own local placement under <paramref name="parent"/>.
    /// Its components are created when the whole copy stands, before this returns.
    /// </summary>
    public static Node Spawn(string path, Node? parent = null)
    {
        var build = World.Current.Host.Catalog.FindTemplate(path)
            ?? throw new KeyNotFoundException($"There is no template '{path}'.");
        return World.Current.Components.Assemble(() =>
        {
            var node = build();
            node.SetParent(parent, keepWorldPlacement: false);
            return node;
        });
    }
}
