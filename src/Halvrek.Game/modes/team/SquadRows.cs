using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Modes.Team;

// The team room's row look, shared by the roster and the result table: a dark pill with the squad's colour band on
// its outer edge, the portrait, the name, and room at the right for a badge or a kill count. A slot still to fill
// has the same shape in quiet greys: an empty portrait ring and a searching line.

internal static class SquadRows
{
    public const float Height = 58f;
    /// <summary>Room between the right part and the row's right end.</summary>
    public const float RightInset = 16f;
    private const float NameInset = Height + 34f;

    private static readonly Color SlotFill = MenuLook.SlateLight.WithAlpha(0.55f);
    private static readonly Color SlotBand = MenuLook.Muted.WithAlpha(0.35f);
    private static readonly Sprite EmptyPortrait = Sprite.FromShapes("EmptyPortrait",
    [
        SpriteShape.Circle(new Vector2(0.5f, 0.5f), 0.5f, MenuLook.Slate),
        SpriteShape.Ring(new Vector2(0.5f, 0.5f), 0.5f, 0.05f, MenuLook.Muted.WithAlpha(0.5f)),
    ]);

    /// <summary>Parts of a row that its component takes.</summary>
    public readonly record struct Parts(RectTransform root, Image avatar, Text name, RectTransform right);

    public static Parts Build(Transform parent, string name, Squad squad, Vector2 position, float width)
    {
        var (row, band) = Pill(parent, name, position, width, MenuLook.SlateLight, SquadColours.Of(squad));
        band.AddComponent<PaletteTint>().meaning = SquadColours.MeaningOf(squad);
        var avatar = Portrait(row, null);
        var label = Widgets.Label(row.transform, "Name", "", 24f, TextAnchor.MiddleLeft);
        label.rectTransform.Fill(NameInset, 0f, 80f, 0f);
        var right = RectTransform.CreateObject("Right", row.transform);
        right.Place(new Vector2(1f, 0.5f), new Vector2(-RightInset, 0f), new Vector2(60f, Height - 12f));
        return new Parts(row, avatar, label, right);
    }

    /// <summary>A slot still to fill, in the row's place: greyed, with an empty portrait and <paramref name="line"/>.</summary>
    public static RectTransform Slot(Transform parent, string name, Vector2 position, float width, string line)
    {
        var (row, _) = Pill(parent, name, position, width, SlotFill, SlotBand);
        Portrait(row, EmptyPortrait);
        Widgets.Label(row.transform, "Searching", line, 22f, TextAnchor.MiddleLeft, MenuLook.Muted).rectTransform.Fill(NameInset, 0f, 80f, 0f);
        return row;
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

    private static (RectTransform row, Image band) Pill(Transform parent, string name, Vector2 position, float width, Color fill, Color bandColour)
    {
        var row = Widgets.Panel(parent, name, fill, MenuLook.Pill);
        row.rectTransform.Place(new Vector2(0.5f, 0f), position, new Vector2(width, Height));
        row.raycastTarget = false;
        var band = Widgets.Panel(row.transform, "SquadBand", bandColour, MenuLook.Pill);
        band.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(14f, Height - 10f));
        band.raycastTarget = false;
        return (row.rectTransform, band);
    }

    private static Image Portrait(RectTransform row, Sprite? sprite) =>
        Icon(row.transform, "Avatar", sprite, new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(Height - 8f, Height - 8f));
}
