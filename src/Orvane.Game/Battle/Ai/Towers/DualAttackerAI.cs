/*
 * Fires two guns from one update, each once it has reloaded and has something in range. OnUpdate
 * relies on the order that OnSpawnEnd gives myAttackers, with the lower AttackSpeed at index 0, so
 * SetComponent has to run before OnSpawnEnd. Both guns pick by the same targeting style and share
 * timeTargets.
 */
namespace Orvane.Game.Battle.Ai.Towers;

/// <summary>The AI of a tower with two guns on one mount.</summary>
public class DualAttackerAI : SwitchedAI
{
    /// <summary>While the slow gun is firing, the fast one may only shoot the same target.</summary>
    public bool pauseAtk1WhenAtk2Fire = true;

    private readonly List<TimeTarget> timeTargets = [];
    private DualAttacker[] myAttackers = [];

    public override void SetComponent(
        ITarget? myTarget, IMovement? myMovement, IAttacker[] myAttackers, ISpawner? mySpawner, float rangeOfView)
    {
        base.SetComponent(myTarget, myMovement, myAttackers, mySpawner, rangeOfView);
        this.myAttackers = [(DualAttacker)myAttackers[0], (DualAttacker)myAttackers[1]];
    }

    public override void OnSpawnEnd()
    {
        // Speeds of 3 and 1 are swapped to 1 and 3; equal ones stay as given.
        if (myAttackers[0].AttackSpeed > myAttackers[1].AttackSpeed)
        {
            Array.Reverse(myAttackers);
        }

        base.OnSpawnEnd();
    }

    public override void SetTurnedOn(bool turned)
    {
        Enabled = turned;
        // A repeated call with the same value must not raise the state event again.
        if (turned != IsTurnedOn)
        {
            Switch(turned);
        }
    }

    public ITarget? FindBestTarget(IAttacker gun) =>
        gun.AttackableTargets is { Count: > 0 } targets ? TargetChoice.ByStyle(Targeting, targets, timeTargets) : null;

    protected override void OnUpdate()
    {
        if (!IsTurnedOn)
        {
            return;
        }

        var (slow, fast) = (myAttackers[0], myAttackers[1]);
        if (CanFire(slow))
        {
            slow.Attack(FindBestTarget(slow));
        }

        if (!CanFire(fast))
        {
            return;
        }

        // While the slow gun is animating, the fast one follows its LastTarget, and holds fire if
        // there is none or it is out of the fast gun's own reach.
        if (!pauseAtk1WhenAtk2Fire || !slow.IsAnimating)
        {
            fast.Attack(FindBestTarget(fast));
        }
        else if (slow.LastTarget is { } shared && fast.IsInRange(shared))
        {
            fast.Attack(shared);
        }
    }

    private static bool CanFire(DualAttacker gun) => gun.ReadyToFire && gun.TargetsInRangeThatCouldBeAttacked.Count > 0;
}
