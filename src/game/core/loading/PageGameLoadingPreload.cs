namespace PatchworkZoo.Game;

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
