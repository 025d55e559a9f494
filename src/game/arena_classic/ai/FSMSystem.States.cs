/*
 * Holds the behaviours of a computer-led fighter, each as a state that works through its Fighter.
 * Act does the state's work and counts Elapsed, and ReasonToTrans weighs distance, target or time.
 * Either may call Send, which names a reason and not the state that follows. Wander sends nothing
 * itself. Chase, Attack and Escape set limits from the configured ranges and times, so changing
 * one of those values shifts several states at once.
 */
using static PatchworkZoo.Game.FSMSystem.Transition;

namespace PatchworkZoo.Game;

public sealed partial class FSMSystem
{
    private sealed class Wander(FSMSystem machine) : FSMState(machine, AIBehavior.Wander)
    {
        private const float Reach = 60;
        private const float LongestLeg = 3;

        /// <summary>
        /// Seconds an OccMove fighter rests before its next leg: 1 at first, then redrawn between 1
        /// and 3.
        /// </summary>
        private float thisStopLimit = 1;

        public override void DoBeforEnter()
        {
            base.DoBeforEnter();
            // With the agent off, Act sees no leg under way and starts one as soon as the rest
            // allows.
            Fighter.agent.Enabled = false;
        }

        public override void Act()
        {
            Elapsed += Time.Delta;
            // Time rules out a new leg for OccMove fighters alone: with a limit of 2, arriving
            // after 1.5 seconds means waiting 0.5 more. Others set off again on arrival.
            bool isResting = Fighter.currentMoveType == MoveType.OccMove && Elapsed < thisStopLimit;
            if (!isResting && (!Fighter.agent.Enabled || Fighter.AgentDone() || Elapsed > LongestLeg))
            {
                thisStopLimit = Rng.Range(1, LongestLeg);
                Roam(Reach);
            }
        }
    }

    private sealed class Chase(FSMSystem machine) : FSMState(machine, AIBehavior.Chase)
    {
        public override void Act()
        {
            // The clock runs with or without a target, and on the tick that reaches the limit no
            // further step is taken.
            if ((Elapsed += Time.Delta) >= ConfigManager.chaseStopTimeOut)
                Send(ChaseTimeOut);
            else if (Fighter._attackTarget is { } target)
                Fighter.WalkTo(target.Node.Position);
        }

        public override void ReasonToTrans()
        {
            if (Fighter._attackTarget is not { } target)
                Send(OutOfChaseRandeOrDie);
            else if (Fighter.DistanceTo(target) > Fighter.AttackRange)
                Fighter._attackTarget = null;
            else if (Fighter.DistanceTo(target) <= ConfigManager.FightRange)
                Send(InAttackRange);
        }
    }

    /// <summary>Out of breath, it goes on to where the chased was last.</summary>
    private sealed class Daze(FSMSystem machine) : FSMState(machine, AIBehavior.Daze)
    {
        private const float Length = 2;

        public override void Act()
        {
            if ((Elapsed += Time.Delta) > Length)
                Send(DazeEnough);
        }
    }

    private sealed class Attack(FSMSystem machine) : FSMState(machine, AIBehavior.Attack)
    {
        private const float LongestBout = 5;

        protected override string Animation => AnimalsBodyComponent.AttackState;

        /// <summary>
        /// Leaving the state must switch the weapons off, or they could go on touching others
        /// outside an attack.
        /// </summary>
        public override void DoAfterEnd() => Fighter.setWeaponColliderEnable(false);

        public override void Act()
        {
            Fighter.SwingWeapons();
            if (Fighter._attackTarget is not { } target)
                return;
            // Time counts only within reach, and stepping out restarts the bout. At exactly
            // FightRange the fighter closes in, yet ReasonToTrans does not send it away for
            // distance.
            if (Fighter.DistanceTo(target) < ConfigManager.FightRange)
            {
                Elapsed += Time.Delta;
                Fighter.StandFacing(target);
            }
            else
            {
                Elapsed = 0;
                Fighter.WalkTo(target.Node.Position);
            }
        }

        public override void ReasonToTrans()
        {
            // The missing target is checked first, because the distance below needs one.
            if (Fighter._attackTarget is not { } target)
                Send(OutOfChaseRandeOrDie);
            else if (Elapsed >= LongestBout || Fighter.DistanceTo(target) > ConfigManager.FightRange)
                Send(OutOfAttackRande);
        }
    }

    /// <summary>It cowers first and then runs. Only a run that lasts its full time ends the flight.</summary>
    private sealed class Escape(FSMSystem machine) : FSMState(machine, AIBehavior.Escape)
    {
        public override void DoBeforEnter()
        {
            base.DoBeforEnter();
            // Keeps the fighter on the spot, and lets the agent test in Act pass as soon as
            // escapeTime is up.
            Fighter.agent.Enabled = false;
        }

        public override void Act()
        {
            Elapsed += Time.Delta;
            if (Elapsed >= ConfigManager.escapeTime && (!Fighter.agent.Enabled || Fighter.AgentDone()))
                Roam(2 * Fighter.Speed * ConfigManager.escapeTime);
        }

        public override void ReasonToTrans()
        {
            if (Elapsed > ConfigManager.escapeTime)
                Send(StopEscape);
        }
    }
}
