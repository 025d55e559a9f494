/*
 * Shows SceneLoader's progress as a percentage, with the loader's default timings, and
 * Player.AbTestType as the version text.
 */
namespace PatchworkZoo.Game;

public sealed class PageGameLoadingNew : TolviScript<UI_page_loadingNew>
{
    public void startLoadScene(string sceneName, Action? callback) =>
        new SceneLoader(this, ui.m_startBg, progress => ui.m_loadTxt.Text = SceneLoader.PercentText(progress))
            .Start(sceneName, callback);

    protected override void Init() => ui.m_ver.Text = $"ver:{Player.AbTestType}";
}
