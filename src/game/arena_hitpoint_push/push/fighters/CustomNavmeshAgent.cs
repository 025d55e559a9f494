/*
 * Walks an opponent along its own facing while that facing turns towards the destination, which
 * bends the path. startMove fixes the heading and a time budget; OnFrame then turns, tests the
 * next step against the edge and lets Advance take it. The states read mThisWanderEnd to learn
 * that a new destination is due. Arrival is judged by time alone, not by position.
 */
namespace PatchworkZoo.Game;

/// <summary>Steers an opponent in a soft curve, for as long as the straight way would take or up to the edge.</summary>
public sealed class CustomNavmeshAgent(BaseNewFighter mFighter) : Component
{
    private const float LowestDestination = -5;
    private const float TurnPaceInterval = 2;
    private const float TurnPaceAtTheEdge = 0.7f;
    private const float SlowDownTime = 0.3f;

    private readonly Animator? _animator = mFighter.Node.GetInTree<Animator>();
    /// <summary>
    /// Starts at the first value of the range, until VaryTurnPace draws another after 2 s.
    /// </summary>
    private float mRatateLerp = ConfigManager.CustomNvmeshRotateRangeLerp[0];
    private float mThisRotateLerpTime;
    private float _timeLeft;
    private Quaternion mDestRotation;
    private Tween? mActionTween;

    public bool mThisWanderEnd { get; private set; } = true;

    public void startMove(Vector3 dstPos)
    {
        // A fallen fighter sinks to -10, and this keeps the agent from following it down.
        if (dstPos.Y < LowestDestination)
        {
            stopMove();
            return;
        }
        var way = dstPos - Node.Position;
        // A way of 12 units at speed 4 gets 3 s, even if the curve leaves the fighter short of its
        // end.
        mDestRotation = Geometry.LookRotation(way.Flat());
        (_timeLeft, mThisWanderEnd) = (way.Length() / mFighter.Speed, false);
        ChangeGait(1, 0.2f);
        // The run has to follow the facing, which goes on turning after this call.
        if (ConfigManager.Fight_3_use_force)
            mFighter.mCustomRigibody.applyBaseSpeed(keep: true);
    }

    public void stopMove()
    {
        mThisWanderEnd = true;
        mActionTween?.Kill();
        mFighter.mCustomRigibody.stopBaseSpeed();
    }

    protected override void OnFrame()
    {
        VaryTurnPace();
        // During a tweened push the tween owns the position, and the time budget stands still.
        if (mThisWanderEnd || mFighter.isColliderProcess)
            return;
        Turn(mRatateLerp);
        var map = mFighter.battleMap;
        var next = map.checkBound(Node.Position + Node.Forward * mFighter.Speed * Time.Delta, out bool isOut);
        if (!isOut)
        {
            // With forces the step taken includes the push, while the edge was tested with the
            // plain run only. A push can thus carry the fighter out.
            Advance(ConfigManager.Fight_3_use_force ? Node.Position + mFighter.mCustomRigibody.deltaPostion : next);
            return;
        }
        mThisWanderEnd = true;
        // Still inside, it stays put and turns most of the way to its heading. Already outside, it
        // is moved to the point from checkBound and turned fully.
        bool isOutAlready = map.IsOutBound(Node.Position);
        if (isOutAlready)
            Node.Position = next;
        Turn(isOutAlready ? 1 : TurnPaceAtTheEdge);
    }

    private void VaryTurnPace()
    {
        mThisRotateLerpTime += Time.Delta;
        float[] range = ConfigManager.CustomNvmeshRotateRangeLerp;
        // A new share every 2 s makes the curves differ.
        if (mThisRotateLerpTime >= TurnPaceInterval)
            (mThisRotateLerpTime, mRatateLerp) = (0, Rng.Range(range[0], range[1]));
    }

    private void Turn(float share) => Node.Rotation = Quaternion.Lerp(Node.Rotation, mDestRotation, share);

    private void Advance(Vector3 to)
    {
        Node.Position = to;
        _timeLeft -= Time.Delta;
        // The gait drops to 0.1 over the last 0.3 s. The check for a running tween keeps that from
        // starting anew in each frame.
        if (_timeLeft <= 0)
            stopMove();
        else if (_timeLeft <= SlowDownTime && mActionTween?.IsActive != true)
            ChangeGait(0.1f, SlowDownTime);
    }

    private void ChangeGait(float speed, float seconds)
    {
        // An older tween left running would go on changing the speed.
        mActionTween?.Kill();
        if (_animator is null || _animator.Speed == speed)
            return;
        // An opponent changes gait at every leg: the tween serves again.
        mActionTween = _animator.SpeedTo(speed, seconds, Ease.SineOut, reusing: mActionTween);
    }
}
