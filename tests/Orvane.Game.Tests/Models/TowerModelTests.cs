/*
 * Builds a template for each tower type in the catalogue and checks what the game needs from it: a
 * triangle budget, a turning mount, a raised attack point and hulls that can be dyed.
 */
namespace Orvane.Game.Tests.Models;

public sealed class TowerModelTests
{
    public static TheoryData<TowerType> Types => [.. TowerCatalogue.All.Select(design => design.Type)];

    [Theory]
    [MemberData(nameof(Types))]
    public void A_tower_turns_fires_from_its_muzzle_and_wears_every_element(TowerType type)
    {
        using var host = new HeadlessHost();
        var design = TowerCatalogue.Of(type);
        Assert.InRange(design.Model.TriangleCount, 400, 1200);

        var template = design.MakeTemplate();
        var visual = template.GetAllInChildren<TowerVisual>(includeInactive: true).Single();
        Assert.Equal("mount", visual.MoveTower.SceneObject.Name);
        Assert.True(visual.AttackPoint.Position.Y > 1, $"{type} fires from {visual.AttackPoint.Position}");
        var hulls = Assert.Single(visual.RenderInfos).renderers;
        Assert.NotEmpty(hulls);

        // Each element dyes the same hull in a skin of its own.
        var skins = Enum.GetValues<ElementType>().Select(element =>
        {
            visual.SetMaterial(element);
            return hulls[0].SharedMaterial;
        });
        // The query is lazy, so each material is read right after its element was set and before
        // the next one replaces it.
        Assert.Equal(5, skins.Distinct().Count());
    }
}
