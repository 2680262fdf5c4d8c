namespace Orvane.Workbench.Shots.Views.Units;

/// <summary>
/// The enemies' abilities at work in a real battle on the last planet: a disabler firing on a tower, a medic's beam, a
/// shield-caster's song and a spitter's bile, each caught at its moment.
/// </summary>
public sealed class AbilitiesView : ShotView
{
    private const float Moment = 2.4f;

    public override string Name => "enemy-abilities";

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartMission(31);
        shot.Step(3);

        // Past the loading curtain, and well before the first wave.
        shot.Run(5);
        var waves = Scene.FindOfType<SpawnManager>()!;
        var lanes = Scene.FindAllOfType<PathPoint>().Select(point => point.Transform.Position).ToList();
        var centre = lanes.Aggregate(Vector3.Zero, (sum, point) => sum + point) / lanes.Count;
        var spots = Scene.FindOfType<MapCreator>()!.DropAreas.Where(spot => spot.lockPathPoint is null)
            .OrderBy(spot => Vector3.Distance(spot.Transform.Position, centre)).Take(2).ToArray();
        foreach (var spot in spots)
        {
            BuildDefaultTower(spot);
        }

        // Each ability beside a tower or a fellow, on the nearest lane to it.
        Vector3 LaneBeside(Vector3 place, int skip = 0) => lanes.OrderBy(point => Vector3.Distance(point, place)).Skip(skip).First();
        UnitBase Send(string name, Vector3 place)
        {
            var shipped = Assets.Load<UnitStats>(name);
            var kind = new UnitStats { MaxHp = shipped.MaxHp * 20, MoveSpeed = 0.01f, model = shipped.model, MaxSoulCount = 1, Energy = 1, Level = 2, MaxShield = shipped.MaxShield };
            return waves.PoolSpawner.SpawnUnitInPosition(kind, 0, waves.path[0], 0, place, false, false, false);
        }

        Send("TerranDisabler_3", LaneBeside(spots[0].Transform.Position));
        Send("ZergDebuf_3", LaneBeside(spots[1].Transform.Position));
        var far = lanes.OrderByDescending(point => Vector3.Distance(point, centre)).First();
        var wounded = Send("TerranBigMarine_3", LaneBeside(far, 1));
        Send("TeranHealer_3", far);
        var caster = lanes.OrderBy(point => Vector3.Distance(point, centre)).Skip(lanes.Count / 2).First();
        Send("ProtosHealer_3", caster);
        Send("ProtosSimpleUnit_3", LaneBeside(caster, 1));
        Send("ProtosSimpleUnit_3", LaneBeside(caster, 2));
        shot.Step(2);
        wounded.TakeDamage(wounded.MaxHP / 2, DamageType.FIX_DAMAGE);
        shot.Run(Moment);

        // Down close over the lanes, where the abilities can be told apart.
        var camera = Scene.Find("Main Camera")!.Transform;
        camera.Position += camera.Forward * 16;
        shot.Step();
    }
}
