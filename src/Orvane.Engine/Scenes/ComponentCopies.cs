/*
 * Each overload copies the template's SceneObject and finds the component to return by its place
 * in the component list.
 */
namespace Orvane.Engine.Scenes;

/// <summary>Copies a component's whole object and hands back the matching component of the copy.</summary>
public static class ComponentCopies
{
    public static T Copy<T>(this T template, Transform? parent = null)
        where T : Component => Counterpart(template, template.SceneObject.Copy(parent));

    public static T Copy<T>(this T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Counterpart(template, template.SceneObject.Copy(position, rotation, parent));

    private static T Counterpart<T>(T template, SceneObject copy)
        where T : Component
    {
        // Copying attaches components in the template's order, so the second of two T components
        // yields the second copy; Require answers when that place holds no T.
        var index = template.SceneObject.ComponentList.IndexOf(template);
        return index < copy.ComponentList.Count && copy.ComponentList[index] is T match ? match : copy.Require<T>();
    }
}
