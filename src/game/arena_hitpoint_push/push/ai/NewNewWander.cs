/*
 * Walks from one random point to the next and looks for the nearest rival at intervals. Act stores
 * what it finds in fsm.mTarget, and ReasonToTrans answers any target there with a change to
 * Attack.
 */
namespace PatchworkZoo.Game;

/// <summary>Roams the island until someone comes near.</summary>
public sealed class NewNewWander : NewNewFSMState
{
    private const float SearchInterval = 0.8f;

    /// <summary>For how long nobody picks on the player in the first fight.</summary>
    private const float FirstFightTruce = 30;

    private readonly List<BaseNewFighter> _rivals = [];
    private readonly CustomNavmeshAgent _agent;
    private float SeachTime;

    public NewNewWander(NewNewFSMSystem machine, CustomNavmeshAgent agent) : base(machine, NewFSMBehavior.Wander)
    {
        _agent = agent;
        AddTransition(NewTransition.FindTarget, NewFSMBehavior.Attack);
        AddTransition(NewTransition.BeAttackedRevenge, NewFSMBehavior.Attack);
    }

    /// <summary>
    /// Back from an attack, it roams for more than 0.8 s before it looks for a rival again.
    /// </summary>
    public override void DoBeforEnter() => SeachTime = 0;

    public override void Act()
    {
        SeachTime += Time.Delta;
        if (SeachTime > SearchInterval)
            (SeachTime, fsm.mTarget) = (0, FindNearest());
        // A new point is picked only once the last way has ended, or it would change course in
        // each frame.
        if (fsm.mTarget is null && _agent.mThisWanderEnd)
            _agent.startMove(Fighter.battleMap.getARandomPos());
    }

    public override void ReasonToTrans()
    {
        if (fsm.mTarget is not null)
            fsm.ChangeBehavior(NewTransition.FindTarget);
    }

    private Node? FindNearest()
    {
        Fighter.CollectRivals(_rivals);
        (Node? nearest, float reach) = (null, ConfigManager.NEW_SEACH_RANGE);
        foreach (var rival in _rivals)
        {
            // At exactly 30 s the player is still spared. mTimePlayed also counts the frames
            // before the fight starts.
            bool isSpared = Match.mIsFirstFight && rival is PlayerNewFighter { mTimePlayed: <= FirstFightTruce };
            // The reach shrinks to each nearer rival. One exactly at the search range is left out,
            // and of two equally near the first wins.
            if (!isSpared && Fighter.DistanceTo(rival.Node) is var distance && distance < reach)
                (nearest, reach) = (rival.Node, distance);
        }
        return nearest;
    }
}
