/*
 * Checks the rules for adding, ticking and ending buffs, and the towers that spread them as auras.
 * Buff.AddBuff decides from the kind, the stack limit and the tags whether a request adds a buff,
 * prolongs one or is refused with null. The aura tests wait a little over 5 at a time, since
 * towers gain and lose an aura with a delay after something changes.
 */
namespace Orvane.Game.Tests.Combat;

public sealed class BuffTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(0, new float[] { 2 })]
    [InlineData(1, new float[] { 5 })]
    [InlineData(3, new float[] { 2, 5, 4 })]
    [InlineData(-1, new float[] { 2, 5, 3, 4 })]
    public void Requests_beyond_the_stack_limit_are_refused_or_prolong_the_last_buff(int stacks, float[] durations)
    {
        var unit = battle.Spawn(TestBattle.Dummy(), 30);

        foreach (var seconds in new float[] { 2, 5, 3, 4 })
        {
            // With a limit of 1 the buff of 2 is prolonged to 5, and the requests for 3 and 4 do
            // not shorten it. With 3 the list fills as 2, 5, 3, and the request for 4 then
            // prolongs the last to 4. A limit of 0 keeps the first and refuses the rest, and -1
            // sets no limit.
            Buff.AddBuff(unit.SceneObject, null, typeof(Burn), seconds, stacks);
        }

        Assert.Equal(durations, unit.Buffs.Select(buff => buff.Duration));
    }

    [Fact]
    public void A_shared_tag_blocks_another_kind_unless_that_one_replaces_it()
    {
        var unit = battle.Spawn(TestBattle.Dummy(), 30);
        var buffsAtEnd = new List<int>();
        var stun = Buff.AddBuff(unit.SceneObject, null, typeof(StunOnHit), 9, 0, BuffTag.Control)!;
        // The count read at the end must be 0: the stun has left the list before OnEnd runs, and
        // the buff that replaces it is not yet in.
        stun.OnEnd += () => buffsAtEnd.Add(unit.Buffs.Count);

        Assert.Null(Buff.AddBuff(unit.SceneObject, null, typeof(Fear), 1, 0, BuffTag.Control));
        var fear = Buff.AddBuff(unit.SceneObject, null, typeof(Fear), 1, 0, BuffTag.Control, force: true, replace: true);
        battle.Step();

        Assert.Equal([0], buffsAtEnd);
        Assert.Equal([fear!], unit.GetAll<Buff>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_buff_ticks_equally_often_at_every_game_speed(float speed)
    {
        var unit = battle.Spawn(TestBattle.Dummy(), 30);
        battle.SetSpeed(speed);
        var ticks = 0;
        Buff.AddBuff(unit.SceneObject, null, typeof(Burn), 0.99f)!.OnFixedTimeUpdate += () => ticks++;

        battle.Run(2);

        // 50 ticks in 0.99 means one about every 0.02 of game time, and tripling the speed must
        // not change the count.
        Assert.Equal(50, ticks);
    }

    [Fact]
    public void A_buff_that_kills_its_carrier_runs_each_hook_once()
    {
        var unit = battle.Spawn(TestBattle.Dummy(10), 30);
        var calls = new List<string>();
        // The endless duration leaves death as the only way for this buff to end; with 10 health
        // and 5 lost a tick, that is the second tick.
        var burn = Buff.AddBuff(unit.SceneObject, null, typeof(Burn), float.PositiveInfinity)!;
        burn.OnFixedTimeUpdate += () => unit.TakeDamage(5, DamageType.FIX_DAMAGE);
        burn.OnDie += _ => calls.Add("die");
        burn.OnBuffKill += () => calls.Add("kill");
        burn.OnEnd += () => calls.Add("end");

        battle.Run(3);

        Assert.Equal(["die", "kill", "end"], calls);
    }

    [Theory]
    [InlineData("DamageAura_1")]
    [InlineData("SpeedAura_1")]
    [InlineData("RangeAura_1")]
    public void An_aura_rides_on_top_of_a_level_up_and_leaves_nothing_behind(string module)
    {
        var tower = battle.Build(30);
        var gun = tower.myAttackers[0];
        var beacon = battle.Build(34, module);
        battle.LevelUp(beacon);
        battle.Run(5.5f);
        var aura = beacon.Require<Aura>();
        var shares = new Vector3(aura.DamageBonus, aura.SpeedBonus, aura.RangeBonus);
        // Without this check an aura with no bonus at all would pass the comparisons below, as 0
        // equals 0.
        Assert.True(shares.Length() > 0);
        AssertShares(shares, gun);

        battle.LevelUp(tower);
        // The level-up gives the gun new base values, and the aura must be the same share of those
        // at once, not only after its next refresh.
        AssertShares(shares, gun);
        battle.Run(10);
        AssertShares(shares, gun);

        battle.Sell(beacon);
        battle.Run(5.1f);
        AssertShares(Vector3.Zero, gun);
    }

    [Fact]
    public void An_aura_reaches_one_more_tower_a_level_and_two_of_a_kind_do_not_stack()
    {
        TowerBase[] towers = [battle.Build(26), battle.Build(28), battle.Build(30)];
        var beacon = battle.Build(32, "DamageAura_1");
        // Sorting makes the result say how many towers carry an aura, not which ones.
        IEnumerable<int> Auras() => towers.Select(tower => tower.Buffs.Count).OrderDescending();

        battle.Run(5.5f);
        Assert.Equal([1, 0, 0], Auras());
        battle.LevelUp(beacon);
        battle.Run(5);
        Assert.Equal([1, 1, 0], Auras());

        // Two level-ups take this beacon to level 3, enough for all three towers. Each still has
        // one buff, although the first beacon reaches two of them as well.
        var second = battle.LevelUp(battle.LevelUp(battle.Build(24, "DamageAura_1")));
        battle.Run(6);
        Assert.Equal([1, 1, 1], Auras());
        Assert.Empty(second.Buffs);
    }

    /// <summary>
    /// A share of 0.1 means the current value is 1.1 times the base; Vector3.Zero therefore asks
    /// for plain base values.
    /// </summary>
    private static void AssertShares(Vector3 shares, IAttackerInfo gun)
    {
        Assert.Equal(1 + shares.X, gun.Damage / gun.BaseDamage, 1e-4f);
        Assert.Equal(1 + shares.Y, gun.AttackSpeed / gun.BaseAttackSpeed, 1e-4f);
        Assert.Equal(1 + shares.Z, gun.MaxRange / gun.BaseRange, 1e-4f);
    }
}
