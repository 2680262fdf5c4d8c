/*
 * Tests the special abilities of enemy units inside a running battle. Equip first prepares the
 * shared enemy template, hanging each ability under the model it belongs to, so the model passed
 * to Spawn decides what a unit can do. Tests then let time pass and read towers and units, often
 * just before and just after an effect should end. Since bodies are pooled, Respawn kills a unit
 * and spawns another in its place, which shows whether state from the first life is left over.
 */
namespace Orvane.Game.Tests.Combat;

/// <summary>Each ability sits on one model of the shared enemy template, as it does in the game.</summary>
public sealed class EnemyAbilityTests : IDisposable
{
    /// <summary>
    /// Equip hangs the rocket disabler on this model and the jammer test spawns it, so both must
    /// use the same value.
    /// </summary>
    private const ModelEnum Jammer = ModelEnum.TerranCarrier;

    /// <summary>
    /// Equip goes in at construction, so the template is complete before any test spawns a unit. It
    /// has to be static, because a field initialiser cannot use instance members.
    /// </summary>
    private readonly TestBattle battle = new(equipEnemy: Equip);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_debuffer_weakens_a_tower_by_the_same_amounts_across_a_level_up_and_gives_them_back()
    {
        var tower = battle.Build(30);
        var gun = tower.myAttackers[0];
        // The weakening takes a quarter of the base damage and speed the tower has now, and the
        // same amounts are expected after its level-up.
        var loss = new Vector2(gun.BaseDamage, gun.BaseAttackSpeed) / 4;
        void AssertLoss(Vector2 expected)
        {
            // Measures the gap to the current base value, so a base changed by the level-up does
            // not disturb the comparison.
            Assert.Equal(expected.X, gun.BaseDamage - gun.Damage, 0.01f);
            Assert.Equal(expected.Y, gun.BaseAttackSpeed - gun.AttackSpeed, 0.01f);
        }

        var unit = Spawn(ModelEnum.ZergDebuf, 30, speed: 0.1f);
        battle.Run(1);
        // The unit stands still while it attacks and has its old speed back a second later.
        Assert.True(unit.myMovement!.MoveSpeed < 0.001f);
        battle.Run(1);
        Assert.Equal(0.1f, unit.myMovement.MoveSpeed, 1e-5f);
        AssertLoss(loss);

        // The second shot replaces the first.
        battle.Run(10);
        // Killing the unit rules out a third shot, so what follows is the second one running out.
        unit.KillImmediately();
        battle.LevelUp(tower);
        battle.Run(28);
        // The loss is still whole after 28 and gone after 30, so a level-up neither ends the
        // effect nor prolongs it.
        AssertLoss(loss);
        battle.Run(2);
        AssertLoss(Vector2.Zero);
    }

    [Fact]
    public void The_spawner_stops_releases_its_brood_and_walks_on()
    {
        var brood = TestBattle.Dummy();
        var kind = new SpawnerUnitStats { MaxHp = 10, MoveSpeed = 1, model = ModelEnum.ZergSpawner, spawnUnits = [brood, brood] };
        var unit = battle.Spawn(kind, 20);

        battle.Run(15.5f);
        // At 15.5 the spawner has stopped but is still alone; 1.5 later its two children are out,
        // which makes three units, and it walks again.
        Assert.Equal((false, 1), (unit.IsMoving, battle.Units.Count));
        battle.Run(1.5f);
        Assert.Equal((true, 3), (unit.IsMoving, battle.Units.Count));
    }

    [Fact]
    public void A_healing_zone_heals_those_inside_to_half_above_full_health()
    {
        // One unit stands 1.5 from the healer and the other 10 away, out of its reach.
        var (near, far) = (Spawn(ModelEnum.TerranMarine, 31.5f), Spawn(ModelEnum.TerranMarine, 40));
        Spawn(ModelEnum.HealerZerg, 30);

        battle.Run(14.9f);
        // Nothing is healed before the first pulse, which comes later than 14.9.
        Assert.Equal(near.MaxHP, near.HP);
        battle.Run(30);

        // Healing may go beyond full health but ends at 1.5 times MaxHP.
        Assert.Equal(1.5f, near.HP / near.MaxHP, 0.01f);
        Assert.Equal(far.MaxHP, far.HP);
    }

