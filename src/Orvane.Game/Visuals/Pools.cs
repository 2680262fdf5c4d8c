namespace Orvane.Game.Visuals;

/// <summary>Effect pools are plain lists that only grow: <c>pool.Find(isFree) ?? pool.Keep(template.Copy(parent))</c>.</summary>
public static class Pools
{
    /// <summary>Adds a new member to the pool and hands it back.</summary>
    public static T Keep<T>(this List<T> pool, T member)
    {
        pool.Add(member);
        return member;
    }

    /// <summary>The first member that is switched off, or a new copy of the template under the parent.</summary>
    public static SceneObject TakeInactive(this List<SceneObject> pool, SceneObject template, Transform? parent) =>
        pool.Find(static member => !member.ActiveSelf) ?? pool.Keep(template.Copy(parent));
}
