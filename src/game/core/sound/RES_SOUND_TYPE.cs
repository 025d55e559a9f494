namespace PatchworkZoo.Game;

/// <summary>The number of each is part of its clip's name.</summary>
public enum RES_SOUND_TYPE
{
    BITE,
    BOOM,
    CLICK,
    RESULT,
    MERGE_RESULT,
    COLLECT_COIN,
    SELL_MONSTER,
    UPGRADE_FENCEL,
    MERGE,
    MONSTER_1,
    MONSTER_2,
    MONSTER_3,
    MONSTER_4,
    NUMBER,
}
