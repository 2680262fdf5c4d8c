/*
 * Checks which clips are sounding after calls to the audio manager, by looking at the scene's
 * sources instead of asking the manager. The constructor runs before each test and puts one
 * AudioManager with three source slots and four clips into an empty game. The tests drive it by
 * static calls, through AudioManager.Link or by a broadcast, and most compare the names in
 * Playing. Dispose ends the game after each test.
 */
namespace Orvane.Game.Tests.Core;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    public AudioManagerTests() => Scene.Create("Audio").Add<AudioManager>(audio =>
    {
        audio.soundSources = new AudioSource?[3];
        audio.allClips = [.. new[] { "a", "b", "c", "music" }.Select(name => new AudioClip(name, 10, () => []))];
    });

    /// <summary>
    /// The names are sorted, so the order of the sources does not matter, and a clip sounding on
    /// two sources is listed twice: "a a" would betray a volley that was not merged.
    /// </summary>
    private static string Playing =>
        string.Join(' ', Scene.FindAllOfType<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name).Order());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_volley_sounds_once_and_the_oldest_sound_gives_way()
    {
        AudioManager.Play("a", 1);
        AudioManager.Play("a", 1);
        Assert.Equal("a", Playing);

        _game.Run(0.2f);
        // After 0.2 seconds a is no longer part of the first volley, so the three slots fill with
        // a, a and b. c then takes the slot of the oldest a, which leaves "a b c". The unknown
        // name must neither throw nor push a sound out.
        AudioManager.Play("a", 1);
        AudioManager.Play("b", 1);
        AudioManager.Play("c", 1);
        AudioManager.Play("no such clip", 1);
        Assert.Equal("a b c", Playing);
    }

    [Fact]
    public void With_sound_off_a_loop_can_still_be_stopped_and_music_waits_its_turn()
    {
        AudioManager.Loop("a", 1, on: true);
        AudioManager.SwitchAll(on: false);
        AudioManager.Music("music", loop: false, 1);
        AudioManager.Play("b", 1);
        AudioManager.Loop("c", 1, on: true);
        // Switching off leaves the loop that already runs, but turns away b and the loop c. The
        // music is remembered and starts once sound is back on.
        Assert.Equal("a", Playing);

        AudioManager.Loop("a", 1, on: false);
        AudioManager.SwitchAll(on: true);
        Assert.Equal("music", Playing);
    }

    [Fact]
    public void Only_the_music_plays_on_into_the_next_scene()
    {
        AudioManager.Music("music", loop: true, 1);
        AudioManager.Play("a", 1);
        AudioManager.Loop("b", 1, on: true);

        Scene.Register("Next", _ => { });
        Scene.Load("Next");
        _game.Step();

        Assert.Equal("music", Playing);
    }

    // The older settings button: it switches music and sound together, whatever the two switches were.
    [Fact]
    public void The_sound_button_switches_music_and_sound_together()
    {
        Settings.SetInt(AudioManager.MUSICPREFS_ENABLE, 0);
        Settings.SetInt(AudioManager.SOUNDPREFS_ENABLE, 1);
        var button = Scene.Create("Sound").Add<SoundController>(controller => controller.mySprite = controller.SceneObject.Add<UiSprite>());
        // One switch at 0 is enough for the button to show off, so the first click turns both on
        // instead of flipping each.
        Assert.Equal("sound_off", button.mySprite.SpriteName);

        button.Click();
        Assert.Equal((1, 1, "sound_on"), (Settings.GetInt(AudioManager.MUSICPREFS_ENABLE), Settings.GetInt(AudioManager.SOUNDPREFS_ENABLE), button.mySprite.SpriteName));
        Assert.True(AudioManager.Link!.SoundEnable);

        button.Click();
        Assert.Equal((0, 0, "sound_off"), (Settings.GetInt(AudioManager.MUSICPREFS_ENABLE), Settings.GetInt(AudioManager.SOUNDPREFS_ENABLE), button.mySprite.SpriteName));
        Assert.False(AudioManager.Link.MusicEnable);
    }

    [Fact]
    public void A_timed_one_shot_loops_until_it_is_stopped_and_the_music_switch_takes_sound_along()
    {
        Messenger<string, float, float>.Broadcast(GameEvents.PlayTimeSound, "b", 1, 2);
        Assert.Equal("b", Playing);
        // Stopping goes by clip name: the call for a must not fail although a is not sounding, and
        // the call for b ends the loop.
        AudioManager.Link!.StopPlaySaound("a");
        AudioManager.Link.StopPlaySaound("b");
        Assert.Equal("", Playing);

        AudioManager.Link.EnableMusic();
        Assert.Equal((false, false), (AudioManager.Link.MusicEnable, AudioManager.Link.SoundEnable));
        AudioManager.Link.EnableMusic();
        Assert.Equal((true, true), (AudioManager.Link.MusicEnable, AudioManager.Link.SoundEnable));
    }
}
