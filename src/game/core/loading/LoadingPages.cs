namespace PatchworkZoo.Game;

public static class PageLoadSceneHelper
{
    /// <summary>Changes the scene behind a loading page, which ends with <paramref name="host"/>.</summary>
    public static void ShowLoadPageForLoadScene(string scenename, Panel host, Action? callback = null)
    {
        if (scenename is SceneNames.Zoo or SceneNames.GrowthArena or SceneNames.Composition)
            Pages.Open<PageGameLoadingNew>(host, UI_page_loadingNew.CreateInstance()).startLoadScene(scenename, callback);
        else
            Pages.Open<PageGameLoadingNewFight>(host, UI_page_loadingNewFight.CreateInstance()).startLoadScene(scenename, callback);
    }
}

/// <summary>The start scene's page, which goes straight on to the zoo.</summary>
public sealed class PageGameLoadingPreload : TolviUIPanelScript<UI_page_loadingPreload>
{
    protected override void StartNow() =>
        new SceneLoader(this, ui.m_startBg, progress => ui.m_loadTxt.Text = SceneLoader.PercentText(progress))
        {
            FillTime = 0.5f,
            HurriedFillTime = 0.1f,
        }.Start(SceneNames.Home, null);
}

public sealed class PageGameLoadingNew : TolviScript<UI_page_loadingNew>
{
    public void startLoadScene(string sceneName, Action? callback) =>
        new SceneLoader(this, ui.m_startBg, progress => ui.m_loadTxt.Text = SceneLoader.PercentText(progress))
            .Start(sceneName, callback);

    protected override void Init() => ui.m_ver.Text = $"ver:{Player.AbTestType}";
}

/// <summary>A loading page that fades in and shows no progress. Nothing opens it at present.</summary>
public sealed class PageGameLoadingV2 : TolviScript<UI_page_loadingFloat>
{
    public void startLoadScene(string sceneName, Action? callback)
    {
        ui.m_startBg.Alpha = 0;
        new SceneLoader(this, ui.m_startBg, _ => { }) { CoverTime = 0.8f }.Start(sceneName, callback);
    }
}
