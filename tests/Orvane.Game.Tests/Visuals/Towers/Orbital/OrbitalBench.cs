using System.Reflection;
using Orvane.Game.Visuals.Towers.Orbital;
using Orvane.Game.Visuals.Towers.Prism;

namespace Orvane.Game.Tests.Visuals.Towers.Orbital;

/// <summary>
/// A test battle with the shipped templates of the uplinks, which keeps a ledger of the clips asked for, of the loops left on
/// and of the effects that had to be borrowed, and counts the marks and beams on show.
/// </summary>
internal sealed class OrbitalBench : IDisposable
{
    public const float TowerX = 30;

    public static readonly TowerType[] Shipped =
        [TowerType.OrbitalPlatform, TowerType.OrbitalLaser, TowerType.OrbitalRocket, TowerType.OrbitalBlaster, TowerType.OrbitalPrism];

    private readonly Dictionary<string, int> loops = [];

    public OrbitalBench()
    {
        Battle = new TestBattle();
        foreach (var type in Shipped)
        {
            Assets.Substitute(Combo.TemplateName(type), TowerCatalogue.Of(type).MakeTemplate);
        }

        Messenger<string, float>.AddListener(GameEvents.PlaySound, (clip, _) => Clips.Add(clip));
        Messenger<string, float, bool>.AddListener(GameEvents.PlayLoopSound, (clip, _, on) =>
        {
            Clips.Add(clip);
            // A pooled shot stops its flight loop twice, once as it lands and once as it fades; a stop too many is harmless.
            loops[clip] = Math.Max(0, loops.GetValueOrDefault(clip) + (on ? 1 : -1));
        });
        Log.Written += KeepMissing;
    }

    public TestBattle Battle { get; }

    public List<string> Clips { get; } = [];

    public List<string> Borrowed { get; } = [];

    /// <summary>Loops started and not stopped, by clip.</summary>
    public IEnumerable<KeyValuePair<string, int>> OpenLoops => loops.Where(loop => loop.Value != 0);

    /// <summary>Lines, marks and strikes that show now, anywhere in the battle.</summary>
    public int Shown =>
        Scene.FindAllOfType<LineRenderer>().Count(line => line.SceneObject.ActiveInScene) +
        Scene.FindAllOfType<TargetingCircle>().Count(circle => circle.SceneObject.ActiveInScene) +
        Scene.FindAllOfType<OrbitalPlatformAimController>().Count(aim => aim.isNavigateNow) +
        Scene.FindAllOfType<OrbitalPrismEffectVisual>().Count(beam => !beam.IsCold);

    /// <summary>The objects that listen to the deaths and changes of the units on the map.</summary>
    public static IEnumerable<object?> UnitListeners() => Scene.FindAllOfType<BasicTarget>(includeInactive: true)
        .SelectMany(target => new[] { "DieStartEvent", "StateChangedEvent" }.Select(name =>
            typeof(BasicTarget).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(target) as Delegate))
        .SelectMany(handlers => handlers?.GetInvocationList() ?? [])
        .Select(handler => handler.Target);

    public TowerBase Build(TowerType type) => Battle.Build(TowerX, TestBattle.Recipe(type));

    public UnitBase Spawn(float x, float speed = 0, float hp = 1_000_000) => Battle.Spawn(TestBattle.Dummy(hp, speed), x);

    public void AssertShipped()
    {
        Assert.Empty(Borrowed);
        var library = SoundLibrary.Clips.Select(clip => clip.Name).ToHashSet();
        Assert.All(Clips.Distinct(), clip => Assert.Contains(clip, library));
    }

    public void Dispose()
    {
        Log.Written -= KeepMissing;
        Battle.Dispose();
    }

    private void KeepMissing(LogLevel level, string text)
    {
        if (text.Contains("has no effect", StringComparison.Ordinal))
        {
            Borrowed.Add(text);
        }
    }
}
