/*
 * Plays the shipped towers and Terran enemy models in a simulated battle and checks that damage,
 * pauses, pooled lives and materials stay in step with the visuals. The battle tests pass
 * WithShippedModels to TestBattle to replace the enemy's models, and the tower tests go through
 * Build, which puts the shipped template in place before the tower is built. Handlers are attached
 * before the clock runs, because hits, attacks and deaths are counted from events. The last test
 * needs no battle and reads the Terran template directly.
 */
namespace Orvane.Game.Tests.Visuals;

/// <summary>The towers and enemies as they ship, models, clips and effects included, in a real battle.</summary>
public sealed class ShippedVisualTests
{
    private const float TowerX = 30;

    public static TheoryData<TowerType, float> TowersAtSpeeds => new()
    {
        { TowerType.Default, 1 }, { TowerType.Default, 3 },
        { TowerType.Gatling, 1 }, { TowerType.Gatling, 3 },
        { TowerType.Gauss, 1 }, { TowerType.Gauss, 3 },
    };

    [Theory]
    [MemberData(nameof(TowersAtSpeeds))]
    public void A_tower_wounds_a_walker_only_when_its_visual_lands_the_hit(TowerType type, float speed)
    {
        using var battle = new TestBattle(equipEnemy: WithShippedModels);
        var tower = Build(battle, type);
        var gun = (Attacker)tower.MyAttackers[0];
        var (attacks, hits) = (new List<float>(), new List<float>());
        gun.AttackStartEvent += (_, _, _, _) => attacks.Add(Time.Now);
        var walker = battle.Spawn(TestBattle.Dummy(speed: 1.5f), x: TowerX - 12);
        walker.myTarget!.TakeDamageEvent += (_, _) => hits.Add(Time.Now);

        battle.SetSpeed(speed);
        // Run counts unscaled seconds, so dividing by the speed gives both speeds twelve game
        // seconds: at triple speed the battle runs for 4. At 1.5 a second the walker can cover 18,
        // enough to pass the tower 12 ahead of it.
        battle.Run(12 / speed);

        Assert.NotEmpty(hits);
        Assert.True(hits.Count <= attacks.Count, $"{hits.Count} hits from {attacks.Count} attacks");

        // Every hit waits for its turn, swing or flight: none lands in the frame that its attack starts.
        Assert.True(hits[0] > attacks[0]);
        // Up to three attacks may end without a hit, for instance when the run stops with shots
        // still under way. Ten attacks therefore pass with seven to ten hits.
        Assert.InRange(hits.Count, attacks.Count - 3, attacks.Count);
    }

    [Theory]
    [InlineData(TowerType.Default)]
    [InlineData(TowerType.Gatling)]
    [InlineData(TowerType.Gauss)]
    public void A_shipped_shot_in_flight_waits_out_a_pause_and_lands_once(TowerType type)
    {
        using var battle = new TestBattle(equipEnemy: WithShippedModels);
        var tower = Build(battle, type);
        // At 35 away the tower does not pick this target by itself, so the single Attack call
        // below accounts for the only hit.
        var target = battle.Spawn(TestBattle.Dummy(), x: TowerX + 35).myTarget!;
        var hits = 0;
        target.TakeDamageEvent += (_, _) => hits++;

        ((Attacker)tower.MyAttackers[0]).Attack(target);
        // Just long enough to get the attack going, yet too short for it to land; the zero
        // asserted after the pause covers this stretch too.
        battle.Run(0.05f);
        battle.SetSpeed(0);
        battle.Run(3);
        Assert.Equal(0, hits);

        battle.SetSpeed(3);
        // Two seconds at triple speed give the shot six game seconds to land, and also time for a
        // wrong second hit to show.
        battle.Run(2);
        Assert.Equal(1, hits);
    }

