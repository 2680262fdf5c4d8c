namespace Orvane.Content.Effects;

/// <summary>The four effect dictionaries. Each call describes one effect, and enters it in the colours of all five elements.</summary>
public sealed class EffectBook
{
    public EffectsDictionary Muzzles { get; } = new() { AssetName = "Muzzles" };

    public EffectsDictionary Impacts { get; } = new() { AssetName = "Impacts" };

    public EffectsDictionary Projectiles { get; } = new() { AssetName = "Projectiles" };

    public EffectsDictionary Specials { get; } = new() { AssetName = "Specials" };

    public static EffectBook OfAllSets()
    {
        var book = new EffectBook();
        Discover.All<IEffectSet>().ForEach(set => set.AddTo(book));
        return book;
    }

    /// <summary>Points along +z. A beam's must loop; any other must end.</summary>
    public void Muzzle(TowerType type, Func<Color, ParticleSystem> make, string sound = "", float volume = 0.1f, int variant = 0) =>
        Add(Muzzles, type, variant, make, sound, volume);

    /// <summary>A beam's must loop; any other must end.</summary>
    public void Impact(TowerType type, Func<Color, ParticleSystem> make, string sound = "", float volume = 0.1f, int variant = 0) =>
        Add(Impacts, type, variant, make, sound, volume);

    /// <summary>The sound loops during the flight.</summary>
    public void Shot(TowerType type, Func<Color, Projectile> make, string sound = "", float volume = 0.1f, int variant = 0) =>
        Add(Projectiles, type, variant, make, sound, volume);

    /// <summary>A beam's line, or anything else that the weapon places and shows itself.</summary>
    public void Special(TowerType type, Func<Color, ScenePart> make, int variant = 0) => Add(Specials, type, variant, make, "", 0);

    private static void Add(
        EffectsDictionary dictionary, TowerType type, int variant, Func<Color, ScenePart> make, string sound, float volume)
    {
        foreach (var element in Enum.GetValues<ElementType>())
        {
            var key = new Key(type, element, variant);
            if (dictionary[key] is not null)
            {
                throw new ContentException($"{dictionary.AssetName} has two effects for ({key}).");
            }

            var template = make(Fx.ColorOf(element)).SceneObject;
            dictionary.Effects.Add(new Effect { MyKey = key, Prefab = template, Sound = sound, Volume = volume });
        }
    }
}
