namespace Orvane.Content.Effects;

/// <summary>The keyed effects of a family of weapons. Every class that implements this is found and added.</summary>
public interface IEffectSet
{
    void AddTo(EffectBook book);
}
