namespace PatchworkZoo.Engine;

/// <summary>The roots of the scene, what is to be destroyed, and the change from one scene to the next.</summary>
internal sealed class SceneGraph
{
    // Shared by all worlds, so that no two of them ever tell the same version.
    private static long _drawnChanges;

    private readonly List<ILifetime> _doomed = [];

    public List<Node> Roots { get; } = [];

    /// <summary>Counts the moves of nodes, so that a world matrix read twice between moves is checked once.</summary>
    public long Moves { get; set; }

    /// <summary>Changes whenever a renderer or emitter begins or stops running, or moves in the tree.</summary>
    public long DrawnVersion { get; private set; }

    public string SceneName { get; private set; } = "";

    public SceneLoad? Load { get; set; }

    public void NoteDrawnChange() => DrawnVersion = Interlocked.Increment(ref _drawnChanges);

    public void DestroyLater(ILifetime nodeOrComponent) => _doomed.Add(nodeOrComponent);

    public void DestroyPending()
    {
        for (int i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i] is Component component)
            {
                component.End();
                component.Node.Remove(component);
            }
            else
            {
                ((Node)_doomed[i]).DestroyNow();
            }
        }
        _doomed.Clear();
    }

    public void AdvanceLoad()
    {
        if (Load is not { } load)
            return;
        if (load.Progress < SceneLoad.Loaded)
        {
            load.Progress = SceneLoad.Loaded;
        }
        else if (load.AllowActivation)
        {
            Activate(load);
        }
    }

    public void Replace(string name)
    {
        var world = World.Current;
        var build = world.Host.Catalog.Scene(name);
        // Searched afresh each time: a destroyed owner may detach nodes, which then belong to the old scene too.
        do
        {
            while (Roots.Find(EndsWithScene) is { } root)
                root.DestroyNow();
            DestroyPending();
        }
        while (Roots.Exists(EndsWithScene));
        world.Components.ForgetDestroyed();
        World.Shared<SpareCopies>().Clear();
        bool isChange = SceneName != "";
        if (isChange)
            world.Host.BetweenScenes?.Invoke();
        SceneName = name;
        Scenes.Assemble(build);
        // Building leaves garbage of its own, such as that of an arena's scenery, which play would otherwise keep.
        if (isChange)
            world.Host.BetweenScenes?.Invoke();
    }

    private static bool EndsWithScene(Node root) => !root.SurvivesSceneChange;

    private void Activate(SceneLoad load)
    {
        Load = null;
        load.Progress = 1;
        Faults.Guard(() => Replace(load.SceneName));
    }
}
