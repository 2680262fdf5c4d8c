namespace Orvane.Game.Modules.Legacy;

/// <summary>A planned kind that never got an effect. The database must not hold it.</summary>
public sealed class RaiseDead : OnKillModule
{
    protected override OnKillEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations) =>
        throw new NotImplementedException($"{SpriteName} has no effect");
}
