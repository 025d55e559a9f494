namespace PatchworkZoo.Game;

public enum NEW_BUFF_TYPE
{
    SPEED = 1,
    DEFENCE,
    ATTACK,
}

/// <summary>A fighter that can pick up timed buffs.</summary>
public interface IBuffTarget : ILifetime
{
    ROLE_TYPE RoleType { get; }

    void TouchABuff(BuffPickup buff);

    /// <summary>The buff has run out or was broken.</summary>
    void breakABuff(NEW_BUFF_TYPE type);
}
