using Orvane.Game.Menu.Main;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Tools.Waves.Trailer;

public sealed class TrailerKeysTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_the_menu_the_keys_add_currencies_and_english_only_in_a_debug_run(bool debug)
    {
        using var game = TestGame.WithProfile();
        Host.IsDebug = debug;
        Scene.Load(Mission.MainMenuScene);
        game.RunUntil(() => Scene.FindOfType<LoadingPanel>() is null && MainMenu.Stack is { IsStarted: true }, timeout: 10);
        var profile = game.Profile;
        var (gold, crystals, dust) = (profile.Gold, profile.Crystals, profile.Dust);
        Settings.SetString(AllPlayerPreffKeys.LANGUAGE, "de");

        var log = new List<string>();
        void Keep(LogLevel level, string text) => log.Add(text);
        Log.Written += Keep;
        try
        {
            game.Type(KeyCode.Q).Type(KeyCode.E).Type(KeyCode.S).Type(KeyCode.C).Type(KeyCode.L).Type(KeyCode.F1);
        }
        finally
        {
            Log.Written -= Keep;
        }

        var listed = log.SkipWhile(line => line != "Списко кнопок <b>В меню</b>:").Take(13).ToList();
        Assert.Equal(debug ? (13, "Вращать вокруг последней выделенной башни [") : (0, null), (listed.Count, listed.LastOrDefault()));

        var added = debug ? (400, 200, 300, "en") : (0, 0, 0, "de");
        Assert.Equal(added, (profile.Gold - gold, profile.Crystals - crystals, profile.Dust - dust, Settings.GetString(AllPlayerPreffKeys.LANGUAGE)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_battle_the_keys_give_energy_combo_modules_and_a_win_only_in_a_debug_run(bool debug)
    {
        using var game = TestGame.WithProfile();
        Host.IsDebug = debug;
        GameSetup.StartMission(2);
        game.Step(2);
        var energy = EnergyGenerator.Link!.Energy;
        var prototype = game.Holder.prototypes.First(prototype => prototype.MyBasis is not null);
        var before = prototype.MyModes.Select(slot => slot.module).ToList();

        game.Type(KeyCode.Digit3).Type(KeyCode.Keypad1);

        var tesla = ComboResolver.Link.Combos.First(combo => combo.MyTowerType == TowerType.TeslaV2).Modules;
        var slots = prototype.MyModes.Select(slot => slot.module).ToList();
        if (debug)
        {
            Assert.True(EnergyGenerator.Link.Energy >= energy + 300, $"{EnergyGenerator.Link.Energy} after {energy}");
            Assert.Equal(tesla, slots.Take(tesla.Count));
            Assert.All(slots.Skip(tesla.Count), Assert.Null);
        }
        else
        {
            Assert.Equal(energy, EnergyGenerator.Link.Energy);
            Assert.Equal(before, slots);
        }

        game.Type(KeyCode.W).Run(1);

        Assert.Equal(debug ? 3 : 0, game.Profile.GetMissionStarsByLevel(2));
    }

    [Fact]
    public void Every_keypad_digit_names_a_combo_tower()
    {
        using var game = TestGame.WithProfile();

        var kinds = new Orvane.Game.Tools.Waves.Trailer.TrailerMakerHelper().towers;

        Assert.Equal(10, kinds.Length);
        Assert.All(kinds, kind => Assert.Contains(ComboResolver.Link.Combos, combo => combo.MyTowerType == kind));
    }

    [Fact]
    public void The_arrow_keys_walk_the_combos_round_in_both_directions()
    {
        using var game = TestGame.WithProfile();
        Host.IsDebug = true;
        GameSetup.StartMission(2);
        game.Step(2);
        var helper = Scene.FindOfType<Orvane.Game.Tools.Waves.Trailer.TrailerMakerHelper>()!;
        var last = ComboResolver.Link.Combos.Count - 1;

        game.Type(KeyCode.LeftArrow);
        var fromFirst = helper.indexOfTower;
        game.Type(KeyCode.RightArrow);

        Assert.Equal((last, 0), (fromFirst, helper.indexOfTower));
        game.Type(KeyCode.Keypad0);
        Assert.Equal("Laser", helper.tmv?.Text);
    }
}
