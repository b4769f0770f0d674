/*
 * Checks that the tour's analytics file lives in a temporary folder of its own, which TourScratch
 * creates and later removes. TourScratch keeps the folder between its static calls, so Services
 * must come before Remove.
 */
using Halvrek.Desktop.Tour;
using Halvrek.Game.Services.Local;

namespace Halvrek.Desktop.Tests;

public class TourScratchTests
{
    [Fact]
    public void The_tours_service_files_go_to_a_fresh_folder_that_is_removed_at_the_end()
    {
        var services = TourScratch.Services(new LocalAdSettings());
        var logger = Assert.IsType<Halvrek.Game.Services.JsonLinesAnalyticsLogger>(services.Analytics);
        var folder = Path.GetDirectoryName(logger.FilePath)!;
        logger.LogEvent("tour");
        logger.Flush();

        Assert.StartsWith("halvrek-tour-", Path.GetFileName(folder));
        // A name made from the process id alone could be predicted or left over from an earlier
        // run.
        Assert.NotEqual("halvrek-tour-" + Environment.ProcessId, Path.GetFileName(folder));
        Assert.True(File.Exists(logger.FilePath));

        TourScratch.Remove();

        Assert.False(Directory.Exists(folder));
    }
}
