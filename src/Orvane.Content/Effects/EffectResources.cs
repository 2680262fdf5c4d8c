namespace Orvane.Content.Effects;

/// <summary>The effect templates that the game loads by name.</summary>
public sealed class EffectResources : IResourceSet
{
    public void Register() => BattleEffects.Register();
}
