using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Player;
using Halvrek.Game.Scenes;
using Halvrek.Game.Tour;
using Halvrek.Game.UI.Navigation;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Modes.Team;

/// <summary>
/// The team room's tour stops: the roster filling and its countdown, the match in play with a kill on the feed and
/// the squads in view, the victory banner, and the result table after a win, a loss and a draw.
/// </summary>
public static class TeamTourStops
{
    private const float MenuOpensSeconds = 1.5f;
    private const float ScreenOpensSeconds = 1.2f;
    /// <summary>The first rows are in: squad A's first comes a second after the roster opens.</summary>
    private const float FillingSeconds = 3.2f;
    /// <summary>Every row is in (squad A's five take at most 1 + 4 × 2 s) and the countdown shows.</summary>
    private const float FilledSeconds = 9.6f;
    /// <summary>A countdown long enough to be pictured, whatever the draws took.</summary>
    private const int TourCountdownSeconds = 60;
    private const int RosterSeed = 1;
    /// <summary>Both squads are on the field (the last companion target is given at 6 s) and the first clash is on.</summary>
    private const float InPlaySeconds = 8f;
    private const float FeedLineSeconds = 0.3f;
    /// <summary>The harbour's first campaign start: open yard in front of it.</summary>
    private const string OpenYard = "Player Start 1";
    /// <summary>The clock runs out within two seconds of being set to zero; a second later the verdict is acted on.</summary>
    private const float BannerSeconds = 3f;
    /// <summary>The table after a win: 4 s of banner and a second more.</summary>
    private const float WinTableSeconds = 8.5f;
    private const float LossTableSeconds = 4.5f;

    public static IEnumerable<TourStop> All() =>
    [
        Roster("team-roster-filling", FillingSeconds),
        Roster("team-roster-countdown", FilledSeconds),
        Match("team-match-in-play").Then(InPlay, FeedLineSeconds),
        Match("team-victory-banner").Then(BannerView, BannerSeconds),
        Match("team-result-victory").Then(() => EndWith(4, 3), WinTableSeconds),
        Match("team-result-defeated").Then(() => EndWith(2, 5), LossTableSeconds),
        Match("team-result-drawn").Then(() => EndWith(3, 3), LossTableSeconds),
    ];

    private static HalvrekController Controller => HalvrekController.Instance!;

    /// <summary>The tour's squads beside the player: the first four companions and the first five bots.</summary>
    private static IEnumerable<string> Companions => SquadNames.Companions().members.Take(4);
    private static IEnumerable<string> Opponents => SquadNames.Bots.Take(5);
    /// <summary>
    /// The rows the seeded roster draws those names into. A bot's portrait follows from the names in the rows before
    /// it, so the match stops hand the squads over in these rows and every member wears the face the lobby gave him.
    /// </summary>
    private static readonly string[] RowsA = ["Bishop", "Talon", "Orca", "Hawk"];
    private static readonly string[] RowsB = ["Raven", "Vex", "Kite", "Brute", "Mara"];

    /// <summary>Five campaign levels done, the team card played; <paramref name="seconds"/> into the roster.</summary>
    private static TourStop Roster(string name, float seconds) =>
        TourStop.In(name, GameScenes.MenuScene, MenuOpensSeconds, () =>
            {
                // One seed for both roster stops: the countdown pictures the same lobby the filling did, faces included.
                GameRandom.Seed(RosterSeed);
                TourStates.Returning(completedLevels: 5);
            })
            .Then(() =>
            {
                if (Engine.Engine.Current.FindComponent<TDMTeams>() is { } roster)
                {
                    // The same members as the match stops hand over, so the lobby and the result table name the same squads.
                    roster.countdownSeconds = TourCountdownSeconds;
                    roster.playerTeam = new TeamAttributes { name = roster.playerTeam.name, members = [.. Companions] };
                    roster.availableOpenentTeam = new TeamAttributes { name = roster.availableOpenentTeam.name, members = [.. Opponents] };
                }
                UIManager.Instance?.GoToScreen(UIScreenType.Mode_Selection);
            }, ScreenOpensSeconds)
            .Press(seconds, "Mode2", "ModePlayButton");

