/*
 * Checks that the tour's services write to separate folders under one shared root, which Remove
 * deletes and the next use replaces with a differently named one. The folders are worked out from
 * the analytics file path, so Services must hand back a JsonLinesAnalyticsLogger.
 */
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;
using Halvrek.Game.Tour;

namespace Halvrek.Game.Tests.Tour;

public class TourScratchTests
{
    private static string FolderOf(ServiceSet services) => Path.GetDirectoryName(((JsonLinesAnalyticsLogger)services.Analytics).FilePath)!;

    [Fact]
    public void The_tours_service_files_go_to_fresh_folders_under_one_unguessable_root_removed_at_the_end()
    {
        var first = FolderOf(TourScratch.Services("ads-consent-form", new LocalAdSettings()));
        var logger = (JsonLinesAnalyticsLogger)TourScratch.Services("ads-interstitial", new LocalAdSettings()).Analytics;
        logger.LogEvent("tour");
        // Flushed so that the logged event is on disk before the file is looked for.
        logger.Flush();
        var root = Path.GetDirectoryName(first)!;

        Assert.StartsWith("halvrek-tour-", Path.GetFileName(root));
        Assert.Equal(root, Path.GetDirectoryName(Path.GetDirectoryName(logger.FilePath)));
        Assert.True(File.Exists(logger.FilePath));

        TourScratch.Remove();

        Assert.False(Directory.Exists(root));
        var next = Path.GetDirectoryName(FolderOf(TourScratch.Services("ads-consent-form", new LocalAdSettings())));
        // The lookup above made a second root, which has to be removed as well.
        TourScratch.Remove();
        Assert.NotEqual(root, next);
    }
}
