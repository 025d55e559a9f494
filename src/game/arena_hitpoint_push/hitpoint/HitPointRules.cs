namespace PatchworkZoo.Game;

/// <summary>
/// The hit-point arena's fighters know two sets of rules. Under its own, a charged dash kills at a touch. Under the
/// classic ones, which hold only if its scene is loaded in battle mode 1, blows are traded and hearts counted.
/// </summary>
internal static class HitPointRules
{
    public static bool AreOwn => ConfigManager.New_Fight == 2;

    public static bool AreClassic => ConfigManager.New_Fight == 1;
}
