using Orvane.Game.Tools.Ai;
using Orvane.Game.Tools.Balance;

namespace Orvane.Game.Tests.Tools.Balance;

/// <summary>
/// A balancer and a spawn manager in an empty world, without a battle. Marines follow each other after 3 s, ghosts after
/// 5 s, and packs after a pause of 2 s; every other pair of models after 1 s.
/// </summary>
public sealed class BalancerBench : IDisposable
{
    private readonly HeadlessHost host = TestGame.Empty();

    public BalancerBench(params SpawnManager.WaveItem[] waves)
    {
        Assets.Substitute("SpawnTimes", () => new SpawnDelayHolder
        {
            defaultDelay = 1,
            betweenSpawnsDelay = 2,
            spawnTimesData = [new(ModelEnum.TerranMarine, ModelEnum.TerranMarine, 3), new(ModelEnum.TerranGhost, ModelEnum.TerranGhost, 5)],
        });
        Spawner = Scene.Create("Waves").Add<SpawnManager>(manager => manager.CurrentLevelData = [.. waves]);
        Balancer = Scene.Create("Balancer").Add<AIBalancer>(balancer =>
        {
            balancer.CurrentSpawner = Spawner;
            balancer.startingBalance = new StartingBalance();
            balancer.MinWaveLength = 0;
            balancer.MaxWaveLength = 100;
            balancer.MaxError = 0.2f;
        });
    }

    public AIBalancer Balancer { get; }

    public SpawnManager Spawner { get; }

    public static UnitStats Unit(float hp, ModelEnum model = ModelEnum.TerranMarine) => new() { MaxHp = hp, model = model };

    /// <summary>A pack of two units, which takes 3 s to spawn for marines and 5 s for ghosts.</summary>
    public static UnitPack Pack(float hp, ModelEnum model = ModelEnum.TerranMarine, float strength = 1) =>
        new() { Units = [Unit(hp / 2, model), Unit(hp / 2, model)], VisualStrength = strength };

    public static StartingBalance.Helper1 Slot(UnitPack pack, float share = 1) => new() { Pack = pack, Percentage = share };

    public static SpawnManager.WaveItem Wave(params SpawnManager.SpawnPointData[] spawns) => new() { SpawnDatas = [.. spawns] };

    public static SpawnManager.SpawnPointData Spawn(int path, params UnitStats?[] units) => new(path) { Units = [.. units] };

    /// <summary>Gives a wave of the starting balance one spawn a route, each with its slots.</summary>
    public void Start(int wave, params (int Path, StartingBalance.Helper1[] Slots)[] spawns)
    {
        while (Balancer.startingBalance.Waves.Count <= wave)
        {
            Balancer.startingBalance.Waves.Add(new());
        }

        Balancer.startingBalance.Waves[wave].Spawns =
            [.. spawns.Select(spawn => new StartingBalance.Helper2 { SpawnId = spawn.Path, Packs = [.. spawn.Slots] })];
    }

    /// <summary>What the balancer knows of every spawn, as if it had started up in this scene, and a remembered balance.</summary>
    public void Remember()
    {
        Balancer.waveData1 = [];
        for (short k = 0; k < Spawner.CurrentLevelData.Count; k++)
        {
            Balancer.waveData1[k] = new(Spawner.CurrentLevelData[k].SpawnDatas.Select(spawn => (short)spawn.Path).Distinct()
                .ToDictionary(path => path, path => new AIBalancer.SpawnData1(path)));
        }

        Balancer.newBalance = new WaveItemObject { WaveList = Spawner.CurrentLevelData.ConvertAll(wave => wave.Clone()) };
    }

    public float Hp(int wave, int path) => AIBalancer.GetSpawnHp(Spawner.CurrentLevelData[wave].GetSpawnDataByPath((short)path));

    public void Dispose() => host.Dispose();
}
