using SkiaSharp;

namespace PatchworkZoo.Playtest;

/// <summary>Makes worlds, runs them and saves what they show.</summary>
internal sealed class Studio(Renderer renderer, string folder)
{
    public required PixelSize Size { get; init; }

    public required int Seed { get; init; }

    public required IReadOnlyList<string> Settings { get; init; }

    public MemoryLog Log { get; } = new();

    public int PictureCount { get; private set; }

    /// <summary>A host for pictures, to be changed with <c>with</c> where a group needs more.</summary>
    public Host Host =>
        new() { Catalog = GameContent.Catalog, Seed = Seed, Log = Log, TextMeasurer = renderer.Fonts };

    /// <summary>Replaces the current world by an empty one that knows the game's content.</summary>
    public World NewWorld(PixelSize? size = null)
    {
        var world = new World(Host);
        Display.Size = (size ?? Size).Vector;
        return world;
    }

    /// <summary>Replaces the current world by a whole game, played through the pointer.</summary>
    public GameSession NewGame(string save = "{}", params string[] settings) => new(new SessionOptions
    {
        Save = save,
        Settings = [.. Settings, .. settings],
        Host = Host,
        Size = Size.Vector,
    });

    public Camera AddCamera(Vector3 position, Vector3 target, float fieldOfView = 30)
    {
        var node = new Node("Camera") { Position = position };
        node.LookAt(target);
        return node.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>Runs whole frames, at least one.</summary>
    public void Step(float seconds = 0)
    {
        for (int frames = Math.Max(1, (int)MathF.Round(seconds * Time.FramesPerSecond)); frames > 0; frames--)
            World.Current.Step(Time.NominalFrame);
    }

    /// <summary>Saves the world as it stands to NAME.png.</summary>
    public void Save(string name)
    {
        using var picture = renderer.Capture();
        Save(name, picture);
    }

    /// <summary>Many small pictures in one, saved when the sheet is disposed.</summary>
    public ContactSheet Sheet(string name, int columns, PixelSize cell) =>
        new(renderer, columns, cell, picture => Save(name, picture));

    private void Save(string name, SKBitmap picture)
    {
        string path = Path.Combine(folder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        PictureCount++;
        Console.WriteLine(path);
    }
}
