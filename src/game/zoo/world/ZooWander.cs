/*
 * Keeps a model walking in a loop: startWander picks a place, WalkAfter queues the move behind a
 * wait, SetOff ends the wait, and the end of the move calls startWander again. Meanwhile OnFrame
 * turns the model toward its goal and lets StepAside replace the walk when the block comes near.
 * initWander must run before OnStart, as it supplies the bounds and the animator. setPause ends
 * only the change of pace, while PauseAllAnimalMotion also freezes the node's tweens, so that
 * ResumeAnimalMotion can carry on the same walk.
 */
namespace PatchworkZoo.Game;

/// <summary>Lets a model stroll from one random place of its pen to the next, with a pause between.</summary>
public sealed class ZooWander : Component
{
    /// <summary>For a start at a random place rather than in a corner.</summary>
    public const int Anywhere = -1;

    private const float speedDf = 9.5f;
    private const float TurnPerFrame = 0.04f;
    private const float RestingPace = 0.1f;
    private const float BlockDistance = 13;
    private const float ShortestWait = 0.5f;
    private const float SetOffTime = 0.2f;
    private const float SidestepWait = 0.4f;
    private const float SidestepTime = 2;

    // A walk takes up to this much more or less than its length suggests.
    private const float WalkTimeSpread = 0.5f;

    private readonly Action _walkOn;
    private readonly Action _setOff;
    private Node mBound = null!;
    private Node? mBlock;
    private Animator mAnimator = null!;
    private Tween? mTween;
    private Tween? mWalk;
    private Quaternion mDstRotate;
    private bool mIsLeaveBlock;
    private bool mIsDelay;
    private bool mIsPause;

    // A model walks all day: the callbacks are made once.
    public ZooWander() => (_walkOn, _setOff) = (startWander, SetOff);

    private Vector3 Low => mBound.Children[0].Position;

    private Vector3 High => mBound.Children[1].Position;

    /// <param name="bd">Its two children are the low and the high corner of the pen.</param>
    /// <param name="block">Something to step around.</param>
    public void initWander(Node bd, Node? block, int bdIdx)
    {
        (mBound, mBlock, mAnimator) = (bd, block, Node.GetInTree<Animator>()!);
        // Index 0 is the low corner and 1 the high one; an index without a child falls back to the
        // low corner.
        Node.Position = bdIdx == Anywhere ? RandomPlace() : (bd.Children.ElementAtOrDefault(bdIdx)?.Position ?? Low);
        Node.LocalEuler = new Vector3(0, Rng.Range(0f, 360), 0);
    }

    public void startWander()
    {
        var destination = RandomPlace();
        // A distance of 95 takes 95 / 9.5 = 10 seconds, give or take the random spread.
        float duration = Vector3.Distance(Node.Position, destination) / speedDf + TolvUtils.Random() - WalkTimeSpread;
        WalkAfter(ShortestWait + TolvUtils.Random(), destination, duration, Ease.Linear, Ease.SineIn);
    }

    public void setPause(bool v)
    {
        mIsPause = v;
        if (!v)
            return;
        // A running change of pace would overwrite the speed set below.
        clearOldTween();
        mAnimator.Speed = 1;
    }

    public void PauseAllAnimalMotion()
    {
        Node.PauseTweens();
        clearOldTween();
        (mAnimator.Speed, mIsPause) = (0, true);
    }

    public void ResumeAnimalMotion()
    {
        Node.ResumeTweens();
        (mAnimator.Speed, mIsPause) = (1, false);
    }

    public void clearOldTween() => mTween?.Kill();

    protected override void OnStart()
    {
        // A model paused before its start stays put until someone calls startWander.
        if (mIsPause)
            return;
        // The pace then climbs from standstill to the resting pace during the first wait.
        mAnimator.Speed = 0;
        startWander();
    }

    protected override void OnFrame()
    {
        // During the wait the model neither turns nor looks out for the block; both begin when it
        // sets off.
        if (mIsDelay || mIsPause)
            return;
        Node.TurnToward(mDstRotate, TurnPerFrame);
        if (mBlock.IsAlive() && !mIsLeaveBlock && Vector3.Distance(mBlock.Position, Node.Position) <= BlockDistance)
            StepAside(mBlock.Position);
    }

    private Vector3 RandomPlace() => new(Rng.Range(Low.X, High.X), 0, Rng.Range(Low.Z, High.Z));

    private void StepAside(Vector3 block)
    {
        // The old walk would go on pulling the model toward its former destination.
        Node.KillTweens();
        // A positive product means that the model is to the right of the block, as seen along its
        // own heading, so it passes on that side.
        var side = Vector3.Dot(Node.Right, Node.Position - block) > 0 ? Node.Right : -Node.Right;
        // The direction has length 1 and lies halfway between ahead and aside, so the step covers
        // 9.5 * 2 = 19 units before the clamp to the pen.
        var destination = Node.Position + (Node.Forward + side).Normalized() * speedDf * SidestepTime;
        WalkAfter(SidestepWait, Vector3.Clamp(destination, Low, High), SidestepTime, Ease.SineOut, Ease.SineOut);
        // Must come after WalkAfter, which clears it. Otherwise a model still within 13 units
        // would step aside again as soon as it set off; the next ordinary walk clears it once
        // more.
        mIsLeaveBlock = true;
    }

    private void WalkAfter(float wait, Vector3 destination, float duration, Ease walk, Ease slowDown)
    {
        (mIsDelay, mIsLeaveBlock, mDstRotate) = (true, false, Geometry.LookRotation(destination - Node.Position));
        ChangePace(RestingPace, wait, slowDown);
        // The delay equals the time in which the animator slows to its resting pace, and SetOff
        // brings it back to 1 when the move begins.
        mWalk = Node.MoveTo(destination, duration, walk, reusing: mWalk).Delay(wait).Then(_walkOn).OnStart(_setOff);
    }

    private void SetOff()
    {
        mIsDelay = false;
        ChangePace(1, SetOffTime, Ease.SineOut);
    }

    private void ChangePace(float pace, float duration, Ease ease) =>
        mTween = mAnimator.SpeedTo(pace, duration, ease, reusing: mTween);
}
