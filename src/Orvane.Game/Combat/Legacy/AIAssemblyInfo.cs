namespace Orvane.Game.Combat.Legacy;

/// <summary>Names the class of an entity's AI.</summary>
public sealed class AIAssemblyInfo(string script)
{
    public string aIScriptS = ScriptNames.Checked(script, hasStats: true);

    public Type? AIScript { get => ScriptNames.Resolve(aIScriptS); set => aIScriptS = ScriptNames.Of(value); }
}
