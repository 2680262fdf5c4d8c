/*
 * Follows the uplinks' strikes from the mark to the hit: their timing, the share each carries,
 * what calls them off and whether pooled objects are used again. Tests that order strikes
 * themselves first call Strikes.Hold, then start an aim directly, hand over one attack with
 * Strikes.Once, or invoke the private OnTargetsPicked handler with units and shares. The others
 * let the tower's own AI attack. Expected times are mostly fractions of the gun's AttackDelay, and
 * a battle is stepped until that delay has passed, with landings noted on the way.
 */
using System.Reflection;
using Orvane.Game.Visuals.Towers.Orbital;

namespace Orvane.Game.Tests.Visuals.Towers.Orbital;

/// <summary>When the uplinks' strikes land, how much each carries, and what they leave in the pools.</summary>
public sealed class OrbitalStrikeTests
{
    /// <summary>
    /// Found by name, so renaming the method leaves this null and the tests that invoke it fail. It
    /// takes two lists matched by index: the units, and the share of damage for each.
    /// </summary>
    private static readonly MethodInfo TargetsPicked =
        typeof(DiscreteOrbitalPlatformTowerVisual).GetMethod("OnTargetsPicked", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>
    /// Three fifths of 1.5 s is 0.9 s, so the checks at 0.85 s and 0.95 s sit on either side of the
    /// moment when the circle gives way to the missile.
    /// </summary>
    [Fact]
    public void A_strike_drops_its_missile_after_three_fifths_and_lands_at_its_end_unless_called_off()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.OrbitalPlatform);
        Strikes.Hold(tower);
        var visual = tower.SceneObject.GetAllInChildren<OrbitalPlatformTowerVisual>().Single();
        var (first, second) = (visual.aims[0], visual.aims[1]);
        var target = bench.Spawn(TowerBench.TowerX).myTarget!;
        var landed = new List<float>();

        var start = Time.Now;
        first.Init(target, 1.5f, _ => landed.Add(Time.Now - start));
        // The -1 marks a landing that must not happen. It would break both the single-entry check
        // and the time range below.
        second.Init(target, 1.5f, _ => landed.Add(-1));
        bench.Battle.Run(0.85f);
        Assert.False(first.missle!.SceneObject.ActiveSelf);
        Assert.True(first.circle!.SceneObject.ActiveSelf);
        bench.Battle.Run(0.1f);
        Assert.True(first.missle.SceneObject.ActiveSelf);
        Assert.False(first.circle.SceneObject.ActiveSelf);

