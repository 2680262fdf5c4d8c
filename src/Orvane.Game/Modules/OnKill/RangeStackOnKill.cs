/*
 * Supplies the share per stack, while StackOnKillModule counts kills and raises gun range.
 */
namespace Orvane.Game.Modules.OnKill;

/// <summary>Every kill adds range.</summary>
public sealed class RangeStackOnKill : StackOnKillModule
{
    public float RangePercentIncrease;

    protected override float PercentIncrease => RangePercentIncrease;
}
