/*
 * Follows damage from the hit to the death of its target: armour, evasion, shields, elements, and
 * what a dying unit leaves behind. Units come from a test battle, and the tests listen to their
 * events as well as reading their health. The last test uses a plain entity built by hand, whose
 * health drains by itself over a set life time.
 */
namespace Orvane.Game.Tests.Combat;

public sealed class DamageIntakeTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(DamageType.LASER, ArmorType.NORMAL, 0, 70)]
    [InlineData(DamageType.LASER, ArmorType.LASER_RESIST, 0, 50)]
    [InlineData(DamageType.ROCKET, ArmorType.LASER_RESIST, 0, 100)]
    [InlineData(DamageType.ROCKET, ArmorType.NORMAL, 100, 0)]
    [InlineData(DamageType.TIME, ArmorType.NORMAL, 100, 0)]
    [InlineData(DamageType.FIX_DAMAGE, ArmorType.NORMAL, 100, 100)]
    public void Armour_stops_only_lasers_and_evasion_all_but_fixed_damage(DamageType type, ArmorType armour, int evasion, float lost)
    {
        var unit = battle.Spawn(TestBattle.Dummy(1000), 30);
        var target = unit.Require<UnitTarget>();
        (target.Armor, target.MyArmorType, target.evasionChance) = (30, armour, evasion);
        var reports = new List<string>();
        unit.IJustHaveEvaded += reports.Add;
        unit.TakeDamageEvent += (damage, _) => reports.Add($"{damage}");

        unit.TakeDamage(100, type);

        Assert.Equal(1000 - lost, unit.HP, 0.001f);
        // One hit gives one report: an evaded hit raises only the evasion event and a landed one
        // only the damage event.
        Assert.Equal([lost == 0 ? "evaded" : $"{lost}"], reports);
    }

    [Fact]
    public void A_shield_swallows_tower_hits_and_only_heavy_ones_break_a_charge()
    {
        var kind = TestBattle.Dummy(1000);
        (kind.HasShield, kind.MaxShield) = (true, 2);
        var unit = battle.Spawn(kind, 30);
        var target = unit.Require<UnitTarget>();
        var events = "";
        unit.OnShieldDamage += () => events += "dented ";
        unit.OnShieldDestroyed += () => events += "broken ";
        unit.OnShieldCreate += () => events += "raised ";

        (int, float) Hit(float damage, DamageType type = DamageType.NORMAL)
        {
            target.TakeDamage(damage, type, ElementType.None, null);
            return (target.ShieldCount, target.HP);
        }

        Assert.Equal((2, 1000), Hit(150));
        // Fixed damage passes through the shield: health falls by 10 and both charges stay.
        Assert.Equal((2, 990), Hit(10, DamageType.FIX_DAMAGE));
        // 150 was absorbed at no cost, while 151 takes a charge.
        Assert.Equal((1, 990), Hit(151));
        // However heavy it is, a hit takes one charge, and the excess does not reach the health.
        Assert.Equal((0, 990), Hit(5000));
        Assert.Equal((0, 890), Hit(100));
        target.AddShield(5);
        // The shield is capped at MaxShield, so adding 5 gives 2.
        Assert.Equal(2, target.ShieldCount);
        Assert.Equal("dented broken raised ", events);
    }

    [Fact]
    public void A_tower_hit_is_scaled_by_its_element_and_names_its_gun_to_death_handlers()
    {
        // Sets the factor for fire damage against a target with no element to 2, so the hit of 50
        // takes all 100 health.
        GameDatabase.GetElementS(ElementType.None).DamageK[(int)ElementType.Fire] = 2;
        var gun = Scene.Create("Gun").Add<ModuleAttacker>();
        var unit = battle.Spawn(TestBattle.Dummy(100), 30);
        var target = unit.Require<UnitTarget>();
        var killers = new List<ModuleAttacker?>();
        unit.DieStartEvent += _ => killers.Add(target.LastAttacker);

        target.TakeDamage(50, DamageType.NORMAL, ElementType.Fire, gun);
        // The unit is already dead here, and a second kill must not raise the death event again;
        // killers would otherwise hold two entries.
        unit.KillImmediately();

        Assert.Equal([gun], killers);
        Assert.Null(target.LastAttacker);
        Assert.False(target.targetCollider!.Enabled);
    }

    [Fact]
    public void A_splitter_leaves_its_children_only_when_it_is_killed()
    {
        var kind = new HydraStats { MaxHp = 10, model = ModelEnum.ZergHidra, childs = [TestBattle.Dummy(), TestBattle.Dummy()] };

        // Reaching the exit also ends the unit, but leaves no children.
        battle.Spawn(kind, 30).DieOnReachedTheExit();
        Assert.Empty(battle.Units);

        battle.Spawn(kind, 30).KillImmediately();
        Assert.Equal(2, battle.Units.Count);
        // The children appear within about 1.1 of where their parent stood at 30.
        Assert.All(battle.Units, child => Assert.InRange(child.Position.X, 28.9f, 31.1f));
    }

    [Fact]
    public void A_plain_entity_with_a_life_time_drains_away_and_is_no_enemy_death()
    {
        var deaths = 0;
        Messenger<UnitBase>.AddListener(GameEvents.ObjectDieEnd, _ => deaths++);
        var thing = Scene.Create("Barricade");
        thing.Add<BasicTarget>(target => target.HP = target.MaxHP = 90);
        var entity = thing.Add<StaticBase>(entity => entity.TimeMax = 3);
        // The entity has no visuals to finish its spawning and dying, so these two handlers end
        // both phases at once.
        entity.SpawnStartEvent += entity.SpawnEnd;
        entity.DieStartEvent += dying => dying.DieEnd();

        battle.Run(1.5f);
        // An even drain of 90 health over 3 would leave 45 at 1.5. The 30 shows that health goes
        // in steps, and by 2.2 the entity is already gone.
        Assert.Equal(30, entity.HP);
        battle.Run(0.7f);

        Assert.False(thing.Exists());
        Assert.Equal(0, deaths);
    }
}
