namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>Lays mines instead of shooting, and pays stability for each mine rather than for each hit.</summary>
public sealed class SabateurBase : TowerBase
{
    /// <summary>From this level on a module adds nothing more.</summary>
    private const int TopLevel = 5;

    /// <summary>For how many seconds a mine stuns.</summary>
    public float StunDuration;
    public int minActivMines = 4;
    public float minStunDuration = 1.5f;

    /// <summary>The landing spots of a volley, and the mine for each.</summary>
    public event Action<List<Vector3>, List<SimpleMine>>? MineSpawnEvent;

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        Require<SabateurAI>().MineSpawnEvent += RelayVolley;
    }

    protected override void TearDown()
    {
        base.TearDown();
        (myAI as SabateurAI)?.MineSpawnEvent -= RelayVolley;
    }

    protected override void ApplySpawnBonus()
    {
        var ai = Require<SabateurAI>();
        ai.MaxActiveMines = minActivMines;
        StunDuration = minStunDuration;
        foreach (var slot in comboMods)
        {
            var level = Math.Min(slot.level, TopLevel);
            switch (slot.module)
            {
                case DamageHeatUp:
                    myAttackers[0].RaiseArea(ComboBonuses.Share(level, free: 1));
                    break;
                case AOEStunOnKill:
                    StunDuration = minStunDuration * (1f + level * 0.1f);
                    break;
                case Overkill:
                    ai.MaxActiveMines = level == TopLevel ? 15 : minActivMines + 2 * level;
                    break;
            }
        }
    }

    // The hit of a mine has been paid for already, and there is no shot to show.
    protected override void OnAttackStartEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit) =>
        OnAttackTowerRelay(target);

    private void RelayVolley(List<Vector3>? spots, List<SimpleMine>? mines)
    {
        if (spots is not null && mines is not null)
        {
            MineSpawnEvent?.Invoke(spots, mines);
            SpendStability(spots.Count);
        }
    }
}
