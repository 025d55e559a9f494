using System.Runtime.CompilerServices;

namespace PatchworkZoo.Desktop;

/// <summary>
/// A run of a mesh's triangles with the vertices they use. Shapes are added to a mesh one by one, so a run lies close
/// together, and merged scenery can be culled tree by tree.
/// </summary>
internal readonly record struct MeshChunk(
    int FirstIndex, int IndexCount, int FirstVertex, int VertexCount, Bounds Bounds)
{
    private const int FewestIndices = 48 * 3;
    private const int MostIndices = 512 * 3;

    // Weak, so that a mesh made for one scene goes with it.
    private static readonly ConditionalWeakTable<Mesh, MeshChunk[]> Known = [];

    public static MeshChunk[] Of(Mesh mesh) => Known.GetValue(mesh, Split);

    /// <summary>Splits the meshes that a renderer or an emitter may draw that have been made.</summary>
    public static void Prepare(Component drawn)
    {
        if (drawn is ParticleEmitter emitter)
        {
            _ = Of(emitter.Style.Mesh);
            return;
        }
        var renderer = (MeshRenderer)drawn;
        _ = Of(renderer.Mesh);
        if (renderer.Shadow is { } shadow)
            _ = Of(shadow);
        foreach (var closeUp in renderer.CloseUps)
        {
            if (closeUp.IsValueCreated)
                _ = Of(closeUp.Value);
        }
    }

    // Counted first, so that the only new array is the one kept.
    private static MeshChunk[] Split(Mesh mesh)
    {
        int count = 0;
        for (int first = 0; first < mesh.Indices.Length; first += Take(mesh, first).IndexCount)
            count++;
        var chunks = new MeshChunk[count];
        for (int i = 0, first = 0; i < count; first += chunks[i++].IndexCount)
            chunks[i] = Take(mesh, first);
        return chunks;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static MeshChunk Take(Mesh mesh, int first)
    {
        var indices = mesh.Indices[first..];
        int count = 0, lowest = int.MaxValue, highest = 0;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (; count < indices.Length && count < MostIndices; count += 3)
        {
            var corners = indices.Slice(count, 3);
            bool beginsShape = corners[0] > highest && corners[1] > highest && corners[2] > highest;
            if (beginsShape && count >= FewestIndices)
                break;
            foreach (int corner in corners)
            {
                var position = mesh.Vertices[corner].Position;
                (lowest, highest) = (Math.Min(lowest, corner), Math.Max(highest, corner));
                (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
            }
        }
        return new MeshChunk(first, count, lowest, highest - lowest + 1, new Bounds(min, max));
    }
}
