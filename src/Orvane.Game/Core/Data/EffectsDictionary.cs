namespace Orvane.Game.Core.Data;

/// <summary>Battle effects by tower kind, element and variant.</summary>
public sealed class EffectsDictionary : DataAsset
{
    public List<Effect> Effects = [];

    /// <summary>The first entry with an equal key; all variants of 0 or below count as one.</summary>
    public Effect? this[Key key]
    {
        get
        {
            foreach (var effect in Effects)
            {
                if (effect.MyKey.Equals(key))
                {
                    return effect;
                }
            }

            return null;
        }
    }

    /// <summary>The first entry with exactly these three values.</summary>
    public Effect? this[TowerType type, ElementType element, int additionalKey] => Effects.Find(effect =>
        effect.MyKey.MyTowerType == type && effect.MyKey.MyElementType == element && effect.MyKey.AdditionalKey == additionalKey);
}
