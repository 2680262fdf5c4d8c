/*
 * Checks the battle HUD's buttons, counters and icons in a real first mission, which is started
 * anew for each test with the tutorial closed. Input arrives either as clicks on the named buttons
 * or as broadcasts on the message bus, the way the battle reports waves, energy and souls. The
 * results are read from the HUD's labels and colours, from Time.Scale, and from the broadcasts the
 * HUD sends in turn.
 */
using Orvane.Game.BattleUi.EndGame;
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.Tests.BattleUi.Hud;

public sealed class HudTests : IDisposable
{
    // The hidden presses that win a battle: the speed button (S), the pause button (P) and the skill (K).
    private const string Sequence = "SPPSPPSSPPK";

    private readonly BattleHud battle = BattleHud.InMission();

    private TestGame Game => battle.Game;

    private static GameSceneButtons Hud => BattleHud.Hud;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_pause_at_triple_speed_resumes_at_triple_speed_and_sends_the_units_on_two_frames_later()
    {
        Game.Click("Speed").Click("Speed").Step();
        Assert.Equal(("x3", 3f), (Hud.speedButtonLabel.Text, Time.Scale));

        Game.Click("Pause").Step();
        // A press on the speed button during a pause changes neither the label nor the speed to
        // come back to.
        Game.Click("Speed").Step();
        Assert.Equal(("x3", 0f, true), (Hud.speedButtonLabel.Text, Time.Scale, Hud.IsGamePaused));
        Assert.Equal(GameSceneButtons.PausedTint, Hud.pauseButtonSprite.Color);

        battle.Record(GameEvents.ReloadMovement);
        Game.Click("Pause");
        // The click restores the speed at once, but the units are told to move only a step later,
        // so nothing has been heard yet.
        Assert.Equal((3f, 0), (Time.Scale, battle.Heard.Count));
        Game.Step();
        Assert.Equal([GameEvents.ReloadMovement], battle.Heard);
        Assert.Equal(Color.White, Hud.pauseButtonSprite.Color);
    }

    [Theory]
    [InlineData(10, false, 0, "1/10")]
    [InlineData(10, false, 2, "3/10")]
    [InlineData(10, false, 10, "10/10")]
    [InlineData(0, false, 2, "3")]
    [InlineData(10, true, 3, null)]
    public void The_wave_counter_never_passes_the_total(int waves, bool canSend, int level, string? number)
    {
        // Mission 1 has waves of its own, so a count of none is told as well.
        Messenger<int>.Broadcast(GameEvents.WavesCountChanged, waves);

        Messenger<bool, int>.Broadcast(GameEvents.CanSendNextWave, canSend, level);

        var expected = number is null ? Localization.Get("Panels/Next_wave") : $"{Localization.Get("Panels/Wave")} {number}";
        Assert.Equal((expected, canSend), (Hud.forceButtonLabel.Text, Hud.nextWaveButton.IsActiv));
    }

    [Fact]
    public void The_next_wave_button_sends_a_wave_only_while_it_is_lit()
    {
        List<int> sent = [];
        Messenger.AddListener(GameEvents.NextWaveSendByUser, () => sent.Add(1));

        // The first click falls on an unlit button and must send nothing, so two clicks make one
        // wave.
        Messenger<bool, int>.Broadcast(GameEvents.CanSendNextWave, false, 0);
        Game.Click("Next wave");
        Messenger<bool, int>.Broadcast(GameEvents.CanSendNextWave, true, 1);
        Game.Click("Next wave");

        Assert.Single(sent);
    }

