namespace PatchworkZoo.Content;

/// <summary>A piece of scenery with its cheap shadow. It stands on its origin and shows its front to -z.</summary>
internal sealed record Ornament(Mesh Mesh, Mesh? Shadow = null)
{
    public static Ornament Draw(Action<MeshBuilder> shape, Action<MeshBuilder>? shadow = null) =>
        new(MeshBuilder.Make(shape), shadow is null ? null : MeshBuilder.Make(shadow));

    public static Ornament Merge(Ornament[] pieces) => Draw(
        mesh => Array.ForEach(pieces, piece => mesh.Add(piece.Mesh)),
        mesh => Array.ForEach([.. pieces.Select(piece => piece.Shadow).OfType<Mesh>()], shadow => mesh.Add(shadow)));

    /// <summary>The shadow of something round that sits on the ground.</summary>
    public static Action<MeshBuilder> RoundShadow(float radius, float height) =>
        mesh => mesh.Spot(new(0, height, 0), radius, Color.Black, 14);

    /// <summary>The shadow of something round on a stem.</summary>
    public static Action<MeshBuilder> CrownShadow(float radius, float height, float stem) => mesh =>
    {
        RoundShadow(radius, height)(mesh);
        mesh.Rod(default, new(0, height, 0), stem, Color.Black, 3);
    };

    public static Action<MeshBuilder> BoxShadow(float x, float y, float z) =>
        mesh => mesh.Block(default, new(x, y, z), Color.Black);

    /// <summary>A new node that shows it.</summary>
    public Node Show(string name, Node? parent, Vector3 position = default)
    {
        var node = new Node(name, parent) { LocalPosition = position };
        node.Add(new MeshRenderer(Mesh) { Shadow = Shadow });
        return node;
    }
}
