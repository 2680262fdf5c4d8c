namespace Orvane.Game.Combat.Legacy;

/// <summary>The class and the numbers of a movement part.</summary>
public sealed class MovementAssemblyInfo(string script, MovementStats? stats)
{
    public string MovementScriptS = ScriptNames.Checked(script, stats is not null);
    public MovementStats? Stats = stats;

    public Type? MovementScript { get => ScriptNames.Resolve(MovementScriptS); set => MovementScriptS = ScriptNames.Of(value); }

    public MovementAssemblyInfo? Clone() => Stats is null ? null : new(MovementScriptS, Stats.Clone());
}
