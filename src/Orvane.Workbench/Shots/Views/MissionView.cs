/*
 * Stage starts a real mission from the number in the view's name, makes sure that the battle has
 * begun, builds up to two towers and lets the fight run. Build makes a plain tower design in code
 * and sets a tower of it on a spot of the loaded map, so it needs the map and the UnitsMap object
 * in the scene.
 */
using System.Globalization;

namespace Orvane.Workbench.Shots.Views;

/// <summary>A mission in mid-battle through the real scene: the map, two towers on their spots and a wave on the lanes.</summary>
public sealed class MissionView : ShotView
{
    private const float BattleSeconds = 19;

    /// <summary>
    /// Level_7 becomes mission-7, and Stage parses the 7 back, so the prefix must be the same in
    /// both places.
    /// </summary>
    public override IEnumerable<string> Names =>
        LevelText.All().Select(level => level.name.Replace("Level_", "mission-", StringComparison.Ordinal));

    public override void Stage(ShotContext shot)
    {
        var level = int.Parse(shot.View["mission-".Length..], CultureInfo.InvariantCulture);
        var started = false;
        // Listening starts before the mission does, so a start announced during the first three
        // frames is not missed and not sent twice.
        Messenger.AddListener(GameEvents.GAME_START, () => started = true);
        GameSetup.StartMission(level);
        shot.Step(3);
        if (!started)
        {
            // Without the battle's presenter in the scene, start the battle as it would once the map is in.
            Messenger<int>.Announce(GameEvents.SET_MAX_SOUL, DataHolder.Link!.GetMaxSoul());
            Messenger.Announce(GameEvents.GAME_START);
            Messenger<int>.Announce(GameEvents.SetStartEnergy, DataHolder.Link.GetStartEnergy());
        }

        var spots = Scene.FindOfType<MapCreator>()!.DropAreas;
        // The last spot with a speed bonus and the first with a lock point; a map may lack either,
        // and that one is skipped.
        foreach (var spot in new[] { spots.FindLast(area => area.bonus == CurrentDropAreaBonus.Speed), spots.Find(area => area.lockPathPoint != null) })
        {
            if (spot is not null)
            {
                Build(spot);
            }
        }

        shot.Run(BattleSeconds);
    }

    private static void Build(DropArea spot)
    {
        var design = Scene.Create("Prototype").Add<Prototype>(prototype =>
        {
            prototype.MyBasis = GameDatabase.GetBasisByNameS("BaseBasis");
            prototype.MyElement = GameDatabase.GetElementS(ElementType.None);
            // Select makes a separate module object for each slot, so no two slots share one.
            prototype.MyModes = [.. Enumerable.Range(0, Prototype.SlotCount).Select(_ => new ModulePrototypeInterLayer { IsModStable = true })];
        });
        var template = Assets.Load<SceneObject>(Combo.TemplateName(TowerType.Default));
        var tower = template.Copy(spot.Transform.Position, Quaternion.Identity, Scene.Find("UnitsMap")!.Transform).Require<TowerBase>();
        // Init comes last, when the design is filled in and the copy stands on its spot under
        // UnitsMap.
        tower.Init(design, spot, true);
    }
}
