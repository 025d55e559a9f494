/*
 * Kinds of progress; MissionCount ignores those the current mission doesn't ask for.
 */
namespace PatchworkZoo.Game;

public enum MISSION_TYPE
{
    INIT,
    MERGE,
    SELL,
    UPGRADE_FENCE,
    UNLOCK_FENCE,
    GET_EGG,
    GET_COIN,
    EAT,
    GET_ANIMAL,
}
