namespace PatchworkZoo.Content;

/// <summary>The scenes in which the game is played, and the templates of the zoo's fields.</summary>
internal static class Places
{
    private const string FieldFolder = "prefabs/MainMap/";

    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene("MainScene", ZooScene.Build);
        catalog.AddTemplate(FieldFolder + "MapBig", ZooField.BuildBig);
        foreach (int cells in ZooField.CellCounts)
            catalog.AddTemplate($"{FieldFolder}Map1_{cells}", () => ZooField.BuildRoom(cells));
    }
}
