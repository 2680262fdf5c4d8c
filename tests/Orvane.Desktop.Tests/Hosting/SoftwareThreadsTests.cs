/*
 * Checks that limiting the rasteriser's threads respects a number set beforehand and otherwise
 * picks one within bounds.
 */
using System.Globalization;
using Orvane.Desktop.Hosting;

namespace Orvane.Desktop.Tests.Hosting;

public sealed class SoftwareThreadsTests
{
    [Fact]
    public void The_rasteriser_keeps_a_number_chosen_before_the_start_or_gets_at_most_eight_threads()
    {
        // Elsewhere the rasteriser does not read its threads from the C library's environment.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Read before Limit runs, since it decides which of the two outcomes to expect.
        var chosen = Environment.GetEnvironmentVariable(SoftwareThreads.Variable);

        // The second call must leave the outcome of the first standing.
        SoftwareThreads.Limit();
        SoftwareThreads.Limit();

        if (chosen is not null)
        {
            Assert.Equal(chosen, SoftwareThreads.Read());
        }
        else
        {
            Assert.InRange(int.Parse(SoftwareThreads.Read()!, CultureInfo.InvariantCulture), 1, SoftwareThreads.Most);
        }
    }
}
