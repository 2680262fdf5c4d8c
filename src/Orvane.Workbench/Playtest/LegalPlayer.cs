using Orvane.Game.BattleUi.Indicators;

namespace Orvane.Workbench.Playtest;

/// <summary>
/// Plays as a person would, through the battle's own controls and with nothing but what the profile owns: it clicks a spot,
/// picks a card it can pay for, clicks a tower and levels it up, and fires the skill once a wave is on the map.
/// Whatever the controls refuse is simply not done. An idle player only reads the tutorials.
/// </summary>
public sealed class LegalPlayer(HeadlessHost host, bool idle)
{
    /// <summary>False for a player who only ever builds and leaves every tower at its first level.</summary>
    public bool LevelsUp { get; init; } = true;

    // New spots are worth more than levels until a few towers stand; after that the player mostly levels up.
    private const int TowersBeforeLevelling = 3;

    // The lane points that enemies have been seen on count this much more than the others when a spot is chosen: a
    // teleport or a shut way leaves lanes that no one walks, and a gate that has not sent anyone yet still counts.
    private const int WalkedWeight = 2;
    private const float SeenWithin = 3;

    // Two tiles: a socket this close to a pad stands on the way into it.
    private const float BackDoorMetres = 8.5f;
    private readonly HashSet<PathPoint> walked = [];
    private readonly HashSet<DropArea> refused = [];

    private static TowerManager? Panel => Scene.FindOfType<TowerManager>(includeInactive: true);

    /// <summary>As the prices show it: red while the energy is short or a storm blocks all spending.</summary>
    private static bool CanPay(float cost) => EnergyGenerator.Link?.CanBuy(cost) ?? false;

    /// <summary>Turns the page of a tutorial or a hint that pauses the battle until it is read; false when none is open.</summary>
    public static bool ReadTutorial(HeadlessHost host)
    {
        // A hint holds the battle still in the same way, and is closed once its button wakes.
        if (Scene.FindAllOfType<TowerHelper>().FirstOrDefault(hint => hint.gameObjectToShow.ActiveInScene) is { } hint)
        {
            if (hint.closeButton is { } close && HeadlessHost.CanClick(close))
            {
                host.Click(close);
            }

            return true;
        }

        if (Scene.Find("Tutorial") is not { ActiveInScene: true } tutorial)
        {
            return false;
        }

        var next = tutorial.GetAllInChildren<UiButton>().FirstOrDefault(button => button.SceneObject.Name == "Next" && HeadlessHost.CanClick(button));
        if (next is not null)
        {
            host.Click(next);
        }

        return true;
    }

    public void Think()
    {
        if (ReadTutorial(host))
        {
            return;
        }

        if (idle)
        {
            return;
        }

        if (Panel is { IsOpen: true })
        {
            return;
        }

        // The cards may still be sliding in when the spot is clicked; the player picks one once it can be reached.
        if (Scene.FindAllOfType<TowerCreatorView>().Any(cards => cards.SceneObject.ActiveInScene))
        {
            if (NextDesign() is { } open && CanPay(open.Design.GetBaseCost()) && Reachable(CardOf(open.Card)) is { } card)
            {
                host.Click(card);
            }

            return;
        }

        Watch();
        var towers = Scene.FindAllOfType<TowerBase>().Where(tower => tower.isSpawned && !tower.IsRemoved && tower.MyDropArea is not null).ToList();
        if (!LevelsUp)
        {
            TryBuild();
        }
        else if (towers.Count < TowersBeforeLevelling || !TryLevelUp(towers))
        {
            if (!TryBuild())
            {
                TryLevelUp(towers);
            }
        }

        TryFireSkill();
    }

    private bool TryBuild()
    {
        if (NextDesign() is not { } design || !CanPay(design.Design.GetBaseCost()))
        {
            return false;
        }

        var spot = BackDoor() ?? BestSpot();
        if (spot is null || !HeadlessHost.CanClick(spot))
        {
            return false;
        }

        host.Click(spot);
        if (!Scene.FindAllOfType<TowerCreatorView>().Any(cards => cards.SceneObject.ActiveInScene))
        {
            // The spot took no tower after all; the player does not try it again.
            refused.Add(spot);
            return false;
        }

        if (Reachable(CardOf(design.Card)) is { } card)
        {
            host.Click(card);
        }
        else if (HeadlessHost.CanClick(spot))
        {
            // Something lies over the cards, such as the curtain that is still opening: close them and try again later.
            host.Click(spot);
        }

        return true;
    }

