namespace PatchworkZoo.Desktop;

/// <summary>
/// The small sprites made this frame, which move to the atlas next frame: the atlas may be in what has been drawn so
/// far, and writing to it would wait until that is finished. They are packed in rows in textures kept from frame to
/// frame, with their pixels kept beside for the atlas.
/// </summary>
internal sealed class Arrivals : IDisposable
{
    // Room for a few hundred glyphs: more than most frames make.
    private const int Side = 512;

    private readonly List<Texture> _sheets = [];
    private readonly List<Texture> _tooBig = [];
    private byte[] _pixels = [];
    private int _bytes, _sheet, _x, _y, _rowHeight;

    /// <summary>Writes a painting where it can be drawn this frame.</summary>
    /// <param name="pixelsAt">Where its pixels are kept, for <see cref="Write"/>.</param>
    public (Texture Texture, PixelRect Place) Add(in Painting painting, out int pixelsAt)
    {
        pixelsAt = Keep(painting);
        var size = painting.Size;
        (Texture, PixelRect) where;
        if (size.Width > Side || size.Height > Side)
        {
            _tooBig.Add(new Texture(size));
            where = (_tooBig[^1], new PixelRect(size));
        }
        else
        {
            where = Pack(size);
        }
        Write(where.Item1, where.Item2, pixelsAt);
        return where;
    }

    /// <summary>Writes the pixels kept at <paramref name="pixelsAt"/> to <paramref name="place"/>.</summary>
    public unsafe void Write(Texture texture, PixelRect place, int pixelsAt)
    {
        fixed (byte* pixels = _pixels)
            texture.Write(place, (nint)(pixels + pixelsAt));
    }

    /// <summary>Makes room for the next frame's, once these are in the atlas.</summary>
    public void Clear()
    {
        foreach (var texture in _tooBig)
            texture.Dispose();
        _tooBig.Clear();
        (_bytes, _sheet, _x, _y, _rowHeight) = (0, 0, 0, 0, 0);
    }

    public void Dispose()
    {
        Clear();
        foreach (var sheet in _sheets)
            sheet.Dispose();
    }

    private unsafe int Keep(in Painting painting)
    {
        int at = _bytes;
        _bytes += painting.Bytes;
        if (_bytes > _pixels.Length)
            Array.Resize(ref _pixels, Math.Max(2 * _pixels.Length, _bytes));
        new ReadOnlySpan<byte>((void*)painting.Start, painting.Bytes).CopyTo(_pixels.AsSpan(at));
        return at;
    }

    private (Texture, PixelRect) Pack(PixelSize size)
    {
        if (_x + size.Width > Side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_y + size.Height > Side)
            (_sheet, _x, _y, _rowHeight) = (_sheet + 1, 0, 0, 0);
        if (_sheet == _sheets.Count)
            _sheets.Add(new Texture(new PixelSize(Side, Side)));
        var place = new PixelRect(_x, _y, size.Width, size.Height);
        (_x, _rowHeight) = (_x + size.Width, Math.Max(_rowHeight, size.Height));
        return (_sheets[_sheet], place);
    }
}
