using static PatchworkZoo.Game.FSMSystem.Transition;

namespace PatchworkZoo.Game;

public enum AIBehavior
{
    NullBehavior,
    Wander,
    Chase,
    Daze,
    Attack,
    Dead,
    Escape,
}

/// <summary>The mind of a classic opponent.</summary>
public sealed partial class FSMSystem : StateMachine<AIBehavior, FSMSystem.Transition>
{
    private readonly FightAI aiMain;

    public FSMSystem(FightAI fighter, bool canMove, bool canFight)
    {
        aiMain = fighter;
        if (canMove)
            Add(new Wander(this), (FindTarget, AIBehavior.Chase));
        if (!canFight)
            return;
        (Transition, AIBehavior)[] breakingOff =
        [
            (OutOfChaseRandeOrDie, AIBehavior.Wander), (HealthTooFew, AIBehavior.Escape),
            (AttackByMEnemy, AIBehavior.Escape),
        ];
        Add(new Chase(this),
        [
            (InAttackRange, AIBehavior.Attack), (ChaseTimeOut, AIBehavior.Daze), (TargetDie, AIBehavior.Wander),
            .. breakingOff,
        ]);
        Add(new Daze(this), (DazeEnough, AIBehavior.Wander));
        Add(new Attack(this), [(OutOfAttackRande, AIBehavior.Chase), .. breakingOff]);
        if (fighter.IsMix)
            Add(new Escape(this), (StopEscape, AIBehavior.Wander));
    }

    public enum Transition
    {
        NullTrans,
        FindTarget,
        AttackByMEnemy,
        OutOfChaseRandeOrDie,
        OutOfAttackRande,
        ChaseTimeOut,
        DazeEnough,
        InAttackRange,
        HealthTooFew,
        StopEscape,
        TargetDie,
    }

    public void Restrict(bool canMove, bool canFight)
    {
        if (!canMove)
            DeleteState(AIBehavior.Wander);
        if (canFight)
            return;
        DeleteState(AIBehavior.Attack);
        DeleteState(AIBehavior.Chase);
        DeleteState(AIBehavior.Escape);
    }

    private void Add(FSMState state, params ReadOnlySpan<(Transition, AIBehavior)> ways)
    {
        foreach (var (transition, goal) in ways)
            state.AddTransition(transition, goal);
        AddState(state);
    }

    private abstract class FSMState(FSMSystem machine, AIBehavior behavior)
        : MachineState<AIBehavior, Transition>(behavior)
    {
        /// <summary>The state's own clock, which starts anew at each entry.</summary>
        protected float Elapsed;

        protected FightAI Fighter => machine.aiMain;

        protected virtual string Animation => AnimalsBodyComponent.WalkState;

        public override void DoBeforEnter()
        {
            Elapsed = 0;
            Fighter.PlayAnimation(Animation);
        }

        public override void ReasonToTrans() { }

        protected void Send(Transition transition) => machine.ChangeBehavior(transition);

        /// <summary>Sets off for any point within <paramref name="reach"/> on both axes.</summary>
        protected void Roam(float reach)
        {
            Elapsed = 0;
            Fighter.WalkTo(Fighter.Node.Position + new Vector3(Rng.Range(-reach, reach), 0, Rng.Range(-reach, reach)));
        }
    }
}
