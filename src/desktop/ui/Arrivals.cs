using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>
/// The small sprites made this frame, which move to the atlas next frame: the atlas may be in what has been drawn so
/// far, and writing to it would wait until that is finished. Until then each is drawn from a texture of its own size:
/// from a place in a larger one, it would be sampled a little differently. The textures are kept for later sprites of
/// their size, and the sprites' pixels beside for the atlas, off the managed heap.
/// </summary>
internal sealed unsafe class Arrivals : IDisposable
{
    /// <summary>More sprites than a frame of play makes at once; a page makes more, once, as it loads.</summary>
    public const int Room = 256;

    // About a hundred glyphs' worth, in pixels.
    private const int KeptArea = 1 << 18;

    // The pixels of a few hundred glyphs. Loading a page makes far more at once, and would hold that memory for good.
    private const int KeptBytes = 1 << 20;

    private readonly List<Texture> _held = new(Room);
    private readonly List<Texture> _free = new(Room);
    private byte* _pixels;
    private int _bytes, _capacity, _freeArea;

    /// <summary>Writes a painting where it can be drawn this frame.</summary>
    /// <param name="pixelsAt">Where its pixels are kept, for <see cref="Write"/>.</param>
    public Texture Add(in Painting painting, out int pixelsAt)
    {
        pixelsAt = Keep(painting);
        var texture = Take(painting.Size);
        _held.Add(texture);
        Write(texture, new PixelRect(painting.Size), pixelsAt);
        return texture;
    }

    /// <summary>Writes the pixels kept at <paramref name="pixelsAt"/> to <paramref name="place"/>.</summary>
    public void Write(Texture texture, PixelRect place, int pixelsAt) =>
        texture.Write(place, (nint)(_pixels + pixelsAt));

    /// <summary>Makes way for the next frame's, once these are in the atlas. Textures longest free go first.</summary>
    public void Clear()
    {
        foreach (var texture in _held)
        {
            _free.Add(texture);
            _freeArea += AreaOf(texture);
        }
        _held.Clear();
        int gone = 0;
        for (; _freeArea > KeptArea; gone++)
        {
            _freeArea -= AreaOf(_free[gone]);
            _free[gone].Dispose();
        }
        _free.RemoveRange(0, gone);
        _bytes = 0;
        if (_capacity > KeptBytes)
            Resize(0);
    }

    public void Dispose()
    {
        Clear();
        foreach (var texture in _free)
            texture.Dispose();
        Resize(0);
    }

    private static int AreaOf(Texture texture) => texture.Size.Width * texture.Size.Height;

    private Texture Take(PixelSize size)
    {
        for (int i = _free.Count - 1; i >= 0; i--)
        {
            var texture = _free[i];
            if (texture.Size == size)
            {
                _free.RemoveAt(i);
                _freeArea -= AreaOf(texture);
                return texture;
            }
        }
        return new Texture(size);
    }

    private int Keep(in Painting painting)
    {
        int at = _bytes;
        _bytes += painting.Bytes;
        if (_bytes > _capacity)
            Resize(Math.Max(2 * _capacity, _bytes));
        new ReadOnlySpan<byte>((void*)painting.Start, painting.Bytes).CopyTo(
            new Span<byte>(_pixels + at, painting.Bytes));
        return at;
    }

    private void Resize(int capacity)
    {
        if (capacity > 0)
        {
            _pixels = (byte*)NativeMemory.Realloc(_pixels, (nuint)capacity);
        }
        else
        {
            NativeMemory.Free(_pixels);
            _pixels = null;
        }
        _capacity = capacity;
    }
}
