
/*
 * Checks the flamethrower in a TowerBench battle. One test lets the tower fire by its own rules
 * and follows the flame through the visual's isActiv flag, the loop sound messages and the
 * target's damage events, up to its end after a sale. The other builds the tower from burn modules
 * and compares the gun's range and damage with their base values after each level-up.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Flamethrower;

public sealed class FlamethrowerTests
{
    private const float TowerX = 30;

    [Fact]
    public void Attacks_in_a_row_keep_one_flame_burning_which_goes_out_an_attack_delay_after_the_last()
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(TowerType.Flamethrower);
        var gun = (Attacker)tower.MyAttackers[0];
        var visual = tower.SceneObject.GetAllInChildren<FlamethrowerTowerVisual>().Single();
        var loopStarts = 0;
        // Counts starts of this one clip; a stop message adds nothing. A flame relit at each
        // attack would therefore bring the count above one.
        Messenger<string, float, bool>.AddListener(GameEvents.PlayLoopSound, (clip, _, on) => loopStarts += on && clip == "fireloop" ? 1 : 0);
        var target = battle.Spawn(TestBattle.Dummy(), x: TowerX + 2).myTarget!;
        var hurts = new List<float>();
        target.TakeDamageEvent += (_, _) => hurts.Add(Time.Now);

        // The tower's own rules attack once every attack delay while the unit stands in reach.
        battle.Run(gun.AttackDelay * 6);
        Assert.True(visual.isActiv);
        Assert.Equal(1, loopStarts);
        // The lifetime is read from the second particle system under the flame, so this check
        // depends on the order of the flame's children.
        Assert.Equal(visual.FlameLifetime(gun.MaxRange), visual.MainFlame!.SceneObject.GetAllInChildren<ParticleSystem>()[1].StartLifetime);

        // The damage comes as a stream rather than once an attack.
        Assert.True(hurts.Count > 12, $"{hurts.Count} hurts in six attack delays");

        battle.Sell(tower, 0.3f);
        battle.Run(gun.AttackDelay + 0.1f);
        // A sold tower may already have taken its visual with it, so existence is tested before
        // the flag is read; gone and extinguished both pass.
        Assert.False(visual.Exists() && visual.isActiv);
    }

    [Fact]
    public void Burn_and_area_burn_in_the_combo_lengthen_the_flame_and_raise_its_damage_without_piling_up()
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(TowerType.Flamethrower, "Burn_3", "AOEBurn_2");
        Assert.Equal(TowerType.Flamethrower, tower.MyTowerType);
        var gun = tower.MyAttackers[0];
        Assert.Equal(gun.BaseRange * 1.075f, gun.MaxRange, 1e-3f);
        // The first weapon's ratio is the yardstick for the later levels, whose base damage may
        // differ. For range the factor is fixed: piled up once, 1.075 would become about 1.156.
        var damageShare = gun.Damage / gun.BaseDamage;

        for (var level = 0; level < 2; level++)
        {
            tower = battle.LevelUp(tower);
            gun = tower.MyAttackers[0];
            Assert.Equal(gun.BaseRange * 1.075f, gun.MaxRange, 1e-3f);
            Assert.Equal(damageShare, gun.Damage / gun.BaseDamage, 1e-4f);
        }
    }
}
