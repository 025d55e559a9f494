/*
 * Rasterises pictures with Skia on the CPU and packs them into one square texture, so that
 * triangles showing different pictures can share it. A caller tries TryGet first and calls Add on
 * a miss, which paints a bitmap, has Place find room and uploads it there. Add may empty the whole
 * atlas, so a Sprite from before it may no longer match the texture.
 */
using Raylib_cs;
using SkiaSharp;

namespace PatchworkZoo.Desktop;

/// <summary>A picture in the atlas.</summary>
/// <param name="Offset">Of its top left corner from the point at which it is drawn, in pixels.</param>
internal readonly record struct Sprite(Vector2 From, Vector2 To, Vector2 Offset, Vector2 Pixels);

/// <summary>What a picture was made from. Equal keys give equal pixels.</summary>
internal readonly record struct SpriteKey(object Source, float Width, float Height, int Variant);

/// <summary>One texture that holds all rasterised art, boxes and glyphs. When it is full it starts afresh.</summary>
internal sealed unsafe class Atlas
{
    /// <summary>
    /// The clear border stops linear filtering at a picture's edge from mixing in its neighbour.
    /// </summary>
    private const int Margin = 1;

    private readonly TriangleStream _stream;
    private readonly Dictionary<SpriteKey, Sprite> _sprites = [];
    /// <summary>
    /// Rows stacked from the top, each filled from left to right; Used is where the next picture
    /// goes.
    /// </summary>
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private readonly int _side;

    public Atlas(TriangleStream stream, int side)
    {
        (_stream, _side) = (stream, side);
        Texture = Rlgl.LoadTexture(null, side, side, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Texture { get; }

    public bool TryGet(in SpriteKey key, out Sprite sprite) => _sprites.TryGetValue(key, out sprite);

    /// <summary>Rasterises what <paramref name="draw"/> paints inside <paramref name="area"/>, in pixels.</summary>
    public Sprite Add(in SpriteKey key, SKRectI area, Action<SKCanvas> draw)
    {
        // Only pictures too large for the atlas shrink: with a side of 1024, an area of 2044 by
        // 100 is halved to 1022 by 50.
        float shrink = MathF.Min(1, (_side - 2f * Margin) / Math.Max(area.Width, area.Height));
        var size = new Vector2((int)(area.Width * shrink), (int)(area.Height * shrink));
        var info = new SKImageInfo((int)size.X + 2 * Margin, (int)size.Y + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.Scale(shrink);
        canvas.Translate(-area.Left, -area.Top);
        draw(canvas);

        var (x, y) = Place(info.Width, info.Height);
        Rlgl.UpdateTexture(Texture, x, y, info.Width, info.Height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());
        var corner = new Vector2(x + Margin, y + Margin);
        // Pixels keeps the size before shrinking, so a shrunk picture can still be drawn at its
        // full size.
        return _sprites[key] = new Sprite(
            corner / _side, (corner + size) / _side, new Vector2(area.Left, area.Top), new Vector2(area.Width, area.Height));
    }

    private (int X, int Y) Place(int width, int height)
    {
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            // Much lower pictures are refused, as they would waste the shelf: one 100 high takes
            // heights from 61 to 100.
            if (height <= shelf.Height && height > shelf.Height * 0.6f && shelf.Used + width <= _side)
            {
                _shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Top);
            }
        }
        int top = _shelves.Count > 0 ? _shelves[^1].Top + _shelves[^1].Height : 0;
        if (top + height > _side)
        {
            // Triangles still waiting point at the old pictures, so they must be flushed before
            // the texture is overwritten.
            _stream.Flush();
            _sprites.Clear();
            _shelves.Clear();
            top = 0;
        }
        _shelves.Add((top, height, width));
        return (0, top);
    }
}
