namespace PatchworkZoo.Game;

/// <summary>The hit-point arena's pickups: speed and shields. A point that draws an attack buff stays empty.</summary>
public sealed class NewBuffFactory() : BuffPoints(GameEvents.RecycleBuff)
{
    protected override BuffPickup? Create(NEW_BUFF_TYPE type) =>
        type == NEW_BUFF_TYPE.ATTACK ? null : new NewBuff(type);
}

public sealed class NewBuff(NEW_BUFF_TYPE type) : BuffPickup(type, GameEvents.RecycleBuff);
