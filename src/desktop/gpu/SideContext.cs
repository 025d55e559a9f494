using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>
/// A second context, sharing the window's, that draws one part of the scene's rows into the same target while the
/// window's context draws the other. A software rasteriser sets up every triangle on the thread that hands it over;
/// this way two threads do. Each pixel is drawn by one context alone, in the order of the whole, so the picture is
/// the same as from one.
/// </summary>
internal sealed class SideContext : IDisposable
{
    // With it, the driver stops taking this context's calls on a thread of its own: the side's thread is that thread.
    private const uint DebugOutputSynchronous = 0x8242;

    // Until it may hand on what it draws, it draws in calls of about as many; from then on, the stream sends them.
    private const int IndicesWorthDrawing = 5000 * 3;

    // As much as a run of projection holds, so that the copies never grow, and more runs than the side falls behind by.
    private const int CopyRoom = 3 * ProjectionQueue.MostTrianglesPerRun, Copies = 24;
    private const uint Unused = uint.MaxValue;

    private readonly Queue<Command> _commands = new(64);
    private readonly Stack<TriangleBatch<ColorVertex>> _spare = new();
    private readonly uint[] _renumbered = new uint[CopyRoom];
    private readonly ManualResetEventSlim _ended = new(true);
    private readonly Glx.Sharing _sharing;
    private readonly Thread _thread;
    private nint _context;
    private TriangleStream<ColorVertex>? _stream;
    private OffscreenTarget? _bound;
    private uint _framebuffer;
    private bool _mayHandOn;
    private volatile bool _isReady;
    private volatile Exception? _fault;

    private SideContext(Glx.Sharing sharing)
    {
        _sharing = sharing;
        for (int i = 0; i < Copies; i++)
            _spare.Push(new TriangleBatch<ColorVertex>(CopyRoom, CopyRoom));
        _thread = new Thread(Serve) { IsBackground = true, Name = "Side context" };
        _thread.Start();
    }

    private enum Kind { Begin, Draw, HandOn, Shadows, SeeThrough, End, Quit }

    /// <summary>Whether its thread has made the context and may be given a frame; it may never be.</summary>
    public bool IsReady => _isReady;

    /// <summary>What stopped it drawing, after which it only ends each frame, having drawn nothing.</summary>
    public Exception? Fault => _fault;

    /// <summary>
    /// A context to share the current one, which must be X's; null where there is none to be had. Its thread makes
    /// the context, which takes a while, so the frames do not wait for it.
    /// </summary>
    public static SideContext? Start()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return Glx.Current() is { } sharing ? new SideContext(sharing) : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Draws rows below <paramref name="split"/> of <paramref name="target"/>, solids first.</summary>
    public void Begin(OffscreenTarget target, int split)
    {
        _ended.Reset();
        Post(new(Kind.Begin, null, target, split));
    }

    /// <summary>
    /// Copies the triangles, with only the vertices they use, so that what holds them may be written again once this
    /// returns.
    /// </summary>
    public void Draw(ReadOnlySpan<ColorVertex> vertices, ReadOnlySpan<uint> indices)
    {
        if (indices.IsEmpty)
            return;
        TriangleBatch<ColorVertex> copy;
        lock (_spare)
        {
            while (_spare.Count == 0)
                Monitor.Wait(_spare);
            copy = _spare.Pop();
        }
        copy.Clear();
        CopyUsed(vertices, indices, copy);
        Post(new(Kind.Draw, copy, null, 0));
    }

    /// <summary>What it draws may go to the rasteriser from now on: what lies under it has gone before.</summary>
    public void HandOn() => Post(new(Kind.HandOn, null, null, 0));

    /// <summary>Ends the solids and goes on to shadows, which the stencil keeps from darkening a pixel twice.</summary>
    public void BeginShadows() => Post(new(Kind.Shadows, null, null, 0));

    public void BeginSeeThrough() => Post(new(Kind.SeeThrough, null, null, 0));

    /// <summary>Hands all that was drawn to the rasteriser; <see cref="WaitForEnd"/> returns once it has.</summary>
    public void End() => Post(new(Kind.End, null, null, 0));

    public void WaitForEnd() => _ended.Wait();

    public void Dispose()
    {
        Post(new(Kind.Quit, null, null, 0));
        _thread.Join();
        _ended.Dispose();
    }

    private void CopyUsed(ReadOnlySpan<ColorVertex> vertices, ReadOnlySpan<uint> indices, TriangleBatch<ColorVertex> copy)
    {
        var renumbered = _renumbered.AsSpan(0, vertices.Length);
        renumbered.Fill(Unused);
        copy.Reserve(Math.Min(vertices.Length, indices.Length), indices.Length);
        for (int i = 0; i < indices.Length; i += 3)
        {
            copy.AddTriangle(
                Renumbered(indices[i], vertices, renumbered, copy),
                Renumbered(indices[i + 1], vertices, renumbered, copy),
                Renumbered(indices[i + 2], vertices, renumbered, copy));
        }
    }

