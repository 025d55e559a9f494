namespace PatchworkZoo.Content;

/// <summary>Every scene, template and sound of the game, under the names by which the rules ask for them.</summary>
public static class GameContent
{
    public const string StartScene = "Start";

    public static Catalog Catalog { get; } = Collect();

    private static Catalog Collect()
    {
        var catalog = new Catalog();
        Places.AddTo(catalog);
        return catalog;
    }
}
