namespace Orvane.Game.Tests.Visuals.Towers.Lasers;

/// <summary>
/// A test battle with the shipped templates of the energy weapons, which also keeps a ledger of the sounds that were asked
/// for and of the effects that had to be borrowed.
/// </summary>
internal sealed class ShippedTowerBench : IDisposable
{
    public const float TowerX = 30;

    private static readonly TowerType[] Shipped =
        [TowerType.Laser, TowerType.LaserV2, TowerType.SolidStateLaser, TowerType.LiquidStateLaser, TowerType.Tesla, TowerType.TeslaV2];

    private readonly Dictionary<string, int> loops = [];

    public ShippedTowerBench()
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
            loops[clip] = loops.GetValueOrDefault(clip) + (on ? 1 : -1);
            LoopSwitches.Add(on);
        });
        Log.Written += KeepMissing;
    }

    public TestBattle Battle { get; }

    public List<string> Clips { get; } = [];

    /// <summary>Every start (true) and stop (false) of a looping clip, in order.</summary>
    public List<bool> LoopSwitches { get; } = [];

    /// <summary>Effect keys that had none of their own.</summary>
    public List<string> Borrowed { get; } = [];

    /// <summary>Loops started and not stopped, by clip.</summary>
    public IEnumerable<KeyValuePair<string, int>> OpenLoops => loops.Where(loop => loop.Value != 0);

    /// <summary>Builds a weapon through the real level-up, from its own recipe or from modules of the same kinds.</summary>
    public TowerBase Build(TowerType type, params string[] modules) =>
        Battle.Build(TowerX, modules.Length > 0 ? modules : TestBattle.Recipe(type));

    /// <summary>Puts an enemy on the lane that stands still unless it is given a speed.</summary>
    public UnitBase Spawn(float x, float speed = 0, float hp = 1_000_000) => Battle.Spawn(TestBattle.Dummy(hp, speed), x);

    /// <summary>The lines of beams and arcs that show now, anywhere in the battle.</summary>
    public int ShownLines() => Scene.FindAllOfType<LineRenderer>().Count(line => line.SceneObject.ActiveInScene);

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
