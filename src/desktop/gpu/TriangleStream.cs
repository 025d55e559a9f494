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

    // At the end of a pass, fewer are left for the frame's last send, which wakes the rasteriser's threads anyway.
    private const int IndicesWorthWaking = 2500 * 3;
    private const int VertexRoom = 4096;

    // What a frame sends through the stream that takes passes: the full zoo sends about 56,000 vertices.
    private const int PassesFrameRoom = 64 * 1024;

    private readonly uint _shader;
    private readonly TriangleBatch<T> _batch;
    private readonly IStreamBuffers<T> _buffers;
    private int _heldFirstIndex, _unsentIndices;
    private bool _isHolding;

    /// <param name="sendsAhead">
    /// Whether it takes passes sent ahead as they gather. Such a stream has room from the start for what gathers
    /// before it is sent and a run more: grown on demand, its room would hang on which frames came first, and any
    /// scene could pay for the growth in the middle of play.
    /// </param>
    public TriangleStream(bool sendsAhead = false)
    {
        int vertexRoom = sendsAhead ? IndicesWorthSending : VertexRoom;
        _batch = new(vertexRoom, 3 * vertexRoom);
        int frameRoom = sendsAhead ? PassesFrameRoom : VertexRoom;
        _buffers = Gl.HasBufferStorage ? new MappedBuffers<T>(frameRoom, 3 * frameRoom) : new CopiedBuffers<T>();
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

    /// <summary>How many indices are held, to be drawn in runs by <see cref="DrawHeld"/>.</summary>
    public int Held => _batch.Indices.Length;

    public void Flush()
    {
        if (_isHolding)
            return;
        if (!_batch.IsEmpty)
            Draw(Upload(), _batch.Indices.Length);
        _batch.Clear();
    }

    /// <summary>Once enough has gathered, sets the rasteriser to work on it while the rest is being prepared.</summary>
    public void SendAhead()
    {
        if (_isHolding || _batch.Indices.Length < IndicesWorthSending)
            return;
        Send();
    }

    /// <summary>Ends a pass: sets the rasteriser to work on what it has been given, if that is worth waking it for.</summary>
    public void SendRest()
    {
        Flush();
        if (!_isHolding && _unsentIndices >= IndicesWorthWaking)
            Send();
    }

    /// <summary>What has been drawn was sent by other means, such as a change of target.</summary>
    public void CountAfresh() => _unsentIndices = 0;

    /// <summary>Keeps what is added, flushed or not, until it is drawn by runs of held indices.</summary>
    public void Hold()
    {
        Flush();
        (_isHolding, _heldFirstIndex) = (true, -1);
    }

    /// <summary>The indices from <paramref name="from"/> to <paramref name="to"/> of what is held.</summary>
    public void DrawHeld(int from, int to)
    {
        if (to <= from)
            return;
        if (_heldFirstIndex < 0)
            _heldFirstIndex = Upload();
        Draw(_heldFirstIndex + from, to - from);
    }

    /// <summary>Lets go of what is held, drawn or not.</summary>
    public void EndHold()
    {
        _isHolding = false;
        _batch.Clear();
    }

    /// <summary>Ends the frame: what it sent may not be drawn yet, and is kept until it is.</summary>
    public void EndFrame() => _buffers.EndFrame();

    public void Dispose()
    {
        _buffers.Dispose();
        Rlgl.UnloadShaderProgram(_shader);
    }

    /// <summary>Puts the batch in the buffers, after what may still be read there.</summary>
    /// <returns>Where its indices start in the buffer.</returns>
    private int Upload() => _buffers.Write(_batch.Vertices, _batch.Indices, _batch.Room);

    private void Draw(int firstIndex, int count)
    {
        Rlgl.EnableShader(_shader);
        Rlgl.EnableVertexArray(_buffers.Array);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(uint));
        _unsentIndices += count;
    }

    private void Send()
    {
        Flush();
        Gl.Flush();
        _unsentIndices = 0;
    }
}
