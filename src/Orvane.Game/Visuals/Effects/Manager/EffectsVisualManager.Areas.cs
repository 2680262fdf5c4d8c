/*
 * Lends out pooled effects that lie on the ground, copying a template when none is free. Spheres,
 * healing zones and kill rings stay in their lists for good and are found again by their own
 * state. Burning zones work the other way: the stack holds just the idle ones, so a zone leaves it
 * in SetUpAoeBurn and must come back through FreeAoeBurn.
 */
namespace Orvane.Game.Visuals.Effects.Manager;

// Effects that cover a patch of ground.
public sealed partial class EffectsVisualManager
{
    public AOEOnKillVisualEffect AOEDamageOnKill = null!;
    public ImmortalSphere immortalSphere = null!;

    /// <summary>The template of the healing zone.</summary>
    public SceneObject aoeEffect = null!;
    public AOEBurnVisual AoeBurnPrefab = null!;

    private readonly List<ImmortalSphere> immortalEffects = [];
    private readonly List<AOEHealerVisual> effects = [];
    private readonly Stack<AOEBurnVisual> FreeAOEBurnEffect = [];
    private readonly List<AOEOnKillVisualEffect> AOEDict = [];

    public void AddImmortalEffect(Transform tr)
    {
        var sphere = immortalEffects.Find(static member => member.isFree);
        if (sphere is null)
        {
            sphere = immortalEffects.Keep(immortalSphere.Copy(Transform));
            sphere.SceneObject.SetActive(false);
        }

        sphere.Transform.Position = tr.Position;
        sphere.Show();
    }

    /// <summary>A free healing zone, for the caller to place and activate.</summary>
    public AOEHealerVisual GetFreeEffect(Vector3 position)
    {
        var zone = effects.Find(static member => !member.isActive);
        // Only a new zone is placed and turned here. A reused one keeps its last position until
        // the caller moves it.
        if (zone is null)
        {
            zone = effects.Keep(MakeChild<AOEHealerVisual>(aoeEffect));
            zone.Transform.Position = position;
            zone.Transform.LocalRotation = Quaternion.Euler(-90, 90, 90);
        }

        return zone;
    }

    /// <summary>Sets the ground alight. It burns alike for every element.</summary>
    public void SetUpAoeBurn(
        float actualPoolAOE, float actualDuration, Action<ITarget> onDPS, ElementType elementType, Vector3 spawnPos)
    {
        var zone = FreeAOEBurnEffect.TryPop(out var free) ? free : AoeBurnPrefab.Copy(Transform);
        zone.Transform.Position = spawnPos;
        zone.Transform.LocalScale = new Vector3(actualPoolAOE);
        zone.Activate(actualDuration, onDPS);
    }

    /// <summary>
    /// Each loan must be returned once. The stack does not check for duplicates, so a zone pushed
    /// twice would be lent to two fires at the same time.
    /// </summary>
    public void FreeAoeBurn(AOEBurnVisual vis) => FreeAOEBurnEffect.Push(vis);

    public void ShowEffect(Vector3 pos, EffectType type, ElementType element, IEnumerable<ModulePrototypeInterLayer?> modes, float aoe)
    {
        if (type == EffectType.AOEOnKill)
        {
            ShowAOEOnKillEffect(pos, element, modes, aoe);
        }
    }

    private void ShowAOEOnKillEffect(Vector3 pos, ElementType element, IEnumerable<ModulePrototypeInterLayer?> modes, float aoe)
    {
        var ring = AOEDict.Find(static member => !member.SceneObject.ActiveInScene);
        if (ring is null && modes.Any(static slot => slot?.module is AOEOnKillModule))
        {
            ring = AOEDict.Keep(AOEDamageOnKill.Copy(Transform));
        }

        // The ring is still null when none was free and no slot holds the module; then nothing is
        // shown. Empty slots in modes are skipped.
        ring?.Show(pos, element, aoe);
    }
}
