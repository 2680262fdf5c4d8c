namespace Orvane.Game.Combat.Legacy;

/// <summary>The class and the numbers of an entity's visual.</summary>
public sealed class UnitVisualScriptInfo(UnitVisualStats stats)
{
    public string UnitVisualScriptS = "";
    public UnitVisualStats Stats = stats;

    public Type? UnitVisualScript
    {
        get => ScriptNames.Resolve(UnitVisualScriptS);
        set => UnitVisualScriptS = ScriptNames.Of(value);
    }
}
