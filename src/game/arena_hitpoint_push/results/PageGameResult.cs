/*
 * Shows how a match ended, grants its reward and announces the close with the outcome. StartNow
 * wires the buttons and, with the zoo enabled, fills the page through initResult; otherwise the
 * caller has to do that. ShowWin or ShowDefeat sets the amount in buyPrice through ShowReward and
 * leaves AfterEntrance to run when the entrance animation ends. The exit buttons go straight to
 * Close, while the collect buttons reach it through Collect and PayAndClose.
 */
namespace PatchworkZoo.Game;

/// <summary>Victory or defeat in the classic, hit-point and push arenas, with coins in the first zoo model.</summary>
public sealed partial class PageGameResult : TolviScript<UI_page_result>
{
    private const float GuideDelay = 1;

    /// <summary>
    /// Set by InviteGuide when the tutorial stands at this page; Collect then skips the reward
    /// video.
    /// </summary>
    private bool isGuide;
    private int buyPrice;

    /// <summary>
    /// The values are indices into the string table, cast in initResult, so they must match its
    /// entries.
    /// </summary>
    private enum Elang
    {
        collect = 21,
        doubleAward = 22,
    }

    /// <summary>Whether the configured tutorial has come to the step that points at this page.</summary>
    public static bool IsAtItsStep => Player.CurrGuideIDX == (ConfigManager.New_Fight == 2 ? 7 : 4);

    /// <summary>The button that collects the reward, or without one the exit.</summary>
    public Widget WayOut =>
        !Panel.m_reward.Yes ? Panel.m_btn_exit : Match.IsWin ? Panel.m_btn_collect_1 : Panel.m_btn_collect;

    /// <summary>
    /// When false, ShowReward still displays the amount, but skips the coin celebration, and
    /// PayAndClose leaves Player.Money alone.
    /// </summary>
    private static bool PaysCoins => ConfigManager.ZooVersion == 1;

    private UI_panel_result Panel => ui.m_pnl;

    /// <summary>Fills the page. It does so by itself unless the game is played without the zoo.</summary>
    /// <param name="cloneSRC">The winner's model; null for the configured hunter.</param>
    public void initResult(Node? cloneSRC)
    {
        Bus.Dispatch(GameEvents.Close_Guide);
        var title = ConfigManager.HAS_REWEARD_AD ? Elang.doubleAward : Elang.collect;
        Panel.m_btn_collect.Title = Panel.m_btn_collect_1.Title = UIDefine.getTxtByStringIdx((int)title);
        Panel.m_hasAd.Yes = ConfigManager.HAS_REWEARD_AD;
        if (ConfigManager.LANGUAGE_CN)
            Panel.m_language.Page = "cn";
        if (Match.IsWin)
            ShowWin(cloneSRC ?? TolvUtils.gen3dMonster(Player.ConfiguredHunter, disablePhysical: true));
        else
            ShowDefeat();
        ShowRows();
        GameAnalytics.Track(GameAnalytics.BattleFinish,
            ("animal_id", Player.NowMonsterId), ("battleresult", Match.IsWin ? "suc" : "fail"));
    }

    protected override void StartNow()
    {
        Panel.m_btn_exit.OnClick(Close);
        Panel.m_btnClose.OnClick(Close);
        Panel.m_btn_collect.OnClick(Collect);
        Panel.m_btn_collect_1.OnClick(Collect);
        ui.m_touch.OnClick(OnTouchEmpty);
        this.Listen(GameEvents.NewGuide_prepare, context =>
        {
            if (context.Data is GUIDE_STEP.ZOOV2_RESULT_EGG)
                Guide.showGuide(ui.m_pnlEgg.m_egg);
            else if (context.Data is GUIDE_STEP.RESULT_RETURN)
                Guide.showGuide(Match.IsWin ? WayOut : Panel.m_btn_exit);
        });
        if (!ConfigManager.New_func_zoon_enable)
            return;
        Panel.m_zooV2.Yes = ConfigManager.ZooVersion == 2;
        UIDefine.SetUIText(PageEggReward.ContinueText, Panel.m_touchCTN);
        initResult(null);
    }

