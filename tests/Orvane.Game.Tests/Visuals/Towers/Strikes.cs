using System.Reflection;

namespace Orvane.Game.Tests.Visuals.Towers;

/// <summary>
/// Hands a tower's visual an attack of one of its guns, on the path that the guns use, and keeps the ledger of the hits that
/// the visual lands with it. The tower's AI is turned off, so that it starts nothing of its own.
/// </summary>
internal sealed class Strikes
{
    private static readonly MethodInfo AttackStart =
        typeof(Base).GetMethod("OnAttackStartEvent", BindingFlags.NonPublic | BindingFlags.Instance)!;

    private readonly TowerBase tower;

    public Strikes(TowerBase tower)
    {
        this.tower = tower;
        tower.MyAI!.SetTurnedOn(false);
    }

    /// <summary>Every hit landed so far: the gun's index, the time, the duration and share of the hit, and the target it was
    /// passed on to.</summary>
    public List<(int Gun, float At, float Duration, float Share, ITarget? Instead)> Hits { get; } = [];

    public void Strike(int gun, ITarget target) => Strike(gun, target, target.GlobalPosition);

    public void Strike(int gun, ITarget? target, Vector3 point)
    {
        var attacker = tower.MyAttackers[gun];

        // As a two-gun tower's gun does before it hands on the attack.
        if (attacker is DualAttacker dual)
        {
            dual.LastTarget = target;
            dual.IsAnimating = true;
        }

        OnAttackConnected hit = (duration, share, _, instead) => Hits.Add((gun, Time.Now, duration, share, instead));
        AttackStart.Invoke(tower, [attacker, point, target, hit]);
    }

    public IEnumerable<float> Shares(int gun = 0) => Hits.Where(hit => hit.Gun == gun).Select(hit => hit.Share);

    /// <summary>Turns off the tower's AI, so that only the attacks the test hands it are struck.</summary>
    public static void Hold(TowerBase tower) => tower.MyAI!.SetTurnedOn(false);

    /// <summary>Announces an attack of the first gun on a target and returns the ledger of the hits that the visual lands.</summary>
    public static List<(float Duration, float Share, ITarget? Instead)> Once(TowerBase tower, ITarget target)
    {
        var hits = new List<(float, float, ITarget?)>();
        OnAttackConnected hit = (duration, share, _, instead) => hits.Add((duration, share, instead));
        AttackStart.Invoke(tower, [tower.MyAttackers[0], target.GlobalPosition, target, hit]);
        return hits;
    }
}
