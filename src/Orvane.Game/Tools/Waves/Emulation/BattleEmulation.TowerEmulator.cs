using System.Globalization;

namespace Orvane.Game.Tools.Waves.Emulation;

public partial class BattleEmulation
{
    /// <summary>A tower of the emulation: where it stands, the stretches of path it covers and the damage it deals.</summary>
    public class TowerEmulator
    {
        public int Position;
        public BattleEmulation emulator;
        public float _timeInside;
        public float UpgradeDamage;
        public float[] Range;
        public float DPS;
        public float AOE;
        public TowerLevelingStats towerLevelingStats;

        /// <summary>Everything dealt so far, over every pass.</summary>
        public float DamageDone;

        public TowerEmulator(TowerLevelingStats towerLevelingStats, List<float> range, float energy, BattleEmulation emulator, int position)
        {
            this.towerLevelingStats = towerLevelingStats;
            Range = [.. range];
            DPS = towerLevelingStats.DPSPerCost * energy;
            AOE = towerLevelingStats.AOE;
            this.emulator = emulator;
            Position = position;
        }

        private TowerEmulator(TowerEmulator other, BattleEmulation emulator)
        {
            Position = other.Position;
            this.emulator = emulator;
            _timeInside = other._timeInside;
            UpgradeDamage = other.UpgradeDamage;
            Range = other.Range;
            DPS = other.DPS;
            AOE = other.AOE;
            towerLevelingStats = (TowerLevelingStats)other.towerLevelingStats.Clone();
            DamageDone = other.DamageDone;
        }

        /// <summary>The length of path the tower covers.</summary>
        public float TimeInside => _timeInside = CountTimeInside(Range);

        public TowerEmulator Clone(BattleEmulation owner) => new(this, owner);

        public static float CountTimeInside(float[] tempList) => BattleEmulation.CountTimeInside(tempList);

        public void InitUpgradeTime(float density, float timeLength, float speed)
        {
            var inside = TimeInside;
            if (inside <= 1)
            {
                UpgradeDamage = 0;
                return;
            }

            UpgradeDamage = emulator.Rating(towerLevelingStats, density) * (inside / speed + timeLength);
            if (float.IsNaN(UpgradeDamage))
            {
                Log.Error(string.Format(
                    CultureInfo.InvariantCulture,
                    "NUUUUUUUN_____   towerLevelingStats.DPSPerCost: {0}   density: {1} AOE: {2}   emulator.AoeEffectivnessCoefficeint: {3} timeLength: {4} TimeInside{5}",
                    towerLevelingStats.DPSPerCost.ToText(),
                    density.ToText(),
                    AOE.ToText(),
                    emulator.AoeEffectivnessCoefficeint.ToText(),
                    timeLength.ToText(),
                    inside.ToText()));
            }
        }

        /// <summary>Spends a step's damage on the units in range, front first; a splash costs nothing more.</summary>
        public void DoDamage(List<UnitEmulator> units, float time)
        {
            var budget = DPS * time * emulator.DamageModifier(towerLevelingStats.name);
            foreach (var unit in units)
            {
                if (unit.HP > 0 && InRange(unit))
                {
                    var dealt = budget < unit.HP ? budget : unit.HP;
                    DamageDone += dealt;
                    if (AOE > 0)
                    {
                        Splash(unit, dealt, units);
                    }

                    unit.HP -= dealt;
                    budget -= dealt;
                }

                if (budget <= 0.01f)
                {
                    break;
                }
            }
        }

        /// <summary>Strictly inside one of the intervals: a unit on an end is out of range.</summary>
        public bool InRange(UnitEmulator u)
        {
            for (var i = 0; i + 1 < Range.Length; i += 2)
            {
                if (u.universalTimePos > Range[i] && u.universalTimePos < Range[i + 1])
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>The splash of a hit of <paramref name="temp"/> on <paramref name="u"/>, then the hit itself.</summary>
        public void ApplyAoeDamage(UnitEmulator u, float temp, UnitEmulator[] units)
        {
            Splash(u, temp, units);
            u.HP -= temp;
        }

        public void Upgrade(float energy) => DPS += towerLevelingStats.DPSPerCost * energy;

        // Units at the far point are all at distance 0 from each other, and out of reach of any recorded point.
        private void Splash(UnitEmulator u, float damage, IEnumerable<UnitEmulator> units)
        {
            var centre = u.RealPos;
            foreach (var other in units)
            {
                if (other != u && other.HP > 0 && Distance(other.RealPos, centre) < AOE)
                {
                    other.HP -= damage;
                }
            }
        }

        private static float Distance(Vector2 a, Vector2 b) => a == b ? 0 : Vector2.Distance(a, b);
    }
}
