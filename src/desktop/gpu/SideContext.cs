using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>
/// A second context, sharing the window's, that draws one part of the scene's rows into the same target while the
/// window's context draws the other. A software rasteriser sets up every triangle on the thread that hands it over;
/// this way two threads do. Each pixel is drawn by one context alone, in the order of the whole, so the picture is
/// the same as from one.
/// </summary>
internal sealed unsafe class SideContext : IDisposable
{
    // With it, the driver stops taking this context's calls on a thread of its own: the side's thread is that thread.
    private const uint DebugOutputSynchronous = 0x8242;

    // Drawn in calls of about as many, and handed to the rasteriser once as many more have gathered.
    private const int IndicesWorthDrawing = 5000 * 3;

    // As much as a run of projection holds, so that the copies never grow.
    private const int CopyRoom = 3 * ProjectionQueue.MostTrianglesPerRun;

    private readonly Queue<Command> _commands = new(64);
    private readonly Stack<TriangleBatch<ColorVertex>> _spare = new();
    private readonly ManualResetEventSlim _ended = new(true);
    private readonly nint _display, _context;
    private readonly Thread _thread;
    private TriangleStream<ColorVertex>? _stream;
    private OffscreenTarget? _bound;
    private uint _framebuffer;
    private bool _mayHandOn;
    private volatile Exception? _fault;

    private SideContext(nint display, nint context)
    {
        (_display, _context) = (display, context);
        using var started = new ManualResetEventSlim();
        _thread = new Thread(() => Serve(started)) { IsBackground = true, Name = "Side context" };
        _thread.Start();
        started.Wait();
    }

    private enum Kind { Begin, Draw, HandOn, Shadows, SeeThrough, End, Quit }

    /// <summary>Whether the thread took the context and set up its stream.</summary>
    private bool IsServing { get; set; }

    /// <summary>What stopped it drawing, after which it only ends each frame, having drawn nothing.</summary>
    public Exception? Fault => _fault;

    /// <summary>A context sharing the current one, which must be X's; null where there is none to be had.</summary>
    public static SideContext? Start()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var (display, context) = Glx.ShareCurrent(4, 5);
        if (context == 0)
            return null;
        var side = new SideContext(display, context);
        if (side.IsServing)
            return side;
        side._thread.Join();
        return null;
    }

    /// <summary>Draws rows below <paramref name="split"/> of <paramref name="target"/>, solids first.</summary>
    public void Begin(OffscreenTarget target, int split)
    {
        _ended.Reset();
        Post(new(Kind.Begin, null, target, split));
    }

    /// <summary>Copies the triangles, so that what holds them may be written again once this returns.</summary>
    public void Draw(ReadOnlySpan<ColorVertex> vertices, ReadOnlySpan<uint> indices)
    {
        if (indices.IsEmpty)
            return;
        TriangleBatch<ColorVertex>? copy;
        lock (_spare)
            _spare.TryPop(out copy);
        copy ??= new TriangleBatch<ColorVertex>(CopyRoom, CopyRoom);
        copy.Clear();
        copy.Add(vertices, indices);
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

    private void Serve(ManualResetEventSlim started)
    {
        if (!Glx.MakeCurrent(_display, _context))
        {
            Glx.Destroy(_display, _context);
            started.Set();
            return;
        }
        Gl.Enable(DebugOutputSynchronous);
        Gl.Disable(DebugOutputSynchronous);
        _stream = new TriangleStream<ColorVertex>(sendsAhead: true);
        IsServing = true;
        started.Set();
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
        }
        _stream.Dispose();
        if (_framebuffer != 0)
            Gl.DeleteFramebuffer(_framebuffer);
        Glx.MakeCurrent(_display, 0);
        Glx.Destroy(_display, _context);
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
                lock (_spare)
                    _spare.Push(command.Batch);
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
                Rlgl.EnableColorBlend();
                Rlgl.DisableDepthMask();
                Gl.Enable(Gl.StencilTest);
                Gl.StencilFunc(Gl.Equal, 0, uint.MaxValue);
                Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Increment);
                break;
            case Kind.SeeThrough:
                stream.Flush();
                Gl.Disable(Gl.StencilTest);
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
