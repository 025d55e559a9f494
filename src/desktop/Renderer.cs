using SkiaSharp;
using Rlgl = Raylib_cs.Rlgl;

namespace PatchworkZoo.Desktop;

/// <summary>Draws the current world. It keeps nothing of a world, so one renderer serves any number in turn.</summary>
public sealed class Renderer : IDisposable
{
    private const float LeastRenderScale = 0.25f;

    private static readonly Color Backdrop = Color.Hex(0x22304A);

    private readonly TriangleStream<ColorVertex> _colored = new(sendsAhead: true);
    private readonly TriangleStream<TextureVertex> _textured = new();

    // Its own, as the widgets' stream holds them while the scene is stretched under them.
    private readonly TriangleStream<TextureVertex> _stretched = new();
    private readonly ProjectionHelpers _projectionHelpers = new();
    private readonly ScenePass _scene;
    private readonly UiCanvas _canvas;
    private readonly bool _hasGpu;
    private Texture? _smallScene;
    private OffscreenTarget? _sceneApart;
    private StillLayer? _stillLayer;
    private TargetCopy? _layerCopy;

    internal Renderer(bool hasGpu)
    {
        _hasGpu = hasGpu;
        _scene = new ScenePass(_colored, hasGpu, _projectionHelpers);
        _canvas = new UiCanvas(new UiBatch(_colored, _textured, _scene), Fonts, drawsStillModelsOnce: !hasGpu);
        Rlgl.DisableBackfaceCulling();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public Fonts Fonts { get; } = new();

    /// <summary>Reads all the art ahead of need: reading a picture in a frame can cost the frame.</summary>
    public static void ReadArt(string assetRoot) => ArtLibrary.Preload(assetRoot);

    /// <summary>A picture of the world at <see cref="Display.Size"/>, whatever the size of the window.</summary>
    public SKBitmap Capture()
    {
        var size = new PixelSize((int)Display.Size.X, (int)Display.Size.Y);
        using var target = new OffscreenTarget(size);
        using var _ = target.Bind();
        Draw(new Letterbox(size, new PixelRect(size)));
        return target.Read();
    }

    /// <summary>Lets go of the last scene's renderers and models, which it keeps to see what stands still.</summary>
    public void ForgetScene()
    {
        _scene.ForgetScene();
        _stillLayer?.Forget();
        _canvas.ForgetModels();
    }

    public void Dispose()
    {
        _smallScene?.Dispose();
        _sceneApart?.Dispose();
        _stillLayer?.Dispose();
        _layerCopy?.Dispose();
        _canvas.Dispose();
        _scene.Dispose();
        _projectionHelpers.Dispose();
        _colored.Dispose();
        _textured.Dispose();
        _stretched.Dispose();
    }

    /// <summary>
    /// A cleared 3D pass, shown: what any frame with a scene costs at least, with the stretch of a scene drawn apart.
    /// </summary>
    internal void DrawEmpty(Letterbox letterbox, Color background)
    {
        var area = letterbox.Area;
        var drawn = Reduced(area);
        if (drawn != area && !_hasGpu)
        {
            using (Apart(drawn.Size).Target.Bind())
                ClearTo(background, Gl.ColorBuffer | Gl.DepthBuffer | Gl.StencilBuffer);
            ClearUnderStretch(letterbox, background, hasModels: false);
            Stretch(_sceneApart!.Color, area);
        }
        else
        {
            Clear(letterbox, background);
            if (drawn != area)
                CopyOut(drawn, area);
        }
        _stretched.EndFrame();
    }

    /// <summary>Clears the game's area for a 3D pass, and the bars round it.</summary>
    private static void Clear(Letterbox letterbox, Color background)
    {
        var (surface, area) = letterbox;
        Rlgl.DisableScissorTest();
        bool hasBars = area.Size != surface;
        ClearTo(hasBars ? Backdrop : background, Gl.ColorBuffer | Gl.DepthBuffer | Gl.StencilBuffer);
        if (!hasBars)
            return;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
        ClearTo(background, Gl.ColorBuffer);
        Rlgl.DisableScissorTest();
    }

    internal void Draw(Letterbox letterbox)
    {
        var camera = Camera.Main;
        bool isApart = camera is not null && DrawScene(camera, letterbox);
        if (camera is null)
            Clear(letterbox, Backdrop);
        DrawInto(letterbox.Area);
        // The stretch of a scene drawn apart waits for the rasteriser to finish it: the widgets are prepared first.
        _canvas.Prepare(letterbox.Area);
        if (isApart)
        {
            ClearUnderStretch(letterbox, camera!.Background, _canvas.HasModels);
            _scene.WaitForSide();
            Stretch(_sceneApart!.Color, letterbox.Area);
        }
        _canvas.Send();
        _colored.EndFrame();
        _textured.EndFrame();
        _stretched.EndFrame();
    }

    // The stretch covers the game's area and ignores what was there: without bars, only the depth that the widgets'
    // models test against needs a clear, and a clear costs the rasteriser a pass over the window.
    private static void ClearUnderStretch(Letterbox letterbox, Color background, bool hasModels)
    {
        if (letterbox.Area.Size != letterbox.Window)
        {
            Clear(letterbox, background);
            return;
        }
        Rlgl.DisableScissorTest();
        if (hasModels)
            ClearTo(background, Gl.DepthBuffer | Gl.StencilBuffer);
    }

    private static void ClearTo(Color color, uint buffers)
    {
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(buffers);
    }

    private void DrawInto(PixelRect area)
    {
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        _scene.Viewport = area.Size;
    }

    /// <returns>Whether the scene was drawn apart, and is yet to be stretched over the window's cleared area.</returns>
    private bool DrawScene(Camera camera, Letterbox letterbox)
    {
        var area = letterbox.Area;
        var drawn = Reduced(area);
        if (drawn != area && !_hasGpu)
        {
            DrawApart(camera, drawn.Size);
            return true;
        }
        Clear(letterbox, camera.Background);
        DrawInto(drawn);
        _scene.DrawScene(camera);
        if (drawn != area)
            CopyOut(drawn, area);
        return false;
    }

    // Copying a reduced scene out of the window would wait for the rasteriser to finish it, and leave the processor
    // idle meanwhile. Drawn apart, it is finished while the widgets are being prepared. The window is cleared only
    // afterwards: a change of target hands what came before to the rasteriser, which for a clear alone means waking
    // its threads for nothing.
    private void DrawApart(Camera camera, PixelSize size)
    {
        var (target, stillLayer) = Apart(size);
        using (target.Bind())
        {
            DrawInto(new PixelRect(size));
            _scene.DrawScene(camera, stillLayer, target);
        }
    }

    private (OffscreenTarget Target, StillLayer StillLayer) Apart(PixelSize size)
    {
        if (_sceneApart?.Size != size)
        {
            _sceneApart?.Dispose();
            _stillLayer?.Dispose();
            _layerCopy ??= new TargetCopy();
            (_sceneApart, _stillLayer) = (new OffscreenTarget(size), new StillLayer(size, _layerCopy));
        }
        return (_sceneApart, _stillLayer!);
    }

    /// <summary>Where the scene is drawn at the resolution governor's scale, from the area's corner.</summary>
    private static PixelRect Reduced(PixelRect area)
    {
        float scale = Math.Clamp(Display.RenderScale, LeastRenderScale, 1);
        var size = Vector2.Max(Vector2.One, Vector2.Round(area.Size.Vector * scale));
        return area with { Width = (int)size.X, Height = (int)size.Y };
    }

    // Drawn in a corner of the window and copied out, a reduced scene keeps the window's smooth edges.
    private void CopyOut(PixelRect drawn, PixelRect area)
    {
        if (_smallScene?.Size != drawn.Size)
        {
            _smallScene?.Dispose();
            _smallScene = new Texture(drawn.Size);
        }
        _smallScene.Value.Bind();
        Gl.CopyTexSubImage2D(Gl.Texture2D, 0, 0, 0, drawn.X, drawn.Y, drawn.Width, drawn.Height);
        Stretch(_smallScene.Value, area);
    }

    private void Stretch(Texture scene, PixelRect area)
    {
        scene.Bind();
        DrawInto(area);
        _stretched.AddFan([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)]);
        Rlgl.DisableColorBlend();
        _stretched.Flush();
        Rlgl.EnableColorBlend();

        static TextureVertex Corner(float x, float y) => new(new(2 * x - 1, 2 * y - 1), new(x, y), uint.MaxValue);
    }
}
