namespace PatchworkZoo.Engine;

public interface ISocialClient
{
    bool IsInitialised { get; }

    /// <param name="gameShownChanged">Told when the client covers the game (false) and uncovers it (true).</param>
    void Initialise(Action done, Action<bool> gameShownChanged);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum = null, (string Key, float Value)? parameter = null);
}
