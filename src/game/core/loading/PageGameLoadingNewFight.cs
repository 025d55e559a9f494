/*
 * Presents SceneLoader's progress as a number of fighters who are ready. Init must have set the
 * total before startLoadScene, which derives the fill time from it. Each progress report then
 * updates the text and the list.
 */
namespace PatchworkZoo.Game;

/// <summary>The loading page of the earlier arenas, on which the opponents get ready one by one.</summary>
public sealed class PageGameLoadingNewFight : TolviScript<UI_page_loadingNewFight>
{
    private const float SecondsPerFighter = 0.1f;
    private const float HurriedFillTime = 0.2f;
    private const int FirstClassicOpponents = 6;

    private int mNowLoadNum;
    private int mTotalLoadNum;

    public void startLoadScene(string sceneName, Action? callback) =>
        new SceneLoader(this, ui.m_startBg, ShowProgress)
        {
            FillTime = mTotalLoadNum * SecondsPerFighter,
            HurriedFillTime = HurriedFillTime,
        }.Start(sceneName, callback);

    /// <summary>
    /// The leading 1 is the player, who has no row in the list. A first fight with New_Fight 1
    /// gives 1 + 6 = 7, and so a fill time of 0.7 seconds.
    /// </summary>
    protected override void Init() => mTotalLoadNum = 1 + (ConfigManager.New_Fight, Match.mIsFirstFight) switch
    {
        (1, true) => FirstClassicOpponents,
        (2, true) => 1,
        (3, true) => ConfigManager.Fight_3_targetLimit_guide,
        (3, false) => ConfigManager.Fight_3_targetLimit,
        _ => ConfigManager.fightMonsterLimit,
    };

    protected override void StartNow() => ui.m_list_enemy.Renderer = CellRenderEnemy;

    private void CellRenderEnemy(int index, Widget item) =>
        ((UI_cell_match)item).m_loadSuccess.Yes = index + 1 < mNowLoadNum;

    private void ShowProgress(float progress)
    {
        // The cast rounds down: of 7, a progress of 0.5 gives 3, which marks rows 0 and 1. The
        // last row is marked only at full progress.
        mNowLoadNum = (int)(mTotalLoadNum * progress);
        ui.m_loadTxt.Text = $"{mNowLoadNum}/{mTotalLoadNum}{(ConfigManager.LANGUAGE_CN ? " 已就绪" : " Ready")}";
        ui.m_list_enemy.Count = mTotalLoadNum - 1;
    }
}
