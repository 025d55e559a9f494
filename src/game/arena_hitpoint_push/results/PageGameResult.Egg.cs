/*
 * Leads from the result panel to the egg rewards in two touches. The first runs ShowEgg, where the
 * experience drains to zero, stars fly to the egg and CountEggs counts up the eggs. The second
 * runs OpenEggs, which hands the count to the reward page.
 */
namespace PatchworkZoo.Game;

// In the second zoo model the match's experience turns into eggs.
public sealed partial class PageGameResult
{
    private const int KillsText = 169;
    private const int TutorialEggs = 3;
    private const float CountTime = 0.5f;

    /// <summary>
    /// Set in ShowEgg, and read when the eggs are counted and opened.
    /// </summary>
    private int mZooV2EggNum;

    private UI_panel_resultEgg EggPanel => ui.m_pnlEgg;

    private void OnTouchEmpty()
    {
        // Touches stay off while the animations run; CountEggs turns them on again for the second
        // step.
        ui.m_touch.Visible = false;
        if (EggPanel.Visible)
            OpenEggs();
        else
            ShowEgg();
    }

    private void ShowEgg()
    {
        int exp = ConfigManager.New_Fight == 1 ? Match.mZooV2Exp : 0;
        int expPerEgg = ConfigManager.ZooV2ChestExp;
        // At 100 experience per egg, 250 gives 1 + 2 = 3 eggs. No experience, or a price of 0,
        // still gives one, and the guide has a fixed number.
        mZooV2EggNum = Guide.isInGuide() ? TutorialEggs : 1 + (expPerEgg == 0 ? 0 : exp / expPerEgg);

        (Panel.Visible, EggPanel.Visible, EggPanel.m_killNum.Text) = (false, true, $"{Match.ResultScore}");
        UIDefine.SetUIText(KillsText, EggPanel.m_killTitle);
        ShowEggCount(0);
        ShowExp(exp);
        // Without experience the tween still runs for 0.1 s, because the stars and the egg count
        // hang on its end.
        ui.TweenValue(exp, 0, exp > 0 ? 1 : 0.1f, ShowExp, Ease.Linear)
            .Then(() => Celebration.FlyStars(exp, EggPanel.m_prg_exp.m_lv, EggPanel.m_egg, CountEggs));
    }

    private void ShowExp(float exp)
    {
        var level = ConfigManager.levelDict[ConfigManager.getLevelByExp((int)exp, ROLE_TYPE.PLAYER)];
        // In a level from 100 to 300, 150 fills 50 / 200, or 25 percent. Min stops the bar at full
        // above the level's end, and Max avoids a division by zero.
        float share = (MathF.Min(level.endExp, exp) - level.startExp) / Math.Max(1, level.endExp - level.startExp);
        (EggPanel.m_prg_exp.m_lv.Text, EggPanel.m_prg_exp.m_prgExp.Value) = ($"LV{level.level}", share * 100);
    }

    private void ShowEggCount(float count) => EggPanel.m_num.Text = $"x{(int)count}";

    private void CountEggs() => ui.TweenValue(0, mZooV2EggNum, CountTime, ShowEggCount, Ease.Linear).Then(() =>
    {
        // Runs before isInGuide is read, as the finger is shown only outside the guide.
        Guide.checkPrePareGuide();
        (EggPanel.m_finger.Visible, ui.m_touch.Visible) = (!Guide.isInGuide(), true);
        EggPanel.m_eggShake.Play(delay: 0.1f, runs: Tween.Forever);
    });

    private void OpenEggs()
    {
        Guide.finishGuide(GUIDE_STEP.ZOOV2_RESULT_EGG);
        EggPanel.m_finger.Visible = EggPanel.m_egg.Visible = EggPanel.m_num.Visible = false;
        // The rest would show through the reward page's shade.
        EggPanel.FadeTo(0, CountTime);
        // The reward page gets the egg count, Close, and an action that hides what is left of the
        // experience bar and kills.
        Pages.Open<PageEggReward>(ui, UI_page_reward.CreateInstance())
            .showPage(mZooV2EggNum, Close, () => EggPanel.m_prg_exp.Visible = EggPanel.m_hasKill.Yes = false);
    }
}
