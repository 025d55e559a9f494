using SkiaSharp;

namespace PatchworkZoo.Desktop;

/// <summary>A rasterised picture.</summary>
/// <param name="Offset">Of its top left corner from the point at which it is drawn, in pixels.</param>
internal readonly record struct Sprite(Texture Texture, Vector2 From, Vector2 To, Vector2 Offset, Vector2 Pixels);

/// <summary>What a picture was made from. Equal keys give equal pixels.</summary>
internal readonly record struct SpriteKey(object Source, float Width, float Height, int Variant);

/// <summary>
/// Rasterised art, boxes and glyphs in bounded memory. Small ones share an atlas in shelves; when it is full, the shelf
/// longest unused makes way. Large ones get a texture each, and the longest unused make way for new ones.
/// </summary>
/// <param name="flush">Draws what is waiting to be drawn, before a texture changes under it.</param>
internal sealed class SpriteCache(Action flush) : IDisposable
{
    private const int Margin = 1;
    private const int LargestSide = 4096;

    // Both in screens' worth of pixels.
    private const float LargeFrom = 0.2f;
    private const float LargeBudget = 4;

    // Off the atlas's shelves: a sprite that waits to be moved there.
    private const int NoShelf = -1;

    private readonly Dictionary<SpriteKey, SmallSprite> _small = [];
    private readonly Dictionary<SpriteKey, LargeSprite> _large = [];
    private readonly List<Shelf> _shelves = [];
    private readonly List<Arrival> _arrivals = [];
    private Texture? _atlas;
    private PixelSize _screen;
    private long _frame;

    private static float AreaOf(PixelSize size) => (float)size.Width * size.Height;

    // Room for about four screens, so that no single frame fills it.
    private int AtlasSide =>
        Math.Clamp((int)(2 * MathF.Sqrt(AreaOf(_screen)) / 256 + 1) * 256, 1024, LargestSide);

    /// <summary>Moves the sprites made last frame to the atlas, which no drawing uses by now.</summary>
    public void BeginFrame(PixelSize screen)
    {
        (_screen, _frame) = (screen, _frame + 1);
        foreach (var arrival in _arrivals)
            Settle(arrival);
        _arrivals.Clear();
    }

    public bool TryGet(in SpriteKey key, out Sprite sprite)
    {
        if (_small.TryGetValue(key, out var small))
        {
            if (small.Shelf != NoShelf)
                _shelves[small.Shelf].LastUsed = _frame;
            sprite = small.Sprite;
            return true;
        }
        if (!_large.TryGetValue(key, out var large))
        {
            sprite = default;
            return false;
        }
        (sprite, large.LastUsed) = (large.Sprite, _frame);
        return true;
    }

