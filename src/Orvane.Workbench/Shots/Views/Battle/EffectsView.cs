/*
 * Lays the battle effects out in rows on a bare deck, with no mission running, and lets them play
 * for one fixed moment. Stage builds the set and the effects manager first, because the Show
 * methods start effects through that field and Aged hangs its delays on it. Each Show method fills
 * the rows at its own depth, standing dummy units where an effect needs a source or a target.
 * Effects started directly are as old as the whole run in the picture; those that go through Aged
 * are started late, to be caught at a chosen age.
 */
namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>The shared battle effects in mid-play: the weapons in five elements at the top, then statuses, deaths and zones.</summary>
public sealed class EffectsView : ShotView
{
    /// <summary>
    /// The length of the run in seconds, and so the greatest age that Aged can give. An age of 0.04
    /// starts its effect 1.56 seconds in; a longer-lived effect needs a larger value here.
    /// </summary>
    private const float Moment = 1.6f;

    private EffectsVisualManager effects = null!;

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        AddStage();
        effects = BattleEffects.AddTo(null);
        foreach (var element in Enum.GetValues<ElementType>())
        {
            // Each element has a column 10.5 wide: value 0 starts at -24.5, value 1 at -14. The
            // weapons reach 7 to the right, which leaves 3.5 before the next column.
            ShowWeapons(element, x: ((int)element * 10.5f) - 24.5f);
        }

