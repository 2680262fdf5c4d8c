using Orvane.Workbench.Monkey;

namespace Orvane.Workbench.Tests.Robustness;

/// <summary>The real dev program, given a profile folder that it cannot have to itself.</summary>
public sealed class HeldProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orvane-held").FullName;

    public void Dispose()
    {
        Settings.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task Buy_and_win_on_a_folder_that_another_copy_holds_says_why_in_one_line_and_ends_with_the_code_its_help_names()
    {
        // The lock as the game's own store takes it, from this process: the tool runs in another.
        Settings.Open(folder);
        Assert.True(Settings.Store.HoldsFolder);

        var (code, output, errors) = await Dev("buy-and-win", "--profile", folder, "--turns", "1");

        Assert.Equal(2, code);
        Assert.Equal(
            $"Another copy of the game is already using the profile in {folder}. Close it, or give this command another folder.",
            Assert.Single(errors));
        Assert.Empty(output);

        // Both commands that open a profile name that code, beside their own.
        Assert.Contains("Exit codes: 0 done, 2 bad usage, or a profile folder that cannot be used", string.Join(' ', (await Dev("buy-and-win", "--help")).Output));
        Assert.Contains("Exit codes: 0 every profile was whole, 1 a kill left a fault, 2 bad usage", string.Join(' ', (await Dev("kill", "--help")).Output));
    }

    [Fact]
    public async Task Buy_and_win_on_a_folder_that_it_cannot_lock_refuses_it_rather_than_play_with_nothing_saved()
    {
        var file = Path.Combine(folder, "profile");
        File.WriteAllText(file, "a file, not a folder");

        var (code, output, errors) = await Dev("buy-and-win", "--profile", file, "--turns", "1");

        Assert.Equal(2, code);
        Assert.Equal($"The profile in {file} cannot be locked, so nothing would be saved in it: it is a file, not a folder.", Assert.Single(errors));
        Assert.Empty(output);
        Assert.Equal("a file, not a folder", File.ReadAllText(file));
    }

    /// <summary>Runs the built dev program, as the kill runs it, and waits for it to end.</summary>
    private static async Task<(int Code, string[] Output, string[] Errors)> Dev(params string[] arguments)
    {
        var (code, output, errors) = await DevProgram.Run(typeof(KillCommand).Assembly.Location, arguments);
        return (code, Lines(output), Lines(errors));

        static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
