namespace Orvane.Game.Visuals.Units.Bars;

/// <summary>The percentage over a charging tower.</summary>
public sealed class ChargeVisual : Component
{
    public TextMesh text = null!;

    public void SetText(float percent) => text.Text = $"{(int)percent}%";
}
