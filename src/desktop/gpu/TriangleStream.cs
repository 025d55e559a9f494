using System.Runtime.CompilerServices;
using Raylib_cs;

namespace PatchworkZoo.Desktop;

internal interface IVertex
{
    static abstract string VertexShader { get; }

    static abstract string FragmentShader { get; }

    /// <summary>In the order of the fields and of the shader's locations.</summary>
    static abstract (int Count, uint Type)[] Attributes { get; }
}

/// <summary>Gathers indexed triangles and draws them in one call, with the GL state of that moment.</summary>
internal sealed unsafe class TriangleStream<T> : IDisposable where T : unmanaged, IVertex
{
    private const int IndicesWorthSending = 5000 * 3;

    private readonly uint _shader;
    private T[] _vertices = new T[4096];
    private uint[] _indices = new uint[4096 * 3];
    private int _vertexCount, _indexCount;
    private uint _array, _vertexBuffer, _indexBuffer;

    // Batches follow one another through the buffers, so that none overwrites what the GPU may still be reading.
    private int _vertexRoom, _indexRoom, _firstVertex, _firstIndex;

    public TriangleStream()
    {
        using var vertexCode = T.VertexShader.ToUtf8Buffer();
        using var fragmentCode = T.FragmentShader.ToUtf8Buffer();
        _shader = Rlgl.LoadShaderCode(vertexCode.AsPointer(), fragmentCode.AsPointer());
    }

    /// <summary>Must come before the vertices and triangles that it makes room for.</summary>
    public void Reserve(int vertices, int indices)
    {
        if (_vertexCount + vertices > _vertices.Length)
            Array.Resize(ref _vertices, 2 * (_vertexCount + vertices));
        if (_indexCount + indices > _indices.Length)
            Array.Resize(ref _indices, 2 * (_indexCount + indices));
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

    /// <summary>Triangles from the first corner to each pair of the others.</summary>
    public void AddFan(ReadOnlySpan<T> corners)
    {
        Reserve(corners.Length, 3 * corners.Length);
        uint first = AddVertex(corners[0]), previous = AddVertex(corners[1]);
        foreach (ref readonly var corner in corners[2..])
            AddTriangle(first, previous, previous = AddVertex(corner));
    }

    public void Flush()
    {
        if (_indexCount > 0)
            Draw();
        (_vertexCount, _indexCount) = (0, 0);
    }

    /// <summary>Once enough has gathered, sets the rasteriser to work on it while the rest is being prepared.</summary>
    public void SendAhead()
    {
        if (_indexCount < IndicesWorthSending)
            return;
        Flush();
        Gl.Flush();
    }

    public void Dispose()
    {
        UnloadBuffers();
        Rlgl.UnloadShaderProgram(_shader);
    }

    private void Draw()
    {
        if (_vertexCount > _vertexRoom || _indexCount > _indexRoom)
            LoadBuffers();
        if (_firstVertex + _vertexCount > _vertexRoom || _firstIndex + _indexCount > _indexRoom)
            (_firstVertex, _firstIndex) = (0, 0);
        foreach (ref uint index in _indices.AsSpan(0, _indexCount))
            index += (uint)_firstVertex;

        Rlgl.EnableShader(_shader);
        Rlgl.EnableVertexArray(_array);
        int offset = _firstIndex * sizeof(uint);
        fixed (T* vertices = _vertices)
            Rlgl.UpdateVertexBuffer(_vertexBuffer, vertices, _vertexCount * sizeof(T), _firstVertex * sizeof(T));
        fixed (uint* indices = _indices)
            Rlgl.UpdateVertexBufferElements(_indexBuffer, indices, _indexCount * sizeof(uint), offset);
        Gl.DrawElements(Gl.Triangles, _indexCount, Gl.UnsignedInt, offset);
        _firstVertex += _vertexCount;
        _firstIndex += _indexCount;
    }

    private void LoadBuffers()
    {
        UnloadBuffers();
        (_vertexRoom, _indexRoom) = (2 * _vertices.Length, 2 * _indices.Length);
        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, _vertexRoom * sizeof(T), true);
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, _indexRoom * sizeof(uint), true);
        uint location = 0;
        int offset = 0;
        foreach (var (count, type) in T.Attributes)
        {
            Rlgl.SetVertexAttribute(location, count, (int)type, type == Gl.UnsignedByte, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(location++);
            offset += count * (type == Gl.Float ? sizeof(float) : sizeof(byte));
        }
    }

    private void UnloadBuffers()
    {
        if (_array == 0)
            return;
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
    }
}
