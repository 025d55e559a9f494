namespace PatchworkZoo.Engine;

public static class Scenes
{
    public static string CurrentName => World.Current.Graph.SceneName;

    public static ChildList Roots => new(World.Current.Graph.Roots);

    /// <summary>
    /// The same for as long as the running renderers and emitters, and their order in the tree, stay the same. No two
    /// worlds share a version.
    /// </summary>
    public static long DrawnVersion => World.Current.Graph.DrawnVersion;

    /// <summary>
    /// Replaces the scene at once. For start-up and tests; from inside a frame use <see cref="BeginLoad"/>.
    /// </summary>
    public static void LoadNow(string name) => World.Current.Graph.Replace(name);

    /// <summary>Replaces the scene at the start of a later frame.</summary>
    public static SceneLoad BeginLoad(string name)
    {
        _ = World.Current.Host.Catalog.Scene(name); // An unknown name fails here, with the caller on the stack.
        return World.Current.Graph.Load = new SceneLoad(name);
    }

    /// <summary>Builds nodes whose components are created only when the whole lot stands.</summary>
    public static void Assemble(Action build) => World.Current.Components.Assemble(build, static build =>
    {
        build();
        return true;
    });

    /// <summary>The active node of that name: a root if there is one, else the first below a root.</summary>
    public static Node? Find(string name) => FindAmong(Roots, name);

    public static Node Require(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"The scene '{CurrentName}' has no active '{name}'.");

    private static Node? FindAmong(ChildList nodes, string name)
    {
        foreach (var node in nodes)
        {
            if (node.Active && node.Name == name)
                return node;
        }
        foreach (var node in nodes)
        {
            if (node.Active && FindAmong(node.Children, name) is { } found)
                return found;
        }
        return null;
    }
}
