using Rlgl = Raylib_cs.Rlgl;

namespace PatchworkZoo.Desktop;

/// <summary>How a model in a page looked in the last frame, and a picture of it once it has held still.</summary>
internal sealed class ModelCard : IDisposable
{
    // Round the model's bounds, for the rasteriser's rounding.
    private const int Margin = 2;

    private readonly List<Part> _parts = [];
    private SceneView _view;
    private PixelRect _area;
    private int _stillFrames;
    private OffscreenTarget? _picture;

    public long Seen { get; set; }

    /// <summary>Where the picture lies, in the area's pixels from its top left.</summary>
    public PixelRect Rect { get; private set; }

    /// <summary>Whether the picture shows the model as it is, and can be drawn in its place.</summary>
    public bool IsPainted { get; private set; }

    /// <summary>Premultiplied, with rows upward as OpenGL keeps them.</summary>
    public Texture Picture => _picture!.Color;

    /// <summary>Takes in the model as it is now, and tells whether it looks as it did in the last frame.</summary>
    /// <param name="drawn">Its running renderers and emitters, in the order of the tree.</param>
    public bool Holds(ReadOnlySpan<Component> drawn, in SceneView view, PixelRect area)
    {
        bool isSame = view == _view && area == _area;
        (_view, _area) = (view, area);
        int count = 0;
        foreach (var component in drawn)
        {
            // An emitter's particles move on their own.
            if (component is not MeshRenderer renderer)
            {
                isSame = false;
                continue;
            }
            var part = new Part(renderer);
            if (count < _parts.Count)
            {
                isSame &= _parts[count] == part;
                _parts[count] = part;
            }
            else
            {
                isSame = false;
                _parts.Add(part);
            }
            count++;
        }
        isSame &= count == _parts.Count;
        _parts.RemoveRange(count, _parts.Count - count);
        return isSame;
    }

    /// <returns>Itself once it is painted or due to be, as the model is drawn this frame; otherwise null.</returns>
    public ModelCard? Settle(bool isSame, int framesToSettle)
    {
        if (!isSame)
        {
            (_stillFrames, IsPainted) = (0, false);
            return null;
        }
        if (IsPainted)
            return this;
        if (++_stillFrames < framesToSettle)
            return null;
        Rect = Bounds();
        return Rect.Width > 0 && Rect.Height > 0 ? this : null;
    }

    /// <summary>Draws the model into the picture, and then puts back the area's viewport; the scissor is left off.</summary>
    public void Paint(ScenePass models, in HeldModel model)
    {
        if (_picture?.Size != Rect.Size)
        {
            _picture?.Dispose();
            _picture = new OffscreenTarget(Rect.Size);
            Picture.SampleNearest();
        }
        using (_picture.Bind())
        {
            // The area's own view, moved so that the picture's corner falls on the rect's: the pixels are the same.
            Rlgl.DisableScissorTest();
            Rlgl.Viewport(-Rect.X, Rect.Y + Rect.Height - _area.Height, _area.Width, _area.Height);
            Gl.ClearColor(0, 0, 0, 0);
            Gl.Clear(Gl.ColorBuffer | Gl.DepthBuffer | Gl.StencilBuffer);
            models.SendModel(model);
        }
        Rlgl.Viewport(_area.X, _area.Y, _area.Width, _area.Height);
        IsPainted = true;
    }

    public void Dispose() => _picture?.Dispose();

    // The model's bounds as seen, in the area's pixels.
    private PixelRect Bounds()
    {
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var part in _parts)
        {
            var bounds = part.Mesh.Bounds.Transformed(part.World);
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                var clip = Vector4.Transform(new Vector4(point, 1), _view.ToClip);
                var pixel = (new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * _area.Size.Vector;
                (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
            }
        }
        if (_parts.Count == 0)
            return default;
        int left = (int)MathF.Floor(low.X) - Margin, top = (int)MathF.Floor(low.Y) - Margin;
        int right = (int)MathF.Ceiling(high.X) + Margin, bottom = (int)MathF.Ceiling(high.Y) + Margin;
        return new PixelRect(left, top, right - left, bottom - top).Intersect(new PixelRect(_area.Size));
    }

    /// <summary>What of a renderer shapes its picture. Its mesh's finer meshes follow from the view.</summary>
    private readonly record struct Part(MeshRenderer Renderer, Matrix4x4 World, Mesh Mesh, Color Color, Blend Blend,
        bool Lit, bool TwoSided)
    {
        public Part(MeshRenderer renderer)
            : this(renderer, renderer.Node.WorldMatrix, renderer.Mesh, renderer.Material.Color,
                renderer.Material.Blend, renderer.Material.Lit, renderer.Material.TwoSided)
        {
        }
    }
}
