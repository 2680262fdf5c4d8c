namespace Orvane.Game.Battle.Ai.Towers;

/// <summary>The AI of most towers: it chooses among the targets of its first gun, afresh for every shot.</summary>
public class TowerAI : FSMAI
{
    private static readonly TowerAttackState attackingState = new();

    public override void SwitchState(AIStatesEnum state)
    {
        if (state == AIStatesEnum.AttackState)
        {
            Enter(attackingState);
        }
        else
        {
            base.SwitchState(state);
        }
    }

    public override void FindBestTarget()
    {
        if (myAttackers is not [var gun, ..] || gun.AttackableTargets is not { Count: > 0 } targets)
        {
            return;
        }

        var best = TargetChoice.ByStyle(Targeting, targets, timeTargets);

        // Hopping between units of one kind would wound them all and kill none.
        if (Targeting == TargetingStyle.Strongest
            && CurrentAmong(targets) is { GameobjectIsAlive: true } current
            && current.MyUnitVisual!.SelectModel == best.MyUnitVisual!.SelectModel)
        {
            best = current;
        }

        Aim(gun, best);
    }

    /// <summary>Fires whichever gun has reloaded.</summary>
    public class TowerAttackState : AttackingState
    {
        public override AIStatesEnum WhenMyAttackerReadyToAttack(IAttacker gun, FSMAI ai)
        {
            ai.FindBestTarget();
            Fire(gun, ai);
            return AIStatesEnum.None;
        }
    }
}
