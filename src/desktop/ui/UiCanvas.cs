namespace PatchworkZoo.Desktop;

/// <summary>Draws the widgets, always at the window's own pixels.</summary>
internal sealed partial class UiCanvas : IUiCanvas, IDisposable
{
    private const float HoleRadius = 26;
    private const int CornerSteps = 6;

    // In a widget's units, half of it before the page and half behind.
    private const float ModelDepth = 4000;

    private static readonly Lighting StageLight = new() { SunDirection = Vector3.Normalize(new(0.4f, -0.6f, 0.7f)) };

    private readonly UiBatch _batch;
    private readonly SpriteCache _sprites;
    private readonly Rasteriser _rasteriser;
    private readonly Stack<PixelRect> _clips = new();
    private readonly ModelCards? _cards;
    private PixelRect _area;
    private float _pixelScale;
    private Matrix3x2 _pixelsToClip;
    private int _modelsDrawn;

    /// <param name="drawsStillModelsOnce">
    /// Whether a model that holds still is drawn once into a picture of it: without a GPU its triangles cost every
    /// frame, while a GPU's window smooths the model's edges, which the picture would not.
    /// </param>
    public UiCanvas(UiBatch batch, Fonts fonts, bool drawsStillModelsOnce)
    {
        _batch = batch;
        _cards = drawsStillModelsOnce ? new ModelCards() : null;
        _sprites = new SpriteCache(batch.Flush);
        _rasteriser = new Rasteriser(_sprites, fonts);
    }

    /// <summary>
    /// Does the processor's share of drawing the widgets: what the rasteriser is still busy with meanwhile may come
    /// under them, as long as it is sent before <see cref="Send"/>.
    /// </summary>
    public void Prepare(PixelRect area)
    {
        (_area, _pixelScale, _modelsDrawn) = (area, UiRoot.PixelScale, 0);
        _pixelsToClip = new Matrix3x2(2f / area.Width, 0, 0, -2f / area.Height, -1, 1);
        _sprites.BeginFrame(area.Size);
        _cards?.BeginFrame();
        _batch.Begin();
        _clips.Clear();
        _clips.Push(area);
        UiRoot.Instance.Draw(this);
    }

    public void Send() => _batch.Send();

    /// <summary>Whether the widgets prepared hold a model, which is drawn against the depth buffer.</summary>
    public bool HasModels => _modelsDrawn > 0;

    public void DrawBox(BoxStyle style, Vector2 size, in Portion portion, in Paint paint)
    {
        if (!style.IsPlain || portion.Amount < 1 || paint.Grey)
        {
            DrawPicture(style, size, portion, paint);
            return;
        }
        var toClip = ToClip(paint);
        uint top = Pack(style.Top * paint.Tint), bottom = Pack(style.Bottom * paint.Tint);
        if ((top | bottom) == 0)
            return;
        _batch.Add([
            At(default, toClip, top), At(size with { Y = 0 }, toClip, top),
            At(size, toClip, bottom), At(size with { X = 0 }, toClip, bottom),
        ]);
    }

    public void DrawShade(Color color, Vector2 size, Vector2 holeCorner, Vector2 holeSize, in Paint paint)
    {
        var toClip = ToClip(paint);
        uint shade = Pack(color * paint.Tint);
        float radius = MathF.Min(HoleRadius, MathF.Min(holeSize.X, holeSize.Y) / 2);
        Vector2 low = Vector2.Min(default, holeCorner), extent = Vector2.Max(size, holeCorner + holeSize) - low;
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0)];
        Span<ColorVertex> rounding = stackalloc ColorVertex[CornerSteps + 2];
        for (int i = 0; i < 4; i++)
        {
            Vector2 here = corners[i], next = corners[i + 1];
            rounding[0] = Shaded(holeCorner + holeSize * here);
            _batch.Add([
                Shaded(low + extent * here), Shaded(low + extent * next),
                Shaded(holeCorner + holeSize * next), rounding[0],
            ]);
            var center = holeCorner + new Vector2(radius) + (holeSize - new Vector2(2 * radius)) * here;
            for (int step = 0; step <= CornerSteps; step++)
            {
                var (sin, cos) = float.SinCosPi(1 + (i + (float)step / CornerSteps) / 2);
                rounding[step + 1] = Shaded(center + new Vector2(cos, sin) * radius);
            }
            _batch.Add(rounding);
        }

        ColorVertex Shaded(Vector2 point) => At(point, toClip, shade);
    }

    public void DrawModel(Node stage, in Paint paint)
    {
        var toClip = new Matrix4x4(Matrix3x2.CreateScale(1, -1) * ToClip(paint)) { M33 = 1 / ModelDepth, M43 = 0.5f };
        var view = new SceneView(toClip, Quaternion.Identity, StageLight)
        {
            Tint = paint.Tint,
            IsMirrored = paint.Transform.GetDeterminant() < 0,
        };
        var card = _cards?.Look(stage, view, _area);
        if (card is { IsPainted: true })
            DrawCard(card);
        else
            _batch.AddModel(stage, view, _modelsDrawn++, paintInto: card);
    }

    public void PushClip(Vector2 size, in Paint paint)
    {
        var a = Vector2.Round(UiRoot.ToScreen(paint.Transform.Translation));
        var b = Vector2.Round(UiRoot.ToScreen(Vector2.Transform(size, paint.Transform)));
        Vector2 corner = Vector2.Min(a, b), extent = Vector2.Abs(a - b);
        var clip = new PixelRect(_area.X + (int)corner.X, _area.Y + (int)corner.Y, (int)extent.X, (int)extent.Y);
        _clips.Push(clip.Intersect(_clips.Peek()));
        ApplyClip();
    }

    public void PopClip()
    {
        _clips.Pop();
        ApplyClip();
    }

    /// <summary>Lets go of the pictures of models, and so of the models, whose pages may have gone.</summary>
    public void ForgetModels() => _cards?.Clear();

    public void Dispose()
    {
        _sprites.Dispose();
        _cards?.Clear();
    }

    private static uint Pack(Color color) => Rgba.Pack(Rgba.Premultiplied(color));

    private static ColorVertex At(Vector2 point, in Matrix3x2 toClip, uint color) =>
        new(new Vector4(Vector2.Transform(point, toClip), 0.5f, 1), color);

    private Matrix3x2 ToPixels(in Paint paint) => paint.Transform * _pixelScale;

    private Matrix3x2 ToClip(in Paint paint) => ToPixels(paint) * _pixelsToClip;

    private void DrawCard(ModelCard card)
    {
        var (x, y, width, height) = card.Rect;
        var toClip = Matrix3x2.CreateScale(width, height) * Matrix3x2.CreateTranslation(x, y) * _pixelsToClip;
        // The picture's rows run upward.
        _batch.Add(card.Picture, [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)]);

        TextureVertex Corner(float u, float v) =>
            new(Vector2.Transform(new Vector2(u, v), toClip), new Vector2(u, 1 - v), uint.MaxValue);
    }

    private void ApplyClip() => _batch.Clip(_clips.Peek());
}
