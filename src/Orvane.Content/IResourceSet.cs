namespace Orvane.Content;

/// <summary>Templates, meshes or clips that are loaded by name. Every class that implements this is found and asked once.</summary>
public interface IResourceSet
{
    /// <summary>Calls <see cref="Assets.Register{T}"/> for each resource, and makes none yet.</summary>
    void Register();
}
