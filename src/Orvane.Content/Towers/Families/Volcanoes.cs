namespace Orvane.Content.Towers.Families;

/// <summary>
/// The volcanoes strike everything round them at once and never miss, so they belong inside a bend where the lane wraps
/// them. The second adds a rack that throws rockets at what walks beyond the ring.
/// </summary>
public sealed class Volcanoes : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Volcano, VolcanoModels.Volcano, (tower, parts) => tower.Visual<VolcanoTowerVisual>(visual =>
        {
            visual.petals = Petals(parts);
            visual.AttackPoint = parts["crater"];
        })),
        new(TowerType.VolcanoV2, VolcanoModels.VolcanoV2, (tower, parts) => tower.Visual<VolcanoV2TowerVisual>(visual =>
        {
            visual.petals = Petals(parts);
            visual.AttackPoint = parts["crater"];
            visual.barrel = parts["barrel"];
            (visual.atk1, visual.atk2) = ((DualAttacker)tower.Guns[0], (DualAttacker)tower.Guns[1]);
        })),
    ];

    // The petals rest where an eruption leaves them, sagged open round the crater.
    private static Transform[] Petals(ModelParts parts) =>
    [
        .. Enumerable.Range(0, VolcanoModels.Hinges.Length).Select(i =>
        {
            var petal = parts[$"petal{i}"];
            petal.LocalRotation = Eruption.Sagged[i].Normalized();
            return petal;
        }),
    ];
}
