using System.Runtime.CompilerServices;

namespace PatchworkZoo.Desktop;

/// <summary>Indexed triangles waiting in memory, with their corners numbered from 0.</summary>
internal sealed class TriangleBatch<T>(int vertexRoom = 1024, int indexRoom = 3 * 1024) where T : unmanaged
{
    private T[] _vertices = new T[vertexRoom];
    private uint[] _indices = new uint[indexRoom], _otherIndices = [];
    private int _vertexCount, _indexCount, _otherCount;

    public ReadOnlySpan<T> Vertices => _vertices.AsSpan(0, _vertexCount);

    public Span<uint> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>Triangles of the same vertices kept apart: those of the lower part of a view drawn in two.</summary>
    public Span<uint> OtherIndices => _otherIndices.AsSpan(0, _otherCount);

    /// <summary>How many vertices and indices it holds without growing.</summary>
    public (int Vertices, int Indices) Room => (_vertices.Length, _indices.Length);

    public bool IsEmpty => _indexCount == 0;

    public void Clear() => (_vertexCount, _indexCount, _otherCount) = (0, 0, 0);

    /// <summary>Must come before the vertices and triangles that it makes room for.</summary>
    public void Reserve(int vertices, int indices)
    {
        if (_vertexCount + vertices > _vertices.Length)
            Array.Resize(ref _vertices, 2 * (_vertexCount + vertices));
        if (_indexCount + indices > _indices.Length)
            Array.Resize(ref _indices, 2 * (_indexCount + indices));
    }

    /// <summary>Makes room for as many triangles of <see cref="OtherIndices"/>.</summary>
    public void ReserveOther(int indices)
    {
        if (_otherCount + indices > _otherIndices.Length)
            Array.Resize(ref _otherIndices, Math.Max(2 * (_otherCount + indices), _indices.Length));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint AddVertex(in T vertex)
    {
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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AddOtherTriangle(uint a, uint b, uint c)
    {
        var corners = _otherIndices.AsSpan(_otherCount, 3);
        (corners[0], corners[1], corners[2]) = (a, b, c);
        _otherCount += 3;
    }

    /// <summary>Triangles whose corners are numbered from the first of <paramref name="vertices"/>.</summary>
    public void Add(ReadOnlySpan<T> vertices, ReadOnlySpan<uint> indices)
    {
        Reserve(vertices.Length, indices.Length);
        vertices.CopyTo(_vertices.AsSpan(_vertexCount));
        var added = _indices.AsSpan(_indexCount, indices.Length);
        for (int i = 0; i < added.Length; i++)
            added[i] = indices[i] + (uint)_vertexCount;
        _vertexCount += vertices.Length;
        _indexCount += indices.Length;
    }
}
