/*
 * Drives EffectsVisualManager inside a TestBattle and checks how its impacts, shots, beams, texts,
 * markers, burning ground and tethers begin, end and get reused. The constructor spawns two units,
 * near at 20 and far at 30, which serve as targets and beam ends. Many tests share one pattern:
 * start an effect, run the battle past its end, check that it ended or called back just once, then
 * start it again and check that nothing new was made. Callbacks and sound messages are counted in
 * local variables, since they are what the rest of the game sees of an effect.
 */
namespace Orvane.Game.Tests.Visuals;

public sealed class EffectsVisualManagerTests : IDisposable
{
    /// <summary>
    /// Serves as a tower type that has no effects listed, so that a lookup with it misses.
    /// </summary>
    private const TowerType Unlisted = (TowerType)99;

    private readonly TestBattle battle = new();
    private readonly ITarget near;
    private readonly ITarget far;

    /// <summary>
    /// Field initialisers run before the constructor body, so the battle is already there to spawn
    /// into.
    /// </summary>
    public EffectsVisualManagerTests() => (near, far) = (Spawn(20), Spawn(30));

    /// <summary>
    /// Looked up on each use, because every test builds a battle of its own and a stored manager
    /// could belong to an earlier one.
    /// </summary>
    private static EffectsVisualManager Effects => EffectsVisualManager.Link!;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void An_impact_is_reused_only_once_it_has_died_and_all_default_variants_share_a_pool()
    {
        var (first, second) = (Impact(0), Impact(-1));
        Assert.NotSame(first, second);
        battle.Run(2);
        // After 2 s both impacts have died and are handed out again in the order they were made.
        // Variants 0, -1 and -5 draw on the same pool, so the variant asked for does not matter.
        Assert.Same(first, Impact(-5));
        Assert.Same(second, Impact(0));

        static ParticleSystem Impact(int variant) =>
            Effects.SetImpact(Vector3.One, Quaternion.Identity, TowerType.Default, ElementType.Fire, variant);
    }

    [Fact]
    public void A_missing_key_warns_once_and_its_shots_still_land()
    {
        var (warnings, landed) = (0, 0);
        Log.Written += (level, _) => warnings += level == LogLevel.Warning ? 1 : 0;

        for (var i = 0; i < 2; i++)
        {
            Effects.ShootProjectile(Vector3.Zero, Quaternion.Identity, near.AttackPoint, 40, () => landed++, Unlisted, ElementType.Air);
        }

        battle.Run(2);
        // Both shots miss the same key, yet only the first one warns. The landing callback must
        // run for both, since a lost callback would be a lost hit.
        Assert.Equal((1, 2), (warnings, landed));
    }

    [Fact]
    public void A_shot_whose_target_vanishes_lands_where_it_was_last_seen()
    {
        var target = Scene.Create("Target");
        target.Transform.Position = new Vector3(9, 0, 0);
        Vector3? landing = null;
        Effects.ShootProjectile(Vector3.Zero, Quaternion.Identity, target.Transform, 20,
            () => landing = Scene.FindOfType<Projectile>()!.Transform.Position, TowerType.Default, ElementType.None);

        // The target goes before the shot has moved at all, so the landing point can only come
        // from the position noted at launch.
        target.Destroy();
        battle.Run(1);

        // The landing stays null if the callback never ran, and Assert.True fails on null as well
        // as on false.
        Assert.True(landing?.Near(new Vector3(9, 0, 0)));
    }

    [Fact]
    public void Stopping_an_ended_beam_leaves_the_next_owner_of_its_line_alone()
    {
        var loops = 0;
        // Counts the loops now sounding: one up for each start, one down for each stop.
        Messenger<string, float, bool>.AddListener(GameEvents.PlayLoopSound, (_, _, on) => loops += on ? 1 : -1);
        var stopFirst = Beam(0.2f, null);
        var line = Effects.GetInChildren<LineRenderer>()!;
        battle.Run(0.5f);

        var completed = false;
        var stopSecond = Beam(1, () => completed = true);
        // The first beam ran out after 0.2 s and the second has taken over its line. The old stop
        // action must do nothing now, or it would cut off a beam it does not own.
        stopFirst();
        battle.Step();
        Assert.Equal((true, 1), (line.IsActiveAndEnabled, loops));

        stopSecond();
        battle.Run(2);
        // Stopping by hand silences the loop but does not report completion, not even once the
        // beam's full second has gone by.
        Assert.Equal((false, 0, false), (line.IsActiveAndEnabled, loops, completed));
    }

