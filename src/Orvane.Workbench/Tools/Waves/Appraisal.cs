using Orvane.Game.Tools.Waves;
using Orvane.Game.Tools.Waves.Emulation;

namespace Orvane.Workbench.Tools.Waves;

/// <summary>
/// Rates each wave of a level with the battle emulator: towers are placed and upgraded with the energy the player would
/// have by then, and the wave's hit points are scaled until the towers just fail to stop it.
/// </summary>
public static class Appraisal
{
    private const float Precision = 0.1f;
    private const float BuildShare = 0.6f;

    // The emulator leaves area damage out unless told how much it is worth; splash reaches about half the units it could.
    private const float AreaWorth = 0.5f;

    /// <summary>
    /// Fills the record's figures and difficulties. A difficulty is the wave's hit points over those at which the towers
    /// just fail to stop it: below 1 they hold with room to spare, above 1 the wave gets through; 30 when nothing stops it.
    /// </summary>
    /// <param name="energy">What the player has for towers before the first wave; each wave then pays for its units.</param>
    public static void Rate(
        WaveDiffcultyAppriser.LevelDiffcultyData data, List<SpawnManager.WaveItem> waves, int energy, string[] towers, Action<int> progress)
    {
        var times = data.AllTimes!;
        var emulator = new BattleEmulation { AoeEffectivnessCoefficeint = AreaWorth };
        emulator.InitTowerStats();
        emulator.InitLevel([.. times], data.EndTime, data.MapedPositions ?? []);
        var count = waves.Count;
        (data.WaveSpeed, data.WaveKillTime, data.WaveHp, data.WaveGold, data.WaveRelativeDensity) =
            (new float[count], new float[count], new float[count], new float[count], new float[count]);
        var difficulties = new float[count];
        var earned = 0f;
        for (var i = 0; i < count; i++)
        {
            progress(i);
            var wave = EmulatedWave.From(waves[i]);
            emulator.InitWave(wave, i + 1 < count ? EmulatedWave.From(waves[i + 1]) : null);
            var available = energy + earned;
            earned += waves[i].GetEnergy();
            (data.WaveSpeed[i], data.WaveKillTime[i], data.WaveHp[i], data.WaveGold[i]) =
                (emulator.Speed, emulator.TimeToKillWave, emulator.OriginalHp, waves[i].GetEnergy());
            if (emulator.MyUnits.Count == 0)
            {
                data.WaveKillTime[i] = MathF.Max(1, data.WaveKillTime[i]);
                difficulties[i] = 0;
                continue;
            }

            var length = MathF.Max(emulator.WaveLength, emulator.TimeBetweenUnits);
            var density = emulator.MyUnits.Count / MathF.Max(length, 1);
            var passing = length / emulator.Speed;
            data.WaveRelativeDensity[i] = density;
            emulator.InitDamages(towers, density, passing, emulator.Speed, times, 1);
            emulator.PlaceTowers((int)(available * BuildShare), towers);
            emulator.UpgradeTowers((int)(available * (1 - BuildShare)), density, passing, emulator.Speed);
            difficulties[i] = emulator.RunEmulation(Precision);
        }

        data.Calculate();
        for (var i = 0; i < count; i++)
        {
            data.WaveDiffculty![i] = difficulties[i];
        }
    }
}
