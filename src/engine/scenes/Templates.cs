namespace PatchworkZoo.Engine;

public static class Templates
{
    public static bool Exists(string path) => World.Current.Host.Catalog.FindTemplate(path) is not null;

    /// <summary>
    /// Gives a copy, as a root of the scene or with its own local placement under <paramref name="parent"/>.
    /// Its components are created when the whole copy stands, before this returns.
    /// </summary>
    public static Node Spawn(string path, Node? parent = null) =>
        World.Current.Components.Assemble((path, parent), static order =>
        {
            var node = World.Shared<SpareCopies>().Take(order.path) ?? Build(order.path);
            node.SetParent(order.parent, keepWorldPlacement: false);
            return node;
        });

    /// <summary>
    /// In place of destroying a copy at once: its tweens end, it loses whatever was added to it, and its nodes are
    /// put back as they were built, to serve a later <see cref="Spawn"/> in this scene. It is for templates whose
    /// components can be created and start a second time, and for a copy that has lost none of its own parts
    /// and that nobody refers to any more. A node that is no copy of a template is destroyed.
    /// </summary>
    public static void Recycle(Node node)
    {
        if (node is { TemplatePath: { } path, IsDestroyed: false })
            World.Shared<SpareCopies>().Keep(path, node);
        else
            node.DestroyNow();
    }

    /// <summary>
    /// Makes the untouched copy that the first <see cref="Recycle"/> of <paramref name="path"/> in this scene would
    /// make, so that it can be made while nothing is on show. Which copy a spawn gets stays the same.
    /// </summary>
    public static void Prepare(string path) => World.Shared<SpareCopies>().Prepare(path);

    internal static Node Build(string path)
    {
        var build = World.Current.Host.Catalog.FindTemplate(path)
            ?? throw new KeyNotFoundException($"There is no template '{path}'.");
        var node = build();
        node.TemplatePath = path;
        return node;
    }
}
