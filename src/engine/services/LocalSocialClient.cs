namespace PatchworkZoo.Engine;

/// <summary>Writes app events to the journal. It has no screens, so it never covers the game.</summary>
public sealed class LocalSocialClient : ISocialClient
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action done, Action<bool> gameShownChanged)
    {
        IsInitialised = true;
        done();
    }

    public void ActivateApp() => Analytics.Track("social_activate");

    public void LogAppEvent(string name, float? valueToSum = null, (string Key, float Value)? parameter = null)
    {
        if (parameter is var (key, value))
            Analytics.Track(name, (key, value), ("valueToSum", valueToSum));
        else
            Analytics.Track(name);
    }
}