    [Fact]
    public void Energy_shows_whole_and_flashes_only_when_the_whole_changes()
    {
        EnergyGenerator.Link!.SetStartEnergy(90);
        // Lets a flash from setting the energy fade, so that white is the starting colour.
        Game.Run(1);

        // 90.6 is cut to 90 and not rounded to 91, so the whole is unchanged and nothing flashes.
        Messenger<float>.Broadcast(GameEvents.ENERGY_UPDATE, 90.6f);
        Game.Run(0.1f);
        Assert.Equal(("90", Color.White), (Hud.energyLabel.Text, Hud.energyLabel.Color));

        Messenger<float>.Broadcast(GameEvents.ENERGY_UPDATE, 91.2f);
        // Stops in the middle of the flash; a gain tints the icon, whereas the loss below tints
        // the label.
        Game.Run(0.15f);
        Assert.Equal(("91", GameSceneButtons.EnergyGainTint), (Hud.energyLabel.Text, Hud.energySprite.Color));

        Messenger<float>.Broadcast(GameEvents.ENERGY_UPDATE, 50);
        Game.Run(0.15f);
        Assert.Equal(("50", GameSceneButtons.SoulOnWay), (Hud.energyLabel.Text, Hud.energyLabel.Color));
        // By now 0.35 seconds have passed since the loss, and its flash must be over.
        Game.Run(0.2f);
        Assert.Equal(Color.White, Hud.energyLabel.Color);
    }

    [Fact]
    public void A_soul_icon_turns_red_while_its_soul_is_carried_and_dark_once_it_is_gone()
    {
        Color Icon(int i) => Hud.soulSprites[i].Color;

        Messenger.Broadcast(GameEvents.SoulTakenFromCore);
        Messenger.Broadcast(GameEvents.SoulTakenFromCore);
        // Souls are taken from the end of the row: two carried souls mark icons 9 and 8 and leave
        // 7 white.
        Assert.Equal((Color.White, GameSceneButtons.SoulOnWay, GameSceneButtons.SoulOnWay), (Icon(7), Icon(8), Icon(9)));

        Messenger.Broadcast(GameEvents.SoulReturned);
        // The payload is null, so the HUD has to work from the event alone. Of the two souls
        // carried, one is back and one is gone, which leaves only the last icon dark.
        Messenger<UnitBase, SoulAI>.Broadcast(GameEvents.SoulLost, null!, null!);
        Assert.Equal((Color.White, GameSceneButtons.SoulLostTint), (Icon(8), Icon(9)));

        Messenger.Broadcast(GameEvents.ADD_EXTRA_SOUL);
        Assert.All(Hud.soulSprites, icon => Assert.Equal(Color.White, icon.Color));
    }

    // A slip empties what was entered, even when the slip is the sequence's own first press.
    [Theory]
    [InlineData(Sequence, true)]
    [InlineData("SPP" + "P" + "PS" + Sequence, true)]
    [InlineData("SPPS" + "S" + "PPSPPSSPPK", false)]
    public void The_hidden_presses_win_with_every_soul_kept_only_when_entered_whole_after_the_last_slip(string presses, bool wins)
    {
        // In the third row the slip is the fifth press, an S. That S and the ten presses after it
        // spell the whole sequence, yet they must not win, because a slip is not kept as a new
        // first press.
        var endings = new List<(int MaxSouls, int Kept)>();
        Messenger<int, int>.AddListener(GameEvents.EndGameEvent, (max, kept) => endings.Add((max, kept)));
        var view = Scene.FindOfType<EndGameView>(includeInactive: true)!;
        // One entry for each press of the sequence.
        Assert.Equal(11, Hud.passwordList.Count);

        foreach (var press in presses)
        {
            // The step after a click gives each press a frame of its own.
            Game.Click(press switch { 'S' => "Speed", 'P' => "Pause", _ => "Skill button" }).Step();
        }

        Game.Run(1);
        Assert.Equal(wins ? [(10, 10)] : [], endings);
        Assert.Equal(wins, view.SceneObject.ActiveInScene);
        // A win with all ten souls kept is worth three stars in the profile.
        Assert.Equal(wins ? 3 : 0, Game.Profile.GetMissionStarsByLevel(1));
    }

    [Fact]
    public void Leaving_for_the_menu_closes_the_curtain_and_goes_by_the_loading_scene_at_normal_speed()
    {
        Scene.Register(Mission.MainMenuScene, _ => { });
        battle.Record(GameEvents.ShowLoadingView);
        // Leaves from a paused game at a raised speed, so a scale of 1 afterwards shows that
        // leaving resets both.
        Game.Click("Speed").Click("Pause").Click("Menu").Step(2);

        Assert.Equal([GameEvents.ShowLoadingView], battle.Heard);
        Assert.Equal((Mission.LoadingScene, true, 1f), (Scene.ActiveName, DataHolder.Link!.goToMainMenu, Time.Scale));
    }
}
