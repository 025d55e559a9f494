using static PatchworkZoo.Game.EFFECT_TYPE;

namespace PatchworkZoo.Game;

/// <summary>
/// How many of each effect an arena's match has needed at once: made while the loading page still covers the arena,
/// so that the fight builds none. A match that needs more builds the rest as before.
/// </summary>
public static class EffectStock
{
    private static readonly (EFFECT_TYPE Type, int Count)[] Classic =
    [
        (EXP_ADD, 25), (HIT, 16), (DIE, 5), (ADD_DEFENCE, 5), (ADD_ATTACK, 4), (BLOOD_ADD, 3), (LEVEL_UP, 3),
        (ADD_SPEED, 3),
    ];

    private static readonly (EFFECT_TYPE Type, int Count)[] HitPoint = [(DIE, 6), (HIT, 4), (ADD_DEFENCE, 2), (ADD_SPEED, 2)];

    private static readonly (EFFECT_TYPE Type, int Count)[] Push =
        [(HIT, 20), (FOWER_SPEED, 10), (ADD_SKOCK, 10), (WATER_SPLASH, 3)];

    private static readonly (EFFECT_TYPE Type, int Count)[] Growth =
        [(DIE, 9), (EXP_ADD, 8), (HIT2D, 5), (HIT, 4), (ADD_SPEED, 1)];

    /// <param name="arena">As <see cref="ConfigManager.New_Fight"/> numbers them.</param>
    public static (EFFECT_TYPE Type, int Count)[] For(int arena) => arena switch
    {
        1 => Classic,
        2 => HitPoint,
        3 => Push,
        4 => Growth,
        _ => [],
    };
}
