using SkiaSharp;
using Svg.Skia;

namespace PatchworkZoo.Desktop;

/// <summary>The vector pictures of assets/art, each read once.</summary>
internal sealed class ArtLibrary
{
    private readonly Dictionary<string, SKSvg?> _art = [];

    /// <summary>Missing art is reported once and stays blank, so that the rest of the page still shows.</summary>
    public void Draw(SKCanvas canvas, string name, float width, float height)
    {
        if (_art.TryAdd(name, null))
            Faults.Guard(() => _art[name] = SKSvg.CreateFromSvg(Assets.ReadText($"art/{name}.svg")));
        if (_art[name]?.Picture is not { } picture)
            return;
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    public SKBitmap Icon(string name, int side)
    {
        var icon = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        Draw(canvas, name, side, side);
        return icon;
    }
}
