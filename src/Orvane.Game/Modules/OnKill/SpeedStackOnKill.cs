namespace Orvane.Game.Modules.OnKill;

/// <summary>Every kill adds attack speed.</summary>
public sealed class SpeedStackOnKill : StackOnKillModule
{
    public float SpeedPercentIncrease;

    protected override float PercentIncrease => SpeedPercentIncrease;
}
