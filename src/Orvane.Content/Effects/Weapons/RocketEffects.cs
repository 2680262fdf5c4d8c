namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// What the launchers show: a back-blast at the tube, a rocket that leaves a bright flame and a grey ribbon of smoke, and
/// a burst where it strikes that throws its sparks low, so that a salvo reads as many hits along the lane.
/// </summary>
public sealed class RocketEffects : IEffectSet
{
    public static ParticleSystem Launch(Color color) =>
        Fx.Once("rocket launch").Flash(color, 1.8f, 0.14f).Sparks(color, 6, 8, cone: 30).Smoke(1.1f, 5);

    /// <summary>A rocket in flight, pointing along +z.</summary>
    public static ParticleSystem Body(Color color) => Fx.Looping("rocket")
        .Halo(Color.Lerp(color, Color.White, 0.8f), 0.55f).Halo(color, 1.3f).Wake(color, 60, 0.45f).Wake(Fx.Soot, 35, 0.9f)
        .Trail(Color.Hex("b8c0cc80"), 0.28f, 0.4f);

    public static ParticleSystem Strike(Color color, float size) =>
        Fx.Once("rocket strike").Blast(color, size).Debris(Color.Hex("4a4440"), 5, 6);

    /// <summary>A rocket of a salvo, with its body and its blast in each element, all hidden until it is launched.</summary>
    public static SceneObject SalvoRocket()
    {
        var root = new SceneObject("salvo rocket");
        var bodies = Fx.PerElement(color => root.Hang(Body(color).SceneObject).Hidden());
        var blasts = Fx.PerElement(color => root.Hang(Strike(color, 1.5f).SceneObject).Hidden());
        root.Add<RocketTowerProjectile>(rocket =>
        {
            (rocket.noneBullet, rocket.airBullet, rocket.fireBullet, rocket.waterBullet, rocket.earthBullet) = bodies.ByElement();
            (rocket.noneExp, rocket.airExp, rocket.fireExp, rocket.waterExp, rocket.earthExp) = blasts.ByElement();
        });
        return root;
    }

    public void AddTo(EffectBook book)
    {
        book.Muzzle(TowerType.Rocket, Launch);
        book.Shot(TowerType.Rocket, color => Body(color).AsProjectile(0.4f), "rocket_loop2");
        book.Impact(TowerType.Rocket, color => Strike(color, 1.9f), "rocket_impact3", 0.2f);
        book.Muzzle(TowerType.MultiRocket, Launch);
        book.Impact(TowerType.MultiRocket, color => Strike(color, 1.5f), "rocket_impact3", 0.2f);
    }
}