        // The second is called off as its missile falls: it hides everything and never lands.
        second.StopNavigate();
        Assert.False(second.missle!.SceneObject.ActiveSelf || second.line!.SceneObject.ActiveSelf);
        // This takes the clock to 1.65 s, past the end of both strikes, so a strike that had only
        // been hidden would still have landed by now.
        bench.Battle.Run(0.7f);
        var only = Assert.Single(landed);
        Assert.InRange(only, 1.48f, 1.54f);
        Assert.False(first.isNavigateNow || first.missle.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// One swing lasts 0.5 s. The circle is halfway at 0.25 s, back at its wide end after two
    /// swings at 1 s, and halfway again after six and a half swings at 3.25 s. The line has the
    /// same 0.5 s but only one pass, so it is gone by 0.55 s.
    /// </summary>
    [Fact]
    public void A_circle_pulses_on_a_walker_until_switched_off_while_a_line_widens_and_then_goes_by_itself()
    {
        using var bench = new TowerBench();
        var walker = bench.Spawn(TowerBench.TowerX, speed: 1);
        var effects = EffectsVisualManager.Link!;
        var circle = effects.GetEffect(TowerType.OrbitalPlatform, ElementType.Fire).Require<TargetingCircle>();
        var line = effects.GetEffect(TowerType.OrbitalPlatform, ElementType.Fire, 1).Require<TargetingLine>();
        circle.SceneObject.SetActive(true);
        line.SceneObject.SetActive(true);
        circle.Follow(walker.myTarget!.AttackPoint, 0.5f);
        line.Follow(walker.myTarget.AttackPoint, 0.5f);
        var arrows = circle.arrows!.Transform;

        bench.Battle.Run(0.25f);
        var halfway = arrows.LocalScale.X;
        Assert.InRange(halfway, 1, 1.3f);
        Assert.InRange(line.line!.StartWidth, 0.2f, 0.3f);
        bench.Battle.Run(0.3f);
        Assert.False(line.IsFollowing || line.line.SceneObject.ActiveSelf);

        // Swing after swing, back and forth, and it keeps up with the walker.
        bench.Battle.Run(0.45f);
        Assert.InRange(arrows.LocalScale.X, 1.8f, 2);
        bench.Battle.Run(2.25f);
        Assert.InRange(arrows.LocalScale.X, halfway - 0.1f, halfway + 0.1f);
        Assert.True(Vector3.Distance(walker.myTarget.AttackPoint.Position, circle.Transform.Position) < 0.05f);

        circle.Disable();
        bench.Battle.Run(0.3f);
        Assert.False(circle.IsFollowing || circle.arrows.SceneObject.ActiveSelf || circle.circle!.SceneObject.ActiveSelf);
        // The scale has to stay where Disable left it. Another 0.3 s of swinging would have
        // carried it more than half a swing further, almost to the other end.
        Assert.InRange(arrows.LocalScale.X, halfway - 0.1f, halfway + 0.1f);
    }

    [Fact]
    public void A_platform_attack_marks_a_unit_a_slot_staggered_over_a_quarter_and_each_lands_one_full_hit()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.OrbitalPlatform);
        Strikes.Hold(tower);
        var visual = tower.SceneObject.GetAllInChildren<OrbitalPlatformTowerVisual>().Single();
        var units = new[] { -2f, 1, 4, 7 }.Select(x => bench.Spawn(TowerBench.TowerX + x).myTarget!).ToArray();
        var delay = tower.MyAttackers[0].AttackDelay;
        var slots = visual.aims.Length;

        var start = Time.Now;
        var hits = Strikes.Once(tower, units[0]);
        var landings = new List<(float At, ITarget? Unit)>();
        var seen = 0;
        // The hits carry no time of their own, so the condition stamps new entries at each check.
        // The seen index outlives the call, which keeps a hit from being counted twice.
        bench.Battle.RunUntil(() =>
        {
            for (; seen < hits.Count; seen++)
            {
                landings.Add((Time.Now - start, hits[seen].Instead));
            }

            return Time.Now - start > delay;
        });

