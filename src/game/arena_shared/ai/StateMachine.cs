using System.Runtime.CompilerServices;

namespace PatchworkZoo.Game;

/// <summary>Runs one of its states every frame, and switches as that state's table says.</summary>
public class StateMachine<TBehavior, TTransition>
    where TBehavior : struct, Enum
    where TTransition : struct, Enum
{
    private static readonly int BehaviorCount = Enum.GetValues<TBehavior>().Max(IndexOf) + 1;

    // By behaviour, as a state's table is by transition: a dictionary would make its comparer at its first lookup,
    // in the middle of a match.
    private readonly MachineState<TBehavior, TTransition>?[] _states =
        new MachineState<TBehavior, TTransition>?[BehaviorCount];

    public MachineState<TBehavior, TTransition>? currentState { get; private set; }

    public TBehavior behavior => currentState?.behavior ?? default;

    /// <summary>The first one added is current from then on, without being entered.</summary>
    public void AddState(MachineState<TBehavior, TTransition> state)
    {
        ref var slot = ref _states[IndexOf(state.behavior)];
        if (slot is not null)
            return;
        slot = state;
        currentState ??= state;
    }

    /// <summary>Nothing leads there any more; if it is the current state, it goes on running.</summary>
    public void DeleteState(TBehavior deleted) => _states[IndexOf(deleted)] = null;

    public void Update()
    {
        currentState?.Act();
        currentState?.ReasonToTrans();
    }

    /// <summary>Does nothing unless the current state knows the transition and its goal is registered.</summary>
    public void ChangeBehavior(TTransition trans)
    {
        if (currentState is null || _states[IndexOf(currentState.TransitionBehavor(trans))] is not { } next)
            return;
        currentState.DoAfterEnd();
        currentState = next;
        next.DoBeforEnter();
    }

    private static int IndexOf(TBehavior value) => Unsafe.BitCast<TBehavior, int>(value);
}
