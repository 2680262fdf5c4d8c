/*
 * Plays the mission whose number ends the view's name up to its first wave, then sets off that
 * map's mechanic by hand instead of waiting for the battle to do so. Stage builds up to two
 * towers, lets the wave walk for a few seconds, and branches on the mission number; each branch
 * runs just long enough for its mechanic to be seen. Missions and the switch belong together: a
 * number without a case is treated as a storm mission and needs Zerg level data.
 */
using System.Globalization;
using Orvane.Game.Maps.Terran;
using Orvane.Game.Maps.Zerg;

namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>
/// The missions that bring a race's map mechanic, in mid-battle with the mechanic at work: a shut door on mission 3, a
/// barracks letting its soldiers out on 5, the flame turret burning on 7, the first storm of 13, 15 and 19, and the
/// blocking platform of 16 halfway into the deck.
/// </summary>
public sealed class MapMechanicsView : ShotView
{
    private const float BattleSeconds = 4;

    private static readonly int[] Missions = [3, 5, 7, 13, 15, 16, 19];

    public override IEnumerable<string> Names => Missions.Select(mission => $"mechanics-{mission}");

    public override void Stage(ShotContext shot)
    {
        // "mechanics-16" gives 16; the prefix has to match the one in Names.
        var level = int.Parse(shot.View["mechanics-".Length..], CultureInfo.InvariantCulture);
        GameSetup.StartMission(level);
        shot.Step(3);
        var spots = Scene.FindOfType<MapCreator>()!.DropAreas;
        // The last speed spot and the first damage spot. A map without one of them gives null, and
        // that tower is left out.
        foreach (var spot in new[] { spots.FindLast(area => area.bonus == CurrentDropAreaBonus.Speed), spots.Find(area => area.bonus == CurrentDropAreaBonus.Damage) })
        {
            if (spot is not null)
            {
                Build(spot);
            }
        }

        // The first wave is on the map before the mechanic is shown at work.
        shot.RunUntil(() => Scene.FindOfType<SpawnManager>()!.waveIndex >= 0, timeout: 40);
        shot.Run(BattleSeconds);
        switch (level)
        {
            case 3:
                Scene.FindAllOfType<PathBlocker>().MinBy(door => door.Transform.Position.X)!.OnButtonClick();
                shot.Run(9);
                break;
            case 5:
                Scene.FindAllOfType<TerranRoom>().MinBy(room => room.index)!.SpawnUnitWave();
                shot.Run(9.5f);
                break;
            case 7:
                var turret = Scene.FindOfType<TerranTurret>()!;
                // Adds the turret's price first, so that the click can be paid for.
                EnergyGenerator.Link!.AddEnergy(turret.Cost, useFactor: false);
                turret.OnButtonClick();
                var waves = Scene.FindOfType<SpawnManager>()!;
                var (near, far) = (turret.attackPoint_1!.Position.WithY(0), turret.attackPoint_2!.Position.WithY(0));
                for (var i = 0; i < 5; i++)
                {
                    // Places five units between the turret's two attack points, brought down to
                    // the ground, instead of waiting for a wave to reach them. Even turns give
                    // three marines and odd ones two big marines, at shares of 0.3, 0.55, 0.8,
                    // 1.05 and 1.3.
                    waves.PoolSpawner.SpawnUnitInPosition(
                        Assets.Load<UnitStats>(i % 2 == 0 ? "TerranMarine_1" : "TerranBigMarine_1"), 0, waves.path[0], 0,
                        Vector3.Lerp(near, far, 0.3f + (0.25f * i)), false, true, true);
                }

                shot.Run(2.5f);
                break;
            case 16:
                Scene.FindAllOfType<BridgePathBlocker>().First(passage => passage.view is BlockingPlatform).UnBlock();
                // Kept short to catch the platform while it is still moving.
                shot.Run(0.5f);
                break;
            default:
                var customizer = Scene.FindOfType<RacialMapCustomizer>()!;
                // Takes the storm with the lowest level, whatever the order of the data; the call
                // below is given that level less one, so 5 becomes 4.
                var storm = customizer.selectZergLevelData!.data.MinBy(debuff => debuff.level)!;
                customizer.ZergNewWaveStart(false, storm.level - 1);
                shot.Run(4);
                break;
        }
    }

    /// <summary>
    /// Builds the same plain tower as BuildDefaultTower, but also marks the spot as taken and sets
    /// its obstacle before the tower is initialised.
    /// </summary>
    private static void Build(DropArea spot)
    {
        var design = Scene.Create("Prototype").Add<Prototype>(prototype =>
        {
            prototype.MyBasis = GameDatabase.GetBasisByNameS("BaseBasis");
            prototype.MyElement = GameDatabase.GetElementS(ElementType.None);
            // Fills each slot with a stable entry that holds no module, a separate object per
            // slot, so changing one leaves the others alone.
            prototype.MyModes = [.. Enumerable.Range(0, Prototype.SlotCount).Select(_ => new ModulePrototypeInterLayer { IsModStable = true })];
        });
        spot.Availiable = false;
        spot.SetObstacle(true, true);
        var template = Assets.Load<SceneObject>(Combo.TemplateName(TowerType.Default));
        var tower = template.Copy(spot.Transform.Position, Quaternion.Identity, Scene.Find("UnitsMap")!.Transform).Require<TowerBase>();
        tower.Init(design, spot, true);
    }
}
