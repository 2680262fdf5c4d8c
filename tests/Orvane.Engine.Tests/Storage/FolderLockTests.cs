/*
 * Checks who may write to a profile folder when its lock file is obstructed, or when the folder is
 * moved or deleted during play. Settings plays one copy of the game, and a second SettingsStore or
 * a plain FileStream on the lock file plays the other. A ProfileInUseException from opening
 * another store is the proof that Settings holds the lock. The last tests cover the flushing of
 * the folder that follows a save.
 */
namespace Orvane.Engine.Tests.Storage;

/// <summary>Only the copy of the game that holds a profile folder's lock writes there, whatever happens to the folder.</summary>
public sealed class FolderLockTests : ProfileFolderTest
{

    private string MainFile => Path.Combine(Folder, SettingsFile.FileName);

    private string LockFile => Path.Combine(Folder, SettingsFile.LockName);

    public static TheoryData<string> Obstructions => OperatingSystem.IsWindows() ? ["folder"] : ["folder", "pipe"];

    // Two copies started on such a folder both play and neither writes. Once the lock can be taken, the one that takes
    // it first saves, and the other used to say that the folder had been removed or replaced under it.
    [Theory]
    [MemberData(nameof(Obstructions))]
    public void A_lock_that_cannot_be_taken_keeps_the_copy_from_writing_until_it_can(string obstruction)
    {
        if (obstruction == "pipe")
        {
            System.Diagnostics.Process.Start("mkfifo", [LockFile]).WaitForExit();
        }
        else
        {
            Directory.CreateDirectory(LockFile);
        }

        // Opening a named pipe would wait for a writer that never comes.
        var opening = new Thread(() => Settings.Open(Folder)) { IsBackground = true };
        opening.Start();
        Assert.True(opening.Join(TimeSpan.FromSeconds(20)), "The start hangs.");
        // While nobody can take the lock, a second store opens without an exception. Once Settings
        // holds it, the same call throws, as checked further down.
        using var second = SettingsStore.Open(Folder);
        Save("gold", 2);
        Frames(SettingsStore.FramesBetweenAttempts * 2);
        Assert.Equal((SaveTrouble.Obstructed, SaveTrouble.Obstructed), (Settings.Trouble, second.Trouble));
        Assert.False(File.Exists(MainFile));

        if (obstruction == "pipe")
        {
            File.Delete(LockFile);
        }
        else
        {
            Directory.Delete(LockFile);
        }

        // The second store has not had its EndFrame called yet, so Settings is the one to take the
        // freed lock.
        Frames(SettingsStore.FramesBetweenAttempts);
        Assert.Equal(SaveTrouble.None, Settings.Trouble);
        Assert.Contains("\"gold\": 2", File.ReadAllText(MainFile));
        Assert.Throws<ProfileInUseException>(() => SettingsStore.Open(Folder));

        second["gold"] = 3;
        second.Flush();
        second.EndFrame();
        // The second store tried to save gold 3; the trouble must name the other copy, and the
        // file must still say 2.
        Assert.Equal(SaveTrouble.OtherCopy, second.Trouble);
        Assert.Contains("\"gold\": 2", File.ReadAllText(MainFile));
    }

    [Fact]
    public void AFolder_replaced_under_the_game_is_not_written_while_another_holds_its_lock()
    {
        Settings.Open(Folder);
        Save("gold", 1);
        // The lock that the game holds moves away with the old folder, so the new folder at the
        // same path starts without one.
        Directory.Move(Folder, $"{Folder}-old");
        Directory.CreateDirectory(Folder);

        // FileShare.None refuses other openings for as long as the stream is open, as a running
        // copy would. Leaving the block frees the lock.
        using (new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None))
        {
            Save("gold", 2);
            Frames(SettingsStore.FramesBetweenAttempts * 2);
            Assert.Equal(SaveTrouble.LostLock, Settings.Trouble);
            Assert.False(File.Exists(MainFile));
        }

        Frames(SettingsStore.FramesBetweenAttempts);
        Assert.Equal(SaveTrouble.None, Settings.Trouble);
        Assert.Contains("\"gold\": 2", File.ReadAllText(MainFile));
        // The moved folder keeps the old save, so the new one went to the path and did not follow
        // the folder.
        Assert.Contains("\"gold\": 1", File.ReadAllText(Path.Combine($"{Folder}-old", SettingsFile.FileName)));
        Assert.Throws<ProfileInUseException>(() => SettingsStore.Open(Folder));
    }

    [Fact]
    public void AFolder_removed_under_the_game_is_made_again_and_locked_before_the_next_save()
    {
        Settings.Open(Folder);
        Save("gold", 1);
        // The lock file goes with the folder, so the next save has to make both again before it
        // writes.
        Directory.Delete(Folder, recursive: true);

        Save("gold", 2);
        Assert.Equal(SaveTrouble.None, Settings.Trouble);
        Assert.Throws<ProfileInUseException>(() => SettingsStore.Open(Folder));
        Settings.Close();
        Settings.Open(Folder);
        Assert.Equal(2, Settings.GetInt("gold"));
    }

    [Fact]
    public void TheFolder_is_flushed_after_each_save_and_a_failure_of_that_costs_nothing()
    {
        List<string> flushed = [];
        var fails = false;
        Settings.Store = SettingsStore.Open(Folder, flushFolder: folder =>
        {
            // The call is recorded before it can throw, so failed flushes are counted too.
            flushed.Add(folder);
            if (fails)
            {
                throw new IOException("Invalid argument", 22);
            }
        });

        Save("gold", 1);
        Assert.Equal([Folder], flushed);

        fails = true;
        Save("gold", 2);
        // Two calls for two saves: the failed flush is not repeated, and the save still counts as
        // done.
        Assert.Equal(2, flushed.Count);
        Assert.Equal(SaveTrouble.None, Settings.Trouble);
        Settings.Close();
        Settings.Open(Folder);
        Assert.Equal(2, Settings.GetInt("gold"));
    }

    [Fact]
    public void The_system_flushes_aFolder_and_says_when_it_cannot()
    {
        // There is nothing to assert here: the test passes this step if no exception comes.
        SettingsFile.FlushFolder(Folder);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Throws<IOException>(() => SettingsFile.FlushFolder(Path.Combine(Folder, "missing")));
        }
    }

    public override void Dispose()
    {
        // The moved folder lies beside Folder, not inside it, so deleting Folder would leave it
        // behind. It exists only after the test that moves it, hence the check.
        base.Dispose();
        if (Directory.Exists($"{Folder}-old"))
        {
            Directory.Delete($"{Folder}-old", recursive: true);
        }
    }

}
