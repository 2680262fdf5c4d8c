/*
 * Shields units for as long as they stand in the zone. Show takes the sphere from the pool and
 * grows it; the watcher then reports entries and exits, each entry adds a buff that blocks
 * attacks, and ending that buff lifts the block. Hide ends the remaining buffs and frees the
 * sphere.
 */
namespace Orvane.Game.Combat.Abilities;

/// <summary>A pooled zone in which units cannot be attacked.</summary>
public sealed class ImmortalSphere : Component
{
    public const float duration = 20f;
    private const float timeToscale = 1f;

    public SimpleWatcher watcher = null!;

    /// <summary>The look of the sphere, made for a radius of 1.</summary>
    public Transform ps = null!;
    public SphereCollider col = null!;
    public bool isFree = true;

    private List<MPair<Buff, IBaseControl>> buffList = [];

    public void Show()
    {
        isFree = false;
        ps.LocalScale = new Vector3(col.Radius);
        Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(true);
        StartRoutine(Stand());
    }

    protected override void OnEnable() => watcher.UnitPassed += UnitPassed;

    // A hidden zone hears no exits, and the sphere's next use is somewhere else.
    protected override void OnDisable() => watcher.Clear();

    private IEnumerator<Wait> Stand()
    {
        Transform.TweenScale(1f, timeToscale);
        // The growth runs inside this wait: 20 - 1 = 19 seconds, then 1 second of shrinking, so
        // the sphere is gone at 20.
        yield return Wait.Seconds(duration - timeToscale);
        Transform.TweenScale(0f, timeToscale).OnComplete(Hide);
    }

    private void Hide()
    {
        foreach (var pair in buffList)
        {
            pair.First.Remove();
        }

        buffList.Clear();
        isFree = true;
        SceneObject.SetActive(false);
    }

    private void UnitPassed(IBaseControl entity, bool entered)
    {
        if (entered)
        {
            Protect(entity);
        }
        else if (buffList.Find(pair => pair.Second == entity) is { } leaving)
        {
            buffList.Remove(leaving);
            leaving.First.Destroy();
        }
    }

    private void Protect(IBaseControl entity)
    {
        // The endless duration leaves the end to an exit, to Hide or to the carrier's death. A
        // stack limit of -1 lets overlapping spheres each add their own buff.
        if (entity.myTarget is not { } target
            || Buff.AddBuff(target, null, typeof(ImmortalSphere), float.MaxValue, -1, BuffTag.Immortality) is not { } buff)
        {
            return;
        }

        buffList.Add(new MPair<Buff, IBaseControl>(buff, entity));
        target.EnabledToAttack = false;
        // A buff leaves its carrier's list before OnEnd is raised, so this check finds only other
        // spheres' buffs. A unit in two spheres stays protected until it has left both.
        buff.OnEnd += () =>
        {
            if (target.HP > 0 && !buff.MyBase.HasBuff(typeof(ImmortalSphere)))
            {
                target.EnabledToAttack = true;
            }
        };
    }
}
