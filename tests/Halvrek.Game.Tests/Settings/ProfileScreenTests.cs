/*
 * Opens the profile screen, acts on it through clicks and typing, and compares stored values, the
 * screen's pictures and the menu badge. A picked avatar is only a preview until Create stores it
 * together with the name; leaving by the exit button drops it. Badge and Marks read the images as
 * shown, so the tests check the display apart from the store.
 */
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Tests.Daily;
using Halvrek.Game.Tests.Menus;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Settings;

/// <summary>The profile screen and the main menu's badge, as a player picks an avatar and a name.</summary>
public class ProfileScreenTests
{
    private static HeadlessHost OpenProfile(Action<IPreferenceStore>? beforeLoad = null) => MenuFromStore.Open(UIScreenType.Player_Profile, beforeLoad);

    private static Sprite? Badge(HeadlessHost host) => host.Ui().Find<Image>("ProfileIcon").sprite;

    /// <summary>
    /// Gives one flag per avatar, in the order of AvatarSprites.All; a picked avatar is marked by
    /// its image being enabled.
    /// </summary>
    private static IEnumerable<bool> Marks(HeadlessHost host) =>
        Enumerable.Range(0, AvatarSprites.All.Count).Select(i => host.Ui().Find<Image>("Avatar" + i).enabled);

    [Fact]
    public void It_starts_on_the_stored_name_and_avatar_and_the_badge_shows_them()
    {
        // The icon is written after the first-run values and before the scene loads, so it
        // replaces the default and the menu starts on avatar 4.
        using var host = OpenProfile(store => store.SetInt(GameConfiguration.gamePlayerIcon, 4));
        var ui = host.Ui();

        Assert.Equal(["Player", "Player", "Player"], new[] { "PlayerNameField", "PlayerNameField/Placeholder", "PlayerName" }.Select(ui.ReadText));
        Assert.Same(AvatarSprites.All[4], Badge(host));
        Assert.Same(AvatarSprites.All[4], ui.Find<Image>("CurrentIcon").sprite);
        // With six avatars the expected marks are four times false, then true, then false.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == 4), Marks(host));
    }

    [Fact]
    public void Create_stores_the_typed_name_and_the_picked_avatar_shows_them_on_the_badge_and_goes_back()
    {
        using var host = OpenProfile();
        var ui = host.Ui();

        ui.Click("Avatar3");
        // Six backspaces remove the stored "Player" first. The limit then cuts the typed text to
        // its first 16 characters, "Kestrel-7 of the".
        ui.Type("PlayerNameField", "\b\b\b\b\b\bKestrel-7 of the north wind");
        ui.Click("CreateButton");
        // The active screen is checked below, so the change away from the profile has to finish
        // first.
        host.Settle();

        Assert.Equal(("Kestrel-7 of the", 3), (UserStats.Name, GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gamePlayerIcon)));
        Assert.Equal(UIProfileScreen.NameCharacterLimit, UserStats.Name.Length);
        Assert.Equal(UserStats.Name, ui.ReadText("PlayerName"));
        Assert.Same(AvatarSprites.All[3], Badge(host));
        Assert.NotEqual(UIScreenType.Player_Profile, MenuRun.Active);
    }

    [Fact]
    public void Creating_with_an_empty_name_stores_it_empty_and_the_badge_then_shows_no_name()
    {
        using var host = OpenProfile();

        // "Player" has six letters, so six backspaces empty the field. The empty name is kept as
        // it is, with no return to "Player".
        host.Ui().Type("PlayerNameField", "\b\b\b\b\b\b");
        host.Ui().Click("CreateButton");

        Assert.Equal("", UserStats.Name);
        Assert.Equal("", host.Ui().ReadText("PlayerName"));
    }

    [Fact]
    public void Picking_avatar_2_and_leaving_with_back_keeps_the_stored_avatar()
    {
        using var host = OpenProfile();
        var ui = host.Ui();

        ui.Click("Avatar2");
        // The mark and the large picture follow the click at once, before anything is stored.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == 2), Marks(host));
        Assert.Same(AvatarSprites.All[2], ui.Find<Image>("CurrentIcon").sprite);
        ui.Click("ExitButton");
        host.Settle();

        // No icon was stored by this test, so 0 is the first-run value and shows that the pick of
        // 2 was not saved.
        Assert.Equal(0, GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gamePlayerIcon));
        Assert.Same(AvatarSprites.All[0], Badge(host));
    }

    [Fact]
    public void A_damaged_stored_avatar_is_logged_and_the_first_avatar_shown()
    {
        // The capture has to start before the menu is opened, because the damaged value is read
        // and logged during that step.
        using var log = Log.Capture();
        // 42 lies outside the valid indexes 0 to 5.
        using var host = OpenProfile(store => store.SetInt(GameConfiguration.gamePlayerIcon, 42));

        Assert.Contains(log.Errors, e => e.Contains("avatar 42", StringComparison.Ordinal));
        Assert.Same(AvatarSprites.All[0], Badge(host));
    }

    [Fact]
    public void Pressing_the_badge_on_the_main_menu_opens_the_profile()
    {
        // Uses Load and not Open, so the test begins on the main menu and the badge itself has to
        // lead to the profile.
        using var host = MenuFromStore.Load(Daily.ReturningPlayer.Store());
        host.Settle();

        host.Ui().Click("ProfileBadge");
        host.Settle();

        Assert.Equal(UIScreenType.Player_Profile, MenuRun.Active);
    }
}
