namespace Orvane.Game.Visuals.Effects.Manager;

// Projectiles and beams. Neither deals damage: they only decide when the caller's action runs.
public sealed partial class EffectsVisualManager
{
    private const string BeamSound = "lightning_loop";
    private const float LoopVolume = 0.1f;

    /// <summary>How far beyond its gun's range a beam stretches before it breaks.</summary>
    public float BeamBreakRange;

    public void ShootProjectile(
        Vector3 position, Quaternion rotation, Transform target, float speed, Action? onComplete,
        TowerType type, ElementType element, int additionalID = 0)
    {
        var projectile = Shoot(new Key(type, element, additionalID), position, rotation);
        // The shot stops its own flight loop when it lands.
        StartRoutine(projectile.DoShoot(target, speed, onComplete));
    }

    public void ShootProjectile(
        Vector3 position, Quaternion rotation, Vector3 destPosition, float speed, Action? onComplete,
        TowerType type, ElementType element, int additionalID = 0)
    {
        var projectile = Shoot(new Key(type, element, additionalID), position, rotation);
        StartRoutine(projectile.DoShoot(destPosition, speed, onComplete));
    }

    /// <summary>
    /// Holds a beam on a target until the time is up or the target dies or gets away, and then runs <paramref name="onComplete"/>.
    /// The returned action ends it early without that, and does nothing once the beam has ended.
    /// </summary>
    public Action DrawBeam(
        Transform Muzzle, ITarget? target, ElementType elementType, float shotDuration, float maxRange,
        TowerType effectType, Action? onComplete)
    {
        AudioManager.Loop(BeamSound, LoopVolume, true);
        var end = target.Exists() ? target.AttackPoint.Position : Muzzle.Position;
        var beam = new Beam(
            GetEffect(effectType, elementType).Require<LineRenderer>(),
            SetMuzzle(Muzzle.Position, Muzzle.Rotation, effectType, elementType),
            SetImpact(end, Quaternion.LookRotation(end - Muzzle.Position, Vector3.Up), effectType, elementType));
        StartRoutine(HoldBeam(beam, Muzzle, target, shotDuration, maxRange + BeamBreakRange, onComplete));
        return () => BeamStop(beam);
    }

    private static IEnumerator<Wait> HoldBeam(
        Beam beam, Transform muzzle, ITarget? target, float seconds, float reach, Action? onComplete)
    {
        beam.Show();
        var start = Time.Now;
        var isOver = false;
        while (!isOver && muzzle.Exists() && target.Exists() && target.HP > 0)
        {
            isOver = Time.Now - start > seconds;
            if (!isOver && (target.GlobalPosition - muzzle.Position).Flat().Length() > reach)
            {
                break;
            }

            beam.Follow(muzzle, target.AttackPoint.Position);
            yield return Wait.EndOfFrame;
            if (beam.HasEnded)
            {
                yield break;
            }
        }

        BeamStop(beam);
        onComplete?.Invoke();
    }

    private static void BeamStop(Beam beam)
    {
        // An ended beam's parts are back in their pools, and may already belong to another.
        if (!beam.HasEnded)
        {
            AudioManager.Loop(BeamSound, LoopVolume, false);
            beam.End();
        }
    }

    private Projectile Shoot(Key key, Vector3 position, Quaternion rotation)
    {
        var projectile = GetProjectileForShoot(key);
        projectile.Transform.Place(position, rotation);
        projectile.Activate(true);
        return projectile;
    }

    private Projectile GetProjectileForShoot(Key key)
    {
        var pool = PoolOf(ProjectilePool, key);
        if (pool.Find(static member => !member.IsActiveAndEnabled) is { } free)
        {
            return free;
        }

        var entry = EntryOf(ProjectileDictionary, key);
        var projectile = pool.Keep(Make<Projectile>(entry.Prefab));
        projectile.Sound = entry.Sound;
        projectile.Volume = entry.Volume;
        return projectile;
    }
}
