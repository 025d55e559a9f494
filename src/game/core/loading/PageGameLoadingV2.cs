namespace PatchworkZoo.Game;

/// <summary>A loading page that fades in and shows no progress. Nothing opens it at present.</summary>
public sealed class PageGameLoadingV2 : TolviScript<UI_page_loadingFloat>
{
    public void startLoadScene(string sceneName, Action? callback)
    {
        ui.m_startBg.Alpha = 0;
        new SceneLoader(this, ui.m_startBg, _ => { }) { CoverTime = 0.8f }.Start(sceneName, callback);
    }
}
