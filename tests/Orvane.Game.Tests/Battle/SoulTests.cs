/*
 * Checks how souls move between the core, the units that carry them, the ground and the exit. Each
 * test builds a TestBattle, spawns dummies at chosen places on the lane and steps the simulation
 * until a condition holds, then compares the soul counts of core and units. GlobalEnemyWatcher
 * counts the souls that are lost, and Carrier sets up the common start of a unit walking out with
 * its loot. The credits test wires a SoulAIText by hand and drives it through the same take, drop
 * and return cycle.
 */
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Battle;

public class SoulTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Souls_in_the_core_carried_dropped_and_lost_always_add_up(float speed)
    {
        UnitStats[] pack = [Dummy(70, 5), Dummy(400, 4, souls: 3), Dummy(110, 6), Kind("ZergHidra_2"), Dummy(900, 7, souls: 2)];
        using var battle = new TestBattle([Wave([.. pack, .. pack, .. pack])], souls: 20);
        battle.Build(48);
        battle.Build(54);
        battle.SetSpeed(speed);
        var seen = (Carried: 0, Dropped: 0, Lost: 0);

        // The assertions sit inside the condition, so the balance is checked each time RunUntil
        // evaluates it and not just at the end.
        battle.RunUntil(
            () =>
            {
                // Souls resting in the core are the ones its view lists. With 20 souls the view
                // can show them all, as it holds at least 40, so whatever remains is carried or
                // dropped.
                var away = Scene.FindAllOfType<SoulAI>().Except(battle.Core.view!.soulsVisualReferences).ToList();
                var carried = battle.Units.Sum(unit => unit.Soul);
                var dropped = away.Count(soul => !soul.IsCarried);
                var lost = GlobalEnemyWatcher.Link!.SoulCollect;
                Assert.Equal(20, battle.Core.souls + carried + dropped + lost);
                Assert.Equal(carried + dropped, away.Count);
                // Carried and dropped are summed over the checks to prove that they occurred,
                // while lost is already a running total and is simply replaced.
                seen = (seen.Carried + carried, seen.Dropped + dropped, lost);
                return battle.Endings.Count > 0;
            },
            timeout: 120);

        // Without this the sum could hold trivially in a battle where no soul was ever dropped or
        // lost.
        Assert.True(seen is ( > 0, > 0, > 0), $"The battle did not show every state of a soul: {seen}.");
    }

    [Fact]
    public void A_carrier_takes_what_the_core_has_and_the_next_leaves_empty_handed()
    {
        using var battle = new TestBattle(souls: 2);
        var first = battle.Spawn(Dummy(speed: 4, souls: 3), x: 46);
        var second = battle.Spawn(Dummy(speed: 4), x: 43);

        battle.RunUntil(() => second.IsExitMove).Run(1);

        // The first has room for 3 but the core holds 2, so it takes 2 and the second finds
        // nothing. Both still turn back.
        Assert.Equal((2, 0, 0), (first.Soul, second.Soul, battle.Core.souls));
        Assert.True(first.MoveDirection.X < 0 && second.MoveDirection.X < 0);
        // Two souls on one carrier sit at mirrored offsets, so they do not overlap.
        Assert.True(first.soulsAi[0].tmpDelta.Near(-first.soulsAi[1].tmpDelta));
    }

    [Fact]
    public void A_killed_carriers_souls_return_to_the_core()
    {
        using var battle = new TestBattle(souls: 45);
        var carrier = Carrier(battle, souls: 2);
        // Of 45 souls 2 are taken, which leaves 43 in the count but only 40 visible: the view is
        // capped, the count is not.
        Assert.Equal((43, 40), (battle.Core.souls, battle.Core.view!.soulsVisualReferences.Count));

        carrier.KillImmediately();
        // The count must still be 43 just after dropTime and 45 some 0.4 seconds later, so the
        // souls need a moment to travel before the core counts them.
        battle.Run(carrier.soulsAi[0].dropTime + 0.2f);
        Assert.Equal(43, battle.Core.souls);
        battle.Run(0.4f);
        Assert.Equal(45, battle.Core.souls);
    }

    [Fact]
    public void A_passer_by_takes_a_dropped_soul_and_turns_for_the_exit()
    {
        using var battle = new TestBattle();
        var carrier = Carrier(battle);
        carrier.KillImmediately();
        // Six units nearer the gate than the dropped soul, so the heir meets it on the way in and
        // never reaches the core.
        var heir = battle.Spawn(Dummy(speed: 4), x: carrier.Position.X - 6);

        battle.RunUntil(() => heir.HaveSoul, timeout: 3);

        Assert.True(heir.IsExitMove && heir.Position.X < carrier.Position.X);
        // The extra five seconds would reveal a soul that was counted as lost and then also
        // returned to the core.
        battle.RunUntil(() => GlobalEnemyWatcher.Link!.SoulCollect == 1).Run(5);
        Assert.Equal(9, battle.Core.souls);
    }

    [Fact]
    public void A_unit_that_turns_around_inside_the_exit_still_leaves()
    {
        using var battle = new TestBattle();
        var unit = battle.Spawn(Dummy());
        battle.Run(1);

        unit.IsExitMove = true;

        battle.RunUntil(() => unit.Unspawned, timeout: 5);
    }

    /// <summary>
    /// Returns a unit that has its souls and is already leaving. It starts at 46, so a position
    /// below 40 can only be reached on the way back.
    /// </summary>
    private static UnitBase Carrier(TestBattle battle, int souls = 1)
    {
        var carrier = battle.Spawn(Dummy(speed: 6, souls: souls), x: 46);
        battle.RunUntil(() => carrier.HaveSoul && carrier.Position.X < 40);
        return carrier;
    }

    // The souls of the credits scene: nothing builds that scene now, so the soul is put together here.
    [Fact]
    public void A_credits_soul_rises_as_the_next_line_when_its_carrier_dies()
    {
        using var battle = new TestBattle(souls: 2);
        Scene.Create("Credits").Add<CreditsCreatorScript>();
        var unit = battle.Spawn(Dummy(souls: 1), x: 30);
        battle.Step(2);
        var soul = Scene.Create("Credit soul");
        soul.AddBoxTrigger(1, 1);
        var credit = soul.Add<SoulAIText>(text =>
        {
            (text.Bulb, text.Portal, text.Soul) = (soul.AddChild("Bulb"), soul.AddChild("Portal"), soul.AddChild("Look"));
            text.text = text.Bulb.Add<WorldText>();
            (text.BoxCollider, text.watcher, text.dropTime) = (soul.Get<Collider>()!, soul.Add<Watcher>(), 1);
        });
        var returned = 0;
        Messenger.AddListener(GameEvents.SoulReturned, () => returned++);

        // Taking with no carrier must leave the soul uncarried; the real take follows.
        credit.TakeSoul(null);
        Assert.False(credit.IsCarried);
        credit.TakeSoul(unit);
        Assert.Equal((true, false, true), (credit.IsCarried, credit.Bulb.ActiveSelf, credit.Soul.ActiveSelf));

        unit.KillImmediately();
        Assert.Equal((false, true, false), (credit.IsCarried, credit.Bulb.ActiveSelf, credit.Soul.ActiveSelf));
        // The localized text holds a backslash and an n as two characters, which the soul shows as
        // a line break.
        Assert.Equal(Localization.Get("Credits/1_cr").Replace("\\n", "\n"), credit.text.Text);
        // dropTime is 1, so after 1.1 seconds the soul shows its look again, and the return is
        // announced once within the next half second.
        battle.Run(1.1f);
        Assert.True(credit.Soul.ActiveSelf);
        battle.Run(0.5f);
        Assert.Equal(1, returned);
    }
}
