/*
 * Follows what a unit shows in a running TestBattle: health bar, flashes, death, shield, cloak,
 * popup and a medic's heal. Tests act on the unit or its target as the game would, then read the
 * visual and its current model data. Where materials or the death burst matter, the battle comes
 * from Dressed, which equips the first model with marker materials compared by reference. Timed
 * looks are checked by running to just before and just after the expected moment.
 */
namespace Orvane.Game.Tests.Visuals;

public sealed class UnitVisualTests
{
    private static readonly Material Skin = new(), Flash = new(), Frost = new();

    [Fact]
    public void A_death_is_shown_for_two_seconds_and_the_next_life_starts_clean()
    {
        using var battle = Dressed();
        var unit = battle.Spawn(TestBattle.Dummy(hp: 100));
        var (visual, model) = (unit.myVisual!, unit.myVisual!.CurrentModelData!);

        unit.TakeDamage(50, DamageType.FIX_DAMAGE);
        Assert.Equal(0.5f, visual.HpBar!.Value, 3);
        unit.TakeDamage(500, DamageType.FIX_DAMAGE);
        battle.Run(0.5f);
        Assert.True(model.DeathBurst!.IsAlive());
        // This makes 1.9 seconds since the death, with the model still shown; the next run passes
        // 2 seconds and the unit is gone.
        battle.Run(1.4f);
        Assert.True(model.SceneObject.ActiveInScene);
        battle.Run(0.2f);
        Assert.False(unit.SceneObject.ActiveInScene);

        // The pool hands back the same object, so bar, burst and skin below would still carry the
        // first death if spawning did not reset them.
        Assert.Same(unit, battle.Spawn(TestBattle.Dummy(hp: 100)));
        Assert.Equal(1, visual.HpBar.Value);
        Assert.False(model.DeathBurst.IsAlive());
        Assert.Same(Skin, model.myRenderers[0].SharedMaterial);
    }

