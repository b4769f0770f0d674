/*
 * Adds menu-specific builders on top of the general ones in Widgets. Most create a basic piece
 * through Panel, Label, Button or Icon and then place it by anchor, offset and size, so the parent
 * needs no layout group for them. StatBar and Dots return the images that the caller changes
 * later, not the objects that hold them. Decorative images are taken out of pointer handling, so
 * they don't block what lies beneath.
 */
using Halvrek.Game.Scenes.Menu;

namespace Halvrek.Game.Scenes.Templates;

/// <summary>The menu screens' pieces: glass cards, placed labels, icon buttons, stat bars, page dots.</summary>
public static partial class Widgets
{
    /// <summary>A see-through card placed at <paramref name="anchor"/>.</summary>
    public static Image Card(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var card = Panel(parent, name, color ?? MenuArt.Glass);
        card.rectTransform.Place(anchor, position, size);
        return card;
    }

    public static Text Label(Transform parent, string name, string text, float fontSize, Vector2 anchor, Vector2 position, Vector2 size,
        TextAnchor alignment = TextAnchor.MiddleLeft, Color? color = null)
    {
        // The fifth argument picks the overload: a TextAnchor here calls the general Label, which
        // stretches the text over its parent, and Place then replaces that rectangle.
        var label = Label(parent, name, text, fontSize, alignment, color);
        label.rectTransform.Place(anchor, position, size);
        return label;
    }

    /// <summary>A pill button with an icon at its left and the caption beside it.</summary>
    public static Button IconButton(Transform parent, string name, string caption, Sprite icon, Vector2 anchor, Vector2 position, Vector2 size,
        bool primary = false)
    {
        var button = Button(parent, name, caption, anchor, position, size, primary);
        // Relies on Button adding the caption as its first child. The icon is added afterwards, so
        // the caption keeps index 0 for other code that looks for it there.
        var text = button.transform.GetChild(0).sceneObject.GetComponent<Text>()!;
        // Everything scales with the height. At a height of 50 the icon spans 14 to 39 from the
        // left, the caption starts at 45, and 15 stays free at the right.
        text.rectTransform.Fill(size.Y * 0.9f, 0f, size.Y * 0.3f, 0f);
        text.alignment = TextAnchor.MiddleLeft;
        Icon(button.transform, "Icon", icon, LeftMiddle, new Vector2(size.Y * 0.28f, 0f), new Vector2(size.Y * 0.5f, size.Y * 0.5f));
        return button;
    }

    /// <summary>A round button showing only an icon.</summary>
    public static Button RoundButton(Transform parent, string name, Sprite icon, Vector2 anchor, Vector2 position, float diameter, bool primary = false)
    {
        // The pill shape on a square face gives the circle, so width and height must stay equal.
        // Primary changes only the face, as the icon is drawn in its own colours.
        var face = Panel(parent, name, primary ? MenuLook.Amber : MenuLook.SlateLight, MenuLook.Pill);
        face.rectTransform.Place(anchor, position, new Vector2(diameter, diameter));
        var button = face.AddComponent<Button>();
        Icon(face.transform, "Icon", icon, Centre, Vector2.Zero, new Vector2(diameter * 0.52f, diameter * 0.52f));
        return button;
    }

    /// <summary>A captioned bar whose fill (returned) shows a value from 0 to 1.</summary>
    public static Image StatBar(Transform parent, string name, string caption, Vector2 position, float width)
    {
        var holder = RectTransform.CreateObject(name, parent);
        // Of the 40 units of height, the caption takes 0 to 20 and the track 24 to 38.
        holder.Place(TopLeft, position, new Vector2(width, 40f));
        Label(holder.transform, "Caption", caption, 18f, TopLeft, Vector2.Zero, new Vector2(width, 20f), TextAnchor.MiddleLeft, MenuLook.Muted);
        var track = Panel(holder.transform, "Track", MenuLook.Night.WithAlpha(0.8f), MenuLook.Pill);
        track.rectTransform.Place(TopLeft, new Vector2(0f, 24f), new Vector2(width, 14f));
        track.raycastTarget = false;
        var fill = RectTransform.CreateObject("Fill", track.transform);
        // The fill always spans the whole track; fillAmount decides how much of it is drawn, so
        // the caller sets that and leaves the rectangle alone.
        fill.Fill();
        var bar = fill.AddComponent<Image>();
        bar.color = MenuLook.Amber;
        bar.fillAmount = 0f;
        bar.raycastTarget = false;
        return bar;
    }

    /// <summary>A row of dots in a horizontal layout, one per page, each an image the screen switches.</summary>
    public static List<Image> Dots(Transform parent, string name, int count, Vector2 anchor, Vector2 position)
    {
        var row = RectTransform.CreateObject(name, parent);
        // Dots of 16 with gaps of 12 need 28 * count - 12, which stays within 30 * count: four
        // dots take 100 of 120. A count of 0 gives an empty row and an empty list.
        row.Place(anchor, position, new Vector2(count * 30f, 18f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 12f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        var dots = new List<Image>();
        for (var i = 0; i < count; i++)
        {
            var dot = RectTransform.CreateObject("Dot" + (i + 1), row.transform);
            dot.sizeDelta = new Vector2(16f, 16f);
            var image = dot.AddComponent<Image>();
            // Every dot starts in the off picture, so the caller has to light the current page's
            // dot, found at the page's zero-based index.
            image.sprite = MenuArt.DotOff;
            image.raycastTarget = false;
            dots.Add(image);
        }
        return dots;
    }
}
