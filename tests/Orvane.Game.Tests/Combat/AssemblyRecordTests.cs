/*
 * Checks the records that describe how a unit or tower is assembled, and the holder that places
 * the assembly template. The part constructors turn a class name into a type and reject unknown
 * names or missing stats. Clone must give the copy its own stats and its own spawned unit, so that
 * changing one assembly leaves the other alone; Numbers reads one figure from each part to show
 * this.
 */
namespace Orvane.Game.Tests.Combat;

public sealed class AssemblyRecordTests
{
    /// <summary>
    /// Both tests that build attackers share this instance, so neither may write to it.
    /// </summary>
    private static readonly AttackStats Gun = new(10, 50, AttackType.ALL, DamageType.LASER, 8, 2, 1, 0, 2, ["slow"], TargetType.ALL);

    /// <summary>
    /// xUnit calls the constructor before each test, so each one starts from a reset world.
    /// </summary>
    public AssemblyRecordTests() => World.Reset();

    [Fact]
    public void A_part_needs_its_stats_and_a_name_that_names_a_class()
    {
        // Spaces around the name are ignored when the class is looked up.
        Assert.Equal(typeof(Attacker), new AttackAssemblyInfo(" Attacker ", Gun).AttackScript);
        Assert.Throws<ArgumentException>(() => new AIAssemblyInfo("NoSuchBrain"));
        Assert.Throws<ArgumentException>(() => new TargetAssemblyInfo(nameof(BasicTarget), null));
        var failure = Assert.Throws<ArgumentException>(() => new BaseAssemblyInfo(nameof(Base), null));
        Assert.Equal("base constructor failed", failure.Message);

        var info = new ObjectAssemblyInfo { MyAIs = new(nameof(FSMAI)), MyAttackersS = [] };
        info.MyAIs.AIScript = typeof(TowerAI);
        Assert.Equal(typeof(TowerAI), info.MyAI!.AIScript);
        // Writing the name directly skips the constructor's check, and MyAI then gives null
        // instead of throwing.
        info.MyAIs.aIScriptS = "NoSuchBrain";
        Assert.Null(info.MyAI);
        // An empty attacker array comes out of Clone as null, not as an empty array.
        Assert.Null(info.Clone().MyAttackersS);
    }

    [Fact]
    public void A_clone_has_numbers_and_a_spawned_unit_of_its_own_and_shares_the_rest()
    {
        var unit = Scene.Create("Barrack").AddChild("Unit");
        var original = new ObjectAssemblyInfo(
            ObjectType.BARRACK, "barrack", new(nameof(FSMAI)), [new(nameof(Attacker), Gun)],
            new(nameof(Base), new(Race.ZERG, 0, 5, false, 2)), new(nameof(Movement), new(3, 0.5f, 1)),
            new(nameof(Spawner), new(UnitSpawnStyle.PAIR, 2, 6), unit), new(nameof(BasicTarget), new(0, 100, ArmorType.NORMAL, 1, 0)),
            new(new UnitVisualStats("barrack", 1)))
        {
            MyTemplate = unit,
        };

        var clone = original.Clone();
        // Attack delay falls as speed rises: doubling the speed takes the clone's delay from 2 to
        // 1, while the original keeps 2.
        clone.MyAttackers![0].Stats.AttackSpeed *= 2;
        clone.MyBase!.Stats!.Level++;
        clone.MyMovement!.Stats!.MoveSpeed++;
        clone.MySpawner!.Stats!.MaxSpawnUnits++;
        clone.MyTarget!.Stats!.HP++;

        Assert.Equal([2, 2, 3, 6, 100], Numbers(original));
        Assert.Equal([1, 3, 4, 7, 101], Numbers(clone));
        // The clone's unit is a second object under the same parent as the first, so the parent
        // now has exactly these two children.
        Assert.Equal([unit.Transform, clone.MySpawner.UnitToSpawn!.Transform], unit.Transform.Parent!.Children);
        // MyTemplate is not carried over to the clone, although it is set on the original.
        Assert.Equal((original.MyAIs, original.MyUnitVisualS, null), (clone.MyAIs, clone.MyUnitVisualS, clone.MyTemplate));
    }

    [Fact]
    public void A_holder_puts_a_copy_of_the_assembly_template_under_itself()
    {
        // A made-up object stands under the asset's key, so the test needs no real template.
        Assets.Substitute("ObjectASM", () => new SceneObject("Assembled"));
        var holder = Scene.Create("Holder").Add<ObjectAssemblyObject>();

        holder.AddObject();
        holder.AddObject();

        Assert.Equal(["Assembled", "Assembled"], holder.Transform.Children.Select(child => child.SceneObject.Name));
    }

    private static float[] Numbers(ObjectAssemblyInfo info) =>
    [
        info.MyAttackers![0].Stats.AttackDelay, info.MyBase!.Stats!.Level, info.MyMovement!.Stats!.MoveSpeed,
        info.MySpawner!.Stats!.MaxSpawnUnits, info.MyTarget!.Stats!.HP,
    ];
}
