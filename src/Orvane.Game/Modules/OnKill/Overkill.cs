namespace Orvane.Game.Modules.OnKill;

/// <summary>Turns the damage that a killing blow had to spare into energy.</summary>
public sealed class Overkill : KillEnergyModule
{
    protected override float Share(float rate, ITarget killed, float modifier) => MathF.Abs(killed.HP) * rate / killed.MaxHP;
}
