using System.Runtime.InteropServices;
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

    // About what a match's texts and pages make: grown in play, the table would be copied in the frame of a new glyph.
    private const int SmallRoom = 1024;

    // More than a match's sprites take, in shelves of their heights.
    private const int ShelfRoom = 64;

    private const int Unsettled = -1;

    private readonly Dictionary<SpriteKey, SmallSprite> _small = new(SmallRoom);
    private readonly Dictionary<SpriteKey, LargeSprite> _large = [];
    private readonly List<Shelf> _shelves = new(ShelfRoom);
    private readonly List<Arrival> _waiting = new(Arrivals.Room);
    private readonly Easel _easel = new();
    private readonly Arrivals _arrivals = new();
    private Texture? _atlas;

    // When each shelf was last drawn, by the row of its top, which is how its sprites know it: a shelf is a value, so
    // that a new one allocates nothing.
    private long[] _shelfLastUsed = [];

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
        foreach (var arrival in _waiting)
            Settle(arrival);
        _waiting.Clear();
        _arrivals.Clear();
    }

    public bool TryGet(in SpriteKey key, out Sprite sprite)
    {
        if (_small.TryGetValue(key, out var small))
        {
            if (small.ShelfTop != Unsettled)
                _shelfLastUsed[small.ShelfTop] = _frame;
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
    /// <param name="draw">Static, so that it is made once; what it needs comes in <paramref name="state"/>.</param>
    public Sprite Add<TState>(in SpriteKey key, SKRectI area, TState state, Action<SKCanvas, TState> draw)
    {
        float shrink = MathF.Min(1, (LargestSide - 2f * Margin) / Math.Max(area.Width, area.Height));
        var inner = new Vector2((int)(area.Width * shrink), (int)(area.Height * shrink));
        var size = new PixelSize((int)inner.X + 2 * Margin, (int)inner.Y + 2 * Margin);
        var canvas = _easel.Begin(size);
        canvas.Translate(Margin, Margin);
        canvas.Scale(shrink);
        canvas.Translate(-area.Left, -area.Top);
        draw(canvas, state);
        var painting = _easel.Finish();

        var offset = new Vector2(area.Left, area.Top);
        var pixels = new Vector2(area.Width, area.Height);
        bool isLarge = AreaOf(size) > LargeFrom * AreaOf(_screen) || Math.Max(size.Width, size.Height) > AtlasSide / 2;
        Sprite sprite;
        if (isLarge)
        {
            var texture = MakeLarge(size);
            texture.Write(new PixelRect(size), painting.Start);
            sprite = SpriteIn(texture, new PixelRect(size), inner, offset, pixels);
            _large[key] = new LargeSprite(sprite) { LastUsed = _frame };
        }
        else
        {
            var texture = _arrivals.Add(painting, out int pixelsAt);
            sprite = SpriteIn(texture, new PixelRect(size), inner, offset, pixels);
            _waiting.Add(new Arrival(key, sprite, size, pixelsAt));
            _small[key] = new SmallSprite(sprite, Unsettled);
        }
        _easel.Clean();
        return sprite;
    }

    public void Dispose()
    {
        _easel.Dispose();
        _arrivals.Dispose();
        _atlas?.Dispose();
        foreach (var large in _large.Values)
            large.Sprite.Texture.Dispose();
    }

    private static Sprite SpriteIn(Texture texture, PixelRect place, Vector2 inner, Vector2 offset, Vector2 pixels)
    {
        Vector2 corner = new(place.X + Margin, place.Y + Margin), whole = texture.Size.Vector;
        return new Sprite(texture, corner / whole, (corner + inner) / whole, offset, pixels);
    }

    private void Settle(in Arrival arrival)
    {
        var (key, sprite, size, pixelsAt) = arrival;
        var (atlas, place) = PlaceInAtlas(size, AtlasSide);
        _arrivals.Write(atlas, place, pixelsAt);
        var inner = size.Vector - new Vector2(2 * Margin);
        _small[key] = new SmallSprite(SpriteIn(atlas, place, inner, sprite.Offset, sprite.Pixels), place.Y);
        // It was drawn last frame.
        _shelfLastUsed[place.Y] = Math.Max(_shelfLastUsed[place.Y], _frame - 1);
    }

    private Texture MakeLarge(PixelSize size)
    {
        flush();
        float total = AreaOf(size);
        foreach (var large in _large.Values)
            total += AreaOf(large.Sprite.Texture.Size);
        while (total > LargeBudget * AreaOf(_screen) && LongestUnused() is { } oldest
            && oldest.Value.LastUsed < _frame - 1)
        {
            total -= AreaOf(oldest.Value.Sprite.Texture.Size);
            oldest.Value.Sprite.Texture.Dispose();
            _large.Remove(oldest.Key);
        }
        return new Texture(size);
    }

    private KeyValuePair<SpriteKey, LargeSprite>? LongestUnused()
    {
        KeyValuePair<SpriteKey, LargeSprite>? oldest = null;
        foreach (var entry in _large)
        {
            if (oldest is not { } found || entry.Value.LastUsed < found.Value.LastUsed)
                oldest = entry;
        }
        return oldest;
    }

    /// <summary>Finds room in the atlas; the place's top is its shelf's.</summary>
    private (Texture, PixelRect) PlaceInAtlas(PixelSize size, int side)
    {
        flush();
        if (_atlas is not { } atlas || atlas.Size.Width < side)
        {
            ForgetSmall();
            _atlas?.Dispose();
            _atlas = atlas = new Texture(new PixelSize(side, side));
            _shelfLastUsed = new long[side];
        }
        int found = FindShelf(size, atlas.Size.Width);
        ref var shelf = ref CollectionsMarshal.AsSpan(_shelves)[found];
        shelf.Used += size.Width;
        return (atlas, new PixelRect(shelf.Used - size.Width, shelf.Top, size.Width, size.Height));
    }

    /// <returns>The shelf's index.</returns>
    private int FindShelf(PixelSize size, int side)
    {
        for (int i = 0; i < _shelves.Count; i++)
        {
            if (Suits(_shelves[i], size) && _shelves[i].Used + size.Width <= side)
                return i;
        }
        int top = _shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + size.Height > side)
            return MakeWay(size);
        AddShelf(top, size.Height);
        return _shelves.Count - 1;
    }

    private void AddShelf(int top, int height)
    {
        _shelves.Add(new Shelf(top, height));
        _shelfLastUsed[top] = 0;
    }

    private long LastUsed(int shelf) => _shelfLastUsed[_shelves[shelf].Top];

    // A shelf takes heights from a little over half its own: lower sprites would waste it.
    private static bool Suits(Shelf shelf, PixelSize size) =>
        size.Height <= shelf.Height && size.Height > shelf.Height * 0.6f;

    /// <summary>
    /// Empties the run of neighbouring shelves longest unused that together hold <paramref name="size"/>, a single
    /// shelf of its height first. What was drawn last frame stays: it will most likely be drawn again.
    /// </summary>
    /// <returns>The shelf's index.</returns>
    private int MakeWay(PixelSize size)
    {
        (int From, int Count, bool Suits, long LastUsed) best = (-1, 0, false, 0);
        for (int from = 0; from < _shelves.Count; from++)
        {
            long lastUsed = 0;
            for (int to = from, height = 0; to < _shelves.Count && LastUsed(to) < _frame - 1; to++)
            {
                (height, lastUsed) = (height + _shelves[to].Height, Math.Max(lastUsed, LastUsed(to)));
                if (height < size.Height)
                    continue;
                bool suits = to == from && Suits(_shelves[from], size);
                // Compared by hand: a tuple's comparison makes its comparers the first time, in whatever frame.
                bool better = suits == best.Suits ? lastUsed < best.LastUsed : suits;
                if (best.From < 0 || better)
                    best = (from, to - from + 1, suits, lastUsed);
                break;
            }
        }
        if (best.From < 0)
        {
            ForgetSmall();
            AddShelf(0, size.Height);
            return 0;
        }
        var (kept, last) = (_shelves[best.From], _shelves[best.From + best.Count - 1]);
        int bottom = last.Top + last.Height;
        // Shelves lie one under another, so their tops tell which are going.
        foreach (var (key, small) in _small)
        {
            if (small.ShelfTop >= kept.Top && small.ShelfTop < bottom)
                _small.Remove(key);
        }
        _shelves[best.From] = new Shelf(kept.Top, bottom - kept.Top);
        _shelfLastUsed[kept.Top] = 0;
        _shelves.RemoveRange(best.From + 1, best.Count - 1);
        return best.From;
    }

    private void ForgetSmall()
    {
        _small.Clear();
        _shelves.Clear();
    }

    /// <summary>A small sprite made last frame, with where its pixels are kept.</summary>
    private readonly record struct Arrival(SpriteKey Key, Sprite Sprite, PixelSize Size, int PixelsAt);

    /// <param name="ShelfTop"><see cref="Unsettled"/> while it waits to be moved to the atlas.</param>
    private readonly record struct SmallSprite(Sprite Sprite, int ShelfTop);

    /// <summary>A row of the atlas. Its sprites leave together.</summary>
    /// <param name="Used">Its width taken, from the left.</param>
    private record struct Shelf(int Top, int Height, int Used = 0);

    private sealed record LargeSprite(Sprite Sprite)
    {
        public long LastUsed { get; set; }
    }
}
