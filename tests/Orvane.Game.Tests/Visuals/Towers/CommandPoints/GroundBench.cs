using System.Reflection;

namespace Orvane.Game.Tests.Visuals.Towers.CommandPoints;

/// <summary>
/// A test battle with the shipped templates of the command points, the sawblade launchers and the seismic tower, that keeps
/// a ledger of the clips that were played, the loops left on and the effects that had to be borrowed.
/// </summary>
internal sealed class GroundBench : IDisposable
{
    public const float TowerX = 30;

    public static readonly TowerType[] Shipped =
    [
        TowerType.TacticalPoint, TowerType.StrategicPoint, TowerType.CommandPoint,
        TowerType.Sawblade, TowerType.SawbladeV2, TowerType.Seismic,
    ];

    private static readonly FieldInfo DeathHandlers =
        typeof(BasicTarget).GetField(nameof(BasicTarget.DieStartEvent), BindingFlags.NonPublic | BindingFlags.Instance)!;

    private readonly Dictionary<string, int> loops = [];

    public GroundBench()
    {
        Battle = new TestBattle(equipEnemy: ShippedLegion);
        foreach (var type in Shipped)
        {
            Assets.Substitute(Combo.TemplateName(type), TowerCatalogue.Of(type).MakeTemplate);
        }

        Messenger<string, float>.AddListener(GameEvents.PlaySound, (clip, _) => Clips.Add(clip));
        Messenger<string, float, bool>.AddListener(GameEvents.PlayLoopSound, (clip, _, on) =>
        {
            Clips.Add(clip);
            loops[clip] = loops.GetValueOrDefault(clip) + (on ? 1 : -1);
        });
        Log.Written += KeepBorrowed;
    }

    public TestBattle Battle { get; }

    public List<string> Clips { get; } = [];

    /// <summary>Effect keys that had none of their own.</summary>
    public List<string> Borrowed { get; } = [];

    /// <summary>Loops started and not stopped, by clip.</summary>
    public IEnumerable<KeyValuePair<string, int>> OpenLoops => loops.Where(loop => loop.Value != 0);

    /// <summary>Builds a weapon through the real level-up, from its own recipe or from modules of the same kinds.</summary>
    public TowerBase Build(TowerType type, params string[] modules) =>
        Battle.Build(TowerX, modules.Length > 0 ? modules : TestBattle.Recipe(type));

    /// <summary>Puts an enemy on the lane that stands still unless it is given a speed.</summary>
    public UnitBase Spawn(float x, float speed = 0, float hp = 1_000_000) => Battle.Spawn(TestBattle.Dummy(hp, speed), x);

    /// <summary>The lines of beams that show now, anywhere in the battle.</summary>
    public static int ShownLines() => Scene.FindAllOfType<LineRenderer>().Count(line => line.SceneObject.ActiveInScene);

    /// <summary>The effects that the manager has handed out and that still show, or that some tower still holds.</summary>
    public static int EffectsInUse() => EffectsVisualManager.Link!.Transform.Children
        .Count(child => child.SceneObject.ActiveSelf && (child.SceneObject.Get<ParticleSystem>() is not { } system || system.IsAlive()));

    /// <summary>Everything that listens for a unit's death.</summary>
    public static int DeathListeners(UnitBase unit) =>
        (DeathHandlers.GetValue(unit.myTarget) as Delegate)?.GetInvocationList().Length ?? 0;

    /// <summary>
    /// Every object of the battle, shown or not, but the effects' pools, which keep what they made, and the spots and designs
    /// that the test battle makes for each tower.
    /// </summary>
    public static int Objects()
    {
        var pools = EffectsVisualManager.Link!.Transform;
        return Scene.FindAllOfType<Transform>(includeInactive: true).Count(transform =>
            transform.SceneObject.Name is not ("Spot" or "Prototype") && !IsBelow(transform, pools));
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

    /// <summary>Whether every clip asked for is one that the game ships.</summary>
    public void AssertShippedSounds()
    {
        var library = SoundLibrary.Clips.Select(clip => clip.Name).ToHashSet();
        Assert.All(Clips.Distinct(), clip => Assert.Contains(clip, library));
    }

    public void Dispose()
    {
        Log.Written -= KeepBorrowed;
        Battle.Dispose();
    }

    // The battle's bare stand-ins give way to the shipped Legion, dressed as in a mission.
    private static void ShippedLegion(EnemyTemplate enemy)
    {
        enemy.Visual.unitsList.Clear();
        RaceEnemies.AddModels(enemy, Race.TERRAN);
    }

    private void KeepBorrowed(LogLevel level, string text)
    {
        if (text.Contains("has no effect", StringComparison.Ordinal))
        {
            Borrowed.Add(text);
        }
    }
}
