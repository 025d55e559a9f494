/*
 * Starts the social client when the first instance moves in, unless LANGUAGE_CN is set, and passes
 * app events on to it. A client that is already initialised is only activated; otherwise
 * InitCallback activates it once initialising has succeeded. While the client hides the game,
 * OnHideEngine holds time at 0.
 */
namespace PatchworkZoo.Game;

/// <summary>Connects the game to the social client.</summary>
public sealed class SocialHelper : Resident<SocialHelper>
{
    private static ISocialClient Client => World.Current.Host.Social;

    public static void trackCustomEvent(string name) => Client.LogAppEvent(name);

    /// <summary>
    /// The value goes out twice, as the event's own value and under paramName.
    /// </summary>
    public static void trackStandardEvent(string paramName, int paramValue, string name) =>
        Client.LogAppEvent(name, paramValue, (paramName, paramValue));

    protected override void OnMoveIn()
    {
        if (ConfigManager.LANGUAGE_CN)
            return;
        if (Client.IsInitialised)
            Client.ActivateApp();
        else
            Client.Initialise(InitCallback, OnHideEngine);
    }

    private static void InitCallback()
    {
        if (Client.IsInitialised)
            Client.ActivateApp();
        else
            Log.Warn("The social client failed to initialise.");
    }

    /// <summary>
    /// Writes the same Time.Scale as PlayerDataModel.PauseGame, so the later of the two wins.
    /// </summary>
    private static void OnHideEngine(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
