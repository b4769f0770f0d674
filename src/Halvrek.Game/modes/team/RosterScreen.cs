using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Loading;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.Scenes.Templates;

namespace Halvrek.Game.Modes.Team;

// The team room's roster screen in the menu: the two squads side by side, five rows each with a searching slot
// under every row still empty, "VS" on a rule between them, and the status or countdown line. Showing the screen
// starts a fresh roster; leaving it stops the filling.

public static class RosterScreen
{
    public const int RowsPerSquad = 5;
    private const float ColumnWidth = 470f;
    private const float ColumnOffset = 285f;
    private const float RowsTop = 84f;
    private const float RowStep = SquadRows.Height + 10f;
    private const float VersusHeight = 60f;
    private static readonly Vector2 CardSize = new(1140f, 520f);
    private static readonly Vector2 QuickMatchSize = new(240f, 52f);
    private static readonly Color RuleColour = MenuLook.Muted.WithAlpha(0.25f);
    private static readonly ButtonLook QuickMatchLook = EdgedPill();

    public static TDMTeams Build(UIScreen screen, UILoading loading)
    {
        // Opaque: the menu's scenery behind would clutter the rows.
        var card = Widgets.Panel(screen.transform, "Roster", MenuLook.Slate);
        card.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), CardSize);
        var teams = screen.AddComponent<TDMTeams>();
        teams.playerTeam = SquadNames.Companions();
        teams.loading = loading;
        var search = card.AddComponent<RosterSearch>();
        search.teams = teams;
        (teams.teamA, search.slotsA) = Column(card.transform, Squad.Player, "YOUR SQUAD", -ColumnOffset);
        (teams.teamB, search.slotsB) = Column(card.transform, Squad.Opponents, "OPPONENTS", ColumnOffset);
        Versus(card.transform);
        teams.txt_Dtails = BottomLine(card.transform, "MatchStartsLine", 30f, MenuLook.Amber);
        teams.txt_Dtails.sceneObject.SetActive(false);
        search.status = BottomLine(card.transform, "SearchingLine", 24f, MenuLook.Muted);
        screen.OnShow.AddListener(teams.Init);
        screen.OnHide.AddListener(teams.Stop);
        return teams;
    }

    /// <summary>
    /// The quick-match button: the roster's draw stops and the main menu fills the same rows with numbered members,
    /// handing over as soon as the opponents are complete. Leaving the roster stops that filling too. Its amber edge
    /// keeps it reading as live beside a running countdown, which it can still cut short.
    /// </summary>
    public static void AddQuickMatch(UIScreen screen, TDMTeams teams, UIMain main)
    {
        main.teamA = [.. teams.teamA.Select(r => r.sceneObject)];
        main.teamB = [.. teams.teamB.Select(r => r.sceneObject)];
        var card = teams.txt_Dtails.transform.parent!;
        var button = Widgets.Button(card, "QuickMatchButton", "QUICK MATCH", QuickMatchSize, QuickMatchLook);
        button.rectTransform.Place(new Vector2(1f, 1f), new Vector2(-24f, -22f), QuickMatchSize);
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

    /// <summary>A slate pill with a thin amber edge and an amber caption: a live button that does not outshout the countdown.</summary>
    private static ButtonLook EdgedPill()
    {
        var edge = new Vector2(2f / QuickMatchSize.X, 2f / QuickMatchSize.Y);
        var face = Sprite.FromShapes("QuickMatchFace",
        [
            SpriteShape.RoundedRect(Vector2.Zero, Vector2.One, 0.5f, MenuLook.Amber),
            SpriteShape.RoundedRect(edge, Vector2.One - edge, 0.5f - edge.Y, MenuLook.SlateLight),
        ], QuickMatchSize.X / QuickMatchSize.Y);
        return new ButtonLook(face, Color.White, MenuLook.Amber);
    }

    private static (MemberItem[] rows, CanvasGroup[] slots) Column(Transform card, Squad squad, string title, float x)
    {
        SquadRows.Heading(card, squad, title, new Vector2(x, 24f), ColumnWidth);
        var rows = new MemberItem[RowsPerSquad];
        var slots = new CanvasGroup[RowsPerSquad];
        for (var i = 0; i < RowsPerSquad; i++)
        {
            var at = new Vector2(x, RowsTop + i * RowStep);
            // The slot first, so a filled row draws over it.
            slots[i] = SquadRows.Slot(card, $"{squad}Slot{i}", at, ColumnWidth, "Searching…").AddComponent<CanvasGroup>();
            var parts = SquadRows.Build(card, $"{squad}Row{i}", squad, at, ColumnWidth);
            var item = parts.root.AddComponent<MemberItem>();
            (item.avatar, item.txt_Name) = (parts.avatar, parts.name);
            item.flag = Icon(parts.right.transform, "Badge", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f));
            parts.root.sceneObject.SetActive(false);
            rows[i] = item;
        }
        return (rows, slots);
    }

    /// <summary>"VS" halfway down the rows, on a faint rule that runs the rows' height between the columns.</summary>
    private static void Versus(Transform card)
    {
        const float rowsBottom = RowsTop + (RowsPerSquad - 1) * RowStep + SquadRows.Height;
        const float middle = (RowsTop + rowsBottom) * 0.5f;
        const float clearance = VersusHeight * 0.5f + 12f;
        Rule(card, "RuleAbove", RowsTop, middle - clearance);
        Rule(card, "RuleBelow", middle + clearance, rowsBottom);
        Widgets.Label(card, "Versus", "VS", 40f, TextAnchor.MiddleCenter, MenuLook.Muted).rectTransform
            .Place(new Vector2(0.5f, 0f), new Vector2(0f, middle - VersusHeight * 0.5f), new Vector2(80f, VersusHeight));
    }

    private static void Rule(Transform card, string name, float top, float bottom) =>
        Widgets.Block(card, name, RuleColour).Place(new Vector2(0.5f, 0f), new Vector2(0f, top), new Vector2(2f, bottom - top));

    private static Text BottomLine(Transform card, string name, float size, Color colour)
    {
        var line = Widgets.Label(card, name, "", size, TextAnchor.MiddleCenter, colour);
        line.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(700f, 48f));
        return line;
    }
}
