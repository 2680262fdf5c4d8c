namespace Orvane.Content.Towers;

/// <summary>
/// One weapon: its model, and how the model's parts are wired to its visual. The visual starts out turning the part "mount"
/// and firing from the point "muzzle", where the model has them. Markers and element materials are added afterwards.
/// </summary>
/// <example><code>
/// new(TowerType.Mortar, MortarModels.Mortar, (tower, parts) => tower
///     .Visual&lt;MortarTowerVisual&gt;(visual => visual.Tube = parts["tube"]))
/// </code></example>
public sealed record TowerDesign(TowerType Type, Model Model, Action<TowerTemplate, ModelParts> Wire)
{
    public SceneObject MakeTemplate()
    {
        var tower = TowerRules.For(Type);
        Wire(tower, Model.Build(tower.Look, TowerSkins.Plain));

        var visual = tower.Look.Require<TowerVisual>();
        visual.StealthMaterial = TowerSkins.Plain;
        visual.RenderInfos.Add(TowerSkins.Over(Hulls(tower.Root, includeHidden: true)));
        visual.TurnedOffSprite = TowerMarkers.AddOffline(tower.Holder);
        visual.SelectObjcet = TowerMarkers.AddSelection(tower.Holder);
        tower.Holder.Add<BlobShadow>(shadow => shadow.Radius = 1.6f);
        return tower.Root;
    }

    /// <summary>The tower at rest with nothing of its behaviour, for pictures.</summary>
    public SceneObject MakeFigure(ElementType element = ElementType.None)
    {
        var figure = new SceneObject(Type.ToString());
        foreach (var hull in Hulls(MakeTemplate(), includeHidden: false))
        {
            var piece = figure.AddChild(hull.SceneObject.Name);
            piece.Transform.Place(hull.Transform.Position, hull.Transform.Rotation);
            piece.Transform.LocalScale = hull.Transform.WorldScale;
            piece.Add<MeshRenderer>(copy => (copy.Mesh, copy.SharedMaterial) = (hull.Mesh, TowerSkins.Of(element)));
        }

        return figure;
    }

    // Whatever was built in the plain skin belongs to the hull, drones and platforms included.
    private static IEnumerable<MeshRenderer> Hulls(SceneObject root, bool includeHidden) =>
        root.GetAllInChildren<MeshRenderer>(includeHidden).Where(renderer => renderer.SharedMaterial == TowerSkins.Plain);
}
