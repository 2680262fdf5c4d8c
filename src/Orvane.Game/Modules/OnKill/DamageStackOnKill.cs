/*
 * Supplies the share per stack, while StackOnKillModule counts kills and raises gun damage.
 */
namespace Orvane.Game.Modules.OnKill;

/// <summary>Every kill adds damage.</summary>
public sealed class DamageStackOnKill : StackOnKillModule
{
    public float DamagePercentIncrease;

    protected override float PercentIncrease => DamagePercentIncrease;
}
