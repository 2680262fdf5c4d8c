using Orvane.Game.Visuals.Units;

namespace Orvane.Game.Tools.Waves.Debug;

/// <summary>Shows a unit's hit reaction every <see cref="timePerDamage"/> seconds without hurting it, to tune the look of a hit.</summary>
public class TackeDamageVisualScript : Component
{
    public UnitVisual? visual;
    public float timePerDamage = 2;
    public float lastTime;

    protected override void OnFirstFrame() => lastTime = Time.Now;

    protected override void OnUpdate()
    {
        if (Time.Now > lastTime + timePerDamage && visual.Exists())
        {
            visual!.OnTakeDamage(1, DamageType.NORMAL);
            lastTime = Time.Now;
            Log.Error("last time " + lastTime);
        }
    }
}
