/*
 * Keeps an opponent moving between random map points and hands over to Attack once it has a
 * target. Act searches and walks; ReasonToTrans reads the target that the search has left in
 * fsm.mTarget.
 */
namespace PatchworkZoo.Game;

/// <summary>Walks from one random point to the next, looking around for prey now and then.</summary>
internal sealed class New4Wander : FighterState<AIFighter4>
{
    private const float SearchInterval = 0.8f;

    private StuckWatch _watch;
    private float SeachTime;

    public New4Wander(New4FSMSystem machine) : base(machine, NewFSMBehavior.Wander)
    {
        AddTransition(NewTransition.FindTarget, NewFSMBehavior.Attack);
        AddTransition(NewTransition.BeAttackedRevenge, NewFSMBehavior.Attack);
    }

    public override void DoBeforEnter()
    {
        SeachTime = 0;
        _watch.Reset(fsm.mySelf.Position);
    }

    public override void Act()
    {
        if ((SeachTime += Time.Delta) > SearchInterval)
        {
            // Cleared before the search, so a vain one is also followed by the full 0.8 second
            // wait.
            SeachTime = 0;
            if (Fighter.CanBite && checkTarget())
                return;
        }
        if (Fighter.Steering.AgentDone())
            Fighter.Steering.StartMove(Match.mapFight4ST.getARandomPos());
    }

    public override void ReasonToTrans()
    {
        if (fsm.mTarget is not null)
        {
            fsm.ChangeBehavior(NewTransition.FindTarget);
        }
        else if (_watch.IsStuckAt(fsm.mySelf.Position))
        {
            // Stopping makes AgentDone hold, so the next Act draws a new point; the state itself
            // stays Wander.
            Fighter.Steering.StopMove();
            Log.Info($"{fsm.mySelf.Name} meet daze,please help check");
        }
    }

    private bool checkTarget() => (fsm.mTarget = Fighter.FindPrey(ConfigManager.NEW_SEACH_RANGE)?.Node) is not null;
}
