namespace Orvane.Game.Combat.Legacy;

/// <summary>A battle entity described as data: a class and its numbers for each part. Battles use templates instead.</summary>
public sealed class ObjectAssemblyInfo(
    ObjectType type, string id, AIAssemblyInfo? ai, AttackAssemblyInfo[]? attackers, BaseAssemblyInfo? facade,
    MovementAssemblyInfo? movement, SpawnerAssemblyInfo? spawner, TargetAssemblyInfo? target, UnitVisualScriptInfo? visual)
{
    public ObjectType MyObjectType = type;
    public string ObjectId = id;
    public AIAssemblyInfo? MyAIs = ai;
    public AttackAssemblyInfo[]? MyAttackersS = attackers;
    public BaseAssemblyInfo? MyBaseS = facade;
    public MovementAssemblyInfo? MyMovementS = movement;
    public SceneObject? MyTemplate;
    public SpawnerAssemblyInfo? MySpawnerS = spawner;
    public TargetAssemblyInfo? MyTargetS = target;
    public UnitVisualScriptInfo? MyUnitVisualS = visual;

    public ObjectAssemblyInfo()
        : this(ObjectType.NONE, "", null, null, null, null, null, null, null)
    {
    }

    // A part whose class name names no class counts as absent.
    public AIAssemblyInfo? MyAI => MyAIs?.AIScript is null ? null : MyAIs;
    public BaseAssemblyInfo? MyBase => MyBaseS?.BaseScript is null ? null : MyBaseS;
    public MovementAssemblyInfo? MyMovement => MyMovementS?.MovementScript is null ? null : MyMovementS;
    public SpawnerAssemblyInfo? MySpawner => MySpawnerS?.SpawnerScript is null ? null : MySpawnerS;
    public TargetAssemblyInfo? MyTarget => MyTargetS?.TargetScript is null ? null : MyTargetS;
    public UnitVisualScriptInfo? MyUnitVisual => MyUnitVisualS?.UnitVisualScript is null ? null : MyUnitVisualS;
    public AttackAssemblyInfo[]? MyAttackers => MyAttackersS is { Length: > 0 } ? MyAttackersS : null;

    /// <summary>The copy shares the AI and the visual records, and has no template.</summary>
    public ObjectAssemblyInfo Clone() => new(
        MyObjectType, ObjectId, MyAI, MyAttackers?.Select(gun => gun.Clone()).ToArray(),
        MyBase?.Clone(), MyMovement?.Clone(), MySpawner?.Clone(), MyTarget?.Clone(), MyUnitVisualS);
}
