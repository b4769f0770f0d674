using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.UI.Settings;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Player;

/// <summary>
/// The desktop HUD's weapon bar: each owned gun with its number key, the one in hand marked, then the grenades and
/// medical kits with their counts and keys. It redraws only when one of these changes.
/// </summary>
public sealed class DesktopWeaponBar : Component
{
    public static readonly Color InHand = Color.FromHex("#F2C230");
    public static readonly Color Idle = new(0.05f, 0.07f, 0.1f, 0.6f);

    /// <summary>The player whose weapons the bar shows; found at the first frame.</summary>
    public HalvrekController controller = null!;
    private PlayerWeapons? weapons;
    /// <summary>One cell per gun the bar can show: its background and its caption.</summary>
    public Image[] cells = [];
    public Text[] captions = [];
    public Text grenades = null!;
    public Text medicalKits = null!;

    private long shownState = -1;

    protected override void OnStart() => weapons = controller.player?.GetComponent<PlayerWeapons>();

    protected override void OnLateUpdate()
    {
        if (weapons == null) return;
        var grenadeCount = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameGrenade);
        var kitCount = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameMedicalKit);
        var state = State(grenadeCount, kitCount);
        if (state == shownState) return;
        shownState = state;
        var cell = 0;
        for (var slot = 0; slot < weapons.weaponOrder.Length && cell < cells.Length; slot++)
        {
            if (!weapons.IsOwnedGun(slot)) continue;
            var number = cell + 1;
            captions[cell].text = (number % 10) + "  " + weapons.weaponOrder[slot].weaponName.Trim();
            cells[cell].color = slot == weapons.currentIndex ? InHand : Idle;
            captions[cell].color = slot == weapons.currentIndex ? Color.FromHex("#14161A") : Color.White;
            cells[cell].sceneObject.SetActive(true);
            cell++;
        }
        for (; cell < cells.Length; cell++) cells[cell].sceneObject.SetActive(false);
        grenades.text = KeyNames.Of(PlayerSettings.KeyOf("Grenade")) + "  Grenades ×" + grenadeCount;
        medicalKits.text = KeyNames.Of(PlayerSettings.KeyOf("MedKit")) + "  Med kits ×" + kitCount;
    }

    /// <summary>Everything the bar shows, packed into one number: the gun in hand, the owned guns and both counts.</summary>
    private long State(int grenadeCount, int kitCount)
    {
        long owned = 0;
        for (var slot = 0; slot < weapons!.weaponOrder.Length && slot < 16; slot++)
            if (weapons.IsOwnedGun(slot)) owned |= 1L << slot;
        return owned | (long)(weapons.currentIndex + 1 & 0xFF) << 16 | (long)(grenadeCount & 0xFFFF) << 24 | (long)(kitCount & 0xFFFF) << 40;
    }
}
