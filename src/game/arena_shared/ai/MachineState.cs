namespace PatchworkZoo.Game;

/// <summary>One behaviour of a fighter. In both enumerations the value 0 means none.</summary>
public abstract class MachineState<TBehavior, TTransition>(TBehavior behaviorID)
    where TBehavior : struct, Enum
    where TTransition : struct, Enum
{
    private readonly Dictionary<TTransition, TBehavior> transBehavior = [];

    public TBehavior behavior => behaviorID;

    /// <summary>The first goal given for a transition stays.</summary>
    public void AddTransition(TTransition trans, TBehavior goal)
    {
        if (!IsNone(trans) && !IsNone(goal))
            transBehavior.TryAdd(trans, goal);
    }

    public void DeleteTransition(TTransition trans) => transBehavior.Remove(trans);

    public TBehavior TransitionBehavor(TTransition trans) => transBehavior.GetValueOrDefault(trans);

    public virtual void DoBeforEnter() { }

    public virtual void DoAfterEnd() { }

    /// <summary>The work of one frame.</summary>
    public abstract void Act();

    /// <summary>After the frame's work: the time to ask for a switch.</summary>
    public abstract void ReasonToTrans();

    private static bool IsNone<T>(T value) where T : struct => EqualityComparer<T>.Default.Equals(value, default);
}
