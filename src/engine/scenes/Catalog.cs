/*
 * Stores delegates under names and runs none of them while they are added; adding a name twice to
 * the same table throws. Looking up an unknown template or sound gives null, whereas an unknown
 * scene throws.
 */
namespace PatchworkZoo.Engine;

/// <summary>
/// The scenes, templates and sounds of a game, by name. It holds recipes only, so worlds can share it.
/// </summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Action> _scenes = [];
    private readonly Dictionary<string, Func<Node>> _templates = [];
    private readonly Dictionary<string, Lazy<SoundClip>> _sounds = [];

    public IReadOnlyCollection<string> SceneNames => _scenes.Keys;

    public IReadOnlyCollection<string> TemplatePaths => _templates.Keys;

    public IReadOnlyCollection<string> SoundPaths => _sounds.Keys;

    public void AddScene(string name, Action build) => _scenes.Add(name, build);

    public void AddTemplate(string path, Func<Node> build) => _templates.Add(path, build);

    /// <summary>
    /// The first FindSound for the path runs make, and later ones get the same clip; if make
    /// throws, Lazy keeps that exception and throws it again each time.
    /// </summary>
    public void AddSound(string path, Func<SoundClip> make) => _sounds.Add(path, new Lazy<SoundClip>(make));

    public SoundClip? FindSound(string path) => _sounds.GetValueOrDefault(path)?.Value;

    internal Action Scene(string name) =>
        _scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene '{name}'.");

    internal Func<Node>? FindTemplate(string path) => _templates.GetValueOrDefault(path);
}
