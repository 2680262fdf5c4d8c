/*
 * Checks what the player's profile writes to the settings store and how it reads it back: on a
 * fresh start, in a second run from disk, and with a damaged value under one key. The damage tests
 * share one course: Play builds a well-used profile, the game quits, one key is overwritten, and
 * StartServices loads the store again. The overwrite has to fall between Quit and StartServices,
 * because the start is what reads and repairs the profile. Describe turns a profile into text, so
 * that two runs can be compared in one assertion.
 */
using Orvane.Game.Menu.Options;

namespace Orvane.Game.Tests.Core;

public sealed class SavedProfileTests
{
    /// <summary>
    /// Pairs a key with a value that must be rejected; an int is stored as a number, a string as
    /// text. The first cases are readable JSON with bad contents, such as a repeated key, a null
    /// entry, a negative count or more keys than values.
    /// </summary>
    public static TheoryData<string, object> Damage()
    {
        TheoryData<string, object> cases = new()
        {
            { "KEY_MODULES", """{"Keys":["Burn_1","Burn_1"],"Values":[1,1]}""" },
            { "KEY_MODULES", """{"Keys":["Burn"],"Values":[1]}""" },
            { "KEY_MODULES", """{"Keys":["Burn_1"],"Values":[-1]}""" },
            { "KEY_PROTOTYPES", """{"Keys":[0,1,2,3,4],"Values":[{},{},null,{},{}]}""" },
            { "KEY_PROTOTYPES", """{"Keys":[],"Values":[]}""" },
            { "KEY_MISSIONS", """{"Keys":[1,2],"Values":[3]}""" },
            { "KEY_MISSIONS", """{"Keys":[1],"Values":[4]}""" },
            { "KEY_SKILLS", """{"Keys":[0,2,1],"Values":[1,99,0]}""" },
            { "KEY_SELECT_SKILL", 3 },
            { "KEY_GRAPHICS_QUALITY", "7" },
            { "vote_time_key", "-2" },
            { "encyclopedia_key_", """{"data":[null]}""" },
            { "gu_key_missions_complite", "{}" },
        };
        string[] keys =
        [
            "KEY_GOLD", "KEY_VIP_GOLD", "KEY_DUST", "consumable_items", "KEY_MODULES", "KEY_PROTOTYPES", "KEY_MISSIONS",
            "KEY_MISSIONS_HARD", "KEY_SKILLS", "KEY_SELECT_SKILL", "CLEAR_START", "KEY_GRAPHICS_QUALITY", "LANGUAGE",
            "vote_time_key", "gu_key_module", "gu_key_missions_complite", "encyclopedia_key_",
        ];
        // Each key also gets JSON that breaks off in the middle and a bare negative number, which
        // adds 34 cases to the 13 above.
        foreach (var key in keys)
        {
            cases.Add(key, """{"Keys":[1""");
            cases.Add(key, -5);
        }

        return cases;
    }

    /// <summary>Keys that are read where they are used, each with a damaged value.</summary>
    public static TheoryData<string, object> DamageReadLater()
    {
        string[] keys =
        [
            "hard_level_key", "last_game_win", "LAST_PLANET_ID", "gu_version", "activ_skill",
            "KEY_GRAPHICS_ORIGINAL_HEIGHT", "KEY_GRAPHICS_ORIGINAL_WIDTH",
        ];
        TheoryData<string, object> cases = [];
        foreach (var key in keys)
        {
            cases.Add(key, """{"Keys":[1""");
            cases.Add(key, -5);
        }

        return cases;
    }

