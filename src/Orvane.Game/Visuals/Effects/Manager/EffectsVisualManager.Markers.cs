/*
 * Attaches pooled markers to units, towers and buffs and takes them back when the status ends.
 * Each kind pairs a dictionary of markers in use with a stack of idle ones, and AddMarker and
 * RemoveMarker move a marker between the two. The shield flash has no key and returns by a timed
 * routine instead. Since a marker usually hangs under its bearer, it can be destroyed along with
 * it, so TakeBack checks that before a marker is pooled again.
 */
namespace Orvane.Game.Visuals.Effects.Manager;

// The markers that sit on a unit or a tower while a status lasts. Each key has at most one of a kind.
public sealed partial class EffectsVisualManager
{
    public BurnEffectVisual BurnPrefab = null!;
    public DesolEffectVisual DesolPrefab = null!;
    public ChargeVisual ChargePrefab = null!;
    public StunEffectVisual StunPrefab = null!;
    public FearEffectVisual DeBuffPrefab = null!;
    public FearEffectVisual FearPrefab = null!;
    public SceneObject PaladinEffect = null!;

    private static readonly Vector3 Overhead = new(0, 2, 0);

    private readonly Dictionary<ITarget, BurnEffectVisual> BurnEffectsInUse = [];
    private readonly Stack<BurnEffectVisual> FreeBurnEffect = [];
    private readonly Dictionary<ITarget, DesolEffectVisual> DesolEffectsInUse = [];
    private readonly Stack<DesolEffectVisual> FreeDesolEffect = [];
    private readonly Dictionary<TowerBase, ChargeVisual> ChargeEffectsInUse = [];
    private readonly Stack<ChargeVisual> FreeChargeEffect = [];
    private readonly Dictionary<ITarget, StunEffectVisual> StunEffectsInUse = [];
    private readonly Stack<StunEffectVisual> FreeStunEffect = [];
    private readonly Dictionary<Buff, FearEffectVisual> DeBuffEffectsInUse = [];
    private readonly Stack<FearEffectVisual> FreeDeBuffEffect = [];
    private readonly Dictionary<ITarget, FearEffectVisual> FearEffectsInUse = [];
    private readonly Stack<FearEffectVisual> FreeFearEffect = [];
    private readonly Stack<SceneObject> FreePaladinEffect = [];

    /// <summary>
    /// AddMarker returns null when the target already burns, and the assignment is then skipped,
    /// its right side included. A repeated call therefore leaves the marker where it is. The other
    /// kinds work the same way.
    /// </summary>
    public void AddBurn(ITarget t) =>
        AddMarker(t, BurnEffectsInUse, FreeBurnEffect, BurnPrefab, t.AttackPoint)?.Transform.Position = TwoAbove(t.AttackPoint);

    public void RemoveBurn(ITarget t) => RemoveMarker(t, BurnEffectsInUse, FreeBurnEffect);

    public void AddDesol(ITarget t) =>
        AddMarker(t, DesolEffectsInUse, FreeDesolEffect, DesolPrefab, t.AttackPoint)?.Transform.Position = t.AttackPoint.Position;

    public void RemoveDesol(ITarget t) => RemoveMarker(t, DesolEffectsInUse, FreeDesolEffect);

    /// <summary>
    /// The local position is set after parenting, so zero means the origin of the unit's visual, or
    /// of its attack point when it has no visual.
    /// </summary>
    public void AddStunVisual(ITarget t) =>
        AddMarker(t, StunEffectsInUse, FreeStunEffect, StunPrefab, VisualOf(t))?.Transform.LocalPosition = Vector3.Zero;

    public void RemoveStunVisual(ITarget t) => RemoveMarker(t, StunEffectsInUse, FreeStunEffect);

    public void AddFearVisual(ITarget t) =>
        AddMarker(t, FearEffectsInUse, FreeFearEffect, FearPrefab, VisualOf(t))?.Transform.LocalPosition = Overhead;

    public void RemoveFearVisual(ITarget t) => RemoveMarker(t, FearEffectsInUse, FreeFearEffect);

