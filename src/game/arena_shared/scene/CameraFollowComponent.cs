namespace PatchworkZoo.Game;

/// <summary>
/// Trails the first child of <paramref name="player"/>, from as far as it stood from the origin at first.
/// </summary>
public sealed class CameraFollowComponent(Node player) : Component
{
    // Of the remaining way, in each frame.
    private const float Pace = 0.1f;

    private Vector3 followV;

    /// <summary>Added in every frame, so that the camera settles ten times as far off.</summary>
    public Vector3 mOffset { get; init; } = new(0, 0, 0.9f);

    protected override void OnStart() => followV = Node.Position;

    protected override void OnLateFrame()
    {
        if (player.Children.Count == 0)
            return;
        Node.Position = Vector3.Lerp(Node.Position, player.Children[0].Position + followV, Pace);
        Node.LocalPosition += mOffset;
    }
}
