namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// What the mortars show: a puff of fire at the mouth, a glowing shell with a smoky wake, and a blast as wide as the
/// shell's area, whose ring marks where it hurt and whose middle stays thin enough to see the lane.
/// </summary>
public sealed class ArtilleryEffects : IEffectSet
{
    public static SceneObject MortarFlash(Color color) =>
        Fx.Once("mortar flash").Flash(color, 2.2f, 0.16f).Sparks(color, 8, 9, cone: 25).Smoke(0.9f, 3).SceneObject;

    public static SceneObject MortarShell(Color color) => Fx.Looping("mortar shell")
        .Halo(color, 2.1f).Halo(Color.Lerp(color, Color.White, 0.8f), 0.8f).Wake(color, 40, 0.6f).Wake(Fx.Soot, 25, 0.8f)
        .Trail(color, 0.3f, 0.14f)
        .SceneObject;

    /// <summary>A blast for an area of about <paramref name="radius"/> metres.</summary>
    public static SceneObject MortarBlast(Color color, float radius) => Fx.Once("mortar blast")
        .Blast(color, radius * 0.9f).Ring(color, radius * 2, 0.45f).Debris(Color.Hex("4a4440"), 7, 7).SceneObject;

    /// <summary>The vacuum shell implodes first: a dark ring that closes, then the flash.</summary>
    public static SceneObject VacuumBlast(Color color, float radius) => Fx.Once("vacuum blast")
        .Layered(ParticleLook.Ring, color, layer => layer.Burst(1).Life(0.3f).Size(radius * 2.3f, 1, 0.1f).Fading(0, 0.6f).Flat())
        .Blast(color, radius * 0.8f).Ring(Color.Lerp(color, Color.White, 0.5f), radius * 2, 0.5f).SceneObject;

    public void AddTo(EffectBook book)
    {
        foreach (var (type, radius) in ((TowerType, float)[])[(TowerType.Mortar, 2.4f), (TowerType.VacuumMortar, 2.8f)])
        {
            book.Muzzle(type, color => MortarFlash(color).Require<ParticleSystem>(), "mystic_shoot_nuke");
            book.Impact(type, color => MortarBlast(color, radius).Require<ParticleSystem>(), "mystic_explosion_nuke3");
        }
    }
}
