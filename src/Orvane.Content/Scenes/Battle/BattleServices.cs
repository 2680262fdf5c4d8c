namespace Orvane.Content.Scenes.Battle;

/// <summary>What every battle scene has: effects, energy, the unit pool, the waves and the judge of the outcome.</summary>
public static class BattleServices
{
    private const int WavesWithBonus = 40;

    /// <summary>Adds them to a scene that is being built. The map builder then gives the returned manager its routes.</summary>
    /// <param name="enemies">The unit template of each race that may attack here. The first serves a race that has none.</param>
    public static SpawnManager AddTo(SceneObject scene, params (MapRaceType Race, UnitBase Template)[] enemies)
    {
        scene.AddChild("UnitsMap");
        BattleEffects.AddTo(scene.Transform);
        var services = scene.AddChild("BattleServices");
        services.Add<TimeScaleControl>();
        services.Add<PriorityGenerator>();
        services.Add<GlobalEnemyWatcher>();
        services.Add<EnergyGenerator>(energy =>
            energy.EnergyPerWave = [.. Enumerable.Range(0, WavesWithBonus).Select(wave => 10 + (5 * wave))]);

        var units = scene.AddChild("UnitPool").Add<UnitPoolSpawner>(pool =>
        {
            pool.Side = Zones.EnemySide;
            pool.Unit = pool.UnitSimply = enemies[0].Template;
            pool.NewUnits = [.. enemies.Select(entry => new RaceUnitBase { raceType = entry.Race, Unit = entry.Template })];
        });
        return services.Add<SpawnManager>(waves =>
        {
            waves.PoolSpawner = units;
            waves.LevelsData = Assets.All<WaveItemObject>();
        });
    }
}
