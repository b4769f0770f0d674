using System.Collections;
using System.Globalization;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.UI.Effects;
using Halvrek.Game.UI.Loading;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.Modes.Team;

/// <summary>
/// The team roster screen: squad A's rows fill with the player and drawn companion names, squad B's with drawn
/// opponent names, a countdown starts with the fifth squad-A row, and when it runs out both squads are handed to
/// the team match, which the hand-over also flags and loads. Every visit starts a fresh roster, its members and
/// their portraits drawn when it opens, so a face depends on the names alone and not on when the rows come in;
/// leaving the screen stops the filling.
/// </summary>
public sealed class TDMTeams : Component
{
    /// <summary>Squad-A rows after which a countdown starts (one more with every further row).</summary>
    public const int RowsBeforeCountdown = 5;

    public TeamAttributes playerTeam = new();
    public MemberItem[] teamA = [];
    public MemberItem[] teamB = [];
    public Text txt_Dtails = null!;
    /// <summary>Seconds left on the countdown; counted down in place by every running countdown.</summary>
    public int timer;
    public TeamAttributes availableOpenentTeam = new();
    public int[] checkForTeamA = [];
    public int[] checkForTeamB = [];
    public List<TDMMemberStats> teamAData = [];
    public List<TDMMemberStats> teamBData = [];

    [Separator("Scene")]
    /// <summary>The countdown's length, given back to <see cref="timer"/> at every visit.</summary>
    public int countdownSeconds = 5;
    /// <summary>The menu's loading screen, which loads the team match.</summary>
    public UILoading? loading;

    protected override void OnStart()
    {
        checkForTeamA = new int[playerTeam.members.Length];
        BuildOpponentPool();
    }

    /// <summary>Starts a fresh roster: empty squads, hidden rows, a full countdown, then both filling sequences.</summary>
    public void Init()
    {
        StopAllRoutines();
        if (availableOpenentTeam.members.Length == 0) BuildOpponentPool();
        checkForTeamA = new int[playerTeam.members.Length];
        checkForTeamB = new int[availableOpenentTeam.members.Length];
        teamAData = [];
        teamBData = [];
        timer = countdownSeconds;
        HideRows();
        var (joiningA, joiningB) = Compose();
        StartRoutine(AssigningTeamA(joiningA));
        StartRoutine(AssigningTeamB(joiningB));
    }

    /// <summary>Every row and the countdown line hidden, as before filling.</summary>
    public void HideRows()
    {
        foreach (var row in teamA.Concat(teamB)) row.sceneObject.SetActive(false);
        txt_Dtails.sceneObject.SetActive(false);
    }

    /// <summary>Leaving the screen stops the filling and any countdown; the squads are not handed over.</summary>
    public void Stop() => StopAllRoutines();

    /// <summary>The hand-over: the squads go to the match, the team flag is set and a team scene starts loading.</summary>
    public void OnStartMatch()
    {
        StopAllRoutines();
        GameConfiguration.squadAData = teamAData;
        GameConfiguration.squadBData = teamBData;
        UIManager.Instance?.GoToScreen(UIScreenType.Loading);
        GameConfiguration.isTDM = true;
        if (loading != null) loading.InitGamePlay();
        else Log.Error($"{this} has no loading screen; the team match cannot be loaded.");
    }

    private void BuildOpponentPool()
    {
        var size = GameRandom.Range(10, 15);
        var members = new string[size];
        for (var i = 0; i < size; i++) members[i] = UIManager.Instance?.GetBotsName() ?? "";
        availableOpenentTeam = new TeamAttributes { name = "OpenentTeam", members = members };
    }

    /// <summary>Both squads in row order: the player, his companions, then the opponents, each bot's portrait chosen as it is drawn.</summary>
    private (List<TDMMemberStats> A, List<TDMMemberStats> B) Compose()
    {
        List<TDMMemberStats> a = [];
        List<TDMMemberStats> b = [];
        for (var c = 0; c < teamA.Length; c++)
            a.Add(c == 0 ? PlayerMember() : Bot(Squad.Player, GetUniquePlayerTeamMemberName(), a, b));
        for (var c = 0; c < teamB.Length; c++) b.Add(Bot(Squad.Opponents, GetUniqueOpenentTeamMemberName(), b, a));
        return (a, b);
    }

    private IEnumerator AssigningTeamA(List<TDMMemberStats> joining)
    {
        yield return Wait.Seconds(1f);
        for (var c = 0; c < teamA.Length;)
        {
            Show(teamA[c], joining[c], teamAData);
            c++;
            if (c >= RowsBeforeCountdown) StartRoutine(StartTimer());
            yield return Wait.Seconds(GameRandom.Range(0.5f, 2f));
        }
    }

    private IEnumerator AssigningTeamB(List<TDMMemberStats> joining)
    {
        yield return Wait.Seconds(GameRandom.Range(0.8f, 3f));
        for (var c = 0; c < teamB.Length; c++)
        {
            Show(teamB[c], joining[c], teamBData);
            yield return Wait.Seconds(GameRandom.Range(1f, 2f));
        }
    }

    private static void Show(MemberItem row, TDMMemberStats member, List<TDMMemberStats> squad)
    {
        squad.Add(member);
        row.Init(member);
        row.sceneObject.SetActive(true);
    }

    /// <summary>The countdown line, then one step a second; the first countdown to find no time left hands over.</summary>
    private IEnumerator StartTimer()
    {
        ShowCountdown();
        txt_Dtails.sceneObject.SetActive(true);
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (timer <= 0)
            {
                OnStartMatch();
                yield break;
            }
            timer--;
            ShowCountdown();
        }
    }

    private void ShowCountdown() => txt_Dtails.text = "Match Starts in " + timer.ToString(CultureInfo.InvariantCulture) + " sec...";

    private static TDMMemberStats PlayerMember() => new()
    {
        name = GameConfiguration.GetStringGameKeyValue(GameConfiguration.gamePlayerNameKey),
        flag = SquadBadges.Player,
        avatar = SquadPortraits.Player(),
    };

    /// <summary>A bot named <paramref name="name"/> joining <paramref name="mates"/>, its portrait unlike theirs and, where it can, unlike its neighbour's in <paramref name="others"/>.</summary>
    internal static TDMMemberStats Bot(Squad squad, string name, List<TDMMemberStats> mates, List<TDMMemberStats> others) =>
        new() { name = name, flag = SquadBadges.Of(squad), avatar = SquadPortraits.Of(name, mates, others) };

    public string GetUniquePlayerTeamMemberName() => UniqueName(playerTeam, checkForTeamA);

    public string GetUniqueOpenentTeamMemberName() => UniqueName(availableOpenentTeam, checkForTeamB);

    /// <summary>A pool name not taken yet; a pool with every name taken lends one again rather than drawing for ever.</summary>
    private string UniqueName(TeamAttributes pool, int[] used)
    {
        if (pool.members.Length == 0 || Array.IndexOf(used, 0) < 0)
        {
            Log.Error($"{this}: the name pool '{pool.name}' has no name left for another row; a name is used twice.");
            return pool.members.Length == 0 ? "Bot" : pool.members[GameRandom.Range(0, pool.members.Length)];
        }
        int index;
        do index = GameRandom.Range(0, pool.members.Length);
        while (used[index] == 1);
        used[index] = 1;
        return pool.members[index];
    }
}