    /// <summary>
    /// This marker hangs under the manager, not the buff. It is placed once, above where the buff
    /// stands now, and does not follow it.
    /// </summary>
    public void AddDeBuffVisual(Buff t) =>
        AddMarker(t, DeBuffEffectsInUse, FreeDeBuffEffect, DeBuffPrefab, Transform)?.Transform.Position =
            t.Transform.Position + Overhead;

    public void RemoveDeBuffVisual(Buff t) => RemoveMarker(t, DeBuffEffectsInUse, FreeDeBuffEffect);

    public void AddCharge(TowerBase t)
    {
        // The text is reset for a new marker only, so a repeated call does not wipe the value a
        // tower already shows.
        if (AddMarker(t, ChargeEffectsInUse, FreeChargeEffect, ChargePrefab, t.Transform) is { } marker)
        {
            marker.Transform.LocalPosition = new Vector3(2.28f, 4.01f, 0.38f);
            marker.SetText(0);
        }
    }

    /// <summary>
    /// A tower without a marker is ignored, so the value may be set before AddCharge or after
    /// RemoveCharge; it is not remembered.
    /// </summary>
    public void SetChargeValue(TowerBase t, float percent) => ChargeEffectsInUse.GetValueOrDefault(t)?.SetText(percent);

    public void RemoveCharge(TowerBase t) => RemoveMarker(t, ChargeEffectsInUse, FreeChargeEffect);

    /// <summary>Flashes a shield over a unit for a second.</summary>
    public void DoPaladinEfect(Transform unitTransform)
    {
        // Nothing records who bears a flash, so two calls for one unit within a second show two
        // flashes.
        var flash = FreePaladinEffect.TryPop(out var free) ? free : PaladinEffect.Copy(null);
        flash.Transform.SetParent(unitTransform, true);
        flash.Transform.Position = TwoAbove(unitTransform);
        flash.SetActive(true);
        StartRoutine(ReturnPaladinEffect(flash));
    }

    private static Vector3 TwoAbove(Transform anchor) => anchor.Position + (anchor.Up * 2);

    private static Transform VisualOf(ITarget target) => target.MyUnitVisual?.MySceneObject.Transform ?? target.AttackPoint;

    /// <summary>The key's new marker, active under the parent; nothing when it already has one.</summary>
    private static T? AddMarker<TKey, T>(TKey key, Dictionary<TKey, T> inUse, Stack<T> free, T template, Transform parent)
        where TKey : notnull
        where T : Component
    {
        if (inUse.ContainsKey(key))
        {
            return null;
        }

        // Entered in the dictionary as it leaves the stack, so that RemoveMarker can find it by
        // the same key.
        var marker = inUse[key] = free.TryPop(out var spare) ? spare : template.Copy(null);

        // Upright and at its own size, whatever its last bearer was doing when it came off.
        marker.Transform.Rotation = Quaternion.Identity;
        // The size comes from the template because a reused marker may carry a scale changed by
        // its earlier parents.
        marker.Transform.LocalScale = template.Transform.LocalScale;
        marker.Transform.SetParent(parent, true);
        marker.SceneObject.SetActive(true);
        return marker;
    }

    private void RemoveMarker<TKey, T>(TKey key, Dictionary<TKey, T> inUse, Stack<T> free)
        where TKey : notnull
        where T : Component
    {
        // The key is dropped first, even if the marker turns out to be destroyed, so the status
        // can be shown again later. An unknown key does nothing, which makes a second removal
        // harmless.
        if (inUse.Remove(key, out var marker) && TakeBack(marker.SceneObject))
        {
            free.Push(marker);
        }
    }

    private IEnumerator<Wait> ReturnPaladinEffect(SceneObject eff)
    {
        yield return Wait.Seconds(1);
        // The bearer may have been destroyed during the wait and taken the flash with it. The
        // flash is then dropped, and a later call copies a new one once the stack is empty.
        if (TakeBack(eff))
        {
            FreePaladinEffect.Push(eff);
        }
    }

    /// <summary>Hides a lent object under the manager; false when it was destroyed with its bearer.</summary>
    private bool TakeBack(SceneObject lent)
    {
        if (!lent.Exists())
        {
            return false;
        }

        lent.SetActive(false);
        // Moved off the bearer, or the idle object would be destroyed when the bearer is.
        lent.Transform.SetParent(Transform, true);
        return true;
    }
}
