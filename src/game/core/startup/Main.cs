/*
 * Brings the game up in two stages and then follows pauses. OnMoveIn loads the UI, tables and
 * save; OnStart assigns the test group, applies the saved configuration and asks for the remote
 * one. The answer arrives in OnRemoteConfig, which also registers a first-time player.
 */
using System.Text.Json;

namespace PatchworkZoo.Game;

/// <summary>Starts the game, and afterwards reports when it is paused and resumed.</summary>
public sealed class Main : Resident<Main>
{
    private const string Package = "uipk/NoCutDown";
    private const string EnglishStrings = "uipkLanguage/lan_en.xml";
    private const string ChineseStrings = "uipkLanguage/lan_cn.xml";
    private const int LowestUid = 10000;
    private const int UidLimit = 99999;

    /// <summary>
    /// Everything that must be there before the first page: the UI, the tables, and the save, which reads them.
    /// </summary>
    internal static void LoadGame()
    {
        UiPackage.Load(Package);
        GameBinder.BindAll();
        // The language is chosen before initConfigs runs, so LANGUAGE_CN must not depend on the
        // tables.
        UiPackage.SetStrings(Assets.ReadText(ConfigManager.LANGUAGE_CN ? ChineseStrings : EnglishStrings));
        ConfigManager.initConfigs();
        Player.Init();
        Layers.SetUpContacts();
    }

    protected override void OnMoveIn() => LoadGame();

    protected override void OnStart()
    {
        // A missing AbGroup also marks a new install, so this must be read before the group is
        // stored below.
        Analytics.EnableAutoTracking(isNewInstall: !Preferences.Has(SaveKeys.AbGroup));
        if (!Preferences.Has(SaveKeys.AbGroup))
        {
            Preferences.SetInt(SaveKeys.AbGroup, TolvUtils.Random() < 0.5f ? 1 : 2);
            Analytics.SetUserProperty("abType", Preferences.GetInt(SaveKeys.AbGroup));
        }
        Player.AbTestType = Preferences.GetInt(SaveKeys.AbGroup);
        Analytics.SetUserPropertyOnce("channel", "enandroid");
        Node.Add<DynamicResolution>();
        Analytics.TimeEvent(GameAnalytics.Play);

        ConfigManager.loadSavedConfig();
        // A registered player's login is tracked here; an unregistered one's waits for
        // OnRemoteConfig, so a start does not count it twice.
        if (Preferences.GetInt(SaveKeys.Registered) == 1)
            GameAnalytics.Track(GameAnalytics.Login);
        Node.Require<HttpRequest>().httpGet(HttpReqType.GET_CONFIG, OnRemoteConfig);
    }

    protected override void OnPauseChanged(bool paused)
    {
        Bus.Dispatch(paused ? GameEvents.GAME_deactive : GameEvents.GAME_active);
        if (paused)
            Analytics.Track(GameAnalytics.Play);
    }

    private static void OnRemoteConfig(JsonElement document)
    {
        ConfigManager.ParseConfig(document);
        // Registration happens only once a configuration has arrived. Without an answer the flag
        // stays unset and the next start tries again.
        if (Preferences.GetInt(SaveKeys.Registered) != 0)
            return;
        GameAnalytics.Track(GameAnalytics.Register);
        GameAnalytics.Track(GameAnalytics.Login);
        Preferences.SetInt(SaveKeys.Registered, 1);
        // The upper limit is exclusive, so the highest number is 99998.
        Player.Uid = Rng.Range(LowestUid, UidLimit);
        Analytics.SetUserPropertyOnce("Uid", Player.Uid);
    }
}
