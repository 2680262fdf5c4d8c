namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>An orbital platform: passes the volleys that its AI picks on to its visual.</summary>
public class OrbitalPlatformBase : TowerBase
{
    /// <summary>The targets of a volley, and the damage factor for each.</summary>
    public event Action<List<ITarget>, List<float>>? TargetsPickedEvent;

    /// <summary>The levels of the consumed modules that add to the damage of the energy weapons.</summary>
    protected int DamageLevels =>
        this.LevelSum<Mirror>() + this.LevelSum<Charge>() + this.LevelSum<DamageFromEnergy>() + this.LevelSum<DamageHeatUp>();

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        Require<OrbitalPlatformAI>().TargetsPickedEvent += RelayVolley;
    }

    protected override void TearDown()
    {
        base.TearDown();
        (myAI as OrbitalPlatformAI)?.TargetsPickedEvent -= RelayVolley;
    }

    private void RelayVolley(List<ITarget> targets, List<float> factors) => TargetsPickedEvent?.Invoke(targets, factors);
}
