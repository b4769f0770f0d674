using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Modes.Team;

// The team room's row look, shared by the roster and the result table: a dark pill with the squad's colour band on
// its outer edge, the portrait, the name, and room at the right for a badge or a kill count.

internal static class SquadRows
{
    public const float Height = 58f;

    /// <summary>Parts of a row that its component takes.</summary>
    public readonly record struct Parts(RectTransform root, Image avatar, Text name, RectTransform right);

    public static Parts Build(Transform parent, string name, Squad squad, Vector2 position, float width)
    {
        var row = Widgets.Panel(parent, name, MenuLook.SlateLight, MenuLook.Pill);
        row.rectTransform.Place(new Vector2(0.5f, 0f), position, new Vector2(width, Height));
        row.raycastTarget = false;
        var band = Widgets.Panel(row.transform, "SquadBand", SquadColours.Of(squad), MenuLook.Pill);
        band.AddComponent<PaletteTint>().meaning = SquadColours.MeaningOf(squad);
        band.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(14f, Height - 10f));
        band.raycastTarget = false;
        var avatar = Icon(row.transform, "Avatar", null, new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(Height - 8f, Height - 8f));
        var label = Widgets.Label(row.transform, "Name", "", 24f, TextAnchor.MiddleLeft);
        label.rectTransform.Fill(Height + 34f, 0f, 80f, 0f);
        var right = RectTransform.CreateObject("Right", row.transform);
        right.Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(60f, Height - 12f));
        return new Parts(row.rectTransform, avatar, label, right);
    }

    /// <summary>A squad's heading: its badge and its title in the squad colour.</summary>
    public static void Heading(Transform parent, Squad squad, string title, Vector2 position, float width)
    {
        var rect = RectTransform.CreateObject(squad + "Heading", parent);
        rect.Place(new Vector2(0.5f, 0f), position, new Vector2(width, 44f));
        Icon(rect.transform, "Badge", null, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(40f, 40f)).sprite = SquadBadges.Of(squad);
        var heading = Widgets.Label(rect.transform, "SquadTitle", title, 28f, TextAnchor.MiddleLeft, SquadColours.Of(squad));
        heading.rectTransform.Fill(52f, 0f, 0f, 0f);
        heading.AddComponent<PaletteTint>().meaning = SquadColours.MeaningOf(squad);
    }
}
