using System.Reflection;
using Orvane.Game.Visuals.Towers.Orbital;
using Orvane.Game.Visuals.Towers.Prism;

namespace Orvane.Game.Tests.Visuals.Towers;

/// <summary>
/// A test battle with every shipped tower template and the shipped enemy models in place of the bare ones. It keeps a
/// ledger of the clips asked for, of the loops left on or stopped once too often, and of the effect keys that had to borrow
/// another's effect, and it counts what a tower may leave behind: lines, marks, drones, mines, listeners and objects.
/// </summary>
internal sealed class TowerBench : IDisposable
{
    public const float TowerX = 30;

    private static readonly FieldInfo DeathHandlers = HandlersField("dieStart");

    private readonly Dictionary<string, int> loops = [];

    /// <param name="souls">How many foes may reach the core before the battle is lost.</param>
    public TowerBench(int souls = 10)
    {
        Battle = new TestBattle(souls: souls, equipEnemy: WithShippedModels);
        foreach (var design in TowerCatalogue.All)
        {
            Assets.Substitute(Combo.TemplateName(design.Type), design.MakeTemplate);
        }

        Messenger<string, float>.AddListener(GameEvents.PlaySound, (clip, _) => Clips.Add(clip));
        Messenger<string, float, bool>.AddListener(GameEvents.PlayLoopSound, OnLoop);
        Log.Written += KeepBorrowed;
    }

    public TestBattle Battle { get; }

    public List<string> Clips { get; } = [];

    /// <summary>Every start (true) and stop (false) of a looping clip, in order.</summary>
    public List<bool> LoopSwitches { get; } = [];

    /// <summary>Effect keys that had none of their own.</summary>
    public List<string> Borrowed { get; } = [];

    /// <summary>Loops started and not stopped, by clip.</summary>
    public IEnumerable<KeyValuePair<string, int>> OpenLoops => loops.Where(loop => loop.Value != 0);

    /// <summary>Stops of loops that were not sounding, by clip, in order.</summary>
    public List<string> ExtraStops { get; } = [];

    /// <summary>Mines that are out of their pool.</summary>
    public static List<SimpleMine> MinesInUse => [.. Scene.FindAllOfType<SimpleMine>().Where(mine => mine.InUse)];

    /// <summary>Everything the effects service owns, in use or waiting.</summary>
    public static int Pooled => Below(EffectsVisualManager.Link!.Transform).Count();

    /// <summary>Everything under the map, shown or not.</summary>
    public static int MapObjects => Below(Scene.Find("UnitsMap")!.Transform).Count();

    /// <summary>Every object of the battle, shown or not.</summary>
    public static int AllObjects => Scene.Roots.Sum(root => Below(root.Transform).Count());

    /// <summary>Lines, marks, aims and strikes from orbit that show now, anywhere in the battle.</summary>
    public static int Shown =>
        ShownLines() +
        Scene.FindAllOfType<TargetingCircle>().Count(circle => circle.SceneObject.ActiveInScene) +
        Scene.FindAllOfType<OrbitalPlatformAimController>().Count(aim => aim.isNavigateNow) +
        Scene.FindAllOfType<OrbitalPrismEffectVisual>().Count(beam => !beam.IsCold);

    /// <summary>The lines of beams and arcs that are in the scene now, drawn or not.</summary>
    public static int ShownLines() => Scene.FindAllOfType<LineRenderer>().Count(line => line.SceneObject.ActiveInScene);

    /// <summary>The lines of beams and arcs that are drawn now.</summary>
    public static int LitLines() => Scene.FindAllOfType<LineRenderer>().Count(line => line.SceneObject.ActiveInScene && line.Enabled);

    /// <summary>The effects that the manager has handed out and that still show, or that some tower still holds.</summary>
    public static int EffectsInUse() => EffectsVisualManager.Link!.Transform.Children
        .Count(child => child.SceneObject.ActiveSelf && (child.SceneObject.Get<ParticleSystem>() is not { } system || system.IsAlive()));

    /// <summary>The effects of one name that are switched on and still playing or held by their user.</summary>
    public static int EffectsInUse(string name) => EffectsVisualManager.Link!.SceneObject
        .GetAllInChildren<ParticleSystem>(includeInactive: false).Count(effect => effect.SceneObject.Name == name);

    /// <summary>Everything that listens for a unit's death.</summary>
    public static int DeathListeners(UnitBase unit) =>
        ((Handlers<Action<ITarget>>)DeathHandlers.GetValue(unit.myTarget)!).Count;