    [Fact]
    public void The_disabler_shuts_the_nearest_tower_down_unless_a_battery_protects_it()
    {
        var (near, far, boosted) = (battle.Build(30), battle.Build(33), battle.Build(70));
        // The protected tower stands at 70 with a disabler of its own, well away from the other
        // two.
        TowerManager.AddConsumableBuff(boosted);
        var unit = Spawn(ModelEnum.TerranDisabler, 30);
        FireAtOnce(unit);
        FireAtOnce(Spawn(ModelEnum.TerranDisabler, 70));

        battle.RunUntil(() => near.IsShutDown, 11);
        // Dead, the disabler cannot strike again, so the wait below measures a single shutdown.
        unit.KillImmediately();
        battle.Run(19.8f);
        // The tower is still off after 19.8 and on again after 20.2, which puts the shutdown at
        // about 20. The tower at 33 was never hit, as the one at 30 is nearer.
        Assert.Equal((false, true, true), (near.MyAI!.Enabled, far.MyAI!.Enabled, boosted.MyAI!.Enabled));
        battle.Run(0.4f);
        Assert.True(near.MyAI.Enabled);
    }

    [Fact]
    public void A_reused_disabler_has_forgotten_the_towers_of_its_last_life()
    {
        var (old, next) = (battle.Build(30), battle.Build(70));
        var first = Spawn(ModelEnum.TerranDisabler, 30);
        // A short run lets the disabler notice the tower at 30 before it is killed; otherwise
        // there would be nothing to forget.
        battle.Run(0.1f);
        FireAtOnce(first);

        // The test proves something only if the pool hands out the same body again.
        Assert.Same(first, Respawn(first, ModelEnum.TerranDisabler, 70));
        battle.Run(1);
        Assert.True(next.IsShutDown);
        // With this tower sold, none is left near the disabler's new place.
        battle.Sell(next);

        // At the end of the cool-down the zone is empty, unless it still lists the far tower.
        battle.Run(11);
        Assert.False(old.IsShutDown);
    }

    [Fact]
    public void The_jammer_holds_only_rocket_towers_and_only_while_it_is_there()
    {
        var design = TestBattle.Design();
        // The rocket basis is what sets the first tower apart from the second.
        design.MyBasis = GameDatabase.GetBasisByNameS("Rocket");
        var (rocket, other) = (battle.Build(30, design), battle.Build(32));
        var unit = Spawn(Jammer, 30);
        battle.Run(0.1f);
        var switches = 0;
        // Counting starts once the tower is already held, so 0 switches shows that it stays off
        // throughout and is not turned on and off again.
        rocket.AiStateChanged += (_, _) => switches++;

        battle.Run(3);
        Assert.Equal((false, true, 0), (rocket.MyAI!.Enabled, other.MyAI!.Enabled, switches));
        // A warp of 12 takes the jammer well out of the zone size of 6 that Equip gives it, and
        // the tower must come back at once.
        unit.Require<NavAgent>().Warp(unit.Position + 12 * Vector3.Right);
        battle.Run(0.1f);
        Assert.True(rocket.MyAI.Enabled);
    }

    [Fact]
    public void The_medic_restores_the_worst_wounded_first_and_never_itself()
    {
        UnitBase[] units = [Spawn(ModelEnum.TerranMarine, 28), Spawn(ModelEnum.TerranMarine, 32), Spawn(ModelEnum.TeranHealer, 30)];
        var medic = units[2].GetInChildren<TeranHealer>()!;
        // Healing is done as soon as the ability reports that it is ready, with no animation in
        // between.
        medic.Ready += medic.HealUnit;
        battle.Run(0.1f);
        // The query runs anew each time it is read, so every check sees the current health.
        IEnumerable<float> Wounds() => units.Select(unit => unit.MaxHP - unit.HP);
        foreach (var (unit, wound) in units.Zip([100, 200, 300]))
        {
            unit.TakeDamage(wound, DamageType.FIX_DAMAGE);
        }

        battle.Run(4.5f);
        // The wound of 200 is closed before the one of 100. The medic's own 300 is the worst of
        // all and is still passed over.
        Assert.Equal([100, 0, 300], Wounds());
        battle.Run(10);
        Assert.Equal([0, 0, 300], Wounds());
    }

