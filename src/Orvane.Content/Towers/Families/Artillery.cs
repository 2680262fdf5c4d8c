namespace Orvane.Content.Towers.Families;

/// <summary>
/// The guns that lob shells over the lane. The Mortar fires as soon as it has turned; the Vacuum Mortar draws its charge
/// first, and the shell leaves at the moment of its clip that says so.
/// </summary>
public sealed class Artillery : ITowerFamily
{
    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.Mortar, ArtilleryModels.Mortar, (tower, parts) => tower.Visual<MortarTowerVisual>(visual =>
        {
            Wire(visual, parts, restElevation: 35, area: 2.4f, ArtilleryEffects.MortarBlast);
            visual.MyAnimator = tower.Animate(AnimatorGraph.OnTrigger(visual.AttackTrigger, new AnimationClip("recoil", 0.5f)
                .Move("barrel", (0.1f, 0, 0, -0.38f), (1, 0, 0, 0))));
        })),
        new(TowerType.VacuumMortar, ArtilleryModels.VacuumMortar, (tower, parts) => tower.Visual<MortarV2TowerVisual>(visual =>
        {
            Wire(visual, parts, restElevation: 25, area: 2.8f, ArtilleryEffects.VacuumBlast);

            // The coils draw the barrel back as they charge; it lets go at the clip's event and slams back further.
            visual.MyAnimator = tower.Animate(AnimatorGraph.OnTrigger(visual.AttackTrigger, new AnimationClip("draw and fire", 0.8f)
                .Move("barrel", (0.4f, 0, 0, -0.12f), (0.45f, 0, 0, -0.45f), (1, 0, 0, 0))
                .Scale("barrel", (0.35f, 1.06f, 1.06f, 1), (0.45f, 0.97f, 0.97f, 1), (1, 1, 1, 1))
                .Event(0.42f, MortarTowerVisual.ShootEvent)));
        })),
    ];

    private static void Wire(MortarTowerVisual visual, ModelParts parts, float restElevation, float area, Func<Color, float, SceneObject> blast)
    {
        visual.MoveGun = parts["gun"];
        visual.AttackPoint = parts["gun"];
        visual.AttackPoint2 = parts["muzzle"];
        visual.MoveGun.LocalEulerAngles = new Vector3(-restElevation, 0, 0);
        visual.MuzzleFlashPrefab = Fx.PerElement(ArtilleryEffects.MortarFlash);
        visual.ProjectilePrefab = Fx.PerElement(ArtilleryEffects.MortarShell);
        visual.ExplosionPrefab = Fx.PerElement(color => blast(color, area));
    }
}
