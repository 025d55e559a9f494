namespace PatchworkZoo.Content;

/// <summary>One rigid piece of a creature. Its meshes are made when first needed, and shared by all copies.</summary>
internal sealed class Piece(Action<Clay> model)
{
    private readonly Lazy<Mesh> _shadow = new(() => Build(model, Detail.Shadow));
    private readonly Lazy<Mesh> _coarse = new(() => Build(model, Detail.Coarse));
    private readonly Lazy<Mesh>[] _closeUps =
        [new(() => Build(model, Detail.Medium)), new(() => Build(model, Detail.Fine))];

    /// <summary>Makes each of its meshes that is not made yet.</summary>
    public void Prepare()
    {
        _ = (_shadow.Value, _coarse.Value);
        foreach (var closeUp in _closeUps)
            _ = closeUp.Value;
    }

    public Node ShowOn(Node node)
    {
        var shadow = _shadow.Value.TriangleCount > 0 ? _shadow.Value : null;
        node.Add(new MeshRenderer(_coarse.Value) { CloseUps = _closeUps, Shadow = shadow });
        return node;
    }

    private static Mesh Build(Action<Clay> model, Detail detail) =>
        MeshBuilder.Make(mesh => model(new Clay(mesh, detail)));
}
