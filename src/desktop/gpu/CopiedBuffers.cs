/*
 * Streams batches into one vertex and one index buffer, made on the first write that needs room
 * and remade when a batch outgrows them. A write shifts the indices, copies both spans in behind
 * the previous batch and returns where its indices start. Dispose frees the array and both
 * buffers.
 */
using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>Buffers that each batch is copied into by a call, where they cannot be mapped for good.</summary>
internal sealed unsafe class CopiedBuffers<T> : IStreamBuffers<T> where T : unmanaged, IVertex
{
    private uint _vertexBuffer, _indexBuffer;

    // Batches follow one another through the buffers, so that none overwrites what the GPU may still be reading.
    private int _vertexRoom, _indexRoom, _firstVertex, _firstIndex;

    public uint Array { get; private set; }

    public int Write(ReadOnlySpan<T> vertices, Span<uint> indices, (int Vertices, int Indices) room)
    {
        if (vertices.Length > _vertexRoom || indices.Length > _indexRoom)
            Load(room);
        // Both positions restart together when either buffer lacks space behind the last batch:
        // with room for 200 vertices and 150 used, a batch of 60 would end at 210, so it goes to
        // 0.
        if (_firstVertex + vertices.Length > _vertexRoom || _firstIndex + indices.Length > _indexRoom)
            (_firstVertex, _firstIndex) = (0, 0);
        foreach (ref uint index in indices)
            index += (uint)_firstVertex;

        Rlgl.EnableVertexArray(Array);
        int first = _firstIndex;
        fixed (T* vertexData = vertices)
            Rlgl.UpdateVertexBuffer(_vertexBuffer, vertexData, vertices.Length * sizeof(T), _firstVertex * sizeof(T));
        fixed (uint* indexData = indices)
            Rlgl.UpdateVertexBufferElements(_indexBuffer, indexData, indices.Length * sizeof(uint), first * sizeof(uint));
        _firstVertex += vertices.Length;
        _firstIndex += indices.Length;
        return first;
    }

    public void EndFrame()
    {
    }

    public void Dispose() => Unload();

    private void Load((int Vertices, int Indices) room)
    {
        Unload();
        (_vertexRoom, _indexRoom) = (2 * room.Vertices, 2 * room.Indices);
        Array = Rlgl.LoadVertexArray();
        // The bound vertex array records which index buffer is bound, so it must be bound before
        // the buffers are made.
        Rlgl.EnableVertexArray(Array);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, _vertexRoom * sizeof(T), true);
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, _indexRoom * sizeof(uint), true);
        VertexLayout.Describe<T>();
    }

    private void Unload()
    {
        // Zero until the first Load, so there is nothing to free before then.
        if (Array == 0)
            return;
        Rlgl.UnloadVertexArray(Array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
    }
}
