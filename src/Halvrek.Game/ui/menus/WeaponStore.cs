using System.Globalization;
using Halvrek.Game.UI.Loading;

namespace Halvrek.Game.UI.Menus;

using Engine = Halvrek.Engine.Engine;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The weapon store, the campaign's last menu step: the player pages through the weapons, each shown with its
/// model and three stat bars; an owned weapon on show becomes the selected one and can be taken into the match,
/// a locked one can be bought with coins. It publishes its list as the match's weapon catalogue at its first
/// frame. It sits on the object of the weapons store screen.
/// </summary>
public sealed partial class WeaponStore : Component
{
    public List<Weapon> weapons = [];
    public Text txt_WeaponName = null!;
    public Image img_WeaponDamage = null!;
    public Image img_WeaponClip = null!;
    public Image img_WeaponRange = null!;
    public Text txt_WeaponPrice = null!;
    /// <summary>Buys the weapon on show.</summary>
    public Button btn_SelectWeapon = null!;
    /// <summary>Starts the match.</summary>
    public Button btn_Next = null!;
    public SceneObject pnl_price = null!;
    public Button btn_NextWeapon = null!;
    public Button btn_PreviousWeapon = null!;

    public Weapon? currentWeaponItem;
    /// <summary>Position of the weapon on show in <see cref="weapons"/>.</summary>
    public int weaponIndex;
    /// <summary>The fraction of the remaining distance each bar covers per frame.</summary>
    public float time = 0.1f;

    /// <summary>What a weapon still to buy is tinted by in the showroom.</summary>
    public static readonly Color LockedTint = new(0.66f, 0.69f, 0.78f);

    public static bool IsOwned(Weapon w) => GameConfiguration.GetGameIntegerGameValue(w.WeaponName) == 1;

    public void OnNextWeapon() => Page(weaponIndex + 1 >= weapons.Count ? 0 : weaponIndex + 1);

    public void OnPreviousWeapon() => Page(weaponIndex - 1 < 0 ? weapons.Count - 1 : weaponIndex - 1);

    public void InitWeapon(Weapon w)
    {
        currentWeaponItem = w;
        InitWeaponStats();
        SetWeaponModel();
    }

    /// <summary>Name, price and buttons of the weapon on show; showing a free or owned weapon selects it.</summary>
    public void InitWeaponStats()
    {
        if (currentWeaponItem is not { } w) return;
        txt_WeaponName.text = w.WeaponName;
        var price = w.purchasingAttributes.weaponPrice;
        var owned = price <= 0 || IsOwned(w);
        if (owned)
        {
            GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedWeapon, w.weaponIndex);
            if (price <= 0) MarkOwned(w);
        }
        pnl_price.SetActive(!owned);
        btn_SelectWeapon.sceneObject.SetActive(!owned);
        btn_Next.sceneObject.SetActive(owned);
        txt_WeaponPrice.text = owned ? "" : price.ToString(CultureInfo.InvariantCulture);
        ShowDetails(w, owned);
    }

    /// <summary>Only the model of the weapon on show is active; one still to buy stands darkened, as behind glass.</summary>
    public void SetWeaponModel()
    {
        foreach (var other in weapons) other.weaponObj?.SetActive(false);
        if (currentWeaponItem is not { weaponObj: { } shown } w) return;
        shown.SetActive(true);
        if (shown.GetComponent<MeshRenderer>() is { } look) look.color = IsOwned(w) ? Color.White : LockedTint;
    }

    /// <summary>Starts the campaign level with the weapon on show.</summary>
    public void OnNext()
    {
        UIManager.Instance?.GoToScreen(UIScreenType.Loading);
        var loading = Engine.Current.FindComponent<UILoading>();
        if (loading != null) loading.InitGamePlay();
        else Log.Error("The menu has no loading screen to start the campaign level.");
        GameConfiguration.PlayButtonSound();
    }

    protected override void OnCreate()
    {
        btn_SelectWeapon.onClick.AddListener(OnSelectWeapon);
        btn_Next.onClick.AddListener(OnNext);
        btn_NextWeapon.onClick.AddListener(OnNextWeapon);
        btn_PreviousWeapon.onClick.AddListener(OnPreviousWeapon);
        foreach (var w in weapons)
            if (w.purchasingAttributes.weaponPrice == 0) MarkOwned(w);
    }

    protected override void OnStart()
    {
        if (weapons.Count == 0)
        {
            Log.Error("The weapon store has no weapons; the match gets an empty catalogue.");
            GameConfiguration.gameWeapons = [];
            return;
        }
        InitWeapon(weapons[weaponIndex]);
        GameConfiguration.gameWeapons = [.. weapons];
    }

    protected override void OnUpdate()
    {
        if (currentWeaponItem is not { } w) return;
        Approach(img_WeaponDamage, w.weaponDamage);
        Approach(img_WeaponClip, w.weaponClipSize);
        Approach(img_WeaponRange, w.weaponRange);
        ShowShortOfCoins(w);
    }

    private void Approach(Image bar, float stat) => bar.fillAmount += (stat - bar.fillAmount) * time;

    private void Page(int to)
    {
        weaponIndex = to;
        InitWeapon(weapons[weaponIndex]);
        GameConfiguration.PlayButtonSound();
    }

    private static void MarkOwned(Weapon w) => GameConfiguration.SetintegerGameValue(w.WeaponName, 1);
}
