using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

// How the player's gains fly to the bars, and what a new stage brings.
public sealed partial class PageGameNewFight4
{
    private const int UnlockText = 184;
    private const float UnlockedSize = 20;
    private const float UnlockedYaw = -146;
    private const float PopTime = 0.2f;
    private const float PopRise = 40;
    private const float PopFlightTime = 0.5f;

    private RewardBar? _rewardBar;
    private StageBar? _stageBar;
    private EggMeter _eggMeter = null!;

    // The highest, so that the displays do not empty while the player waits to relive.
    private int PlayerMass => mPlayerST?.MaxMass ?? 0;

    private Vector2 PlayerPoint => TolvUtils.getScreenPosFrom3dTo2d(newAnimal?.Position ?? default);

    private void InitDisplays()
    {
        _eggMeter = new EggMeter(ui);
        _stageBar = Fight_4_showEggOrMass == 2 ? new StageBar(ui) : null;
        (ui.m_eggType.Page, ui.m_eggRewardV2.Yes) = (_stageBar is null ? "new" : "old", Fight_4_egg_rewardV2);
        if (!Fight_4_egg_rewardV2)
            return;
        ui.m_panel_egg.Y += 0.7f * ui.m_panel_eggRewardV2.Height;
        ui.m_combo.Y += 50;
        ui.m_panel_eggRewardV2.Visible = !Match.mIsFirstFight;
        _rewardBar = new RewardBar(ui.m_panel_eggRewardV2);
        _rewardBar.refreshEggV2Progress(0);
    }

    /// <summary>The displays lag behind the mass by their animations; this catches the rewards up.</summary>
    private void SettleRewards()
    {
        if (_rewardBar is null)
            return;
        _rewardBar.checkEggV2ReachCellReward(PlayerMass);
        _eggMeter.checkEggV2ReachEggReward(PlayerMass);
    }

    private void refreshEggs()
    {
        if (!Fight_4_egg_rewardV2)
            _eggMeter.CountEggs(PlayerMass, PlayerPoint);
        else if (!mMapST.IsTranstion())
            _eggMeter.checkEggV2ReachEggReward(PlayerMass);
    }

    private void onPlayerMassChange(int gain)
    {
        if (gain <= 0 || mPlayerST is null)
            return;
        if (_stageBar is null)
            FlyCollected(ui.m_prg_egg_collect, 0.5f, linger: 0.5f, refreshEggs);
        else if (_stageBar.SegmentOf(mPlayerST.Mass - gain) is { } segment)
            FlyCollected(segment, 0.8f, linger: 0, () => refreshStage(segment));
        if (_rewardBar is not null && !Match.mIsFirstFight)
            PopGain(gain, mPlayerST, _rewardBar);
    }

    private void refreshStage(UI_panel_stage hit)
    {
        hit.m_prg.m_flash.Play();
        _rewardBar?.FillTo(PlayerMass);
        _stageBar?.refreshStage(PlayerMass);
    }

    // Two sparks that curve apart.
    private void FlyCollected(Widget target, float time, float linger, Action arrived)
    {
        Fly(Ease.SineIn, Ease.Linear).Then(arrived);
        Fly(Ease.Linear, Ease.SineIn);

        Tween Fly(Ease across, Ease up)
        {
            var spark = ui.m_affectPnl.Add(ui.m_affectPnl.TakeSpare<UI_empty_holder>() ?? MakeSpark());
            (spark.Center, spark.m_holder.Node.Active) = (PlayerPoint, true);
            spark.MoveXTo(target.RootCenter.X, time, across);
            return spark.MoveYTo(target.RootCenter.Y, time, up).Then(() => spark.After(linger, PutAway));

            void PutAway()
            {
                spark.m_holder.Node.Active = false;
                ui.m_affectPnl.KeepSpare(spark);
            }
        }
    }

    private static UI_empty_holder MakeSpark()
    {
        var spark = UI_empty_holder.CreateInstance();
        TolvUtils.InitTransform(spark.m_holder.Model = TolvUtils.gen3dObj(UIDefine.EF_collectPath));
        return spark;
    }

    private void PopGain(int gain, PlayerFighter4 player, RewardBar bar)
    {
        int mass = player.Mass;
        var pop = ui.m_affectPnl.Add(ui.m_affectPnl.TakeSpare<UI_add_mass>() ?? UI_add_mass.CreateInstance());
        pop.m_addNumAction.Play();
        (pop.Center, pop.Scale, pop.m_addNum.Text) = (player.mBloodViewST.ui.Center, Vector2.Zero, $"+{gain}");
        pop.MoveYTo(pop.Y - PopRise, PopTime);
        pop.ScaleTo(1, PopTime, Ease.BackOut).Then(() =>
        {
            pop.ScaleTo(0.3f, PopFlightTime, Ease.SineIn);
            pop.MoveTo(bar.Tip, PopFlightTime, Ease.SineInOut).Then(() =>
            {
                ui.m_affectPnl.KeepSpare(pop);
                bar.FillTo(mass);
            });
        });
    }

    private void ShowNewStage(int stage)
    {
        if (animalConfig.TryGetValue(weightList[stage].unlockAnimal, out var animal))
        {
            var banner = ui.m_unlockAnimal;
            banner.m_nameMark.m_name.Text =
                UIDefine.getFormatTxtByStringIdx(UnlockText, UIDefine.getTxtByStringIdx(animal.name));
            banner.m_animalHolder.ShowModel(TolvUtils.gen3dAnimal(animal, true), UnlockedSize, UnlockedYaw);
            ui.m_actionUnlockNew.Play();
        }
        _stageBar?.refrehsNowStageKGShow();
        refreshEggs();
    }
}
