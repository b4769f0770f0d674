using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Modes.Team;

// The team room's HUD, added to the combat HUD's canvas: the two squads' points either side of the match clock,
// each with its badge, and below them the kill feed, both on the screen's centre line like the shared status strip
// (the clearance drops them below a corner piece they would cover). It shows only while the team match is played.

public static class TeamHud
{
    /// <summary>What the match controller takes of the HUD.</summary>
    public sealed record Parts(SceneObject root, Text scoreA, Text scoreB, Text clock, Transform feed);

    public static Parts Build(Transform hud)
    {
        var root = RectTransform.CreateObject("Team", hud);
        root.Fill();
        var strip = Widgets.Panel(root.transform, "Scores", HudLook.PanelTint, MenuLook.Pill);
        strip.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(330f, 52f));
        strip.raycastTarget = false;
        var scoreA = Score(strip.transform, Squad.Player, 10f, HudScore);
        var scoreB = Score(strip.transform, Squad.Opponents, -10f, HudScore);
        var clock = Widgets.Label(strip.transform, "Clock", "00:00", 28f, TextAnchor.MiddleCenter, MenuLook.Amber);
        clock.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 44f));
        var feed = RectTransform.CreateObject("KillFeed", root.transform);
        feed.Place(new Vector2(0.5f, 0f), new Vector2(0f, 78f), new Vector2(KillLine.Width, KillFeed.AreaLines * (KillLine.Height + 4f)));
        var stack = feed.AddComponent<VerticalLayoutGroup>();
        (stack.spacing, stack.childAlignment) = (4f, TextAnchor.UpperCenter);
        HudClearance.Keep(hud, strip.rectTransform, feed);
        return new Parts(root.sceneObject, scoreA, scoreB, clock, feed.transform);
    }

    /// <summary>How a squad's points are drawn: the side's size, the badge's and the number's, and how far the squad colour leans to white.</summary>
    internal readonly record struct ScoreLook(Vector2 side, float badge, float font, float towardsWhite);

    /// <summary>Small numbers on a translucent plate: lightened to stay legible over any scenery.</summary>
    private static readonly ScoreLook HudScore = new(new Vector2(100f, 44f), 36f, 30f, PaletteTint.OnPlate);

    /// <summary>
    /// A squad's points at its end of <paramref name="strip"/>: squad A's at the left edge with the badge outside,
    /// squad B's mirrored at the right, <paramref name="inset"/> in from the edge.
    /// </summary>
    internal static Text Score(Transform strip, Squad squad, float inset, ScoreLook look)
    {
        var left = squad == Squad.Player;
        var side = RectTransform.CreateObject(squad + "Score", strip);
        side.Place(new Vector2(left ? 0f : 1f, 0.5f), new Vector2(inset, 0f), look.side);
        var badgeX = left ? 0f : 1f;
        Icon(side.transform, "Badge", null, new Vector2(badgeX, 0.5f), Vector2.Zero, new Vector2(look.badge)).sprite = SquadBadges.Of(squad);
        var score = Widgets.Label(side.transform, "Points", "0", look.font, left ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight, SquadColours.Of(squad));
        var tint = score.AddComponent<PaletteTint>();
        (tint.meaning, tint.towardsWhite) = (SquadColours.MeaningOf(squad), look.towardsWhite);
        var room = look.badge + 8f;
        score.rectTransform.Fill(left ? room : 0f, 0f, left ? 0f : room, 0f);
        return score;
    }
}
