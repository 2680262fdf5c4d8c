/*
 * Tests tower visuals on simply equipped towers: fading in, overlapping and paused shots, combo
 * bonuses, pool growth and material changes. xUnit creates a new instance for each case, so each
 * one gets its own battle, the constructor then registers templates for four tower types, and
 * Dispose ends the battle. Build reaches those templates through a type's recipe, while the
 * default turret has no recipe and is built from an empty one. Tests that fire by hand aim at
 * OutOfRange targets, so the tower's own choice of target adds no hits.
 */
using Orvane.Game.Visuals.Towers.Legacy;

namespace Orvane.Game.Tests.Visuals;

public sealed class TowerVisualTests : IDisposable
{
    private const float X = 30;

    private readonly TestBattle battle = new();

    public TowerVisualTests()
    {
        Install<BlasterTowerVisual>(TowerType.Blaster, Blaster);
        Install<GatlingTowerVisual>(TowerType.Gatling, Gatling);
        Install<GatlingV2TowerVisual>(TowerType.GatlingV2, Gatling);
        Install<GaussTowerVisual>(TowerType.Gauss, visual => visual.GaussTowerProjectilePrefab = ShotEffects.GaussSlug());
    }

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tower_starts_work_when_it_has_faded_in_unless_it_is_sold_first(bool sold)
    {
        // LevelUp is called on the tower itself and its result is used at once, while the new
        // tower is still fading in.
        var tower = battle.Build(X, TestBattle.Design("DamageUp_1")).LevelUp(0, 0);
        var spawns = 0;
        tower.SpawnEndEvent += _ => spawns++;

        battle.Run(0.4f);
        // After 0.4 seconds the fade is still running, so a sale at this point comes before the
        // tower has started work.
        Assert.Equal(0, spawns);
        if (sold)
        {
            battle.Sell(tower);
        }

        battle.Run(1.5f);
        Assert.Equal(sold ? 0 : 1, spawns);
        Assert.Equal(!sold, tower.Exists());
    }

    // The plain turret's second attack kills the turn that its first shot was waiting on; the others lose nothing.
    [Theory]
    [InlineData(TowerType.Default, 0)]
    [InlineData(TowerType.Blaster, 1)]
    [InlineData(TowerType.Gatling, 1)]
    [InlineData(TowerType.Gauss, 1)]
    public void Two_attacks_within_one_turn_each_hit_their_own_target(TowerType type, int hitsOnFirst)
    {
        var tower = Build(type);
        var (first, second) = (OutOfRange(), OutOfRange());
        var hits = new List<ITarget>();
        first.TakeDamageEvent += (_, _) => hits.Add(first);
        second.TakeDamageEvent += (_, _) => hits.Add(second);
        // The high attack speed makes the gun ready again while the first shot is still pending,
        // and a zero area keeps one shot from wounding both targets.
        var gun = (Attacker)tower.MyAttackers[0];
        (gun.AttackSpeed, gun.AOERange) = (3000, 0);
        // Both targets share one aiming point, so a hit can only be told apart by the target it
        // was dealt to, not by where it landed.
        second.AttackPoint = first.AttackPoint;

        Assert.True(gun.Attack(first));
        battle.RunUntil(() => gun.ReadyToFire);
        // Nothing has landed yet, which proves that the second attack really overlaps the first.
        Assert.Empty(hits);
        Assert.True(gun.Attack(second));
        battle.Run(3);

        Assert.Equal(hitsOnFirst, hits.Count(hit => hit == first));
        Assert.Equal(1, hits.Count(hit => hit == second));
    }

    [Theory]
    [InlineData(TowerType.Default)]
    [InlineData(TowerType.Gauss)]
    public void A_shot_in_flight_waits_out_a_pause_and_lands_once(TowerType type)
    {
        var tower = Build(type);
        var target = OutOfRange();
        var hits = 0;
        target.TakeDamageEvent += (_, _) => hits++;

        ((Attacker)tower.MyAttackers[0]).Attack(target);
        // Waits for a real shot instead of a fixed time: either a Projectile exists or the Gauss
        // projectile has been activated. The property pattern is also false for null, so a missing
        // slug just keeps the wait going.
        battle.RunUntil(() =>
            Scene.FindOfType<Projectile>() is not null || Scene.FindOfType<GaussTowerProjectile>() is { isActiv: true });
        battle.SetSpeed(0);
        battle.Run(2);
        Assert.Equal(0, hits);

        battle.SetSpeed(3);
        // The tower is sold while its shot is still in the air and fades almost at once, so the
        // hit must land without it.
        battle.Sell(tower, fadeSeconds: 0.01f);
        battle.Run(2);
        Assert.Equal(1, hits);
        Assert.Null(Scene.FindOfType<GaussTowerProjectile>());
    }