    /// <summary>The objects that listen to the deaths and changes of the units on the map.</summary>
    public static IEnumerable<object?> UnitListeners() => Scene.FindAllOfType<BasicTarget>(includeInactive: true)
        .SelectMany(target => new[] { "dieStart", "stateChanged" }
            .SelectMany(name => ((Handlers<Action<ITarget>>)HandlersField(name).GetValue(target)!).ToArray()))
        .Select(handler => handler.Target);

    private static FieldInfo HandlersField(string name) =>
        typeof(BasicTarget).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)
        ?? throw new MissingFieldException(nameof(BasicTarget), name);

    /// <summary>
    /// Every object of the battle, shown or not, but the effects' pools, which keep what they made, and the spots and designs
    /// that the test battle makes for each tower.
    /// </summary>
    public static int Objects()
    {
        var pools = EffectsVisualManager.Link!.Transform;
        return Scene.Roots.SelectMany(root => Below(root.Transform)).Count(transform =>
            transform.SceneObject.Name is not ("Spot" or "Prototype") && !IsBelow(transform, pools));
    }

    /// <summary>An object and all that hangs below it, shown or not. Parts searches skip the transforms themselves.</summary>
    public static IEnumerable<Transform> Below(Transform root) => root.Children.SelectMany(Below).Prepend(root);

    /// <summary>The modules that make a weapon; the plain tower needs none.</summary>
    public static string[] Recipe(TowerType type) => type == TowerType.Default ? [] : TestBattle.Recipe(type);

    /// <summary>Builds a weapon through the real level-up, from its own recipe or from the modules given.</summary>
    public TowerBase Build(TowerType type, params string[] modules) => Build(type, TowerX, modules);

    public TowerBase Build(TowerType type, float x, params string[] modules) =>
        Battle.Build(x, modules.Length > 0 ? modules : Recipe(type));

    /// <summary>Makes a weapon and hands it back while it still fades in: the recipe's last level-up makes it.</summary>
    public TowerBase BuildFadingIn(TowerType type, float x = TowerX)
    {
        var recipe = Recipe(type);
        TowerBase tower;
        if (recipe.Length == 0)
        {
            var spot = Scene.Create("Spot");
            spot.Transform.Position = new Vector3(x, 0, TestBattle.LaneZ + 4);
            tower = Assets.Load<SceneObject>(Combo.TemplateName(TowerType.Default))
                .Copy(spot.Transform.Position, Quaternion.Identity, Scene.Find("UnitsMap")!.Transform).Require<TowerBase>();
            tower.Init(TestBattle.Design(), spot.Add<DropArea>(), true);
        }
        else
        {
            var last = recipe.Length - 1;
            var partial = Battle.Build(x, TestBattle.Design(recipe));
            for (var slot = 0; slot < last; slot++)
            {
                partial = Battle.LevelUp(partial, slot);
            }

            tower = partial.LevelUp(last, partial.GetUpgradeCostWithSelectedModule(last));
        }

        Assert.Equal(type, tower.MyTowerType);
        Battle.Run(0.2f);
        Assert.False(tower.isSpawned);
        return tower;
    }

    /// <summary>Puts an enemy on the lane that stands still unless it is given a speed.</summary>
    public UnitBase Spawn(float x, float speed = 0, float hp = 1_000_000) => Battle.Spawn(TestBattle.Dummy(hp, speed), x);

    /// <summary>Whether no effect key borrowed another's and every clip asked for is one that the game ships.</summary>
    public void AssertShipped()
    {
        Assert.Empty(Borrowed);
        var library = SoundLibrary.Clips.Select(clip => clip.Name).ToHashSet();
        Assert.All(Clips.Distinct(), clip => Assert.Contains(clip, library));
    }

    public void Dispose()
    {
        Log.Written -= KeepBorrowed;
        Battle.Dispose();
    }

    // The battle's bare stand-ins give way to the shipped Legion, dressed as in a mission.
    internal static void WithShippedModels(EnemyTemplate enemy)
    {
        enemy.Visual.unitsList.Clear();
        RaceEnemies.AddModels(enemy, Race.TERRAN);
    }

    private static bool IsBelow(Transform transform, Transform ancestor)
    {
        for (var at = transform; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private void OnLoop(string clip, float volume, bool on)
    {
        Clips.Add(clip);
        LoopSwitches.Add(on);
        var sounding = loops.GetValueOrDefault(clip);
        if (!on && sounding == 0)
        {
            ExtraStops.Add(clip);
            return;
        }

        loops[clip] = sounding + (on ? 1 : -1);
    }

    private void KeepBorrowed(LogLevel level, string text)
    {
        if (text.Contains("no effect", StringComparison.Ordinal))
        {
            Borrowed.Add(text);
        }
    }
}
