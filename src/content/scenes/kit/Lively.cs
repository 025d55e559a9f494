namespace PatchworkZoo.Content;

/// <summary>
/// Scenery of which a few small parts move. The still part is merged like any ornament; the moving ones get nodes of
/// their own, and so are drawn every frame: keep them few and small.
/// </summary>
internal sealed record Lively(Ornament Still, float Seconds, params MovingPart[] Parts)
{
    // How much farther than the parts their shadows may fall.
    private const float ShadowReach = 1.5f;

    /// <summary>
    /// Gives the parts to a stand that carries the place, size and yaw, <paramref name="phase"/> into a loop. Given the
    /// material of a still part that may turn see-through, <paramref name="fadesWith"/>, the parts turn so with it.
    /// </summary>
    public void Animate(Node stand, float phase, Material? fadesWith = null)
    {
        var tracks = new AnimationTrack[Parts.Length];
        float radius = 0;
        for (int i = 0; i < Parts.Length; i++)
        {
            var part = Parts[i];
            // The shape sits on a child, since the growth arena's zoom sets the size of every renderer's node.
            var joint = new Node(part.Name, stand) { LocalPosition = part.At, LocalEuler = part.Turn };
            var shape = part.Ornament.Show("Shape", joint);
            if (fadesWith is not null)
                shape.Add(new FadesWith(fadesWith));
            tracks[i] = new AnimationTrack(part.Name, t => part.PoseAt((t + phase) % 1));
            var bounds = part.Ornament.Mesh.Bounds;
            radius = MathF.Max(radius, part.At.Length() + MathF.Max(bounds.Min.Length(), bounds.Max.Length()));
        }
        stand.Add(new Animator(new AnimationClip("Move", Seconds, tracks)) { ModelRadius = ShadowReach * radius });
    }
}
