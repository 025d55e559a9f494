using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace PatchworkZoo.Desktop;

/// <summary>Draws nodes: what is solid, then the shadows, then what is see-through from back to front.</summary>
internal sealed partial class ScenePass(TriangleStream<ColorVertex> stream, bool hasGpu, ProjectionHelpers helpers)
    : IDisposable
{
    // Small enough that the pen in the middle of the zoo is seen close up from its near fence to its far one.
    private const float CloseUpUnit = 0.036f;

    // The scene keeps to the far half of the depth buffer. Models in pages share the near half, later ones in front,
    // which saves clearing it for each.
    private const int ModelSlices = 128;

    // More than an arena shows at once, so that the list does not grow in play.
    private const int SeeThroughRoom = 256;

    // A scene worth a second context's thread: the full zoo sends about 25,000 triangles, an arena at most 10,000,
    // for which a second context's calls and waits cost more than they save.
    private const int TrianglesWorthSplitting = 15_000;

    // How far the row that parts the two contexts' rows moves to even out their triangles, and the fewest rows of each.
    private const float SplitGain = 0.5f;
    private const int LeastRows = 64;

    // What stands still is gathered apart, once what moves is already being projected.
    private readonly ProjectionQueue _projections = new(helpers), _stillProjections = new(helpers);
    private readonly StillScenery _still = new();
    private readonly DrawnComponents _drawn = new();
    private readonly List<Component> _staged = [];
    private readonly List<MeshRenderer> _casters = [], _stillSolids = [], _stillCasters = [];
    private readonly List<Layered> _seeThrough = new(SeeThroughRoom);
    private SideContext? _side, _sideDrawing;
    private int _split, _lastSent;
    private bool _sideFailed;
    private SceneView _view;
    private Frustum _frustum;
    private bool _tracksStillness, _layersStillness;

    public PixelSize Viewport
    {
        set => _projections.Pixels = _stillProjections.Pixels = hasGpu ? null : value;
    }

    /// <summary>
    /// Expects cleared depth and stencil buffers; given a layer, it clears or covers them itself. A scene drawn in two
    /// parts may be read only after <see cref="WaitForSide"/>.
    /// </summary>
    /// <param name="still">Where to keep what stands still, as large as the target.</param>
    /// <param name="into">The target being drawn into, with the layer, which the side may draw into too.</param>
    public void DrawScene(Camera camera, StillLayer? still = null, OffscreenTarget? into = null)
    {
        Gl.DepthRange(0.5, 1);
        var view = new SceneView(camera.View * camera.Projection, camera.Node.Rotation, camera.Lighting)
        {
            CloseUpUnit = hasGpu ? CloseUpUnit / 2 : CloseUpUnit,
        };
        var stillView = new StillView(view.ToClip, view.Lighting, camera.Background);
        bool layering = still is not null && _still.BeginFrame(stillView);
        if (still is not null && !layering)
            ClearTo(camera.Background);
        else if (layering)
            CopyAhead(still!);
        (_tracksStillness, _layersStillness) = (still is not null, layering);
        stream.CountAfresh();
        Begin(view);
        if (into is not null && _lastSent >= TrianglesWorthSplitting && Side() is { IsReady: true } side)
            SplitWith(side, into);
        bool ended = false;
        try
        {
            DrawAll(still, stillView, layering);
            ended = true;
        }
        finally
        {
            EndSplit(into, ended);
        }
    }

    public void Dispose() => _side?.Dispose();

    /// <summary>Returns once the side has handed on its part of the scene, which may then be read.</summary>
    public void WaitForSide()
    {
        _sideDrawing?.WaitForEnd();
        _sideDrawing = null;
    }

    /// <summary>Projects a model into the stream, which holds it until <see cref="SendModel"/>.</summary>
    /// <param name="order">How many models this frame has drawn before.</param>
    public HeldModel HoldModel(Node stage, in SceneView view, int order)
    {
        See(view);
        DrawnComponents.Collect(stage, _staged);
        TakeAll(_staged);
        _staged.Clear();
        int first = stream.Held;
        _projections.SendTo(stream);
        int solids = stream.Held;
        QueueSeeThrough();
        _projections.SendTo(stream);
        return new HeldModel(ModelSlices - 1 - order % ModelSlices, view.Tint.A >= 1, first, solids, stream.Held);
    }

    public void SendModel(in HeldModel model)
    {
        Gl.DepthRange(0.5 * model.Slice / ModelSlices, 0.5 * (model.Slice + 1) / ModelSlices);
        BeginState(model.IsOpaque);
        stream.DrawHeld(model.First, model.SeeThrough);
        PassStates.AfterSolids();
        stream.DrawHeld(model.SeeThrough, model.End);
        EndState();
    }

    /// <summary>Drops what it knows of the scene's renderers.</summary>
    public void ForgetScene()
    {
        _still.Clear();
        _drawn.Forget();
    }

    private void DrawAll(StillLayer? still, in StillView stillView, bool layering)
    {
        _projections.CountAfresh();
        _projections.SendEarlyTo(stream);
        TakeAll(_drawn.OfScene(UiRoot.Instance.Backstage));
        (_tracksStillness, _layersStillness) = (false, false);
        if (layering)
            DrawStill(still!, stillView);
        _sideDrawing?.HandOn();
        EndOpaque(_projections);
        _sideDrawing?.BeginShadows();
        DrawShadows(_casters, _projections);
        _sideDrawing?.BeginSeeThrough();
        DrawSeeThrough();
    }

    // Made when a scene first needs it: a GPU sets up triangles itself, and a small scene is drawn by one context.
    private SideContext? Side()
    {
        if (hasGpu || _sideFailed)
            return null;
        _side ??= SideContext.Start();
        if (_side?.Fault is { } fault)
        {
            Log.Warn($"The scene is drawn by one context from now on: the other failed. {fault}");
            _side.Dispose();
            _side = null;
        }
        _sideFailed = _side is null;
        return _side;
    }

    // The side draws the rows below the split, this context the others. What lies under all of them, copied or
    // cleared, must reach the rasteriser before any of the side's rows do.
    private void SplitWith(SideContext side, OffscreenTarget into)
    {
        Gl.HandOver();
        var (width, height) = into.Size;
        _split = _split == 0 ? height / 2 : Math.Clamp(_split, LeastRows, height - LeastRows);
        side.Begin(into, _split);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, _split, width, height - _split);
        _projections.Split(side, _split);
        _sideDrawing = side;
    }

    // Moves the split so that each part gets about as many triangles next time.
    private void EndSplit(OffscreenTarget? into, bool ended)
    {
        var (upper, lower) = _projections.Sent;
        _lastSent = upper + lower;
        if (_sideDrawing is null)
            return;
        _sideDrawing.End();
        Rlgl.DisableScissorTest();
        _projections.Unsplit();
        if (!ended)
            WaitForSide();
        else if (_lastSent > 0)
            _split += (int)((0.5f - (float)lower / _lastSent) * into!.Size.Height * SplitGain);
    }

    private void Begin(in SceneView view)
    {
        See(view);
        BeginState(view.Tint.A >= 1);
    }

    private void See(in SceneView view)
    {
        (_view, _frustum) = (view, new Frustum(view.ToClip));
        _projections.Light = _stillProjections.Light = new ToyLight(view.Lighting, view.Rotation.Rotate(Vector3.UnitZ));
    }

    private static void BeginState(bool isOpaque)
    {
        Rlgl.EnableDepthTest();
        if (isOpaque)
            Rlgl.DisableColorBlend();
    }

    private static void EndState()
    {
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    private void TakeAll(List<Component> drawn)
    {
        foreach (var component in CollectionsMarshal.AsSpan(drawn))
        {
            if (component is MeshRenderer renderer)
                Take(renderer);
            else if (component is ParticleEmitter { Particles.IsEmpty: false } emitter)
                Take(emitter);
        }
    }

    private void Take(MeshRenderer renderer)
    {
        bool isOpaque = renderer.Material.Blend == Blend.Opaque;
        bool isStill = _tracksStillness && isOpaque && _still.IsStill(renderer) && _layersStillness;
        if (renderer.Shadow is not null)
            (isStill ? _stillCasters : _casters).Add(renderer);
        var bounds = renderer.WorldBounds;
        if (!_frustum.Touches(bounds))
            return;
        if (isOpaque && isStill)
            _stillSolids.Add(renderer);
        else if (isOpaque)
            Add(renderer, _projections);
        else if (renderer.Material.Color.A > 0)
            AddLater(renderer, bounds.Center);
    }

    // The layer most likely still holds: copied now, the rasteriser restores it while the scene is visited. Should it
    // not, the copy from the redrawn layer covers this one.
    private static void CopyAhead(StillLayer layer)
    {
        layer.CopyOver();
        Gl.Flush();
    }

    // Below what moves, as if drawn among it: shadows fall on the ground alone, and the stencil still counts them.
    private void DrawStill(StillLayer layer, in StillView view)
    {
        if (!layer.Holds(view, _stillSolids, _stillCasters))
        {
            // What moves and was sent early goes to the scene, not the layer; the layer covers it, so it is sent again.
            stream.Flush();
            if (_sideDrawing is not null)
                Rlgl.DisableScissorTest();
            using (layer.Target.Bind())
            {
                ClearTo(view.Background);
                foreach (var renderer in _stillSolids)
                    Add(renderer, _stillProjections);
                EndOpaque(_stillProjections);
                DrawShadows(_stillCasters, _stillProjections);
                Rlgl.EnableDepthMask();
                Rlgl.DisableColorBlend();
            }
            layer.Remember(view, _stillSolids, _stillCasters);
            layer.CopyOver();
            if (_sideDrawing is not null)
            {
                // The side's rows are not yet handed on, and go over this copy.
                Gl.HandOver();
                Rlgl.EnableScissorTest();
            }
            _projections.SendAgainTo(stream);
        }
        _stillSolids.Clear();
        _stillCasters.Clear();
    }

    private static void ClearTo(Color background)
    {
        Gl.ClearColor(background.R, background.G, background.B, 1);
        Gl.Clear(Gl.ColorBuffer | Gl.DepthBuffer | Gl.StencilBuffer);
    }

    private void AddLater(Component drawn, Vector3 center) =>
        _seeThrough.Add(new Layered(drawn, Vector3.Transform(center, _view.ToClip).Z, _seeThrough.Count));

    private void Add(MeshRenderer renderer, ProjectionQueue into)
    {
        ref readonly var world = ref renderer.Node.WorldMatrix;
        var material = renderer.Material;
        var color = material.Blend == Blend.Opaque ? material.Color with { A = 1 } : material.Color;
        var mesh = renderer.CloseUps is [] ? renderer.Mesh : MeshBySize(renderer, world);
        float facing = material.TwoSided ? 0 : Facing(world);
        var tint = color * _view.Tint;
        into.Add(
            new(mesh, world * _view.ToClip, facing, world, tint, material.Blend, material.Lit, IsFlat: false));
    }

    private Mesh MeshBySize(MeshRenderer renderer, in Matrix4x4 world)
    {
        var up = _view.Rotation.Rotate(Vector3.UnitY) * world.Y.Length();
        float distance = Vector4.Transform(world.Translation, _view.ToClip).W;
        float unit = Vector3.TransformNormal(up, _view.ToClip).AsVector2().Length() / MathF.Max(distance, 1e-3f);
        int level = Math.Min(float.ILogB(unit / _view.CloseUpUnit), renderer.CloseUps.Length - 1);
        return level < 0 ? renderer.Mesh : renderer.CloseUps[level].Value;
    }

    private float Facing(in Matrix4x4 world)
    {
        float volume = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3());
        return volume < 0 == _view.IsMirrored ? 1 : -1;
    }

    // The rasteriser fills what is solid while the shadows and what is see-through are being projected.
    private void EndOpaque(ProjectionQueue queue)
    {
        queue.SendTo(stream);
        stream.SendRest();
        PassStates.AfterSolids();
    }

    private void DrawShadows(List<MeshRenderer> casters, ProjectionQueue queue)
    {
        var lighting = _view.Lighting;
        var slide = lighting.SunDirection / MathF.Max(0.1f, -lighting.SunDirection.Y);
        var flatten = Matrix4x4.Identity with { Y = new Vector4(slide.X, 0, slide.Z, 0), M42 = lighting.ShadowHeight };
        var toClip = flatten * _view.ToClip;
        var frustum = new Frustum(toClip);

        PassStates.Shadows();
        queue.SendEarlyTo(stream);
        foreach (var caster in casters)
        {
            ref readonly var world = ref caster.Node.WorldMatrix;
            var bounds = caster.Shadow!.Bounds.Transformed(world);
            if (bounds.Max.Y >= 0 && frustum.Touches(bounds))
            {
                float facing = caster.Material.TwoSided ? 0 : Facing(world);
                queue.Add(Projection.Flat(caster.Shadow, world * toClip, facing, lighting.Shadow));
            }
        }
        queue.SendTo(stream);
        stream.Flush();
        PassStates.AfterShadows();
    }

    private void DrawSeeThrough()
    {
        _projections.SendEarlyTo(stream);
        QueueSeeThrough();
        _projections.SendTo(stream);
        stream.Flush();
        EndState();
    }

    private void QueueSeeThrough()
    {
        CollectionsMarshal.AsSpan(_seeThrough).Sort();
        foreach (var layered in _seeThrough)
        {
            if (layered.Drawn is MeshRenderer renderer)
                Add(renderer, _projections);
            else
                Add((ParticleEmitter)layered.Drawn);
        }
        _casters.Clear();
        _seeThrough.Clear();
    }

    private readonly record struct Layered(Component Drawn, float Depth, int Order) : IComparable<Layered>
    {
        public int CompareTo(Layered other) =>
            Depth == other.Depth ? Order - other.Order : other.Depth.CompareTo(Depth);
    }
}
