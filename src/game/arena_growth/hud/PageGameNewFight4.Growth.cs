using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

// How the player's gains fly to the bars, and what a new stage brings.
public sealed partial class PageGameNewFight4
{
    private const int UnlockText = 184;
    private const float UnlockedSize = 20;
    private const float UnlockedYaw = -146;

    // As many as the longest matches have had on the screen at once.
    private const int SparksStocked = 14;
    private const int PopsStocked = 6;

    private readonly Dictionary<UI_empty_holder, Spark> _sparks = [];
    private readonly Dictionary<UI_add_mass, MassPop> _pops = [];
    private RewardBar? _rewardBar;
    private StageBar? _stageBar;
    private EggMeter _eggMeter = null!;
    private Action<Widget>? _eggsReached, _stageReached;

    // The highest, so that the displays do not empty while the player waits to relive.
    private int PlayerMass => mPlayerST?.MaxMass ?? 0;

    private Vector2 PlayerPoint => TolvUtils.getScreenPosFrom3dTo2d(newAnimal?.Position ?? default);

    private void InitDisplays()
    {
        Spark.Stock(ui.m_affectPnl, _sparks, SparksStocked);
        // The first fighter takes it: the host's list of spare labels is made now, not when an opponent first leaves.
        ui.m_bloodView.KeepSpare(UI_player_mass.CreateInstance());
        _eggMeter = new EggMeter(ui);
        _stageBar = Fight_4_showEggOrMass == 2 ? new StageBar(ui) : null;
        (ui.m_eggType.Page, ui.m_eggRewardV2.Yes) = (_stageBar is null ? "new" : "old", Fight_4_egg_rewardV2);
        if (!Fight_4_egg_rewardV2)
            return;
        ui.m_panel_egg.Y += 0.7f * ui.m_panel_eggRewardV2.Height;
        ui.m_combo.Y += 50;
        ui.m_panel_eggRewardV2.Visible = !Match.mIsFirstFight;
        _rewardBar = new RewardBar(ui.m_panel_eggRewardV2);
        if (!Match.mIsFirstFight)
            MassPop.Stock(ui.m_affectPnl, _pops, PopsStocked);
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
            FlyCollected(ui.m_prg_egg_collect, 0.5f, linger: 0.5f, _eggsReached ??= _ => refreshEggs());
        else if (_stageBar.SegmentOf(mPlayerST.Mass - gain) is { } segment)
            FlyCollected(segment, 0.8f, linger: 0, _stageReached ??= hit => refreshStage((UI_panel_stage)hit));
        if (_rewardBar is not null && !Match.mIsFirstFight)
        {
            MassPop.Take(ui.m_affectPnl, _pops)
                .Show(gain, mPlayerST.Mass, mPlayerST.mBloodViewST.ui.Center, _rewardBar);
        }
    }

    private void refreshStage(UI_panel_stage hit)
    {
        hit.m_prg.m_flash.Play();
        _rewardBar?.FillTo(PlayerMass);
        _stageBar?.refreshStage(PlayerMass);
    }

    // Two sparks that curve apart.
    private void FlyCollected(Widget target, float time, float linger, Action<Widget> arrived)
    {
        Spark.Take(ui.m_affectPnl, _sparks).Fly(PlayerPoint, target, time, Ease.SineIn, Ease.Linear, linger, arrived);
        Spark.Take(ui.m_affectPnl, _sparks).Fly(PlayerPoint, target, time, Ease.Linear, Ease.SineIn, linger, null);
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
