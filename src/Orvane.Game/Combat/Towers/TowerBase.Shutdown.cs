namespace Orvane.Game.Combat.Towers;

// Everything that switches a tower off for a while goes through here, so that one cause cannot end another's shutdown.
public partial class TowerBase
{
    /// <summary>The bolt that marks a tower shutting itself down comes from this far above it.</summary>
    private const float BoltHeight = 100f;

    private readonly List<object> shutdownCauses = [];

    public bool IsShutDown => shutdownCauses.Count > 0;

    /// <summary>Switches the tower off until this cause, and every other, has ended.</summary>
    public void ShutDown(object cause)
    {
        if (IsRemoved || shutdownCauses.Contains(cause))
        {
            return;
        }

        shutdownCauses.Add(cause);
        myAI?.SetTurnedOn(false);
    }

    public void EndShutdown(object cause)
    {
        if (shutdownCauses.Remove(cause) && !IsShutDown)
        {
            SwitchOn();
        }
    }

    /// <summary>Keeps the tower off while a buff on it lasts. A level-up ends the buff.</summary>
    /// <param name="insist">Takes hold again every fixed step, so that not even a battery lifts it.</param>
    public void ShutDownWhile(Buff buff, bool insist = false)
    {
        ShutDown(buff);
        buff.OnLevelUpOf(this, _ => buff.DestroyNow());
        buff.OnEnd += () => EndShutdown(buff);
        if (insist)
        {
            buff.OnFixedTimeUpdate += () =>
            {
                if (!buff.HasEnded)
                {
                    ShutDown(buff);
                }
            };
        }
    }

    /// <summary>
    /// An enemy's way to disable a tower. A tower that already carries a control buff only has that one prolonged.
    /// </summary>
    /// <returns>The new buff, or null when one was prolonged.</returns>
    public Buff? DisableFor(Type source, float duration)
    {
        var buff = Buff.AddBuff(this, this, source, duration, 1, BuffTag.Control);
        if (buff is not null)
        {
            ShutDownWhile(buff);
        }

        return buff;
    }

    /// <summary>Switches the tower on whatever holds it off, as a battery does.</summary>
    public void CancelShutdowns()
    {
        if (IsShutDown)
        {
            shutdownCauses.Clear();
            SwitchOn();
        }
    }

    public void ShowShutdownBolt() =>
        EffectsVisualManager.Link?.ShowShortDisable(Position + Transform.Up * BoltHeight, Position);

    private void SwitchOn()
    {
        // The buffs of a tower also end while its scene unloads.
        if (isSpawned && myAI.Exists())
        {
            myAI.SetTurnedOn(true);
        }
    }
}
