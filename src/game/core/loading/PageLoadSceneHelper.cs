/*
 * Chooses the loading page by scene name: three named scenes get the percentage page, and any
 * other name gets the one that counts fighters. The callback is passed on to SceneLoader, which
 * invokes it once the progress is full.
 */
namespace PatchworkZoo.Game;

public static class PageLoadSceneHelper
{
    /// <summary>Changes the scene behind a loading page, which ends with <paramref name="host"/>.</summary>
    public static void ShowLoadPageForLoadScene(string scenename, Panel host, Action? callback = null)
    {
        if (scenename is SceneNames.Zoo or SceneNames.GrowthArena or SceneNames.Composition)
        {
            var page = Pages.Open<PageGameLoadingNew>(host, UI_page_loadingNew.CreateInstance());
            page.startLoadScene(scenename, callback);
        }
        else
        {
            var page = Pages.Open<PageGameLoadingNewFight>(host, UI_page_loadingNewFight.CreateInstance());
            page.startLoadScene(scenename, callback);
        }
    }
}
