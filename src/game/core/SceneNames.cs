/*
 * Names the scenes to load and picks, from the configuration as it stands at each read, which one
 * serves as home and which as arena.
 */
namespace PatchworkZoo.Game;

public static class SceneNames
{
    public const string Start = "Start";
    public const string Zoo = "MainScene";
    public const string Composition = "NewCombinationlay";
    public const string ClassicArena = "Test";
    public const string HitPointArena = "NewFight_4";
    public const string PushArena = "NewFight_5";
    public const string GrowthArena = "NewFight_x16";

    /// <summary>Where the game begins and where battles return to.</summary>
    public static string Home => ConfigManager.New_func_zoon_enable ? Zoo : Composition;

    /// <summary>
    /// Anything but 1, 2 or 3, such as 0, leads to the growth arena.
    /// </summary>
    public static string Arena => ConfigManager.New_Fight switch
    {
        1 => ClassicArena,
        2 => HitPointArena,
        3 => PushArena,
        _ => GrowthArena,
    };
}
