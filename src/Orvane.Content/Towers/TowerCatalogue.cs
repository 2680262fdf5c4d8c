namespace Orvane.Content.Towers;

/// <summary>All weapons. Each gets its template, and a portrait under the name of its type.</summary>
public sealed class TowerCatalogue : IResourceSet
{
    public static IReadOnlyList<TowerDesign> All { get; } =
        [.. Discover.All<ITowerFamily>().SelectMany(family => family.Designs)];

    public static TowerDesign Of(TowerType type) => All.Single(design => design.Type == type);

    public void Register()
    {
        foreach (var design in All)
        {
            Assets.Register(Combo.TemplateName(design.Type), design.MakeTemplate);
            Portraits.Register(design.Type.ToString(), () => design.MakeFigure());
        }
    }
}
