/*
 * Drives the weapon store in a headless host and checks what a player's presses change: coins,
 * ownership, the stored selection, the widgets on show and the showroom's lights. A test boots the
 * menu, usually opens the weapon screen, presses widgets by name, and then reads the result from
 * the preferences, the store component or the interface. The static helpers keep nothing between
 * tests; they look into the running game at each use, so a host must be booted before they are
 * read. Preferences written after the boot stand for changes the open store has to pick up for
 * itself.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.UI.Loading;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Navigation;
using static Halvrek.Game.Tests.Menus.MenuRun;

namespace Halvrek.Game.Tests.Menus;

public class WeaponStoreTests
{
    /// <summary>
    /// Looked up afresh at every use instead of being kept, so no test can carry over a store from
    /// another host.
    /// </summary>
    private static WeaponStore Store => Find<WeaponStore>();
    private static Weapon Shown => Store.currentWeaponItem!;
    /// <summary>
    /// Reads the object's own switch, so a widget under an inactive parent can still count as
    /// showing. A name that matches no object throws instead of reading as hidden, which keeps the
    /// Assert.False checks from passing on a misspelt name.
    /// </summary>
    private static bool Showing(string widget) => Engine.Engine.Current.FindObject(o => o.name == widget)!.activeSelf;

    /// <summary>The store open on its third weapon, the carbine: the cheapest one to buy.</summary>
    private static HeadlessHost OpenOnCarbine(params (string Key, int Value)[] stored)
    {
        var host = Boot(stored);
        host.Open(UIScreenType.Weapon_Selection);
        // The store opens on the MP-5; the first step shows the pistol and the second the carbine.
        host.Press("NextWeaponButton");
        host.Press("NextWeaponButton");
        // Stops at once if the catalogue's order changes. The trailing space is part of the name,
        // and the same text is the preference key that records ownership.
        Assert.Equal("Carbine ", Shown.WeaponName);
        return host;
    }

    [Fact]
    public void Buying_with_exactly_the_price_leaves_no_coins_owns_and_selects_the_weapon()
    {
        using var host = OpenOnCarbine();
        var price = Shown.purchasingAttributes.weaponPrice;
        // Written with the store already open, so the purchase has to work from the stored coins
        // and not from a sum read earlier.
        host.Preferences.SetInt("coin", price);

        host.Press("BuyButton");

        // Compared letter for letter. Of the two spaces before the full stop, one is the end of
        // the weapon's name.
        Assert.Equal(["Congratulatins!", "You have successfully purchased Carbine  .", "OK"], Popup);
        Assert.Equal(0, Coins);
        Assert.Equal("0", host.Ui().ReadText("CashText"));
        Assert.Equal(1, host.Preferences.GetInt("Carbine "));
        Assert.Equal(Shown.weaponIndex, host.Preferences.GetInt("selectedWeapon"));
        Assert.True(Showing("WeaponShowcase"));
        // Closing the popup must leave the carbine on show, now with the start button in place of
        // the buy button.
        host.Press("Button1");
        Assert.True(Showing("WeaponShowcase"));
        Assert.True(Showing("StartButton"));
        Assert.False(Showing("BuyButton"));
    }

    [Fact]
    public void One_coin_short_says_sorry_and_changes_nothing()
    {
        using var host = OpenOnCarbine();
        var price = Shown.purchasingAttributes.weaponPrice;
        host.Preferences.SetInt("coin", price - 1);

        host.Press("BuyButton");

        Assert.Equal(["Sorry!", "You don't have enough Cash to purchase this weapon.", "Cancel"], Popup);
        Assert.Equal(price - 1, Coins);
        Assert.Equal(0, host.Preferences.GetInt("Carbine "));
        // Paging to the carbine passed the pistol, which is owned and so became the selection; the
        // locked carbine must not replace it.
        Assert.Equal(Store.weapons[1].weaponIndex, host.Preferences.GetInt("selectedWeapon"));
        Assert.True(Showing("WeaponShowcase"));
        host.Press("Button1");
        Assert.Empty(Popup);
        Assert.True(Showing("BuyButton"));
        Assert.False(Showing("StartButton"));
    }

    [Fact]
    public void The_showroom_lights_itself_while_shown_and_gives_the_outpost_its_sun_back_after()
    {
        using var host = Boot();
        // Single also asserts that exactly one directional light besides the showroom's exists; it
        // is taken before the store opens, while it still shines.
        var outpostSun = Engine.Engine.Current.FindComponents<Light>().Single(l => l.type == LightType.Directional && l.name != "ShowroomSun");
        Assert.True(outpostSun.isActiveAndEnabled);

        host.Open(UIScreenType.Weapon_Selection);
        // The query is lazy and runs inside the next assertion, while the store is still open.
        // Sorting there makes the order in which lights are found irrelevant.
        var lit = Engine.Engine.Current.FindComponents<Light>().Where(l => l.isActiveAndEnabled && l.type != LightType.Point).Select(l => l.name);
        Assert.Equal(["ShowroomSky", "ShowroomSun"], lit.Order());

        host.Press("ExitButton");
        Assert.True(outpostSun.isActiveAndEnabled);
        Assert.False(Showing("WeaponShowcase"));
    }

    [Fact]
    public void A_weapon_still_to_buy_stands_darkened_and_is_shown_in_its_own_colours_once_bought()
    {
        using var host = OpenOnCarbine();
        // Held across the purchase, so the tint has to change on this same renderer.
        var look = Shown.weaponObj!.GetComponent<MeshRenderer>()!;
        Assert.Equal(WeaponStore.LockedTint, look.color);

        host.Preferences.SetInt("coin", Shown.purchasingAttributes.weaponPrice);
        host.Press("BuyButton");

        Assert.Equal(Color.White, look.color);
    }

    /// <summary>
    /// The first number is added to the price: -1 leaves the player one coin short, 0 gives him
    /// exactly enough.
    /// </summary>
    [Theory]
    [InlineData(-1, true, "Sorry!")]
    [InlineData(0, false, "Congratulatins!")]
    public void The_price_warns_only_while_short_of_coins_and_the_live_buy_button_answers(int overPrice, bool warned, string answer)
    {
        using var host = OpenOnCarbine();
        var price = Shown.purchasingAttributes.weaponPrice;
        host.Preferences.SetInt("coin", 0);
        // The warning is given one frame to follow the coins.
        host.RunFrames(1);
        Assert.True(Showing("ShortOfCoins"));

        host.Preferences.SetInt("coin", price + overPrice);
        host.RunFrames(1);
        Assert.Equal(warned, Showing("ShortOfCoins"));

        host.Press("BuyButton");
        Assert.Equal(answer, Popup[0]);
        host.Press("Button1");
        host.RunFrames(1);
        // After the successful purchase the coins are back at 0, yet the warning must stay away
        // because the weapon is now owned. After the refusal the player is still one coin short,
        // so it stays.
        Assert.Equal(warned, Showing("ShortOfCoins"));
    }

    [Theory]
    [InlineData("PreviousWeaponButton", 0, 10)]
    [InlineData("NextWeaponButton", 10, 0)]
    public void Paging_wraps_from_the_first_weapon_to_the_last_and_back(string arrow, int from, int to)
    {
        using var host = Boot();
        host.Open(UIScreenType.Weapon_Selection);
        // Puts the store at the end under test without paging there; the press then has to wrap, 0
        // back to 10 or 10 on to 0.
        Store.weaponIndex = from;

        host.Press(arrow);

        Assert.Equal(to, Store.weaponIndex);
        Assert.Same(Store.weapons[to], Shown);
        // The expected list has one entry, so a model left standing from the earlier page fails
        // the test too.
        Assert.Equal([Store.weapons[to].weaponObj], Store.weapons.Select(w => w.weaponObj!).Where(o => o.activeSelf));
    }

    [Fact]
    public void A_bar_moves_a_tenth_of_the_way_to_its_stat_every_frame()
    {
        using var host = Boot();
        host.Open(UIScreenType.Weapon_Selection);
        var barrett = Store.weapons.Single(w => w.WeaponName == "Barrett M82 ");
        Assert.Equal(1f, barrett.weaponDamage);
        // Emptied by hand, because opening the store has already set the bars going for another
        // weapon.
        Store.img_WeaponDamage.fillAmount = 0f;

        Store.InitWeapon(barrett);
        var fills = new List<float>();
        for (var frame = 0; frame < 3; frame++)
        {
            host.RunFrames(1);
            fills.Add(Store.img_WeaponDamage.fillAmount);
        }

        // Each frame adds a tenth of what is missing to the full bar of 1: 0 + 0.1 = 0.1, then 0.1
        // + 0.09 = 0.19, then 0.19 + 0.081 = 0.271. The step goes by frames, not by seconds.
        Assert.Equal([0.1f, 0.19f, 0.271f], fills, (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void A_free_weapon_is_owned_from_the_first_menu_load_and_a_locked_one_leaves_the_selection_alone()
    {
        // A store that skips the first-run values: only the store's own step can own the free pistol.
        using var host = Boot(("Default", 1), ("selectedWeapon", 7));
        Assert.Equal(1, host.Preferences.GetInt("Pistol"));
        Assert.Equal(0, host.Preferences.GetInt("MP-5"));
        host.Open(UIScreenType.Weapon_Selection);
        // The store opened on the MP-5, which is not owned here, so showing it must not touch the
        // stored 7.
        Assert.Equal(7, host.Preferences.GetInt("selectedWeapon"));
        Assert.False(Showing("StartButton"));

        host.Press("NextWeaponButton");
        Assert.Equal("Pistol", Shown.WeaponName);
        // Merely showing an owned weapon selects it. What is stored is its weaponIndex, 0 for the
        // pistol, not its place in the store, which is 1.
        Assert.Equal(0, host.Preferences.GetInt("selectedWeapon"));
        Assert.True(Showing("StartButton"));
        host.Press("NextWeaponButton");

        Assert.Equal(0, host.Preferences.GetInt("selectedWeapon"));
        Assert.False(Showing("StartButton"));
        Assert.True(Showing("PricePanel"));
        Assert.Equal("600", host.Ui().ReadText("WeaponPrice"));
    }

    [Fact]
    public void The_first_frame_publishes_the_catalogue_and_selects_the_first_weapon()
    {
        using var host = Boot(("selectedWeapon", 5));

        // Compares the two lists item by item and in order, so other code can rely on the
        // published catalogue having the store's order.
        Assert.Equal(Store.weapons, GameConfiguration.gameWeapons!);
        // The stored 5 gives way here, whereas with "Default" stored, as in the test above, a
        // stored 7 outlives the menu load.
        Assert.Equal(Store.weapons[0].weaponIndex, host.Preferences.GetInt("selectedWeapon"));
        Assert.Equal("MP-5", Store.txt_WeaponName.text);
    }

    [Fact]
    public void Start_takes_the_weapon_into_the_selected_levels_scene_through_the_loading_screen()
    {
        using var host = Boot((GameConfiguration.gameModeKey, ModeNumbers.Campaign));
        host.Preferences.SetInt("selectedLevel", 5);
        host.Open(UIScreenType.Weapon_Selection);

        host.Press("StartButton");

        Assert.Equal(UIScreenType.Loading, Active);
        var loading = Find<UILoading>();
        // The loading screen is only asked which scene it will load; no frames are run to load it.
        // Level 5 of the campaign belongs to "Game2".
        Assert.True(loading.loadScene);
        Assert.Equal("Game2", loading.sceneName);
        Assert.False(Showing("WeaponShowcase"));
    }
}
