namespace PatchworkZoo.Game;

public sealed partial class PlayerDataModel
{
    public const float FullGauge = 100;

    private Tween? mTweenEnergyRecover;

    public int Energy
    {
        get => Math.Min(Preferences.GetInt(SaveKeys.Energy, ConfigManager.EnergyMax), ConfigManager.EnergyMax);
        set
        {
            // Spending during a recovery does not start it over.
            if (value != Energy && (LastEnergyRecoverTimeS == 0 || mTweenEnergyRecover?.IsActive != true))
                LastEnergyRecoverTimeS = TolvUtils.GetNowTimeS();
            StoreEnergy(value);
            if (value < ConfigManager.EnergyMax)
                checkRefreshEnergy();
        }
    }

    /// <summary>Negative while the energy is full.</summary>
    public long SecondsToNextEnergy =>
        (long)LastEnergyRecoverTimeS + ConfigManager.EnergyRecoverInterval - TolvUtils.GetNowTimeS();

    /// <summary>The gauge of the accelerate button.</summary>
    public float AccelerateEnergy
    {
        get => Math.Clamp(Preferences.GetFloat(SaveKeys.Accelerate), 0, FullGauge);
        set
        {
            Preferences.SetFloat(SaveKeys.Accelerate, MathF.Min(FullGauge, value));
            Preferences.SetInt(SaveKeys.AccelerateStamp, TolvUtils.GetNowTimeS());
        }
    }

    /// <summary>When the running recovery began; 0 while there is none.</summary>
    private int LastEnergyRecoverTimeS
    {
        get => Preferences.GetInt(SaveKeys.EnergyStamp);
        set => Preferences.SetInt(SaveKeys.EnergyStamp, value);
    }

    /// <summary>Adds the energy that has come back by now, and sets a timer for the next point.</summary>
    public void checkRefreshEnergy()
    {
        mTweenEnergyRecover?.Kill();
        int now = TolvUtils.GetNowTimeS();
        int points = (now - LastEnergyRecoverTimeS) / ConfigManager.EnergyRecoverInterval;
        // After the clock has gone back, the wait starts now rather than in what has become the future.
        if (points > 0 || now < LastEnergyRecoverTimeS)
        {
            LastEnergyRecoverTimeS = now;
            StoreEnergy(Energy + Math.Clamp(points, 0, ConfigManager.EnergyMax));
        }
        if (Energy < ConfigManager.EnergyMax)
            mTweenEnergyRecover = Tween.After(SecondsToNextEnergy, checkRefreshEnergy);
    }

    public string getNextEnergyRecoverTimeStr() => SecondsToNextEnergy is >= 0 and var s ? $"{s / 60}:{s % 60:00}" : "";

    public float refreshNowAcclerateEnergy()
    {
        int seconds = TolvUtils.GetNowTimeS() - Preferences.GetInt(SaveKeys.AccelerateStamp);
        if (seconds > 0)
            AccelerateEnergy += seconds * FullGauge / ConfigManager.AccelerateRecoverTime;
        return AccelerateEnergy;
    }

    private void StoreEnergy(int energy)
    {
        Preferences.SetInt(SaveKeys.Energy, Math.Min(energy, ConfigManager.EnergyMax));
        if (energy >= ConfigManager.EnergyMax)
            LastEnergyRecoverTimeS = 0;
        Bus.Dispatch(GameEvents.UI_energyChanged);
    }
}
