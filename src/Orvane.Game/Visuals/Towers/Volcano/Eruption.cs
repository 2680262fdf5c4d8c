namespace Orvane.Game.Visuals.Towers.Volcano;

/// <summary>
/// What both volcanoes do when their first gun fires: the petals flick up and sag, the crater bursts with a spray as wide
/// as the gun's reach, and half a burst later the whole ring round the tower is struck.
/// </summary>
public sealed class Eruption
{
    public const string Clip = "FireIn";

    /// <summary>The burst's size for each metre of the gun's range.</summary>
    public const float SizePerRange = 0.43f;

    /// <summary>The petals' pose as they flick up, and the one they sag to and rest in, in the order of the petals.</summary>
    public static readonly Quaternion[] Open =
    [
        new(0.6f, -0.4f, 0.4f, -0.6f), new(0.4f, -0.6f, -0.6f, 0.4f), new(0.1f, 0.1f, 0.7f, -0.7f), new(0.7f, -0.7f, -0.1f, -0.1f),
    ];

    public static readonly Quaternion[] Sagged =
    [
        new(0.2f, -0.7f, 0.7f, -0.2f), new(0.7f, -0.2f, -0.2f, 0.7f), new(-0.3f, -0.3f, 0.6f, -0.6f), new(0.6f, -0.6f, 0.3f, 0.3f),
    ];

    private readonly TowerVisual owner;

    public Eruption(TowerVisual owner) => this.owner = owner;

    /// <summary>The burst, taken from the effects when the tower has faded in, and handed back when it fades out.</summary>
    public ParticleSystem? Burst { get; private set; }

    /// <summary>The seconds from the start of an eruption to its hit.</summary>
    public float HitDelay => (Burst?.StartLifetime ?? 0) / 2;

    public void TakeBurst(Transform crater, ElementType element)
    {
        if (Burst is not null || EffectsVisualManager.Link is not { } effects)
        {
            return;
        }

        var burst = effects.GetEffect(TowerType.Volcano, element);
        burst.Transform.Place(crater.Position, Quaternion.Identity);
        Burst = burst.Require<ParticleSystem>();
        burst.SetActive(true);
    }

    public void ReleaseBurst()
    {
        if (Burst is { } burst && burst.Exists())
        {
            burst.StopAndClear();
            burst.SceneObject.SetActive(false);
        }

        Burst = null;
    }

    /// <summary>
    /// One eruption. <paramref name="hit"/> is asked for when the burst peaks, so that a tower that keeps the latest
    /// callback of its gun hands over that one.
    /// </summary>
    public IEnumerator<Wait> Run(IAttackerInfo gun, Transform[] petals, Func<OnAttackConnected?> hit)
    {
        AudioManager.Play(Clip, 0.3f);
        for (var i = 0; i < petals.Length && i < Open.Length; i++)
        {
            var (petal, sagged) = (petals[i], Sagged[i]);
            Tween.Sequence(petal)
                .Append(petal.TweenLocalRotation(Open[i], gun.AttackDelay / 5))
                .Append(petal.TweenLocalRotation(sagged, gun.AttackDelay * 3 / 5));
        }

        if (Burst is { } burst)
        {
            // The spray is authored at one metre, and grows with the reach that it stands for.
            burst.StartSize = gun.MaxRange * SizePerRange;
            burst.Transform.LocalScale = new Vector3(burst.StartSize);
            burst.Play();
        }

        yield return Wait.Seconds(HitDelay);
        hit()?.Invoke(0, 1, owner.Transform.Position, null);
    }
}
