using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.Tests.Tour;
using Halvrek.Game.Tour;

namespace Halvrek.Game.Tests.Modes.Team;

/// <summary>The tour's team pictures are separate runs; each of them must give a name the face the others give it.</summary>
public sealed class TeamTourFaceTests
{
    [Fact]
    public void The_roster_stops_and_the_match_stops_give_every_member_the_same_portrait()
    {
        var filling = Faces("team-roster-filling", () => Roster.teamAData.Concat(Roster.teamBData));
        var countdown = Faces("team-roster-countdown", () => Roster.teamAData.Concat(Roster.teamBData));
        var match = Faces("team-result-victory", () => HalvrekController.Instance!.squadAData.Concat(HalvrekController.Instance.squadBData));

        Assert.Equal(10, countdown.Count);
        Assert.NotEmpty(filling);
        Assert.All(filling, face => Assert.Same(countdown[face.Key], face.Value));
        Assert.Equal(countdown.OrderBy(f => f.Key), match.OrderBy(f => f.Key));
    }

    private static TDMTeams Roster => Engine.Engine.Current.FindComponent<TDMTeams>()!;

    /// <summary>Each member's portrait by name, as <paramref name="squads"/> shows them when the stop's picture is due.</summary>
    private static Dictionary<string, Sprite?> Faces(string stop, Func<IEnumerable<TDMMemberStats>> squads)
    {
        var stops = TourStops.All();
        var faces = new Dictionary<string, Sprite?>();
        var (_, errors) = TourStopTests.Play([stops[0], stops.Single(s => s.Name == stop)], at =>
        {
            if (at.Name == stop) foreach (var member in squads()) faces[member.name] = member.avatar;
        });
        Assert.Empty(errors);
        return faces;
    }
}
