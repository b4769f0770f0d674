using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>Small builders for HUD widgets placed on the 1280×720 reference canvas.</summary>
internal static class HudWidgets
{
    public static readonly Color Panel = new(0.05f, 0.07f, 0.1f, 0.6f);
    public static readonly Color Accent = Color.FromHex("#F2C230");
    public static readonly Color Health = Color.FromHex("#58C76B");
    public static readonly Color Danger = Color.FromHex("#E0503C");
    public static readonly Color Ink = Color.FromHex("#14161A");

    /// <summary>A UI object pinned at <paramref name="anchor"/> of its parent (pivot there too), moved by <paramref name="position"/>.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.CreateObject(name, parent);
        rect.Place(anchor, position, size);
        return rect;
    }

    /// <summary>A UI object covering its parent.</summary>
    public static RectTransform Stretch(Transform parent, string name)
    {
        var rect = RectTransform.CreateObject(name, parent);
        rect.Fill();
        return rect;
    }

    public static Image Image(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite, Color color)
    {
        var image = Rect(parent, name, anchor, position, size).AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        return image;
    }

    /// <summary>An image that is only seen: the pointer passes through it.</summary>
    public static Image Picture(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite, Color color)
    {
        var image = Image(parent, name, anchor, position, size, sprite, color);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A text filling its parent.</summary>
    public static Text Label(Transform parent, string name, string text, float fontSize, TextAnchor alignment, Color color)
    {
        var label = Stretch(parent, name).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = color;
        return label;
    }

    /// <summary>A button whose picture is <paramref name="sprite"/>, calling <paramref name="onClick"/> when there is one.</summary>
    public static Button Button(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite sprite, Action? onClick)
    {
        var image = Image(parent, name, anchor, position, size, sprite, Color.White);
        var button = image.AddComponent<Button>();
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }
}
