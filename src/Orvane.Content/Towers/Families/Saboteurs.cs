namespace Orvane.Content.Towers.Families;

/// <summary>
/// The mine layers. Their mortars throw up to three mines a volley onto the ground within range, where the mines wait for
/// an enemy, stun it and the crowd about it, and deal the area hit of the gun. They hold a lane between waves.
/// </summary>
public sealed class Saboteurs : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Saboteur, SaboteurModels.Saboteur, Wire),
        new(TowerType.SaboteurV2, SaboteurModels.SaboteurV2, Wire),
    ];

    private static void Wire(TowerTemplate tower, ModelParts parts) => tower.Visual<SabateurTowerVisual>(visual =>
    {
        var mortars = Enumerable.Range(0, SaboteurModels.Mortars).ToArray();
        visual.RotationCore = parts["mount"];
        visual.MountTransforms = [.. mortars.Select(j => parts[$"launch{j}"])];
        visual.MuzzlePoints = [.. mortars.Select(j => parts[$"muzzle{j}"])];
        visual.MuzzleFlashPrefab = Fx.PerElement(SaboteurEffects.MortarPuff);
        visual.MortarAnimators = [.. mortars.Select(j =>
        {
            // The tube kicks back down its bore and runs out again.
            var (kick, rest) = (SaboteurModels.Bore(j) * -0.3f, parts[$"tube{j}"].LocalPosition);
            return parts[$"mortar{j}"].SceneObject.Add<Animator>(animator => animator.Graph = AnimatorGraph.OnTrigger(
                SabateurTowerVisual.AttackTrigger,
                new AnimationClip("kick", 0.45f).Move($"tube{j}", (0, rest.X, rest.Y, rest.Z),
                    (0.08f, rest.X + kick.X, rest.Y + kick.Y, rest.Z + kick.Z), (1, rest.X, rest.Y, rest.Z))));
        })];
    });
}
