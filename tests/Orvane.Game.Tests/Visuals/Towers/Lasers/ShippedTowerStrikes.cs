using System.Reflection;

namespace Orvane.Game.Tests.Visuals.Towers.Lasers;

/// <summary>
/// Hands a tower's visual an attack of the test's own, on the path that the guns use, so that what the visual strikes is seen
/// apart from what the gun's modules add. The tower's AI is turned off so that it starts nothing of its own.
/// </summary>
internal static class ShippedTowerStrikes
{
    private static readonly MethodInfo AttackStart =
        typeof(Base).GetMethod("OnAttackStartEvent", BindingFlags.NonPublic | BindingFlags.Instance)!;

    public static void Hold(TowerBase tower)
    {
        tower.MyAI!.SetTurnedOn(false);
    }

    /// <summary>Announces an attack on a target and returns the ledger of the hits that the visual then lands.</summary>
    public static List<(float Duration, float Share, ITarget? Instead)> Strike(TowerBase tower, ITarget target)
    {
        var hits = new List<(float, float, ITarget?)>();
        OnAttackConnected hit = (duration, share, _, instead) => hits.Add((duration, share, instead));
        AttackStart.Invoke(tower, [tower.MyAttackers[0], target.GlobalPosition, target, hit]);
        return hits;
    }
}
