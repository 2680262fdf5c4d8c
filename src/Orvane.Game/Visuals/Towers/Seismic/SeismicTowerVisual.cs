namespace Orvane.Game.Visuals.Towers.Seismic;

/// <summary>
/// Drops a hammer on the ground and does not turn. When it lands, the whole of the gun's area around the tower is hit, the
/// quake shows as wide as the range, and every unit in range turns back in fear; a frightened unit cannot be frightened,
/// nor stunned, again for twice as long. The combo's modules set how long the fear lasts, afresh at every level-up.
/// </summary>
public sealed class SeismicTowerVisual : SynergyTowerVisual
{
    /// <summary>The hammer's height above its guide at rest, and at the moment it strikes.</summary>
    public const float HammerRest = 0.9f;
    public const float HammerStrike = -1.7f;

    /// <summary>How far the petals swing open at a strike, and back over the reload.</summary>
    public const float PetalSwing = 45;

    /// <summary>The longest fall of the hammer, in seconds.</summary>
    public const float LongestFall = 0.15f;

    public Renderer?[] lines = [];
    public Material[] materials = [];
    public Transform hammer = null!;
    public Transform[] petals = [];
    public TowerBase? tB;
    public SeismicEffectVisual? myPs;

    /// <summary>The fear of one strike, in seconds, as the combo's modules make it.</summary>
    public float fearDuration = 1.5f;

    // The fear as authored, from which every level-up counts afresh, so that the bonus never piles up.
    private float authoredFear;

    /// <summary>The fear that a strike gives with a fear module of <paramref name="moduleFear"/> seconds, if any, and the
    /// summed levels of the slowing and income modules.</summary>
    public float FearFor(float? moduleFear, int slowAndIncomeLevels) =>
        (moduleFear ?? authoredFear) * (1 + ((slowAndIncomeLevels - 2) * Synergy.Step));

    protected override void OnCreate()
    {
        authoredFear = fearDuration;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseQuake();
    }

    protected override void SetTowerData(TowerBase tower)
    {
        float? moduleFear = null;
        var levels = 0;
        foreach (var module in tower.ComboModules())
        {
            switch (module)
            {
                case Fear fear:
                    moduleFear = fear.Duration;
                    break;
                case SlowOnHit or Income:
                    levels += module.level;
                    break;
            }
        }

        fearDuration = FearFor(moduleFear, levels);
    }

    protected override void SetUpEffects()
    {
        foreach (var line in lines)
        {
            if (line.Exists())
            {
                line.SharedMaterial = materials.ElementAtOrDefault((int)myElement) ?? line.SharedMaterial;
                line.SceneObject.SetActive(true);
            }
        }

        if (EffectsVisualManager.Link is { } effects && !myPs.Exists())
        {
            myPs = effects.GetEffect(TowerType.Seismic, myElement).Get<SeismicEffectVisual>();
            if (myPs is not null)
            {
                myPs.Transform.Place(AttackPoint.Position, Quaternion.Identity);
                myPs.Fit(FirstGun?.MaxRange ?? 1);
                myPs.SceneObject.SetActive(true);
            }
        }
    }

    protected override void DisableEffects()
    {
        foreach (var line in lines)
        {
            line.OrNull()?.SceneObject.SetActive(false);
        }

        // The quake belongs to the effects' pool, and is free for another tower once it is put away.
        ReleaseQuake();
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        var delay = gun.AttackDelay;
        var fall = MathF.Min(delay / 3, LongestFall);
        var cdTime = delay - fall;
        foreach (var petal in petals)
        {
            var own = petal.LocalEulerAngles;
            Tween.Sequence(petal)
                .Append(petal.TweenLocalRotation(Quaternion.Euler(PetalSwing, own.Y, own.Z), fall))
                .Append(petal.TweenLocalRotation(Quaternion.Euler(-PetalSwing, own.Y, own.Z), cdTime));
        }

        hammer.TweenLocalY(HammerStrike, fall).WithEase(Ease.InQuad).OnComplete(() =>
        {
            Strike(gun, hit);
            hammer.TweenLocalY(HammerRest, cdTime).WithEase(Ease.InOutSine);
        });
    }

    private void Strike(IAttacker gun, OnAttackConnected? hit)
    {
        AudioManager.Play("Big_Warehouse_Game_Hit", 0.4f);
        myPs.OrNull()?.Play(gun.MaxRange);
        hit?.Invoke(0, 1, Transform.Position, null);

        var source = tB.OrNull() ?? Tower;
        if (source is null || gun.TargetsInRange() is not { } units)
        {
            return;
        }

        foreach (var unit in units)
        {
            if (unit.Exists() && Buff.AddBuff(unit, source, typeof(Fear), fearDuration, 0, BuffTag.Control) is { MyMovement: { } movement } fear)
            {
                Fear.FleeWhile(fear, movement, source, unit, fearDuration);
            }
        }
    }

    private void ReleaseQuake()
    {
        myPs.OrNull()?.SceneObject.SetActive(false);
        myPs = null;
    }
}
