namespace Orvane.Game.Visuals.Effects;

/// <summary>The ball that carries an aura's buff to a neighbouring tower.</summary>
public sealed class AuraBallVisual : Component
{
    public ParticleSystem ball = null!;
    public ParticleSystem glow = null!;

    public void SetColor(ElementType element)
    {
        var color = MyAssetStaticManager.GetEmmisionTowerColor(element);
        glow.StartColor = ball.StartColor = new Color(color.R + 0.1f, color.G + 0.1f, color.B + 0.1f, color.A + 1);
    }
}
