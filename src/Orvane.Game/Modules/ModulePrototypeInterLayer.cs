namespace Orvane.Game.Modules;

/// <summary>One module slot of a prototype.</summary>
public sealed class ModulePrototypeInterLayer
{
    /// <summary>Null in an empty slot.</summary>
    public ModulePrototype? module;

    /// <summary>An unstable module has the same effect, but makes its tower overheat.</summary>
    public bool IsModStable;

    public Type? ModuleType => module?.GetType();

    public int level => module?.level ?? 0;

    public float AddOnCost => module?.AddOnCost ?? 0;

    public string SpriteName => module?.SpriteName ?? "";
}
