/*
 * Kinds of effect; the values index FightManager's pools, so they must run from zero without gaps.
 */
namespace PatchworkZoo.Game;

public enum EFFECT_TYPE
{
    BLOOD_ADD,
    EXP_ADD,
    DIE,
    LEVEL_UP,
    HIT,
    HIT2D,
    BORN,
    RIBBON,
    COIN,
    ADD_ATTACK,
    ADD_SPEED,
    ADD_DEFENCE,
    ADD_BLODD,
    WATER_SPLASH,
    FOWER_SPEED,
    ADD_SKOCK,
}