    [Theory]
    [InlineData(0f, 0f, "DamageUp_1")]
    [InlineData(0.3f, 0f, "DamageUp_5")]
    [InlineData(0.15f, 0.075f, "DamageUp_3", "RangeUp_2")]
    [InlineData(0.15f, 0f, "DamageUp_2", "CriticalStrike_2", "Burn_1")]
    public void A_combo_rewards_its_modules_once_at_every_level(float damageBonus, float rangeBonus, params string[] modules)
    {
        var tower = battle.Build(X, modules);
        // The first pass checks the tower as built, the second after a level. A bonus of 0.15 must
        // read 1.15 both times; if it were added again on levelling, the ratio would be about 1.3.
        for (var level = 0; level < 2; level++)
        {
            var gun = tower.MyAttackers[0];
            Assert.Equal(1 + damageBonus, gun.Damage / gun.BaseDamage, 0.001f);
            Assert.Equal(1 + rangeBonus, gun.MaxRange / gun.BaseRange, 0.001f);
            tower = battle.LevelUp(tower);
        }
    }

    [Fact]
    public void Pools_stop_growing_under_steady_fire()
    {
        battle.Build(X - 4);
        battle.Build(X, TestBattle.Recipe(TowerType.Gatling));
        battle.Build(X + 4, TestBattle.Recipe(TowerType.Gauss));
        var unit = battle.Spawn(TestBattle.Dummy(), X);

        // The first ten seconds let the pools fill; only growth during the following thirty counts
        // as a failure.
        battle.Run(10);
        var (objects, health) = (CountObjects(), unit.HP);
        battle.Run(30);

        // Falling health shows that the towers kept firing, without which a steady object count
        // would prove nothing.
        Assert.True(unit.HP < health);
        Assert.Equal(objects, CountObjects());

        // Inactive renderers are included, so an effect resting in its pool counts the same as one
        // in use and only newly made objects change the total.
        static int CountObjects() => EffectsVisualManager.Link!.Transform.Children.Count
            + Scene.Find("UnitsMap")!.GetAllInChildren<EffectRenderer>(includeInactive: true).Length;
    }

    [Fact]
    public void A_tower_shown_plainly_wears_its_plain_materials_whatever_its_element()
    {
        var model = Scene.Create("Model");
        var hull = model.AddChild("Hull").Add<MeshRenderer>();
        var (plain, fire, stealth) = (new Material { Name = "Plain" }, new Material { Name = "Fire" }, new Material());
        // The other elements reuse the fire material, since the test only asks for Fire and needs
        // it to differ from plain and stealth.
        var looks = new RenderInfo
        {
            renderers = [hull],
            NonElementMaterial = plain,
            FireMaterial = fire,
            WaterMaterial = fire,
            AirMaterial = fire,
            EarthMaterial = fire,
        };
        var visual = model.Add<TowerVisual>(visual => (visual.StealthMaterial, visual.myElement, visual.RenderInfos) =
            (stealth, ElementType.Fire, [looks]));

        // Putting the fire material on first makes the later switch to plain a visible change.
        visual.SetMaterial(visual.myElement);
        Assert.Same(fire, hull.SharedMaterial);
        visual.SetVisible(true);
        Assert.Same(plain, hull.SharedMaterial);
        visual.SetVisible(false);
        Assert.Same(stealth, hull.SharedMaterial);

        var parts = model.Add<ModelData>();
        // The component sits on the parent and the hull on a child, so the search must reach down
        // the hierarchy.
        parts.GetMeshrenderers();
        Assert.Equal([hull], parts.Renderers);
    }

    /// <summary>
    /// Registers a factory under the type's template name, which builds the visual by that type's
    /// rules, applies configure and hands over the root object.
    /// </summary>
    private static void Install<T>(TowerType type, Action<T> configure)
        where T : TowerVisual, new() => Assets.Substitute(Combo.TemplateName(type), () => TowerRules.For(type).Visual(configure).Root);

    private static void Blaster(BlasterTowerVisual visual) => (visual.barrel, visual.BulletSpeed) = (visual.Transform, 60);

    private static void Gatling(GatlingTowerVisual visual)
    {
        visual.LookPoint = visual.Transform;
        visual.BulletPrefab = visual.ExplosionPrefabs = Fx.PerElement(ShotEffects.Tracer);
    }

    private TowerBase Build(TowerType type) => battle.Build(X, type == TowerType.Default ? [] : TestBattle.Recipe(type));

    /// <summary>Too far for the tower to pick by itself, so that only the test's attacks count.</summary>
    private UnitTarget OutOfRange() => (UnitTarget)battle.Spawn(TestBattle.Dummy(), X + 35).myTarget!;
}
