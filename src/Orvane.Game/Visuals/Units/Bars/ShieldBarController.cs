namespace Orvane.Game.Visuals.Units.Bars;

/// <summary>Shows shield charges as pips, one for each third of the value.</summary>
public sealed class ShieldBarController : HPBarController
{
    public SpriteRenderer shield1 = null!;
    public SpriteRenderer shield2 = null!;
    public SpriteRenderer shield3 = null!;

    private float _value;

    public override float Value
    {
        get => _value;
        set
        {
            _value = value;
            shield1.Enabled = value >= 1 / 3f;
            shield2.Enabled = value >= 2 / 3f;
            shield3.Enabled = value >= 1;
        }
    }
}
