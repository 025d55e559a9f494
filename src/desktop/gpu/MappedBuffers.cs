using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Buffers mapped for good, which batches are written into in place. Copied in by a call, a batch would make a
/// driver that takes the calls on a thread of its own wait for that thread, and drawing would wait with it. Frames
/// take turns in two halves, and a half is written again only once the frame that wrote it last has been drawn.
/// </summary>
internal sealed unsafe class MappedBuffers<T> : IStreamBuffers<T> where T : unmanaged, IVertex
{
    private const int Halves = 2;

    private readonly nint[] _drawn = new nint[Halves];
    private uint _vertexBuffer, _indexBuffer;
    private T* _vertices;
    private uint* _indices;
    private int _vertexRoom, _indexRoom, _half, _vertexCount, _indexCount;

    /// <param name="vertexRoom">The vertices of a frame, as is <paramref name="indexRoom"/>; more makes room.</param>
    public MappedBuffers(int vertexRoom, int indexRoom) => Load(vertexRoom, indexRoom);

    public uint Array { get; private set; }

    public int Write(ReadOnlySpan<T> vertices, Span<uint> indices, (int Vertices, int Indices) room)
    {
        if (_vertexCount + vertices.Length > _vertexRoom || _indexCount + indices.Length > _indexRoom)
            MakeRoom(vertices.Length, indices.Length);
        int firstVertex = _half * _vertexRoom + _vertexCount, firstIndex = _half * _indexRoom + _indexCount;
        vertices.CopyTo(new Span<T>(_vertices + firstVertex, vertices.Length));
        var written = new Span<uint>(_indices + firstIndex, indices.Length);
        for (int i = 0; i < written.Length; i++)
            written[i] = indices[i] + (uint)firstVertex;
        _vertexCount += vertices.Length;
        _indexCount += indices.Length;
        return firstIndex;
    }

    public void EndFrame()
    {
        if (_indexCount == 0)
            return;
        _drawn[_half] = Gl.Fence();
        _half = (_half + 1) % Halves;
        (_vertexCount, _indexCount) = (0, 0);
        Gl.WaitFor(ref _drawn[_half]);
    }

    public void Dispose()
    {
        foreach (ref nint fence in _drawn.AsSpan())
            Gl.WaitFor(ref fence);
        Unload();
    }

    // A frame that outgrows its half waits until all that was sent is drawn, and then has halves half as large again.
    private void MakeRoom(int vertices, int indices)
    {
        Gl.Finish();
        foreach (ref nint fence in _drawn.AsSpan())
            Gl.WaitFor(ref fence);
        Unload();
        Load(Math.Max(_vertexRoom, Grown(_vertexCount + vertices)), Math.Max(_indexRoom, Grown(_indexCount + indices)));
        (_half, _vertexCount, _indexCount) = (0, 0, 0);
    }

    private static int Grown(int needed) => needed + needed / 2;

    private void Load(int vertexRoom, int indexRoom)
    {
        (_vertexRoom, _indexRoom) = (vertexRoom, indexRoom);
        Array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(Array);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, false);
        _vertices = (T*)Gl.StoreMapped(Gl.ArrayBuffer, (nint)Halves * vertexRoom * sizeof(T));
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, false);
        _indices = (uint*)Gl.StoreMapped(Gl.ElementArrayBuffer, (nint)Halves * indexRoom * sizeof(uint));
        VertexLayout.Describe<T>();
    }

    private void Unload()
    {
        Rlgl.UnloadVertexArray(Array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
    }
}
