/*
 * Writes sound, damaged or blocked files into a profile folder, opens Settings on it, and checks
 * the loaded values together with what Settings.Damage, Settings.Restored and Settings.Trouble
 * report. Where it matters which file was loaded, the main file and the backup hold different
 * amounts of gold, so the number read gives the answer. Settings is static state, so a test
 * changes it, closes it and opens it again to see what really reached the disk. Tests of failing
 * saves also run frames, because a failed save is tried again only as frames pass.
 */
using System.Diagnostics;
using System.Text;
using Orvane.Tests;

namespace Orvane.Engine.Tests.Storage;

/// <summary>Saves damaged in many ways, on disk, opened as the game opens them: each costs the damaged part and no more.</summary>
public sealed class DamagedSaveTests : ProfileFolderTest
{
    // Written by the game before values were read one by one; such files must load as they are.
    private const string Earlier = """
        {
          "Integers": {
            "CLEAR_START": 1,
            "gold": 2147483647,
            "debt": -40
          },
          "Floats": {
            "volume": 0.35,
            "tiny": 1E-07,
            "odd": "NaN"
          },
          "Strings": {
            "name": "\u03A9 \u0022card\u0022\n\u003C\u00E9\u003E",
            "empty": ""
          }
        }
        """;


    private string MainFile => In(SettingsFile.FileName);

    private string Backup => In(SettingsFile.BackupName);

    public static TheoryData<string, string> WrongValues => new()
    {
        { "Integers", "\"12\"" },
        { "Integers", "{ \"a\": 1 }" },
        { "Integers", "2147483648" },
        { "Integers", "1.5" },
        { "Integers", "null" },
        { "Floats", "\"fast\"" },
        { "Floats", "1e39" },
        { "Floats", "[1, 2]" },
        { "Strings", "5" },
        { "Strings", "null" },
        { "Strings", "\"\\uD800\"" },
    };

    public static TheoryData<string> UnreadableFiles
    {
        get
        {
            TheoryData<string> files = ["cut", "not json", "too large"];
            if (!OperatingSystem.IsWindows())
            {
                // The pipe is made with mkfifo, a Unix command, so this case is left out on
                // Windows.
                files.Add("pipe");
            }

            return files;
        }
    }

    [Fact]
    public void A_file_written_by_the_earlier_game_loads_unchanged_and_is_written_back_the_same()
    {
        File.WriteAllText(MainFile, Earlier);

        Settings.Open(Folder);
        Assert.Empty(Settings.Damage);
        Assert.Equal((1, int.MaxValue, -40), (Settings.GetInt("CLEAR_START"), Settings.GetInt("gold"), Settings.GetInt("debt")));
        // Assert.Equal compares the tuples with Equals, by which NaN equals NaN; the == operator
        // would make this fail even for a correct load.
        Assert.Equal((0.35f, 1e-7f, float.NaN), (Settings.GetFloat("volume"), Settings.GetFloat("tiny"), Settings.GetFloat("odd")));
        Assert.Equal(("Ω \"card\"\n<é>", true), (Settings.GetString("name"), Settings.HasKey("empty")));

        // Gold goes to 0, is saved, and goes back to its old value, so the file must be written
        // anew. Without the detour, a file that was never rewritten could pass the comparison at
        // the end.
        Settings.SetInt("gold", 0);
        Settings.Flush();
        Frames();
        Settings.SetInt("gold", int.MaxValue);
        Settings.Close();
        Assert.Equal(Earlier, File.ReadAllText(MainFile));
    }

