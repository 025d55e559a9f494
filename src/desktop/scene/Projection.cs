namespace PatchworkZoo.Desktop;

/// <summary>A mesh to project, and how to colour it: lit as a material, or flat as a shadow.</summary>
/// <param name="Facing">1 to keep the triangles that look clockwise, -1 for the others, 0 for both.</param>
/// <param name="World">Turns the normals of a lit mesh.</param>
internal readonly record struct Projection(
    Mesh Mesh, Matrix4x4 ToClip, float Facing, Matrix4x4 World, Color Color, Blend Blend, bool Lit, bool IsFlat)
{
    /// <summary>Which of the mesh's chunks to project: a large mesh may be shared between runs.</summary>
    public Range Chunks { get; init; } = Range.All;

    public static Projection Flat(Mesh mesh, in Matrix4x4 toClip, float facing, Color color) =>
        new(mesh, toClip, facing, Matrix4x4.Identity, color, Blend.Transparent, Lit: false, IsFlat: true);
}