        ShowStatuses(z: -3);
        ShowDeathsAndTexts(z: -7.5f);
        ShowZones(z: -13);
        shot.Run(Moment);
    }

    private static void AddStage()
    {
        var camera = Scene.Create("Camera").Add<Camera>().Transform;
        camera.EulerAngles = new Vector3(55, 0, 0);
        // Backing off 43 along its own line of sight from (0, 0, -2.5) keeps that point in the
        // middle of the picture, whatever the pitch.
        camera.Position = (camera.Forward * -43) + new Vector3(0, 0, -2.5f);
        Scene.Create("Air").Add<Atmosphere>();
        // Slabs 3.92 wide set 4 apart leave seams of 0.08, which show as a grid.
        var deck = new Model("Deck", root =>
            root.Box(Paint.Hex("39414d"), 3.92f, 0.4f, 3.92f).At(-46, -0.2f, -26).Repeat(24, x: 4).Repeat(15, z: 4))
        {
            Occlusion = 0,
        };
        deck.Build(Scene.Create("Stage"));
    }

    /// <summary>
    /// Stands a dummy unit with 100 of 100 health. The model is found at the enum's value less one,
    /// so the order of UnitModels.All has to follow ModelEnum, and the model needs a part named
    /// "hit" for effects to aim at.
    /// </summary>
    private static UnitTarget Stand(float x, float z, ModelEnum kind = ModelEnum.TerranMarine)
    {
        var unit = Scene.Create("Unit");
        unit.Transform.Position = new Vector3(x, 0, z);
        var parts = UnitModels.All[(int)kind - 1].BuildWithoutAnimator(unit);
        parts.Root.Transform.LocalEulerAngles = new Vector3(0, 215, 0);
        var target = unit.Add<UnitTarget>(body => body.HP = body.MaxHP = 100);
        target.AttackPoint = parts["hit"];
        target.MyUnitVisual = unit.AddChild("Holder").AddChild("Visual").Add<UnitVisual>();
        return target;
    }

    /// <summary>
    /// Switches the copy on explicitly, so it shows even when its template is kept inactive.
    /// </summary>
    private static SceneObject Put(SceneObject template, float x, float y, float z)
    {
        var copy = template.Copy(new Vector3(x, y, z), Quaternion.Identity);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Starts something so that it is this many seconds old in the picture.</summary>
    private void Aged(float seconds, Action start) => Tween.Delay(effects, Moment - seconds).OnComplete(start);

    private void ShowWeapons(ElementType element, float x)
    {
        var right = Quaternion.Euler(0, 90, 0);
        var (gun, hit) = (new Vector3(x, 1.5f, 15), Stand(x + 7, 15).AttackPoint);
        // Flight, muzzle flash and impact are three separate calls with ages of their own, so one
        // picture holds all the stages of a shot.
        Aged(0.14f, () => effects.ShootProjectile(gun, right, hit, 26, null, TowerType.Default, element));
        Aged(0.04f, () => effects.SetMuzzle(gun, right, TowerType.Default, element));
        Aged(0.07f, () => effects.SetImpact(hit.Position, right, TowerType.Default, element));

        foreach (var (weapon, z, age) in new[] { ("LaserSolidState", 12f, 0.1f), ("Tesla", 9.5f, 0.1f), ("Gauss", 7f, 0.15f) })
        {
            // The pair stands from the beginning and only the attack waits. Both variables are new
            // in each turn of the loop, so each delayed call keeps its own pair.
            var (from, to) = (Stand(x, z, ModelEnum.ZergSimpleUnit), Stand(x + 7, z, ModelEnum.ZergSimpleUnit));
            Aged(age, () => effects.DrawAdditionalAttack(element, weapon, null, from, 0, to));
        }

        Aged(0.15f, () => effects.MineExplosion(new Vector3(x + 1.5f, 0, 2.5f), element));
        Aged(0.38f, () => effects.AOEDamageOnKill.Copy().Show(new Vector3(x + 6.5f, 0, 2.5f), element, 2));
    }

    private void ShowStatuses(float z)
    {
        Action<ITarget>[] statuses = [effects.AddBurn, effects.AddDesol, effects.AddStunVisual, effects.AddFearVisual];
        for (var i = 0; i < statuses.Length; i++)
        {
            var x = (i * 4f) - 21;
            statuses[i](Stand(x, z, i % 2 == 0 ? ModelEnum.TerranBigMarine : ModelEnum.ProtosMiddleUnit));
            // The bar is a loose copy placed above the unit, not tied to its health. Its value
            // falls along the row: 0.85, 0.63, 0.41, 0.19.
            Put(Assets.Load<SceneObject>(UnitVisual.HpBarResource), x, 2.6f, z).Require<HPBarController>().Value = 0.85f - (i * 0.22f);
        }

        var shielded = Stand(-5, z, ModelEnum.ProtosShielder).SceneObject.AddChild("Bars").AddChild("Visual").Add<DefaultUnitVisual>();
        // Has to come before the next lines, which use the bars and the shield without a null
        // check.
        UnitBars.Dress(shielded);
        (shielded.HpBar!.Value, shielded.ShieldBar!.Value) = (0.7f, 1);
        shielded.ShieldBar.SceneObject.SetActive(true);
        Put(shielded.Shield!, -5, 1, z).Transform.LocalScale = new Vector3(3);

        var paladin = Stand(0, z, ModelEnum.ProtosPaladin);
        Aged(0.3f, () => effects.DoPaladinEfect(paladin.Transform));
        Put(effects.DeBuffPrefab.SceneObject, 5.5f, 0, z);
        Aged(0.3f, () => Put(effects.terranDesablerEffectPrefab, 10.5f, 0, z));
        Aged(0.1f, () => effects.ShowShortDisable(new Vector3(14.5f, 1, z - 1), new Vector3(22, 1, z - 1)));
    }

    private void ShowDeathsAndTexts(float z)
    {
        foreach (var race in new[] { Race.TERRAN, Race.PROTOS, Race.ZERG })
        {
            // The copy is made inside the delayed action, so the burst does not appear before its
            // time.
            Aged(0.2f, () => Put(DeathEffects.For(race).SceneObject, ((int)race * 4.5f) - 24, 1, z).Require<ParticleSystem>().Play());
        }

        Aged(0.45f, () => effects.ShowRevenueForUnit(new Vector3(-6, -3, z - 2), 25));
        Aged(0.45f, () => effects.ShowSpendOrAddEnergy(new Vector3(-2, -3, z - 2), -8));
        // This effect takes an object rather than a point, so an empty one marks the place.
        Aged(0.2f, () => effects.ShowCrit(Put(new SceneObject("Tower"), 2, -3, z)));
        Aged(0.2f, () => Put(TextEffects.Evade(), 5.5f, -2.6f, z));
        Aged(0.45f, () => effects.ShowText(Put(new SceneObject("Tower"), 10.5f, -4, z), TowerMessage.Combo));
        Aged(0.75f, () => effects.ShowAuraBall(new Vector3(14, -5, z), new Vector3(20, -5, z), ElementType.Water));
    }

    private void ShowZones(float z)
    {
        // The callback is empty: the zone is here only to be seen.
        effects.SetUpAoeBurn(2.5f, 5, _ => { }, ElementType.Fire, Stand(-16, z).Transform.Position);
        effects.GetFreeEffect(Stand(-9, z, ModelEnum.HealerZerg).AttackPoint.Position).Activate(5, 0);
        effects.AddImmortalEffect(Stand(0, z, ModelEnum.ProtosSimpleUnit).Transform);
        Aged(0.15f, () => effects.ShowOrbitalPlatformExplosion(new Vector3(8, 0.5f, z), ElementType.Air));
        // The burst and the text below share one spot; the text starts 0.1 seconds earlier, being
        // given the greater age.
        Aged(0.35f, () => Put(StatusEffects.LevelUpBurst().SceneObject, 15, 0, z).Require<ParticleSystem>().Play());
        Aged(0.45f, () => effects.ShowText(Put(new SceneObject("Tower"), 15, 0, z), TowerMessage.LevelUp));
    }
}