    [Theory]
    [MemberData(nameof(WrongValues))]
    public void A_value_of_the_wrong_type_alone_starts_afresh_and_its_text_is_kept(string section, string wrong)
    {
        // The backup holds gold 1 and the main file gold 7, so reading 7 shows that one bad value
        // does not make the whole file give way to the backup.
        WriteBackup();
        // The name bad_damaged_1 is already taken by an integer, so the copy has to move on to
        // bad_damaged_2, even when the bad value comes from another section. For "Floats" and
        // 1e39, the middle section becomes {"speed": 1.5, "bad": 1e39}.
        File.WriteAllText(MainFile, Sections(
            integers: "\"gold\": 7, \"bad_damaged_1\": 3" + (section == "Integers" ? $", \"bad\": {wrong}" : ""),
            floats: "\"speed\": 1.5" + (section == "Floats" ? $", \"bad\": {wrong}" : ""),
            strings: "\"name\": \"Ann\"" + (section == "Strings" ? $", \"bad\": {wrong}" : "")));

        Settings.Open(Folder);
        Assert.Equal((7, 1.5f, "Ann"), (Settings.GetInt("gold"), Settings.GetFloat("speed"), Settings.GetString("name")));
        Assert.False(Settings.HasKey("bad"));
        Assert.Equal([new SaveDamage(SaveDamageKind.ValueReset, "bad", "bad_damaged_2")], Settings.Damage);
        Assert.False(Settings.Restored);
        // The copy is a string holding the JSON source, quotes and escapes included: the wrong
        // value "12" comes back as four characters, not two.
        Assert.Equal(wrong, Settings.GetString("bad_damaged_2"));
        Assert.Equal(3, Settings.GetInt("bad_damaged_1"));

        // The copy is saved, and the file is sound from then on.
        Settings.Close();
        Settings.Open(Folder);
        Assert.Empty(Settings.Damage);
        Assert.Equal(wrong, Settings.GetString("bad_damaged_2"));
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_set_aside_at_once_and_the_backup_is_loaded(string damage)
    {
        WriteBackup();
        switch (damage)
        {
            // The first 20 characters are {"Integers": {"gold", so the text ends after a key,
            // before its value.
            case "cut": File.WriteAllText(MainFile, Sections("\"gold\": 2", "", "")[..20]); break;
            case "not json": File.WriteAllBytes(MainFile, [0xFF, 0xFE, 0, 0, 0x7B]); break;
            // The ballast alone has as many characters as the largest file may have, so the text
            // around it takes the file over the limit. The JSON is well formed; only its size is
            // at fault.
            case "too large": File.WriteAllText(MainFile, Sections("\"gold\": 2", "", $"\"ballast\": \"{new string('x', SettingsFile.LargestFile)}\"")); break;
            case "pipe": Process.Start("mkfifo", [MainFile]).WaitForExit(); break;
        }

        // A named pipe that nobody writes to would hold the start for ever.
        var opening = new Thread(() => Settings.Open(Folder)) { IsBackground = true };
        opening.Start();
        // Join returns false after 20 seconds, which turns a hang into a failed test. The stuck
        // thread is a background thread, so it cannot keep the test process alive.
        Assert.True(opening.Join(TimeSpan.FromSeconds(20)), "The start hangs.");
        Assert.Equal(1, Settings.GetInt("gold"));
        var kept = $"{MainFile}.damaged-1";
        Assert.Equal([new SaveDamage(SaveDamageKind.FileReplaced, MainFile, kept)], Settings.Damage);
        Assert.True(Path.Exists(kept));
        Assert.True(Settings.Restored);

        Settings.Close();
        // A second start finds the backup's gold and no damage, so the damage is told once and not
        // at each start.
        Settings.Open(Folder);
        Assert.Equal((1, 0), (Settings.GetInt("gold"), Settings.Damage.Count));
    }

    // Such a file is whole as far as anyone can tell: it used to be set aside as damaged, and with it went the newest
    // save. Without a backup the run starts afresh, and must still write nothing over the player's file.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_that_may_not_be_read_is_left_untouched_and_nothing_is_written_while_it_stands(bool backup)
    {
        if (backup)
        {
            WriteBackup();
        }

        File.WriteAllText(MainFile, Sections("\"gold\": 2", "", ""));
        // The contents are read before the rights are taken away, for comparison at the end.
        var (newest, older) = (File.ReadAllText(MainFile), backup ? File.ReadAllText(Backup) : null);
        OrdinaryUser.SetRights(MainFile, 0);
        OrdinaryUser.Open(Folder);
        OrdinaryUser.Run(() =>
        {
            // Checks the setup itself: if this thread could still read the file, as root can
            // whatever its rights, the rest would prove nothing.
            Assert.Throws<UnauthorizedAccessException>(() => File.ReadAllText(MainFile));
            Settings.Open(Folder);
            Assert.Equal(backup ? 1 : 0, Settings.GetInt("gold"));
            var kind = backup ? SaveDamageKind.FileUnreadable : SaveDamageKind.AllFilesUnreadable;
            // The place where the file is kept equals its own path, which says that it was not
            // moved.
            Assert.Equal([new SaveDamage(kind, MainFile, MainFile)], Settings.Damage);
            Assert.Equal(SaveTrouble.Unreadable, Settings.Trouble);

            Save("gold", 5);
            Frames(SettingsStore.FramesBetweenAttempts * 2);
            Assert.Equal(SaveTrouble.Unreadable, Settings.Trouble);
            Settings.Close();
        });

        // The rights are compared as well as the text, since a file put in its place with the same
        // text could have other rights.
        Assert.Equal((newest, 0), (File.ReadAllText(MainFile), OrdinaryUser.RightsOf(MainFile)));
        Assert.Equal(older, backup ? File.ReadAllText(Backup) : null);
        // Where there was no backup, none may appear either.
        Assert.Equal(backup, File.Exists(Backup));
        Assert.Empty(Directory.GetFiles(Folder, "*damaged*"));

        // Once it may be read, the next start reads it, and nothing was lost.
        OrdinaryUser.SetRights(MainFile, 0b110_110_110);
        OrdinaryUser.Run(() =>
        {
            Settings.Open(Folder);
            Assert.Equal((2, 0), (Settings.GetInt("gold"), Settings.Damage.Count));
            Settings.Close();
        });
    }

    [Fact]
    public void Both_files_damaged_start_afresh_and_say_where_both_were_kept()
    {
        File.WriteAllText(MainFile, "{\"Integers\":{\"gold\":");
        // An empty object is valid JSON but has none of the three sections, and it is expected to
        // count as damaged too.
        File.WriteAllText(Backup, "{}");

        Settings.Open(Folder);
        Assert.Empty(Settings.Store.Keys);
        Assert.Equal(
            [
                new SaveDamage(SaveDamageKind.AllFilesLost, MainFile, $"{MainFile}.damaged-1"),
                new SaveDamage(SaveDamageKind.AllFilesLost, Backup, $"{Backup}.damaged-1"),
            ],
            Settings.Damage);

        // Kept where it says, even if the game ends before it saves anything.
        Assert.Equal("{}", File.ReadAllText($"{Backup}.damaged-1"));
        Assert.Equal("{\"Integers\":{\"gold\":", File.ReadAllText($"{MainFile}.damaged-1"));
        Assert.False(File.Exists(MainFile));
    }

    [Theory]
    [InlineData(SettingsFile.FileName)]
    [InlineData(SettingsFile.BackupName)]
    [InlineData(SettingsFile.TemporaryName)]
    public void AFolder_where_a_file_belongs_is_left_alone_named_and_saved_around(string blocked)
    {
        WriteBackup();
        File.Copy(Backup, MainFile);
        // File.Delete does not throw when the file is missing, as with the temporary name, which
        // nothing has written yet.
        File.Delete(In(blocked));
        Directory.CreateDirectory(In(blocked));
        // A file inside makes the loss visible if the folder is moved or cleared, and keeps a
        // plain, non-recursive delete from succeeding.
        File.WriteAllText(Path.Combine(In(blocked), "mine.txt"), "the player's");

        Settings.Open(Folder);
        Assert.Equal(1, Settings.GetInt("gold"));

        // In the main file's place it costs the newest save, and that is told; elsewhere it costs nothing.
        SaveDamage[] lost = blocked == SettingsFile.FileName ? [new(SaveDamageKind.FileBlocked, MainFile, MainFile)] : [];
        Assert.Equal(lost, Settings.Damage);
        // The second save meets the files that the first one left around the folder. The start
        // further down must find 3, the later value.
        for (var gold = 2; gold <= 3; gold++)
        {
            Save("gold", gold);
            Assert.Equal(SaveTrouble.Obstructed, Settings.Trouble);
        }

        Settings.Close();
        Assert.Equal("the player's", File.ReadAllText(Path.Combine(In(blocked), "mine.txt")));
        Settings.Open(Folder);
        Assert.Equal(3, Settings.GetInt("gold"));

        // Once it is gone, saving is whole again.
        Directory.Delete(In(blocked), recursive: true);
        Save("gold", 4);
        Assert.Equal(SaveTrouble.None, Settings.Trouble);
        Assert.True(File.Exists(MainFile) && File.Exists(Backup));
    }

    [Fact]
    public void With_no_file_left_to_save_in_nothing_is_written_and_it_is_said()
    {
        Directory.CreateDirectory(MainFile);
        Directory.CreateDirectory(Backup);

        Settings.Open(Folder);
        Save("gold", 2);
        Frames(SettingsStore.FramesBetweenAttempts * 2);

        Assert.Equal(SaveTrouble.Obstructed, Settings.Trouble);
        // Listing the whole folder also catches a temporary file left behind by the failed
        // attempts.
        Assert.Equal([SettingsFile.BackupName, SettingsFile.FileName, "settings.lock"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_failure_of_any_kind_while_saving_is_reported_and_tried_again()
    {
        var failing = true;
        // The store calls this function for the stream it writes to. InvalidOperationException is
        // not an IOException, so catching file errors alone would not pass. The lambda reads the
        // variable at each call, so setting it to false below lets later attempts through.
        Settings.Store = SettingsStore.Open(Folder, path => failing
            ? throw new InvalidOperationException("The disk's driver gave up.")
            : new FileStream(path, FileMode.CreateNew, FileAccess.Write));

        Save("gold", 2);
        Frames(SettingsStore.FramesBetweenAttempts * 2);
        Assert.Equal(SaveTrouble.Unwritable, Settings.Trouble);
        Assert.False(File.Exists(MainFile));

        failing = false;
        // No value changes here: the store must still remember the unsaved gold and try again by
        // itself.
        Frames(SettingsStore.FramesBetweenAttempts);
        Assert.Equal(SaveTrouble.None, Settings.Trouble);
        Assert.True(File.Exists(MainFile));
    }

    [Fact]
    public void Values_too_large_to_load_again_are_not_saved()
    {
        Settings.Open(Folder);
        Save("gold", 1);
        Settings.SetString("ballast", new string('x', SettingsFile.LargestFile));
        Save("gold", 2);

        Assert.Equal(SaveTrouble.Unwritable, Settings.Trouble);
        // The refused save must leave the last good file in place, with gold 1, although gold is 2
        // in memory.
        Assert.Contains("\"gold\": 1", File.ReadAllText(MainFile));

        Settings.Delete("ballast");
        Frames(SettingsStore.FramesBetweenAttempts);
        Assert.Equal(SaveTrouble.None, Settings.Trouble);
    }

    /// <summary>
    /// Doubled braces give literal ones: gold 2 alone becomes {"Integers": {"gold": 2}, "Floats":
    /// {}, "Strings": {}}. The arguments go in unchecked, which lets callers place wrong values.
    /// </summary>
    private static string Sections(string integers, string floats, string strings) =>
        $"{{\"Integers\": {{{integers}}}, \"Floats\": {{{floats}}}, \"Strings\": {{{strings}}}}}";

    /// <summary>
    /// Encoding.UTF8 makes WriteAllText begin the file with a byte order mark, which it leaves out
    /// when no encoding is given. Loading this backup therefore also shows that the mark is
    /// accepted.
    /// </summary>
    private void WriteBackup() => File.WriteAllText(Backup, Sections("\"gold\": 1", "", ""), Encoding.UTF8);
}
