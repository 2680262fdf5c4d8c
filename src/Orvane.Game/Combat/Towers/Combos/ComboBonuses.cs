namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>The ways in which combo towers turn the modules they consumed into bonuses of their own.</summary>
public static class ComboBonuses
{
    /// <summary>The share that one module level is worth.</summary>
    public const float PerLevel = 0.075f;

    /// <summary>The attack speed from which the search for the slowest gun starts.</summary>
    public const float SlowestGunCeiling = 3000;

    extension(TowerBase tower)
    {
        /// <summary>The consumed modules of one class, in the combo's order.</summary>
        public IEnumerable<T> Consumed<T>() where T : ModulePrototype => tower.comboMods.Select(slot => slot.module).OfType<T>();

        public int LevelSum<T>() where T : ModulePrototype => tower.Consumed<T>().Sum(module => module.level);

        /// <summary>The share earned by the levels that the consumed modules of one class have above the first.</summary>
        public float ShareAboveFirstLevel<T>() where T : ModulePrototype =>
            tower.Consumed<T>().Sum(module => module.level - 1) * PerLevel;

        /// <summary>
        /// The first of the guns with the lowest attack speed below <see cref="SlowestGunCeiling"/>; the first gun when
        /// none is below it.
        /// </summary>
        public IAttacker SlowestGun()
        {
            var (slowest, lowest) = (0, SlowestGunCeiling);
            for (var i = 0; i < tower.myAttackers.Length; i++)
            {
                if (tower.myAttackers[i].AttackSpeed < lowest)
                {
                    (slowest, lowest) = (i, tower.myAttackers[i].AttackSpeed);
                }
            }

            return tower.myAttackers[slowest];
        }

        public void RaiseDamageOfAll(float share) => Array.ForEach(tower.myAttackers, gun => gun.RaiseDamage(share));

        public void RaiseSpeedOfAll(float share) => Array.ForEach(tower.myAttackers, gun => gun.RaiseSpeed(share));

        /// <summary>Each consumed area module widens the splash, on top of what the one before it gave.</summary>
        public void WidenSplash(params IAttacker[] guns)
        {
            foreach (var module in tower.Consumed<AOEDamageOnKill>())
            {
                Array.ForEach(guns, gun => gun.RaiseArea((module.level - 1) * PerLevel));
            }
        }

        /// <summary>Lets each consumed percent-damage module act on the guns' hits, without partner bonuses.</summary>
        public void HookPercentDamage(params IAttacker[] guns)
        {
            foreach (var module in tower.Consumed<PercentDamage>())
            {
                var effect = module.CalculateEffects([new ModulePrototypeInterLayer { module = module, IsModStable = true }]);
                foreach (var gun in guns.Cast<ModuleAttacker>())
                {
                    gun.OnHit += (target, damage, percentage) => effect(tower, target, damage, percentage);
                }
            }
        }
    }

    extension(IAttackerInfo gun)
    {
        public void RaiseDamage(float share) => gun.Damage += share * gun.BaseDamage;

        public void RaiseSpeed(float share) => gun.AttackSpeed += share * gun.BaseAttackSpeed;

        public void RaiseArea(float share) => gun.AOERange += share * gun.AOERange;
    }

    /// <summary>The share earned by the levels above the free ones. Too few levels cost a share.</summary>
    public static float Share(int levels, int free) => (levels - free) * PerLevel;

    /// <summary>As <see cref="Share"/>, but <paramref name="most"/> from <paramref name="full"/> levels on.</summary>
    public static float CappedShare(int levels, int free, int full, float most) => levels >= full ? most : Share(levels, free);
}
