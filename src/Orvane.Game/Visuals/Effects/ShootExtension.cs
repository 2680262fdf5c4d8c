namespace Orvane.Game.Visuals.Effects;

/// <summary>The flight of a <see cref="Projectile"/>.</summary>
public static class ShootExtension
{
    public static IEnumerator<Wait> DoShoot(this Projectile projectile, Transform target, float speed, Action? onArrival) =>
        Fly(projectile, target, target.Position, speed, onArrival);

    public static IEnumerator<Wait> DoShoot(this Projectile projectile, Vector3 destination, float speed, Action? onArrival) =>
        Fly(projectile, null, destination, speed, onArrival);

    private static IEnumerator<Wait> Fly(Projectile projectile, Transform? target, Vector3 goal, float speed, Action? onArrival)
    {
        var body = projectile.Transform;
        while (true)
        {
            // A target that vanishes leaves the shot flying to where it was last seen.
            goal = target.Exists() ? target.Position : goal;
            var step = speed * Time.Delta;
            var way = goal - body.Position;
            if (step * step > way.LengthSquared())
            {
                break;
            }

            // A shot with no speed that sits on its goal has no way to go, and must not be sent to nowhere.
            if (way.LengthSquared() > 1e-10f)
            {
                body.LookAt(goal);
                body.Position += way / way.Length() * step;
            }

            yield return Wait.EndOfFrame;
        }

        body.Position = goal;
        onArrival?.Invoke();
        projectile.Activate(false);
    }
}
