namespace Halvrek.Game.UI.Menus;

/// <summary>
/// The bar over every menu screen. Its exit button reads "EXIT" with a power sign on the main menu and "BACK"
/// with an arrow elsewhere (it is every screen's back button); its buttons step aside while the loading screen
/// runs, since a press there would leave the loading bar's job behind.
/// </summary>
public sealed class MenuTopBar : Component
{
    public Image img_Exit = null!;
    public Text txt_Exit = null!;
    public Sprite spr_Exit = null!;
    public Sprite spr_Back = null!;
    /// <summary>The bar's shade, the exit button, the coin balance and the profile badge.</summary>
    public SceneObject obj_Controls = null!;

    private UIManager? manager;

    protected override void OnStart() => manager = UIManager.Instance;

    protected override void OnLateUpdate()
    {
        var screen = manager?.activeScreen?.screenID;
        var onMain = screen == UIScreenType.MainMenu;
        img_Exit.sprite = onMain ? spr_Exit : spr_Back;
        txt_Exit.text = onMain ? "EXIT" : "BACK";
        obj_Controls.SetActive(screen != UIScreenType.Loading);
    }
}
