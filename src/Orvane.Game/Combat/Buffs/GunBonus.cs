namespace Orvane.Game.Combat.Buffs;

/// <summary>Amounts added to a gun's numbers, kept so that exactly the same can be taken off again.</summary>
public readonly record struct GunBonus(float Damage = 0f, float Speed = 0f, float Range = 0f, float Area = 0f)
{
    public void AddTo(IAttackerInfo gun) => Apply(gun, 1f);

    public void TakeFrom(IAttackerInfo gun) => Apply(gun, -1f);

    private void Apply(IAttackerInfo gun, float sign)
    {
        gun.Damage += sign * Damage;
        gun.AttackSpeed += sign * Speed;
        gun.AOERange += sign * Area;
        if (Range != 0)
        {
            gun.MaxRange += sign * Range;
        }
    }
}
