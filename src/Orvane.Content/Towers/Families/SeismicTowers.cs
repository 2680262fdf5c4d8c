using Orvane.Game.Visuals.Towers.Seismic;

namespace Orvane.Content.Towers.Families;

/// <summary>
/// The pile driver. It strikes everything around it at once and sends what it strikes running back, so it belongs inside a
/// bend, where the lane passes it twice. It deals nothing without an area.
/// </summary>
public sealed class SeismicTowers : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Seismic, SeismicModels.Seismic, (tower, parts) => tower.Visual<SeismicTowerVisual>(visual =>
        {
            visual.hammer = parts["hammer"];
            visual.lines = [.. Enumerable.Range(1, 3).Select(line => parts[$"line{line}"].Get<MeshRenderer>())];
            visual.materials = [.. Enum.GetValues<ElementType>().Select(TowerSkins.Of)];
            visual.tB = tower.Entity;
            visual.fearDuration = 1.5f;

            // The petals fold in over the anvil at rest, as they do after every strike.
            visual.petals = [.. Enumerable.Range(0, SeismicModels.PetalCount).Select(petal =>
            {
                parts[$"petalArm{petal}"].LocalEulerAngles = new Vector3(0, SeismicModels.PetalYaw(petal), 0);
                var hinge = parts[$"petal{petal}"];
                hinge.LocalEulerAngles = new Vector3(-SeismicTowerVisual.PetalSwing, 0, 0);
                return hinge;
            })];
        })),
    ];
}
