namespace PatchworkZoo.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Indexed, coloured triangles that never change, so renderers and worlds can share them. A triangle a, b, c faces
/// along Cross(b - a, c - a).
/// </summary>
public sealed class Mesh
{
    public const int MaxVertices = ushort.MaxValue;

    private readonly Vertex[] _vertices;
    private readonly ushort[] _indices;

    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Length, MaxVertices);
        (_vertices, _indices) = (vertices, indices);
        Bounds = Bounds.Around(vertices.Select(vertex => vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<ushort> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; }
}
