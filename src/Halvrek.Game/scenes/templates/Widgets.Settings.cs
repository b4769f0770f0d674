using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Templates;

/// <summary>The controls of the settings and profile screens, in the menu look; each returns its widget for the caller to place.</summary>
public static partial class Widgets
{
    /// <summary>A slider over [<paramref name="min"/>, <paramref name="max"/>]: a dark track, an amber fill and a round handle.</summary>
    public static Slider Slider(Transform parent, string name, float min, float max, bool wholeNumbers = false)
    {
        var area = RectTransform.CreateObject(name, parent);
        // The track is thin; the whole row of the slider takes the pointer.
        area.AddComponent<Image>().color = Color.White.WithAlpha(0f);
        var slider = area.AddComponent<Slider>();
        var track = Panel(slider.transform, "Track", MenuLook.Night, MenuLook.Pill);
        track.rectTransform.anchorMin = new Vector2(0f, 0.5f);
        track.rectTransform.anchorMax = new Vector2(1f, 0.5f);
        track.rectTransform.sizeDelta = new Vector2(0f, 12f);
        var fill = Panel(track.transform, "Fill", MenuLook.Amber, MenuLook.Pill);
        fill.rectTransform.Fill();
        fill.raycastTarget = false;
        var handle = Panel(track.transform, "Handle", MenuLook.Ink, MenuLook.Pill);
        // The slider stretches the handle over the track's height: 12 + 18 makes it round.
        handle.rectTransform.sizeDelta = new Vector2(30f, 18f);
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = handle;
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = wholeNumbers;
        return slider;
    }

    /// <summary>An on/off switch: the off picture always, the on picture over it while on.</summary>
    public static Toggle Switch(Transform parent, string name)
    {
        var track = RectTransform.CreateObject(name, parent);
        track.sizeDelta = SettingsLook.SwitchSize;
        var off = track.AddComponent<Image>();
        off.sprite = SettingsLook.SwitchOff;
        var on = RectTransform.CreateObject("On", track.transform).AddComponent<Image>();
        on.rectTransform.Fill();
        on.sprite = SettingsLook.SwitchOn;
        on.raycastTarget = false;
        var toggle = track.AddComponent<Toggle>();
        toggle.graphic = on;
        toggle.targetGraphic = off;
        return toggle;
    }

    /// <summary>A row of <paramref name="size"/> with a setting's caption at its left; the caller puts the control on it.</summary>
    public static RectTransform Row(Transform parent, string caption, Vector2 size, float captionWidth)
    {
        var row = RectTransform.CreateObject(caption, parent);
        row.sizeDelta = size;
        var label = Label(row.transform, "Caption", caption, 24f, TextAnchor.MiddleLeft);
        label.rectTransform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(captionWidth, size.Y));
        // With a group above (the settings card), the captions of a page keep one size at large text.
        label.fitsWithGroup = true;
        return row;
    }

    /// <summary>Puts a control at the right end of a row, vertically centred.</summary>
    public static void AtRowEnd(RectTransform control, Vector2 size, float fromEnd = 0f) =>
        control.Place(new Vector2(1f, 0.5f), new Vector2(-fromEnd, 0f), size);

    /// <summary>A vertical stack filling <paramref name="parent"/> with the given margins, for rows.</summary>
    public static Transform Column(Transform parent, string name, float left, float top, float right, float spacing)
    {
        var column = RectTransform.CreateObject(name, parent);
        column.Fill(left, top, right, 0f);
        var layout = column.AddComponent<VerticalLayoutGroup>();
        layout.spacing = spacing;
        layout.childAlignment = TextAnchor.UpperLeft;
        return column.transform;
    }

    /// <summary>The amber frame round the focused control, covering <paramref name="parent"/>; build it last so it draws above the rest.</summary>
    public static UI.Settings.FocusFrame FocusFrame(Transform parent)
    {
        var holder = RectTransform.CreateObject("FocusFrame", parent);
        holder.Fill();
        var frame = holder.AddComponent<UI.Settings.FocusFrame>();
        for (var i = 0; i < 4; i++)
        {
            var bar = RectTransform.CreateObject("Bar", holder.transform).AddComponent<Image>();
            bar.color = MenuLook.Amber;
            bar.raycastTarget = false;
            bar.enabled = false;
            frame.bars.Add(bar);
        }
        return frame;
    }
}
