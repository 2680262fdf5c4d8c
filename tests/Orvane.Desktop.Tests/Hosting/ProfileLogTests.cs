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

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        File.Delete(elsewhere);
    }
}
