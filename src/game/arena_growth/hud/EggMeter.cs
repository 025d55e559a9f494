using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

/// <summary>The egg in the corner, which shows what the player's mass has earned so far.</summary>
internal sealed class EggMeter
{
    private const int LevelUpText = 201;
    private const int TipText = 182;
    private const int mInitEggNum = 1;
    private const float FillTime = 0.35f;
    private const float EggFlightTime = 0.8f;
    private const float TipTime = 5;

    private readonly UI_Page_newFight4 ui;

    // The bar's texts in whole percents, made with the meter: the share changes with every bite.
    private readonly string[] _percentTexts = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];
    private int mLastEggNum;
    private int _shownLevel = -1;
    private int _shownPercent = -1;

    public EggMeter(UI_Page_newFight4 hud)
    {
        ui = hud;
        UIDefine.SetUIText(LevelUpText, ui.m_labelUp);
        ui.m_labeleggLevel.Text = $"Level{Match.mEggType = 1}";
        _ui_refreshEggNum();
        ui.m_btn_egg.On(UiEvents.Press, onTouchEgg);
        ui.m_btn_egg.On(UiEvents.Release, onTouchReleaseEgg);
    }

    private int NowEggNum => mLastEggNum + mInitEggNum;

    /// <summary>Sets the level of the egg that the result will open.</summary>
    public void checkEggV2ReachEggReward(int mass)
    {
        if (mass < 1 || RewardRowOf(mass) is not { } row)
            return;
        int level = row.rewardType - REWARD_TYPE.BOX16 + 1;
        ShowProgress(row.nextMass < 0 ? 1 : Math.Max(0, (double)(mass - row.mass) / (row.nextMass - row.mass)));
        // The texts are made only when they change: a mass is gained by the dozen.
        if (level != _shownLevel)
            (ui.m_labeleggLevel.Text, ui.m_eggLevel.Page, _shownLevel) = ($"Level{level}", $"{level}", level);
        if (level != Match.mEggType)
        {
            ui.m_actionLevelUp.Play();
            Sparkle();
        }
        Match.mEggType = level;
    }

    /// <param name="from">Where on the root a new egg starts its flight.</param>
    public void CountEggs(int mass, Vector2 from)
    {
        var tally = EggTally.Of(mass);
        ShowProgress(tally.Progress);
        if (tally.Eggs.Count <= mLastEggNum)
            return;
        mLastEggNum = tally.Eggs.Count;
        var egg = ui.m_affectPnl.Add(UI_img_smal_egg.CreateInstance());
        (egg.Center, egg.Scale) = (from, Vector2.Zero);
        egg.MoveTo(ui.m_egg.RootCenter, EggFlightTime, Ease.SineInOut);
        egg.ScaleTo(1, EggFlightTime, Ease.SineOut).Then(_ui_refreshEggNum).Then(Sparkle).Then(egg.Dispose);
    }

    private void _ui_refreshEggNum() => ui.m_eggNum.Text = $"x{NowEggNum}";

    private static CEggRewardV2Config? RewardRowOf(int mass)
    {
        foreach (var egg in eggV2EggRewardList)
        {
            if (mass < egg.nextMass || egg.nextMass < 0)
                return egg;
        }
        return null;
    }

    private void ShowProgress(double share)
    {
        ui.m_prg_egg_collect.TweenTo((float)share * ui.m_prg_egg_collect.Max, FillTime);
        int percent = (int)(share * 100);
        if (percent == _shownPercent)
            return;
        // A table of odd thresholds may give a share outside 0 to 1, which is shown as it is.
        string text = (uint)percent < _percentTexts.Length ? _percentTexts[percent] : $"{percent}%";
        (ui.m_prg_egg_collect.m_num.Text, _shownPercent) = (text, percent);
    }

    private void Sparkle()
    {
        ui.m_eggStar.Rotation = TolvUtils.Random() * 360;
        ui.m_eggStar.m_actionShow.Play();
        ui.m_actionShakeEgg.Play();
    }

    private void onTouchEgg()
    {
        var names = weightList[1..(Match.mapFight4ST.NowStage + 1)].SelectMany(row => row.animalList).Distinct()
            .Select(animal => UIDefine.getTxtByStringIdx(animalConfig[animal].name));
        var tip = ui.m_egg_tip;
        tip.m_title.Text = UIDefine.getFormatTxtByStringIdx(TipText, string.Join(LANGUAGE_CN ? "、" : ", ", names));
        (tip.Position, tip.Visible, tip.Alpha) =
            (ui.m_btn_egg.Position + new Vector2(ui.m_btn_egg.Width / 2, 0), true, 0);
        tip.KillTweens();
        tip.FadeTo(1, 0.25f, Ease.SineOut).Then(() => tip.After(TipTime, onTouchReleaseEgg));
    }

    private void onTouchReleaseEgg()
    {
        ui.m_egg_tip.KillTweens();
        ui.m_egg_tip.FadeTo(0, 0.35f, Ease.SineOut).Then(() => ui.m_egg_tip.Visible = false);
    }
}
