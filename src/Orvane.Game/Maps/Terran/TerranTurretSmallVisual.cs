/*
 * Moves the barrel and switches the flame for the turret. PreperationShoot must come before
 * StopShoot, because it stores the resting position and the tween time that StopShoot uses to
 * bring the barrel back.
 */
namespace Orvane.Game.Maps.Terran;

/// <summary>The flame turret's barrel: it runs out before the flame lights and back once it dies down.</summary>
public sealed class TerranTurretSmallVisual : Component
{
    public Transform[] startPoints = [];
    public Transform[] finalPoints = [];
    public Transform? turretposition;
    public SceneObject? Flame;
    public Vector3 position;
    public float duration;

    public void PreperationShoot(float seconds)
    {
        duration = seconds;
        if (turretposition is null)
        {
            // With no barrel to move, the flame lights at once instead of after the given seconds.
            StartShoot();
            return;
        }

        position = turretposition.LocalPosition;
        turretposition.TweenLocalPosition(new Vector3(0, 0, -1), seconds).OnComplete(StartShoot);
    }

    public void StartShoot()
    {
        Flame?.SetActive(true);
        Flame?.GetInChildren<ParticleSystem>()?.Play();
    }

    public void StopShoot()
    {
        Flame?.SetActive(false);
        turretposition?.TweenLocalPosition(position, duration);
    }
}
