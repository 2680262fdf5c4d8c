namespace Orvane.Game.Maps.Zerg;

/// <summary>
/// The storms of a swarm map as the player sees them: up to three cards of the coming ones, earliest first, and the
/// scene's own change while the first one rages: an eclipse dims the sun, a sand storm or an electromagnetic storm
/// sweeps the map. It only shows them; the race customizer applies them.
/// </summary>
public sealed class ZergMapEffects : Component
{
    public const float eclipceHideTime = 1.5f;

    /// <summary>The sun's colour in an eclipse.</summary>
    public static readonly Color EclipseColor = new(0, 0.306f, 1, 1);

    public ZergMapEffect? effect1;
    public ZergMapEffect? effect2;
    public ZergMapEffect? effect3;

    /// <summary>The scene's sun. Left empty, the scene's atmosphere is taken when the map is shown.</summary>
    public Atmosphere? directionalLight;
    public SceneObject? electroStorm;
    public SceneObject? sandStorm;

    /// <summary>The storms that are on no card yet.</summary>
    public List<ZergDebuffDate> debuffs = [];

    /// <summary>The sun's own light, which the eclipse hides and gives back.</summary>
    private (float Intensity, Color Color)? daylight;
    private Tween? lightTween;

    /// <summary>The number of the wave last started, from 1; 0 before the first.</summary>
    private int currentWave;

    /// <summary>The share of daylight that an eclipse leaves.</summary>
    public float EclipseIntensity { get; set; } = 0.5f;

    public bool IsEclipsed { get; private set; }

    public void Init(List<ZergDebuffDate> list)
    {
        foreach (var card in Cards())
        {
            card.DebuffComplete -= OnDebuffComplete;
            card.DebuffComplete += OnDebuffComplete;
        }

        debuffs = [.. list.OrderBy(debuff => debuff.level)];
        FillEffect(effect1);
        FillEffect(effect2);
        FillEffect(effect3);
    }

    public void FillEffect(ZergMapEffect? card)
    {
        if (card is null)
        {
            return;
        }

        if (debuffs.Count == 0)
        {
            card.Hide();
            return;
        }

        card.Init(debuffs[0]);
        debuffs.RemoveAt(0);
    }

    public void UpdateWaves(int wave)
    {
        currentWave = wave;
        if (effect1?.MyData is { } first && first.level == wave && !effect1.IsCounting)
        {
            switch (first.debuffType)
            {
                case ZergGlobalDebuffType.Range:
                    Eclipse();
                    break;
                case ZergGlobalDebuffType.Speed:
                    sandStorm?.SetActive(true);
                    break;
                case ZergGlobalDebuffType.Energy:
                    electroStorm?.SetActive(true);
                    break;
            }
        }

        foreach (var card in Cards())
        {
            card.UpdateCurrentWave(wave);
        }
    }

    public void OnDebuffComplete()
    {
        StopEffects(true);
        if (effect1 is null)
        {
            return;
        }

        if (effect2?.MyData is { } second && effect2.SceneObject.ActiveSelf)
        {
            effect1.Init(second);
        }

        effect2?.Hide();
        if (effect2 is not null && effect3?.MyData is { } third && effect3.SceneObject.ActiveSelf)
        {
            effect2.Init(third);
        }

        FillEffect(effect3);

        // A card that moves up, or comes from the queue, counts the waves left from now, not from the battle's start.
        foreach (var card in Cards())
        {
            card.ShowWavesLeft(currentWave);
        }
    }

    public void StopEffects(bool withAnimation)
    {
        if (Sun() is { } sun && daylight is { } day)
        {
            lightTween?.Kill();
            if (!withAnimation)
            {
                (sun.KeyIntensity, sun.KeyColor) = day;
            }
            else if (sun.KeyIntensity != day.Intensity)
            {
                lightTween = Fade(sun, day.Intensity, day.Color);
            }
        }

        IsEclipsed = false;
        electroStorm?.SetActive(false);
        sandStorm?.SetActive(false);
    }

    protected override void OnCreate() => Messenger.AddListener(GameEvents.HideLoadingView, HideVisualEffects);

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(GameEvents.HideLoadingView, HideVisualEffects);
        foreach (var card in Cards())
        {
            card.DebuffComplete -= OnDebuffComplete;
        }
    }

    private void HideVisualEffects() => StartRoutine(AfterFourFrames());

    private IEnumerator<Wait> AfterFourFrames()
    {
        for (var i = 0; i < 4; i++)
        {
            yield return Wait.EndOfFrame;
        }

        StopEffects(false);
    }

    private void Eclipse()
    {
        if (Sun() is not { } sun || daylight is not { } day)
        {
            return;
        }

        IsEclipsed = true;
        lightTween?.Kill();
        lightTween = Fade(sun, day.Intensity * EclipseIntensity, EclipseColor);
    }

    private Tween Fade(Atmosphere sun, float intensity, Color color)
    {
        var (fromIntensity, fromColor) = (sun.KeyIntensity, sun.KeyColor);
        return Tween.Value(this, 0f, 1f, eclipceHideTime, t =>
        {
            sun.KeyIntensity = fromIntensity + ((intensity - fromIntensity) * t);
            sun.KeyColor = Color.Lerp(fromColor, color, t);
        }).WithEase(Ease.Linear);
    }

    private Atmosphere? Sun()
    {
        directionalLight = directionalLight.OrNull() ?? Atmosphere.Current;
        if (directionalLight is { } sun && daylight is null)
        {
            daylight = (sun.KeyIntensity, sun.KeyColor);
        }

        return directionalLight;
    }

    private IEnumerable<ZergMapEffect> Cards() => new[] { effect1, effect2, effect3 }.OfType<ZergMapEffect>();
}
