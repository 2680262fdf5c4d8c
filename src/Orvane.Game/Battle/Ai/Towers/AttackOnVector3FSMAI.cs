namespace Orvane.Game.Battle.Ai.Towers;

/// <summary>The AI of a weapon that strikes all around itself: a target in range only sets the strike off.</summary>
public class AttackOnVector3FSMAI : FSMAI
{
    private static readonly AttackingState attackingState = new();

    public override void SwitchState(AIStatesEnum state)
    {
        if (state != AIStatesEnum.AttackState)
        {
            base.SwitchState(state);
            return;
        }

        var from = GetAiState();
        if (Install(attackingState))
        {
            SwitchState(attackingState.OnEnter(from, this));
        }
    }

    /// <summary>None of the four known states: the machine reports <see cref="AIStatesEnum.None"/> while in it.</summary>
    public new class AttackingState : GunState
    {
        protected override void Fire(IAttacker gun, FSMAI ai) => gun.Attack(ai.Transform.Position, null);
    }
}
