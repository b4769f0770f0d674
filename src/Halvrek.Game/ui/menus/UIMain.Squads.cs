using System.Collections;
using System.Globalization;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.UI.Loading;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.UI.Menus;

using Engine = Halvrek.Engine.Engine;

// The main menu's quick squads: numbered members fill the roster's slots one after another, and when squad B is
// complete the squads go to a team match. Started by the roster's quick-match button; leaving the roster stops it.
public sealed partial class UIMain
{
    /// <summary>Squad A's slots on the roster screen, player first.</summary>
    public SceneObject[] teamA = [];
    public SceneObject[] teamB = [];
    public List<TDMMemberStats> squadAData = [];
    public List<TDMMemberStats> squadBData = [];

    private Routine? assigningPlayerTeam, assigningEnemyTeam;

    /// <summary>
    /// Starts both numbered fillings side by side into fresh squads; a second press while they run changes nothing.
    /// The squad A filling is not waited for: members it places after the hand-over join the handed-over list.
    /// </summary>
    public void InitSquadTeams()
    {
        if (assigningEnemyTeam is { IsRunning: true })
        {
            Log.Info("The squads are being assigned already; the second request changes nothing.");
            return;
        }
        squadAData = [];
        squadBData = [];
        assigningPlayerTeam = StartRoutine(AssigningPlayerTeam());
        assigningEnemyTeam = StartRoutine(AssigningEnemyTeam());
    }

    /// <summary>Stops both fillings (the roster was left); nothing is handed over.</summary>
    public void StopSquadTeams()
    {
        StopRoutine(assigningPlayerTeam);
        StopRoutine(assigningEnemyTeam);
    }

    private IEnumerator AssigningPlayerTeam()
    {
        yield return Wait.Seconds(1f);
        for (var k = 1; k <= teamA.Length; k++)
        {
            var member = new TDMMemberStats
            {
                name = k == 1 ? GameConfiguration.GetStringGameKeyValue(GameConfiguration.gamePlayerNameKey) : Numbered("Player 0", k),
            };
            ShowSlot(teamA[k - 1], member);
            squadAData.Add(member);
            yield return Wait.Seconds(GameRandom.Range(0.5f, 2f));
        }
    }

    private IEnumerator AssigningEnemyTeam()
    {
        yield return Wait.Seconds(GameRandom.Range(0.8f, 3f));
        for (var k = 1; k <= teamB.Length; k++)
        {
            var member = new TDMMemberStats { name = Numbered("Enemy 0", k) };
            ShowSlot(teamB[k - 1], member);
            yield return Wait.Seconds(GameRandom.Range(1f, 2f));
            squadBData.Add(member);
        }
        UIManager.Instance?.GoToScreen(UIScreenType.Loading);
        if (Engine.Current.FindComponent<UILoading>() is { } loading) loading.InitGamePlay();
        else Log.Error($"{this}: the menu has no loading screen; the team match cannot be loaded.");
        GameConfiguration.squadAData = squadAData;
        GameConfiguration.squadBData = squadBData;
        GameConfiguration.isTDM = true;
    }

    /// <summary>Shows the slot; a slot that is a roster row also shows the member's name.</summary>
    private static void ShowSlot(SceneObject slot, TDMMemberStats member)
    {
        slot.SetActive(true);
        slot.GetComponent<MemberItem>()?.Init(member);
    }

    private static string Numbered(string prefix, int k) => prefix + k.ToString(CultureInfo.InvariantCulture);
}
