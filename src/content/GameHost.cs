namespace PatchworkZoo.Content;

/// <summary>The one way to start the game, for the window, the playtest tool and the tests alike.</summary>
public static class GameHost
{
    private const string AdCard = "ad_card";

    public static LocalAdClient AdsWith(params AdKind[] ready) => new(AdCard, ready);

    /// <summary>Replaces the current world by a game at its start scene.</summary>
    /// <param name="settings">Start-up values, as "Name=Value".</param>
    public static World Boot(Host host, IEnumerable<string> settings)
    {
        var world = new World(host with { Catalog = GameContent.Catalog });
        Settings.Reset(settings);
        Scenes.LoadNow(SceneNames.Start);
        return world;
    }
}