    [Fact]
    public void A_unit_is_immortal_until_its_last_sphere_ends_and_a_reused_sphere_works_again()
    {
        var unit = Spawn(ModelEnum.TerranMarine, 30);
        // Lets the time pass first and then reads the state; EnabledToAttack is false while the
        // unit is immortal.
        bool IsImmortalAfter(float seconds)
        {
            battle.Run(seconds);
            return !unit.myTarget!.EnabledToAttack;
        }

        EffectsVisualManager.Link!.AddImmortalEffect(unit.Transform);
        Assert.True(IsImmortalAfter(5));
        EffectsVisualManager.Link.AddImmortalEffect(unit.Transform);
        // The second sphere came 5 after the first. The unit is still immortal 17 after the second
        // and no longer at 20.2, so the end of the first sphere must not lift the protection.
        Assert.True(IsImmortalAfter(17));
        Assert.False(IsImmortalAfter(3.2f));

        EffectsVisualManager.Link.AddImmortalEffect(unit.Transform);
        Assert.True(IsImmortalAfter(2));
        unit.Require<NavAgent>().Warp(unit.Position + 6 * Vector3.Right);
        // The sphere stays where it was placed: a unit moved 6 away loses its protection at once.
        Assert.False(IsImmortalAfter(0.1f));
    }

    [Fact]
    public void A_hit_unit_blinks_and_must_then_cool_down()
    {
        var unit = Spawn(ModelEnum.TerranGhost, 20, speed: 1);
        (bool, float) HitAfter(float seconds)
        {
            battle.Run(seconds);
            unit.TakeDamage(1, DamageType.NORMAL);
            return (unit.myTarget!.IsInvisible, unit.myMovement!.MoveSpeed);
        }

        // The calls run from left to right, so the hits land at 0, 1, 2, 8 and 9. The blink
        // triples the speed and is over at 2; the hits at 2 and 8 fall in the cool-down, and the
        // one at 9 starts a new blink.
        Assert.Equal(
            [(true, 3), (true, 3), (false, 1), (false, 1), (true, 3)],
            [HitAfter(0), HitAfter(1), HitAfter(1), HitAfter(6), HitAfter(1)]);

        // The same body as a marine must not blink. Its speed is 0 because Respawn passes none.
        Assert.Same(unit, Respawn(unit, ModelEnum.TerranMarine, 20));
        Assert.Equal((false, 0), HitAfter(0));
    }

    // A short blink without a cool-down, and the blinking rhythm of the whole game: nothing asks for either now.
    [Fact]
    public void A_short_blink_can_be_renewed_at_once()
    {
        var unit = Spawn(ModelEnum.TerranGhost, 20, speed: 1);
        var blink = unit.GetInChildren<InvisibleActivator>()!;
        battle.Step(2);

        blink.AddInvis();
        Assert.Equal((true, 3f), (unit.myTarget!.IsInvisible, unit.myMovement!.MoveSpeed));
        battle.Step(1);
        // A second call only one step after the first is accepted, and both blinks are over four
        // steps later.
        blink.AddInvis();
        battle.Step(4);
        Assert.Equal((false, 1f), (unit.myTarget.IsInvisible, unit.myMovement.MoveSpeed));
        // Each call leaves an entry in the error list; these two are expected and are cleared
        // after the check.
        Assert.Equal(["AddInvis", "AddInvis"], battle.Errors);
        battle.Errors.Clear();

        // Moves on to 7.5 within the current cycle of 8.5: from a time of 0.5 it runs for 7. Units
        // are invisible there, and 1.5 later, 0.5 into the next cycle, they are not.
        battle.Run(7.5f - (Time.Now % 8.5f));
        Assert.True(InvisibleActivator.InvisibleIsActiv);
        battle.Run(1.5f);
        Assert.False(InvisibleActivator.InvisibleIsActiv);
    }

