/*
 * Checks the two mortars in a test battle: when their shells leave and land, what their module
 * bonuses are worth, how far the shell pool grows and where each blast goes off. The two bonus
 * formulas are called directly as static methods. The other tests build a tower on a TowerBench,
 * order attacks through its first attacker and step the battle while they read the clock, the
 * stats or the visual's lists. Timed and Gun take the measurements for the timing and level-up
 * tests.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Mortars;

public sealed class MortarTests
{
    [Fact]
    public void The_mortar_fires_when_it_has_turned_the_vacuum_mortar_at_its_clips_moment_and_both_land_a_flight_later()
    {
        // Each tower is timed on a bench of its own. Taking one Shot from the other drops the
        // delay both share and leaves the clip's 0.42 x 0.8 = 0.336 s.
        var mortar = Timed(TowerType.Mortar);
        var vacuum = Timed(TowerType.VacuumMortar);

        // The vacuum mortar's clip lets go 0.42 of the way through its 0.8 s.
        Assert.InRange(vacuum.Shot - mortar.Shot, 0.3f, 0.38f);
        Assert.All((float[])[mortar.Flight, vacuum.Flight], flight => Assert.InRange(flight, 1.08f, 1.14f));
    }

    /// <summary>
    /// From level 2 on, each level adds 0.075, to damage and to area by turns. Nine levels are
    /// seven steps: four for damage (0.3) and three for area (0.225). Both stay at 0.3 from level
    /// 10 on, and zero levels give the full bonus too.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0.3f)]
    [InlineData(2, 0, 0)]
    [InlineData(3, 0.075f, 0)]
    [InlineData(4, 0.075f, 0.075f)]
    [InlineData(5, 0.15f, 0.075f)]
    [InlineData(9, 0.3f, 0.225f)]
    [InlineData(10, 0.3f, 0.3f)]
    [InlineData(11, 0.3f, 0.3f)]
    public void The_damage_levels_of_a_mortar_combo_raise_damage_and_then_area(int levels, float damage, float area)
    {
        var bonus = MortarTowerVisual.DamageBonus(levels);
        Assert.Equal(damage, bonus.Damage, 1e-5f);
        Assert.Equal(area, bonus.Area, 1e-5f);
    }

    /// <summary>
    /// These rows fit 0.075 for each level above the first: level 3 gives 0.15, level 5 reaches the
    /// cap of 0.3, and level 0 counts as full.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(1, 0)]
    [InlineData(3, 0.15f)]
    [InlineData(5, 0.3f)]
    [InlineData(6, 0.3f)]
    public void The_vacuum_mortar_rewards_its_last_attack_speed_module(int level, float bonus) =>
        Assert.Equal(bonus, MortarV2TowerVisual.AttackSpeedBonus(level), 1e-5f);

    [Fact]
    public void A_mortars_bonus_lands_on_fresh_stats_at_every_level_up()
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;

        // Five damage levels: +15 % damage and +7.5 % area.
        var tower = bench.Build(TowerType.Mortar, "DamageUp_3", "DamageUp_2");
        Assert.Equal(TowerType.Mortar, tower.MyTowerType);
        var first = Gun(tower);
        Assert.Equal(2.4f * 1.075f, first.AOERange, 1e-3f);
        for (var level = 0; level < 2; level++)
        {
            tower = battle.LevelUp(tower);
            var gun = Gun(tower);
            // The ratio is compared because base damage may differ between levels. A bonus laid on
            // top of the last one would push it from 1.15 towards 1.3.
            Assert.Equal(first.Damage / first.BaseDamage, gun.Damage / gun.BaseDamage, 1e-4f);
            Assert.Equal(first.AOERange, gun.AOERange, 1e-4f);
        }
    }

    [Fact]
    public void A_mortar_firing_on_and_on_keeps_its_shell_pool_at_the_shells_busy_at_once()
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(TowerType.Mortar);
        var gun = (Attacker)tower.MyAttackers[0];
        var visual = tower.SceneObject.GetAllInChildren<MortarTowerVisual>().Single();
        var target = battle.Spawn(TestBattle.Dummy(), x: 40).myTarget!;

        var sizes = new List<int>();
        for (var shot = 0; shot < 10; shot++)
        {
            gun.Attack(target);
            battle.Run(gun.AttackDelay);
            // Counted after a full attack delay, so sizes[3] is the pool after four shots. Equal
            // counts there and after the tenth shot mean that spent shells are used again.
            sizes.Add(visual.Projectiles.Count);
        }

        // A shell and its blast are busy for their flight and 2.5 s more.
        Assert.Equal(sizes[3], sizes[^1]);
        Assert.Equal(visual.Projectiles.Count, visual.Explosions.Count);
        Assert.InRange(sizes[^1], 2, 3);
    }

    [Theory]
    [InlineData(TowerType.Mortar)]
    [InlineData(TowerType.VacuumMortar)]
    public void A_shell_fired_while_the_next_attack_turns_the_tower_lands_with_its_blast_on_its_own_target(TowerType type)
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(type);
        // With the AI off, the two attacks ordered below are the only ones, so exactly two
        // landings are due.
        tower.MyAI!.SetTurnedOn(false);
        var gun = (Attacker)tower.MyAttackers[0];
        var visual = tower.SceneObject.GetAllInChildren<MortarTowerVisual>().Single();
        var first = battle.Spawn(TestBattle.Dummy(), x: TowerBench.TowerX - 8).myTarget!;
        var second = battle.Spawn(TestBattle.Dummy(), x: TowerBench.TowerX + 8).myTarget!;

        // Facing the second, the tower takes most of a second to turn to the first; a quick gun attacks the second
        // long before that turn is done.
        visual.MoveTower.LookAt(second.GlobalPosition.WithY(visual.MoveTower.Position.Y));
        // The high speed shortens AttackDelay, so the gun accepts the second attack while the turn
        // to the first target is still under way.
        gun.AttackSpeed = 500;
        gun.Attack(first);
        battle.Run(gun.AttackDelay + 0.05f);
        Assert.True(gun.Attack(second));

        // Where each shell ends its flight and where its blast goes off, along x, in the order they land.
        var landings = new List<(float Shell, float Blast)>();
        var seen = new HashSet<SceneObject>();
        // The condition also does the sampling. A blast is noted the first time it is seen active,
        // together with the shell at the same index, so the two lists must stay in step.
        battle.RunUntil(
            () =>
            {
                for (var i = 0; i < visual.Explosions.Count; i++)
                {
                    if (visual.Explosions[i].ActiveSelf && seen.Add(visual.Explosions[i]))
                    {
                        landings.Add((Along(visual.Projectiles[i]), Along(visual.Explosions[i])));
                    }
                }

                return landings.Count == 2;
            },
            timeout: 10);

        var (a, b) = (MathF.Round(first.AttackPoint.Position.X, 2), MathF.Round(second.AttackPoint.Position.X, 2));
        Assert.Equal([(a, a), (b, b)], landings);

        static float Along(SceneObject thing) => MathF.Round(thing.Transform.Position.X, 2);
    }

    private static (float Damage, float BaseDamage, float AOERange) Gun(TowerBase tower)
    {
        // The numbers are copied into a tuple, so the first reading stays as it was while the
        // tower is levelled up.
        var gun = tower.MyAttackers[0];
        return (gun.Damage, gun.BaseDamage, gun.AOERange);
    }

    // From the attack to the shell leaving, and from there to the hit.
    private static (float Shot, float Flight) Timed(TowerType type)
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(type);
        var target = battle.Spawn(TestBattle.Dummy(), x: 65).myTarget!;
        var (shot, hit) = (0f, 0f);
        // Other clips leave the time as it is. Were this one never heard, shot would stay 0 and
        // the flight would come out far too long or the delay negative.
        Messenger<string, float>.AddListener(GameEvents.PlaySound, (clip, _) => shot = clip == "mystic_shoot_nuke" ? Time.Now : shot);
        target.TakeDamageEvent += (_, _) => hit = Time.Now;

        var start = Time.Now;
        ((Attacker)tower.MyAttackers[0]).Attack(target);
        battle.RunUntil(() => hit > 0);
        return (shot - start, hit - shot);
    }
}
