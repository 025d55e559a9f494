using System.Runtime.CompilerServices;

namespace PatchworkZoo.Game;

/// <summary>One behaviour of a fighter. In both enumerations the value 0 means none.</summary>
public abstract class MachineState<TBehavior, TTransition>(TBehavior behaviorID)
    where TBehavior : struct, Enum
    where TTransition : struct, Enum
{
    private static readonly int TransitionCount = Enum.GetValues<TTransition>().Max(IndexOf) + 1;

    private readonly TBehavior[] transBehavior = new TBehavior[TransitionCount];

    public TBehavior behavior => behaviorID;

    /// <summary>The first goal given for a transition stays.</summary>
    public void AddTransition(TTransition trans, TBehavior goal)
    {
        if (IndexOf(trans) != 0 && IndexOf(TransitionBehavor(trans)) == 0)
            transBehavior[IndexOf(trans)] = goal;
    }

    public void DeleteTransition(TTransition trans) => transBehavior[IndexOf(trans)] = default;

    public TBehavior TransitionBehavor(TTransition trans) => transBehavior[IndexOf(trans)];

    public virtual void DoBeforEnter() { }

    public virtual void DoAfterEnd() { }

    /// <summary>The work of one frame.</summary>
    public abstract void Act();

    /// <summary>After the frame's work: the time to ask for a switch.</summary>
    public abstract void ReasonToTrans();

    private static int IndexOf<T>(T value) where T : struct, Enum => Unsafe.BitCast<T, int>(value);
}