    private void ShowWin(Node model)
    {
        Panel.m_result.Page = "win";
        (Match.mIsFirstFight ? Panel.m_win1 : Panel.m_win).Play();
        Panel.m_animal.ShowWinner(model).GetInTree<Animator>()!.PlayVictory(AfterEntrance);
        // Without a positive price the match's own reward is used.
        int price = Player.GetSucAniPrice();
        ShowReward(price > 0 ? price : Match.ResultReward);
        // Has to follow ShowReward, which sets the flag from the amount. Without the zoo it hides
        // even a positive reward, and WayOut then yields the exit button.
        Panel.m_reward.Yes &= ConfigManager.New_func_zoon_enable;
    }

    private void ShowDefeat()
    {
        (Panel.m_result.Page, Panel.m_dieDes.Text, Panel.m_reward.Yes) = ("die", "", false);
        Panel.m_die.Play(AfterEntrance);
        Panel.m_dieRotate.Play(runs: Tween.Forever);
        if (ConfigManager.New_Fight != 3)
            return;
        if (Match.ResultRank < 1)
            Log.Warn($"ERROR 1 rank {Match.ResultRank}");
        float[] shares = ConfigManager.Fight_3_rank_reward;
        // Ranks count from 1 and are clamped to the table: with three shares, rank 0 reads index 0
        // and rank 5 reads index 2. The table needs at least one entry, or Clamp throws.
        float share = shares[Math.Clamp(Match.ResultRank, 1, shares.Length) - 1];
        // Rounds up, so a share of 0.25 of a price of 50 gives 13 coins, not 12.
        ShowReward((int)MathF.Ceiling(share * Player.GetSucAniPrice()));
        InviteGuide();
    }

    private void ShowReward(int coins)
    {
        (buyPrice, Panel.m_rewardNum.Text, Panel.m_reward.Yes) = (coins, $"{coins}", coins > 0);
        // The coins carry the money, and a reward too small for a single coin has none.
        if (PaysCoins && ConfigManager.EARN_COIN_RATIO > 0 && coins >= ConfigManager.EARN_COIN_RATIO)
            Celebration.onBatchAddCoinMoney(coins, ui);
    }

    private void ShowRows()
    {
        // In mode 2 the rank number falls with each kill: with a limit of 10, a win after 10 kills
        // gives 1 and a defeat after 4 gives 8.
        int rank = ConfigManager.New_Fight != 2 ? Match.ResultRank
            : ConfigManager.fightMonsterLimit + (Match.IsWin ? 1 : 2) - Player.totalKillNum;
        Panel.m_list.Renderer = (index, item) =>
        {
            var row = (UI_cell_result)item;
            (row.m_type.Page, row.m_num.Text) = index == 0 ? ("score", $"{Match.ResultScore}") : ("rank", $"{rank}");
        };
        Panel.m_list.Count = ConfigManager.New_Fight == 1 || ConfigManager.New_func_zoon_enable ? 1 : 2;
    }

    private void AfterEntrance()
    {
        if (ConfigManager.ZooVersion == 2)
            Panel.m_touchCTN.Visible = ui.m_touch.Visible = true;
        // A defeat in mode 3 has already called InviteGuide from ShowDefeat.
        if (Match.IsWin || ConfigManager.New_Fight == 2)
            InviteGuide();
        if (ConfigManager.ZooVersion == 1)
            Guide.checkPrePareGuide();
    }

    private void InviteGuide()
    {
        if (!IsAtItsStep)
            return;
        // Set even when no guide is opened below, since Collect depends on it.
        isGuide = true;
        // Two shades with their holes in different places would leave nothing to tap.
        if (!Guide.isInGuide() && ConfigManager.ZooVersion == 1)
            ui.After(GuideDelay, () => Bus.Dispatch(GameEvents.Open_Guide));
    }

    private void Collect()
    {
        Guide.finishGuide(GUIDE_STEP.RESULT_RETURN);
        if (!isGuide && ConfigManager.HAS_REWEARD_AD)
            platformAdHelper.showRewardVideo(PayAndClose, null, AdPlacements.DoubleResult);
        else
            PayAndClose();
    }

    private void PayAndClose()
    {
        // Paid before Close, which disposes the page and tells the listeners.
        if (PaysCoins)
            Player.Money += buyPrice;
        Close();
    }

    private void Close()
    {
        // Collect has already done this, but the exit buttons come here directly.
        Guide.finishGuide(GUIDE_STEP.RESULT_RETURN);
        if (IsAtItsStep)
            Bus.Dispatch(GameEvents.Close_Guide);
        Dispose();
        Bus.Dispatch(GameEvents.UI_closeResult, Match.IsWin);
    }
}
