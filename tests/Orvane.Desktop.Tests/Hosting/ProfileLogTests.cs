namespace Orvane.Desktop.Tests.Hosting;

/// <summary>The log in the profile folder: it writes only its own file, and keeps the run before.</summary>
public sealed class ProfileLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orvane-log").FullName;
    private readonly string elsewhere = Path.Combine(Path.GetTempPath(), $"orvane-precious-{Guid.NewGuid():N}.txt");

    private string Current => Path.Combine(folder, "log.txt");

    private string Previous => Path.Combine(folder, "log.previous.txt");

    [Theory]
    [InlineData("log.txt")]
    [InlineData("log.previous.txt")]
    public void A_link_in_the_log_s_place_is_replaced_and_what_it_points_at_is_left_alone(string linked)
    {
        File.WriteAllText(elsewhere, "precious");
        if (linked != "log.txt")
        {
            File.WriteAllText(Current, "last run");
        }

        File.CreateSymbolicLink(Path.Combine(folder, linked), elsewhere);

        using (new Profile(folder))
        {
            Log.Message("this run");
        }

        Assert.Equal("precious", File.ReadAllText(elsewhere));
        Assert.Null(new FileInfo(Current).LinkTarget);
        Assert.Contains("this run", File.ReadAllText(Current));
        if (linked != "log.txt")
        {
            Assert.Null(new FileInfo(Previous).LinkTarget);
            Assert.Equal("last run", File.ReadAllText(Previous));
        }
    }

    [Fact]
    public void The_last_run_s_log_is_kept_but_not_by_a_copy_that_is_refused()
    {
        File.WriteAllText(Current, "last run");
        using (new FileStream(Path.Combine(folder, "settings.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None))
        {
            Assert.True(Assert.Throws<StartException>(() => new Profile(folder)).ProfileInUse);
        }

        Assert.False(File.Exists(Previous));
        using (new Profile(folder))
        {
            Log.Message("this run");
        }

        Assert.Equal("last run", File.ReadAllText(Previous));
        Assert.Contains("this run", File.ReadAllText(Current));
    }

    // A full disk used to end the log for the rest of the run: the first line it refused closed the file for good, so
    // that once the disk was freed the saves went on and the log said nothing more.
    [Fact]
    public void Lines_that_a_full_disk_refuses_are_written_once_it_has_room_again()
    {
        var disk = Directory.CreateTempSubdirectory("orvane-small-disk").FullName;
        var mounted = Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", disk);
        Assert.True(mounted == 0, "A disk of 64 KB of its own is mounted for this test, which needs root to do it.");
        try
        {
            World.Reset();
            using (new Profile(disk))
            {
                Log.Message("before it filled up");
                var ballast = Path.Combine(disk, "ballast");
                Fill(ballast);
                for (var line = 0; line < 60; line++)
                {
                    Log.Message($"while it was full {line}: {new string('.', 80)}");
                }

                Settings.SetInt("gold", 1);
                Settings.Flush();
                World.Step(1 / 60f);
                Assert.Equal(SaveTrouble.DiskFull, Settings.Trouble);

                // A failed save is tried again every two seconds.
                File.Delete(ballast);
                for (var frame = 0; frame < 200; frame++)
                {
                    World.Step(1 / 60f);
                }

                Assert.Equal(SaveTrouble.None, Settings.Trouble);
            }

            var lines = File.ReadAllLines(Path.Combine(disk, "log.txt"));
            string[] wanted = ["before it filled up", .. Enumerable.Range(0, 60).Select(line => $"while it was full {line}: "), "The settings are saved again."];
            var found = wanted.Select(text => Array.FindIndex(lines, line => line.Contains(text, StringComparison.Ordinal))).ToList();
            Assert.DoesNotContain(-1, found);
            Assert.Equal(found.Order(), found);
        }
        finally
        {
            World.Reset();
            // Lazily, so that a file that a failed run left open does not keep the disk mounted.
            Run("umount", "--lazy", disk);
            Directory.Delete(disk, recursive: true);
        }
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        File.Delete(elsewhere);
    }

    private static int Run(string program, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Writes to the file until the disk takes no more.</summary>
    private static void Fill(string path)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                file.Write(block);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }
}
