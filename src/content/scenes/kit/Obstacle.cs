namespace PatchworkZoo.Content;

/// <summary>
/// An ornament that fighters go round, on a node of its own so that it can turn see-through, and its moving parts, if
/// any, which turn see-through with it.
/// </summary>
internal sealed record Obstacle(
    Ornament Ornament, Vector2 Place, float Radius, float Scale, float Yaw, Mover? Moving = null)
{
    public void Show(Node parent)
    {
        // The stand carries the size, since the zoom of the growth arena resets that of every renderer.
        var stand = parent.Mark("Stand", Place.X, Place.Y);
        (stand.LocalScale, stand.LocalEuler) = (new Vector3(Scale), new Vector3(0, Yaw, 0));
        var node = Ornament.Show("Obstacle", stand);
        node.Layer = Layers.Obstacle;
        Moving?.Show(parent, node.Get<MeshRenderer>()!.Material);
        var bounds = Ornament.Mesh.Bounds;
        float height = bounds.Max.Y;
        node.Add(new RoundCollider { Center = new(0, height / 2, 0), Radius = Radius / Scale, Height = height });

        // A crown hides more than its stem blocks. This one is there for lines of sight.
        float crown = MathF.Max(bounds.Size.X, bounds.Size.Z) / 2;
        if (crown * Scale > 2 * Radius)
            node.Add(new SphereCollider { Center = new(0, height * 0.7f, 0), Radius = crown, IsTrigger = true });
    }
}
