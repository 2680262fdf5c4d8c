namespace Orvane.Game.Visuals.Towers.Prism;

/// <summary>
/// The prism's beam: a column of light from the sky with a burn where it meets the ground. It must heat up before it
/// hurts, slides after its destination at a limited speed, and cools down when it falls too far behind. Heating and cooling
/// take the same time and cannot be interrupted. A pooled effect.
/// </summary>
public sealed class OrbitalPrismEffectVisual : Component
{
    /// <summary>The beam stops sliding this close to its destination.</summary>
    public const float distanceToStay = 0.3f;

    /// <summary>The line's width when hot, before the line's own scale.</summary>
    public const float HotWidth = 10;

    /// <summary>How tall the column stands above the ground.</summary>
    public const float BeamHeight = 100;

    public LineRenderer lr = null!;
    public ParticleSystem? laserEnd;
    public ParticleSystem? aroundBeam;
    public float beamSpeed;
    public float distanceToStopAim;
    public float timeToHeatUp;
    public Vector3 destinationPosition;
    public bool isHeatingNow;

    private readonly LoopSound hum = new(AudioManager.LaserLoop, 0.1f);
    private readonly List<Tween> tweens = [];

    /// <summary>Whether the beam is hot, so that attacks hurt.</summary>
    public bool IsHeated { get; private set; }

    /// <summary>Whether it stands cold and still, ready to be given back.</summary>
    public bool IsCold => !IsHeated && !isHeatingNow;

    public float RendererWidth
    {
        get => lr.StartWidth;
        set => lr.StartWidth = lr.EndWidth = value;
    }

    public void Init(float beamSpeed, float distanceToStopAim, float timeToHeatUp) =>
        (this.beamSpeed, this.distanceToStopAim, this.timeToHeatUp) = (beamSpeed, distanceToStopAim, timeToHeatUp);

    /// <summary>Sends the beam after a point; a cold beam first heats up there.</summary>
    public void MoveEffectTo(Vector3 position, float aoe)
    {
        destinationPosition = position;
        if (IsCold)
        {
            HeatUp(aoe);
        }
    }

    public void HeatUp(float aoe)
    {
        isHeatingNow = true;
        RendererWidth = 0;
        Transform.Position = destinationPosition;
        KillTweens();
        Keep(Tween.Value(this, () => RendererWidth, HotWidth, timeToHeatUp, width => RendererWidth = width).WithEase(Ease.InCirc));
        if (aroundBeam.Exists())
        {
            Keep(aroundBeam.Transform.TweenScale(Vector3.One, timeToHeatUp).WithEase(Ease.InCirc));
        }

        var ground = laserEnd.Exists()
            ? laserEnd.Transform.TweenScale(new Vector3(aoe), timeToHeatUp)
            : Tween.Delay(this, timeToHeatUp);
        Keep(ground.WithEase(Ease.InCirc).OnComplete(() => (isHeatingNow, IsHeated) = (false, true)));

        lr.PositionCount = 2;
        lr.SetPositions(Vector3.Zero, new Vector3(0, BeamHeight, 0));
        aroundBeam?.Play();
        laserEnd?.Play();
        hum.Start();
    }

    /// <summary>Cools the beam down, unless it is already heating or cooling.</summary>
    public void StopEffect()
    {
        if (!isHeatingNow)
        {
            HeatDown();
        }
    }

    public void HeatDown()
    {
        (isHeatingNow, IsHeated) = (true, false);
        KillTweens();
        Keep(Tween.Value(this, () => RendererWidth, 0, timeToHeatUp, width => RendererWidth = width)
            .WithEase(Ease.OutCirc)
            .OnComplete(() => lr.SetPosition(1, Vector3.Zero)));
        if (aroundBeam.Exists())
        {
            Keep(aroundBeam.Transform.TweenScale(new Vector3(0, 0, 1), timeToHeatUp).WithEase(Ease.OutCirc)
                .OnComplete(() => aroundBeam.Stop()));
        }

        var ground = laserEnd.Exists() ? laserEnd.Transform.TweenScale(Vector3.Zero, timeToHeatUp) : Tween.Delay(this, timeToHeatUp);
        Keep(ground.WithEase(Ease.OutCirc).OnComplete(() =>
        {
            laserEnd?.Stop();
            isHeatingNow = false;
            hum.Stop();
        }));
    }

    /// <summary>Puts the beam out at once, hum and all, and hands it back to its pool.</summary>
    public void Release()
    {
        KillTweens();
        (isHeatingNow, IsHeated) = (false, false);
        RendererWidth = 0;
        aroundBeam?.StopAndClear();
        laserEnd?.StopAndClear();
        hum.Stop();
        SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (IsCold)
        {
            return;
        }

        var way = destinationPosition - Transform.Position;
        var distance = way.Length();
        if (distance > distanceToStay)
        {
            Transform.Position += way / distance * MathF.Min(beamSpeed * Time.Delta, distance);
        }

        if (!isHeatingNow && Vector3.Distance(Transform.Position, destinationPosition) > distanceToStopAim)
        {
            HeatDown();
        }
    }

    protected override void OnDestroy()
    {
        KillTweens();
        hum.Stop();
    }

    private void Keep(Tween tween) => tweens.Add(tween);

    private void KillTweens()
    {
        tweens.ForEach(static tween => tween.Kill());
        tweens.Clear();
    }
}
