/*
 * Overwrites the game's settings with those of a remote document. loadSavedConfig applies the
 * stored copy, and ParseConfig applies a document and stores it; both go through the player's
 * group to one case. parseAbTypeConfig then reads that case member by member, and Read leaves a
 * setting as it was when its member is absent or unusable. Player.AbTestType must be set before
 * either call, because it picks the case.
 */
using System.Text.Json;

namespace PatchworkZoo.Game;

public static partial class ConfigManager
{
    public const string LOCAL_CONFIG_NAME = "AB_CONFIG4";

    private const int FirstEggDropTable = 16;
    private const int LongestWait = 3600;
    private const int MostOpponents = 100;
    private const int MostDraws = 50;
    private const int MostExtensions = 100;
    private const int LargestShare = 1000;
    private const float ShortestReach = 0.05f;
    private const float LongestReach = 10;

    public static void loadSavedConfig()
    {
        if (RemoteObject.Parse(Preferences.GetString(LOCAL_CONFIG_NAME)) is { } cached)
            ParseConfig(cached);
    }

    /// <summary>Applies the case of the player's group and keeps the document for the next start.</summary>
    public static void ParseConfig(JsonElement jsonResult)
    {
        var document = new RemoteObject(jsonResult);
        if (document.Object("abType") is { } groups)
        {
            // The abType object maps a and b to the name of a case; group 1 takes a, any other
            // number b.
            string? name = groups.Text(Player.AbTestType == 1 ? "a" : "b");
            if (name is not null && document.Object("cases")?.Object(name) is { } chosen)
                parseAbTypeConfig(chosen);
            document.Read("configVersion", ref configVersion, 0, int.MaxValue);
        }
        // The whole document is kept, with the other group's case, and even when nothing in it
        // could be applied.
        Preferences.SetString(LOCAL_CONFIG_NAME, document.ToCompactText());
    }

    private static void parseAbTypeConfig(RemoteObject values)
    {
        values.Read(nameof(Fight_4_showEggOrMass), ref Fight_4_showEggOrMass, 0, 2);
        // Has to be read before the speed values below, which are chosen by it.
        values.Read(nameof(Fight_4_useArcAttack), ref Fight_4_useArcAttack);
        values.Read(nameof(Fight_4_time), ref Fight_4_time, 1, LongestWait);
        values.Read(nameof(Fight_4_time_out_add_time), ref Fight_4_time_out_add_time, 1, LongestWait);
        values.Read(nameof(Fight_4_time_out_limit), ref Fight_4_time_out_limit, 0, MostExtensions);
        // Lunging is slower and more deliberate than eating on contact.
        (Fight_4_rotate_lerp, Fight_4_speed, MoveSpeedUnit_fight4) =
            Fight_4_useArcAttack ? (0.4f, 11, 13) : (1, 10, 20);
        Fight_4_speed_reduce_range = Fight_4_useArcAttack ? [0.8f, 0.6f] : [1, 1];

        foreach (var patch in values.Objects("enemyEIConfig"))
            PatchOpponents(patch);
        values.Read(nameof(Fight_4_game_tick), ref Fight_4_game_tick);
        values.Read(nameof(Fight_4_collision_ai_range), ref Fight_4_collision_ai_range);
        values.Read(nameof(Fight_4_arc_scaleMax), ref Fight_4_arc_scaleMax, ShortestReach, LongestReach);
        values.Read(nameof(Fight_4_egg_rewardV2), ref Fight_4_egg_rewardV2);
        values.Read(nameof(Fight_4_agent_use_engine), ref Fight_4_agent_use_engine);
        // The text [2,3] sets repeat to 2 in table 16 and to 3 in table 17. An index without a
        // table is passed over.
        foreach (var (index, repeat) in values.Numbers("Fight_4_box_repeat", 1, MostDraws).Index())
            boxRepeatDict.GetValueOrDefault(FirstEggDropTable + index)?.repeat = repeat;
        values.Read(nameof(ShowInterstitialAd), ref ShowInterstitialAd);
    }

    private static void PatchOpponents(RemoteObject patch)
    {
        int map = 0;
        // A patch without a usable map counts as one for map 0.
        patch.Read("map", ref map, 0, int.MaxValue);
        if (!enemyEatIntevalDic.TryGetValue(map, out var row))
            return;
        ReadInterval("s1", ref row.s1);
        ReadInterval("s2", ref row.s2);
        ReadInterval("s3", ref row.s3);
        patch.Read("num", ref row.num, 1, MostOpponents);
        // Surplus shares are cut off, and a short list replaces only the front of the row.
        int[] ratio = [.. patch.Numbers("numRatio", 0, LargestShare).Take(row.numRatio.Length)];
        // Shares that add up to 0 are refused. For a row of [1, 2, 3] the list [0, 0] gives 0 + 0
        // + 3, so the row becomes [0, 0, 3].
        if (ratio.Concat(row.numRatio.Skip(ratio.Length)).Sum() > 0)
            ratio.CopyTo(row.numRatio, 0);

        // An absent interval becomes 0, unlike the other settings, while one that is present but
        // unusable keeps its old value.
        void ReadInterval(string key, ref int seconds)
        {
            if (!patch.Has(key))
                seconds = 0;
            patch.Read(key, ref seconds, 0, LongestWait);
        }
    }
}