    [Fact]
    public void A_unit_whose_visual_is_hidden_finishes_dying_at_once()
    {
        using var battle = new TestBattle();
        var unit = battle.Spawn(TestBattle.Dummy(hp: 100));
        var ended = 0;
        Messenger<UnitBase>.AddListener(GameEvents.ObjectDieEnd, _ => ended++);

        unit.myVisual!.SceneObject.SetActive(false);
        unit.TakeDamage(500, DamageType.FIX_DAMAGE);

        // No time has run since the blow, so the end was reported inside TakeDamage itself. The
        // three seconds below outlast a normal death and show that it is not reported again.
        Assert.Equal(1, ended);
        Assert.False(unit.SceneObject.ActiveInScene);
        battle.Run(3);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_hit_flashes_unless_the_unit_is_slowed()
    {
        using var battle = Dressed();
        var unit = battle.Spawn(TestBattle.Dummy());
        var body = unit.myVisual!.CurrentModelData!.myRenderers[0];

        unit.TakeDamage(5, DamageType.FIX_DAMAGE);
        Assert.Same(Flash, body.SharedMaterial);
        // Long enough for both flashes to finish, so the skin is back before the slow is added.
        battle.Run(0.4f);
        Assert.Same(Skin, body.SharedMaterial);

        Buff.AddBuff(unit.myTarget!, null, typeof(SlowOnHit), 1);
        battle.Step(2);
        unit.TakeDamage(5, DamageType.FIX_DAMAGE);
        // The hit comes while the slow is on, and the slow's look must stay: a flash here would
        // replace it on a model with a single material.
        Assert.Same(Frost, body.SharedMaterial);
        battle.Run(1.1f);
        Assert.Same(Skin, body.SharedMaterial);
    }

    [Fact]
    public void Each_shield_charge_is_a_pip_and_the_last_takes_the_bubble_with_it()
    {
        using var battle = new TestBattle();
        var unit = battle.Spawn(TestBattle.Dummy());
        var (target, visual) = ((UnitTarget)unit.myTarget!, unit.myVisual!);
        target.MaxShield = 3;

        foreach (var charges in new[] { 3, 2, 1, 0 })
        {
            target.ShieldCount = charges;
            // Inactive pips are fetched as well and then filtered, so the count is of pips really
            // shown and not of pips that exist.
            Assert.Equal(charges, visual.ShieldBar!.GetAllInChildren<SpriteRenderer>(true).Count(pip => pip.IsActiveAndEnabled));
            Assert.Equal(charges > 0, visual.Shield!.ActiveInScene);
        }
    }

    [Fact]
    public void A_bubble_handed_over_replaces_the_shown_one_and_fits_the_model()
    {
        using var battle = new TestBattle();
        var unit = battle.Spawn(TestBattle.Dummy());
        var (target, visual) = ((UnitTarget)unit.myTarget!, unit.myVisual!);
        (target.MaxShield, target.ShieldCount) = (3, 2);
        var own = visual.CurrentShield!;
        var model = visual.CurrentModelData!;
        var bubble = Scene.Create("Bubble");
        bubble.Transform.SetParent(visual.Transform, false);
        // Handed over switched off, so finding it active afterwards proves that SetShield turned
        // it on.
        bubble.SetActive(false);

        visual.SetShield(bubble);

        Assert.False(own.ActiveSelf);
        Assert.False(visual.ShieldBar!.SceneObject.ActiveSelf);
        Assert.True(bubble.ActiveSelf);
        Assert.Same(bubble, visual.CurrentShield);
        Assert.Equal(model.ShieldCenter, bubble.Transform.LocalPosition);
        // The bubble hangs from the visual and not from the model, so the model's own scale has to
        // be multiplied into its size.
        Assert.Equal(model.ShildSize * model.Transform.LocalScale.X, bubble.Transform.LocalScale);
    }

    [Fact]
    public void A_kind_without_a_model_borrows_the_first_in_its_own_skin()
    {
        // Gives the first model a level of its own, different from the 1 asked for below, so the
        // test can tell which of the two wins.
        using var battle = new TestBattle(equipEnemy: enemy => enemy.Visual.unitsList[0].Level = 2);
        var visual = battle.Spawn(TestBattle.Dummy(model: ModelEnum.ZergBoss)).myVisual!;

        visual.ActivateModel(ModelEnum.None, 1);

        // The unit was wearing the boss model, so exactly one active entry also means that the old
        // model was switched off.
        var shown = Assert.Single(visual.unitsList, entry => entry.model.SceneObject.ActiveSelf);
        Assert.Same(visual.unitsList[0], shown);
        Assert.Equal(2, shown.model.Level);
    }

    [Fact]
    public void An_evade_popup_removes_itself()
    {
        using var battle = new TestBattle();
        var visual = battle.Spawn(TestBattle.Dummy()).myVisual!;

        visual.Write("evaded");
        Assert.Equal("evaded", Scene.FindOfType<EvadePopup>()!.Text.Text);
        battle.Run(1);
        Assert.Null(Scene.FindOfType<EvadePopup>());
    }

    [Fact]
    public void A_cloak_hides_most_of_the_model_and_gives_its_skin_back()
    {
        using var battle = Dressed();
        var model = battle.Spawn(TestBattle.Dummy()).myVisual!.CurrentModelData!;
        // Both fades take 0.3 seconds, so each run of 0.4 below outlasts one. The cloak then rests
        // at a partial dissolve, between 0.6 and 0.9, and never reaches full.
        var cloak = model.SceneObject.Add<InvisibleVisual>(fade =>
            (fade.unitData, fade.StealthMaterial, fade.FadeTime, fade.AppearTime) = (model, StatusEffects.Cloak(Skin), 0.3f, 0.3f));

        cloak.ActivateInvisible();
        battle.Run(0.4f);
        Assert.InRange(model.myRenderers[0].VisibleMaterial.Dissolve, 0.6f, 0.9f);
        cloak.CompleteInvisible();
        battle.Run(0.4f);
        Assert.Same(Skin, model.myRenderers[0].SharedMaterial);
    }

    [Fact]
    public void A_medic_heals_only_when_its_emitter_has_turned()
    {
        using var battle = new TestBattle(equipEnemy: enemy =>
        {
            var model = enemy.Visual.unitsList.Single(entry => entry.type == ModelEnum.TeranHealer).model.SceneObject;
            // The healer finds its patients through this zone of radius 5; the medic at 20 and the
            // wounded unit at 23 are 3 apart, well inside.
            var zone = model.AddChild("Zone").AddSideWatcher(Zones.EnemySide, 5);
            model.Add<TeranHealerVisual>(visual =>
            {
                visual.healer = model.Add<TeranHealer>(healer => (healer.watcher, healer.myBase) = (zone, enemy.Entity));
                visual.attackPoint = model.AddChild("Emitter");
                visual.line = model.AddChild("Beam").Add<LineRenderer>();
                (visual.core, visual.buff) = (model.AddChild("Core").Add<ParticleSystem>(), model.AddChild("Buff").Add<ParticleSystem>());
            });
        });
        battle.Spawn(TestBattle.Dummy(model: ModelEnum.TeranHealer), 20);
        var wounded = battle.Spawn(TestBattle.Dummy(hp: 100), 23);

        wounded.TakeDamage(60, DamageType.FIX_DAMAGE);
        battle.Run(0.9f);
        // Health is 100 - 60 = 40 and still untouched after 0.9 seconds. The heal has to land
        // within the next 0.3 and fill both health and bar.
        Assert.Equal(40, wounded.HP);
        battle.Run(0.3f);
        Assert.Equal((100f, 1f), (wounded.HP, wounded.myVisual!.HpBar!.Value));
    }

    /// <summary>
    /// Equips only the first model in the list. One material per mesh means that a flash or slow
    /// replaces the whole skin, and the burst hangs from the model's object, so it goes when the
    /// model is switched off.
    /// </summary>
    private static TestBattle Dressed() => new(equipEnemy: enemy =>
    {
        var model = enemy.Visual.unitsList[0].model;
        (model.CountMeshPerUnit, model.DefaultMaterial, model.DamageMaterial, model.SlowMaterial) = (1, [Skin], Flash, Frost);
        model.myRenderers = [model.SceneObject.Add<MeshRenderer>()];
        model.DeathBurst = DeathEffects.For(Race.TERRAN);
        model.SceneObject.Hang(model.DeathBurst.SceneObject);
    });
}
