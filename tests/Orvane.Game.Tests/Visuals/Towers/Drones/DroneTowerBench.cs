namespace Orvane.Game.Tests.Visuals.Towers.Drones;

/// <summary>
/// A test battle with the shipped swarm, hangars and mine layers in place of the bare ones, which keeps a ledger of the
/// clips asked for, of loops left on and of effect keys that had to borrow another's effect.
/// </summary>
internal sealed class DroneTowerBench : IDisposable
{
    public const float TowerX = 30;

    public static readonly TowerType[] Shipped =
    [
        TowerType.EnergySwarm, TowerType.Drones, TowerType.RocketDrones, TowerType.LaserDrones, TowerType.BlasterDrones,
        TowerType.Saboteur, TowerType.SaboteurV2,
    ];

    private readonly Dictionary<string, int> loops = [];

    public DroneTowerBench()
    {
        Battle = new TestBattle(equipEnemy: WithShippedModels);
        foreach (var type in Shipped)
        {
            Assets.Substitute(Combo.TemplateName(type), TowerCatalogue.Of(type).MakeTemplate);
        }

        Messenger<string, float>.AddListener(GameEvents.PlaySound, (clip, _) => Clips.Add(clip));
        Messenger<string, float, bool>.AddListener(GameEvents.PlayLoopSound, (clip, _, on) =>
        {
            Clips.Add(clip);
            // A shot's loop may be switched off twice as it lands; only one left on counts.
            loops[clip] = Math.Max(0, loops.GetValueOrDefault(clip) + (on ? 1 : -1));
        });
        Log.Written += KeepMissing;
    }

    public TestBattle Battle { get; }

    public List<string> Clips { get; } = [];

    public List<string> Borrowed { get; } = [];

    public IEnumerable<KeyValuePair<string, int>> OpenLoops => loops.Where(loop => loop.Value != 0);

    public static List<SimpleMine> MinesInUse => [.. Scene.FindAllOfType<SimpleMine>().Where(mine => mine.InUse)];

    public static int ShownLines() => Scene.FindAllOfType<LineRenderer>().Count(line => line.SceneObject.ActiveInScene && line.Enabled);

    public TowerBase Build(TowerType type) => Battle.Build(TowerX, TestBattle.Recipe(type));

    public UnitBase Spawn(float x, float speed = 0, float hp = 1_000_000) => Battle.Spawn(TestBattle.Dummy(hp, speed), x);

    public void AssertShippedClips()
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

    private static void WithShippedModels(EnemyTemplate enemy)
    {
        enemy.Visual.unitsList.Clear();
        RaceEnemies.AddModels(enemy, Race.TERRAN);
    }

    private void KeepMissing(LogLevel level, string text)
    {
        if (text.Contains("has no effect", StringComparison.Ordinal))
        {
            Borrowed.Add(text);
        }
    }
}
