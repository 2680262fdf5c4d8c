namespace Orvane.Content.Effects.Weapons;

/// <summary>The puff of a mine leaving its mortar: a short flash and smoke that rolls up the tube's line.</summary>
public static class SaboteurEffects
{
    public static SceneObject MortarPuff(Color color) =>
        Fx.Once("saboteur puff").Flash(color, 1.5f, 0.14f).Sparks(color, 6, 7, cone: 30).Smoke(0.8f, 3).SceneObject;
}