    [Theory]
    [InlineData("zh", "zh")]
    [InlineData("ja", "en")]
    public void A_fresh_profile_wipes_the_store_and_is_saved_in_its_fixed_forms(string system, string language)
    {
        using var game = TestGame.Empty();
        Host.SystemLanguage = system;
        // Stands for a leftover of earlier play; the store has no CLEAR_START yet, so the start
        // has to treat it as new and remove this key.
        Settings.SetInt("TUTORIAL_SHOP", 1);

        game.StartServices();

        Assert.False(Settings.HasKey("TUTORIAL_SHOP"));
        // The stored code and the language in use must agree; "ja" is not supported by the profile
        // and falls back to "en".
        Assert.Equal((language, language), (Settings.GetString("LANGUAGE"), Localization.Language));
        // The defaults 1 and 9 differ from the expected zeros, so a key that was never written
        // fails here instead of passing by its default.
        Assert.Equal((0, 0, 1), (Settings.GetInt("CLEAR_START", 1), Settings.GetInt("LAST_PLANET_ID", 9), Settings.GetInt("APP_STARTED")));
        Assert.Equal(game.Profile.Start.Gold, Settings.GetInt("KEY_GOLD"));
        Assert.Equal("""{"Keys":[1],"Values":[0]}""", Settings.GetString("KEY_MISSIONS_HARD"));
        Assert.Equal("""{"Keys":[0,2,1],"Values":[1,0,0]}""", Settings.GetString("KEY_SKILLS"));
        // The second literal opens with a space because a raw string cannot begin with a quote
        // right after its delimiter; TrimStart removes it before the two are joined. The text ends
        // at the second prototype, which starts locked while the first is open.
        Assert.StartsWith(
            """{"Keys":[0,1,2,3,4],"Values":[{"isLock":false,"MyUpgrades":[],"NexLevelUpgrades":[],"CountReRoll":0,"MyElement":0,"""
            + """ "MyModes":["DamageUp_1","RangeUp_1","locked_mod","locked_mod","locked_mod"]},{"isLock":true,""".TrimStart(),
            Settings.GetString("KEY_PROTOTYPES"));
        Assert.StartsWith(
            """{"data":[{"stringId":"Modules/module_title_DamageUp","stage":1,"type":2}""",
            Settings.GetString("encyclopedia_key_"));
    }

    public static TheoryData<string> SettingsLanguages => [.. SettingsPanel.Languages.Select(language => language.Code)];

    // A language that the settings offer but the profile does not know would be dropped at the next start.
    [Theory]
    [MemberData(nameof(SettingsLanguages))]
    public void Every_language_of_the_settings_is_spoken_again_at_the_next_start(string code)
    {
        using var game = TestGame.Empty();
        // Marks the store as already in use; otherwise the start would wipe it and choose the
        // language from the system.
        Settings.SetInt("CLEAR_START", 0);
        Settings.SetString("LANGUAGE", code);

        game.StartServices();

        Assert.Equal((code, code), (Settings.GetString("LANGUAGE"), Localization.Language));
    }

