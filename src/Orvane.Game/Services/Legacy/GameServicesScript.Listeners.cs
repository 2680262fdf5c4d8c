using Orvane.Game.Modules;
using Orvane.Game.Modules.Prototypes;

namespace Orvane.Game.Services.Legacy;

/// <summary>
/// The component's listeners for the workshop's and the encyclopedia's events. Nothing sends those events any more;
/// the live achievements count the same feats their own way.
/// </summary>
public sealed partial class GameServicesScript
{
    private const int ReadBookAfter = 9;
    private const int Basis30After = 28;
    private const int FullUpgradeAfter = 9;
    private const int LevelUpsForModuleLevel9 = 4;
    private const int TopModuleLevel = 5;

    public void UgradeTower()
    {
    }

    public void PutFirstElement()
    {
    }

    public void PutFirstModule()
    {
    }

    protected override void OnDestroy()
    {
        Messenger<Prototype, ElementType>.RemoveListener(GameEvents.ElementInPrototypeUpdated, OnElementUpdated);
        Messenger<Prototype, Upgrade>.RemoveListener(GameEvents.AddUpgradeToPrototype, OnUpgradeAdded);
        Messenger<int>.RemoveListener(GameEvents.SavePrototype, OnPrototypeSaved);
        Messenger<int>.RemoveListener(GameEvents.ReadEncyclopedia, OnEncyclopediaRead);
    }

    private void Listen()
    {
        Messenger<Prototype, ElementType>.AddListener(GameEvents.ElementInPrototypeUpdated, OnElementUpdated);
        Messenger<Prototype, Upgrade>.AddListener(GameEvents.AddUpgradeToPrototype, OnUpgradeAdded);
        Messenger<int>.AddListener(GameEvents.SavePrototype, OnPrototypeSaved);
        Messenger<int>.AddListener(GameEvents.ReadEncyclopedia, OnEncyclopediaRead);
    }

    private void OnElementUpdated(Prototype prototype, ElementType element)
    {
        if (element != ElementType.None)
        {
            UnlockAchievement(putFirstElement, nameof(putFirstElement));
            CheckPrototype(prototype);
        }
    }

    private void OnUpgradeAdded(Prototype prototype, Upgrade upgrade)
    {
        UnlockAchievement(UpgradeBasis, nameof(UpgradeBasis));
        Rule(prototype.MyUpgrades.Count > Basis30After, Bassis30Lvl, nameof(Bassis30Lvl));
        CheckPrototype(prototype);
    }

    private void OnPrototypeSaved(int index)
    {
        if (DataHolder.Link?.GetPrototype(index) is { } prototype)
        {
            CheckPrototype(prototype);
        }
    }

    private void OnEncyclopediaRead(int count) => Rule(count > ReadBookAfter, ReadBook, nameof(ReadBook));

    /// <summary>The feats of a prototype's module slots: the first module, three, and what a full set can show.</summary>
    private void CheckPrototype(Prototype prototype)
    {
        var filled = prototype.MyModes.Where(slot => slot.module != null).ToList();
        Rule(filled.Count >= 1, putFirstModule, nameof(putFirstModule));
        Rule(filled.Count >= 3, PutThreeMods, nameof(PutThreeMods));
        if (filled.Count < Prototype.SlotCount)
        {
            return;
        }

        Rule(
            prototype.MyUpgrades.Count > FullUpgradeAfter && prototype.MyElement is { EType: not ElementType.None },
            FullUpgrade,
            nameof(FullUpgrade));
        Rule(filled.All(slot => slot.ModuleType == filled[0].ModuleType && slot.IsModStable == filled[0].IsModStable), EqualModule, nameof(EqualModule));
        var levelUps = filled.Count(slot => slot.module is LevelUp);
        Rule(
            levelUps == LevelUpsForModuleLevel9 && filled.Any(slot => slot.module is not LevelUp && slot.level == TopModuleLevel),
            ModuleLevel9,
            nameof(ModuleLevel9));
    }
}
