namespace PatchworkZoo.Desktop;

/// <summary>Where a stream's triangles are put for the rasteriser to read.</summary>
internal interface IStreamBuffers<T> : IDisposable where T : unmanaged, IVertex
{
    /// <summary>The vertex array that reads the buffers.</summary>
    uint Array { get; }

    /// <summary>Puts a batch after what may still be read, with its indices counted from the buffer's start.</summary>
    /// <param name="indices">Counted from the batch's first vertex, which they may be left counting from.</param>
    /// <param name="room">What the batch holds without growing, by which the buffers are sized.</param>
    /// <returns>Where its indices start in the buffer.</returns>
    int Write(ReadOnlySpan<T> vertices, Span<uint> indices, (int Vertices, int Indices) room);

    /// <summary>All that was written this frame has been sent.</summary>
    void EndFrame();
}
