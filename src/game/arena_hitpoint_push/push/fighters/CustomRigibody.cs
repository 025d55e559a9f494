namespace PatchworkZoo.Game;

/// <summary>A fighter's velocity: its own run, and a push that fades. Whoever steers it takes the steps.</summary>
public sealed class CustomRigibody(BaseNewFighter mFighter) : Component
{
    // Of the whole push, in each frame.
    private const float mDamping = 0.05f;

    // In running speeds, along each axis.
    private const float MAX_SPEED = 8;
    private const float BonusShare = 0.8f;

    private Vector3 mSrcForce;
    private Vector3 mForceSpeed;
    private Vector3 mBaseSpeed;
    private bool mKeepBaseSpeed;

    public Vector3 deltaPostion => (mBaseSpeed + mForceSpeed) * Time.Delta;

    private Vector3 Run => Node.Forward.Flat() * ConfigManager.MoveSpeedUnit_fight3;

    /// <param name="isBonus">The push came from behind.</param>
    public void addForce(Vector3 force, bool isBonus)
    {
        var push = force * ConfigManager.MoveSpeedUnit_fight3;
        if (isBonus)
            push = mBaseSpeed == Vector3.Zero ? push + Run * BonusShare : push * BonusShare;
        mSrcForce = mForceSpeed + push;
        var limit = new Vector3(MAX_SPEED * ConfigManager.MoveSpeedUnit_fight3);
        mForceSpeed = Vector3.Clamp(mSrcForce, -limit, limit).Flat();
    }

    /// <param name="keep">On: the run follows the facing from now on, also after a stop.</param>
    public void applyBaseSpeed(bool keep) => (mBaseSpeed, mKeepBaseSpeed) = (Run, keep);

    public void stopBaseSpeed() => mBaseSpeed = Vector3.Zero;

    protected override void OnFrame()
    {
        if (mKeepBaseSpeed)
            mBaseSpeed = Run;
        var step = Vector3.Abs(mSrcForce) * mDamping;
        mForceSpeed -= Vector3.Clamp(mForceSpeed, -step, step);
        if (mForceSpeed == Vector3.Zero)
            mFighter.ClearLastCollisionTarget();
    }
}
