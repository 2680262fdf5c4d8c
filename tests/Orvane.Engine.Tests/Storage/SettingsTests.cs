/*
 * Runs the settings store against a real temporary folder and judges it by the files it leaves as
 * well as by the values it gives back. The constructor opens the store; a typical test then sets
 * values, asks for a flush and runs a frame, because the write only comes at the frame's end.
 * Opening the same folder again plays the part of the next program start, which must find what was
 * saved.
 */
using System.Diagnostics;

namespace Orvane.Engine.Tests.Storage;

public sealed class SettingsTests : EngineTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvane-settings").FullName;

    public SettingsTests() => Settings.Open(_folder);

    private string MainFile => Path.Combine(_folder, SettingsFile.FileName);

    private string Temporary => Path.Combine(_folder, SettingsFile.TemporaryName);

    [Fact]
    public void A_flush_is_written_at_the_end_of_the_frame_and_the_rest_at_exit()
    {
        Settings.SetInt("gold", 5);
        Settings.Flush();
        // Set after the flush was asked for, yet saved with it, since the write takes the values
        // as they stand when the frame ends.
        Settings.SetString("goods", "Ω \"card\"");
        Assert.False(File.Exists(MainFile));
        Frames();
        Assert.Contains("goods", File.ReadAllText(MainFile));

        Settings.SetFloat("time", 0.1f);
        // A value that is not finite must not spoil the save of its neighbours: 0.1 still comes
        // back below.
        Settings.SetFloat("never", float.PositiveInfinity);
        Frames();
        Assert.DoesNotContain("time", File.ReadAllText(MainFile));

        // Opening again without a Close has to write the pending values first, or "time" would be
        // lost.
        Settings.Open(_folder);
        Assert.Equal((5, "Ω \"card\"", 0.1f), (Settings.GetInt("gold"), Settings.GetString("goods"), Settings.GetFloat("time")));
        // "goods" holds a string, so reading it as an integer gives the default that was passed
        // in.
        Assert.Equal(7, Settings.GetInt("goods", 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"Integers\":{\"gold\":2")]
    [InlineData("{\"Integers\":{},\"Floats\":{},\"Strings\":[]}")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damage)
    {
        SaveGold(1);
        // The second save leaves 2 in the main file and 1 in the backup, so reading 1 below proves
        // that the backup was used.
        SaveGold(2);
        Settings.Close();

        for (var round = 1; round <= 2; round++)
        {
            File.WriteAllText(MainFile, damage);
            Settings.Open(_folder);
            Assert.Equal(1, Settings.GetInt("gold"));
            Settings.Close();
            // The number rises with each round, so an earlier damaged file is kept and not
            // overwritten.
            Assert.Equal(damage, File.ReadAllText($"{MainFile}.damaged-{round}"));
        }

        Assert.Contains("gold", File.ReadAllText(MainFile));
    }

    [Fact]
    public void The_very_first_save_has_a_backup_too()
    {
        SaveGold(1);
        Settings.Close();
        File.Delete(MainFile);

        Settings.Open(_folder);

        Assert.Equal(1, Settings.GetInt("gold"));
    }

    [Fact]
    public void A_read_only_file_loses_nothing()
    {
        SaveGold(1);
        Settings.Close();
        File.SetAttributes(MainFile, FileAttributes.ReadOnly);

        Settings.Open(_folder);
        Assert.Equal(1, Settings.GetInt("gold"));
        SaveGold(2);
        // This must come before Dispose as well, because Windows refuses to delete a read-only
        // file.
        File.SetAttributes(MainFile, FileAttributes.Normal);
        Settings.Open(_folder);

        Assert.Equal(2, Settings.GetInt("gold"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        void Note(LogLevel level, string text) => Trace.Add($"{level}");
        SaveGold(1);
        var other = Path.Combine(_folder, SettingsFile.OtherTemporaryName);
        // Directories that bear both temporary names make each attempt to write a file there fail.
        Directory.CreateDirectory(Temporary);
        Directory.CreateDirectory(other);

        Log.Written += Note;
        SaveGold(22);
        Frames(SettingsStore.FramesBetweenAttempts * 2);
        Log.Written -= Note;
        Assert.Equal("Error", Traced());
        Assert.DoesNotContain("22", File.ReadAllText(MainFile));

        Directory.Delete(Temporary);
        Directory.Delete(other);
        // No new value and no new flush: the failed write must still be pending and succeed by
        // itself.
        Frames(SettingsStore.FramesBetweenAttempts);
        Assert.Contains("22", File.ReadAllText(MainFile));
    }

    [Fact]
    public void A_second_copy_is_refused_and_a_killed_one_leaves_a_whole_store()
    {
        Settings.Close();
        for (var round = 0; round < 6; round++)
        {
            using var writer = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, _folder]) { RedirectStandardOutput = true })!;
            try
            {
                Assert.Equal("1", writer.StandardOutput.ReadLine());
                Assert.Throws<ProfileInUseException>(() => Settings.Open(_folder));
                // The temporary file shows that a save is under way, so the kill is likely to land
                // in the middle of one.
                Assert.True(SpinWait.SpinUntil(() => File.Exists(Temporary), TimeSpan.FromSeconds(30)));
            }
            finally
            {
                writer.Kill();
                // Without this wait, Open could still find the folder held by the dying process.
                writer.WaitForExit();
            }

            Settings.Open(_folder);
            // The two values have a fixed sum, so a mixture of two different saves would show up
            // here.
            Assert.Equal(EndlessWriter.Wealth, Settings.GetInt("gold") + Settings.GetInt("goods"));
            Settings.Close();
            Assert.Empty(Directory.GetFiles(_folder, "*damaged*"));
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static void SaveGold(int gold)
    {
        Settings.SetInt("gold", gold);
        Settings.Flush();
        Frames();
    }
}
