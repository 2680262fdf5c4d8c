using Orvane.Game.BattleUi.EndGame;

namespace Orvane.Game.Services.Video;

/// <summary>
/// The rewarded video of this build: no advertising service, but the game's own clip. It is ready at once, is used up by
/// one showing, and pays only when the clip was seen to its end.
/// </summary>
public sealed class StandInVideo : IRewardedVideo
{
    private int playing;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Rewarded;

    /// <summary>Makes the clip's screen in the open scene, when there is none there yet.</summary>
    public static Func<StandInClip?> BuildClip { get; set; } = () => null;

    public bool IsLoaded { get; private set; }

    public static IRewardedVideo Create(string adUnit) => new StandInVideo();

    public void Load()
    {
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public void Show()
    {
        if (!IsLoaded || Interlocked.Exchange(ref playing, 1) == 1)
        {
            return;
        }

        var clip = Scene.FindOfType<StandInClip>(includeInactive: true) ?? BuildClip();
        if (clip is null)
        {
            playing = 0;
            FailedToLoad?.Invoke("There is nowhere to show the clip.");
            return;
        }

        IsLoaded = false;
        clip.Play(
            () =>
            {
                playing = 0;
                Rewarded?.Invoke();
            },
            () => playing = 0);
    }
}
