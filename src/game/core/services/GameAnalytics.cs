/*
 * Gives analytics events their names and sends them. Track copies the caller's properties into a
 * new list and adds configVersion as the last one, read at the moment of sending. Callers
 * therefore leave that property out of their own.
 */
using System.Text.Json.Nodes;

namespace PatchworkZoo.Game;

/// <summary>The names of the game's analytics events.</summary>
public static class GameAnalytics
{
    public const string Play = "KR_GAME_PLAY";
    public const string Login = "KR_login";
    public const string Register = "KR_register";
    /// <summary>
    /// platformAdHelper sends this event and the next one for the steps of an ad request, with the
    /// step and the placement as properties.
    /// </summary>
    public const string Video = "video";
    public const string Interstitial = "intersitial";
    public const string GuideStep = "guide";
    public const string MissionStart = "mission_start";
    public const string MissionFinish = "mission_finish";
    public const string MissionReward = "mission_reward";
    public const string CoinGet = "coin_get";
    public const string UnlockLand = "unlockLand";
    public const string LandUp = "landUp";
    public const string Breed = "breed";
    public const string SellAnimal = "sellanimal";
    public const string BattleStart = "battle_start";
    public const string BattleFinish = "battle_finish";
    public const string BattleFinishMax = "battle_finish_max";

    /// <summary>Sends an event that also carries the version of the remote configuration.</summary>
    public static void Track(string name, params ReadOnlySpan<(string Key, JsonNode? Value)> properties) =>
        Analytics.Track(name, [.. properties, ("configVersion", ConfigManager.configVersion)]);
}
