namespace Orvane.Game.Visuals.Towers.Orbital;

/// <summary>
/// An uplink that shows the volleys its AI picks, each unit with its share of the hit. The relay gun's own strikes are
/// announced as attacks too, but the picks have already shown them, so attacks show nothing here.
/// </summary>
public abstract class PickingPlatformTowerVisual : TowerVisual
{
    /// <summary>Share of the attack delay over which the units of one volley are taken in turn.</summary>
    public const float StaggerShare = 0.24f;

    public ParticleSystem? RadarPS1;
    public ParticleSystem? RadarPS2;

    /// <summary>The relay gun that lands the strikes; it stands in for the last attack's gun of other visuals.</summary>
    public new RelayAttacker attacker = null!;

    /// <summary>Set once the tower fades out or goes: it marks nothing new from then on.</summary>
    protected bool isRetired;

    protected float Delay => attacker.Exists() ? attacker.AttackDelay : 0;

    protected abstract void OnTargetsPicked(List<ITarget> targets, List<float> damages);

    /// <summary>The pause between the units of a volley of <paramref name="count"/>: none for a lone unit.</summary>
    protected float Step(int count) => count > 1 ? Delay * StaggerShare / (count - 1) : 0;

    /// <summary>Takes back every mark, beam and hum that the platform holds.</summary>
    protected abstract void ReleaseAll();

    protected override void SetUpEffects()
    {
        OrbitalPlatformTowerVisual.ShowRadar(RadarPS1, myElement);
        OrbitalPlatformTowerVisual.ShowRadar(RadarPS2, myElement);
    }

    protected override void DisableEffects()
    {
        isRetired = true;
        RadarPS1.OrNull()?.Stop();
        RadarPS2.OrNull()?.Stop();
        ReleaseAll();
    }

    protected override void TearDown()
    {
        base.TearDown();
        ReleaseAll();
    }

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
