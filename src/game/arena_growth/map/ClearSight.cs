namespace PatchworkZoo.Game;

/// <summary>On the camera: makes whatever hides the player see-through.</summary>
public sealed class ClearSight : Component
{
    private readonly List<RayHit> _hits = [];

    public Node? transform_player { get; set; }

    public float detection_diatance { get; init; } = 75;

    public float distanceScale { get; init; } = 1;

    public float alpha { get; init; } = 0.4f;

    /// <summary>On: a bare collider on <see cref="Layers.AlphaDetecter"/> stands for its parent.</summary>
    public bool shouldDetectParent { get; init; } = true;

    protected override void OnFrame()
    {
        if (!transform_player.IsAlive())
            return;
        var sight = new Ray(Node.Position, (transform_player.Position - Node.Position).Normalized());
        Physics.RaycastAll(sight, _hits, detection_diatance * distanceScale);
        foreach (var hit in _hits)
        {
            // A fighter has no renderer of its own, so the scan ends at the player.
            if ((hit.Node.Get<MeshRenderer>() ?? StandInFor(hit.Node)) is not { } renderer)
                return;
            renderer.Node.GetOrAdd<AutoTransparent>().set_obj_transparent_and_change_gamelayer(alpha);
        }
    }

    private MeshRenderer? StandInFor(Node bare) =>
        shouldDetectParent && bare.Layer == Layers.AlphaDetecter ? bare.Parent?.Get<MeshRenderer>() : null;
}
