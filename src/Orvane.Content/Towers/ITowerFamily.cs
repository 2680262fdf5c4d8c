namespace Orvane.Content.Towers;

/// <summary>Weapons that share a motif. Every class that implements this is found by <see cref="TowerCatalogue"/>.</summary>
public interface ITowerFamily
{
    IEnumerable<TowerDesign> Designs { get; }
}
