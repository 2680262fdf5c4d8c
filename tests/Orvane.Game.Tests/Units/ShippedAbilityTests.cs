/*
 * Spawns shipped enemy models into a TestBattle and checks what their abilities do to towers and
 * neighbours, along with the clips, materials and scale that go with them. Ship swaps the
 * fixture's models for the shipped ones as the battle is built; Spawn then puts out a dummy with a
 * chosen model, and Model reads the model data its visual picked. The tests advance the battle by
 * fixed spans or until a condition holds, so spawning, settling, acting and checking have to stay
 * in that order. Three tests kill a unit, wait until the pool holds it and spawn again, relying on
 * getting the same object back.
 */
namespace Orvane.Game.Tests.Units;

/// <summary>
/// The shipped enemy, every model with its own ability and its own way of showing it: no test wiring, no shortcut past
/// the models' clips.
/// </summary>
public sealed class ShippedAbilityTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so pools, towers and units
    /// never carry over from one test to the next.
    /// </summary>
    private readonly TestBattle battle = new(equipEnemy: Ship);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_disabler_turns_and_fires_and_its_left_gun_shuts_the_tower_down_as_it_shoots()
    {
        var tower = battle.Build(30);
        var unit = Spawn(ModelEnum.TerranDisabler, 30);
        var model = Model<TerranDisablerUnitModelData>(unit);
        var guns = model.GetAllInChildren<DisablerGunController>();

        // The body takes 0.7 s to turn and the guns 0.2 s more before the shot, which comes a third of the way in.
        battle.Run(0.6f);
        Assert.False(tower.IsShutDown);
        battle.RunUntil(() => tower.IsShutDown, 3);
        Assert.Equal(2, guns.Length);
        Assert.True(guns[0].ps.IsPlaying);
    }

    [Fact]
    public void The_medic_beams_the_wounded_back_to_full_health_once_its_dish_has_turned()
    {
        var wounded = Spawn(ModelEnum.TerranMarine, 33);
        var medic = Spawn(ModelEnum.TeranHealer, 30);
        battle.Run(0.1f);
        // The wound comes only after both units have been in the battle for 0.1 s, so the medic
        // starts out with nobody to heal.
        wounded.TakeDamage(wounded.MaxHP / 2, DamageType.FIX_DAMAGE);
        var beam = Model<TeranHealerUnitModelData>(medic).Require<TeranHealerVisual>().line.SceneObject;

        battle.Run(0.5f);
        // Half a second after the wound no health has come back yet. By the step on which the beam
        // is seen lit the heal is already complete, and 0.5 s later the beam is dark again.
        Assert.True(wounded.HP < wounded.MaxHP);
        battle.RunUntil(() => beam.ActiveSelf, 2);
        Assert.Equal(wounded.MaxHP, wounded.HP);
        battle.Run(0.5f);
        Assert.False(beam.ActiveSelf);
    }

    [Fact]
    public void The_shield_caster_sings_a_charge_onto_its_neighbours_at_the_peak_of_its_cast_and_not_onto_itself()
    {
        // Builds a unit that can hold three charges and empties it after the spawn, so that a
        // count above zero later on can only come from a cast.
        UnitBase Shieldable(ModelEnum model, float x)
        {
            var kind = TestBattle.Dummy(model: model);
            (kind.MaxShield, kind.HasShield) = (3, true);
            var unit = battle.Spawn(kind, x);
            unit.Require<UnitTarget>().ShieldCount = 0;
            return unit;
        }

        // The caster stands at 30, so the neighbour is 2 units away and the far unit 15: the test
        // needs the caster's reach to lie between the two.
        var (neighbour, far) = (Shieldable(ModelEnum.ProtosSimpleUnit, 32), Shieldable(ModelEnum.ProtosSimpleUnit, 45));
        var caster = Shieldable(ModelEnum.ProtosHealer, 30);
        var animator = Model<ProtosHealerModelData>(caster).animator!;

        battle.RunUntil(() => animator.CurrentState == "cast", 1);
        // The clip has begun but the charge is not given yet. It must arrive within the next 1.2
        // s, which ties it to the course of the cast and not to its start.
        Assert.Equal(0, neighbour.Require<UnitTarget>().ShieldCount);
        battle.Run(1.2f);
        Assert.Equal((1, 0, 0), (Charges(neighbour), Charges(far), Charges(caster)));

        // A caster that is stunned when its next cast comes due lets it pass, and does not cast it late when it comes to.
        neighbour.Require<UnitTarget>().ShieldCount = 0;
        Model<ProtosHealerModelData>(caster).SetStun();
        // A whole cooldown plus a second takes the battle past the moment when the next cast falls
        // due, with the caster stunned throughout.
        battle.Run(caster.GetInChildren<ProtossShieldCreatorUnit>()!.CDDuration + 1);
        Assert.Equal((0, "stunned"), (Charges(neighbour), animator.CurrentState));
        Model<ProtosHealerModelData>(caster).ReloadModel(1);
        // The first cast delivered its charge within 1.2 s of its clip starting, so 1.5 s is
        // enough for a cast made late on waking to show up here.
        battle.Run(1.5f);
        Assert.Equal(0, Charges(neighbour));

        static int Charges(UnitBase unit) => unit.Require<UnitTarget>().ShieldCount;
    }

    [Fact]
    public void The_spitter_stops_arches_its_tail_and_its_bile_weakens_the_tower_it_reaches()
    {
        var tower = battle.Build(30);
        var gun = tower.myAttackers[0];
        // Slow enough to stay beside the tower: over the 2.9 s of this test it walks at most 0.29
        // units.
        var unit = Spawn(ModelEnum.ZergDebuf, 30, speed: 0.1f);
        var model = Model<ZergUnitModelData>(unit);
        var bile = unit.GetInChildren<ZergDebuff>()!.projectile;

        battle.Run(0.7f);
        Assert.Same(model.specialClip, model.stateAnimation.Clip);
        Assert.True(bile.ActiveSelf);
        battle.Run(1.2f);
        Assert.False(bile.ActiveSelf);
        // The bile has landed by 1.9 s and takes a quarter off the damage: a gun with a base of 20
        // would now read 15. BaseDamage itself is the yardstick and has to stay untouched.
        Assert.Equal(gun.BaseDamage * 0.75f, gun.Damage, 0.01f);
        battle.Run(1);
        Assert.Same(model.movieClip, model.stateAnimation.Clip);
    }

    [Fact]
    public void The_broodmother_hatches_her_sac_and_her_brood_runs_on()
    {
        var brood = TestBattle.Dummy(speed: 2, model: ModelEnum.ZergSpawnerMinion);
        var kind = new SpawnerUnitStats { MaxHp = 1000, MoveSpeed = 1, model = ModelEnum.ZergSpawner, spawnUnits = [brood, brood, brood] };
        var mother = battle.Spawn(kind, 20);
        var model = Model<ZergUnitModelData>(mother);

        battle.Run(15.2f);
        // At 15.2 s the hatching clip is running and the mother is still alone. By 16.7 s the
        // count is 4, herself and the three entries of spawnUnits, and she is walking again.
        Assert.Equal((model.specialClip, 1), (model.stateAnimation.Clip, battle.Units.Count));
        battle.Run(1.5f);
        Assert.Equal(4, battle.Units.Count);
        Assert.Same(model.movieClip, model.stateAnimation.Clip);
    }

    [Fact]
    public void The_spore_nurse_leaves_a_pool_that_heals_the_column_round_it()
    {
        var wounded = Spawn(ModelEnum.ZergSimpleUnit, 31);
        Spawn(ModelEnum.HealerZerg, 30);
        battle.Run(0.1f);
        wounded.TakeDamage(wounded.MaxHP / 2, DamageType.FIX_DAMAGE);

        // The first pool comes between one and two of its lives after the nurse appears, and heals 3 % a second.
        battle.Run(14.9f);
        // Fifteen seconds after the nurse appeared the wounded unit still has only half its
        // health, so nothing but a pool can account for the rise that follows.
        Assert.Equal(wounded.MaxHP / 2, wounded.HP, 1);
        // Going from 50 % to 90 % at 3 % a second takes about 13.3 s inside a pool; the rest of
        // the 32 s is there for the pool to appear.
        battle.RunUntil(() => wounded.HP > wounded.MaxHP * 0.9f, 32);
    }

    [Fact]
    public void The_runner_fades_from_sight_when_hit_and_comes_back_in_its_own_skin()
    {
        var runner = Spawn(ModelEnum.TerranGhost, 30);
        var model = Model<UnitModelData>(runner);
        battle.Run(0.1f);

        runner.TakeDamage(1, DamageType.NORMAL);
        battle.Run(0.5f);
        Assert.True(runner.myTarget!.IsInvisible);
        // Being out of sight is checked twice, as a flag on the target and as a swapped material.
        // Both must be undone 2 s later, or the unit would stay unseen or keep the wrong skin.
        Assert.NotSame(model.currentMaterial, model.myRenderers[0].SharedMaterial);
        battle.Run(2);
        Assert.False(runner.myTarget.IsInvisible);
        Assert.Same(model.currentMaterial, model.myRenderers[0].SharedMaterial);
    }

    [Fact]
    public void Breaking_the_thorn_cage_shorts_out_the_tower_that_broke_it()
    {
        var tower = battle.Build(30);
        // With one hit point the cage falls to the first shot that hurts it.
        battle.Spawn(TestBattle.Dummy(hp: 1, model: ModelEnum.ProtosOnKill), 30);

        battle.RunUntil(() => tower.IsShutDown, 3);
        // Together with the 0.7 s below this brackets the shutdown: it lasts more than 9.5 s and
        // no more than about 10.2 s from when it is first seen.
        battle.Run(9.5f);
        Assert.True(tower.IsShutDown);
        battle.Run(0.7f);
        Assert.False(tower.IsShutDown);
    }

    [Fact]
    public void A_fallen_martyr_leaves_a_sphere_in_which_its_kin_cannot_be_attacked()
    {
        // The martyr has a single hit point, so aiming at the weakest makes the tower kill it
        // before its kin, which stands 2.5 units away.
        battle.Build(30).myAI!.Targeting = TargetingStyle.Weakest;
        var martyr = battle.Spawn(TestBattle.Dummy(hp: 1, model: ModelEnum.ProtosPaladin), 30);
        var kin = Spawn(ModelEnum.ProtosSimpleUnit, 32.5f);
        battle.RunUntil(() => martyr.HP <= 0, 4);

        // The property pattern is false for a null target, so the wait does not throw if the kin
        // has none.
        battle.RunUntil(() => kin.myTarget is { EnabledToAttack: false }, 2);
        battle.Run(20);
        Assert.True(kin.myTarget!.EnabledToAttack);
    }

    [Fact]
    public void A_unit_that_comes_back_from_the_pool_as_a_plain_soldier_has_none_of_the_disablers_ability()
    {
        var tower = battle.Build(30);
        // Placed at 70, well away from the tower at 30, so that a shutdown seen later could only
        // come from the reused unit.
        var first = Spawn(ModelEnum.TerranDisabler, 70);
        battle.Run(0.1f);
        first.KillImmediately();
        // A killed unit does not reach the pool at once. Spawning before it is there would hand
        // out another object and the test would prove nothing.
        battle.RunUntil(() => battle.Pool.PoolUnits.Contains(first));

        var soldier = Spawn(ModelEnum.TerranMarine, 30);
        battle.Run(12);

        Assert.Same(first, soldier);
        Assert.False(tower.IsShutDown);
        // The disabler part is still attached to the reused unit, hence the search through
        // inactive children; what matters is that it sleeps.
        Assert.False(soldier.GetInChildren<TerranDisabler>(includeInactive: true)!.SceneObject.ActiveInScene);
    }

    [Theory]
    [InlineData(ModelEnum.TeranHealer)]
    [InlineData(ModelEnum.TerranGhost)]
    [InlineData(ModelEnum.ZergDebuf)]
    [InlineData(ModelEnum.ZergSpawner)]
    [InlineData(ModelEnum.HealerZerg)]
    [InlineData(ModelEnum.ProtosHealer)]
    [InlineData(ModelEnum.ProtosOnKill)]
    [InlineData(ModelEnum.ProtosPaladin)]
    public void No_ability_stays_awake_on_a_unit_that_comes_back_as_another_kind(ModelEnum kind)
    {
        var first = Spawn(kind, 70);
        battle.Run(0.1f);
        // Shows that the kind does wake one of the listed abilities, without which the empty check
        // after the reuse would pass for nothing.
        Assert.NotEmpty(Abilities(first));
        first.KillImmediately();
        battle.RunUntil(() => battle.Pool.PoolUnits.Contains(first));

        Assert.Same(first, Spawn(ModelEnum.TerranMarine, 70));
        Assert.Empty(Abilities(first));

        // Inactive parts are not asked for, so an empty result means that the listed abilities are
        // asleep, not that they are gone. A new kind of ability has to be added here to be
        // covered.
        static Component[] Abilities(UnitBase unit) =>
        [
            .. unit.GetAllInChildren<TowerHunter>(), .. unit.GetAllInChildren<TeranHealer>(), .. unit.GetAllInChildren<InvisibleActivator>(),
            .. unit.GetAllInChildren<ProtossDisableOnKill>(), .. unit.GetAllInChildren<ZergSpawner>(), .. unit.GetAllInChildren<ZergHealerUnit>(),
            .. unit.GetAllInChildren<ProtossShieldCreatorUnit>(), .. unit.GetAllInChildren<ProtossImmortalOnKill>(),
        ];
    }

    [Fact]
    public void A_swarm_creature_plays_out_its_death_and_comes_back_from_the_pool_whole_and_walking()
    {
        var first = Spawn(ModelEnum.ZergMiddleUnit, 30);
        var model = Model<ZergUnitModelData>(first);
        var frame = model.Transform.Find("frame")!;
        battle.Run(0.5f);
        first.KillImmediately();
        battle.Run(1.8f);
        Assert.Same(model.dieClip, model.stateAnimation.Clip);
        // Death shrinks the frame to under half its size, and it is this leftover scale that the
        // reused unit must have put back to one.
        Assert.True(frame.LocalScale.X < 0.5f);

        battle.RunUntil(() => battle.Pool.PoolUnits.Contains(first));
        Assert.Same(first, Spawn(ModelEnum.ZergMiddleUnit, 30));
        battle.Run(0.5f);
        Assert.Same(model.movieClip, model.stateAnimation.Clip);
        Assert.Equal(Vector3.One, frame.LocalScale);
    }

    [Fact]
    public void Every_race_sends_every_model_so_that_the_last_planet_can_mix_them()
    {
        foreach (var (_, template) in RaceEnemies.All)
        {
            var models = template.GetInChildren<DefaultUnitVisual>(includeInactive: true)!.unitsList;
            // Enum.GetValues sorts by value and Skip drops the lowest, so a race passes only if it
            // lists the remaining models once each and in that same order.
            Assert.Equal(Enum.GetValues<ModelEnum>().Skip(1), models.Select(entry => entry.type));
        }
    }

    /// <summary>
    /// Handed to TestBattle to prepare its enemy template. Clearing has to come before adding, or
    /// the shipped models would be wiped out as well.
    /// </summary>
    private static void Ship(EnemyTemplate enemy)
    {
        // The fixture's bare models stay hidden for good once no entry names them.
        enemy.Visual.unitsList.Clear();
        RaceEnemies.AddModels(enemy);
    }

    /// <summary>
    /// Fails the test if the visual shows no model or one of another type. Subclasses of T pass,
    /// which lets a caller ask for plain UnitModelData.
    /// </summary>
    private static T Model<T>(UnitBase unit)
        where T : UnitModelData => Assert.IsType<T>(unit.GetInChildren<DefaultUnitVisual>()!.CurrentModelData, exactMatch: false);

    /// <summary>
    /// A speed of zero keeps the unit at x, so distances chosen in a test hold for as long as it
    /// runs.
    /// </summary>
    private UnitBase Spawn(ModelEnum model, float x, float speed = 0) => battle.Spawn(TestBattle.Dummy(speed: speed, model: model), x);
}
