namespace Orvane.Game.Tests.Modules;

/// <summary>Puts modules into slots and prototypes.</summary>
internal static class Cards
{
    /// <summary>The shipped module with this id; a bare kind means level 1.</summary>
    public static ModulePrototype Shipped(string id) => Assets.Load<ModulePrototype>(id.Contains('_') ? id : id + "_1");

    public static ModulePrototypeInterLayer[] Slots(params IEnumerable<ModulePrototype?> modules) =>
        [.. modules.Select(module => new ModulePrototypeInterLayer { module = module, IsModStable = true })];

    /// <summary>The shipped modules with these ids, separated by blanks.</summary>
    public static ModulePrototypeInterLayer[] Slots(string ids) =>
        Slots(ids.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Shipped));

    public static Prototype Design(ModulePrototypeInterLayer[] slots) => Scene.Create("Prototype").Add<Prototype>(prototype =>
    {
        prototype.MyBasis = GameDatabase.GetBasisByNameS(Basis.BaseBasisName);
        prototype.MyElement = GameDatabase.GetElementS(ElementType.None);
        prototype.MyModes = slots;
    });
}
