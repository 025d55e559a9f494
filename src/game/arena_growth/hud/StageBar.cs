/*
 * Draws growth as a row of segments, each labelled with the stage it leads to: the one at index 0
 * fills during stage 1 and bears the number 2. The constructor writes the labels, refreshStage
 * fills the segments from a mass, and refrehsNowStageKGShow follows the map's own stage instead.
 */
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

/// <summary>A segment for each stage from the second on, filled as the player grows.</summary>
internal sealed class StageBar
{
    private const float Full = 100;

    private readonly UI_panel_stage[] mListStageUI;

    public StageBar(UI_Page_newFight4 hud)
    {
        mListStageUI = [hud.m_stage2, hud.m_stage3, hud.m_stage4, hud.m_stage5];
        initStage();
        refrehsNowStageKGShow();
    }

    /// <summary>The segment that this mass is filling; none in the last stages.</summary>
    public UI_panel_stage? SegmentOf(int mass) => mListStageUI.ElementAtOrDefault(getNowStageByWeight(mass) - 1);

    public void refrehsNowStageKGShow()
    {
        foreach (var (index, cell) in mListStageUI.Index())
            cell.m_showkg.Yes = Match.mapFight4ST.NowStage == index + 1;
    }

    public void refreshStage(int mass)
    {
        int stage = getNowStageByWeight(mass);
        var row = weightList[stage];
        foreach (var (index, cell) in mListStageUI.Index())
        {
            // In stage 3, indexes 0 and 1 are full, index 2 is filling and index 3 is empty.
            bool passed = index + 1 < stage;
            cell.m_stage.m_st.Page = passed ? "full" : "empty";
            cell.m_prg.Value = passed ? Full : index + 1 == stage ? Full * (mass - row.weight) / row.nextWeight : 0;
        }
    }

    private void initStage()
    {
        // Segments past the last map stage get no label, and the one leading to it takes its own
        // layout page.
        foreach (var (index, cell) in mListStageUI.Take(maxMapStage - 1).Index())
        {
            (cell.m_stage.m_num.Text, cell.m_kg.Text) = ($"{index + 2}", $"{weightList[index + 1].nextWeight}kg");
            cell.m_kgPos.Page = index + 2 == maxMapStage ? "2" : "1";
        }
    }
}
