namespace Orvane.Content.Units;

/// <summary>
/// The template of one race's enemies: entity, holder, visual. A pooled unit may come back as any kind, so the visual carries
/// every model of the race, and a kind's ability sits on its model.
/// </summary>
public sealed class EnemyTemplate
{
    private const float Radius = 0.5f;
    private const float Height = 1.8f;

    public EnemyTemplate(Race race)
    {
        // Area effects test no side: they rely on this being the only collider of its layer that an entity has.
        Root = new SceneObject("Enemy") { Layer = MyLayers.UNITS_LAYER };
        var body = Root.Add<CapsuleCollider>(capsule =>
        {
            capsule.Radius = Radius;
            capsule.Height = Height;
            capsule.Center = Vector3.Up * Height / 2;
        });
        Target = Root.Add<UnitTarget>(target =>
        {
            target.TargetType = ObjectType.UNIT;
            target.Side = Zones.EnemySide;
            target.targetCollider = body;
        });
        Root.Add<NavAgent>(agent =>
        {
            agent.Radius = Radius;
            agent.Enabled = false;
        });
        Root.Add<Movement>();
        Root.Add<FSMAI>();

        Holder = Root.AddChild("Holder");
        Visual = Holder.AddChild("Visual").Add<DefaultUnitVisual>();
        Visual.MoveTower = Visual.Transform;
        UnitBars.Dress(Visual);
        Entity = Root.Add<UnitBase>(unit =>
        {
            unit.MyRace = race;
            unit.MyObjectType = ObjectType.UNIT;
            unit.Side = Zones.EnemySide;
            unit.visualtStartPosition = Holder.Transform;
        });
    }

    public SceneObject Root { get; }

    public UnitBase Entity { get; }

    public UnitTarget Target { get; }

    /// <summary>Shifted a little to one side for each life.</summary>
    public SceneObject Holder { get; }

    public DefaultUnitVisual Visual { get; }

    /// <summary>Hangs a kind's model under the visual, hidden until a unit of that kind is spawned.</summary>
    public DopUnitModelData AddModel(ModelEnum kind, UnitModelData model)
    {
        Visual.SceneObject.AddChild(model.SceneObject).SetActive(false);
        var entry = new DopUnitModelData { name = kind.ToString(), type = kind, model = model };
        Visual.unitsList.Add(entry);
        return entry;
    }
}
