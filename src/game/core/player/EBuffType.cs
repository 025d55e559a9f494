/*
 * Numbers the talents from 1, so hpRecSpeed_Add is 7.
 */
namespace PatchworkZoo.Game;

/// <summary>The talents.</summary>
public enum EBuffType
{
    exp_Redurce = 1,
    blood_Add,
    att_Add,
    moveSpeed_Add,
    hurt_Redurce,
    hitPro_Add,
    hpRecSpeed_Add,
}
