namespace PatchworkZoo.Content;

/// <summary>Elements that move to one clock. It holds no nodes, so all copies share its meshes and its clip.</summary>
internal sealed record Show(float Seconds, params Element[] Elements)
{
    public string State { get; init; } = "default";

    public bool Loops { get; init; }

    /// <summary>Above 0, the root has an upright trigger of this radius.</summary>
    public float TriggerRadius { get; init; }

    /// <summary>See <see cref="Animator.ModelRadius"/>.</summary>
    public float ModelRadius { get; init; }

    private AnimationClip Clip =>
        field ??= new(State, Seconds, [.. Elements.SelectMany(element => element.Tracks())]) { Loops = Loops };

    public void Prepare() => _ = Clip;

    public static Show Loop(float seconds, params Element[] elements) => new(seconds, elements) { Loops = true };

    public Node Build(string name, Node? parent = null)
    {
        const float TriggerHeight = 6;
        var root = new Node(name, parent);
        root.Add(new Animator(Clip) { ModelRadius = ModelRadius });
        foreach (var element in Elements)
            element.Build(root);
        if (TriggerRadius > 0)
        {
            root.Add(new RoundCollider
            {
                IsTrigger = true,
                Radius = TriggerRadius,
                Height = TriggerHeight,
                Center = new(0, TriggerHeight / 2, 0),
            });
        }
        return root;
    }
}

internal static class ShowCatalog
{
    // Every show that the templates can build, once each.
    private static readonly List<Lazy<Show>> Shows = [];

    /// <summary>The show is drawn up when it is first asked for, or by <see cref="Prepare"/>.</summary>
    public static void AddShow(this Catalog catalog, string path, Func<Show> design)
    {
        var show = new Lazy<Show>(design);
        Shows.Add(show);
        string name = Path.GetFileName(path);
        catalog.AddTemplate(path, () => show.Value.Build(name));
    }

    /// <summary>Draws up every show with its meshes and clip: made in a match at first sight, they cost its frames.</summary>
    public static void Prepare()
    {
        lock (Shows)
        {
            foreach (var show in Shows)
                show.Value.Prepare();
        }
    }
}
