using System.Runtime.InteropServices;
using SkiaSharp;

namespace PatchworkZoo.Desktop;

/// <summary>Premultiplied pixels, row after row without gaps, as a texture takes them.</summary>
internal readonly record struct Painting(nint Start, PixelSize Size)
{
    public const int PixelBytes = 4;

    public int Bytes => Size.Width * Size.Height * PixelBytes;
}

/// <summary>
/// Where sprites are painted, one after another on one bitmap, each cleared and clipped to its own size: a bitmap and
/// a canvas for each would be new objects with finalisers, and text pops up in play. Those too big for it get their
/// own.
/// </summary>
internal sealed unsafe class Easel : IDisposable
{
    // Room for glyphs and icons.
    private const int Side = 256;

    private readonly SKBitmap _bitmap = NewBitmap(new PixelSize(Side, Side));
    private readonly SKCanvas _canvas;
    // A painting's rows without the gaps that the wider bitmap leaves between them.
    private readonly byte* _packed = (byte*)NativeMemory.Alloc(Side * Side * Painting.PixelBytes);
    private SKBitmap? _own;
    private SKCanvas? _ownCanvas;
    private PixelSize _size;
    private int _saved;

    public Easel() => _canvas = new SKCanvas(_bitmap);

    /// <summary>A clear canvas of <paramref name="size"/>, to paint on until <see cref="Finish"/>.</summary>
    public SKCanvas Begin(PixelSize size)
    {
        _size = size;
        if (size.Width > Side || size.Height > Side)
        {
            _own = NewBitmap(size);
            _ownCanvas = new SKCanvas(_own);
            _ownCanvas.Clear();
            return _ownCanvas;
        }
        _saved = _canvas.Save();
        _canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        _canvas.Clear();
        return _canvas;
    }

    /// <summary>What was painted, until <see cref="Clean"/>.</summary>
    public Painting Finish()
    {
        if (_ownCanvas is not null)
        {
            _ownCanvas.Dispose();
            _ownCanvas = null;
            return new Painting(_own!.GetPixels(), _size);
        }
        _canvas.RestoreToCount(_saved);
        int rowBytes = _size.Width * Painting.PixelBytes;
        byte* from = (byte*)_bitmap.GetPixels();
        for (int row = 0; row < _size.Height; row++)
        {
            var to = new Span<byte>(_packed + row * rowBytes, rowBytes);
            new ReadOnlySpan<byte>(from + row * _bitmap.RowBytes, rowBytes).CopyTo(to);
        }
        return new Painting((nint)_packed, _size);
    }

    /// <summary>Lets go of the bitmap of a painting too big for the easel.</summary>
    public void Clean()
    {
        _own?.Dispose();
        _own = null;
    }

    public void Dispose()
    {
        Clean();
        _canvas.Dispose();
        _bitmap.Dispose();
        NativeMemory.Free(_packed);
    }

    private static SKBitmap NewBitmap(PixelSize size) =>
        new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
