namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// The energy swarm's cloud of glitter about its core, which the motes pour out of, and the motes themselves: a bright
/// spark in a loose cloud that draws in as it nears its prey. Both are white, for the tower tints them with its element.
/// </summary>
public static class SwarmEffects
{
    /// <summary>
    /// The cloud about the core: its glitter first, which empties with each burst and fills again over one attack, then
    /// the steady glow it hangs in.
    /// </summary>
    public static ParticleSystem[] Cloud()
    {
        var glow = Fx.Looping("swarm cloud").Halo(Color.White, 1.3f);
        var glitter = glow.Layer(ParticleLook.Star, Color.White)
            .Stream(24).Sphere(0.9f).Speed(0.4f).Life(1.4f).Size(0.34f, 0.4f, 1).Vary(0.5f).Fading(0.3f, 0.5f);
        glitter.MaxParticles = 40;
        return [glitter, glow];
    }

    /// <summary>One mote, with the <see cref="EnergySwarmProjectile"/> that flies it.</summary>
    public static SceneObject Mote()
    {
        var mote = Fx.Looping("mote").Halo(Color.White, 0.8f).Trail(Color.White, 0.16f, 0.18f);
        var glitter = mote.Layer(ParticleLook.Star, Color.White).Stream(30).Sphere(0.6f).Life(0.25f).Size(0.3f, 1, 0.2f).Vary(0.4f);
        mote.SceneObject.Add<EnergySwarmProjectile>(flight => (flight.myPs, flight.speed) = (glitter, 11));
        return mote.SceneObject.Hidden();
    }
}
