using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Services.Local;

/// <summary>The few widgets the local services' overlays are built from, in the house-ad look.</summary>
internal static class AdWidgets
{
    public static readonly Color Backdrop = new(0.05f, 0.06f, 0.08f);
    public static readonly Color Card = new(0.13f, 0.15f, 0.19f);
    public static readonly Color Accent = new(0.93f, 0.55f, 0.13f);
    public static readonly Color Ink = new(0.95f, 0.95f, 0.95f);

    /// <summary>A rectangle painted in one colour; it takes the pointer, so what lies behind gets none.</summary>
    public static RectTransform Panel(Transform parent, string name, Color color)
    {
        var panel = RectTransform.CreateObject(name, parent);
        panel.AddComponent<Image>().color = color;
        return panel;
    }

    public static Text Label(Transform parent, string name, string text, float fontSize, TextAnchor alignment)
    {
        var label = RectTransform.CreateObject(name, parent).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = Ink;
        return label;
    }

    /// <summary>A rounded accent button with a centred caption, its pivot at <paramref name="anchor"/>.</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 anchor, Vector2 position, Action onClick)
    {
        var rect = RectTransform.CreateObject(name, parent);
        rect.Place(anchor, position, new Vector2(180f, 56f));
        rect.AddComponent<Image>().sprite = Sprites.RoundedPanel(Accent);
        var button = rect.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        Label(rect.transform, "Caption", caption, 26f, TextAnchor.MiddleCenter).rectTransform.Fill();
        return button;
    }

    /// <summary>The parent fraction of a banner anchor: Y grows downwards.</summary>
    public static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.Top => new Vector2(0.5f, 0f),
        AdPosition.Bottom => new Vector2(0.5f, 1f),
        AdPosition.TopLeft => new Vector2(0f, 0f),
        AdPosition.TopRight => new Vector2(1f, 0f),
        AdPosition.BottomLeft => new Vector2(0f, 1f),
        AdPosition.BottomRight => new Vector2(1f, 1f),
        _ => new Vector2(0.5f, 0.5f),
    };
}
