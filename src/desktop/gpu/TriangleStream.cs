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
    private readonly TriangleBatch<T> _batch = new(4096);
    private uint _array, _vertexBuffer, _indexBuffer;

    // Batches follow one another through the buffers, so that none overwrites what the GPU may still be reading.
    private int _vertexRoom, _indexRoom, _firstVertex, _firstIndex;

    public TriangleStream()
    {
        using var vertexCode = T.VertexShader.ToUtf8Buffer();
        using var fragmentCode = T.FragmentShader.ToUtf8Buffer();
        _shader = Rlgl.LoadShaderCode(vertexCode.AsPointer(), fragmentCode.AsPointer());
    }

    /// <inheritdoc cref="TriangleBatch{T}.Reserve"/>
    public void Reserve(int vertices, int indices) => _batch.Reserve(vertices, indices);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint AddVertex(in T vertex) => _batch.AddVertex(vertex);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AddTriangle(uint a, uint b, uint c) => _batch.AddTriangle(a, b, c);

    /// <inheritdoc cref="TriangleBatch{T}.Add"/>
    public void Add(ReadOnlySpan<T> vertices, ReadOnlySpan<uint> indices) => _batch.Add(vertices, indices);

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
        if (!_batch.IsEmpty)
            Draw();
        _batch.Clear();
    }

    /// <summary>Once enough has gathered, sets the rasteriser to work on it while the rest is being prepared.</summary>
    public void SendAhead()
    {
        if (_batch.Indices.Length < IndicesWorthSending)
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
        var vertices = _batch.Vertices;
        var indices = _batch.Indices;
        if (vertices.Length > _vertexRoom || indices.Length > _indexRoom)
            LoadBuffers();
        if (_firstVertex + vertices.Length > _vertexRoom || _firstIndex + indices.Length > _indexRoom)
            (_firstVertex, _firstIndex) = (0, 0);
        foreach (ref uint index in indices)
            index += (uint)_firstVertex;

        Rlgl.EnableShader(_shader);
        Rlgl.EnableVertexArray(_array);
        int offset = _firstIndex * sizeof(uint);
        fixed (T* vertexData = vertices)
            Rlgl.UpdateVertexBuffer(_vertexBuffer, vertexData, vertices.Length * sizeof(T), _firstVertex * sizeof(T));
        fixed (uint* indexData = indices)
            Rlgl.UpdateVertexBufferElements(_indexBuffer, indexData, indices.Length * sizeof(uint), offset);
        Gl.DrawElements(Gl.Triangles, indices.Length, Gl.UnsignedInt, offset);
        _firstVertex += vertices.Length;
        _firstIndex += indices.Length;
    }

    private void LoadBuffers()
    {
        UnloadBuffers();
        var (vertices, indices) = _batch.Room;
        (_vertexRoom, _indexRoom) = (2 * vertices, 2 * indices);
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
