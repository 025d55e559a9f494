namespace PatchworkZoo.Game;

/// <summary>How an opponent gets to where its state sends it.</summary>
public interface ISteering
{
    void StartMove(Vector3 position);

    void StopMove();

    /// <summary>It has arrived, given up or been stopped.</summary>
    bool AgentDone();

    /// <summary>Moves it onto ground that it can walk, if there is any nearby.</summary>
    bool fixNavmeshPosition();
}
