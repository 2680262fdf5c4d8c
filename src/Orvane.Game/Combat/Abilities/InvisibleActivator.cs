namespace Orvane.Game.Combat.Abilities;

/// <summary>The blink: a unit that is hit vanishes and sprints for a moment.</summary>
public sealed class InvisibleActivator : Component
{
    public const float timeRestor = 7f;
    public const float timeActivate = 1.5f;
    public const float speedFactor = 3f;

    public InvisibleVisual visual = null!;
    public UnitTarget myTarget = null!;

    /// <summary>Whether a unit that had blinked without pause since the game began would be invisible now.</summary>
    public static bool InvisibleIsActiv => Time.Now % (timeRestor + timeActivate) > timeRestor;

    /// <summary>A blink of two fixed steps, which can be renewed and has no cool-down.</summary>
    public void AddInvis()
    {
        Log.Error("AddInvis");
        Blink(2f * Time.FixedDelta, stacks: 1);
    }

    protected override void OnCreate() => myTarget.TakeDamageEvent += Damaged;

    private void Damaged(int damage, DamageType type)
    {
        if (SceneObject.ActiveInScene && myTarget is { EnabledToAttack: true, IsInvisible: false })
        {
            Blink(timeActivate, stacks: 0)?.OnEnd += StartCoolDown;
        }
    }

    private Buff? Blink(float seconds, int stacks)
    {
        if (Buff.AddBuff(myTarget, null, typeof(InvisibleActivator), seconds, stacks, BuffTag.Control) is not { } blink)
        {
            return null;
        }

        visual.ActivateInvisible();
        myTarget.IsInvisible = true;
        blink.ScaleMoveSpeed(speedFactor);
        blink.OnEnd += () =>
        {
            visual.CompleteInvisible();
            myTarget.IsInvisible = false;
        };
        return blink;
    }

    // The cool-down is a buff without an effect: while it lasts, the next blink is refused.
    private void StartCoolDown()
    {
        if (myTarget.HP > 0)
        {
            Buff.AddBuff(myTarget, null, typeof(InvisibleActivator), timeRestor, 0, BuffTag.Control, force: true);
        }
    }
}
