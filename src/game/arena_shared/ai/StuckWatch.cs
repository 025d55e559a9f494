namespace PatchworkZoo.Game;

/// <summary>Notices a walker that gets nowhere.</summary>
public struct StuckWatch
{
    private const float LeastStep = 0.1f;
    private const float Patience = 2;

    private Vector3 mLastPosition;
    private float mDazeTime;

    public void Reset(Vector3 position) => (mLastPosition, mDazeTime) = (position, 0);

    /// <summary>Call it every frame. It says so once, and then starts counting anew.</summary>
    public bool IsStuckAt(Vector3 position)
    {
        mDazeTime = Vector3.Distance(position, mLastPosition) < LeastStep ? mDazeTime + Time.Delta : 0;
        mLastPosition = position;
        if (mDazeTime < Patience)
            return false;
        mDazeTime = 0;
        return true;
    }
}
