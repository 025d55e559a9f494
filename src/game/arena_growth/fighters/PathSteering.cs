/*
 * Sends a NavAgent, which OnCreate puts on the same node, to ground sampled near each goal.
 * OnCreate must have run before a move is started, stopped or asked about.
 */
namespace PatchworkZoo.Game;

/// <summary>Steers around obstacles, by the engine's navigation.</summary>
internal sealed class PathSteering(BaseFighter4 fighter) : Component, ISteering
{
    private const float SampleRange = 10;
    private const float Arrived = 0.5f;

    private NavAgent agentEngine = null!;

    public void StartMove(Vector3 position)
    {
        NavArea.TrySample(position, SampleRange, out var goal);
        // StopMove leaves this set, and AgentDone would go on answering true.
        agentEngine.IsStopped = false;
        agentEngine.SetDestination(goal);
    }

    public void StopMove() => agentEngine.IsStopped = true;

    public bool AgentDone() => agentEngine.IsStopped || agentEngine.RemainingDistance < Arrived;

    public bool fixNavmeshPosition()
    {
        bool found = NavArea.TrySample(Node.Position, SampleRange, out var place);
        Node.Position = place;
        return found;
    }

    protected override void OnCreate() => agentEngine = Node.Add<NavAgent>();

    /// <summary>
    /// Set anew each frame, so a change in the fighter's own speed takes effect during a walk.
    /// </summary>
    protected override void OnFrame() => agentEngine.Speed = ConfigManager.Fight_4_speed * fighter.Speed;
}
