namespace PatchworkZoo.Game;

/// <summary>A button that doubles the zoo's pace while it is held and its gauge lasts. The screen keeps it hidden.</summary>
public sealed class Panel_accelerate : TolviScript<UI_btn_accelerate>
{
    private const float GlowTime = 0.35f;
    private const float Full = PlayerDataModel.FullGauge;

    private bool mIsAccelerate;

    public float EnergyValue => ui.m_prg.Value;

    public float AcclerateRatio() => mIsAccelerate ? 2 : 1;

    protected override void Init() => ui.Title = ZooTexts.SpeedUp.Text();

    protected override void StartNow()
    {
        ui.On(UiEvents.Press, onTouchBegin);
        ui.On(UiEvents.Release, onTouchEnd);
        ui.m_prg.Value = Player.refreshNowAcclerateEnergy();
        onTouchEnd();
    }

    private void onTouchBegin()
    {
        SetAccelerating(EnergyValue > 0);
        ui.m_prg.TweenTo(0, EnergyValue / Full * ConfigManager.AccelerateCostTime).Then(() => SetAccelerating(false));
    }

    private void onTouchEnd()
    {
        SetAccelerating(false);
        ui.m_prg.TweenTo(Full, (1 - EnergyValue / Full) * ConfigManager.AccelerateRecoverTime).Then(saveEnergy);
    }

    private void SetAccelerating(bool on)
    {
        mIsAccelerate = on;
        ui.m_light.KillTweens();
        ui.m_light.FadeTo(on ? 1 : 0, GlowTime, Ease.SineOut);
        saveEnergy();
    }

    private void saveEnergy() => Player.AccelerateEnergy = EnergyValue;
}
