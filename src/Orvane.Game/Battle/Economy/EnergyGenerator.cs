namespace Orvane.Game.Battle.Economy;

/// <summary>The battle's energy: earned by kills, sales, waves and modules, spent on towers, upgrades and doors.</summary>
public class EnergyGenerator : Component
{
    /// <summary>The bonus paid when the wave of that index becomes available.</summary>
    public List<int> EnergyPerWave = [];

    /// <summary>Multiplies the income from kills, sales and modules.</summary>
    public float Factor = 1;

    private float _energy = 100;
    private bool _energyBlock;
    private int waveLevel;

    private static readonly SceneLink<EnergyGenerator> Held = new();

    public static EnergyGenerator? Link { get => Held.Value; private set => Held.Value = value; }

    /// <summary>The amount. Writing it tells nobody; see <see cref="UpdateEnergy"/>.</summary>
    public float Energy
    {
        get => _energy;
        set => _energy = value;
    }

    /// <summary>While set, nothing can be bought.</summary>
    public bool EnergyBlock
    {
        get => _energyBlock;
        set
        {
            _energyBlock = value;
            UpdateEnergy();
        }
    }

    public bool CanBuy(float cost) => !_energyBlock && cost <= _energy;

    /// <summary>Returns whether the cost could be afforded. With <paramref name="force"/> it is paid either way.</summary>
    public bool SpendEnergy(float cost, bool force = false)
    {
        var affordable = CanBuy(cost);
        if (affordable || force)
        {
            Messenger<int>.Announce(GameEvents.EnergySpent, (int)cost);
            AddEnergy(-cost, useFactor: false);
        }

        return affordable;
    }

    public void AddEnergy(float amount) => AddEnergy(amount, useFactor: true);

    public void AddEnergy(float amount, bool useFactor)
    {
        _energy += useFactor ? Factor * amount : amount;
        UpdateEnergy();
    }

    public void SetStartEnergy(int energy)
    {
        _energy = energy;
        UpdateEnergy();
    }

    public void SetFactor(float factor) => Factor = factor;

    /// <summary>The current amount plus the bonuses of a battle of so many waves. The first wave's bonus never lasts.</summary>
    public float GetAllEnergy(int waves) => _energy + EnergyPerWave.Take(waves).Skip(1).Sum();

    public void UpdateEnergy() => Messenger<float>.Announce(GameEvents.ENERGY_UPDATE, _energy);

    protected override void OnCreate()
    {
        Link = this;
        Messenger<int>.AddListener(GameEvents.SetStartEnergy, SetStartEnergy);
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectDieStart, DieUnitEvent);
        Messenger<TowerBase>.AddListener(GameEvents.TowerSale, TowerSale);
        Messenger<bool, int>.AddListener(GameEvents.CanSendNextWave, NewWaveStart);
        Messenger<float>.AddListener(GameEvents.AddEnergy, AddEnergy);
        Messenger<float>.AddListener(GameEvents.SetEnergyFactor, SetFactor);
    }

    protected override void OnDestroy()
    {
        Messenger<int>.RemoveListener(GameEvents.SetStartEnergy, SetStartEnergy);
        Messenger<IBaseInfo>.RemoveListener(GameEvents.ObjectDieStart, DieUnitEvent);
        Messenger<TowerBase>.RemoveListener(GameEvents.TowerSale, TowerSale);
        Messenger<bool, int>.RemoveListener(GameEvents.CanSendNextWave, NewWaveStart);
        Messenger<float>.RemoveListener(GameEvents.AddEnergy, AddEnergy);
        Messenger<float>.RemoveListener(GameEvents.SetEnergyFactor, SetFactor);
    }

    private void DieUnitEvent(IBaseInfo entity)
    {
        if (entity is UnitBase unit)
        {
            Earn(unit.EnergyCollect, unit.Transform.Position);
        }
    }

    private void TowerSale(TowerBase tower)
    {
        if (tower.Exists())
        {
            Earn(tower.GetSellCost(), tower.Transform.Position);
        }
    }

    private void Earn(float amount, Vector3 position)
    {
        if (amount > 0)
        {
            EffectsVisualManager.Link?.ShowRevenueForUnit(position, amount);
        }

        AddEnergy(amount);
    }

    private void NewWaveStart(bool canSendNext, int wave)
    {
        if (!canSendNext || waveLevel > wave)
        {
            return;
        }

        waveLevel = wave + 1;
        if (wave < EnergyPerWave.Count)
        {
            AddEnergy(EnergyPerWave[wave], useFactor: false);
        }
    }
}
