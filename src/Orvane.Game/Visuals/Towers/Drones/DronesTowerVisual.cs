namespace Orvane.Game.Visuals.Towers.Drones;

/// <summary>
/// A drone hangar. The drones fly, aim and deal their damage by themselves, so the hangar only fades in and out and lets
/// its lights follow the element.
/// </summary>
public class DronesTowerVisual : TowerVisual
{
    // The drones fire the gun themselves; an attack of the tower has nothing to show.
    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
    }
}
