namespace Orvane.Game.Core.Sound;

/// <summary>Plays all music and sound, on requests from the bus. A name that no clip has plays nothing.</summary>
public sealed partial class AudioManager : Component
{
    public const string MUSICPREFS_ENABLE = "MUSIC";
    public const string SOUNDPREFS_ENABLE = "SOUND";

    private const float ResumedMusicVolume = 0.2f;

    /// <summary>The slots for one-shots, used in turn. An empty one gets its source at its first use.</summary>
    public AudioSource?[] soundSources = new AudioSource?[24];
    public AudioSource?[] soundLoopSources = new AudioSource?[8];
    public List<AudioClip> allClips = [];

    /// <summary>A one-shot is not stacked on itself within this many samples: a volley would only be louder.</summary>
    public float PartSoundNeedToListning = 5000;

    private readonly Dictionary<string, AudioClip?> audioClip = [];
    private int _activSound = -1;
    private int _activSoundLoop = -1;
    private string lastMusic = "";

    private static readonly SceneLink<AudioManager> Held = new();

    public static AudioManager? Link { get => Held.Value; private set => Held.Value = value; }

    public AudioSource musicSource { get; private set; } = null!;

    public bool MusicEnable { get; private set; }

    public bool SoundEnable { get; private set; }

    /// <summary>Asks for a one-shot.</summary>
    public static void Play(string name, float volume) => Messenger<string, float>.Announce(GameEvents.PlaySound, name, volume);

    /// <summary>Asks to start or stop a looping sound.</summary>
    public static void Loop(string name, float volume, bool on) =>
        Messenger<string, float, bool>.Announce(GameEvents.PlayLoopSound, name, volume, on);

    /// <summary>Asks for a piece of music in place of the current one.</summary>
    public static void Music(string name, bool loop, float volume) =>
        Messenger<string, bool, float>.Announce(GameEvents.PlayMusic, name, loop, volume);

    /// <summary>Whether a saved switch is on, as both are at first.</summary>
    public static bool IsOn(string key) => Settings.GetInt(key, 1) == 1;

    /// <summary>Switches music and sound together.</summary>
    public static void SwitchAll(bool on)
    {
        Settings.SetInt(MUSICPREFS_ENABLE, on ? 1 : 0);
        Settings.SetInt(SOUNDPREFS_ENABLE, on ? 1 : 0);
        Messenger.Announce(GameEvents.ConfigUpdate);
    }

    public void EnableMusic() => SwitchAll(!MusicEnable);

    public AudioClip? GetSound(string name) => allClips.Find(clip => clip.Name == name);

    public void StopPlayMusic() => musicSource.Stop();

    /// <summary>Stops one-shots and loops. The music plays on.</summary>
    public void StopAllSound()
    {
        foreach (var source in soundSources.Concat(soundLoopSources))
        {
            source?.Stop();
        }
    }

    public void StopLoopSaound(string name) => StopFirstLoop(soundLoopSources, name);

    public void StopPlaySaound(string name) => StopFirstLoop(soundSources, name);

    protected override void OnCreate()
    {
        if (Link is not null)
        {
            Destroy();
            return;
        }

        Link = this;
        Messenger<string, bool, float>.AddListener(GameEvents.PlayMusic, PlaySomeMusic);
        Messenger<string, float>.AddListener(GameEvents.PlaySound, PlaySomeSound);
        Messenger<string, float, float>.AddListener(GameEvents.PlaySoundAtTime, PlaySomeSoundAtTime);
        Messenger<string, float, float>.AddListener(GameEvents.PlayTimeSound, PlaySoundAtTime);
        Messenger<string, float, bool>.AddListener(GameEvents.PlayLoopSound, PlayLoopSomeSound);
        Messenger.AddListener(GameEvents.ConfigUpdate, UpdateConfig);
        musicSource = SceneObject.Add<AudioSource>();
        Scene.Loaded += OnSceneLoaded;
        UpdateConfig();
        Scene.KeepAcrossScenes(SceneObject);
    }

    protected override void OnFirstFrame()
    {
        // Made now, in the background, so that no shot has to wait for its sound: one at a time, the short ones first, so
        // that the making takes a single core and leaves the battle's frames alone. A clip wanted sooner starts at once.
        if (AudioMixer.HasOutput)
        {
            var queue = allClips.OrderBy(clip => clip.Length).ToList();
            Task.Run(async () =>
            {
                foreach (var clip in queue)
                {
                    await clip.Prepare().ConfigureAwait(false);
                }
            });
        }
    }

