/*
 * Decides what the machine does next: walk the route, close in, fire or stand idle. Handlers work
 * on the FSMAI passed in, and their answer goes to SwitchState, which ignores None. A fight
 * usually runs from PathMovementState, through HomingTargetState when the chosen gun is out of
 * range, to AttackingState. Losing the target while homing leads back to PathMovementState unless
 * another is found.
 */
namespace Orvane.Game.Battle.Ai;

public partial class FSMAI
{
    /// <summary>Walks the route, or for a tower simply waits, until a target turns up.</summary>
    public class PathMovementState : AIState
    {
        public override AIStatesEnum OnEnter(AIStatesEnum fromState, FSMAI ai)
        {
            var next = Engage(ai);
            // The route resumes only when the search leaves no target, so a unit about to fight or
            // home does not start walking first.
            if (ai.CurrentTarget is null)
            {
                ai.myMovement?.ContinuePath();
            }

            return next;
        }

        /// <summary>
        /// A trigger collider gets no answer here, though ViewEnterCustom has already listed its
        /// target in SeenTargets.
        /// </summary>
        public override AIStatesEnum ViewEnter(Collider other, FSMAI ai) => other.IsTrigger ? AIStatesEnum.None : Engage(ai);

        public override AIStatesEnum TargetInRange(IAttacker gun, ITarget target, FSMAI ai) => Engage(ai);

        public override void OnExit(AIStatesEnum toState, FSMAI ai) => ai.myMovement?.StopMovement();

        private static AIStatesEnum Engage(FSMAI ai)
        {
            ai.FindBestTarget();
            if (ai.CurrentTarget is null || ai.bestGun is null)
            {
                return AIStatesEnum.None;
            }

            return ai.bestGun.IsInRange(ai.CurrentTarget) ? AIStatesEnum.AttackState : AIStatesEnum.HomeTargetState;
        }
    }

    /// <summary>Closes in on a target that no gun reaches yet.</summary>
    public class HomingTargetState : AIState
    {
        public virtual AIStatesEnum CheckForNewTarget(FSMAI ai)
        {
            if (ai.CurrentTarget is not { } target)
            {
                return AIStatesEnum.PathMoveState;
            }

            if (ai.bestGun?.IsInRange(target) == true)
            {
                return AIStatesEnum.AttackState;
            }

            // Without an IMovement this does nothing, and the state waits until a gun reports a
            // target in range.
            ai.myMovement?.MoveToTarget(target);
            return AIStatesEnum.None;
        }

        public override AIStatesEnum OnEnter(AIStatesEnum fromState, FSMAI ai) => CheckForNewTarget(ai);

        public override AIStatesEnum CurrTargetNoLongerAvailable(FSMAI ai) => ChooseAgain(ai);

        public override AIStatesEnum ViewEnter(Collider other, FSMAI ai) => ChooseAgain(ai);

        public override AIStatesEnum TargetInRange(IAttacker gun, ITarget target, FSMAI ai)
        {
            if (!gun.CanPossiblyAttack(target, false))
            {
                return AIStatesEnum.None;
            }

            // The gun and target of the event are taken as they are, without FindBestTarget, so
            // the targeting style has no say here.
            ai.Aim(gun, target);
            return AIStatesEnum.AttackState;
        }

        public override void OnExit(AIStatesEnum toState, FSMAI ai) => ai.myMovement?.StopMovement();

        private AIStatesEnum ChooseAgain(FSMAI ai)
        {
            ai.FindBestTarget();
            return CheckForNewTarget(ai);
        }
    }

    /// <summary>Fires the best gun at the current target.</summary>
    public class AttackingState : GunState
    {
        protected override void Fire(IAttacker gun, FSMAI ai) => gun.Attack(ai.CurrentTarget);
    }

    /// <summary>Stands still and ignores everything.</summary>
    public class TurnedOFFState : AIState
    {
        public override AIStatesEnum OnEnter(AIStatesEnum fromState, FSMAI ai)
        {
            ai.myMovement?.StopMovement();
            ai.mySpawner?.IsSpawning = false;
            return AIStatesEnum.None;
        }

        public override void OnExit(AIStatesEnum toState, FSMAI ai) => ai.mySpawner?.IsSpawning = true;
    }
}
