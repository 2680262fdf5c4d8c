namespace Orvane.Game.BattleUi.TowerPanel;

// A battery boosts a tower for the rest of its life, and makes it stable.
public sealed partial class TowerManager : Component
{
    public const float DamageFactor = 0.5f;
    public const float SpeedFactor = 0.5f;

    public static bool HasConsumableBuff(TowerBase? tower) => tower.Exists() && tower.HasBuff(BuffTag.Consumable);

    public static void AddConsumableBuff(TowerBase tower)
    {
        var buff = Buff.AddBuff(tower, tower, typeof(ConsumableBuffButton), float.PositiveInfinity, 0, BuffTag.Consumable);
        if (buff is null)
        {
            return;
        }

        // An aura tower has no gun to strengthen, but the battery still switches it back on. The amounts are those of
        // the tower as the battery found it: a level-up writes fresh numbers into the guns, and the same amounts go on
        // top of them again, however much the level-up raised the base.
        GunBonus[] increments = tower.IsAura ? [] : [.. tower.myAttackers.Select(Increment)];
        Boost(tower, increments);
        tower.CancelShutdowns();
        buff.OnLevelUpOf(tower, levelled => Boost(levelled, increments));
    }

    private static GunBonus Increment(IAttackerInfo gun) => new(DamageFactor * gun.BaseDamage, SpeedFactor * gun.BaseAttackSpeed);

    private static void Boost(TowerBase tower, GunBonus[] increments)
    {
        for (var i = 0; i < increments.Length && i < tower.myAttackers.Length; i++)
        {
            increments[i].AddTo(tower.myAttackers[i]);
        }
    }
}
