/*
 * Puts a frame together, with one triangle stream shared by the models, the UI and the atlas. Draw
 * renders the scene either straight into the viewport or, when the render scale is below 1, into a
 * smaller texture that is then stretched over the viewport. The UI is drawn afterwards at full
 * resolution in both cases.
 */
using Raylib_cs;
using Color = PatchworkZoo.Engine.Color;

namespace PatchworkZoo.Desktop;

/// <summary>Draws the current world: the camera's scene, then the UI.</summary>
internal sealed class FrameRenderer
{
    // A creature's unit that covers this share of half the screen's height earns the finer mesh.
    private const float CloseUpUnit = 0.045f;

    private static readonly Color Letterbox = Color.Hex(0x22304A);

    private readonly TriangleStream _stream = new();
    private readonly ModelPainter _models;
    private readonly UiCanvas _canvas;
    private RenderTexture2D _reduced;

    public FrameRenderer(Fonts fonts, int atlasSide)
    {
        _models = new ModelPainter(_stream);
        _canvas = new UiCanvas(_stream, _models, new Atlas(_stream, atlasSide), fonts);
    }

    public static void Clear(Color color) =>
        Raylib.ClearBackground(new Raylib_cs.Color(color.R, color.G, color.B, 1));

    public void Draw(Viewport viewport, bool hasBorders)
    {
        // Clearing obeys the scissor, so it must be off for the borders and for the reduced
        // target, which has its own size.
        Rlgl.DisableScissorTest();
        if (hasBorders)
            Clear(Letterbox);
        bool reduced = Display.RenderScale < 1 && Camera.Main is not null;
        if (reduced)
            DrawReducedScene(viewport.Size * Display.RenderScale);

        // Set after the reduced scene, which leaves its own viewport behind.
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        // Clearing ignores the viewport, so only the scissor keeps the scene's background off the
        // borders.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        if (reduced)
            ShowReducedScene();
        else
            DrawScene();
        _canvas.Draw(viewport);
        Rlgl.DisableScissorTest();
    }

    private void DrawScene()
    {
        Clear(Camera.Main?.Background ?? Letterbox);
        if (Camera.Main is not { } camera)
            return;
        foreach (var root in Scenes.Roots)
        {
            if (root != UiRoot.Instance.Backstage)
                _models.Add(root);
        }
        _models.Draw(new Viewpoint(
            camera.View * camera.Projection, camera.Node.Rotation, camera.Lighting, Color.White, CloseUpUnit, HasGround: true));
        // What has gathered must be drawn before the caller changes the target or the viewport.
        _stream.Flush();
    }

    private void DrawReducedScene(Vector2 size)
    {
        // A tiny viewport could round down to 0: 3 pixels at a scale of 0.25 give 0, raised to 1.
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        // Also true the first time, as the default texture has a size of 0.
        if ((width, height) != (_reduced.Texture.Width, _reduced.Texture.Height))
        {
            Raylib.UnloadRenderTexture(_reduced);
            _reduced = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_reduced.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_reduced.Texture, TextureWrap.Clamp);
        }
        Rlgl.EnableFramebuffer(_reduced.Id);
        Rlgl.Viewport(0, 0, width, height);
        DrawScene();
        Rlgl.DisableFramebuffer();
    }

    // Added onto black, since the shadows have spoilt the picture's alpha.
    private void ShowReducedScene()
    {
        Clear(Color.Black);
        _stream.Use(Pass.Textured, _reduced.Texture.Id);
        _stream.Fan([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)]);

        // Maps 0 to 1 onto clip space's -1 to 1, so (0, 0) lands at the bottom left, where a
        // render texture's first row belongs.
        static StreamVertex Corner(float x, float y) => new(new Vector4(2 * x - 1, 2 * y - 1, 0, 1), new Vector2(x, y), uint.MaxValue);
    }
}
