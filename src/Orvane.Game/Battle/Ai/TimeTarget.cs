namespace Orvane.Game.Battle.Ai;

/// <summary>When a target was last chosen, in unscaled seconds; 0 for never.</summary>
public class TimeTarget(ITarget target, float time)
{
    public ITarget target = target;
    public float time = time;
}
