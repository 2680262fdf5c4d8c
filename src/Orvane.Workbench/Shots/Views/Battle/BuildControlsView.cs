using Orvane.Content.Screens.Battle;
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>
/// Mission 1 with its build cards open over a spot, and with the panel of a tower that has been levelled up: calm,
/// running hot with an unstable module, and refusing an upgrade that the energy cannot pay; and the moment the start
/// design on the leftmost free spot grows into a combo, with its word over the tower beside the panel. A scene that has no map yet gets a plain deck with a lane and three spots.
/// </summary>
public sealed class BuildControlsView : ShotView
{
    private static readonly Model Deck = new("Deck", root =>
    {
        root.Decal(Paint.Hex("1f2633"), 160, 120).At(0, -0.02f, 0);
        root.Decal(Paint.Hex("39465a"), 120, 6).At(0, 0, 0);
        root.Box(Paint.Hex("d79a3c").Glowing(0.8f), 120, 0.1f, 0.15f).At(0, 0.05f, 3.1f);
        root.Box(Paint.Hex("d79a3c").Glowing(0.8f), 120, 0.1f, 0.15f).At(0, 0.05f, -3.1f);
    })
    { Occlusion = 0 };

    public override IEnumerable<string> Names => ["build-cards", "tower-panel", "tower-panel-buffs", "tower-panel-hot", "tower-panel-refused", "tower-panel-combo"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartMission(1);
        shot.Step(2);
        if (DropZonesController.Link!.dropAreaList.Count == 0 && Scene.FindOfType<MapCreator>() is null)
        {
            StandIn();
            Scene.FindOfType<BattlePresenter>()?.StartGame();
        }

        if (shot.View == "tower-panel-hot")
        {
            DataHolder.Link!.prototypes[0].MyModes[1] = new ModulePrototypeInterLayer
            {
                module = GameDatabase.Link.GetModuleByName("AttackSpeedUp_1"),
                IsModStable = false,
            };
        }

        shot.Run(3.5f);
        Scene.FindOfType<GameSceneButtons>()?.CloseTutorial();
        shot.Run(0.5f);
        var spots = DropZonesController.Link!.dropAreaList;
        var spot = shot.View == "tower-panel-combo"
            ? spots.Where(area => area.Availiable && HeadlessHost.CanClick(area)).MinBy(area => HeadlessHost.PixelOf(area).X)!
            : spots.OrderBy(area => HeadlessHost.PixelOf(area).X).ElementAt(spots.Count / 3);
        shot.Click(spot);
        if (shot.View == "build-cards")
        {
            shot.Run(0.5f);
            return;
        }

        shot.Click("TowerCreatorView/Card 0");
        var tower = Scene.FindAllOfType<TowerBase>().Single(built => built.MyDropArea == spot);
        shot.RunUntil(() => tower.isSpawned);
        if (shot.View == "tower-panel-combo")
        {
            // The second level of the start design makes a combo; its word is whole a third of a second after.
            EnergyGenerator.Link!.AddEnergy(1000, useFactor: false);
            shot.Click(tower).Click("TowerPanel/Upgrade 0");
            shot.RunUntil(() => Scene.FindAllOfType<TowerBase>().Any(built => built.MyDropArea == spot && !built.IsRemoved && built.isSpawned));
            shot.Click("TowerPanel/Upgrade 1").Run(0.35f);
            return;
        }

        shot.Click(tower).Click(shot.View is "tower-panel" or "tower-panel-buffs" ? "TowerPanel/Upgrade 0" : "TowerPanel/Upgrade 1").Run(1);
        if (shot.View == "tower-panel-buffs")
        {
            // Heat-ups counted, a charge as a share and an aura once: the sell row rises over them.
            var buffed = Scene.FindAllOfType<TowerBase>().Single(built => built.MyDropArea == spot && !built.IsRemoved);
            for (var i = 0; i < 3; i++)
            {
                Buff.AddBuff(buffed, buffed, typeof(DamageHeatUp), 30, force: true);
            }

            Buff.AddBuff(buffed, buffed, typeof(Charge), 30, force: true)!.Value = 45.7f;
            Buff.AddBuff(buffed, buffed, typeof(Aura), 30, tag: BuffTag.DamageAura, force: true);
            shot.Run(1.2f);
        }

        if (shot.View == "tower-panel-hot")
        {
            var hot = Scene.FindAllOfType<TowerBase>().Single(built => built.MyDropArea == spot && !built.IsRemoved);
            hot.Stability = hot.MaxStability * 0.55f;
        }

        shot.Run(0.8f);
        if (shot.View == "tower-panel-refused")
        {
            shot.Click("TowerPanel/Upgrade 0").Run(0.6f);
        }
    }

    // A deck over the lane and three spots beside it, seen as a battle camera sees a map.
    private static void StandIn()
    {
        var root = Scene.Create("Stand-in deck");
        root.Add<Atmosphere>(air => air.FogStart = 120);
        Deck.Place(root, Vector3.Zero);
        root.AddChild("Main Camera", new Vector3(0, 36, -25)).Add<Camera>(camera => camera.Transform.LookAt(Vector3.Zero));
        foreach (var (x, z, bonus) in new[] { (-12f, 6f, CurrentDropAreaBonus.None), (0f, 6f, CurrentDropAreaBonus.Damage), (12f, -6f, CurrentDropAreaBonus.None), (-4f, -6f, CurrentDropAreaBonus.Range) })
        {
            var spot = BuildSpot.Make(bonus);
            spot.Transform.Position = new Vector3(x, 0, z);
            root.AddChild(spot);
            DropZonesController.Link!.dropAreaList.Add(spot.Require<DropArea>());
        }
    }
}
