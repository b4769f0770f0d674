using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Modes;
using Halvrek.Game.Services;
using Halvrek.Game.Tour;

namespace Halvrek.Game.Tests.Tour;

/// <summary>Every stop of the screenshot tour, played headless after a boot, alone: it must reach its picture without an error.</summary>
public class TourStopTests
{
    // Test cases are listed before any boot has handed the game its mode table, so the listing hands it over itself:
    // without it the modes' stops would silently drop out of the cases.
    public static TheoryData<string> Stops()
    {
        ModeTable.Use(ModeCatalogue.Standard);
        return [.. TourStops.All().Select(stop => stop.Name)];
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void Each_stop_sets_up_its_picture_by_itself_without_an_error(string name)
    {
        var stops = TourStops.All();
        TourStop[] played = [stops[0], stops.Single(stop => stop.Name == name)];

        var (pictures, errors) = Play(played);

        Assert.Equal(played.Select(stop => stop.Name), pictures);
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Fact]
    public void The_whole_tour_plays_in_order_without_an_error()
    {
        var stops = TourStops.All();

        var (pictures, errors) = Play(stops);

        Assert.Equal(stops.Select(stop => stop.Name), pictures);
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    /// <summary>
    /// The stops as the desktop plays them, frame by frame, without pictures: the names of the pictures due, and the
    /// errors logged; <paramref name="atPicture"/> looks at the game when a picture is due.
    /// </summary>
    internal static (List<string> Pictures, IReadOnlyList<string> Errors) Play(IReadOnlyList<TourStop> stops, Action<TourStop>? atPicture = null)
    {
        using var log = Log.Capture();
        using var host = GameHost.Start();
        try
        {
            var player = new TourPlayer(stops);
            var pictures = new List<string>();
            for (var frame = 0; !player.Finished && frame < stops.Count * 60 * 60; frame++)
            {
                player.BeforeFrame();
                host.RunFrames(1);
                if (!player.PictureDue) continue;
                pictures.Add(player.Current!.Name);
                atPicture?.Invoke(player.Current);
                player.PictureTaken();
            }
            return (pictures, log.Errors);
        }
        finally
        {
            GameServices.Clear();
            TourScratch.Remove();
        }
    }
}
