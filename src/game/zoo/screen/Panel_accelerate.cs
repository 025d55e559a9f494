/*
 * Drains a gauge while the button is held and refills it after release; AcclerateRatio gives the
 * resulting pace, which TouristFactory passes on to its tourists. The gauge's level is saved to
 * the player's data whenever boosting is switched and when a refill completes.
 */
namespace PatchworkZoo.Game;

/// <summary>A button that doubles the zoo's pace while held, as long as its gauge lasts. It is kept hidden.</summary>
public sealed class Panel_accelerate : TolviScript<UI_btn_accelerate>
{
    private const float Boost = 2;
    private const float GlowTime = 0.35f;
    private const float Full = PlayerDataModel.FullGauge;

    private bool mIsAccelerate;

    public float EnergyValue => ui.m_prg.Value;

    public float AcclerateRatio() => mIsAccelerate ? Boost : 1;

    protected override void Init() => ui.Title = ZooTexts.SpeedUp.Text();

    protected override void StartNow()
    {
        ui.On(UiEvents.Press, onTouchBegin);
        ui.On(UiEvents.Release, onTouchEnd);
        ui.m_prg.Value = Player.refreshNowAcclerateEnergy();
        // Starts the refill from the level just loaded.
        onTouchEnd();
    }

    private void onTouchBegin()
    {
        SetAccelerating(EnergyValue > 0, glowing: true);
        // The time is scaled by what is left, which keeps the rate constant: half a gauge lasts
        // half of AccelerateCostTime.
        var drain = ui.m_prg.TweenTo(0, EnergyValue / Full * ConfigManager.AccelerateCostTime);
        // Pressed on an empty gauge, the button glows but gives no boost, so there is none to end.
        if (mIsAccelerate)
            drain.Then(() => SetAccelerating(false, glowing: false));
    }

    private void onTouchEnd()
    {
        SetAccelerating(false, glowing: false);
        ui.m_prg.TweenTo(Full, (1 - EnergyValue / Full) * ConfigManager.AccelerateRecoverTime).Then(saveEnergy);
    }

    private void SetAccelerating(bool on, bool glowing)
    {
        mIsAccelerate = on;
        ui.m_light.KillTweens();
        ui.m_light.FadeTo(glowing ? 1 : 0, GlowTime, Ease.SineOut);
        saveEnergy();
    }

    private void saveEnergy() => Player.AccelerateEnergy = EnergyValue;
}
