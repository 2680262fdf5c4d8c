namespace Orvane.Game.Maps.Protoss;

/// <summary>
/// A shield generator. It cannot be killed, and on a three-second cycle that every generator shares it glows for a
/// moment and then, for two seconds, makes every enemy in its zone immortal and untargetable by towers.
/// </summary>
public class ShieldActivator : Component
{
    public const float timeRestor = 1.0f;
    public const float timeActivate = 2.0f;
    public const float VisualEffectTime = 0.25f;

    public SimpleWatcher watcher = null!;
    public UnitTarget myTarget = null!;

    /// <summary>Shown while this generator's shield is on.</summary>
    public SceneObject? shieldLook;

    [NotCopied]
    private readonly List<UnitBase> inZone = [];

    // What lifts each unit's shield, made once for each unit: the same crowd walks through the zone cycle after cycle.
    [NotCopied]
    private readonly Dictionary<ITarget, Action> lifts = new(ReferenceEqualityComparer.Instance);

    private bool hasDoneEffect;

    /// <summary>Whether the shield is on now, the same for every generator.</summary>
    public static bool ShieldGeneratorIsActive => Phase > timeRestor;

    /// <summary>Where the shared cycle stands, in seconds of game time.</summary>
    public static float Phase => Time.Now % (timeRestor + timeActivate);

    /// <summary>Whether the glow that announces this cycle's shield is due.</summary>
    public bool DoEffect
    {
        get
        {
            if (Phase < timeRestor - VisualEffectTime)
            {
                hasDoneEffect = false;
                return false;
            }

            return !hasDoneEffect;
        }
    }

    public void AddShield(UnitBase unit)
    {
        if (unit.myTarget is { } target
            && Buff.AddBuff(target, null, typeof(ShieldActivator), 1.2f * Time.FixedDelta, 1, BuffTag.Immortality) is { } buff)
        {
            Shield(target, buff);
        }
    }

    protected override void OnEnable()
    {
        Buff.AddBuff(myTarget, null, typeof(ShieldActivator), float.MaxValue, 1, BuffTag.Immortality);
        if (ShieldGeneratorIsActive && myTarget.EnabledToAttack)
        {
            watcher.UnitPassed += Entered;
        }
    }

    protected override void OnDisable() => watcher.Clear();

    protected override void OnFixedStep()
    {
        if (DoEffect)
        {
            EffectsVisualManager.Link?.DoPaladinEfect(Transform);
            hasDoneEffect = true;
        }

        var shielding = ShieldGeneratorIsActive && myTarget.EnabledToAttack;
        if (shieldLook is not null && shieldLook.ActiveSelf != shielding)
        {
            shieldLook.SetActive(shielding);
        }

        if (shielding)
        {
            // Shielding may change who is in the zone, so the units are taken first; the list is kept, for this runs every step.
            inZone.Clear();
            foreach (var entity in watcher.units)
            {
                if (entity is UnitBase unit)
                {
                    inZone.Add(unit);
                }
            }

            foreach (var unit in inZone)
            {
                AddShield(unit);
            }
        }
    }

    private void Shield(ITarget target, Buff buff)
    {
        target.EnabledToAttack = false;
        if (!lifts.TryGetValue(target, out var lift))
        {
            lifts.Add(target, lift = Lift(target));
        }

        buff.OnEnd += lift;
    }

    // Apart, so that the closure is made only for a unit not seen before: this runs every step for every unit in the zone.
    private static Action Lift(ITarget target) => () => target.EnabledToAttack = true;

    private void Entered(IBaseControl entity, bool entered)
    {
        if (entered && entity is UnitBase unit)
        {
            AddShield(unit);
        }
    }
}
