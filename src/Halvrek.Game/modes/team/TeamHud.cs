using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Modes.Team;

// The team room's HUD, added to the combat HUD's canvas: the two squads' points either side of the match clock,
// each with its badge, and below them the kill feed. It shows only while the team match is played.

public static class TeamHud
{
    /// <summary>The strip sits left of centre like the campaign's, clear of the health bar and the weapon buttons.</summary>
    private const float StripOffset = -130f;
    /// <summary>The feed hangs under the strip, nudged right of it to keep clear of the sensitivity slider.</summary>
    private const float FeedOffset = -100f;

    /// <summary>What the match controller takes of the HUD.</summary>
    public sealed record Parts(SceneObject root, Text scoreA, Text scoreB, Text clock, Transform feed);

    public static Parts Build(Transform hud)
    {
        var root = RectTransform.CreateObject("Team", hud);
        root.Fill();
        var strip = Widgets.Panel(root.transform, "Scores", HudLook.PanelTint, MenuLook.Pill);
        strip.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(StripOffset, 16f), new Vector2(330f, 52f));
        strip.raycastTarget = false;
        var scoreA = Score(strip.transform, Squad.Player, new Vector2(0f, 0.5f), 10f, TextAnchor.MiddleLeft);
        var scoreB = Score(strip.transform, Squad.Opponents, new Vector2(1f, 0.5f), -10f, TextAnchor.MiddleRight);
        var clock = Widgets.Label(strip.transform, "Clock", "00:00", 28f, TextAnchor.MiddleCenter, MenuLook.Amber);
        clock.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 44f));
        var feed = RectTransform.CreateObject("KillFeed", root.transform);
        feed.Place(new Vector2(0.5f, 0f), new Vector2(FeedOffset, 78f), new Vector2(KillLine.Width, KillFeed.AreaLines * (KillLine.Height + 4f)));
        var stack = feed.AddComponent<VerticalLayoutGroup>();
        (stack.spacing, stack.childAlignment) = (4f, TextAnchor.UpperCenter);
        HudClearance.Keep(hud, strip.rectTransform, feed);
        return new Parts(root.sceneObject, scoreA, scoreB, clock, feed.transform);
    }

    private static Text Score(Transform strip, Squad squad, Vector2 anchor, float inset, TextAnchor alignment)
    {
        var side = RectTransform.CreateObject(squad + "Score", strip);
        side.Place(anchor, new Vector2(inset, 0f), new Vector2(100f, 44f));
        var badgeX = anchor.X < 0.5f ? 0f : 1f;
        Icon(side.transform, "Badge", null, new Vector2(badgeX, 0.5f), Vector2.Zero, new Vector2(36f, 36f)).sprite = SquadBadges.Of(squad);
        var score = Widgets.Label(side.transform, "Points", "0", 30f, alignment, SquadColours.Of(squad));
        var tint = score.AddComponent<PaletteTint>();
        (tint.meaning, tint.towardsWhite) = (SquadColours.MeaningOf(squad), PaletteTint.OnPlate);
        score.rectTransform.Fill(badgeX == 0f ? 44f : 0f, 0f, badgeX == 0f ? 0f : 44f, 0f);
        return score;
    }
}
