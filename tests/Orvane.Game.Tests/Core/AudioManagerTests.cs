namespace Orvane.Game.Tests.Core;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    public AudioManagerTests() => Scene.Create("Audio").Add<AudioManager>(audio =>
    {
        audio.soundSources = new AudioSource?[3];
        audio.allClips = [.. new[] { "a", "b", "c", "music" }.Select(name => new AudioClip(name, 10, () => []))];
    });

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
}
