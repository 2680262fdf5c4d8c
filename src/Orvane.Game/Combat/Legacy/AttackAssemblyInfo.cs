namespace Orvane.Game.Combat.Legacy;

/// <summary>The class and the numbers of one gun.</summary>
public sealed class AttackAssemblyInfo(string script, AttackStats stats)
{
    public string AttackScriptS = ScriptNames.Checked(script, stats is not null);
    public AttackStats Stats = stats!;

    public Type? AttackScript { get => ScriptNames.Resolve(AttackScriptS); set => AttackScriptS = ScriptNames.Of(value); }

    public AttackAssemblyInfo Clone() => new(AttackScriptS, Stats.Clone());
}
