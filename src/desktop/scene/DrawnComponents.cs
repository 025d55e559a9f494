namespace PatchworkZoo.Desktop;

/// <summary>
/// The scene's running renderers and emitters in the order of the tree. Walking the whole tree each frame costs more
/// than drawing from a list, and what is drawn seldom changes: the list is gathered again only then.
/// </summary>
internal sealed class DrawnComponents
{
    private readonly List<Component> _scene = [];
    private long? _version;

    /// <summary>All but what lies under <paramref name="apart"/>.</summary>
    public List<Component> OfScene(Node apart)
    {
        if (_version == Scenes.DrawnVersion)
            return _scene;
        _scene.Clear();
        foreach (var root in Scenes.Roots)
        {
            if (root != apart)
                Collect(root, _scene);
        }
        // Now, in a frame where something started: split at first sight, a mesh would allocate in a quiet one.
        foreach (var component in _scene)
            MeshChunk.Prepare(component);
        _version = Scenes.DrawnVersion;
        return _scene;
    }

    /// <summary>Lets go of the scene, so that it can be collected once it has gone.</summary>
    public void Forget()
    {
        _scene.Clear();
        _version = null;
    }

    public static void Collect(Node node, List<Component> into)
    {
        if (!node.Active || !node.HoldsDrawn)
            return;
        foreach (var component in node.Components)
        {
            if (component is MeshRenderer { IsRunning: true } or ParticleEmitter { IsRunning: true })
                into.Add(component);
        }
        foreach (var child in node.Children)
            Collect(child, into);
    }
}
