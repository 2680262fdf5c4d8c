namespace Orvane.Game.Modules.Prototypes;

/// <summary>A recipe: the module kinds that turn a tower into another weapon.</summary>
public sealed class Combo
{
    public TowerType MyTowerType;

    /// <summary>Only the kinds matter. A kind that stands twice needs two slots.</summary>
    public List<ModulePrototype> Modules = [];
    public Basis TowerBasis = null!;

    /// <summary>The kinds that this weapon can no longer take.</summary>
    public List<ModulePrototype> LockModules = [];

    public SceneObject TowerTemplate => Assets.Load<SceneObject>(TemplateName(MyTowerType));

    /// <summary>The name under which a weapon's template is registered with <see cref="Assets"/>.</summary>
    public static string TemplateName(TowerType type) => $"Towers/{type}";

    public List<string> GetModulesAsString() => [.. Modules.Select(module => module.SpriteName)];

    /// <summary>Takes this recipe's modules out of the list and returns them, in the recipe's order.</summary>
    public List<ModulePrototypeInterLayer> Consume(List<ModulePrototypeInterLayer> slots)
    {
        List<ModulePrototypeInterLayer> consumed = [];
        foreach (var module in Modules)
        {
            var index = slots.FindIndex(slot => slot.ModuleType == module.GetType());
            if (index < 0)
            {
                throw new InvalidOperationException("Should never happen foreach");
            }

            consumed.Add(slots[index]);
            slots.RemoveAt(index);
        }

        return consumed;
    }
}
