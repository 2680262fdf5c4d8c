namespace Orvane.Game.Visuals.Units.Models;

/// <summary>The medic's model: a dead medic stops watching for wounded.</summary>
public sealed class TeranHealerUnitModelData : UnitModelData
{
    public SimpleWatcher wathcer = null!;

    public override void DieStart(UnitBase? unit)
    {
        base.DieStart(unit);
        wathcer.Clear();
    }
}