    [Fact]
    public void A_landed_shot_stays_for_its_fade_and_one_sent_again_meanwhile_stays_out()
    {
        var shot = Scene.Create("Shot").Add<Projectile>(shot => shot.Delay = 0.5f);
        shot.Activate(true);
        battle.Step();
        shot.Activate(false);
        battle.Run(0.4f);
        // With a delay of 0.5 s the shot is still out 0.4 s after landing and gone at 0.6 s.
        Assert.True(shot.SceneObject.ActiveSelf);
        battle.Run(0.2f);
        Assert.False(shot.SceneObject.ActiveSelf);

        shot.Activate(true);
        battle.Step();
        shot.Activate(false);
        battle.Run(0.3f);
        // Sent out again 0.3 s into its fade. The second that follows runs past the moment when
        // the old fade would have hidden it, so that fade must have been called off.
        shot.Activate(true);
        battle.Run(1);
        Assert.True(shot.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_shot_that_is_put_away_twice_silences_only_its_own_flight_loop()
    {
        var loops = 0;
        Messenger<string, float, bool>.AddListener(GameEvents.PlayLoopSound, (_, _, on) => loops += on ? 1 : -1);
        var (first, second) = (Shot(), Shot());
        first.Activate(true);
        second.Activate(true);
        first.Activate(false);
        first.Activate(false);
        // Two loops started and the first shot was put away twice, so the count must go from 2 to
        // 1. Stopping twice would bring it to 0 and silence the second shot, which is still
        // flying.
        Assert.Equal(1, loops);
        second.Activate(false);
        Assert.Equal(0, loops);

        static Projectile Shot() => new SceneObject("Shot").Add<Projectile>(shot => (shot.Sound, shot.Volume) = ("rocket_loop2", 1));
    }

    [Theory]
    [InlineData("dies")]
    [InlineData("escapes")]
    [InlineData("loses its muzzle")]
    public void An_endless_beam_ends_once_when_it(string fate)
    {
        var ends = 0;
        var muzzle = Scene.Create("Muzzle").Transform;
        // Hangs the muzzle 100 units above the target and 5 to the side. The beam must survive a
        // second like this before anything happens to it.
        muzzle.Position = far.GlobalPosition + new Vector3(5, 100, 0);
        // An infinite duration means that time alone never ends the beam, so the single end
        // counted below comes from the chosen fate.
        Effects.DrawBeam(muzzle, far, ElementType.None, float.PositiveInfinity, 5, TowerType.Default, () => ends++);
        battle.Run(1);
        Assert.Equal(0, ends);

        Action happen = fate switch
        {
            "dies" => () => far.HP = 0,
            "escapes" => () => muzzle.Position += Vector3.Right * (Effects.BeamBreakRange + 0.1f),
            _ => () => muzzle.SceneObject.Destroy(),
        };
        happen();
        battle.Run(1);

        Assert.Equal(1, ends);
        Assert.Null(Effects.GetInChildren<LineRenderer>());
    }

    [Theory]
    [InlineData("Laser", 0f)]
    [InlineData("TeslaV2", 0f)]
    [InlineData("Gauss", 0.08f)]
    [InlineData("SolidStateLaser", 0.2f)]
    [InlineData("Mortar", 1.02f)]
    public void A_chain_attack_lands_once_when_its_drawing_arrives_and_is_reused(string weapon, float flightSeconds)
    {
        var made = 0;
        for (var round = 0; round < 2; round++)
        {
            var (start, landings) = (Time.Now, new List<float>());
            // The second round repeats the first and must leave the number of children unchanged,
            // which shows that the drawing was reused and not made anew.
            Effects.DrawAdditionalAttack(ElementType.Water, weapon, () => landings.Add(Time.Now - start), near, 0, far);
            battle.Run(2);

            // Single fails on no landing as well as on two. The time may be off by 0.04 s, so the
            // mortar's has to fall between 0.98 and 1.06 s.
            Assert.Equal(flightSeconds, Assert.Single(landings), 0.04f);
            Assert.DoesNotContain(Effects.GetAllInChildren<EffectRenderer>(), part => part.IsActiveAndEnabled);
            made = round == 0 ? Effects.Transform.Children.Count : made;
            Assert.Equal(made, Effects.Transform.Children.Count);
        }
    }

    [Theory]
    [InlineData("Laser")]
    [InlineData("TeslaV2")]
    public void A_chained_line_drawn_again_makes_no_garbage(string weapon)
    {
        // The array and the delegate are made ahead of the measurement, so that only what the
        // drawing itself allocates is counted.
        ITarget?[] targets = [far];
        var landings = 0;
        Action landed = () => landings++;
        Effects.DrawAdditionalAttack(ElementType.Water, weapon, landed, near, 0, targets);
        battle.Run(2);

        // Chains jump at every shot of a tesla or laser tower: the second drawing reuses the first one's lines and record.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Effects.DrawAdditionalAttack(ElementType.Water, weapon, landed, near, 0, targets);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        battle.Run(2);
        Assert.Equal(2, landings);
        Assert.DoesNotContain(Effects.GetAllInChildren<LineRenderer>(), line => line.IsActiveAndEnabled);
    }

    [Fact]
    public void An_energy_text_rises_as_it_fades_in_fades_out_and_comes_up_again_without_garbage()
    {
        Effects.ShowRevenueForUnit(Vector3.Zero, 5);
        var text = Assert.Single(Effects.GetAllInChildren<EnergyText>());
        // Read before any step, so the rise is measured from the starting height. The text rises
        // towards lower Z, 3 units in all.
        var start = text.Transform.LocalPosition.Z;
        battle.Run(0.25f);
        Assert.InRange(text.MyAlpha, 0.6f, 0.9f);
        battle.Run(0.25f);
        Assert.Equal(1f, text.MyAlpha, 0.1f);
        Assert.Equal(start - 3, text.Transform.LocalPosition.Z, 0.1f);
        // At 0.8 s the text is fading but no longer rising, which is why the position is held to a
        // much tighter tolerance than at 0.5 s.
        battle.Run(0.3f);
        Assert.InRange(text.MyAlpha, 0.05f, 0.5f);
        Assert.Equal(start - 3, text.Transform.LocalPosition.Z, 0.001f);
        battle.Run(0.3f);
        Assert.False(text.SceneObject.ActiveSelf);

        // A text comes up at every death in a crowd.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Effects.ShowRevenueForUnit(Vector3.Zero, 5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(text, Assert.Single(Effects.GetAllInChildren<EnergyText>()));
        Assert.Equal("+5", text.text.Text);
    }

    [Fact]
    public void A_target_carries_one_marker_of_a_kind_which_then_passes_to_the_next()
    {
        Effects.AddBurn(near);
        Effects.AddBurn(near);
        var marker = Assert.Single(Scene.FindAllOfType<BurnEffectVisual>());

        Effects.RemoveBurn(near);
        // The second removal finds nothing to take off. Were the marker returned to the pool
        // twice, far and near would later share it, and the count of two at the end would fail.
        Effects.RemoveBurn(near);
        Effects.AddBurn(far);
        Assert.True(marker.Transform.Position.Near(far.AttackPoint.Position + (Vector3.Up * 2)));
        Effects.AddBurn(near);
        Assert.Equal(2, Scene.FindAllOfType<BurnEffectVisual>().Count());
    }

    [Fact]
    public void Burning_ground_acts_on_those_inside_for_its_time_and_survives_their_deaths()
    {
        var neighbour = Spawn(21.5f);
        var touches = new List<ITarget>();
        Effects.SetUpAoeBurn(3, 1, Touch, ElementType.Fire, near.GlobalPosition);

        battle.Run(2);

        // near dies on its tenth touch and must not be touched again, while its neighbour 1.5
        // units away goes on being burnt. far is 10 units off and outside the area.
        Assert.Equal(10, touches.Count(target => target == near));
        Assert.InRange(touches.Count(target => target == neighbour), 49, 52);
        Assert.DoesNotContain(far, touches);

        void Touch(ITarget target)
        {
            touches.Add(target);
            if (target == near && touches.Count(touched => touched == near) == 10)
            {
                // Kills the target from within the burn's own callback, so the burn has to cope
                // with losing a target while it is dealing with it.
                near.HP = 0;
            }
        }
    }

    [Fact]
    public void A_tether_passes_to_another_jammer_only_when_the_first_is_out_of_reach()
    {
        var tower = battle.Build(70);
        // Both jammers are within the reach of 5, at 3 and 4 units from the tower, so the tether
        // stays with whichever came first.
        var (first, second) = (Jammer(3), Jammer(-4));
        Effects.AddRocketDisableVisual(first, tower, 5);
        Effects.AddRocketDisableVisual(second, tower, 5);
        AssertHeldBy(first);

        // Takes the first jammer from 3 to 6 units away, past the reach of 5. The tether moves
        // only when the second one asks again.
        first.Transform.Position += Vector3.Right * 3;
        Effects.AddRocketDisableVisual(second, tower, 5);
        AssertHeldBy(second);

        // The line comes down although the second jammer holds it and the first is the one named.
        Effects.RemoveRocketDisableVisual(first, tower);
        Assert.Null(Effects.GetInChildren<LineRenderer>());

        RocketDisabler Jammer(float offset)
        {
            var body = new SceneObject("Jammer");
            body.Transform.Position = tower.GlobalPosition + (Vector3.Right * offset);
            return body.Add<RocketDisabler>(jammer => jammer.attackPoint = body);
        }

        void AssertHeldBy(RocketDisabler jammer)
        {
            // The line's end points are read after a step, so that they show where the holder
            // stands now.
            battle.Step();
            Assert.Equal(jammer.Transform.Position, Assert.Single(Effects.GetAllInChildren<LineRenderer>()).GetPosition(0));
        }
    }

    [Fact]
    public void A_charging_tower_shows_its_percentage_until_the_charge_is_taken_off()
    {
        var tower = battle.Build(70);
        Effects.AddCharge(tower);
        // Adding a charge twice must leave a single display on the tower.
        Effects.AddCharge(tower);
        var charge = Assert.Single(Scene.FindAllOfType<ChargeVisual>());
        Assert.Same(tower.Transform, charge.Transform.Parent);
        Assert.Equal(new Vector3(2.28f, 4.01f, 0.38f), charge.Transform.LocalPosition);
        Assert.Equal("0%", charge.text.Text);

        Effects.SetChargeValue(tower, 99.9f);
        // The percentage is cut and not rounded: 99.9 shows as 99%, so 100% never appears early.
        Assert.Equal("99%", charge.text.Text);

        Effects.RemoveCharge(tower);
        // A value set after the charge was taken off is ignored, so the hidden text stays at 99%.
        // Adding a charge again brings the same display back, starting from 0%.
        Effects.SetChargeValue(tower, 50);
        Assert.False(charge.SceneObject.ActiveSelf);
        Assert.Equal("99%", charge.text.Text);
        Effects.AddCharge(tower);
        Assert.Equal(("0%", 1), (charge.text.Text, Scene.FindAllOfType<ChargeVisual>().Count()));
    }

    [Fact]
    public void Passing_effects_and_texts_all_end_and_are_reused()
    {
        var tower = battle.Build(70);
        var made = 0;
        for (var round = 0; round < 2; round++)
        {
            Effects.ShowText(tower.SceneObject, TowerMessage.Combo);
            Effects.ShowCrit(tower.SceneObject);
            Effects.ShowRevenueForUnit(Vector3.One, 5);
            Effects.ShowAuraBall(Vector3.One, tower.Position, ElementType.Earth);
            Effects.ShowShortDisable(Vector3.One, tower.Position);
            Effects.ShowTerranDisable(tower);
            Effects.MineExplosion(Vector3.One, ElementType.Air);
            Effects.ShowOrbitalPlatformExplosion(Vector3.One, ElementType.Air);
            Effects.DoPaladinEfect(near.AttackPoint);
            battle.Run(2.2f);

            // A finished particle system may stay active as long as it no longer plays; any other
            // renderer still active after 2.2 s counts as an effect that did not end.
            Assert.DoesNotContain(Effects.GetAllInChildren<Renderer>(), part => part is not ParticleSystem { IsPlaying: false });
            made = round == 0 ? Effects.Transform.Children.Count : made;
            Assert.Equal(made, Effects.Transform.Children.Count);
        }
    }

    private ITarget Spawn(float x) => battle.Spawn(TestBattle.Dummy(), x).myTarget!;

    /// <summary>
    /// Draws a beam from near to far and returns the action that stops it early.
    /// </summary>
    private Action Beam(float seconds, Action? onComplete) =>
        Effects.DrawBeam(near.AttackPoint, far, ElementType.None, seconds, 20, TowerType.Default, onComplete);
}