        // Slot 0 strikes the attack's target; the others take units in range, one each.
        Assert.Equal(slots, landings.Count);
        Assert.Equal(units[0], landings[0].Unit);
        Assert.Equal(slots, landings.Select(landing => landing.Unit).Distinct().Count());
        // Each hit is dealt at once, with no duration, and at a full share: the attack is not
        // divided among the slots.
        Assert.All(hits, hit => Assert.Equal((0f, 1f), (hit.Duration, hit.Share)));
        for (var i = 0; i < slots; i++)
        {
            // The first strike lands at three quarters of the delay and the rest are spread over
            // the last quarter. With four slots, for example, they would land at 0.75, 0.8125,
            // 0.875 and 0.9375 of it, so the last one still falls within the delay.
            var expected = (0.75f * delay) + (i * 0.25f * delay / slots);
            // Each wait ends on a frame, so a slot may come a frame late for each slot before it.
            Assert.InRange(landings[i].At, expected - 0.01f, expected + ((i + 2) / 60f));
        }
    }

    /// <summary>
    /// Here the tower's own AI attacks and real damage is counted, where the staggering test looks
    /// at the hits handed over.
    /// </summary>
    [Fact]
    public void One_attack_of_the_platform_wounds_as_many_units_as_it_has_slots()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.OrbitalPlatform);
        var units = new[] { -8f, -3, 2, 7 }.Select(x => bench.Spawn(TowerBench.TowerX + x).myTarget!).ToList();
        var attacks = 0;
        ((Attacker)tower.MyAttackers[0]).AttackStartEvent += (_, _, _, _) => attacks++;
        bench.Battle.RunUntil(() => attacks == 1);
        // Long enough for the last slot to land, yet short of the next attack. A second volley
        // could wound further units and spoil the count, hence the check that attacks is still 1.
        bench.Battle.Run(tower.MyAttackers[0].AttackDelay * 0.98f);

        Assert.Equal(1, attacks);
        var visual = tower.SceneObject.GetAllInChildren<OrbitalPlatformTowerVisual>().Single();
        Assert.Equal(visual.aims.Length, units.Count(unit => unit.HP < unit.MaxHP));
    }

    [Fact]
    public void A_marked_unit_that_dies_calls_off_its_strike_and_lets_go_of_the_platform()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.OrbitalPlatform);
        Strikes.Hold(tower);
        var visual = tower.SceneObject.GetAllInChildren<OrbitalPlatformTowerVisual>().Single();
        // The only unit spawned here, so no other strike can add a hit. Its 50 health makes sure
        // that the blow below kills it.
        var doomed = bench.Spawn(TowerBench.TowerX, hp: 50).myTarget!;
        var hits = Strikes.Once(tower, doomed);
        bench.Battle.Run(0.3f);
        Assert.True(visual.aims[0].isNavigateNow);

        doomed.TakeDamage(1000, DamageType.NORMAL);
        bench.Battle.Run(tower.MyAttackers[0].AttackDelay);
        Assert.Empty(hits);
        Assert.False(visual.aims[0].isNavigateNow);
        // A slot that kept its unit would hold on to a dead target after the strike was called
        // off.
        Assert.All(visual.Slots, Assert.Null);
    }

    /// <summary>
    /// Three marks are spread over 0.24 of the delay, which makes two gaps of 0.12. Each strike
    /// comes 0.55 of the delay after its own mark, so the last lands at 0.79 and everything is over
    /// within one delay.
    /// </summary>
    [Theory]
    [InlineData(TowerType.OrbitalRocket)]
    [InlineData(TowerType.OrbitalBlaster)]
    public void Picked_units_are_marked_in_turn_and_struck_as_their_marks_end_at_their_own_share(TowerType type)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(type);
        Strikes.Hold(tower);
        var visual = tower.SceneObject.GetAllInChildren<DiscreteOrbitalPlatformTowerVisual>().Single();
        var units = new[] { -6f, 0, 6 }.Select(x => bench.Spawn(TowerBench.TowerX + x).myTarget!).ToList();
        var wounds = units.Select(_ => new List<(float At, int Damage)>()).ToArray();
        var start = Time.Now;
        for (var i = 0; i < units.Count; i++)
        {
            // The handler needs a local of its own. The loop's i is shared by the handlers and
            // would be 3, past the end of the array, by the time a wound arrives.
            var mine = wounds[i];
            units[i].TakeDamageEvent += (damage, _) => mine.Add((Time.Now - start, damage));
        }

        var shares = new List<float> { 1.4f, 1, 0.6f };
        TargetsPicked.Invoke(visual, [units, shares]);
        var delay = visual.attacker.AttackDelay;
        var marked = new List<float>();
        bench.Battle.RunUntil(() =>
        {
            // Marks last 0.55 of the delay and the third appears at 0.24, so the number shown only
            // rises until it reaches three. Each rise adds one time.
            if (visual.MarksShown > marked.Count)
            {
                marked.Add(Time.Now - start);
            }

            return Time.Now - start > delay;
        });

        var step = delay * 0.24f / 2;
        Assert.Equal(3, marked.Count);
        for (var i = 0; i < 3; i++)
        {
            Assert.InRange(marked[i], (i * step) - 0.03f, (i * step) + 0.03f);
            // A share of health comes with some hits, in the same moment.
            var at = Assert.Single(wounds[i].Select(wound => wound.At).Distinct());
            Assert.InRange(at, (i * step) + (0.55f * delay) - 0.08f, (i * step) + (0.55f * delay) + 0.08f);
        }

        // The rocket platform's volleys are even, whatever the AI asks; the blaster's follow the shares.
        var plain = wounds[1].Sum(wound => wound.Damage);
        var expected = type == TowerType.OrbitalBlaster ? shares : [1, 1, 1];
        for (var i = 0; i < 3; i++)
        {
            var dealt = wounds[i].Sum(wound => wound.Damage);
            Assert.InRange(dealt, (expected[i] * plain) - 1.5f, (expected[i] * plain) + 1.5f);
        }

        Assert.Equal(0, visual.MarksShown);
    }

    /// <summary>
    /// Both platforms mark the same unit, which dies 0.1 s later, before either strike is due. The
    /// neighbour half a unit away is never picked, so it can only be hurt by a blast that falls on
    /// the mark, and that must happen at one moment only.
    /// </summary>
    [Fact]
    public void A_rocket_falls_on_a_dead_units_mark_while_a_bolt_holds_fire()
    {
        using var bench = new TowerBench();
        var rockets = bench.Build(TowerType.OrbitalRocket);
        var bolts = bench.Battle.Build(TowerBench.TowerX + 10, TestBattle.Recipe(TowerType.OrbitalBlaster));
        Strikes.Hold(rockets);
        Strikes.Hold(bolts);
        var rocketVisual = rockets.SceneObject.GetAllInChildren<DiscreteOrbitalPlatformTowerVisual>().Single();
        var boltVisual = bolts.SceneObject.GetAllInChildren<DiscreteOrbitalPlatformTowerVisual>().Single();
        var doomed = bench.Spawn(TowerBench.TowerX + 4, hp: 50).myTarget!;
        var neighbour = bench.Spawn(TowerBench.TowerX + 4.5f).myTarget!;
        var hurt = new HashSet<float>();
        neighbour.TakeDamageEvent += (_, _) => hurt.Add(Time.Now);

        TargetsPicked.Invoke(rocketVisual, [new List<ITarget> { doomed }, new List<float> { 1 }]);
        TargetsPicked.Invoke(boltVisual, [new List<ITarget> { doomed }, new List<float> { 1 }]);
        bench.Battle.Run(0.1f);
        doomed.TakeDamage(1000, DamageType.NORMAL);
        bench.Battle.Run(3);

        Assert.Single(hurt);
        Assert.Equal(0, rocketVisual.MarksShown + boltVisual.MarksShown);
    }

    [Fact]
    public void The_laser_keeps_one_beam_a_held_unit_and_closes_it_when_the_unit_dies_or_the_platform_stops()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.OrbitalLaser);
        var visual = tower.SceneObject.GetAllInChildren<LaserOrbitalPlatformTowerVisual>().Single();
        var doomed = bench.Spawn(TowerBench.TowerX - 3);
        bench.Spawn(TowerBench.TowerX + 3);
        bench.Battle.RunUntil(() => visual.BeamCount == 2);
        // A copy of the beams as they are now. Comparing it after three more volleys shows whether
        // the same objects are still in use, which a count of two would not.
        var held = visual.EffectsDictionary!.Values.ToList();

        // Volley after volley, the same two beams.
        bench.Battle.Run(3 * tower.MyAttackers[0].AttackDelay);
        Assert.True(doomed.HP < doomed.MaxHP);
        Assert.Equal(held, visual.EffectsDictionary.Values.Take(2));
        // The beams share one clip, so there is a single open loop with a count of 2, and each
        // beam that closes has to take one off it.
        Assert.Equal(2, bench.OpenLoops.Single().Value);

        doomed.myTarget!.TakeDamage(2 * doomed.MaxHP, DamageType.NORMAL);
        bench.Battle.Run(0.1f);
        Assert.Equal(1, visual.BeamCount);
        Assert.Equal(1, bench.OpenLoops.Single().Value);

        tower.MyAI!.SetTurnedOn(false);
        bench.Battle.Run(0.1f);
        Assert.Equal(0, visual.BeamCount);
        Assert.Empty(bench.OpenLoops);
        Assert.Equal(0, TowerBench.Shown);
    }

    [Theory]
    [InlineData(TowerType.OrbitalPlatform)]
    [InlineData(TowerType.OrbitalRocket)]
    [InlineData(TowerType.OrbitalBlaster)]
    public void A_strike_in_the_air_waits_out_a_pause_and_lands_once(TowerType type)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(type);
        var target = bench.Spawn(TowerBench.TowerX).myTarget!;
        var landings = new List<float>();
        target.TakeDamageEvent += (_, _) => landings.Add(Time.Now);
        Strikes.Hold(tower);

        // The plain platform lands the hit it is handed; the others strike through their relay gun.
        var handed = new List<(float Duration, float Share, ITarget? Instead)>();
        if (tower.SceneObject.GetAllInChildren<DiscreteOrbitalPlatformTowerVisual>().SingleOrDefault() is { } discrete)
        {
            TargetsPicked.Invoke(discrete, [new List<ITarget> { target }, new List<float> { 1 }]);
        }
        else
        {
            handed = Strikes.Once(tower, target);
        }

        // Adds up both ways a strike can show: wounds on the unit, and hits handed over by the
        // plain platform. Wounds at the same moment count once, because a share of health may come
        // with the hit.
        int Landed() => landings.Distinct().Count() + handed.Count;
        var delay = tower.MyAttackers[0].AttackDelay;
        // At 0.45 of the delay the strike is under way but not due: the rocket and the blaster
        // land at 0.55 and the plain platform at 0.75.
        bench.Battle.Run(0.45f * delay);
        Assert.Equal(0, Landed());
        bench.Battle.SetSpeed(0);
        bench.Battle.Run(3);
        Assert.Equal(0, Landed());

        bench.Battle.SetSpeed(3);
        bench.Battle.Run(delay);
        Assert.Equal(1, Landed());
    }

    /// <summary>
    /// The first 20 s let the pools fill with three uplinks firing at ten units. After that, twice
    /// as long a run must add nothing.
    /// </summary>
    [Fact]
    public void The_pools_stop_growing_in_a_long_battle()
    {
        using var bench = new TowerBench();
        foreach (var (type, x) in new[] { (TowerType.OrbitalRocket, 20f), (TowerType.OrbitalBlaster, 30f), (TowerType.OrbitalLaser, 40f) })
        {
            bench.Battle.Build(x, TestBattle.Recipe(type));
        }

        for (var x = 16; x < 46; x += 3)
        {
            bench.Spawn(x);
        }

        bench.Battle.SetSpeed(3);
        bench.Battle.Run(20);
        var pooled = TowerBench.Pooled;
        bench.Battle.Run(40);
        // Without this, two empty pools would be equal and the test would pass with nothing fired.
        Assert.True(pooled > 0);
        Assert.Equal(pooled, TowerBench.Pooled);
    }

    /// <summary>
    /// Each row is a recipe with the damage and attack speed bonus it earns, as parts of the base:
    /// Mirror_3 gives 0.15 damage, Charge_5 gives 0.3 speed, and at level 1 neither gives anything.
    /// </summary>
    public static TheoryData<string[], float, float> PlatformBonuses => new()
    {
        { ["Mirror_1", "Charge_1"], 0, 0 },
        { ["Mirror_3", "Charge_1"], 0.15f, 0 },
        { ["Mirror_1", "Charge_5"], 0, 0.3f },
    };

    [Theory]
    [MemberData(nameof(PlatformBonuses))]
    public void The_platforms_mirror_and_charge_bonuses_are_laid_afresh_at_each_level(string[] recipe, float damage, float speed)
    {
        using var bench = new TowerBench();
        var tower = bench.Battle.Build(TowerBench.TowerX, recipe);
        Assert.Equal(TowerType.OrbitalPlatform, tower.MyTowerType);
        for (var level = 0; level < 3; level++)
        {
            var gun = tower.MyAttackers[0];
            // Measured against the current base, so the figure has to be the same at each level.
            // Were the bonus added again on a level-up, 0.15 would become about 0.3.
            Assert.Equal(damage, (gun.Damage - gun.BaseDamage) / gun.BaseDamage, 3);
            Assert.Equal(speed, (gun.AttackSpeed - gun.BaseAttackSpeed) / gun.BaseAttackSpeed, 3);
            tower = bench.Battle.LevelUp(tower);
        }
    }
}
