/*
 * Builds the template from which a battle scene gets its EffectsVisualManager. Register hands the
 * Template factory to Assets under the resource name, and AddTo loads that resource, copies it
 * under a parent and returns the manager on the copy. Template creates the root and passes the
 * manager through five Wire methods, which fill its members from the effect book and the effect
 * factories. Register has to run before AddTo can find the resource.
 */
namespace Orvane.Content.Effects;

/// <summary>The effects manager of a battle scene, with all its templates.</summary>
public sealed class BattleEffects : IResourceSet
{
    /// <summary>
    /// Register and AddTo must use the same key, and the template's root also takes it as its name.
    /// </summary>
    public const string Resource = "EffectsVisualManager";

    public void Register()
    {
        Assets.Register(Resource, Template);
    }

    /// <summary>Puts the manager in a scene.</summary>
    public static EffectsVisualManager AddTo(Transform? parent) =>
        Assets.Load<SceneObject>(Resource).Copy(parent).Require<EffectsVisualManager>();

    private static SceneObject Template()
    {
        var root = new SceneObject(Resource);

        // Energy texts drift along the manager's -z, which this turns up the screen.
        root.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        // The Wire methods set separate members and none reads what another has set, so a new
        // effect can go into whichever group suits it.
        root.Add<EffectsVisualManager>(manager =>
        {
            WireWeapons(manager);
            WireChains(manager);
            WireMines(manager);
            WireMarkers(manager);
            WireAreasAndTexts(manager);
        });
        return root;
    }

    private static void WireWeapons(EffectsVisualManager manager)
    {
        // Collects the entries of every IEffectSet in the assembly, so a new set needs no line
        // here. Two entries with the same tower type, element and variant throw a ContentException
        // while this template is being built.
        var book = EffectBook.OfAllSets();
        manager.MuzzleDictionary = book.Muzzles;
        manager.ImpactsDictionary = book.Impacts;
        manager.ProjectileDictionary = book.Projectiles;
        manager.SpecialDictionary = book.Specials;
        manager.BeamBreakRange = 1;
        manager.auraBallPrefab = ShotEffects.AuraBall();
        manager.OrbitalPlatformExplosionPrefab = AreaEffects.OrbitalExplosion();
    }

    // The manager halves all of these.
    private static void WireChains(EffectsVisualManager manager)
    {
        manager.LaserRender = [.. Fx.PerElement(color => Fx.Beam(color, 1.1f, name: $"laser {color.ToHex()}").SceneObject)];
        manager.LaserDestruction = Fx.PerElement(color => Fx.Glow(color, 2).Hidden());
        manager.BulletPrefabs = Fx.PerElement(ShotEffects.Tracer);
        manager.MortarBullet = Fx.PerElement(ShotEffects.Shell);
        manager.GaussTowerProjectilePrefab = ShotEffects.GaussSlug();
        manager.LightningBeamPrefab = Fx.Lightning(Color.White, 3).SceneObject;
        // The lightning beam is a single white prefab, and the elements differ by these textures.
        // The second colour lies 55% of the way to white: a channel of 0.2 becomes 0.2 + 0.55 ×
        // 0.8 = 0.64.
        manager.LightningTexture = Fx.PerElement(color => Fx.Dyed(Texture.Lightning, color, Color.Lerp(color, Color.White, 0.55f)));
    }

    private static void WireMines(EffectsVisualManager manager)
    {
        manager.SimpleMinePrefab = AreaEffects.Mine();
        // The three assignments below unpack one value per element in the order none, air, fire,
        // water, earth. The targets within each share a type, so swapping two still compiles but
        // gives an element the wrong colour.
        manager.CircleSpeed = 0.6f;
        (manager.NonCircle, manager.AirCircle, manager.FireCircle, manager.WaterCircle, manager.EarthCircle) =
            Fx.PerElement(AreaEffects.MineCircle).ByElement();
        (manager.NonTrailMaterial, manager.AirTrailMaterial, manager.FireTrailMaterial, manager.WaterTrailMaterial,
            manager.EarthTrailMaterial) =
            Fx.PerElement(color => Material.Additive(color)).ByElement();
        (manager.NonExplosionPrefab, manager.AirExplosionPrefab, manager.FireExplosionPrefab, manager.WaterExplosionPrefab,
            manager.EarthExplosionPrefab) =
            Fx.PerElement(AreaEffects.MineExplosion).ByElement();
    }

    private static void WireMarkers(EffectsVisualManager manager)
    {
        // Fear and Debuff both return a FearEffectVisual, so the compiler would not notice if they
        // changed places; they differ in icon, colour, height and radius.
        manager.BurnPrefab = StatusEffects.Burn();
        manager.DesolPrefab = StatusEffects.BrokenArmour();
        manager.StunPrefab = StatusEffects.Stun();
        manager.FearPrefab = StatusEffects.Fear();
        manager.DeBuffPrefab = StatusEffects.Debuff();
        manager.PaladinEffect = StatusEffects.PaladinFlash();
        manager.ChargePrefab = TextEffects.Charge();
        manager.TowerDisablePrefab = ShotEffects.Tether();
        manager.terranDesablerEffectPrefab = StatusEffects.ShortCircuit();
    }

    private static void WireAreasAndTexts(EffectsVisualManager manager)
    {
        // The four area effects and the energy text are built hidden, while the level-up, combo
        // and crit texts are not.
        manager.AOEDamageOnKill = AreaEffects.KillRing();
        manager.AoeBurnPrefab = AreaEffects.BurningGround();
        manager.aoeEffect = AreaEffects.HealingZone();
        manager.immortalSphere = AreaEffects.Sanctuary();
        manager.TowerTextLevelUp = TextEffects.LevelUp();
        manager.TowerTextCombo = TextEffects.Combo();
        manager.TextPrefab = TextEffects.Crit();
        manager.unitsRevenuePrefab = TextEffects.Energy();
    }
}
