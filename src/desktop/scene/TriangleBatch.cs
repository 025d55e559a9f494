/*
 * Collects vertices and the index triples that join them in two growing arrays, which are reused
 * after Clear. Callers reserve room, add vertices, then pass the numbers they got back to
 * AddTriangle.
 */
using System.Runtime.CompilerServices;

namespace PatchworkZoo.Desktop;

/// <summary>Projected triangles waiting in memory, with their corners numbered from 0.</summary>
internal sealed class TriangleBatch
{
    private ColorVertex[] _vertices = new ColorVertex[1024];
    private uint[] _indices = new uint[1024 * 3];
    private int _vertexCount, _indexCount;

    /// <summary>
    /// A view of the current array: take it after the last Reserve, which may move the vertices to
    /// another one.
    /// </summary>
    public ReadOnlySpan<ColorVertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<uint> Indices => _indices.AsSpan(0, _indexCount);

    public void Clear() => (_vertexCount, _indexCount) = (0, 0);

    /// <summary>Must come before the vertices and triangles that it makes room for.</summary>
    public void Reserve(int vertices, int indices)
    {
        // Doubling the need keeps regrowth rare: 1000 held and 100 more exceed 1024, so the array
        // grows to 2200.
        if (_vertexCount + vertices > _vertices.Length)
            Array.Resize(ref _vertices, 2 * (_vertexCount + vertices));
        if (_indexCount + indices > _indices.Length)
            Array.Resize(ref _indices, 2 * (_indexCount + indices));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint AddVertex(in ColorVertex vertex)
    {
        // Does not grow the array; without enough reserved room this throws.
        _vertices[_vertexCount] = vertex;
        return (uint)_vertexCount++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AddTriangle(uint a, uint b, uint c)
    {
        var corners = _indices.AsSpan(_indexCount, 3);
        (corners[0], corners[1], corners[2]) = (a, b, c);
        _indexCount += 3;
    }
}
