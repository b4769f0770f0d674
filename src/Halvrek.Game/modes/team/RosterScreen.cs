using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Loading;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.Scenes.Templates;

namespace Halvrek.Game.Modes.Team;

// The team room's roster screen in the menu: the two squads side by side, five rows each, and the countdown line.
// Showing the screen starts a fresh roster; leaving it stops the filling.

public static class RosterScreen
{
    public const int RowsPerSquad = 5;
    private const float ColumnWidth = 500f;
    private const float ColumnOffset = 280f;
    private static readonly Vector2 CardSize = new(1140f, 520f);

    public static TDMTeams Build(UIScreen screen, UILoading loading)
    {
        var card = Widgets.Panel(screen.transform, "Roster", Scenes.Menu.MenuArt.Glass);
        card.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), CardSize);
        var teams = screen.AddComponent<TDMTeams>();
        teams.playerTeam = SquadNames.Companions();
        teams.loading = loading;
        teams.teamA = Column(card.transform, Squad.Player, "YOUR SQUAD", -ColumnOffset);
        teams.teamB = Column(card.transform, Squad.Opponents, "OPPONENTS", ColumnOffset);
        Widgets.Label(card.transform, "Versus", "VS", 40f, TextAnchor.MiddleCenter, MenuLook.Muted).rectTransform
            .Place(new Vector2(0.5f, 0f), new Vector2(0f, 230f), new Vector2(80f, 60f));
        teams.txt_Dtails = Widgets.Label(card.transform, "MatchStartsLine", "", 30f, TextAnchor.MiddleCenter, MenuLook.Amber);
        teams.txt_Dtails.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(700f, 48f));
        teams.txt_Dtails.sceneObject.SetActive(false);
        screen.OnShow.AddListener(teams.Init);
        screen.OnHide.AddListener(teams.Stop);
        return teams;
    }

    /// <summary>
    /// The quick-match button: the roster's draw stops and the main menu fills the same rows with numbered members,
    /// handing over as soon as the opponents are complete. Leaving the roster stops that filling too.
    /// </summary>
    public static void AddQuickMatch(UIScreen screen, TDMTeams teams, UIMain main)
    {
        main.teamA = [.. teams.teamA.Select(r => r.sceneObject)];
        main.teamB = [.. teams.teamB.Select(r => r.sceneObject)];
        var card = teams.txt_Dtails.transform.parent!;
        var button = Widgets.Button(card, "QuickMatchButton", "QUICK MATCH", new Vector2(240f, 52f));
        button.rectTransform.Place(new Vector2(1f, 1f), new Vector2(-24f, -22f), new Vector2(240f, 52f));
        button.onClick.AddListener(() =>
        {
            teams.Stop();
            teams.HideRows();
            main.InitSquadTeams();
            button.interactable = false;
            GameConfiguration.PlayButtonSound();
        });
        screen.OnShow.AddListener(() => button.interactable = true);
        screen.OnHide.AddListener(main.StopSquadTeams);
    }

    private static MemberItem[] Column(Transform card, Squad squad, string title, float x)
    {
        SquadRows.Heading(card, squad, title, new Vector2(x, 24f), ColumnWidth);
        var rows = new MemberItem[RowsPerSquad];
        for (var i = 0; i < RowsPerSquad; i++)
        {
            var parts = SquadRows.Build(card, $"{squad}Row{i}", squad, new Vector2(x, 84f + i * (SquadRows.Height + 10f)), ColumnWidth);
            var item = parts.root.AddComponent<MemberItem>();
            (item.avatar, item.txt_Name) = (parts.avatar, parts.name);
            item.flag = SquadRows.Picture(parts.right.transform, "Badge", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f));
            parts.root.sceneObject.SetActive(false);
            rows[i] = item;
        }
        return rows;
    }
}
