namespace Orvane.Game.Visuals.Effects.Manager;

/// <summary>
/// The battle's one source of short-lived effects. It owns everything it hands out and reuses it; a pool never runs out
/// and never shrinks. This file holds the effects that are looked up by <see cref="Key"/>.
/// </summary>
public sealed partial class EffectsVisualManager : Component
{
    public EffectsDictionary ImpactsDictionary = null!;
    public EffectsDictionary MuzzleDictionary = null!;
    public EffectsDictionary ProjectileDictionary = null!;

    /// <summary>Beam lines and standing effects, which their users place and switch on themselves.</summary>
    public EffectsDictionary SpecialDictionary = null!;

    private readonly Dictionary<Key, List<ParticleSystem>> ImpactsPool = [];
    private readonly Dictionary<Key, List<ParticleSystem>> MuzzlePool = [];
    private readonly Dictionary<Key, List<Projectile>> ProjectilePool = [];
    private readonly Dictionary<Key, List<SceneObject>> SpecialPool = [];
    private readonly HashSet<(EffectsDictionary, Key)> reportedMissing = [];

    private static readonly SceneLink<EffectsVisualManager> Held = new();

    public static EffectsVisualManager? Link { get => Held.Value; private set => Held.Value = value; }

    public ParticleSystem SetMuzzle(Vector3 position, Quaternion rotation, TowerType type, ElementType element, int additionalID = 0) =>
        PlayKeyed(MuzzleDictionary, MuzzlePool, new Key(type, element, additionalID), position, rotation);

    public ParticleSystem SetImpact(Vector3 position, Quaternion rotation, TowerType type, ElementType element, int additionalID = 0) =>
        PlayKeyed(ImpactsDictionary, ImpactsPool, new Key(type, element, additionalID), position, rotation);

    /// <summary>An inactive special object. It counts as taken once the caller activates it, and as free once deactivated.</summary>
    public SceneObject GetEffect(TowerType type, ElementType element, int additionalID = 0)
    {
        var key = new Key(type, element, additionalID);
        var effect = PoolOf(SpecialPool, key).TakeInactive(EntryOf(SpecialDictionary, key).Prefab, Transform);
        effect.SetActive(false);
        return effect;
    }

    protected override void OnCreate()
    {
        if (Link is null)
        {
            Link = this;
        }
        else
        {
            Destroy();
        }
    }

    protected override void OnUpdate()
    {
        RotateMineCircle();
        MoveMaterialTiling();
        CheckActiveDisablers();
        UpdateDrawings();
    }

    private static List<T> PoolOf<T>(Dictionary<Key, List<T>> pools, Key key) =>
        pools.TryGetValue(key, out var pool) ? pool : pools[key] = [];

    private ParticleSystem PlayKeyed(
        EffectsDictionary dictionary, Dictionary<Key, List<ParticleSystem>> pools, Key key, Vector3 position, Quaternion rotation)
    {
        var entry = EntryOf(dictionary, key);
        if (entry.Sound.Length > 0)
        {
            AudioManager.Play(entry.Sound, entry.Volume);
        }

        return PlayPooled(PoolOf(pools, key), entry.Prefab, position, rotation);
    }

    private ParticleSystem PlayPooled(List<ParticleSystem> pool, SceneObject template, Vector3 position, Quaternion rotation)
    {
        var effect = pool.Find(static member => !member.IsAlive()) ?? pool.Keep(Make<ParticleSystem>(template));
        effect.Transform.Place(position, rotation);
        effect.Play();
        return effect;
    }

    /// <summary>A key without an entry borrows the plain turret's look: hits ride on effects, so none may be skipped.</summary>
    private Effect EntryOf(EffectsDictionary dictionary, Key key)
    {
        if (dictionary[key] is { } entry)
        {
            return entry;
        }

        if (reportedMissing.Add((dictionary, key)))
        {
            Log.Warning($"{dictionary.AssetName} has no effect for ({key})");
        }

        return dictionary[new Key(TowerType.Default, key.MyElementType, 0)]
            ?? throw new InvalidOperationException($"{dictionary.AssetName} has no plain effect for {key.MyElementType}");
    }

    private T Make<T>(SceneObject template)
        where T : Component => template.Copy(Transform).Require<T>();

    private T MakeChild<T>(SceneObject template)
        where T : Component => template.CopyAsChild(Transform).Require<T>();

    private SceneObject MakeHalfSize(SceneObject template)
    {
        var copy = template.Copy(Transform);
        copy.Transform.LocalScale *= 0.5f;
        return copy;
    }
}