    [Fact]
    public void The_jolt_stops_the_killer_and_an_ordinary_unit_in_the_same_body_has_none()
    {
        var tower = battle.Build(30);
        var unit = Spawn(ModelEnum.ProtosOnKill, 30);
        // With 1 health left, the tower's next hit kills the unit.
        unit.myTarget!.HP = 1;
        battle.RunUntil(() => unit.HP <= 0);
        var start = Time.Now;
        battle.RunUntil(() => tower.MyAI!.Enabled);
        // The tower is off for 10 after the kill. Had it never been stopped, the wait would end at
        // once and the difference would be near 0.
        Assert.Equal(10, Time.Now - start, 0.1f);

        Assert.Same(unit, Respawn(unit, ModelEnum.TerranMarine, 30));
        unit.myTarget.HP = 1;
        battle.RunUntil(() => unit.HP <= 0);
        // The body that carried the jolt a moment ago is now a marine, and its death must leave
        // the tower running.
        Assert.False(tower.IsShutDown);
    }

    [Fact]
    public void The_shield_giver_charges_its_neighbours_on_a_cooldown_and_never_itself()
    {
        UnitBase Shielded(ModelEnum model, float x)
        {
            var kind = TestBattle.Dummy(model: model);
            (kind.MaxShield, kind.HasShield) = (2, true);
            var unit = battle.Spawn(kind, x);
            // The unit may hold two charges but starts with none, so charges counted later come
            // from the giver.
            unit.Require<UnitTarget>().ShieldCount = 0;
            return unit;
        }

        var (near, far, giver) = (Shielded(ModelEnum.TerranMarine, 31), Shielded(ModelEnum.TerranMarine, 40), Shielded(ModelEnum.ProtosHealer, 30));
        var ability = giver.GetInChildren<ProtossShieldCreatorUnit>()!;
        // Takes the part of the model's animation: each cast lands 0.3 after it is announced.
        ability.ReadyToCast += () => Tween.Delay(ability, 0.3f).OnComplete(ability.SetShieldToUnits);
        int[] Charges() => [.. new[] { near, far, giver }.Select(unit => unit.Require<UnitTarget>().ShieldCount)];

        // The first cast came as the giver was spawned. Its model lands each cast a moment later.
        battle.Run(ability.CDDuration + 0.5f);
        var first = Charges();
        battle.Run(ability.CDDuration - 1);
        var beforeCooldown = Charges();
        battle.Run(1);
        var second = Charges();
        battle.Run(ability.CDDuration);

        // The near unit gains a charge with each cast: 1 half a second after the first cooldown,
        // still 1 half a second before the second ends, then 2. The third cast adds nothing, as
        // MaxShield is 2. The unit 10 away and the giver itself stay at 0.
        Assert.Equal([[1, 0, 0], [1, 0, 0], [2, 0, 0], [2, 0, 0]], [first, beforeCooldown, second, Charges()]);
    }

    /// <summary>
    /// Calls land within the event itself, so the shutdown hits its tower without any flight time.
    /// </summary>
    private static void FireAtOnce(UnitBase disabler) =>
        disabler.GetInChildren<TerranDisabler>(true)!.Disable += (tower, land) => land(tower);

