namespace Orvane.Game.Visuals.Towers.Orbital;

/// <summary>
/// The orbital laser holds a beam from the sky on each unit its AI keeps picked. A new beam burns for the rest of the
/// volley's attack delay; each volley that picks the unit again feeds it one more attack delay at that unit's share. A
/// beam closes when its unit is no longer picked, dies, or the tower goes.
/// </summary>
public sealed class LaserOrbitalPlatformTowerVisual : PickingPlatformTowerVisual
{
    /// <summary>How long the circle under a beam takes for one pulse.</summary>
    public const float CirclePulse = 2.5f;

    /// <summary>How fast the beam's texture runs down it.</summary>
    public const float BeamScroll = -4;

    public Dictionary<ITarget, Triple>? EffectsDictionary;
    public float Height = 30;

    private readonly List<ITarget> closing = [];

    /// <summary>A beam held on one unit: its circle, its line, its scorch and its hum.</summary>
    public sealed record Triple(TargetingCircle? Circle, LineRenderer? Laser, ParticleSystem? Impact)
    {
        public LoopSound Hum { get; } = new(AudioManager.LaserLoop, 0.1f);
    }

    /// <summary>Beams held now.</summary>
    public int BeamCount => EffectsDictionary?.Count ?? 0;

    // Made once: a method group would make a new delegate at every subscription.
    [field: NotCopied]
    private Action<ITarget> TargetDieStartEventHandler => field ??= TargetDieStartEvent;

    public void TargetDieStartEvent(ITarget? target)
    {
        if (target is null)
        {
            return;
        }

        StopEffect(target);
        EffectsDictionary?.Remove(target);
        target.DieStartEvent -= TargetDieStartEventHandler;
    }

    public void StopEffect(ITarget target)
    {
        if (EffectsDictionary?.GetValueOrDefault(target) is not { } beam)
        {
            return;
        }

        if (beam.Circle.Exists())
        {
            beam.Circle.Disable();
            beam.Circle.SceneObject.SetActive(false);
        }

        beam.Laser.OrNull()?.SceneObject.SetActive(false);
        beam.Impact.OrNull()?.Stop();
        beam.Hum.Stop();
    }

    protected override void OnTargetsPicked(List<ITarget> targets, List<float> damages)
    {
        EffectsDictionary ??= [];
        if (isRetired)
        {
            return;
        }

        var step = Step(targets.Count);
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (EffectsDictionary.ContainsKey(target))
            {
                if (attacker.Exists())
                {
                    attacker.SimpleAttack(target, Delay, i < damages.Count ? damages[i] : 1);
                }
            }
            else
            {
                StartRoutine(ShowTargeting(target, i * step));
            }
        }

        closing.Clear();
        closing.AddRange(EffectsDictionary.Keys.Where(held => !targets.Contains(held)));
        closing.ForEach(TargetDieStartEvent);
    }

    private IEnumerator<Wait> ShowTargeting(ITarget target, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        EffectsDictionary ??= [];
        if (isRetired || !target.Exists() || target.HP <= 0 || EffectsDictionary.ContainsKey(target) || EffectsVisualManager.Link is not { } effects)
        {
            yield break;
        }

        var ground = target.AttackPoint.Position;
        var circle = effects.GetEffect(TowerType.OrbitalPlatform, myElement, 0).Require<TargetingCircle>();
        circle.Follow(target.AttackPoint, CirclePulse);
        circle.SceneObject.SetActive(true);
        target.DieStartEvent += TargetDieStartEventHandler;

        var laser = effects.GetEffect(TowerType.OrbitalLaser, myElement, 0).Require<LineRenderer>();
        if (laser.SharedMaterial is { } texture)
        {
            effects.AddMaterialToMove(texture, BeamScroll);
        }

        laser.PositionCount = 2;
        laser.SetPositions(ground + (Vector3.Up * Height), ground);
        laser.SceneObject.SetActive(true);
        var impact = effects.SetImpact(ground, Quaternion.LookRotation(Vector3.Up, Vector3.UnitZ), TowerType.OrbitalLaser, myElement);
        var beam = new Triple(circle, laser, impact);
        beam.Hum.Start();
        EffectsDictionary[target] = beam;

        if (attacker.Exists())
        {
            attacker.SimpleAttack(target, Delay - delay, 1);
        }
    }

    protected override void OnUpdate()
    {
        OrbitalPlatformTowerVisual.Spin(MoveTower);
        EffectsDictionary ??= [];
        foreach (var (target, beam) in EffectsDictionary)
        {
            if (!target.Exists() || !beam.Laser.Exists())
            {
                continue;
            }

            var ground = target.AttackPoint.Position;
            beam.Laser.SetPositions(ground + (Vector3.Up * Height), ground);
            beam.Impact?.Transform.Position = ground;
        }
    }

    protected override void OnSpawnStartEvent()
    {
        EffectsDictionary ??= [];
        base.OnSpawnStartEvent();
    }

    protected override void ReleaseAll()
    {
        if (EffectsDictionary is null)
        {
            return;
        }

        foreach (var target in EffectsDictionary.Keys)
        {
            StopEffect(target);
            target.DieStartEvent -= TargetDieStartEventHandler;
        }

        EffectsDictionary.Clear();
    }
}
