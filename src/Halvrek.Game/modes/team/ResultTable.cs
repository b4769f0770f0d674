/*
 * Builds the screen's objects once and returns the component that holds references to the parts
 * whose content changes. Build lays out the card, then calls Points and Column once per squad with
 * mirrored x offsets, storing the results in the A fields for the player's squad and the B fields
 * for the opponents. No match data is read here: texts start empty or at "0", and rows start
 * hidden.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Modes.Team;

// The team room's result screen: the verdict, both squads' points under their badges, and each squad's members with
// their kills in slot order under a header, NEXT close under the last row; NEXT leads home. Hidden until the end of the match shows it.

public static class ResultTable
{
    private const float ColumnWidth = 470f;
    /// <summary>
    /// Columns centred at ±255 and 470 wide span 20 to 490 on either side, leaving a 40 gap in the
    /// middle and 40 to the card's edges.
    /// </summary>
    private const float ColumnOffset = 255f;
    private const float TableTop = 146f;
    private const float RowGap = 8f;
    private const float HeaderWidth = 90f;
    private static readonly Vector2 CardSize = new(1060f, 610f);
    private static readonly Color LostColour = Color.FromHex("#E8584A");

    public static TDMCompleteScreen Build(Transform overlay)
    {
        var screen = RectTransform.CreateObject("TeamResultScreen", overlay);
        screen.Fill();
        var dim = screen.AddComponent<Image>();
        dim.color = MenuLook.Dim;
        var card = Widgets.Panel(screen.transform, "Card", MenuLook.Slate);
        card.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);
        var result = screen.AddComponent<TDMCompleteScreen>();
        result.txt_Result = Widgets.Label(card.transform, "Verdict", "", 44f, TextAnchor.MiddleCenter, MenuLook.Amber);
        (result.wonColour, result.lostColour, result.drawnColour) = (MenuLook.Amber, LostColour, MenuLook.Ink);
        result.txt_Result.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(600f, 60f));
        result.txt_TeamAScore = Points(card.transform, Squad.Player, -ColumnOffset);
        result.txt_TeamBScore = Points(card.transform, Squad.Opponents, ColumnOffset);
        var table = RectTransform.CreateObject("Table", card.transform);
        // Column positions count from the table's top, so a row at 28 sits at 146 + 28 = 174 on
        // the card.
        table.Fill(0f, TableTop, 0f, 0f);
        result.pnl_Screen = table.sceneObject;
        result.squadA = Column(table.transform, Squad.Player, -ColumnOffset);
        result.squadB = Column(table.transform, Squad.Opponents, ColumnOffset);
        var next = Widgets.Button(card.transform, "NextButton", "NEXT", new Vector2(240f, 66f), primary: true);
        // Measured from the card's bottom: 610 - 24 - 66 puts the button's top at 520, while five
        // rows end at 496. Another row or a taller one would run into it.
        next.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(240f, 66f));
        result.btn_Next = next;
        // The table has its own active flag besides the screen's, so activating the screen alone
        // leaves the rows and headers unseen; pnl_Screen must be activated too.
        table.sceneObject.SetActive(false);
        screen.sceneObject.SetActive(false);
        return result;
    }

    private static Text Points(Transform card, Squad squad, float x)
    {
        SquadRows.Heading(card, squad, squad == Squad.Player ? "YOUR SQUAD" : "OPPONENTS", new Vector2(x, 90f), ColumnWidth - 120f);
        var points = Widgets.Label(card, squad + "Points", "0", 48f, TextAnchor.MiddleRight, SquadColours.Of(squad));
        points.AddComponent<PaletteTint>().meaning = SquadColours.MeaningOf(squad);
        // Half the label's own width is taken off, so the digits end flush with the column's right
        // edge.
        points.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(x + ColumnWidth * 0.5f - 60f, 84f), new Vector2(120f, 56f));
        return points;
    }

    private static UITDMMemberStats[] Column(Transform table, Squad squad, float x)
    {
        // Right-aligned with the kill counts below it.
        var header = Widgets.Label(table, squad + "KillsHeader", "KILLS", 18f, TextAnchor.MiddleRight, MenuLook.Muted);
        // For the label's centre at x + 235 - 16 - 45 = x + 174, its right end is x + 219, where
        // the rows' right part ends.
        header.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(x + ColumnWidth * 0.5f - SquadRows.RightInset - HeaderWidth * 0.5f, 0f),
            new Vector2(HeaderWidth, 24f));
        // Sized by the roster's constant, so both screens have the same number of slots per squad.
        var rows = new UITDMMemberStats[RosterScreen.RowsPerSquad];
        for (var i = 0; i < rows.Length; i++)
        {
            var parts = SquadRows.Build(table, $"{squad}Row{i}", squad, new Vector2(x, 28f + i * (SquadRows.Height + RowGap)), ColumnWidth);
            var row = parts.root.AddComponent<UITDMMemberStats>();
            (row.img_Avatar, row.txt_name) = (parts.avatar, parts.name);
            row.txt_Kills = Widgets.Label(parts.right.transform, "Kills", "0", 28f, TextAnchor.MiddleRight, MenuLook.Ink);
            row.txt_Kills.rectTransform.Fill();
            // Whoever fills a row must also activate it; slots without a member then stay blank.
            parts.root.sceneObject.SetActive(false);
            rows[i] = row;
        }
        return rows;
    }
}
