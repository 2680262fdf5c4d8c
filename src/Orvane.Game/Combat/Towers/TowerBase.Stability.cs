namespace Orvane.Game.Combat.Towers;

// Unstable modules make a tower overheat: firing drains its stability, and at 0 it stays off until it is full again.
public partial class TowerBase
{
    /// <summary>Seconds of continuous fire that drain 100 stability.</summary>
    public const float STABLE_TIME = 30f;

    /// <summary>Seconds in which a working tower regains 100 stability.</summary>
    public const float STABLE_RESTORE_TIME = 60f;

    /// <summary>Seconds in which a destabilized tower regains 100 stability.</summary>
    public const float UNSTABLE_RESTORE_TIME = 15f;

    private static readonly object Instability = new();

    /// <summary>The ceiling of the stability; 0 for a tower that never had an unstable module.</summary>
    public float MaxStability;

    /// <summary>How many unstable modules the tower has.</summary>
    public int CountDisableMods;

    /// <summary>Divides the stability cost of an attack.</summary>
    public float StabilityMod = 1f;

    private float _stability;
    private bool _isStable;

    /// <summary>Raised with the filled share whenever the stability changes.</summary>
    public event Action<float>? DisableProggresAction;

    public bool Destabilized
    {
        get;
        private set
        {
            field = value;
            if (value)
            {
                ShutDown(Instability);
            }
            else
            {
                EndShutdown(Instability);
            }
        }
    }

    public bool IsStable
    {
        get => _isStable || TowerManager.HasConsumableBuff(this);
        set => _isStable = value;
    }

    public float Stability
    {
        get => _stability;
        set
        {
            value = Math.Clamp(value, 0f, MaxStability);
            if (value == _stability || IsRemoved)
            {
                return;
            }

            _stability = value;
            DisableProggresAction?.Invoke(value / MaxStability);
            if (value <= 0)
            {
                Destabilized = true;
                ShowShutdownBolt();
            }

            if (value >= MaxStability && Destabilized)
            {
                Destabilized = false;
            }
        }
    }

    /// <summary>Pays for so many seconds of fire, which makes the drain the same for slow and fast guns.</summary>
    protected void SpendStability(float seconds) => Stability -= 100f * seconds / (STABLE_TIME * StabilityMod);

    private void RegainStability() =>
        Stability += Time.Delta * (100f / (Destabilized ? UNSTABLE_RESTORE_TIME : STABLE_RESTORE_TIME));

    private void SetUpStability()
    {
        CountDisableMods = 0;
        _isStable = false;
        foreach (var index in choosenMods)
        {
            var slot = MyPrototype.MyModes[index];
            if (!slot.IsModStable)
            {
                CountDisableMods++;
            }
            else if (slot.ModuleType == typeof(StableModule))
            {
                _isStable = true;
                break;
            }
        }

        _isStable |= CountDisableMods == 0;
        if (!IsStable)
        {
            Destabilized = false;
            MaxStability = 120f - 20f * CountDisableMods;
            Stability = MaxStability;
        }
    }
}
