namespace PatchworkZoo.Content;

/// <summary>Where the moving parts of a lively ornament stand, and how far into its loop they start.</summary>
internal sealed record Mover(Lively Piece, Vector2 Place, float Scale, float Yaw, float Phase)
{
    public void Show(Node parent, Material? fadesWith = null)
    {
        var stand = parent.Mark("Lively", Place.X, Place.Y);
        (stand.LocalScale, stand.LocalEuler) = (new Vector3(Scale), new Vector3(0, Yaw, 0));
        Piece.Animate(stand, Phase, fadesWith);
    }
}