    protected override void OnDestroy()
    {
        // For a discarded copy these find nothing to remove.
        Messenger<string, bool, float>.RemoveListener(GameEvents.PlayMusic, PlaySomeMusic);
        Messenger<string, float>.RemoveListener(GameEvents.PlaySound, PlaySomeSound);
        Messenger<string, float, float>.RemoveListener(GameEvents.PlaySoundAtTime, PlaySomeSoundAtTime);
        Messenger<string, float, float>.RemoveListener(GameEvents.PlayTimeSound, PlaySoundAtTime);
        Messenger<string, float, bool>.RemoveListener(GameEvents.PlayLoopSound, PlayLoopSomeSound);
        Messenger.RemoveListener(GameEvents.ConfigUpdate, UpdateConfig);
        Scene.Loaded -= OnSceneLoaded;
    }

    private static void StopFirstLoop(AudioSource?[] sources, string name)
    {
        foreach (var source in sources)
        {
            if (source is { IsPlaying: true, Loop: true } && source.Clip?.Name == name)
            {
                source.Stop();
                return;
            }
        }
    }

    private static void Start(AudioSource source, AudioClip clip, float volume, bool loop, float startAt = 0)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = loop;
        source.Play(startAt);
    }

    private void OnSceneLoaded(string scene) => StopAllSound();

    private void UpdateConfig()
    {
        MusicEnable = IsOn(MUSICPREFS_ENABLE);
        SoundEnable = IsOn(SOUNDPREFS_ENABLE);
        if (!MusicEnable)
        {
            StopPlayMusic();
        }
        else if (!musicSource.IsPlaying)
        {
            PlaySomeMusic(lastMusic, loop: true, ResumedMusicVolume);
        }
    }

    private void PlaySomeMusic(string name, bool loop, float volume)
    {
        lastMusic = name;
        if (MusicEnable && !string.IsNullOrEmpty(name) && CachedSound(name) is { } clip)
        {
            Start(musicSource, clip, volume, loop);
        }
    }

    private void PlaySomeSound(string name, float volume) => PlaySound(name, volume, time: 0, startAt: 0);

    private void PlaySomeSoundAtTime(string name, float volume, float startAt) => PlaySound(name, volume, time: 0, startAt);

    private void PlaySoundAtTime(string name, float volume, float time) => PlaySound(name, volume, time, startAt: 0);

    private void PlaySound(string name, float volume, float time, float startAt)
    {
        if (!SoundEnable)
        {
            return;
        }

        if (soundSources.Length == 0)
        {
            Log.Warning("Sound sources Init Problem");
        }
        else if (!string.IsNullOrEmpty(name) && !HasJustStarted(name))
        {
            PlayInNextSlot(soundSources, ref _activSound, name, volume, loop: time > 0, startAt);
        }
    }

    private void PlayLoopSomeSound(string name, float volume, bool on)
    {
        // A stop is honoured with sound off too: the loop may have begun while it was on.
        if (!on)
        {
            StopLoopSaound(name);
        }
        else if (SoundEnable)
        {
            PlayLoopSound(name, volume);
        }
    }

    private void PlayLoopSound(string name, float volume)
    {
        if (soundLoopSources.Length == 0)
        {
            soundLoopSources = new AudioSource?[2];
        }

        if (!string.IsNullOrEmpty(name))
        {
            PlayInNextSlot(soundLoopSources, ref _activSoundLoop, name, volume, loop: true, startAt: 0);
        }
    }

    private void PlayInNextSlot(AudioSource?[] slots, ref int slot, string name, float volume, bool loop, float startAt)
    {
        slot = (slot + 1) % slots.Length;
        if (CachedSound(name) is { } clip)
        {
            Start(slots[slot] ??= SceneObject.Add<AudioSource>(), clip, volume, loop, startAt);
        }
    }

    private bool HasJustStarted(string name)
    {
        foreach (var source in soundSources)
        {
            if (source is { IsPlaying: true } && source.Clip?.Name == name && source.PositionInSamples < PartSoundNeedToListning)
            {
                return true;
            }
        }

        return false;
    }

    private AudioClip? CachedSound(string name) => audioClip.TryGetValue(name, out var clip) ? clip : audioClip[name] = GetSound(name);
}
