namespace Orvane.Game.Visuals.Towers;

/// <summary>A group of a tower's renderers, with the material it wears in each element.</summary>
public sealed class RenderInfo
{
    public List<Renderer> renderers = [];
    public Material NonElementMaterial = null!;
    public Material FireMaterial = null!;
    public Material WaterMaterial = null!;
    public Material AirMaterial = null!;
    public Material EarthMaterial = null!;

    public void SetUPColorNew(ElementType element) =>
        SetMaterial(element.Pick(NonElementMaterial, AirMaterial, FireMaterial, WaterMaterial, EarthMaterial));

    public void SetMaterial(Material material)
    {
        foreach (var renderer in renderers)
        {
            renderer.SharedMaterial = material;
        }
    }
}