    private static void Equip(EnemyTemplate enemy)
    {
        UnitModelData Model(ModelEnum kind) => enemy.Visual.unitsList.Find(entry => entry.type == kind)!.model;

        // The zone is a child of the ability and so moves with the unit.
        SimpleWatcher Zone(Component ability, int side) => ability.SceneObject.AddChild("Zone").AddSideWatcher(side, 6);

        T Ability<T>(ModelEnum kind)
            where T : Component, new() => Model(kind).SceneObject.AddChild("Ability").Add<T>();

        ZergUnitModelData Zerg(ModelEnum kind)
        {
            // Old entries of this kind must go first, since Model takes the first match and would
            // otherwise find them instead of the new model.
            enemy.Visual.unitsList.RemoveAll(entry => entry.type == kind);
            var model = new SceneObject(kind.ToString()).Add<ZergUnitModelData>();
            // One clip of length 1 serves for moving, idling and dying.
            model.movieClip = model.dieClip = model.idleClip = new AnimationClip("any", 1);
            (model.stateAnimation, model.AtackPoint) = (model.SceneObject.Add<ClipPlayer>(), model.Transform);
            enemy.AddModel(kind, model);
            return model;
        }

        // These models have to be registered before an ability is hung on them, because Ability
        // looks its model up in the list.
        var (spitter, queen, nurse) = (Zerg(ModelEnum.ZergDebuf), Zerg(ModelEnum.ZergSpawner), Zerg(ModelEnum.HealerZerg));
        Zerg(ModelEnum.ProtosHealer);
        // Abilities that act on fellow units watch EnemySide, and those that act on towers watch
        // PlayerSide.
        var shielder = Ability<ProtossShieldCreatorUnit>(ModelEnum.ProtosHealer);
        (shielder.myBase, shielder.watcher) = (enemy.Entity, Zone(shielder, Zones.EnemySide));
        var debuff = Ability<ZergDebuff>(ModelEnum.ZergDebuf);
        (debuff.unitBase, debuff.unitData, debuff.Watcher) = (enemy.Entity, spitter, Zone(debuff, Zones.PlayerSide));
        (debuff.AtackPoint, debuff.projectile) = (debuff.Transform, debuff.SceneObject.AddChild("Spit"));
        // Abilities take the template's single entity or target, whichever model they hang on,
        // because all models share one body.
        var spawner = Ability<ZergSpawner>(ModelEnum.ZergSpawner);
        (spawner.unitBase, spawner.unitView) = (enemy.Entity, queen);
        var healer = Ability<ZergHealerUnit>(ModelEnum.HealerZerg);
        (healer.unitBase, healer.unitData, healer.hpPercent) = (enemy.Entity, nurse, 0.2f);

        var disabler = Ability<TerranDisabler>(ModelEnum.TerranDisabler);
        (disabler.unitBase, disabler.Watcher) = (enemy.Entity, Zone(disabler, Zones.PlayerSide));
        var jammer = Ability<RocketDisabler>(Jammer);
        (jammer.attackPoint, jammer.watcher) = (jammer.SceneObject, Zone(jammer, Zones.PlayerSide));
        var medic = Ability<TeranHealer>(ModelEnum.TeranHealer);
        (medic.myBase, medic.watcher) = (enemy.Entity, Zone(medic, Zones.EnemySide));

        // The ghost's model comes with the template, so only its ability and visual are added
        // here.
        var blink = Ability<InvisibleActivator>(ModelEnum.TerranGhost);
        (blink.myTarget, blink.visual) = (enemy.Target, blink.SceneObject.Add<InvisibleVisual>());
        (blink.visual.StealthMaterial, blink.visual.unitData) = (new Material(), Model(ModelEnum.TerranGhost));
        var jolt = Ability<ProtossDisableOnKill>(ModelEnum.ProtosOnKill);
        (jolt.myTarget, jolt.AttackPoint) = (enemy.Target, enemy.Root.Transform);
    }

    /// <summary>
    /// The default speed of 0 keeps a unit where it was put, so its distance to towers and zones
    /// does not change during a test.
    /// </summary>
    private UnitBase Spawn(ModelEnum model, float x, float speed = 0) => battle.Spawn(TestBattle.Dummy(speed: speed, model: model), x);

    private UnitBase Respawn(UnitBase unit, ModelEnum model, float x)
    {
        unit.KillImmediately();
        // The body returns to the pool only some time after the kill, and spawning earlier could
        // not reuse it. Callers compare the result with the first unit to be sure that it was
        // reused.
        battle.RunUntil(() => battle.Pool.PoolUnits.Contains(unit));
        return Spawn(model, x);
    }
}
