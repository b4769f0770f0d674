using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Scenes.Templates;

/// <summary>
/// The widgets menus are built from, in the menu look. Each returns its widget with a rectangle the caller
/// places; a button's caption is its first child, as the popup expects.
/// </summary>
public static class MenuWidgets
{
    /// <summary>A rounded card in <paramref name="color"/>; it takes the pointer.</summary>
    public static Image Panel(Transform parent, string name, Color color, Sprite? shape = null)
    {
        var image = RectTransform.CreateObject(name, parent).AddComponent<Image>();
        image.sprite = shape ?? MenuLook.Card;
        image.color = color;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, float fontSize, TextAnchor alignment, Color? color = null)
    {
        var label = RectTransform.CreateObject(name, parent).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = color ?? MenuLook.Ink;
        return label;
    }

    /// <summary>A pill button of <paramref name="size"/> with a centred caption; amber when <paramref name="primary"/>.</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 size, bool primary = false)
    {
        var face = Panel(parent, name, primary ? MenuLook.Amber : MenuLook.SlateLight, MenuLook.Pill);
        face.rectTransform.sizeDelta = size;
        var button = face.AddComponent<Button>();
        var label = Label(face.transform, "Caption", caption, size.Y * 0.42f, TextAnchor.MiddleCenter, primary ? MenuLook.InkOnAmber : MenuLook.Ink);
        label.rectTransform.Fill();
        return button;
    }

    /// <summary>A progress bar from 0 to 1 that only shows a value: a dark track and an amber fill.</summary>
    public static Slider ProgressBar(Transform parent, string name)
    {
        var track = Panel(parent, name, MenuLook.SlateLight, MenuLook.Pill);
        var slider = track.AddComponent<Slider>();
        slider.interactable = false;
        slider.colors = new ColorBlock(Color.White, Color.White, Color.White, Color.White);
        var fill = Panel(track.transform, "Fill", MenuLook.Amber, MenuLook.Pill);
        fill.rectTransform.Fill();
        slider.fillRect = fill.rectTransform;
        slider.SetValueWithoutNotify(0f);
        return slider;
    }
}
