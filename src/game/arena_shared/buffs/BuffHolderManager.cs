namespace PatchworkZoo.Game;

/// <summary>One fighter's timed buffs. They do not stack, and their timers end with the fighter.</summary>
/// <param name="needDispatch">On for the player, whose buffs the HUD shows.</param>
public sealed class BuffHolderManager(bool needDispatch, IBuffTarget fighter)
{
    public const float BuffTime = 10;

    private readonly Dictionary<NEW_BUFF_TYPE, Tween> mBuffDict = [];

    public void addBuff(NEW_BUFF_TYPE type)
    {
        if (needDispatch)
            Bus.Dispatch(GameEvents.UI_buffAdd, type);
        mBuffDict.GetValueOrDefault(type)?.Kill();
        mBuffDict[type] = fighter.After(BuffTime, () => breakBuff(type));
    }

    public bool isBuffValid(NEW_BUFF_TYPE type) => mBuffDict.ContainsKey(type);

    public void breakBuff(NEW_BUFF_TYPE type)
    {
        if (!mBuffDict.Remove(type, out var timer))
            return;
        timer.Kill();
        fighter.breakABuff(type);
        if (needDispatch)
            Bus.Dispatch(GameEvents.UI_buffRemove, type);
    }
}
