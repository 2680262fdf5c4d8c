namespace Orvane.Content.Sounds;

/// <summary>Every clip of the game. Listing them costs nothing: each is synthesised in the background when it is first wanted.</summary>
public sealed class SoundLibrary : IResourceSet
{
    public static IReadOnlyList<AudioClip> Clips { get; } =
        [.. InterfaceSounds.Clips(), .. BattleSounds.Clips(), .. WeaponSounds.Clips(), .. Soundtrack.Clips()];

    public void Register()
    {
        foreach (var clip in Clips)
        {
            Assets.Register(clip.Name, () => clip);
        }
    }
}
