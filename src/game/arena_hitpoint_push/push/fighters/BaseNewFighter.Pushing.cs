/*
 * Turns a contact into a push and settles who is credited with a fall. Each fighter works out its
 * own push in BePushedBy from the two scores. With Fight_3_use_force the push becomes velocity in
 * CustomRigibody, and the edge is watched in each late frame; otherwise Slide moves the node with
 * a tween, and Slid checks the edge when it ends.
 */
namespace PatchworkZoo.Game;

// Both sides hear of a contact, and each pushes itself away by its own share.
public abstract partial class BaseNewFighter
{
    private const float FromBehindAngle = 60;
    private const float ImpulsePerShare = 6;
    private const float ImpulseFromBehind = 1.5f;
    private const float RangeFromBehind = 2;

    private static readonly Vector3 Squash = new(0, 0.25f, 0);

    private Node mCollisionReboundTrailing = null!;

    // Who gets the kill: the one whose impulse still moves it, or with tweened pushes the one it touched last.
    private BaseNewFighter? mLastCollisionTarget;
    /// <summary>
    /// The last fighter touched; Slid credits it with a fall.
    /// </summary>
    private BaseNewFighter? lastAttacker;
    private Tween? _push;
    private Action? _slid;

    /// <summary>A tweened push is moving it.</summary>
    public bool isColliderProcess { get; private set; }

    /// <summary>
    /// CustomRigibody calls this once the push has faded, so a later fall is no longer credited to
    /// the other fighter.
    /// </summary>
    public void ClearLastCollisionTarget()
    {
        if (mLastCollisionTarget is not null)
            (mLastCollisionTarget, mCollisionReboundTrailing.Active) = (null, false);
    }

    protected override void OnContactEnter(in Contact contact)
    {
        // With tweened pushes, a contact during an invalid status is ignored; with forces it still
        // counts.
        if (contact.IsTrigger || (!ConfigManager.Fight_3_use_force && IsInvalidStatus()))
            return;
        mCollisionReboundTrailing.Active = false;
        lastAttacker = contact.Other.Node.Get<BaseNewFighter>();
        if (lastAttacker is not { } other)
            return;

        other.agent?.stopMove();
        Match.CreateAndPlayANewEffect(mEffectHost, contact.Point, EFFECT_TYPE.HIT);
        Pulse(Squash);
        BePushedBy(other);
        if (ConfigManager.Fight_3_hit_switch_target)
            other.mFSMSystem.ChangeBehavior(NewTransition.OutOfLockTime);
    }

    private void BePushedBy(BaseNewFighter other)
    {
        var away = (Node.Position - other.Node.Position).Normalized();
        // The higher score pushes harder, and the two shares add up to 1. Scores of 0 here and 3
        // there give 4/5 for this fighter and 1/5 for the other.
        float share = (other.killNumExtend + 1f) / (killNumExtend + other.killNumExtend + 2);
        // A push along its own facing means that the other came from behind.
        bool fromBehind = Geometry.Angle(away, Node.Forward) < FromBehindAngle;
        if (fromBehind)
        {
            mCollisionReboundTrailing.Active = true;
            Log.Info($"Bonus collision:{other.Node.Name} vs {Node.Name}");
        }

        if (ConfigManager.Fight_3_use_force)
        {
            // A share of 4/5 gives an impulse of 6 * 0.8 = 4.8, or 7.2 from behind.
            mCustomRigibody.addForce(away * ImpulsePerShare * share * (fromBehind ? ImpulseFromBehind : 1), fromBehind);
            mLastCollisionTarget = other;
        }
        else
        {
            Slide(away * ConfigManager.MoveRangeUnit * share * (fromBehind ? RangeFromBehind : 1),
                fromBehind ? ConfigManager.Fight_3_bonus_back_time : ConfigManager.Fight_3_back_time);
        }
    }

    private void Slide(Vector3 way, float seconds)
    {
        // The first flag halts the agent and puts off the edge check, the second halts the Attack
        // state. Slid clears both.
        isColliderProcess = mIsAttacking = true;
        _push = Node.MoveTo(Node.Position + way.Flat(), seconds, Ease.SineOut, reusing: _push)
            .Then(_slid ??= Slid);
    }

    private void Slid()
    {
        isColliderProcess = mIsAttacking = false;
        // With no fighter on record, the fall is credited to the fallen one itself.
        if (checkNewMapBounds())
            (lastAttacker ?? this).attackNewTarget(this);
    }
}
