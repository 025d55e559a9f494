using SkiaSharp;
using Svg.Skia;

namespace PatchworkZoo.Desktop;

/// <summary>The vector pictures of assets/art, each read once.</summary>
internal static class ArtLibrary
{
    private const string Folder = "art";

    private const string Extension = ".svg";

    // By asset root and then by name, so that a picture is found without making its path.
    private static readonly Dictionary<string, Dictionary<string, SKPicture?>> Pictures = [];
    private static readonly Lock Gate = new();

    /// <summary>Reads them all ahead of need, on another thread: reading one can cost a frame.</summary>
    public static void Preload(string assetRoot)
    {
        foreach (string path in Directory.EnumerateFiles(Path.Combine(assetRoot, Folder), "*" + Extension))
        {
            lock (Gate)
            {
                var pictures = In(assetRoot);
                string name = Path.GetFileNameWithoutExtension(path);
                if (!pictures.ContainsKey(name))
                    pictures[name] = Read(path);
            }
            // A frame may be waiting at the gate.
            Thread.Sleep(1);
        }
    }

    /// <summary>Missing art is reported once and stays blank, so that the rest of the page still shows.</summary>
    public static void Draw(SKCanvas canvas, string name, float width, float height)
    {
        lock (Gate)
        {
            var pictures = In(World.Current.Host.AssetRoot);
            if (!pictures.TryGetValue(name, out var picture))
                picture = pictures[name] = ReadGuarded(Assets.FullPath(Path.Combine(Folder, name + Extension)));
            if (picture is null)
                return;
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    public static SKBitmap Icon(string name, int side)
    {
        var icon = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        Draw(canvas, name, side, side);
        return icon;
    }

    private static Dictionary<string, SKPicture?> In(string assetRoot)
    {
        if (!Pictures.TryGetValue(assetRoot, out var pictures))
            Pictures[assetRoot] = pictures = [];
        return pictures;
    }

    private static SKPicture? ReadGuarded(string path)
    {
        SKPicture? picture = null;
        Faults.Guard(() => picture = Read(path));
        return picture;
    }

    // Recorded anew, so that the document behind the picture need not be kept.
    private static SKPicture Read(string path)
    {
        using var svg = SKSvg.CreateFromSvg(File.ReadAllText(path));
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(svg.Picture!.CullRect).DrawPicture(svg.Picture);
        return recorder.EndRecording();
    }
}
