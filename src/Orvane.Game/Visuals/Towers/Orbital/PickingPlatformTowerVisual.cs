namespace Orvane.Game.Visuals.Towers.Orbital;

/// <summary>
/// An uplink that shows the volleys its AI picks, each unit with its share of the hit. The relay gun's own strikes are
/// announced as attacks too, but the picks have already shown them, so attacks show nothing here.
/// </summary>
public abstract class PickingPlatformTowerVisual : TowerVisual
{
    protected abstract void OnTargetsPicked(List<ITarget> targets, List<float> damages);

    protected override void AddEvents()
    {
        base.AddEvents();
        if (Tower is OrbitalPlatformBase platform)
        {
            platform.TargetsPickedEvent += OnTargetsPicked;
        }
    }

    protected override void UnSubscribe()
    {
        base.UnSubscribe();
        if (Tower is OrbitalPlatformBase platform)
        {
            platform.TargetsPickedEvent -= OnTargetsPicked;
        }
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
    }
}