    /// <summary>A harbour team match as the roster hands it over, five grenades and two med kits carried, the player unhurt once he stands.</summary>
    private static TourStop Match(string name) =>
        TourStop.In(name, GameScenes.Game(1), InPlaySeconds, HandOver).Then(() => Controller.fps!.invulnerable = true, 0f);

    private static void HandOver()
    {
        TourStates.Returning(completedLevels: 5);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, ModeNumbers.Team);
        // The items bar counts what a player who has shopped carries, whichever stop ran before.
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameGrenade, 5);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameMedicalKit, 2);
        List<TDMMemberStats> squadA = [new() { name = "Kestrel", flag = SquadBadges.Player, avatar = SquadPortraits.Player() }];
        List<TDMMemberStats> squadB = [];
        foreach (var name in RowsA) squadA.Add(TDMTeams.Bot(Squad.Player, name, squadA, squadB));
        foreach (var name in RowsB) squadB.Add(TDMTeams.Bot(Squad.Opponents, name, squadB, squadA));
        (GameConfiguration.squadAData, GameConfiguration.squadBData) = (squadA, squadB);
        GameConfiguration.isTDM = true;
    }

    /// <summary>
    /// A kill of the player's on the feed, and the clash posed in front of him where the yard is open (the
    /// campaign's first start point): two companions a few steps ahead, two opponents farther on facing them, and
    /// his view on the opponents.
    /// </summary>
    private static void InPlay()
    {
        var player = Controller.player!.transform;
        if (Controller.ref_Transform_SquadB is [{ } first, ..]) first.sceneObject.GetComponent<CharacterDamage>()?.ApplyDamage(100_000f, player, headShot: false);
        var ahead = InTheOpenYard();
        var side = Vector3.Cross(ahead, Axes.Up);
        Pose(Controller.ref_Transform_SquadA, 1, player.position + ahead * 4f - side * 1.8f, ahead);
        Pose(Controller.ref_Transform_SquadA, 2, player.position + ahead * 5f + side * 2.2f, ahead);
        Pose(Controller.ref_Transform_SquadB, 1, player.position + ahead * 11f - side * 1.5f, -ahead);
        Pose(Controller.ref_Transform_SquadB, 2, player.position + ahead * 12f + side * 2.5f, -ahead);
        Engine.Engine.Current.FindComponent<SmoothMouseLook>()?.FaceAt(player.position + ahead * 11f + Axes.Up * 1.3f);
    }

    /// <summary>The win, seen from the open yard down its length, the cranes over the banner.</summary>
    private static void BannerView()
    {
        var ahead = InTheOpenYard();
        Engine.Engine.Current.FindComponent<SmoothMouseLook>()?.FaceAt(Controller.player!.transform.position + ahead * 20f + Axes.Up * 3f);
        EndWith(4, 3);
    }

    /// <summary>The player moved to the yard's open start; his heading along the ground.</summary>
    private static Vector3 InTheOpenYard()
    {
        var player = Controller.player!.transform;
        if (SceneObject.Find(OpenYard) is { } yard) Controller.fps!.Respawn(yard.transform.position, yard.transform.rotation);
        return Vector3.Normalize(new Vector3(player.forward.X, 0f, player.forward.Z));
    }

    private static void Pose(Transform?[] squad, int slot, Vector3 at, Vector3 facing)
    {
        if (slot >= squad.Length || squad[slot] is not { } member) return;
        member.position = at;
        member.rotation = Transform.LookRotation(facing, Axes.Up);
    }

    /// <summary>Sets the points, shared out among the members' kills as a match would have, and runs the clock out.</summary>
    private static void EndWith(int squadA, int squadB)
    {
        (Controller.squadAScore, Controller.squadBScore) = (squadA, squadB);
        ShareOut(Controller.squadAData, squadA);
        ShareOut(Controller.squadBData, squadB);
        Controller.tdm_MatchTime = 0f;
    }

    private static void ShareOut(List<TDMMemberStats> squad, int points)
    {
        for (var i = 0; i < squad.Count; i++) squad[i].kills = points / squad.Count + (i < points % squad.Count ? 1 : 0);
    }
}
