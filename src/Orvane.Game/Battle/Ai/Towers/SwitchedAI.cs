namespace Orvane.Game.Battle.Ai.Towers;

/// <summary>A tower AI without a state machine: it is either on, which it reports as attacking, or off.</summary>
public abstract class SwitchedAI : EntityAI
{
    public bool IsTurnedOn { get; protected set; }

    /// <summary>The tower's first gun.</summary>
    public ModuleAttacker? MyAttacker { get; private set; }

    public override void SetComponent(
        ITarget? myTarget, IMovement? myMovement, IAttacker[] myAttackers, ISpawner? mySpawner, float rangeOfView)
    {
        RangeOfView = rangeOfView;
        MyAttacker = myAttackers.FirstOrDefault() as ModuleAttacker;
        IsTurnedOn = false;
    }

    /// <summary>Raises the state event, by which the visual shows or hides its switched-off marker, and stores the switch.</summary>
    protected void Switch(bool turned)
    {
        if (turned)
        {
            RaiseStateChanged(AIStatesEnum.TurnedOffState, AIStatesEnum.AttackState);
        }
        else
        {
            RaiseStateChanged(AIStatesEnum.AttackState, AIStatesEnum.TurnedOffState);
        }

        IsTurnedOn = turned;
    }
}
