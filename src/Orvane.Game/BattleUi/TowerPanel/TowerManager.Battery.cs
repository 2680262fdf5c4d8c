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

        // An aura tower has no gun to strengthen, but the battery still switches it back on.
        Boost(tower);
        tower.CancelShutdowns();
        buff.OnLevelUpOf(tower, Boost);
    }

    private static void Boost(TowerBase tower)
    {
        if (tower.IsAura)
        {
            return;
        }

        foreach (var gun in tower.myAttackers)
        {
            new GunBonus(DamageFactor * gun.BaseDamage, SpeedFactor * gun.BaseAttackSpeed).AddTo(gun);
        }
    }
}
