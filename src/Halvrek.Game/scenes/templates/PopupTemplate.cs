/*
 * Assembles the menu popup and its backdrop entirely in code, leaving both unseen and the texts
 * blank for whoever shows them. Create lays the window down first, then hangs the button row and
 * rating area beside it under the same root, and calls CreateStars to fill the rating. Object
 * names and nesting act as a contract with the popup component, so renaming or reparenting a part
 * here breaks its lookup.
 */
namespace Halvrek.Game.Scenes.Templates;

/// <summary>
/// Builds the menu popup, closed (scale 0), with the parts it finds by name: Window/Header/Title and
/// Window/Description, Buttons/Button1 and Button2, and Rating/Stars with five stars and its rate and cancel
/// buttons. Also builds the dimming backdrop that the manager shows behind it.
/// </summary>
public static class PopupTemplate
{
    public static readonly Vector2 Size = new(660f, 470f);
    private static readonly Vector2 ButtonSize = new(240f, 64f);
    /// <summary>
    /// Anchors are fractions of the parent with y running downwards: 0 is the top edge, 1 the
    /// bottom, so a negative y offset lifts a part from the bottom.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A full-screen dim layer that catches every press; inactive until a popup shows.</summary>
    public static SceneObject CreateBackdrop(Transform parent)
    {
        var dim = RectTransform.CreateObject("PopupBackdrop", parent);
        dim.Fill();
        dim.AddComponent<Image>().color = MenuLook.Dim;
        dim.sceneObject.SetActive(false);
        return dim.sceneObject;
    }

    public static UIPopup Create(Transform parent)
    {
        var root = RectTransform.CreateObject("Popup", parent);
        root.Place(Middle, Vector2.Zero, Size);
        root.transform.localScale = Vector3.Zero;
        root.AddComponent<CanvasGroup>().alpha = 0f;

        // Built before the buttons and rating, its siblings under the root, so that they draw
        // above its panel.
        var window = Widgets.Panel(root.transform, "Window", MenuLook.Slate);
        window.rectTransform.Fill();
        var header = Widgets.Panel(window.transform, "Header", MenuLook.Amber);
        header.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(Size.X - 28f, 72f));
        Widgets.Label(header.transform, "Title", "", 34f, TextAnchor.MiddleCenter, MenuLook.InkOnAmber).rectTransform.Fill();
        var description = Widgets.Label(window.transform, "Description", "", 26f, TextAnchor.MiddleCenter);
        // Hung from the top at a fixed height, so the window can shed the rating's band and stay fitted to its text.
        description.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(Size.X - 80f, 110f));

        var buttons = RectTransform.CreateObject("Buttons", root.transform);
        // Anchored to the bottom edge, so the row follows when the root's height changes. At 470
        // high it spans 378 to 442, below the rating's 215 to 365.
        buttons.Place(new Vector2(0.5f, 1f), new Vector2(0f, -28f), new Vector2(Size.X - 60f, ButtonSize.Y));
        var row = buttons.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 28f;
        row.childAlignment = TextAnchor.MiddleCenter;
        Widgets.Button(buttons.transform, "Button1", "", ButtonSize, primary: true);
        Widgets.Button(buttons.transform, "Button2", "", ButtonSize);

        var rating = RectTransform.CreateObject("Rating", root.transform);
        rating.Place(new Vector2(0.5f, 0f), new Vector2(0f, 215f), new Vector2(Size.X - 60f, 150f));
        CreateStars(rating.transform);
        return root.AddComponent<UIPopup>();
    }

    private static void CreateStars(Transform parent)
    {
        var holder = RectTransform.CreateObject("Stars", parent);
        holder.Fill();
        var stars = holder.AddComponent<StarsController>();
        stars.starEnable = MenuLook.StarLit;
        stars.starDisable = MenuLook.StarUnlit;

        var row = RectTransform.CreateObject("Row", holder.transform);
        // Five stars of 64 with four gaps of 14 need 376, which fits the 400 width.
        row.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(400f, 64f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 14f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // The array's length drives the loop, so it sets the number of stars; index 0 holds Star1.
        stars.stars = new Button[5];
        for (var i = 0; i < stars.stars.Length; i++)
        {
            var star = RectTransform.CreateObject("Star" + (i + 1), row.transform);
            star.sizeDelta = new Vector2(64f, 64f);
            star.AddComponent<Image>().sprite = MenuLook.StarUnlit;
            stars.stars[i] = star.AddComponent<Button>();
        }

        // Both buttons share this one spot, so showing them together would make them overlap.
        var choice = new Vector2(0.5f, 1f);
        stars.btnRateus = Widgets.Button(holder.transform, "RateUs", "Rate Us", new Vector2(200f, 48f), primary: true);
        stars.btnRateus.rectTransform.Place(choice, new Vector2(0f, -16f), new Vector2(200f, 48f));
        stars.btnCancel = Widgets.Button(holder.transform, "Cancel", "Cancel", new Vector2(200f, 48f));
        stars.btnCancel.rectTransform.Place(choice, new Vector2(0f, -16f), new Vector2(200f, 48f));
        stars.btnRateus.sceneObject.SetActive(false);
        stars.btnCancel.sceneObject.SetActive(false);
        // Hides the whole rating; activating the holder alone still leaves both choice buttons
        // hidden, as each is switched off itself.
        holder.sceneObject.SetActive(false);
    }
}
