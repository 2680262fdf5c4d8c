using Orvane.Game.Visuals.Towers.Seismic;

namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>
/// Two seismic towers, one with the shipped reach and one with the longer reach that range modules give, a moment after
/// their quakes start: the rings on their way out and the glow under each tower; "-late" when the rubble and the dust
/// have been flung out.
/// </summary>
public sealed class SeismicStrikeView : BattleTowersView
{
    private static readonly float[] Reaches = [8, 11];

    public override IEnumerable<string> Names => ["seismic-strike", "seismic-strike-late"];

    protected override IReadOnlyList<(TowerType Type, ElementType Element, float X, float Z)> Towers =>
        [(TowerType.Seismic, ElementType.Fire, -15, 5), (TowerType.Seismic, ElementType.Earth, 13, 5)];

    protected override float Moment => 0.5f;

    public override void Stage(ShotContext shot)
    {
        base.Stage(shot);
        var quakes = Scene.FindAllOfType<TowerBase>().OrderBy(tower => tower.GlobalPosition.X).Zip(Reaches, (tower, reach) =>
        {
            tower.MyAttackers[0].MaxRange = reach;
            var quake = tower.SceneObject.GetInChildren<SeismicTowerVisual>()!.myPs!;
            quake.Fit(reach);
            return (quake, reach);
        }).ToList();

        shot.Run(1);
        quakes.ForEach(strike => strike.quake.Play(strike.reach));
        shot.Run(shot.View.EndsWith("-late", StringComparison.Ordinal) ? 0.45f : 0.15f);
    }
}
