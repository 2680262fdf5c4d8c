namespace Orvane.Game.Combat.Legacy;

/// <summary>The class and the numbers of a target part.</summary>
public sealed class TargetAssemblyInfo(string script, TargetStats? stats)
{
    public TargetStats? Stats = stats;
    public string TargetScriptS = ScriptNames.Checked(script, stats is not null);

    public Type? TargetScript { get => ScriptNames.Resolve(TargetScriptS); set => TargetScriptS = ScriptNames.Of(value); }

    public TargetAssemblyInfo? Clone() => Stats is null ? null : new(TargetScriptS, Stats.Clone());
}
