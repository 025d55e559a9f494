/*
 * Checks the order in which a state machine calls its states. Spies write their calls into one
 * shared list, so an assertion covers both what was called and in which order. The first state
 * added is the current one.
 */
using static PatchworkZoo.Game.NewFSMBehavior;
using static PatchworkZoo.Game.NewTransition;

namespace PatchworkZoo.Game.Tests;

public sealed class StateMachineTests
{
    private readonly StateMachine<NewFSMBehavior, NewTransition> _machine = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void ASwitchDuringTheWorkHandsTheDecisionToTheNewState()
    {
        // Changes state from inside Act. Update must then let the new state decide, not the one
        // whose work it began.
        var wander = Add(Wander, act: () => _machine.ChangeBehavior(FindTarget));
        wander.AddTransition(FindTarget, Attack);
        // A second target for the same transition has no effect: the first one, Attack, is
        // entered.
        wander.AddTransition(FindTarget, Escape);
        Add(Attack);
        Add(Escape);
        _machine.Update();
        Assert.Equal(["leave Wander", "enter Attack", "decide Attack"], _calls);
    }

    [Fact]
    public void NothingLeadsToADeletedStateButItGoesOnIfItIsCurrent()
    {
        Add(Wander).AddTransition(FindTarget, Attack);
        Add(Attack);
        _machine.DeleteState(Attack);
        _machine.DeleteState(Wander);
        // Leads to the deleted Attack, and TargetDie below leads nowhere at all. Neither may cause
        // a leave or an enter, so the deleted but current Wander just goes on deciding.
        _machine.ChangeBehavior(FindTarget);
        _machine.ChangeBehavior(TargetDie);
        _machine.Update();
        Assert.Equal(["decide Wander"], _calls);
    }

    private Spy Add(NewFSMBehavior behavior, Action? act = null)
    {
        var state = new Spy(behavior, _calls, act);
        _machine.AddState(state);
        return state;
    }

    private sealed class Spy(NewFSMBehavior id, List<string> calls, Action? act)
        : MachineState<NewFSMBehavior, NewTransition>(id)
    {
        public override void DoBeforEnter() => calls.Add($"enter {behavior}");

        public override void DoAfterEnd() => calls.Add($"leave {behavior}");

        /// <summary>
        /// Not written to the list, so the expected calls leave it out.
        /// </summary>
        public override void Act() => act?.Invoke();

        public override void ReasonToTrans() => calls.Add($"decide {behavior}");
    }
}
