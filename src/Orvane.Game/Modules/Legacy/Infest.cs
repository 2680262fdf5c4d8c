namespace Orvane.Game.Modules.Legacy;

/// <summary>A planned kind that never got an effect. The database must not hold it.</summary>
public sealed class Infest : OnHitBuffModule
{
    protected override OnHitBuffEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations) =>
        throw new NotImplementedException($"{SpriteName} has no effect");
}
