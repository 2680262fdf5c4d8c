/*
 * Plays a short game into a temporary folder, damages the saved JSON and opens it again to see
 * what the profile makes of it. PlayFirst writes the save and closes the store, Edit changes the
 * file, and Open starts a game that reads it. Settings is static and shared by all of these steps,
 * so it has to be closed before the file is read or edited and before another game opens the
 * folder. The tests then compare the loaded profile, the stored tables and the list of losses in
 * SavedValueReader.Lost with what should have survived.
 */
using System.Text.Json.Nodes;

namespace Orvane.Game.Tests.Core;

/// <summary>Saves on disk, damaged as a crash or a careless edit damages them, read by the real store and the real profile.</summary>
public sealed class DamagedProfileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvane-damaged").FullName;

    private string MainFile => Path.Combine(_folder, "settings.json");

    /// <summary>
    /// The store is closed before its folder is deleted, so that it no longer works on files that
    /// are about to vanish.
    /// </summary>
    public void Dispose()
    {
        Settings.Close();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The marker is tried as missing (null), as 1 and as -5. In all three cases the progress in
    /// the tables outweighs it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    [InlineData(-5)]
    public void A_save_with_progress_is_never_a_new_player_whatever_became_of_its_marker(int? marker)
    {
        var played = PlayFirst();
        Edit(root =>
        {
            var integers = root["Integers"]!.AsObject();
            integers.Remove("CLEAR_START");
            if (marker is { } value)
            {
                integers["CLEAR_START"] = value;
            }
        });

        using (var game = Open())
        {
            Assert.False(game.Profile.ClearStart);
            Assert.Equal(played, Describe(game.Profile));
            Assert.Equal(4, game.Profile.CountNormalMissionsWon);
            // The tutorial flag shows that the settings were not wiped, as they are for a new
            // player in the next test.
            Assert.Equal(1, Settings.GetInt("TUTORIAL_SHOP"));
        }

        Settings.Close();
        // The mended marker reaches the disk as 0, so the file has to be read after Close.
        Assert.Equal(0, (int)Saved()["Integers"]!["CLEAR_START"]!);
    }

    // Settings written before any profile, and nothing of one: a player who has never played.
    [Fact]
    public void A_save_without_a_marker_and_without_progress_is_a_new_player()
    {
        File.WriteAllText(MainFile, """{"Integers":{"TUTORIAL_SHOP":1},"Floats":{},"Strings":{"LANGUAGE":"de"}}""");

        using var game = Open();

        Assert.True(game.Profile.ClearStart);
        // Being taken for a new player clears settings left from before, so the tutorial will be
        // shown again.
        Assert.False(Settings.HasKey("TUTORIAL_SHOP"));
        Assert.Equal(game.Profile.Start.Gold, game.Profile.Gold);
    }

    /// <summary>A table with one wrong entry, and what that entry must read as afterwards: the rest is kept.</summary>
    public static TheoryData<string, string, string> WrongEntries() => new()
    {
        // Won with three stars, then damaged: held at three, the most a mission can have.
        { "mission stars above three", "KEY_MISSIONS", "the stars of mission 3" },

        // A later mission is on record, so this one was won.
        { "mission stars negative", "KEY_MISSIONS", "the stars of mission 2" },
        { "mission stars a text", "KEY_MISSIONS", "the stars of mission 4" },

        // A new player's open first mission: nothing shows that it was won.
        { "first mission's stars negative", "KEY_MISSIONS", "the stars of mission 1" },

        // Kept, it was saved again and counted among the missions won.
        { "a mission that does not exist", "KEY_MISSIONS", "a record of mission 999, which does not exist" },
        { "module count negative", "KEY_MODULES", "your Dread Pulse modules of grade 3" },
        { "prototype of an unknown element", "KEY_PROTOTYPES", "the element of prototype 3" },
        { "prototype unreadable", "KEY_PROTOTYPES", "the design of prototype 4" },
        { "prototype with a malformed module", "KEY_PROTOTYPES", "the design of prototype 2" },
        { "skill level out of range", "KEY_SKILLS", "the level of the skill Harvest" },
    };

    [Theory]
    [MemberData(nameof(WrongEntries))]
    public void One_wrong_entry_costs_only_that_entry_and_is_told_in_the_players_words(string wrong, string key, string told)
    {
        PlayFirst();
        var sound = Saved();
        // Each table is stored as JSON text inside the JSON file, so it is parsed a second time.
        // The clone becomes the expected result; values and wanted are live views into the two
        // trees, and changing them changes table and expected.
        var table = JsonNode.Parse((string)sound["Strings"]![key]!)!.AsObject();
        var expected = table.DeepClone().AsObject();
        var values = (JsonArray)table["Values"]!;
        var wanted = (JsonArray)expected["Values"]!;
        switch (wrong)
        {
            // Where a case leaves wanted alone, the mended table must equal the one saved before
            // the damage. Here 7 has to come back as the 3 stars that were won.
            case "mission stars above three":
                values[2] = 7;
                break;
            case "mission stars negative":
                values[1] = -1;
                break;
            case "mission stars a text":
                values[3] = "three";
                break;
            // Both tables are replaced whole, because the saved one holds later missions, which
            // would prove mission 1 won. With mission 1 alone, -2 reads as 0. The views values and
            // wanted still point into the old trees and are not used here.
            case "first mission's stars negative":
                (table, expected) = (JsonNode.Parse("""{"Keys":[1],"Values":[-2]}""")!.AsObject(), JsonNode.Parse("""{"Keys":[1],"Values":[0]}""")!.AsObject());
                break;
            // The key and its value are added at the end of both arrays, since the two are matched
            // by position. Nothing is added to expected: the record must be dropped.
            case "a mission that does not exist":
                ((JsonArray)table["Keys"]!).Add(999);
                values.Add(3);
                break;
            // The place of this module in the table is looked up by its key. In expected, the same
            // index is removed from Keys and from Values, or the entries behind it would be paired
            // with the wrong counts.
            case "module count negative":
                var fear = ((JsonArray)table["Keys"]!).Select(id => (string)id!).ToList().IndexOf("FearUnstable_3");
                values[fear] = -1;
                ((JsonArray)expected["Keys"]!).RemoveAt(fear);
                wanted.RemoveAt(fear);
                break;
            // The index counts from 0 and the message from 1, so index 2 is prototype 3. Just its
            // element falls back, to Water; the rest of the design stays.
            case "prototype of an unknown element":
                values[2]!["MyElement"] = 9;
                wanted[2]!["MyElement"] = (int)ElementType.Water;
                break;
            // With nothing readable left, the whole prototype is taken from the starting set at
            // the same index.
            case "prototype unreadable":
                values[3] = null;
                wanted[3] = JsonNode.Parse(Json.Write(PlayerDataHolder.StartPrototype[3]));
                break;
            // "Fear" lacks the grade that names such as "FearUnstable_3" carry after the
            // underscore. That slot is emptied, while the other slots and the upgrades are kept.
            case "prototype with a malformed module":
                values[1]!["MyModes"]![0] = "Fear";
                wanted[1]!["MyModes"]![0] = "";
                break;
            // A level too high is held at the highest one, which is the number of data items of
            // the skill: 99 becomes that count.
            case "skill level out of range":
                values[1] = 99;
                wanted[1] = GameDatabase.GetSkillByTypeS(SkillType.Energy)!.DataItems.Count;
                break;
        }

        var damaged = table.ToJsonString();
        Edit(root => root["Strings"]![key] = damaged);

        using (var game = Open())
        {
            // The stored table is compared without regard to order. The next check compares it as
            // exact text with the profile in memory, which shows that the mended table was written
            // back and not just used.
            Assert.Equal(Entries(expected.ToJsonString()), Entries(Settings.GetString(key)));
            Assert.Equal(Settings.GetString(key), TableOf(game.Profile, key));
            // The damaged text is kept word for word under the first copy key, so the mending
            // destroys nothing.
            Assert.Equal(damaged, Settings.GetString(Settings.CopyKey(key, 1)));
            // Exactly one loss may be reported. A second message would mean that the damage had
            // spread to a healthy entry.
            Assert.Equal([told], SavedValueReader.Lost.Select(loss => loss.Text));
            Assert.All(
                sound["Strings"]!.AsObject().Where(pair => pair.Key != key),
                pair => Assert.Equal((string)pair.Value!, Settings.GetString(pair.Key)));
        }

        // The mended table is what the next start reads: the damage is not found, nor kept, a second time.
        Settings.Close();
        using var next = Open();
        Assert.Empty(SavedValueReader.Lost);
        Assert.False(Settings.HasKey(Settings.CopyKey(key, 2)));
    }

    // Each star pays its reward once; a won mission whose stars were lost must not pay them again.
    [Fact]
    public void A_won_mission_whose_stars_were_damaged_pays_no_reward_a_second_time()
    {
        PlayFirst();
        // Missions 1, 3 and 4 keep three stars, 5 is open, and the -1 of mission 2 has to be read
        // as won because later missions are on record.
        Edit(root => root["Strings"]!["KEY_MISSIONS"] = """{"Keys":[1,2,3,4,5],"Values":[3,-1,3,3,0]}""");

        using var game = Open();
        var (gold, crystals, dust, modules) = (game.Profile.Gold, game.Profile.Crystals, game.Profile.Dust, game.Profile.Modules.Values.Sum());
        game.FinishMission(2, soulsLeft: 10);

        Assert.False(game.Profile.ComplitNewMission);
        Assert.Equal((crystals, dust, modules), (game.Profile.Crystals, game.Profile.Dust, game.Profile.Modules.Values.Sum()));
        // Gold is paid for repeated wins too, so it must rise while crystals, dust and modules
        // stand still.
        Assert.True(game.Profile.Gold > gold);
    }

    public static TheoryData<string> Counts => ["gold", "crystals", "dust", "batteries", "module"];

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_count_at_its_limit_stays_there_through_a_win_a_save_and_a_load(string count)
    {
        using (var game = Open())
        {
            var profile = game.Profile;
            Action<int> add = count switch
            {
                "gold" => profile.AddGold,
                "crystals" => profile.AddCrystals,
                "dust" => profile.AddDust,
                "batteries" => profile.AddConsumableitems,
                _ => gain => profile.AddModule("Burn_1", gain, broadcast: false),
            };
            // The second call would overflow if the sum were not capped: in plain int arithmetic,
            // int.MaxValue twice gives -2. The wins and the last single unit then press against
            // the limit again.
            add(int.MaxValue);
            add(int.MaxValue);
            game.FinishMission(1, soulsLeft: 10).FinishMission(1, soulsLeft: 10);
            add(1);
        }

        Settings.Close();
        using var next = Open();
        var loaded = next.Profile;
        // A count at the limit is a valid value, so loading must not report it as damage.
        Assert.Empty(SavedValueReader.Lost);
        Assert.Equal(int.MaxValue, count switch
        {
            "gold" => loaded.Gold,
            "crystals" => loaded.Crystals,
            "dust" => loaded.Dust,
            "batteries" => loaded.ConsumableItems,
            _ => loaded.Modules["Burn_1"],
        });
    }

    /// <summary>
    /// Puts the whole progress into one text, so that two profiles can be compared with a single
    /// assertion. Unlike Entries, it is sensitive to the order of the tables.
    /// </summary>
    private static string Describe(PlayerDataHolder profile) => string.Join(
        '\n',
        (profile.Gold, profile.Crystals, profile.Dust, profile.ConsumableItems, profile.SelectSkill),
        JsonHelper.ToJson(profile.Modules),
        JsonHelper.ToJson(profile.Prototypes),
        JsonHelper.ToJson(profile.Missions),
        JsonHelper.ToJson(profile.HardMissions),
        JsonHelper.ToJson(profile.Skills));

    private static string TableOf(PlayerDataHolder profile, string key) => key switch
    {
        "KEY_MISSIONS" => JsonHelper.ToJson(profile.Missions),
        "KEY_MODULES" => JsonHelper.ToJson(profile.Modules),
        "KEY_PROTOTYPES" => JsonHelper.ToJson(profile.Prototypes),
        _ => JsonHelper.ToJson(profile.Skills),
    };

    // The entries in the order of their keys, whatever order the table keeps them in.
    private static List<string> Entries(string table)
    {
        var node = JsonNode.Parse(table)!;
        // Pairs the two arrays by position and sorts the resulting lines: keys [2,1] with values
        // [3,null] give "1: " and "2: 3".
        return [.. ((JsonArray)node["Keys"]!).Zip((JsonArray)node["Values"]!, (key, value) => $"{key!.ToJsonString()}: {value?.ToJsonString()}").Order()];
    }

    /// <summary>
    /// The order matters: the store has to point at the test's folder before the services start,
    /// because they load the profile from it.
    /// </summary>
    private TestGame Open()
    {
        var game = TestGame.Empty();
        Settings.Open(_folder);
        game.StartServices();
        return game;
    }

    // Four missions won, modules bought and fitted, a skill raised: a player with something to lose, saved and closed.
    private string PlayFirst()
    {
        string played;
        using (var game = Open())
        {
            var profile = game.WinMissions(4).Profile;
            profile.AddModule("FearUnstable_3", 2, broadcast: false);
            profile.ReRoll(1);
            profile.UpgradePrototype(1, profile.Prototypes[1].NexLevelUpgrades[0]);
            profile.SetModuleToPrototype(1, 2, "FearUnstable_3");
            profile.UnlockSkill(SkillType.Energy);
            Settings.SetInt("TUTORIAL_SHOP", 1);
            // The description is taken while the profile is still live, and Close then completes
            // the file. Tests therefore get a text that owes nothing to reading the save back.
            played = Describe(profile);
        }

        Settings.Close();
        return played;
    }

    private JsonObject Saved() => JsonNode.Parse(File.ReadAllText(MainFile))!.AsObject();

    /// <summary>
    /// Reads the file, lets the caller change the tree in place and writes it back. It needs a save
    /// that exists, and the store must be closed.
    /// </summary>
    private void Edit(Action<JsonObject> change)
    {
        var root = Saved();
        change(root);
        File.WriteAllText(MainFile, root.ToJsonString());
    }
}
