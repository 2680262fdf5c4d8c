namespace Orvane.Game.Visuals.Units.Bars;

/// <summary>The percentage over a charging tower.</summary>
public sealed class ChargeVisual : Component
{
    public WorldText text = null!;

    public void SetText(float percent) => text.Text = $"{(int)percent}%";
}
