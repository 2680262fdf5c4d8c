/*
 * Fires one gun in step with its animation. Shoot stores its arguments and turns the gun, and the
 * end of the turn sets the trigger; the animation's events then return through OnAnimationEvent,
 * to ShootAnimation for the shot and to ShootComplete for the turn back.
 */
namespace Orvane.Game.Visuals.Units.Abilities;

/// <summary>One of the disabler's two guns. The gun that holds the callback switches the tower off as it fires.</summary>
public sealed class DisablerGunController : Component, IAnimationListener
{
    private const float TurnSeconds = 0.2f;

    public Animator anim = null!;
    public ParticleSystem ps = null!;

    private Action<TowerBase>? disableAction;
    private Action? bodyMoveAction;
    private TowerBase? tb;

    public event Action? ShootCompleteEvent;

    public void Shoot(TowerBase tower, Action<TowerBase>? disable, Action? bodyMove)
    {
        // Kept in fields because the animation event that needs them comes later and carries only
        // a name.
        tb = tower;
        disableAction = disable;
        bodyMoveAction = bodyMove;
        Transform.TweenLookAt(tower.Position, TurnSeconds).OnComplete(() => anim.SetTrigger("Shoot"));
    }

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(ShootAnimation):
                ShootAnimation();
                break;
            case nameof(ShootComplete):
                ShootComplete();
                break;
        }
    }

    /// <summary>The animation's moment of the shot.</summary>
    public void ShootAnimation()
    {
        // The tower may vanish during the turn. The disable is then skipped, but the particles and
        // the recoil still play.
        if (disableAction is not null && tb.Exists())
        {
            disableAction(tb);
            EffectsVisualManager.Link?.ShowTerranDisable(tb);
        }

        ps.Play();
        bodyMoveAction?.Invoke();
    }

    /// <summary>The end of the shot's animation.</summary>
    public void ShootComplete()
    {
        Transform.TweenLocalRotation(Quaternion.Identity, TurnSeconds);
        ShootCompleteEvent?.Invoke();
    }

    public void UnitDead() => anim.SetBool("iamdead", true);

    public void UnitAlive() => anim.SetBool("iamdead", false);
}
