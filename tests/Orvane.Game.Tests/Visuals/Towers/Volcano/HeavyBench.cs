using Orvane.Game.Tests.Visuals.Towers.Mortars;

namespace Orvane.Game.Tests.Visuals.Towers.Volcano;

/// <summary>
/// A test battle with the shipped templates and enemy models, which keeps a ledger of the clips asked for, the loops left
/// sounding and the effect keys that had to be borrowed.
/// </summary>
internal sealed class HeavyBench : IDisposable
{
    public const float TowerX = 30;

    private readonly Dictionary<string, int> loops = [];

    public HeavyBench()
    {
        Battle = new TestBattle(equipEnemy: ArtilleryShareTests.WithShippedModels);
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

    public List<string> Borrowed { get; } = [];

    public IEnumerable<KeyValuePair<string, int>> OpenLoops => loops.Where(loop => loop.Value != 0);

    /// <summary>Everything the effects service owns, in use or waiting.</summary>
    public static int Pooled => EffectsVisualManager.Link!.SceneObject.GetAllInChildren<Transform>(includeInactive: true).Length;

    /// <summary>The effects of the service that are switched on and still playing or held by their user.</summary>
    public static int EffectsInUse(string name) => EffectsVisualManager.Link!.SceneObject
        .GetAllInChildren<ParticleSystem>(includeInactive: false).Count(effect => effect.SceneObject.Name == name);

    /// <summary>Builds the shipped weapon, through the real level-up, from its own recipe or from the modules given.</summary>
    public TowerBase Build(TowerType type, params string[] recipe) => Build(type, TowerX, recipe);

    public TowerBase Build(TowerType type, float x, params string[] recipe)
    {
        Assets.Substitute(Combo.TemplateName(type), TowerCatalogue.Of(type).MakeTemplate);
        return Battle.Build(x, recipe.Length > 0 ? recipe : TestBattle.Recipe(type));
    }

    public UnitBase Spawn(float x, float speed = 0, float hp = 1_000_000) => Battle.Spawn(TestBattle.Dummy(hp, speed), x);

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

    private void KeepBorrowed(LogLevel level, string text)
    {
        if (text.Contains("has no effect", StringComparison.Ordinal))
        {
            Borrowed.Add(text);
        }
    }
}
