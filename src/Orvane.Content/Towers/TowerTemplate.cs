namespace Orvane.Content.Towers;

/// <summary>
/// A tower's template in the making. <see cref="TowerRules.For"/> gives it its entity, AI and guns; a <see cref="TowerDesign"/>
/// finishes it. The guns' numbers and range zones come from the prototype when a tower is built.
/// </summary>
public sealed class TowerTemplate
{
    private const float Radius = 1.4f;
    private const float Height = 3.6f;
    private const float FadeSeconds = 0.5f;

    private readonly SceneObject gunHolder;

    private TowerTemplate(TowerBase entity)
    {
        Entity = entity;
        Root = entity.SceneObject;

        // What the player clicks and what auras and enemy abilities notice, from the end of the spawn on.
        entity.col = Root.Add<CapsuleCollider>(body =>
        {
            body.Radius = Radius;
            body.Height = Height;
            body.Center = Vector3.Up * Height / 2;
            body.Enabled = false;
        });
        Root.Add<TowerClick>();
        gunHolder = Root.AddChild("Guns");
        Holder = Root.AddChild("Holder");
        Look = Holder.AddChild("Visual");
    }

    public SceneObject Root { get; }

    public TowerBase Entity { get; }

    public List<ModuleAttacker> Guns { get; } = [];

    /// <summary>The visual's parent, for markers that must not fade or turn with the model.</summary>
    public SceneObject Holder { get; }

    /// <summary>The object of the visual, two levels below the entity. The model goes under it.</summary>
    public SceneObject Look { get; }

    public static TowerTemplate Of<TEntity>(TowerType type, Action<TEntity>? configure = null)
        where TEntity : TowerBase, new()
    {
        var entity = new SceneObject(type.ToString()).Add(configure);
        entity.MyTowerType = type;
        entity.Side = Zones.PlayerSide;
        return new TowerTemplate(entity);
    }

    public TowerTemplate Ai<TAi>(Action<TAi>? configure = null)
        where TAi : Component, IUnitAI, new()
    {
        Root.Add(configure);
        return this;
    }

    /// <summary>Adds a gun. Their order is that of the basis's numbers.</summary>
    public TowerTemplate Gun<TGun>(DamageType damage = DamageType.NORMAL)
        where TGun : ModuleAttacker, new()
    {
        Guns.Add(gunHolder.AddChild($"Gun{Guns.Count}").Add<TGun>(gun =>
        {
            gun.MyDamageType = damage;

            // The filter UNITS would pass only infantry and armour, and enemies are neither.
            gun.MyTargetType = TargetType.ALL;
        }));
        return this;
    }

    /// <summary>Gives the tower an aura over the towers within a radius.</summary>
    public TowerTemplate Aura(AuraType kind, float radius)
    {
        Root.Add<Aura>(aura =>
        {
            aura.AuraType = kind;
            aura.towerBase = Entity;
            aura.watcher = Root.AddChild("AuraZone").AddSideWatcher(Zones.PlayerSide, radius);
        });
        return this;
    }

    /// <summary>Makes the flame of a flamethrower turn with its mount.</summary>
    public TowerTemplate FlameFrom(Transform mount)
    {
        var gun = Guns.OfType<FlamethrowerAttacker>().Single();
        gun.startPoint = mount.SceneObject.AddChild("FlameStart").Transform;
        gun.dopPoint = mount.SceneObject.AddChild("FlameEnd").Transform;
        return this;
    }

    /// <summary>Adds an animator on the visual's own object, so that the visual hears its clips' events.</summary>
    public Animator Animate(AnimatorGraph graph) => Look.Add<Animator>(animator => animator.Graph = graph);

    /// <summary>Keeps parts moving for ever, apart from the weapon's own animator.</summary>
    public TowerTemplate Idle(AnimationClip clip)
    {
        Holder.Add<Animator>(animator => animator.Graph = new AnimatorGraph().State(clip.Looped()));
        return this;
    }

    /// <summary>Adds the weapon's visual. Until it says otherwise, it turns the part "mount" and fires from "muzzle".</summary>
    public TowerTemplate Visual<TVisual>(Action<TVisual>? configure = null)
        where TVisual : TowerVisual, new()
    {
        Look.Add<TVisual>(visual =>
        {
            visual.StealthMaterial = Material.Default;
            visual.SpawnTime = visual.DeSpawnTime = FadeSeconds;
            visual.MoveTower = Look.Transform.Find("mount") ?? Look.Transform;
            visual.AttackPoint = Look.Transform.Find("muzzle") ?? Look.Transform;
            configure?.Invoke(visual);
        });
        return this;
    }
}
