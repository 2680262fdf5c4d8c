/*
 * Drives the global Settings through saves, failures and restarts in the test's folder, and checks
 * what Trouble, Restored, the log and the files say. The constructor opens the store with Create
 * as its source of streams, so _failure decides whether each write works or breaks. Failed saves
 * are tried again as frames pass, which is why the tests count in FramesBetweenAttempts. The tests
 * of a restart use Settings.Open instead and meet the real file system.
 */
using Orvane.Engine.Tests.Storage;
using Orvane.Tests;

namespace Orvane.Engine.Tests.Robustness;

/// <summary>A disk that fills up or turns read-only under the game, by a stand-in for the file that each save goes to first.</summary>
public sealed class SaveTroubleTests : ProfileFolderTest
{
    /// <summary>
    /// Null lets writes through. It is read when a stream is created, so a change takes effect at
    /// the next attempt.
    /// </summary>
    private Exception? _failure;

    public SaveTroubleTests() => Settings.Store = SettingsStore.Open(Folder, Create);

    private string MainFile => Path.Combine(Folder, SettingsFile.FileName);

    /// <summary>
    /// The cause has to be read from the exception's code, which differs by system: a full disk
    /// appears here with both a small number and a Windows HRESULT, which needs unchecked because
    /// it is too large for an int. A code without a category of its own ends as Unwritable.
    /// </summary>
    public static TheoryData<Exception, SaveTrouble> Failures => new()
    {
        { new IOException("No space left on device", 28), SaveTrouble.DiskFull },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), SaveTrouble.DiskFull },
        { new IOException("Read-only file system", 30), SaveTrouble.ReadOnly },
        { new UnauthorizedAccessException("Access to the path is denied."), SaveTrouble.ReadOnly },
        { new IOException("Input/output error", 5), SaveTrouble.Unwritable },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_disk_keeps_the_last_good_save_says_why_and_clears_once_a_write_works(Exception failure, SaveTrouble trouble)
    {
        var logged = new List<string>();
        void Note(LogLevel level, string text) => logged.Add($"{level}: {text}");
        Log.Written += Note;
        Save("gold", 1);
        Assert.Equal(SaveTrouble.None, Settings.Trouble);

        _failure = failure;
        Save("gold", 2);
        Save("goods", 1);
        // Two failed saves and three more intervals for attempts must together log one error, not
        // one each.
        Frames(SettingsStore.FramesBetweenAttempts * 3);
        Assert.Equal(trouble, Settings.Trouble);
        Assert.Single(logged, line => line.StartsWith("Error", StringComparison.Ordinal));
        // The write broke in another file, so the main one still holds the last good save, and
        // nothing is set aside as damaged.
        Assert.Contains("\"gold\": 1", File.ReadAllText(MainFile));
        Assert.Empty(Directory.GetFiles(Folder, "*damaged*"));

        _failure = null;
        // One interval is enough, and the attempt carries all that was set in the meantime,
        // without a new save.
        Frames(SettingsStore.FramesBetweenAttempts);
        Log.Written -= Note;
        Assert.Equal(SaveTrouble.None, Settings.Trouble);
        Assert.Contains("Message: The settings are saved again.", logged);
        Assert.Contains("\"goods\": 1", File.ReadAllText(MainFile));
    }

    // With the folder's lock already there and nothing to save at the start, the player used to hear of it only when
    // the first save failed, after a reward. Found without a write, it is cleared without one too.
    [Fact]
    public void A_folder_made_read_only_since_the_last_run_is_told_at_the_start()
    {
        Save("gold", 1);
        // The second save moves the first into the backup, so both files exist for the comparison
        // at the end.
        Save("gold", 2);
        Settings.Close();
        var (main, backup) = (File.ReadAllText(MainFile), File.ReadAllText(Path.Combine(Folder, SettingsFile.BackupName)));

        // Read and enter for owner, group and others, but no write. The checks run as an ordinary
        // user because a privileged one is not held back by such rights.
        OrdinaryUser.SetRights(Folder, 0b101_101_101);
        OrdinaryUser.Run(() =>
        {
            Settings.Open(Folder);
            Assert.Equal((SaveTrouble.ReadOnly, 2), (Settings.Trouble, Settings.GetInt("gold")));
            Frames(SettingsStore.FramesBetweenAttempts * 2);
            Assert.Equal(SaveTrouble.ReadOnly, Settings.Trouble);
        });

        OrdinaryUser.Open(Folder);
        OrdinaryUser.Run(() =>
        {
            Frames(SettingsStore.FramesBetweenAttempts);
            Assert.Equal(SaveTrouble.None, Settings.Trouble);
            Settings.Close();
        });

        Assert.Equal((main, backup), (File.ReadAllText(MainFile), File.ReadAllText(Path.Combine(Folder, SettingsFile.BackupName))));
        // Finding out whether the folder can be written must leave no file behind.
        Assert.Equal([SettingsFile.BackupName, SettingsFile.FileName, SettingsFile.LockName], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_damaged_file_at_the_start_is_told_and_an_undamaged_one_is_not()
    {
        Save("gold", 1);
        Save("gold", 2);
        Settings.Close();

        Settings.Open(Folder);
        Assert.False(Settings.Restored);
        Settings.Close();

        // JSON cut off in the middle can't be read, so the value comes from the backup, which is
        // one save older: 1 and not 2.
        File.WriteAllText(MainFile, "{\"Integers\":{\"gold\":");
        Settings.Open(Folder);
        Assert.True(Settings.Restored);
        Assert.Equal(1, Settings.GetInt("gold"));
    }

    /// <summary>
    /// CreateNew fails if the file exists, so what a broken attempt leaves at this path would block
    /// the next one if the store didn't clear it away.
    /// </summary>
    private Stream Create(string path) => _failure is null
        ? new FileStream(path, FileMode.CreateNew, FileAccess.Write)
        : new FailingStream(new FileStream(path, FileMode.CreateNew, FileAccess.Write), _failure);

    /// <summary>Takes a little, then fails as the disk would, half way through the file.</summary>
    private sealed class FailingStream(FileStream file, Exception failure) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count)
        {
            // At most 16 bytes really reach the disk, so a half-written file is there when the
            // exception arrives.
            file.Write(buffer, offset, Math.Min(count, 16));
            throw failure;
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            file.Write(buffer[..Math.Min(buffer.Length, 16)]);
            throw failure;
        }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            // The inner file must be closed here, or its handle would stay open and could keep the
            // file from being deleted.
            file.Dispose();
            base.Dispose(disposing);
        }
    }
}
