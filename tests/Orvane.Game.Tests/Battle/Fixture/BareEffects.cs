/*
 * Fills a new EffectsVisualManager with prefabs, lookups and materials made in code, so a battle
 * can show effects without shipped models. AddTo puts the manager on a child of the scene and
 * passes it to four steps, which set separate groups of fields and do not rely on each other's
 * order. They build templates with Bare, which gives a component a scene object of its own, and
 * Child, which hangs a part below it. Many fields share one object, so changing a template through
 * one field changes it for the others too.
 */
namespace Orvane.Game.Tests.Battle.Fixture;

/// <summary>The real effects manager, with templates that have all their working parts and nothing to see.</summary>
public static class BareEffects
{
    private static readonly ElementType[] Elements = Enum.GetValues<ElementType>();

    public static EffectsVisualManager AddTo(SceneObject scene) => scene.AddChild("Effects").Add<EffectsVisualManager>(effects =>
    {
        AddShots(effects);
        AddMarkers(effects);
        AddAreas(effects);
        AddMines(effects);
    });

    private static void AddShots(EffectsVisualManager effects)
    {
        effects.MuzzleDictionary = ForEveryWeapon(Bare<ParticleSystem>());
        effects.ImpactsDictionary = ForEveryWeapon(Bare<ParticleSystem>());
        effects.ProjectileDictionary = ForEveryWeapon(Bare<Projectile>());
        effects.SpecialDictionary = ForEveryWeapon(Bare<LineRenderer>());
        effects.BeamBreakRange = 2;
        // Each element gets a line object of its own here, while the three fields on the next line
        // share one collection: replacing an entry through one of them replaces it in all three.
        effects.LaserRender = [.. Elements.Select(_ => Bare<LineRenderer>().SceneObject)];
        effects.LaserDestruction = effects.BulletPrefabs = effects.MortarBullet = [.. Elements.Select(_ => new SceneObject("Shot"))];
        effects.LightningTexture = [.. Elements.Select(_ => Texture.White)];
        effects.LightningBeamPrefab = effects.TowerDisablePrefab = Bare<LineRenderer>().SceneObject;
        effects.terranDesablerEffectPrefab = Bare<ParticleSystem>().SceneObject;
        effects.auraBallPrefab = Bare<AuraBallVisual>(aura => aura.ball = aura.glow = Child<ParticleSystem>(aura)).SceneObject;
        // The callback runs once the component has its object, so it can hang children there. All
        // five element fields point to one slug, one blast and one material, so the shot finds its
        // parts whichever element it has.
        effects.GaussTowerProjectilePrefab = Bare<GaussTowerProjectile>(shot =>
        {
            shot.none = shot.fire = shot.water = shot.air = shot.earth = shot.SceneObject.AddChild("Slug");
            shot.AOEEFfectNone = shot.AOEEFfectFire = shot.AOEEFfectWater = shot.AOEEFfectAir = shot.AOEEFfectEarth =
                shot.SceneObject.AddChild("Blast");
            shot.noneLineMaterial = shot.fireLineMaterial = shot.waterLineMaterial = shot.airLineMaterial = shot.earthLineMaterial = new();
            shot.lr = Child<LineRenderer>(shot);
        }).SceneObject;
    }

    private static void AddMarkers(EffectsVisualManager effects)
    {
        effects.BurnPrefab = Bare<BurnEffectVisual>();
        effects.DesolPrefab = Bare<DesolEffectVisual>();
        effects.StunPrefab = Bare<StunEffectVisual>();
        effects.DeBuffPrefab = effects.FearPrefab = Bare<FearEffectVisual>();
        effects.ChargePrefab = Bare<ChargeVisual>(charge => charge.text = Child<WorldText>(charge));
        effects.PaladinEffect = effects.TowerTextLevelUp = effects.TowerTextCombo = new SceneObject("Marker");
        effects.TextPrefab = Bare<WorldText>();
        effects.unitsRevenuePrefab =
            Bare<EnergyText>(label => (label.sprite, label.text) = (Child<SpriteRenderer>(label), Child<WorldText>(label))).SceneObject;
    }

    private static void AddAreas(EffectsVisualManager effects)
    {
        effects.AOEDamageOnKill = Bare<AOEOnKillVisualEffect>(ring =>
        {
            ring.Duration = 0.5f;
            ring.NoneEffect = ring.FireEffect = ring.WaterEffect = ring.AirEffect = ring.EarthEffect = Child<ParticleSystem>(ring).SceneObject;
        });
        effects.AoeBurnPrefab = Bare<AOEBurnVisual>(fire => fire.SceneObject.AddSideWatcher(Zones.EnemySide, 1));
        effects.aoeEffect = Bare<AOEHealerVisual>(zone => zone.SceneObject.AddSideWatcher(Zones.EnemySide, 3)).SceneObject;
        // The sphere keeps references to its collider and its watcher, so both are added here one
        // by one. The collider is a trigger: it notices units without blocking them.
        effects.immortalSphere = Bare<ImmortalSphere>(sphere =>
        {
            sphere.col = sphere.SceneObject.Add<SphereCollider>(zone => (zone.IsTrigger, zone.Radius) = (true, 3));
            sphere.watcher = sphere.SceneObject.Add<SimpleWatcher>(watcher => watcher.Side = Zones.EnemySide);
            sphere.ps = sphere.SceneObject.AddChild("Dome").Transform;
        });
    }

    private static void AddMines(EffectsVisualManager effects)
    {
        effects.SimpleMinePrefab = MineTemplate.Make(new SceneObject("Model"));
        effects.NonTrailMaterial = effects.FireTrailMaterial = effects.EarthTrailMaterial = effects.AirTrailMaterial =
            effects.WaterTrailMaterial = new Material();
        effects.NonCircle = effects.FireCircle = effects.EarthCircle = effects.AirCircle = effects.WaterCircle = new Material();
        effects.NonExplosionPrefab = effects.FireExplosionPrefab = effects.EarthExplosionPrefab = effects.AirExplosionPrefab =
            effects.WaterExplosionPrefab = Bare<ParticleSystem>();
        effects.OrbitalPlatformExplosionPrefab = Bare<ParticleSystem>().SceneObject;
    }

    /// <summary>
    /// Pairs each tower type with each element, with 0 as the last part of the key. The entries all
    /// hold the same scene object: two types and three elements would give six keys and one prefab.
    /// </summary>
    private static EffectsDictionary ForEveryWeapon(Component template) => new()
    {
        Effects =
        [
            .. from type in Enum.GetValues<TowerType>()
               from element in Elements
               select new Effect { MyKey = new Key(type, element, 0), Prefab = template.SceneObject },
        ],
    };

    /// <summary>
    /// Names the new object after the component's type and runs configure last, when SceneObject is
    /// already set. Callers that need the object rather than the component read SceneObject from
    /// the result.
    /// </summary>
    private static T Bare<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = new SceneObject(typeof(T).Name).Add<T>();
        configure?.Invoke(component);
        return component;
    }

    private static T Child<T>(Component parent)
        where T : Component, new() => parent.SceneObject.AddChild(typeof(T).Name).Add<T>();
}
