namespace PatchworkZoo.Game;

/// <summary>MONSTER is any opponent that fights back.</summary>
public enum ROLE_TYPE
{
    ANIMAL = 1,
    MONSTER,
    PLAYER,
}
