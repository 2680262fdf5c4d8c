namespace Orvane.Game.Combat.Legacy;

/// <summary>The class and the numbers of a spawner part, and the unit that it spawns.</summary>
public sealed class SpawnerAssemblyInfo(string script, SpawnerStats? stats, SceneObject? unitToSpawn)
{
    public string SpawnerScriptS = script;
    public SpawnerStats? Stats = stats;
    public SceneObject? UnitToSpawn = unitToSpawn;

    public SpawnerAssemblyInfo()
        : this("", null, null)
    {
    }

    public Type? SpawnerScript { get => ScriptNames.Resolve(SpawnerScriptS); set => SpawnerScriptS = ScriptNames.Of(value); }

    /// <summary>The copy gets a unit of its own, beside the original's.</summary>
    public SpawnerAssemblyInfo? Clone() =>
        Stats is null ? null : new(SpawnerScriptS, Stats.Clone(), UnitToSpawn?.Copy(UnitToSpawn.Transform.Parent));
}