    [Fact]
    public void A_second_run_reads_from_disk_what_the_first_has_played()
    {
        var folder = Directory.CreateTempSubdirectory("orvane-profile").FullName;
        string played;
        using (var first = TestGame.Empty())
        {
            // The folder is opened before the services start, so that they load from it and save
            // to it. The first game is disposed before the second opens the same folder.
            Settings.Open(folder);
            played = Describe(Play(first.StartServices()).Profile);
        }

        using (var second = TestGame.Empty())
        {
            Settings.Open(folder);
            second.StartServices();

            Assert.Equal(played, Describe(second.Profile));
            Assert.False(second.Profile.ClearStart || second.Profile.FellBack);
            Assert.Equal("""{"Items":[0,1,2,3,4,5,6]}""", Settings.GetString("gu_key_missions_complite"));
            Assert.Equal(-1, Settings.GetInt("LAST_PLANET_ID"));
            // The Low graphics quality chosen in Play comes back as a halved render scale.
            Assert.Equal(0.5f, Screen.RenderScale);
            Assert.Equal(3, GlobalUnlocker.Link!.UnlockModules["FearUnstable"]);
            Assert.Contains(EncyclopediaHolder.Link!.items, item => item.stringId == "Encyclopedia/Mapobject_Terrandoors");
        }

        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_key_costs_only_itself(string key, object damage)
    {
        using var game = Play(TestGame.WithProfile()).Restart().Quit();
        // Takes the values before the damage is done, so that the start can be shown to leave the
        // other keys alone. APP_STARTED and PlayerId are left out of the comparison.
        var others = Settings.Store.Keys.Except([key, "APP_STARTED", "PlayerId"])
            .ToDictionary(other => other, other => Settings.Store[other]);
        if (damage is int number)
        {
            Settings.SetInt(key, number);
        }
        else
        {
            Settings.SetString(key, (string)damage);
        }

        List<string> errors = [];
        // Lines below error level are noted as empty text, so only a real error can contain the
        // key's name. A named function is needed because the same handler must be removed from the
        // static event afterwards.
        void Note(LogLevel level, string text) => errors.Add(level == LogLevel.Error ? text : "");
        Log.Written += Note;
        // CanVote runs while the handler is attached, so an error logged by that call counts as
        // well as one from the start.
        game.StartServices().Profile.CanVote();
        Log.Written -= Note;

        Assert.True(game.Profile.IsLoaded);
        Assert.Contains(errors, error => error.Contains($"\"{key}\""));
        Assert.All(others, other => Assert.Equal(other.Value, Settings.Store[other.Key]));
        // The rejected value is kept under copy 1, read here as text, so the number -5 is expected
        // as "-5".
        Assert.Equal($"{damage}", Settings.GetString(Settings.CopyKey(key, 1)));

        // What six wins have opened is open again, now and in the next run.
        game.Restart();
        Assert.Equal([false, false, false, false, true], game.Profile.Prototypes.Values.Select(prototype => prototype.isLock));
        Assert.All(game.Profile.Skills.Values, level => Assert.True(level > 0));
        // A second copy would mean that the restart had found the key damaged again, so the
        // repaired value must have been saved in a sound form.
        Assert.False(Settings.HasKey(Settings.CopyKey(key, 2)));
    }

    [Theory]
    [MemberData(nameof(DamageReadLater))]
    public void A_damaged_key_read_later_reads_as_a_sound_value(string key, object damage)
    {
        using var game = Play(TestGame.WithProfile()).Restart().Quit();
        // LAST_PLANET_ID is left out as well, because it is expected to be -1 after the start
        // whichever key was damaged.
        var others = Settings.Store.Keys.Except([key, "APP_STARTED", "PlayerId", "LAST_PLANET_ID"])
            .ToDictionary(other => other, other => Settings.Store[other]);
        if (damage is int number)
        {
            Settings.SetInt(key, number);
        }
        else
        {
            Settings.SetString(key, (string)damage);
        }

        var profile = game.StartServices().Profile;

        Assert.True(profile.IsLoaded);
        Assert.All(others, other => Assert.Equal(other.Value, Settings.Store[other.Key]));
        // Play leaves hard mode on, so it must survive damage to the other keys and read as off
        // only when its own key is damaged.
        Assert.Equal(key != "hard_level_key", profile.HardModIsActiv);
        Assert.False(profile.LastGameWin);
        Assert.True(Enum.IsDefined(SkillStaticData.GetActivSkill()));
        Assert.Equal(-1, Settings.GetInt("LAST_PLANET_ID"));
        Assert.Equal([false, false, false, false, true], profile.Prototypes.Values.Select(prototype => prototype.isLock));
    }

    /// <summary>
    /// Changes as many parts of the profile as the tests look at, and the order matters. The wins
    /// come first because prototype 1 starts locked; ReRoll fills the list of offers, which is
    /// empty at first, before one is bought; and that first upgrade opens slot 2 for the module.
    /// Two modules are added and one is placed, so both stock and slot have something to save.
    /// Returns the same game for chaining.
    /// </summary>
    private static TestGame Play(TestGame game)
    {
        var profile = game.WinMissions(6).Profile;
        profile.AddModule("FearUnstable_3", 2, broadcast: false);
        profile.ReRoll(1);
        profile.UpgradePrototype(1, profile.Prototypes[1].NexLevelUpgrades[0]);
        profile.SetModuleToPrototype(1, 2, "FearUnstable_3");
        profile.UpgradeSkill(SkillType.Energy, 100);
        profile.UseSkill(SkillType.Stun);
        profile.UseConsumableItem();
        profile.SpendDust(10);
        profile.ChangeGraphicsQuality(GraphicsQuality.Low);
        profile.ChangeWorld();
        game.FinishMission(1, soulsLeft: 5);
        profile.VoteReplace();
        return game;
    }

    /// <summary>
    /// Compares by text, so a changed value or a changed order of entries makes two profiles
    /// differ. Graphics quality, unlocks and the encyclopedia are not included and need assertions
    /// of their own.
    /// </summary>
    private static string Describe(PlayerDataHolder profile) => string.Join(
        '\n',
        (profile.Gold, profile.Crystals, profile.Dust, profile.ConsumableItems, profile.SelectSkill, profile.HardModIsActiv),
        JsonHelper.ToJson(profile.Modules),
        JsonHelper.ToJson(profile.Prototypes),
        JsonHelper.ToJson(profile.Missions),
        JsonHelper.ToJson(profile.HardMissions),
        JsonHelper.ToJson(profile.Skills));
}
