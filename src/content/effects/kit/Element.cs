namespace PatchworkZoo.Content;

/// <summary>The recipe of one node of an effect or prop. Elements side by side need different names.</summary>
internal sealed record Element(string Name, Mesh? Mesh = null)
{
    /// <summary>Opaque meshes stand in the light; the others glow and show from both sides.</summary>
    public Blend Blend { get; init; }

    public Color Tint { get; init; } = Color.White;

    public Mesh? Shadow { get; init; }

    public Vector3 At { get; init; }

    public Vector3 Turn { get; init; }

    public float Size { get; init; } = 1;

    public bool Hidden { get; init; }

    /// <summary>On: its xy plane is turned to the scene's camera. Inside a page it faces the viewer as it is.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Its pose by the progress of the whole, from 0 to 1.</summary>
    public Func<float, Pose>? Motion { get; init; }

    /// <summary>By the same progress.</summary>
    public Func<float, float>? Opacity { get; init; }

    public ParticleStyle[] Particles { get; init; } = [];

    public Element[] Parts { get; init; } = [];

    /// <summary>A see-through shape in one colour.</summary>
    public static Element Flat(string name, Mesh mesh, Color? tint = null) =>
        new(name, mesh) { Blend = Blend.Transparent, Tint = tint ?? Color.White };

    /// <summary>A see-through shape laid on the ground just above the shadows, its top toward +z.</summary>
    public static Element Decal(string name, Mesh mesh, Color? tint = null) =>
        Flat(name, mesh, tint) with { At = new(0, 0.2f, 0), Turn = new(90, 0, 0) };

    /// <summary>Shapes turned to the camera, and drawn toward it so that they clear what they belong to.</summary>
    public static Element Billboard(float height, float clearance, params Element[] shapes) => new("Billboard")
    {
        At = new(0, height, 0),
        FacesCamera = true,
        Parts = [.. shapes.Select(shape => shape with { At = shape.At - Vector3.UnitZ * clearance })],
    };

    public static Element Emitter(string name, Vector3 at, params ParticleStyle[] particles) =>
        new(name) { At = at, Particles = particles };

    public IEnumerable<AnimationTrack> Tracks(string folder = "")
    {
        var below = Parts.SelectMany(part => part.Tracks($"{folder}{Name}/"));
        return Motion is null ? below : below.Prepend(new AnimationTrack(folder + Name, Motion));
    }

    public Node Build(Node parent)
    {
        var node = new Node(Name, parent) { Active = !Hidden };
        node.SetLocal(At, Geometry.Euler(Turn), new Vector3(Size));
        if (FacesCamera)
            node.Add<CameraFacer>();
        if (Mesh is not null)
            Show(Mesh, node);
        foreach (var style in Particles)
            node.Add(new ParticleEmitter(style));
        foreach (var part in Parts)
            part.Build(node);
        return node;
    }

    private void Show(Mesh mesh, Node node)
    {
        bool solid = Blend == Blend.Opaque;
        var material = new Material { Color = Tint, Blend = Blend, Lit = solid, TwoSided = !solid };
        node.Add(new MeshRenderer(mesh) { Material = material, Shadow = Shadow });
        if (Opacity is not null)
            node.Add(new Fader(material, Opacity));
    }
}
