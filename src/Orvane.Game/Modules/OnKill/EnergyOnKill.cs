namespace Orvane.Game.Modules.OnKill;

/// <summary>Pays extra energy for every kill.</summary>
public sealed class EnergyOnKill : KillEnergyModule
{
    protected override float Share(float rate, ITarget killed, float modifier) => rate * modifier;
}
