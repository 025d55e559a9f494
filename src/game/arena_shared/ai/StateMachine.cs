namespace PatchworkZoo.Game;

/// <summary>Runs one of its states every frame, and switches as that state's table says.</summary>
public class StateMachine<TBehavior, TTransition>
    where TBehavior : struct, Enum
    where TTransition : struct, Enum
{
    private readonly Dictionary<TBehavior, MachineState<TBehavior, TTransition>> _states = [];

    public MachineState<TBehavior, TTransition>? currentState { get; private set; }

    public TBehavior behavior => currentState?.behavior ?? default;

    /// <summary>The first one added is current from then on, without being entered.</summary>
    public void AddState(MachineState<TBehavior, TTransition> state)
    {
        if (_states.TryAdd(state.behavior, state))
            currentState ??= state;
    }

    /// <summary>Nothing leads there any more; if it is the current state, it goes on running.</summary>
    public void DeleteState(TBehavior deleted) => _states.Remove(deleted);

    public void Update()
    {
        currentState?.Act();
        currentState?.ReasonToTrans();
    }

    /// <summary>Does nothing unless the current state knows the transition and its goal is registered.</summary>
    public void ChangeBehavior(TTransition trans)
    {
        if (currentState is null || !_states.TryGetValue(currentState.TransitionBehavor(trans), out var next))
            return;
        currentState.DoAfterEnd();
        currentState = next;
        next.DoBeforEnter();
    }
}
