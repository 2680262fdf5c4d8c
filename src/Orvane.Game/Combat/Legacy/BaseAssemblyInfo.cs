namespace Orvane.Game.Combat.Legacy;

/// <summary>The class and the numbers of an entity's facade.</summary>
public sealed class BaseAssemblyInfo(string script, BaseStats? stats)
{
    public string BaseScriptS = ScriptNames.Checked(script, stats is not null, "base constructor failed");
    public BaseStats? Stats = stats;

    public Type? BaseScript { get => ScriptNames.Resolve(BaseScriptS); set => BaseScriptS = ScriptNames.Of(value); }

    public BaseAssemblyInfo? Clone() => Stats is null ? null : new(BaseScriptS, Stats.Clone());
}
