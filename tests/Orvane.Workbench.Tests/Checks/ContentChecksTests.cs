/*
 * Runs the content checks together, on the shipped content and on content broken in memory, and
 * pins how faults and exceptions come out as lines.
 */
namespace Orvane.Workbench.Tests.Checks;

public sealed class ContentChecksTests
{
    [Fact]
    public void The_shipped_content_has_no_faults()
    {
        var faults = ContentChecks.Run(ContentChecks.All);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Typing_errors_in_two_files_are_both_reported_and_fail_the_command()
    {
        var shipped = Assets.Data;
        var folder = Path.Combine(Assets.ContentFolder, "data");
        // The two names are replaced in the text as it is read, so the files on disk stay as they
        // are.
        Assets.Data = new DataCatalog(Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order().Select(path =>
            (Path.GetFileName(path), File.ReadAllText(path).Replace("\"Consumables\"", "\"Batteries\"").Replace("\"StorePage\"", "\"Shop\""))));
        try
        {
            var faults = ContentChecks.Run(ContentChecks.All);

            // Exactly one line may name each error, though all the checks run on the same broken
            // data. The command below runs on that data too and must return 1.
            Assert.Single(faults, fault => fault.Contains("profile.json: \"ProfileStart\": Batteries"));
            Assert.Single(faults, fault => fault.Contains("addresses.json: \"OutsideAddresses\": Shop"));
            Assert.Equal(1, new CheckCommand().Parse([]).Invoke());
        }
        finally
        {
            // Assets.Data is static, so without this later tests would run on the broken data.
            Assets.Data = shipped;
        }
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_one_line_that_names_it_and_no_stack()
    {
        var faults = ContentChecks.Run([new UnreadableLevel()]);

        Assert.Equal(["UnreadableLevel: Level_1.txt:17: the lane tile in column 7 cannot be reached from any spawn gate"], faults);
    }

    private sealed class UnreadableLevel : ContentCheck
    {
        /// <summary>
        /// Throws as soon as it is called, not at the first step of an enumeration, since it has no
        /// yield. Run must catch it there and put the check's name before the message.
        /// </summary>
        public override IEnumerable<string> Faults() =>
            throw new InvalidDataException("Level_1.txt:17: the lane tile in column 7 cannot be reached from any spawn gate");
    }
}
