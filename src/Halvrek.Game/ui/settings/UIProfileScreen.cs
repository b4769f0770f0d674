namespace Halvrek.Game.UI.Settings;

using Engine = Halvrek.Engine.Engine;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The profile screen: the player picks an avatar and types a name; "create" stores both, shows them on the
/// menu's profile badge and goes back. Leaving any other way keeps the stored avatar and name.
/// </summary>
public sealed class UIProfileScreen : Component
{
    /// <summary>Most characters a player name may have.</summary>
    public const int NameCharacterLimit = 16;

    public List<Sprite> icons = [];
    /// <summary>One button per picture of <see cref="icons"/>, in the same order; its own image marks it chosen.</summary>
    public List<Button> availableAvatars = [];
    public Image currentIcon = null!;
    public InputField playerName = null!;
    public Button btn_Create = null!;
    /// <summary>The badge's image and text; taken from the scene's <see cref="ProfileBadge"/> when not set.</summary>
    public Image? img_ProfileIcon;
    public Text? txt_PlayerName;
    /// <summary>The avatar picked on the screen, stored only by <see cref="OnCreate"/>.</summary>
    public int iconIndex;

    protected override void OnStart()
    {
        FindBadge();
        btn_Create.onClick.AddListener(OnCreate);
        OnIconChange(StoredIcon);
        InitScreen();
    }

    /// <summary>Marks avatar <paramref name="i"/> as the chosen one and shows it large.</summary>
    public void OnIconChange(int i)
    {
        if (!IsAvatar(i, "pick")) return;
        for (var j = 0; j < availableAvatars.Count; j++)
            if (availableAvatars[j].GetComponent<Image>() is { } mark) mark.enabled = j == i;
        currentIcon.sprite = icons[i];
        iconIndex = i;
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>The name field and its placeholder show the stored name; the badge the stored avatar and name.</summary>
    public void InitScreen()
    {
        var name = UserStats.Name;
        playerName.text = name;
        if (playerName.placeholder != null) playerName.placeholder.text = name;
        SetPlayerIcon(icons[StoredIcon]);
    }

    public void SetPlayerIcon(Sprite spr)
    {
        if (img_ProfileIcon != null) img_ProfileIcon.sprite = spr;
        if (txt_PlayerName != null) txt_PlayerName.text = UserStats.Name;
    }

    /// <summary>
    /// The create button's handler (not the engine's creation step, which this screen has no use for): stores the
    /// typed name, as typed and also when empty, and the picked avatar, updates the badge and goes back.
    /// </summary>
    public new void OnCreate()
    {
        UserStats.Name = playerName.text;
        SetPlayerIcon(icons[iconIndex]);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gamePlayerIcon, iconIndex);
        GameConfiguration.PlayButtonSound();
        UIManager.Instance?.GoBack();
    }

    /// <summary>The stored avatar number; a damaged one (outside the pictures) is logged and avatar 0 shown.</summary>
    private int StoredIcon
    {
        get
        {
            var stored = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gamePlayerIcon);
            return IsAvatar(stored, "show the stored") ? stored : 0;
        }
    }

    private bool IsAvatar(int i, string what)
    {
        if (i >= 0 && i < icons.Count && i < availableAvatars.Count) return true;
        Log.Error($"Cannot {what} avatar {i}: the profile has avatars 0 to {Math.Min(icons.Count, availableAvatars.Count) - 1}.");
        return false;
    }

    private void FindBadge()
    {
        if (img_ProfileIcon != null && txt_PlayerName != null) return;
        if (Engine.Current.FindComponent<ProfileBadge>() is not { } badge)
        {
            Log.Info("The menu has no profile badge; the profile screen shows the avatar and name only on itself.");
            return;
        }
        img_ProfileIcon ??= badge.img_ProfileIcon;
        txt_PlayerName ??= badge.txt_PlayerName;
    }
}
