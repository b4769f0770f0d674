/*
 * Lays out the profile screen and hands its controls to a UIProfileScreen component, which holds
 * the behaviour. Build fills the component's icon list first, because AvatarChoice makes one
 * button per icon in it. IdentityCard supplies the large picture, name field and create button,
 * and AvatarChoice the grid. An avatar is identified by its index, which is the same in icons, in
 * availableAvatars and in the call to OnIconChange.
 */
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The profile screen: the chosen avatar large with the name field and "create" on the left, the avatars to
/// choose from on the right. The menu's top bar carries the badge it keeps up to date.
/// </summary>
public static class ProfileScreen
{
    private static readonly Vector2 AvatarButtonSize = new(150f, 150f);

    public static void Build(UIScreen screen)
    {
        var at = screen.transform;
        var profile = screen.AddComponent<UIProfileScreen>();
        // The spread builds a new collection, and it must be filled before AvatarChoice runs or
        // the grid comes out empty.
        profile.icons = [.. AvatarSprites.All];
        IdentityCard(at, profile);
        AvatarChoice(at, profile);
    }

    private static void IdentityCard(Transform at, UIProfileScreen profile)
    {
        var card = Widgets.Panel(at, "IdentityCard", MenuArt.Glass);
        // The card spans -520 to -60 from the middle and the avatar card -50 to 550, which leaves
        // a gap of 10 between them.
        card.rectTransform.Place(TopCentre, new Vector2(-290f, 110f), new Vector2(460f, 480f));
        var frame = RectTransform.CreateObject("CurrentIcon", card.transform);
        frame.Place(TopCentre, new Vector2(0f, 30f), new Vector2(200f, 200f));
        profile.currentIcon = frame.AddComponent<Image>();
        Widgets.Label(card.transform, "NameCaption", "CALL SIGN", 22f, TextAnchor.MiddleLeft, MenuLook.Muted)
            .rectTransform.Place(TopCentre, new Vector2(0f, 252f), new Vector2(380f, 30f));
        profile.playerName = NameField(card.transform);
        profile.btn_Create = Widgets.Button(card.transform, "CreateButton", "CREATE", new Vector2(300f, 64f), primary: true);
        profile.btn_Create.rectTransform.Place(TopCentre, new Vector2(0f, 380f), new Vector2(300f, 64f));
    }

    private static InputField NameField(Transform card)
    {
        var box = Widgets.Panel(card, "PlayerNameField", MenuLook.Night);
        box.rectTransform.Place(TopCentre, new Vector2(0f, 286f), new Vector2(380f, 60f));
        var field = box.AddComponent<InputField>();
        // The limit comes from the component that reads the name, so the field and its owner share
        // one rule.
        field.characterLimit = UIProfileScreen.NameCharacterLimit;
        field.caretColor = MenuLook.Amber;
        field.textComponent = Widgets.Label(box.transform, "Text", "", 28f, TextAnchor.MiddleLeft);
        field.textComponent.rectTransform.Fill(18f, 0f, 18f, 0f);
        field.placeholder = Widgets.Label(box.transform, "Placeholder", "", 28f, TextAnchor.MiddleLeft, MenuLook.Muted);
        // The same insets as the typed text, so the placeholder and the name start at the same
        // point.
        field.placeholder.rectTransform.Fill(18f, 0f, 18f, 0f);
        return field;
    }

    private static void AvatarChoice(Transform at, UIProfileScreen profile)
    {
        var card = Widgets.Panel(at, "AvatarCard", MenuArt.Glass);
        card.rectTransform.Place(TopCentre, new Vector2(250f, 110f), new Vector2(600f, 480f));
        Widgets.Label(card.transform, "AvatarCaption", "CHOOSE YOUR AVATAR", 26f, TextAnchor.MiddleCenter)
            .rectTransform.Place(TopCentre, new Vector2(0f, 28f), new Vector2(520f, 40f));
        var grid = RectTransform.CreateObject("Avatars", card.transform);
        // Three buttons of 150 with two gaps of 30 make the width of 510, and two rows with one
        // gap make 330, so the area holds six avatars; more would run past its lower edge.
        grid.Place(TopCentre, new Vector2(0f, 96f), new Vector2(510f, 330f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.cellSize = AvatarButtonSize;
        layout.spacing = new Vector2(30f, 30f);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = 3;
        for (var i = 0; i < profile.icons.Count; i++)
        {
            // A for loop has a single variable shared by its closures, so without this copy a
            // click on any avatar would pass the final count, one past the last index.
            var number = i;
            var button = AvatarButton(grid.transform, i, profile.icons[i]);
            button.onClick.AddListener(() => profile.OnIconChange(number));
            // Added in icon order, so position n here is the button for icons[n].
            profile.availableAvatars.Add(button);
        }
    }

    /// <summary>A button whose own image is the amber frame of the chosen avatar, over which its picture sits on a card.</summary>
    private static Button AvatarButton(Transform grid, int number, Sprite picture)
    {
        var frame = RectTransform.CreateObject("Avatar" + number, grid);
        var mark = frame.AddComponent<Image>();
        mark.sprite = SettingsLook.AvatarFrame;
        // The frame starts hidden; enabling this image is what marks an avatar as chosen.
        mark.enabled = false;
        var card = Widgets.Panel(frame.transform, "Card", MenuLook.SlateLight);
        // The inset of 6 leaves a rim where the frame behind can show; the picture's further 14 a
        // side makes it 110 square.
        card.rectTransform.Fill(6f, 6f, 6f, 6f);
        var image = RectTransform.CreateObject("Picture", card.transform);
        image.Fill(14f, 14f, 14f, 14f);
        image.AddComponent<Image>().sprite = picture;
        image.GetComponent<Image>()!.raycastTarget = false;
        var button = frame.AddComponent<Button>();
        // Press and hover tints go to the card, so they leave the frame image free to serve as the
        // mark.
        button.targetGraphic = card;
        return button;
    }
}
