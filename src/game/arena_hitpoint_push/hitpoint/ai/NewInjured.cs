/*
 * Pushes the fighter 10 units straight away from its attacker in 0.3 seconds while Act turns it to
 * face that attacker. Entry fixes the direction and starts the move, and ReasonToTrans ends the
 * state by its own timer.
 */
namespace PatchworkZoo.Game;

/// <summary>Staggers back from a blow, facing whoever dealt it. No fighter uses it at present.</summary>
public sealed class NewInjured(NewFSMSystem machine) : NewFSMState(machine, NewFSMBehavior.Injured)
{
    private const float BACK_TIME = 0.3f;
    private const float BACK_RANGE = 10;
    private const float TurnPerFrame = 0.1f;

    private Quaternion mDstRotation = Quaternion.Identity;
    private float mbackTime;

    public override void DoBeforEnter()
    {
        mbackTime = 0;
        // With no living attacker there is no push, but the timer still runs, so the state ends as
        // usual.
        if (!fsm.mAttacker.IsAlive())
            return;
        var self = fsm.mySelf;
        var toAttacker = (fsm.mAttacker.Position - self.Position).Normalized();
        mDstRotation = Geometry.LookRotation(toAttacker);
        self.KillTweens();
        self.MoveTo(self.Position - toAttacker * BACK_RANGE, BACK_TIME, Ease.SineOut);
    }

    public override void DoAfterEnd() => fsm.mAttacker = null;

    public override void Act() =>
        fsm.mySelf.Rotation = Quaternion.Slerp(fsm.mySelf.Rotation, mDstRotation, TurnPerFrame);

    public override void ReasonToTrans()
    {
        // The check itself advances the timer, so a second call in one frame would shorten the
        // stagger.
        if ((mbackTime += Time.Delta) > BACK_TIME)
            fsm.ChangeBehavior(NewTransition.HurtBackEnough);
    }
}
