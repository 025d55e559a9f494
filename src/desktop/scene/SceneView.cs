namespace PatchworkZoo.Desktop;

/// <summary>How one 3D pass sees its nodes.</summary>
/// <param name="Rotation">The viewer's.</param>
internal readonly record struct SceneView(Matrix4x4 ToClip, Quaternion Rotation, Lighting Lighting)
{
    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>From which length in clip space a mesh's unit earns the first finer mesh.</summary>
    public float CloseUpUnit { get; init; } = 0.02f;

    public bool IsMirrored { get; init; }
}