    /// <summary>The design to build next: the one with the fewest towers on the map, so that every design gets its turn; then the cheapest.</summary>
    private static (Prototype Design, int Card)? NextDesign()
    {
        var standing = Scene.FindAllOfType<TowerBase>()
            .Where(tower => tower.isSpawned && !tower.IsRemoved && tower.MyDropArea is not null)
            .GroupBy(tower => tower.MyPrototype)
            .ToDictionary(group => group.Key, group => group.Count());
        return DataHolder.Link?.prototypes
            .Select((prototype, card) => (prototype, card))
            .Where(entry => entry.prototype is { IsClosed: false, MyBasis: not null })
            .OrderBy(entry => standing.GetValueOrDefault(entry.prototype))
            .ThenBy(entry => entry.prototype.GetBaseCost())
            .Select(entry => ((Prototype Design, int Card)?)(entry.prototype, entry.card))
            .FirstOrDefault();
    }

    private static string CardOf(int card) => $"TowerCreatorView/Card {card}";

    /// <summary>
    /// The control at this path when a click can reach it now. A panel may close under the player between two frames
    /// (a wave ends, a tutorial opens, a tower is sold), and then the control is simply not there this time.
    /// </summary>
    public static SceneObject? Reachable(string path)
    {
        try
        {
            var found = HeadlessHost.Find(path);
            return HeadlessHost.CanClick(found) ? found : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private bool TryLevelUp(List<TowerBase> towers)
    {
        foreach (var tower in towers.Where(tower => !tower.IsMaxLevel).OrderBy(tower => tower.Level))
        {
            var slot = NextModuleSlot(tower);
            if (!CanPay(tower.GetUpgradeCostWithSelectedModule(slot)) || !HeadlessHost.CanClick(tower))
            {
                continue;
            }

            host.Click(tower);
            if (Reachable(slot >= 0 ? $"TowerPanel/Upgrade {slot}" : "TowerPanel/Upgrade") is { } button)
            {
                host.Click(button);
            }

            // The panel closes by itself after a level-up; if it did not, the next thought closes it.
            if (Panel is { IsOpen: true } panel)
            {
                panel.Hide();
            }

            return true;
        }

        return false;
    }

    /// <summary>The first slot whose module the tower does not yet use, so that recipes come together in order.</summary>
    private static int NextModuleSlot(TowerBase tower)
    {
        var slots = tower.MyPrototype.MyModes;
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot].module is not null && !tower.choosenMods.Contains(slot) && !tower.lockModule.Contains(slot))
            {
                return slot;
            }
        }

        return -1;
    }

    private void Watch()
    {
        var points = Scene.FindAllOfType<PathPoint>();
        foreach (var unit in Scene.FindAllOfType<UnitBase>().Where(unit => unit.HP > 0))
        {
            var position = unit.Transform.Position;
            walked.UnionWith(points.Where(point => Vector3.Distance(point.Transform.Position, position) < SeenWithin));
        }
    }

    /// <summary>
    /// A free spot on a lane just before a teleport pad: a tower there shuts the way through the pad, which would land
    /// the enemy behind the towers, and the route check keeps another way open. Other lane spots are left alone.
    /// </summary>
    private DropArea? BackDoor()
    {
        var pads = Scene.FindAllOfType<ProtosTeleport>().Where(pad => pad.link is not null).Select(pad => pad.Transform.Position).ToList();
        return Scene.FindAllOfType<DropArea>()
            .Where(spot => spot.lockPathPoint is not null && spot.Availiable && !refused.Contains(spot) && HeadlessHost.CanClick(spot))
            .Where(spot => pads.Any(pad => Vector3.Distance(pad, spot.Transform.Position) < BackDoorMetres))
            .OrderBy(spot => spot.SceneObject.Name, StringComparer.Ordinal)
            .FirstOrDefault();
    }

    /// <summary>The free spot that sees the most of the lanes, those the enemies walk above all, leaving lanes open.</summary>
    private DropArea? BestSpot()
    {
        var points = Scene.FindAllOfType<PathPoint>();
        int Worth(DropArea spot) => points
            .Where(point => Vector3.Distance(point.Transform.Position, spot.Transform.Position) < 12)
            .Sum(point => walked.Contains(point) ? 1 + WalkedWeight : 1);
        return Scene.FindAllOfType<DropArea>()
            .Where(spot => spot != Scene.FindOfType<TowerCreator>()?.defaultDropArea && spot.Availiable && spot.lockPathPoint is null)
            .OrderByDescending(Worth)
            .ThenBy(spot => spot.SceneObject.Name, StringComparer.Ordinal)
            .FirstOrDefault();
    }

    private void TryFireSkill()
    {
        if (Scene.FindAllOfType<UnitBase>().Any(unit => unit.HP > 0) && Scene.Find("Skill button") is { } button && HeadlessHost.CanClick(button))
        {
            host.Click(button);
        }
    }
}
