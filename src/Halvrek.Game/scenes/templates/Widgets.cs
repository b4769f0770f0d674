namespace Halvrek.Game.Scenes.Templates;

/// <summary>
/// The game's one widget factory: every builder takes the parent first, then the name. Menus, HUD, end
/// screens, settings and ads differ only in the look they pass (a colour, a sprite, a <see cref="ButtonLook"/>).
/// A button's caption is its first child, as the popup expects.
/// </summary>
public static partial class Widgets
{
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

    /// <summary>A flat rectangle in one colour covering nothing yet; it takes the pointer, so what lies behind gets none.</summary>
    public static RectTransform Block(Transform parent, string name, Color color)
    {
        var block = RectTransform.CreateObject(name, parent);
        block.AddComponent<Image>().color = color;
        return block;
    }

    /// <summary>A card in <paramref name="color"/>, rounded like the menus' unless <paramref name="shape"/> says otherwise; it takes the pointer.</summary>
    public static Image Panel(Transform parent, string name, Color color, Sprite? shape = null)
    {
        var image = RectTransform.CreateObject(name, parent).AddComponent<Image>();
        image.sprite = shape ?? MenuLook.Card;
        image.color = color;
        return image;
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

    /// <summary>A picture kept in its proportions that takes no pointer, so presses reach the button under it.</summary>
    public static Image Icon(Transform parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Picture(parent, name, anchor, position, size, sprite, Color.White);
        image.preserveAspect = true;
        return image;
    }

    /// <summary>A text filling its parent, in the menus' ink unless <paramref name="color"/> is given; the caller may place it elsewhere.</summary>
    public static Text Label(Transform parent, string name, string text, float fontSize, TextAnchor alignment, Color? color = null)
    {
        var label = Stretch(parent, name).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = color ?? MenuLook.Ink;
        return label;
    }

    /// <summary>A button of <paramref name="size"/> in <paramref name="look"/> with a centred caption.</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 size, ButtonLook look)
    {
        var face = Panel(parent, name, look.Tint, look.Face);
        face.rectTransform.sizeDelta = size;
        var button = face.AddComponent<Button>();
        Label(face.transform, "Caption", caption, look.FontSizeFor(size), TextAnchor.MiddleCenter, look.Ink);
        return button;
    }

    /// <summary>A pill button of <paramref name="size"/> in the menu look; amber when <paramref name="primary"/>.</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 size, bool primary = false) =>
        Button(parent, name, caption, size, ButtonLook.Menu(primary));

    /// <summary>A button in <paramref name="look"/> placed at <paramref name="anchor"/>, calling <paramref name="onClick"/> when there is one.</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, ButtonLook look,
        Action? onClick = null)
    {
        var button = Button(parent, name, caption, size, look);
        button.rectTransform.Place(anchor, position, size);
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A pill button in the menu look placed at <paramref name="anchor"/>.</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, bool primary = false) =>
        Button(parent, name, caption, anchor, position, size, ButtonLook.Menu(primary));

    /// <summary>A button whose picture is <paramref name="sprite"/>, calling <paramref name="onClick"/> when there is one.</summary>
    public static Button Button(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite sprite, Action? onClick)
    {
        var image = Image(parent, name, anchor, position, size, sprite, Color.White);
        var button = image.AddComponent<Button>();
        if (onClick != null) button.onClick.AddListener(onClick);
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