    /// <summary>Rasterises what <paramref name="draw"/> paints inside <paramref name="area"/>, in pixels.</summary>
    public Sprite Add(in SpriteKey key, SKRectI area, Action<SKCanvas> draw)
    {
        float shrink = MathF.Min(1, (LargestSide - 2f * Margin) / Math.Max(area.Width, area.Height));
        var inner = new Vector2((int)(area.Width * shrink), (int)(area.Height * shrink));
        var size = new PixelSize((int)inner.X + 2 * Margin, (int)inner.Y + 2 * Margin);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Margin, Margin);
            canvas.Scale(shrink);
            canvas.Translate(-area.Left, -area.Top);
            draw(canvas);
        }

        var offset = new Vector2(area.Left, area.Top);
        var pixels = new Vector2(area.Width, area.Height);
        bool isLarge = AreaOf(size) > LargeFrom * AreaOf(_screen) || Math.Max(size.Width, size.Height) > AtlasSide / 2;
        // The atlas may be in what this frame has drawn so far, and writing to it would wait until that is finished.
        // A new texture waits for nothing, so a small sprite starts in one and moves to the atlas next frame.
        var texture = isLarge ? MakeLarge(size) : new Texture(size);
        texture.Write(new PixelRect(size), bitmap.GetPixels());
        var sprite = SpriteIn(texture, new PixelRect(size), inner, offset, pixels);
        if (isLarge)
        {
            bitmap.Dispose();
            _large[key] = new LargeSprite(sprite) { LastUsed = _frame };
        }
        else
        {
            _arrivals.Add(new Arrival(key, bitmap, sprite));
            _small[key] = new SmallSprite(sprite, NoShelf);
        }
        return sprite;
    }

    public void Dispose()
    {
        foreach (var arrival in _arrivals)
            arrival.Forget();
        _atlas?.Dispose();
        foreach (var large in _large.Values)
            large.Sprite.Texture.Dispose();
    }

    private static Sprite SpriteIn(Texture texture, PixelRect place, Vector2 inner, Vector2 offset, Vector2 pixels)
    {
        Vector2 corner = new(place.X + Margin, place.Y + Margin), whole = texture.Size.Vector;
        return new Sprite(texture, corner / whole, (corner + inner) / whole, offset, pixels);
    }

    private void Settle(Arrival arrival)
    {
        var (key, bitmap, sprite) = arrival;
        var own = sprite.Texture;
        var (atlas, place, shelf) = PlaceInAtlas(own.Size, AtlasSide);
        atlas.Write(place, bitmap.GetPixels());
        var inner = own.Size.Vector - new Vector2(2 * Margin);
        _small[key] = new SmallSprite(SpriteIn(atlas, place, inner, sprite.Offset, sprite.Pixels), shelf);
        // It was drawn last frame.
        _shelves[shelf].Keys.Add(key);
        _shelves[shelf].LastUsed = Math.Max(_shelves[shelf].LastUsed, _frame - 1);
        arrival.Forget();
    }

    private Texture MakeLarge(PixelSize size)
    {
        flush();
        float total = AreaOf(size) + _large.Values.Sum(large => AreaOf(large.Sprite.Texture.Size));
        foreach (var (key, large) in _large.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (total <= LargeBudget * AreaOf(_screen) || large.LastUsed >= _frame - 1)
                break;
            total -= AreaOf(large.Sprite.Texture.Size);
            large.Sprite.Texture.Dispose();
            _large.Remove(key);
        }
        return new Texture(size);
    }

    private (Texture, PixelRect, int Shelf) PlaceInAtlas(PixelSize size, int side)
    {
        flush();
        if (_atlas is null || _atlas.Size.Width < side)
        {
            ForgetSmall();
            _atlas?.Dispose();
            _atlas = new Texture(new PixelSize(side, side));
        }
        var (x, y, shelf) = FindShelf(size, _atlas.Size.Width);
        return (_atlas, new PixelRect(x, y, size.Width, size.Height), shelf);
    }

    private (int X, int Y, int Shelf) FindShelf(PixelSize size, int side)
    {
        int index = 0;
        while (index < _shelves.Count && !(Suits(_shelves[index], size) && _shelves[index].Used + size.Width <= side))
            index++;
        if (index == _shelves.Count)
            index = NewShelf(size, side);
        var found = _shelves[index];
        found.Used += size.Width;
        return (found.Used - size.Width, found.Top, index);
    }

    private int NewShelf(PixelSize size, int side)
    {
        int top = _shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + size.Height <= side)
        {
            _shelves.Add(new Shelf(top, size.Height));
            return _shelves.Count - 1;
        }
        int unused = LongestUnused(size);
        if (unused >= 0)
        {
            Empty(_shelves[unused]);
            return unused;
        }
        ForgetSmall();
        _shelves.Add(new Shelf(0, size.Height));
        return 0;
    }

    // A shelf takes heights from a little over half its own: lower sprites would waste it.
    private static bool Suits(Shelf shelf, PixelSize size) =>
        size.Height <= shelf.Height && size.Height > shelf.Height * 0.6f;

    /// <summary>
    /// The shelf longest unused that can hold <paramref name="size"/>, one of its height first, or -1. What was drawn
    /// last frame stays: it will most likely be drawn again.
    /// </summary>
    private int LongestUnused(PixelSize size)
    {
        int found = -1;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= size.Height && shelf.LastUsed < _frame - 1
                && (found < 0 || IsBetter(shelf, _shelves[found])))
            {
                found = i;
            }
        }
        return found;

        bool IsBetter(Shelf shelf, Shelf than) => Suits(shelf, size) != Suits(than, size)
            ? Suits(shelf, size)
            : shelf.LastUsed < than.LastUsed;
    }

    private void Empty(Shelf shelf)
    {
        foreach (var key in shelf.Keys)
            _small.Remove(key);
        shelf.Keys.Clear();
        shelf.Used = 0;
    }

    private void ForgetSmall()
    {
        _small.Clear();
        _shelves.Clear();
    }

    /// <summary>A small sprite in a texture of its own, with the pixels to copy to the atlas.</summary>
    private readonly record struct Arrival(SpriteKey Key, SKBitmap Bitmap, Sprite Sprite)
    {
        public void Forget()
        {
            Bitmap.Dispose();
            Sprite.Texture.Dispose();
        }
    }

    private readonly record struct SmallSprite(Sprite Sprite, int Shelf);

    /// <summary>A row of the atlas. Its sprites leave together.</summary>
    private sealed class Shelf(int top, int height)
    {
        public int Top { get; } = top;

        public int Height { get; } = height;

        public int Used { get; set; }

        public long LastUsed { get; set; }

        public List<SpriteKey> Keys { get; } = [];
    }

    private sealed record LargeSprite(Sprite Sprite)
    {
        public long LastUsed { get; set; }
    }
}