    [Fact]
    public void A_pooled_marine_lives_three_clean_lives()
    {
        using var battle = new TestBattle(equipEnemy: WithShippedModels);
        var deaths = 0;
        Messenger<UnitBase>.AddListener(GameEvents.ObjectDieEnd, _ => deaths++);
        UnitBase? first = null;

        for (var life = 1; life <= 3; life++)
        {
            var unit = battle.Spawn(TestBattle.Dummy(hp: 100, speed: 1));
            // The first life stores its unit and compares it with itself; lives two and three then
            // prove that the pool handed back the same object.
            Assert.Same(first ??= unit, unit);
            var visual = (DefaultUnitVisual)unit.myVisual!;
            var model = visual.CurrentModelData!;
            battle.Run(0.1f);

            Assert.IsType<MarineUnitModelData>(model);
            Assert.Equal((UnitModelData.Moving, 1f), (model.GetStat, visual.HpBar!.Value));
            // From the second life on, these checks catch leftovers of the last one: a damage or
            // slow material, a burst still playing or a shield bar still shown.
            Assert.All(model.myRenderers, renderer => Assert.Same(model.DefaultMaterial[0], renderer.SharedMaterial));
            Assert.False(model.DeathBurst!.IsAlive());
            Assert.False(visual.ShieldBar!.SceneObject.ActiveSelf);

            // 40 of 100 leaves the marine alive, so the damage material is seen without the death
            // sequence taking over.
            unit.TakeDamage(40, DamageType.FIX_DAMAGE);
            battle.Run(0.05f);
            Assert.Same(model.DamageMaterial, model.myRenderers[0].SharedMaterial);
            model.SetSlow();
            Assert.Same(model.SlowMaterial, model.myRenderers[0].SharedMaterial);

            unit.TakeDamage(500, DamageType.FIX_DAMAGE);
            battle.Run(0.3f);
            // The dying states are four consecutive values starting at Dying, and any one of them
            // is accepted.
            Assert.InRange(model.GetStat, UnitModelData.Dying, UnitModelData.Dying + 3);
            Assert.True(model.DeathBurst.IsAlive());
            // The death has to finish here, because the next round expects the pool to return this
            // unit.
            battle.Run(2);
            Assert.Equal(life, deaths);
            Assert.False(unit.SceneObject.ActiveInScene);
        }
    }

    [Fact]
    public void The_first_planets_enemies_carry_their_looks_into_battle()
    {
        var enemy = RaceEnemies.Template(Race.TERRAN).SceneObject.GetAllInChildren<DefaultUnitVisual>(includeInactive: true).Single();
        // The cast gives the collection expression a type, which foreach cannot supply by itself.
        foreach (var kind in (ModelEnum[])[ModelEnum.TerranMarine, ModelEnum.TerranBigMarine, ModelEnum.TerranCarrier])
        {
            var entry = enemy.unitsList.Single(candidate => candidate.type == kind);
            var model = entry.model;
            Assert.Equal(UnitModels.Of(kind).Skins, model.DefaultMaterial);
            Assert.NotEmpty(model.myRenderers);
            Assert.NotNull(model.DamageMaterial);
            Assert.NotNull(model.SlowMaterial);
            Assert.NotNull(model.DeathBurst);
            Assert.True(model.ShildSize.X > 1 && model.ShieldCenter.Y > 0.5f, $"{kind} has a bubble of {model.ShildSize}");
            Assert.True(model.AtackPoint.Position.Y > 0.5f);
            Assert.True(entry.HpCanvasModifer >= 1);
        }
    }

    private static TowerBase Build(TestBattle battle, TowerType type)
    {
        // The substitution has to come before the build, so that the template is already in place
        // when the recipe turns into this tower.
        Assets.Substitute(Combo.TemplateName(type), TowerCatalogue.Of(type).MakeTemplate);
        return battle.Build(TowerX, type == TowerType.Default ? [] : TestBattle.Recipe(type));
    }

    // The battle's bare stand-ins give way to the shipped Legion, dressed as in a mission.
    private static void WithShippedModels(EnemyTemplate enemy)
    {
        enemy.Visual.unitsList.Clear();
        RaceEnemies.AddModels(enemy, Race.TERRAN);
    }
}
