namespace PatchworkZoo.Content;

/// <summary>Every scene, template and sound of the game, under the names by which the rules ask for them.</summary>
public static class GameContent
{
    public static Catalog Catalog { get; } = Collect();

    private static Catalog Collect()
    {
        var catalog = new Catalog();
        catalog.AddScene(SceneNames.Start, StartScene.Build);
        Places.AddTo(catalog);
        Creatures.AddTo(catalog);
        Effects.AddTo(catalog);
        Props.AddTo(catalog);
        Sounds.AddTo(catalog);
        return catalog;
    }
}
