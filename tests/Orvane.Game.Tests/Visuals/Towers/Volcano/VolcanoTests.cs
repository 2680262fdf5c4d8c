/*
 * Checks both volcano towers on a TowerBench: when and where an eruption strikes, how the petals
 * move, how rockets are spaced, and how modules change the guns. Tests that time single shots
 * first turn the tower's AI off, then fire by hand through Attack or the Strike helper, so no
 * other shot can mix in. The remaining battles leave the AI to fire. Time moves only as the bench
 * runs, and a run at speed 0 serves as a pause.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Volcano;

public sealed class VolcanoTests
{
    [Fact]
    public void An_eruption_strikes_round_the_tower_half_a_burst_after_the_attack_with_its_whole_range()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Volcano);
        tower.MyAI!.SetTurnedOn(false);
        var visual = tower.SceneObject.GetAllInChildren<VolcanoTowerVisual>().Single();
        var burst = Assert.IsType<ParticleSystem>(visual.myPs);
        var near = bench.Spawn(TowerBench.TowerX - 6);
        var far = bench.Spawn(TowerBench.TowerX - 14);
        var gun = (Attacker)tower.MyAttackers[0];
        // The combo's percent damage comes with each hit, in the same moment.
        var struck = new HashSet<float>();
        near.myTarget!.TakeDamageEvent += (_, _) => struck.Add(Time.Now);

        var start = Time.Now;
        gun.Attack(near.myTarget);
        bench.Battle.Run(0.3f);
        Assert.Empty(struck);
        bench.Battle.Run(0.6f);

        var hit = Assert.Single(struck);
        // One decimal is enough, as a strike can only fall on a frame. The two runs above already
        // place it between 0.3 and 0.9 seconds after the attack.
        Assert.Equal(burst.StartLifetime / 2, hit - start, 1);
        Assert.Equal(gun.MaxRange, gun.AOERange);
        Assert.Equal(gun.MaxRange * Eruption.SizePerRange, burst.StartSize, 3);
        // The walker 14 away stays unhurt while the one 6 away is struck, so the area ends
        // somewhere between them.
        Assert.Equal(far.MaxHP, far.HP);
    }

    [Fact]
    public void The_petals_flick_open_and_sag_back_to_rest_over_three_fifths_of_the_attack()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Volcano);
        tower.MyAI!.SetTurnedOn(false);
        var visual = tower.SceneObject.GetAllInChildren<VolcanoTowerVisual>().Single();
        var target = bench.Spawn(TowerBench.TowerX - 4).myTarget!;
        var gun = (Attacker)tower.MyAttackers[0];
        var delay = gun.AttackDelay;

        gun.Attack(target);
        // The petals are fully open a fifth of the way into the attack, and the extra 0.03 puts
        // the look just past that moment. With a delay of 1 second the two looks come at 0.23 and
        // 0.83.
        bench.Battle.Run(delay / 5 + 0.03f);
        for (var i = 0; i < 4; i++)
        {
            // A quaternion and its negative are the same turn, so a dot product near 1 or near -1
            // passes. The dot is the cosine of half the angle between them: 0.99 allows about 16
            // degrees, and the 0.999 used for the sagged pose about 5. The expected pose is
            // normalized because the dot gives an angle only for unit lengths.
            Assert.True(Quaternion.Dot(Eruption.Open[i].Normalized(), visual.petals[i].LocalRotation) is > 0.99f or < -0.99f);
        }

        bench.Battle.Run(delay * 3 / 5);
        for (var i = 0; i < 4; i++)
        {
            Assert.True(Quaternion.Dot(Eruption.Sagged[i].Normalized(), visual.petals[i].LocalRotation) is > 0.999f or < -0.999f);
        }
    }

    [Fact]
    public void An_eruption_under_way_waits_out_a_pause_and_strikes_once()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Volcano);
        tower.MyAI!.SetTurnedOn(false);
        var target = bench.Spawn(TowerBench.TowerX - 4).myTarget!;
        var struck = new HashSet<float>();
        target.TakeDamageEvent += (_, _) => struck.Add(Time.Now);

        ((Attacker)tower.MyAttackers[0]).Attack(target);
        // Stops before the strike is due, so the eruption is under way when the pause begins.
        bench.Battle.Run(0.2f);
        bench.Battle.SetSpeed(0);
        bench.Battle.Run(3);
        Assert.Empty(struck);
        bench.Battle.SetSpeed(3);
        // Two seconds at triple speed are six of game time, long enough for a second strike to
        // show up if the pause had doubled it.
        bench.Battle.Run(2);
        Assert.Single(struck);
    }

    [Fact]
    public void Slow_and_income_modules_quicken_the_eruptions_afresh_at_every_level()
    {
        using var bench = new TowerBench();
        var plain = bench.Build(TowerType.Volcano, TowerBench.TowerX, "SlowOnHit_1", "Income_1", "PercentDamage_1");
        // Differs from the plain tower only in the grade of its slow and income modules, so a
        // faster rate must come from those two.
        var rich = bench.Build(TowerType.Volcano, TowerBench.TowerX + 10, "SlowOnHit_5", "Income_5", "PercentDamage_1");
        for (var level = 0; level < 3; level++)
        {
            var (slow, fast) = (plain.MyAttackers[0], rich.MyAttackers[0]);
            Assert.True(fast.AttackSpeed / fast.BaseAttackSpeed > slow.AttackSpeed / slow.BaseAttackSpeed);
            Assert.Equal(plain.Level, rich.Level);
            // Dividing by the base speed takes out what the level itself adds. The ratio must
            // survive the level-up: a bonus of 1.2 applied on top of the old one would give 1.44
            // and fail.
            var ratio = fast.AttackSpeed / fast.BaseAttackSpeed;
            (plain, rich) = (bench.Battle.LevelUp(plain), bench.Battle.LevelUp(rich));
            Assert.Equal(ratio, rich.MyAttackers[0].AttackSpeed / rich.MyAttackers[0].BaseAttackSpeed, 3);
        }
    }

    [Fact]
    public void Erupting_on_and_on_the_tower_keeps_one_burst_and_the_pools_stop_growing()
    {
        using var bench = new TowerBench();
        bench.Build(TowerType.Volcano);
        bench.Spawn(TowerBench.TowerX - 3);
        bench.Spawn(TowerBench.TowerX + 3);
        bench.Battle.Run(20);
        var settled = TowerBench.Pooled;
        bench.Battle.Run(40);
        Assert.Equal(settled, TowerBench.Pooled);
        // One tower holds one burst in use however often it has erupted, so the burst is played
        // again and not taken anew.
        Assert.Equal(1, TowerBench.EffectsInUse("eruption"));
    }
    /// <summary>
    /// The salvo has four rockets, so a delay of 0.2 gives 0.2 / 4 = 0.05 between them. A delay of
    /// 2 would give 0.5 and is cut to 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.05f)]
    [InlineData(2f, 0.1f)]
    public void A_salvo_spreads_its_rockets_over_the_attack_but_never_more_than_a_tenth_apart(float delay, float interval)
    {
        using var bench = new TowerBench();
        var visual = bench.Build(TowerType.VolcanoV2).SceneObject.GetAllInChildren<VolcanoV2TowerVisual>().Single();
        Assert.Equal(interval, visual.RocketInterval(delay), 4);
    }

    [Fact]
    public void The_rack_lands_four_area_hits_where_its_target_is_and_they_wait_out_a_pause()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.VolcanoV2);
        tower.MyAI!.SetTurnedOn(false);
        var target = bench.Spawn(TowerBench.TowerX - 9).myTarget!;
        var landings = new List<Vector3>();
        var rack = (Attacker)tower.MyAttackers[1];
        var area = rack.AOERange;
        // The callback stands in for the gun's own hit, so landings are only recorded and the
        // target takes no damage from them.
        Strike(tower, rack, target, (duration, share, point, instead) => landings.Add(point));

        bench.Battle.Run(0.15f);
        bench.Battle.SetSpeed(0);
        bench.Battle.Run(3);
        // Fewer than four landings after the pause shows that it caught the salvo before its end;
        // otherwise the count below would say nothing about waiting.
        Assert.True(landings.Count < 4);
        bench.Battle.SetSpeed(3);
        bench.Battle.Run(3);

        Assert.Equal(4, landings.Count);
        Assert.All(landings, point => Assert.Equal(target.AttackPoint.Position, point));
        Assert.True(area > 0, "the rack has no area, so its rockets would hurt nothing");
    }

    [Fact]
    public void The_second_volcano_erupts_with_its_first_gun_and_hands_over_that_guns_latest_hit()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.VolcanoV2);
        tower.MyAI!.SetTurnedOn(false);
        var target = bench.Spawn(TowerBench.TowerX - 3).myTarget!;
        var crater = (Attacker)tower.MyAttackers[0];
        var (older, newer) = (new List<Vector3>(), new List<Vector3>());
        Strike(tower, crater, target, (_, _, point, _) => older.Add(point));
        // The gap must be shorter than the time an eruption needs to peak, or the first one would
        // still find the older callback.
        bench.Battle.Run(0.1f);
        Strike(tower, crater, target, (_, _, point, _) => newer.Add(point));
        bench.Battle.Run(1.5f);

        // Both eruptions strike round the tower, each with the callback the gun holds when it peaks.
        Assert.Empty(older);
        Assert.Equal(2, newer.Count);
        // The strike point is the tower's own position and not that of the target 3 away, unlike
        // the rack, whose rockets land on the target.
        Assert.All(newer, point => Assert.Equal(tower.SceneObject.GetAllInChildren<TowerVisual>().Single().Transform.Position, point));
    }

    [Fact]
    public void Slow_and_income_modules_raise_both_guns_of_the_second_volcano_afresh_at_every_level()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.VolcanoV2, "SlowOnHit_5", "Income_4", "PercentDamage_1", "AOEDamageOnKill_1");
        var ratios = new List<(float, float)>();
        for (var level = 0; level < 3; level++)
        {
            // Damage over base damage leaves only the bonus of the modules. Every level must
            // repeat the first pair of ratios, so a bonus that compounds from level to level fails
            // at the second.
            ratios.Add((tower.MyAttackers[0].Damage / tower.MyAttackers[0].BaseDamage, tower.MyAttackers[1].Damage / tower.MyAttackers[1].BaseDamage));
            tower = bench.Battle.LevelUp(tower);
        }

        Assert.True(ratios[0].Item1 > 1 && ratios[0].Item2 > 1, $"{ratios[0]}");
        Assert.All(ratios, ratio =>
        {
            Assert.Equal(ratios[0].Item1, ratio.Item1, 4);
            Assert.Equal(ratios[0].Item2, ratio.Item2, 4);
        });
    }

    /// <summary>
    /// Calls the non-public handler on Base by reflection, as if the gun had just started an
    /// attack, which lets a test pass its own hit callback. The method is found by name: after a
    /// rename GetMethod returns null and the call throws, since the exclamation mark only quiets
    /// the compiler.
    /// </summary>
    private static void Strike(TowerBase tower, IAttacker gun, ITarget target, OnAttackConnected hit) =>
        typeof(Base).GetMethod("OnAttackStartEvent", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(tower, [gun, target.GlobalPosition, target, hit]);
}
