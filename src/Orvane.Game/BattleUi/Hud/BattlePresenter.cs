namespace Orvane.Game.BattleUi.Hud;

/// <summary>
/// Starts a battle once its map stands: it hands the mission's souls, designs and energy to the battle, starts the
/// waves and the music, and lifts the curtain last, when the HUD has all it shows.
/// </summary>
public sealed class BattlePresenter : Component
{
    public const float MusicVolume = 0.1f;

    public static void PlayBackgroundSound() => AudioManager.Music(AudioManager.MUSIC_IN_BUTTLE, true, MusicVolume);

    /// <summary>Every battle service waits for these, in this order: the waves start before the energy is set.</summary>
    public void StartGame()
    {
        if (DataHolder.Link is { } holder)
        {
            Messenger<int>.Announce(GameEvents.SET_MAX_SOUL, holder.GetMaxSoul());
            Messenger<List<Prototype>>.Announce(GameEvents.PrototypeReady, holder.prototypes);
            Messenger.Announce(GameEvents.GAME_START);
            Messenger<int>.Announce(GameEvents.SetStartEnergy, holder.GetStartEnergy());
        }

        PlayBackgroundSound();
        Messenger.Announce(GameEvents.HideLoadingView);
    }

    protected override void OnCreate() => Messenger<LOADING_ITEMS>.AddListener(GameEvents.ItemIsLoaded, ItemIsLoaded);

    protected override void OnDestroy() => Messenger<LOADING_ITEMS>.RemoveListener(GameEvents.ItemIsLoaded, ItemIsLoaded);

    private void ItemIsLoaded(LOADING_ITEMS item) => StartGame();
}
