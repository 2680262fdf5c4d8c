/*
 * Adds a second beam by extending the base class's hooks, which still decides when beams start,
 * follow the target and end. The extra parts are made, drawn and hidden together with the first
 * beam's.
 */
namespace Orvane.Game.Visuals.Towers.Lasers;

/// <summary>Two beams from two lenses onto one target, and a bonus that counts the tower's level-ups as well.</summary>
public sealed class LaserTowerVisualV2 : LaserTowerVisual
{
    /// <summary>The second lens.</summary>
    public Transform DopAttackPoint = null!;

    public LineRenderer? DopLineRender;
    public SceneObject? ActiveLaserStart2;

    protected override void SetTowerData(TowerBase tower)
    {
        // Replaces the base bonus: levels count up to 15 and pay from the fourth, so 5 levels give
        // 2 steps and 20 give 12.
        var levels = Math.Min(tower.ComboLevels(static module => module is AttackSpeedUp or LevelUp), 15);
        if (levels > 3)
        {
            tower.BoostDamage((levels - 3) * Synergy.Step);
        }
    }

    protected override void MakeExtraBeams()
    {
        ActiveLaserStart2 = Pick(LaserStart)?.CopyAsChild(DopAttackPoint);
        DopLineRender = Pick(LaserRender)?.Copy(Transform).Get<LineRenderer>();
    }

    protected override void DrawShot()
    {
        base.DrawShot();
        var end = mTarget!.AttackPoint.Position;
        // With an area, both beams start from the same point above the target.
        Stretch(DopLineRender, BeamStart(DopAttackPoint, end), end);
    }

    protected override void ShowBeam(bool show)
    {
        base.ShowBeam(show);
        ActiveLaserStart2.OrNull()?.SetActive(show);
        DopLineRender.OrNull()?.SceneObject.SetActive(show);
    }
}
