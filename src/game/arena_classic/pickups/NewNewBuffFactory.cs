namespace PatchworkZoo.Game;

/// <summary>The classic arena's timed buffs, of all three kinds.</summary>
public sealed class NewNewBuffFactory() : BuffPoints(GameEvents.NewRecycleBuff)
{
    protected override BuffPickup Create(NEW_BUFF_TYPE type) => new NewNewBuff(type);
}

public sealed class NewNewBuff(NEW_BUFF_TYPE type) : BuffPickup(type, GameEvents.NewRecycleBuff);
