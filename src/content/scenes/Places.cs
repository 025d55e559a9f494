namespace PatchworkZoo.Content;

/// <summary>The scenes in which the game is played, and the templates of the zoo's fields.</summary>
internal static class Places
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Zoo, Zoo);
        catalog.AddScene(SceneNames.GrowthArena, Arena(GrowthScene.Build));
        catalog.AddScene(SceneNames.HitPointArena, Arena(HitPointScene.Build));
        catalog.AddScene(SceneNames.PushArena, Arena(PushScene.Build));
        catalog.AddScene(SceneNames.ClassicArena, Arena(ClassicScene.Build));
        catalog.AddScene(SceneNames.Composition, ShowroomScene.Build);
        catalog.AddTemplate(UIDefine.ZooV2Path, ZooField.BuildBig);
        foreach (int cells in ZooField.CellCounts)
            catalog.AddTemplate(UIDefine.GetMapResPath(cells), () => ZooField.BuildRoom(cells));
    }

    // The zoo may show any creature close up. Its meshes are made behind the loading page, which the game's first frame
    // shows before the zoo is built, rather than at first sight, in a frame that has nothing else to allocate.
    private static void Zoo()
    {
        Creatures.Prepare();
        ZooScene.Build();
    }

    // Behind the loading page, what no match should make as it plays.
    private static Action Arena(Action build) => () =>
    {
        Creatures.Prepare();
        ShowCatalog.Prepare();
        build();
    };
}