    private static uint Renumbered(
        uint index, ReadOnlySpan<ColorVertex> vertices, Span<uint> renumbered, TriangleBatch<ColorVertex> copy)
    {
        ref uint number = ref renumbered[(int)index];
        if (number == Unused)
            number = copy.AddVertex(vertices[(int)index]);
        return number;
    }

    private void Post(in Command command)
    {
        lock (_commands)
        {
            _commands.Enqueue(command);
            Monitor.Pulse(_commands);
        }
    }

    private Command Take()
    {
        lock (_commands)
        {
            while (_commands.Count == 0)
                Monitor.Wait(_commands);
            return _commands.Dequeue();
        }
    }

    private void Serve()
    {
        if (!SetUp())
            return;
        _isReady = true;
        for (var command = Take(); command.Kind != Kind.Quit; command = Take())
        {
            try
            {
                if (_fault is null || command.Kind == Kind.End)
                    Obey(command);
            }
            catch (Exception exception)
            {
                _fault = exception;
                _ended.Set();
            }
            finally
            {
                if (command.Batch is { } copy)
                    GiveBack(copy);
            }
        }
        _stream!.Dispose();
        if (_framebuffer != 0)
            Gl.DeleteFramebuffer(_framebuffer);
        Glx.MakeCurrent(_sharing.Display, 0);
        Glx.Destroy(_sharing.Display, _context);
    }

    // A side that cannot be made says why, and is never ready.
    private bool SetUp()
    {
        try
        {
            _context = Glx.Share(_sharing, 4, 5);
            if (_context == 0 || !Glx.MakeCurrent(_sharing.Display, _context))
                throw new InvalidOperationException("No second context could be made to share the window's.");
            Gl.Enable(DebugOutputSynchronous);
            Gl.Disable(DebugOutputSynchronous);
            _stream = new TriangleStream<ColorVertex>(sendsAhead: true);
            return true;
        }
        catch (Exception exception)
        {
            _fault = exception;
            if (_context != 0)
            {
                Glx.MakeCurrent(_sharing.Display, 0);
                Glx.Destroy(_sharing.Display, _context);
            }
            return false;
        }
    }

    private void GiveBack(TriangleBatch<ColorVertex> copy)
    {
        lock (_spare)
        {
            _spare.Push(copy);
            Monitor.Pulse(_spare);
        }
    }

    private void Obey(in Command command)
    {
        var stream = _stream!;
        switch (command.Kind)
        {
            case Kind.Begin:
                Bind(command.Target!, command.Split);
                break;
            case Kind.Draw:
                stream.Add(command.Batch!.Vertices, command.Batch.Indices);
                if (_mayHandOn)
                    stream.SendAhead();
                else if (stream.Held >= IndicesWorthDrawing)
                    stream.Flush();
                break;
            case Kind.HandOn:
                _mayHandOn = true;
                stream.SendAhead();
                break;
            case Kind.Shadows:
                stream.SendRest();
                PassStates.AfterSolids();
                PassStates.Shadows();
                break;
            case Kind.SeeThrough:
                stream.Flush();
                PassStates.AfterShadows();
                break;
            case Kind.End when _fault is null:
                stream.Flush();
                Gl.Flush();
                // Bound, the target would count as still being drawn into whenever the window's context reads it.
                Rlgl.EnableFramebuffer(0);
                stream.EndFrame();
                _ended.Set();
                break;
            case Kind.End:
                _ended.Set();
                break;
        }
    }

    private void Bind(OffscreenTarget target, int split)
    {
        if (_bound != target)
        {
            if (_framebuffer != 0)
                Gl.DeleteFramebuffer(_framebuffer);
            _framebuffer = Rlgl.LoadFramebuffer();
            Attach(target.Color.Id, FramebufferAttachType.ColorChannel0);
            Attach(target.DepthAndStencil.Id, FramebufferAttachType.Depth);
            Attach(target.DepthAndStencil.Id, FramebufferAttachType.Stencil);
            _bound = target;
        }
        _mayHandOn = false;
        Rlgl.EnableFramebuffer(_framebuffer);
        var (width, height) = target.Size;
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, width, split);
        Gl.DepthRange(0.5, 1);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        _stream!.CountAfresh();
    }

    private void Attach(uint texture, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(_framebuffer, texture, role, FramebufferAttachTextureType.Texture2D, 0);

    private readonly record struct Command(
        Kind Kind, TriangleBatch<ColorVertex>? Batch, OffscreenTarget? Target, int Split);
}
