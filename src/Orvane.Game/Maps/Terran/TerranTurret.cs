/*
 * Sells one burst of fire, paid for in energy. Wave-clear messages raise the price and energy
 * messages recolour it, while a click on the button spends the energy and starts the Activation
 * routine. That routine alone opens and closes the CanAttack window, and OnUpdate fires the
 * attacker in each frame of it. Bought is never reset here, so a second click does nothing, even
 * after the flame has died.
 */
using System.Globalization;

namespace Orvane.Game.Maps.Terran;

/// <summary>
/// A flame turret that the map offers for sale once a battle: for a while it burns everything inside its flame by a
/// share of each one's health. Its price rises with every wave cleared, bought or not.
/// </summary>
public class TerranTurret : Component, IMapButtonHandler
{
    public Transform? attackPoint_1;
    public Transform? attackPoint_2;

    /// <summary>The buy sign with the price.</summary>
    public SceneObject? button;
    public TerranTurretAttacker attacker = null!;
    public WorldText? costLabel;
    public SpriteRenderer? energyIcon;
    public CapsuleCollider? capsCollider;
    public TerranTurretSmallVisual? visual;
    public float duration = 0.5f;
    public float timeActivate = 20;
    public bool CanAttack;

    /// <summary>
    /// The starting price equals what OnWaveClear's formula would give for wave 0.
    /// </summary>
    private int _cost = 10;

    public int Cost
    {
        get => _cost;
        set
        {
            _cost = value;
            costLabel?.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Whether the turret has been bought.</summary>
    public bool Bought { get; private set; }

    public void OnWaveClear(short wave, bool allDead)
    {
        if (wave > 0)
        {
            // Wave 3, for example, sets the price to 40. The new price can change what the player
            // can afford while the energy stays the same, so the tint is refreshed by hand.
            Cost = (10 * wave) + 10;
            OnEnergyUpdate(EnergyGenerator.Link?.Energy ?? 0);
        }
    }

    public void OnEnergyUpdate(float energy)
    {
        if (EnergyGenerator.Link is not { } generator || costLabel is null)
        {
            return;
        }

        var g = generator.CanBuy(Cost) ? 1f : 0f;
        // Green and blue drop to 0 when the price is out of reach, which turns the label and icon
        // from white to red.
        costLabel.Color = new Color(1, g, g, 1);
        energyIcon?.Color = costLabel.Color;
    }

    public void OnButtonClick()
    {
        // The order matters: SpendEnergy comes last, so energy is only taken when the turret is
        // unsold and a generator exists.
        if (!Bought && EnergyGenerator.Link is { } generator && generator.SpendEnergy(Cost, false))
        {
            Bought = true;
            StartRoutine(Activation());
        }
    }

    /// <summary>Each shot lands the moment it starts.</summary>
    public virtual void OnAttackStartEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? onHit) =>
        onHit?.Invoke(0, 1, point, null);

    protected override void OnCreate()
    {
        Messenger<float>.AddListener(GameEvents.ENERGY_UPDATE, OnEnergyUpdate);
        if (capsCollider is not null)
        {
            attacker.AOERange = capsCollider.Radius;
        }

        // Assigning the price to itself runs the setter, which writes the first text on the label.
        Cost = _cost;
        attacker.AttackStartEvent += OnAttackStartEvent;
        Messenger<short, bool>.AddListener(GameEvents.WAVE_CLEAR, OnWaveClear);
    }

    protected override void OnDestroy()
    {
        Messenger<float>.RemoveListener(GameEvents.ENERGY_UPDATE, OnEnergyUpdate);
        attacker.AttackStartEvent -= OnAttackStartEvent;
        Messenger<short, bool>.RemoveListener(GameEvents.WAVE_CLEAR, OnWaveClear);
    }

    protected override void OnUpdate()
    {
        if (CanAttack && attackPoint_1 is not null)
        {
            attacker.Attack(attackPoint_1.Position, attackPoint_1, attackPoint_2, null);
        }
    }

    private IEnumerator<Wait> Activation()
    {
        button?.SetActive(false);
        // The visual gets the same delay as the wait below, so the barrel's run-out and the first
        // shots line up.
        visual?.PreperationShoot(duration);
        yield return Wait.Seconds(duration);
        CanAttack = true;
        yield return Wait.Seconds(timeActivate);
        visual?.StopShoot();
        CanAttack = false;
    }
}
